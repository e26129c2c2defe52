/*
 * Exercises the animator by running whole frames and comparing poses, events and the playhead with
 * values worked out from the key curves. The constructor builds a cat with a Body child, an event
 * receiver and an animator; each test then assigns a graph, which starts its first state, and
 * advances time with Frames at 60 frames a second unless told otherwise. Clips address parts by
 * name below the animator's object, and an empty name means that object itself. NormalizedTime is
 * time in the state divided by clip length, and it runs on past 1.
 */
using System.Numerics;

namespace Cadenzo.Engine.Tests.Animation;

public class AnimatorTests : EngineTest
{
    /// <summary>
    /// Receives clip events through the method names given in Graph, so renaming a method here
    /// means changing the strings there. OnStep takes no argument and OnLand records the one the
    /// event carries.
    /// </summary>
    sealed class Steps : Behaviour
    {
        public int Count;
        public readonly List<object?> Args = [];
        void OnStep() => Count++;
        void OnLand(object? arg) => Args.Add(arg);
    }

    readonly SceneObject _cat = new("cat");
    readonly Transform _body;
    readonly Animator _animator;
    readonly Steps _steps;

    public AnimatorTests()
    {
        _body = new SceneObject("Body", _cat.Transform).Transform;
        _steps = _cat.AddBehaviour<Steps>();
        _animator = _cat.AddBehaviour<Animator>();
    }

    /// <summary>
    /// Idle loops over one second with its event in the middle. Jump is given no length and ends at
    /// its last key, 0.5 s, where its event also lies. Both transitions blend over 0 s, so a change
    /// of state is complete at once and poses can be checked without a mix.
    /// </summary>
    static MotionGraph Graph()
    {
        var idle = new MotionClip("Idle", length: 1, loop: true)
            .ScaleY("Body", KeyCurve.Lines((0, 1), (0.5f, 2), (1, 1)))
            .Event(0.5f, "OnStep");
        var jump = new MotionClip("Jump")
            .PositionY("Body", KeyCurve.Linear(0, 0, 0.5f, 1))
            .Event(0.5f, "OnLand", "soft");
        return new MotionGraph()
            .Trigger("Jump").Float("Height", 1)
            .State("Idle", idle)
            .State("Jump", jump)
            .Transition("Idle", "Jump", t => t.When("Jump").Blend(0))
            .Transition("Jump", "Idle", t => t.AfterExit().Blend(0));
    }

    [Fact]
    public void A_trigger_starts_a_state_and_its_exit_time_leads_back()
    {
        _animator.Graph = Graph();
        Frames(15); // a quarter of the idle loop
        Assert.True(_animator.IsName("Idle"));
        // A quarter second is half way from the key (0, 1) to (0.5, 2), hence 1.5.
        Assert.Equal(1.5f, _body.LocalScale.Y, 1);

        _animator.SetTrigger("Jump");
        Frames(1);
        Assert.True(_animator.IsName("Jump"));
        Assert.False(_animator.GetBool("Jump")); // used up by the transition
        Frames(15);
        // 15 frames are 0.25 s of a 0.5 s clip.
        Assert.Equal(0.5f, _animator.NormalizedTime, 1);
        Assert.Equal(0.5f, _body.LocalPosition.Y, 1);

        // Carries the jump past its 30 frames, so the exit transition has been taken.
        Frames(16);
        Assert.True(_animator.IsName("Idle"));
        Assert.Equal(1f, _body.LocalPosition.Y, 3); // the jump's last pose stays, nothing animates it now
        Assert.Equal(["soft"], _steps.Args);
    }

