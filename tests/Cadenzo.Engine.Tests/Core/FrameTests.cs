/*
 * Checks how the game loop turns frame lengths into game steps, and how pause, hold, routine waits
 * and scene loads stop or defer work. Small nested behaviours record what the loop calls; the
 * tests feed frames of known length and compare the records with the game clock, the audio state
 * and object lifetimes. Pause and hold are separate switches that each stop time and sound, which
 * run again once neither is on.
 */
using System.Collections;

namespace Cadenzo.Engine.Tests.Core;

public class FrameTests : EngineTest
{
    sealed class StepCounter : Behaviour
    {
        public int Steps;
        public int Presses;
        protected internal override void OnUpdate()
        {
            Steps++;
            if (Input.PointerPressed) Presses++;
        }
    }

    /// <summary>
    /// A split frame gives steps of a 60th of a second: 0.1 s makes 6 and 0.25 s makes 15. A 0.020
    /// s frame stays one step of its full length, and 0.3 s still runs one update, with no time
    /// passing.
    /// </summary>
    [Theory]
    [InlineData(1.0 / 60, 1, 1.0 / 60)]
    [InlineData(0.020, 1, 0.020)]
    [InlineData(0.1, 6, 0.1)]
    [InlineData(0.25, 15, 0.25)]
    [InlineData(0.3, 1, 0.0)] // a stall: the world stands still
    public void Long_frames_split_into_steps_and_stalls_stand_still(double frame, int steps, double advanced)
    {
        var c = new SceneObject("c").AddBehaviour<StepCounter>();
        Frames(1); // starts it
        var before = Time.Seconds;
        // The starting frame has already run an update, so the count begins again here.
        c.Steps = 0;
        Input.FeedPress(new(10, 10));
        GameLoop.Frame(frame);
        Assert.Equal(steps, c.Steps);
        Assert.Equal(1, c.Presses); // only the first step sees the press
        Assert.Equal(advanced, Time.Seconds - before, 9);
    }

    [Fact]
    public void A_paused_game_holds_still_and_goes_on_where_it_was()
    {
        var c = new SceneObject("c").AddBehaviour<StepCounter>();
        Frames(1);
        var before = Time.Seconds;
        GameLoop.SetPaused(true);
        Frames(30);
        Assert.Equal(before, Time.Seconds);
        Assert.True(AudioSystem.Paused);
        GameLoop.SetPaused(false);
        Frames(1);
        Assert.Equal(before + 1.0 / 60, Time.Seconds, 9);
        Assert.False(AudioSystem.Paused);
    }

    [Fact]
    public void A_hold_stands_time_and_sound_still_without_a_word_to_the_game_and_outlasts_a_minimise()
    {
        var told = 0;
        Application.FocusChanged += _ => told++;
        Application.PauseChanged += _ => told++;
        Frames(1);
        var before = Time.Seconds;
        GameLoop.Hold(true);
        Frames(30);
        Assert.Equal(before, Time.Seconds);
        Assert.True(AudioSystem.Paused);
        Assert.Equal(0, told);
        // A pause and resume on top of the hold raises the two notifications counted at the end,
        // and the resume must not release the hold.
        GameLoop.SetPaused(true);
        GameLoop.SetPaused(false);
        Assert.True(AudioSystem.Paused);
        GameLoop.Hold(false);
        Frames(1);
        Assert.Equal(before + 1.0 / 60, Time.Seconds, 9);
        Assert.False(AudioSystem.Paused);
        Assert.Equal(2, told);
    }

    /// <summary>
    /// Asks in its first update only, so a later update does not undo the release made by the test.
    /// </summary>
    sealed class HoldsOnce : Behaviour
    {
        public bool Asked;
        protected internal override void OnUpdate()
        {
            if (Asked) return;
            Asked = true;
            GameLoop.Hold(true);
        }
    }

    [Fact]
    public void A_hold_asked_for_in_the_middle_of_a_step_keeps_the_sound_with_the_world()
    {
        var source = new SceneObject("song").AddBehaviour<AudioSource>();
        source.Clip = AudioClip.Create("tone", new float[48000 * 4], 1, 48000);
        source.Play();
        Frames(10);
        // The gap between game time and song time. The step that asks for the hold has to advance
        // both or neither, or this gap changes.
        var lead = Time.Seconds - source.Time;
        new SceneObject("ad").AddBehaviour<HoldsOnce>();
        Frames(30);
        GameLoop.Hold(false);
        Frames(10);
        Assert.Equal(lead, Time.Seconds - source.Time, 6);
    }

    sealed class Waiter : Behaviour
    {
        public readonly List<string> Marks = [];
        public IEnumerator Body()
        {
            Marks.Add("a");
            yield return Wait.Seconds(0.5);
            Marks.Add("b");
            yield return Wait.EndOfFrame;
            Marks.Add("c");
        }
    }

    [Fact]
    public void Routines_wait_on_game_time()
    {
        var w = new SceneObject("w").AddBehaviour<Waiter>();
        w.StartRoutine(w.Body());
        Assert.Equal(["a"], w.Marks);
        // StartRoutine has already run the body to its first wait. 0.5 s is 30 frames, so 29 are
        // one short; the 30th ends that wait, and the end-of-frame wait finishes within the same
        // frame.
        Frames(29);
        Assert.Equal(["a"], w.Marks);
        Frames(1);
        Assert.Equal(["a", "b", "c"], w.Marks);
    }

    [Fact]
    public void Scene_loads_complete_in_a_later_frame_and_own_what_they_create()
    {
        SceneObject? madeWhileWaking = null;
        Scenes.Register("Theme", 1, _ => new SceneObject("maker").AddBehaviour<Maker>());
        // Has to be set before the load, because the maker wakes during it.
        Maker.OnMade = o => madeWhileWaking = o;
        var op = Scenes.LoadAdditive("Theme");
        Assert.False(op.IsDone);
        Frames(5);
        Assert.True(op.IsDone);
        Assert.Equal("Theme", madeWhileWaking!.Scene.Name);
        // Boot is still the active scene, so the made object took its scene from the one being
        // loaded, not from the active one.
        Assert.Equal("Boot", Scenes.Active.Name);
        var unload = Scenes.Unload(op.Scene!);
        Frames(5);
        Assert.True(unload.IsDone);
        Assert.False(madeWhileWaking.IsAlive());
    }

    sealed class Maker : Behaviour
    {
        public static Action<SceneObject>? OnMade;
        protected internal override void OnWake() => OnMade?.Invoke(new SceneObject("made"));
    }
}
