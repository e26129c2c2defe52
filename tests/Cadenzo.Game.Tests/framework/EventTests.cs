/*
 * Checks EasyEvent and TypeEventSystem, mainly when a registration begins and ends. Handlers
 * record what they receive in a list or a counter, and each test compares that record after
 * changing the registrations.
 */
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Game.Tests.framework;

public class EventTests : GameTest
{
    [Fact]
    public void Changes_during_a_trigger_take_effect_from_the_next_one()
    {
        var e = new EasyEvent<int>();
        var calls = new List<string>();
        void Late(int v) => calls.Add($"late{v}");
        void Self(int v)
        {
            calls.Add($"self{v}");
            // Self swaps itself for Late while trigger 1 is still running. That trigger keeps to
            // the handlers it began with, so late1 is missing and trigger 2 reaches only Late.
            e.UnRegister(Self);
            e.Register(Late);
        }
        e.Register(Self);
        e.Trigger(1);
        e.Trigger(2);
        Assert.Equal(["self1", "late2"], calls);
    }

    [Fact]
    public void Registrations_tied_to_an_object_end_with_it_and_a_handle_runs_once()
    {
        var got = new List<int>();
        var owner = new SceneObject("listener");
        TypeEventSystem.Global.Register<Evt_Themechange>(e => got.Add(e.themeIndex)).UnRegisterWhenSceneObjectDestroyed(owner);
        var twice = TypeEventSystem.Global.Register<Evt_Themechange>(e => got.Add(-e.themeIndex));
        TypeEventSystem.Global.Send(new Evt_Themechange(3));
        Assert.Equal([3, -3], got);

        SceneObject.Destroy(owner);
        Frames(1);
        // The second call on the same handle must do nothing. With the owner destroyed and this
        // handle used, event 4 reaches nobody.
        twice.UnRegister();
        twice.UnRegister();
        TypeEventSystem.Global.Send(new Evt_Themechange(4));
        Assert.Equal([3, -3], got);
    }

    [Fact]
    public void A_new_handler_for_the_same_method_and_object_unregisters_the_old_one()
    {
        var e = new EasyEvent();
        var counter = new Counter();
        e.Register(counter.Hit);
        e.Register(counter.Hit);
        // Delegates compare by target and method, so a newly built one matches. It removes one of
        // the two registrations, which leaves a single hit.
        e.UnRegister(new Action(counter.Hit));
        e.Trigger();
        Assert.Equal(1, counter.Hits);
    }

    sealed class Counter
    {
        public int Hits;
        public void Hit() => Hits++;
    }
}