    [Fact]
    public void Events_fire_once_per_pass_also_across_long_frames()
    {
        _animator.Graph = Graph();
        var callbacks = 0;
        var handled = 0;
        _animator.On("OnStep", () => handled++);
        Frames(180);
        Assert.Equal(3, _steps.Count); // at 0.5, 1.5 and 2.5 s
        Assert.Equal(3, handled);

        // Three frames of 0.25 s bring the total from 3 to 3.75 s, which passes one more event, at
        // 3.5 s.
        GameLoop.Frame(0.25); // split into steps, each checked once
        Frames(2, 0.25);
        Assert.Equal(4, _steps.Count);

        var clip = new MotionClip("Once", length: 0.2f).Event(0, _ => callbacks++).Event(0.2f, _ => callbacks++);
        _animator.Graph = new MotionGraph().State("Once", clip);
        // One second is five times the clip's length, so an event that repeated after the end
        // would be counted here.
        Frames(60);
        Assert.Equal(2, callbacks); // the start on entry and the end once, though the state stays
    }

    [Fact]
    public void A_hidden_animator_starts_over_from_its_default_state_when_shown()
    {
        _animator.Graph = Graph();
        _animator.SetFloat("Height", 3);
        _animator.Play("Jump");
        Frames(10);
        _cat.SetActive(false);
        Frames(10);
        _animator.Play("Jump"); // ignored while hidden
        _cat.SetActive(true);
        Assert.True(_animator.IsName("Idle"));
        Assert.Equal(0, _animator.NormalizedTime);
        // Back to the default that Graph declares, not the 3 set before hiding.
        Assert.Equal(1, _animator.GetFloat("Height"));
        // Half a second from the restart reaches the idle event just once; the earlier frames were
        // spent in Jump or hidden.
        Frames(30);
        Assert.Equal(1, _steps.Count);
    }

    [Fact]
    public void Play_restarts_the_playing_state_only_when_asked()
    {
        var left = new MotionClip("Left", 1, loop: true).Position("Body", x: KeyCurve.Constant(0));
        var right = new MotionClip("Right", 1, loop: true).Position("Body", x: KeyCurve.Constant(10));
        _animator.Graph = new MotionGraph().State("Left", left).State("Right", right);
        Frames(2);
        _animator.Play("Right");
        Frames(20);
        Assert.Equal(10, _body.LocalPosition.X, 3);
        var before = _animator.NormalizedTime;
        _animator.Play("Right");
        // Play with only a name leaves a state that is already playing where it is; the call
        // below, with an explicit start of 0, rewinds it.
        Assert.Equal(before, _animator.NormalizedTime);
        _animator.Play("Right", 0, 0);
        Assert.Equal(0, _animator.NormalizedTime);
    }

    [Fact]
    public void A_state_played_to_its_end_keeps_writing_its_last_pose_through_the_current_bindings()
    {
        var dip = new MotionClip("Dip", 0.2f)
            .PositionY("Body", KeyCurve.Linear(0, 0, 0.2f, -1))
            .Rotation("Body", z: KeyCurve.Constant(30));
        var still = new MotionClip("Still", 0.1f).PositionY("Body", KeyCurve.Constant(0));
        _animator.Graph = new MotionGraph().State("Dip", dip).State("Still", still);
        // Half a second, well past the 0.2 s clip, so from here on the pose is held rather than
        // played.
        Frames(30);
        Assert.Equal(-1, _body.LocalPosition.Y, 3);

        // Something else moved it: the pose that the state holds wins again at the next step.
        _body.LocalPosition = new Vector3(0, 5, 0);
        Frames(1);
        Assert.Equal(-1, _body.LocalPosition.Y, 3);

        // A new body: after a rebind the kept pose goes to it, not to the old one.
        SceneObject.Destroy(_body.Object);
        // Runs a step with no Body under the cat: the held pose has no target, and the animator
        // must get through it.
        Frames(1);
        var body = new SceneObject("Body", _cat.Transform).Transform;
        _animator.Rebind();
        Frames(1);
        Assert.Equal(-1, body.LocalPosition.Y, 3);
        // Dip sets the rotation as well, so the whole held pose has to reach the new body, not
        // only its position.
        Assert.Equal(30, body.LocalEulerAngles.Z, 2);

        // Moves to another state and back, so that Dip is shown to play afresh after the rebind
        // instead of staying at its held end.
        _animator.Play("Still");
        Frames(10);
        Assert.Equal(0, body.LocalPosition.Y, 3);
        _animator.Play("Dip");
        Frames(6); // a tenth of a second: half way down
        Assert.Equal(-0.5f, body.LocalPosition.Y, 2);
        // Makes 26 frames since Play: 26 / 60 / 0.2 is about 2.17 clip lengths, the value checked
        // last.
        Frames(20);
        Assert.Equal(-1, body.LocalPosition.Y, 3);
        // The playhead still moves on under the kept pose.
        Assert.Equal(26 / 60f / 0.2f, _animator.NormalizedTime, 3);
    }

