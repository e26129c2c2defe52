/*
 * Pins down when the engine calls a behaviour's lifecycle methods, and what becomes of objects,
 * routines and references when they are switched off, destroyed, copied or searched for. Most
 * tests attach a probe that logs each call by name, step some frames and compare the log.
 * Attaching, switching off and copying act within the call, whereas destruction waits for the
 * frame, so a test steps one before it checks the result.
 */
using System.Collections;

namespace Cadenzo.Engine.Tests.Core;

public class LifecycleTests : EngineTest
{
    sealed class Probe : Behaviour
    {
        /// <summary>
        /// The calls in the order they came. A copy needs a list of its own, or its calls would
        /// land in the template's log.
        /// </summary>
        public readonly List<string> Calls = [];
        /// <summary>
        /// This field and the three below give the copy test one reference of each kind to
        /// redirect: a behaviour, an object, a dictionary value and a set element.
        /// </summary>
        public Probe? Other;
        public SceneObject? Child;
        public Dictionary<string, SceneObject> ByName = [];
        public HashSet<Probe> Friends = [];
        protected internal override void OnWake() => Calls.Add("wake");
        protected internal override void OnEnable() => Calls.Add("enable");
        protected internal override void OnStart() => Calls.Add("start");
        protected internal override void OnUpdate() => Calls.Add("update");
        protected internal override void OnDisable() => Calls.Add("disable");
        protected internal override void OnDestruction() => Calls.Add("destroyed");
    }

    [Fact]
    public void Attaching_wakes_inside_the_call_and_starts_before_the_first_update()
    {
        var o = new SceneObject("a");
        var p = o.AddBehaviour<Probe>();
        Assert.Equal(["wake", "enable"], p.Calls);
        Frames(2);
        // The start falls in the same frame as the first update, so two frames still give two
        // updates.
        Assert.Equal(["wake", "enable", "start", "update", "update"], p.Calls);
    }

    [Fact]
    public void An_inactive_object_gets_no_updates_and_its_routines_stop()
    {
        var o = new SceneObject("a");
        var p = o.AddBehaviour<Probe>();
        var ticks = 0;
        IEnumerator Count()
        {
            while (true) { ticks++; yield return null; }
        }
        p.StartRoutine(Count());
        Assert.Equal(1, ticks); // runs to its first wait at once
        Frames(1);
        o.SetActive(false);
        Frames(3);
        // One tick came from StartRoutine and one from the frame before switching off; the three
        // frames after it add none.
        Assert.Equal(2, ticks);
        Assert.Equal("disable", p.Calls[^1]);
        Assert.DoesNotContain("update", p.Calls.Skip(p.Calls.IndexOf("disable")));
    }

    [Fact]
    public void Switching_a_behaviour_off_stops_its_updates_but_not_its_routines()
    {
        var p = new SceneObject("a").AddBehaviour<Probe>();
        var ticks = 0;
        IEnumerator Count()
        {
            while (true) { ticks++; yield return null; }
        }
        p.StartRoutine(Count());
        // Switched off before any frame has run, so no update may appear at all. The routine still
        // ticks once at its start and once in each of three frames, which makes 4.
        p.Enabled = false;
        Frames(3);
        Assert.Equal(4, ticks);
        Assert.DoesNotContain("update", p.Calls);
        p.Object.SetActive(false);
        Frames(3);
        Assert.Equal(4, ticks);
    }

    [Fact]
    public void Destruction_is_deferred_takes_children_and_reaches_objects_never_active()
    {
        var parent = new SceneObject("parent");
        parent.SetActive(false);
        // The child is made under an inactive parent, so its probe never wakes or enables, yet it
        // must still hear of its destruction.
        var child = new SceneObject("child", parent.Transform);
        var p = child.AddBehaviour<Probe>();
        Assert.Empty(p.Calls); // never woke
        SceneObject.Destroy(parent);
        Assert.True(child.IsAlive());
        Frames(1);
        Assert.False(child.IsAlive());
        Assert.False(p.IsAlive());
        Assert.Equal(["destroyed"], p.Calls);
    }

    [Fact]
    public void A_copy_points_into_itself_and_wakes_under_an_active_parent()
    {
        // Behaviours attached inside Build do not wake, which keeps the template's log empty until
        // and after it is copied.
        var template = TemplateLibrary.Build(() =>
        {
            var root = new SceneObject("root");
            var child = new SceneObject("child", root.Transform);
            var a = root.AddBehaviour<Probe>();
            var b = child.AddBehaviour<Probe>();
            a.Other = b;
            a.Child = child;
            a.ByName["child"] = child;
            a.Friends.Add(b);
            return root;
        });
        Assert.Empty(template.Get<Probe>()!.Calls);

        var host = new SceneObject("host");
        var copy = SceneObject.Copy(template, host.Transform);
        var pa = copy.Get<Probe>()!;
        var pb = copy.Transform.Find("child")!.Object.Get<Probe>()!;
        // References that pointed inside the template must lead to the matching parts of the copy,
        // including those held in collections.
        Assert.Same(pb, pa.Other);
        Assert.Same(pb.Object, pa.Child);
        Assert.Same(pb.Object, pa.ByName["child"]);
        Assert.Equal([pb], pa.Friends);
        Assert.NotSame(template.Get<Probe>()!.ByName, pa.ByName);
        Assert.NotSame(template.Get<Probe>()!.Calls, pa.Calls);
        Assert.Equal(["wake", "enable"], pa.Calls);
        Assert.Empty(template.Get<Probe>()!.Calls);
    }

    [Fact]
    public void A_throwing_behaviour_is_logged_and_the_frame_goes_on()
    {
        var o = new SceneObject("a");
        o.AddBehaviour<Thrower>();
        var p = o.AddBehaviour<Probe>();
        Frames(1);
        Assert.Contains("update", p.Calls);
        Assert.Single(Failures);
        // The fixture's Dispose asserts that no failure is left, so the expected one has to be
        // removed here.
        Failures.Clear();
    }

    sealed class Thrower : Behaviour
    {
        protected internal override void OnUpdate() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void Search_by_name_is_exact_and_depth_first_in_creation_order()
    {
        var a = new SceneObject("A");
        // Nested two levels below A, yet it is found ahead of the later root object with the same
        // name.
        new SceneObject("Target", new SceneObject("deep", a.Transform).Transform);
        var second = new SceneObject("Target");
        Assert.Same(a.Transform.Find("deep/Target")!.Object, SceneObject.Find("Target"));
        Assert.Null(SceneObject.Find("target"));
        SceneObject.Destroy(a);
        Frames(1);
        Assert.Same(second, SceneObject.Find("Target"));
    }
}