    [Fact]
    public void A_resting_pose_woken_by_a_write_earlier_in_the_pass_is_written_again_in_its_place()
    {
        // The swing was enabled first and moves the body every step; the held pose comes after it and wins.
        var swing = new MotionClip("Swing", 1, loop: true).PositionY("Body", KeyCurve.Linear(0, 0, 1, 10));
        var hold = new MotionClip("Hold", 0.1f).PositionY("Body", KeyCurve.Constant(-1));
        _animator.Graph = new MotionGraph().State("Swing", swing);
        var holder = _cat.AddBehaviour<Animator>();
        holder.Graph = new MotionGraph().State("Hold", hold);
        Frames(30);
        // With the 30 frames before, this makes 33, or 0.55 s: 5.5 lengths of the 0.1 s clip. A
        // step counted twice when the pose is woken would show in that number.
        for (var i = 0; i < 3; i++)
        {
            Frames(1);
            Assert.Equal(-1, _body.LocalPosition.Y, 3);
        }
        // Each step counted once, whether it rested through it or was woken into it.
        Assert.Equal(33 / 60f / 0.1f, holder.NormalizedTime, 3);
    }

    [Fact]
    public void A_resting_flag_is_set_back_and_its_playhead_moves_at_the_speed_it_had()
    {
        var badge = new SceneObject("Badge", _cat.Transform);
        var shown = new MotionClip("Shown", 0.5f).Active("Badge", KeyCurve.Constant(1));
        _animator.Graph = new MotionGraph().State("Shown", shown);
        // Twice the clip's length, so the state is at rest when the flag is changed from outside.
        Frames(60);
        badge.SetActive(false);
        Frames(1);
        Assert.True(badge.ActiveSelf);

        _animator.Speed = 2;
        Frames(30);
        // 61 frames at speed 1 and 30 at speed 2 give 61/60 + 1 s of clip time, about 4.03
        // lengths. Applying the new speed to the time already rested through would give more.
        Assert.Equal((61 / 60f + 1) / 0.5f, _animator.NormalizedTime, 3);
    }

    sealed class Tint : Behaviour, IColorTarget
    {
        public Color Color { get; set; } = Color.White;
    }

    /// <summary>
    /// Alpha is reached through the interface, while Glow is a plain field that the clip reads and
    /// writes through the two functions passed to Float.
    /// </summary>
    sealed class Fade : Behaviour, IAlphaTarget
    {
        public float Alpha { get; set; } = 1;
        public float Glow;
    }

    [Fact]
    public void Tracks_drive_colour_alpha_flags_and_custom_floats_blended_by_a_parameter_and_at_a_parameter_speed()
    {
        var tint = _body.Object.AddBehaviour<Tint>();
        var fade = _cat.AddBehaviour<Fade>();
        var badge = new SceneObject("Badge", _cat.Transform);
        var dim = new MotionClip("Dim", 1, loop: true)
            .Color("Body", r: KeyCurve.Linear(0, 1, 1, 0))
            .Alpha("", KeyCurve.Constant(0.2f))
            .Active("Badge", KeyCurve.Steps((0, 1), (0.5f, 0)))
            .Float<Fade>("", f => f.Glow, (f, v) => f.Glow = v, KeyCurve.Constant(4));
        var bright = new MotionClip("Bright", 1, loop: true)
            .Alpha("", KeyCurve.Constant(1))
            .Float<Fade>("", f => f.Glow, (f, v) => f.Glow = v, KeyCurve.Constant(8));
        _animator.Graph = new MotionGraph().Float("Mix").Float("Rate", 2)
            .Blend("Look", "Mix", [(0, dim), (1, bright)], speedParameter: "Rate");

        Frames(15); // 0.25 s at double speed: half way through
        Assert.Equal(0.5f, tint.Color.R, 1);
        Assert.Equal(0.2f, fade.Alpha, 3);
        Assert.Equal(4, fade.Glow, 3);
        // The flag's curve steps from 1 to 0 at 0.5, the point the clip has just reached.
        Assert.False(badge.ActiveSelf);

        _animator.SetFloat("Mix", 0.25f);
        // The sixteenth frame at rate 2 puts the clip at 32/60, where Dim's red is about 0.47;
        // mixed 3 to 1 with the 0.5 already there, that gives 0.475.
        Frames(1);
        // A mix of 0.25 weighs Dim by 0.75 and Bright by 0.25: 0.75 * 0.2 + 0.25 * 1 = 0.4, and
        // for the glow 0.75 * 4 + 0.25 * 8 = 5.
        Assert.Equal(0.4f, fade.Alpha, 3);
        Assert.Equal(5, fade.Glow, 3);
        // Bright leaves red alone: the quarter that is its weight keeps what is there.
        Assert.Equal(0.75f * (1 - 32 / 60f) + 0.25f * 0.5f, tint.Color.R, 3);
    }

    [Fact]
    public void Unscaled_animators_run_while_the_game_is_paused()
    {
        var spin = new MotionClip("Spin", 1, loop: true).Rotation("", y: KeyCurve.Linear(0, 0, 1, 360));
        _animator.Graph = new MotionGraph().State("Spin", spin);
        var other = new SceneObject("other").AddBehaviour<Animator>();
        // Both animators share one graph yet must advance separately, so playback state cannot
        // live in the graph.
        other.Graph = _animator.Graph;
        _animator.UnscaledTime = true;
        Time.Scale = 0;
        Frames(15);
        // A quarter of the one-second turn, although the scaled clock stands still.
        Assert.Equal(90, _cat.Transform.LocalEulerAngles.Y, 0);
        Assert.Equal(0, other.Transform.LocalEulerAngles.Y, 3);
    }

    [Fact]
    public void A_prepared_animator_poses_as_one_bound_at_its_first_play()
    {
        var spin = new MotionClip("Spin", 1, loop: true)
            .Rotation("Body", y: KeyCurve.Linear(0, 0, 1, 360))
            .ScaleY("Tail", KeyCurve.Linear(0, 2, 1, 2));
        _animator.Graph = new MotionGraph().State("Spin", spin);
        // No Tail exists yet at this point, so preparing must not settle for good which parts are
        // missing.
        _animator.Prepare();
        // Turned after preparing, and a part added after it: the first pose sees both.
        _body.LocalEulerAngles = new Vector3(30, 0, 0);
        var tail = new SceneObject("Tail", _cat.Transform).Transform;
        Frames(15);
        // The clip turns only y; x stays at 30 only if the animator takes it from the body after
        // the change, not from the moment of preparing.
        Assert.Equal(30, _body.LocalEulerAngles.X, 1);
        Assert.Equal(90, _body.LocalEulerAngles.Y, 0);
        Assert.Equal(2, tail.LocalScale.Y, 3);
    }

    [Fact]
    public void A_graph_with_a_missing_name_fails_when_it_is_first_played()
    {
        var graph = new MotionGraph().State("A", null).Transition("A", "B");
        // Building the graph does not check state names, so the unknown target "B" comes to light
        // on assignment; the null clip of "A" is not what the message names.
        var e = Assert.Throws<InvalidOperationException>(() => _animator.Graph = graph);
        Assert.Contains("'B'", e.Message);
        // Triggers and flags share one set of parameter names, and a duplicate is refused while
        // the graph is being built.
        Assert.Throws<InvalidOperationException>(() => new MotionGraph().Trigger("T").Bool("T"));
    }
}
