/*
 * Tests the filter that turns a finger's position into a steering value, a free offset and a drag
 * gesture. Driver runs the filter once a frame and records whether a drag finished, so a test
 * feeds touch input, steps frames and reads the results. InputPercent, FreeOffset and other
 * readings are static, which is why the filter is reset both before and after each test.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.gameplay;

public class InputControllerTests : GameTest
{
    // The game itself drives no filter, so the tests own one that updates every frame.
    sealed class Driver : Behaviour
    {
        public InputController Filter = null!;
        public readonly List<bool> Finished = [];
        public Vector2 LastDelta;

        protected override void OnUpdate()
        {
            // The order matters: input is read first, the drag is worked out from it, and the
            // finished flag is recorded before the per-frame reset clears it. Finished therefore
            // gains one entry per frame.
            Filter.InputUpdate();
            Filter.UpdateEasyDrag();
            Finished.Add(Filter.IfEasyDragFinished(out LastDelta));
            Filter.ResetEasyDragPerframe();
        }
    }

    readonly InputController filter;
    readonly Driver driver;
    static float W => Screen.Width;

    public InputControllerTests()
    {
        var obj = new SceneObject("Input");
        filter = obj.AddBehaviour<InputController>();
        driver = obj.AddBehaviour<Driver>();
        // The filter has to be handed over before the first frame, since OnUpdate uses it without
        // a null check.
        driver.Filter = filter;
        filter.Reset();
        Frames(1);
    }

    public override void Dispose()
    {
        filter.Reset();
        base.Dispose();
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    [InlineData(0.1f)]
    public void A_new_touch_reads_zero_wherever_it_lands(float fraction)
    {
        Input.FeedPress(new Vector2(W * fraction, 300));
        Frames(1);
        Assert.Same(filter, InputController.instance);
        Assert.Equal(0f, InputController.InputPercent, 5);
        // The offset is the distance from mid-screen, and taking it away makes the first reading
        // zero. A touch at 0.1 of the width stores -0.4 of the width.
        Assert.Equal(W * fraction - W * 0.5f, filter.inputOffset, 3);
    }

    [Fact]
    public void A_finger_held_still_keeps_its_offset()
    {
        Input.FeedPress(new Vector2(W, 300));
        // No move is fed, so thirty frames of holding must not drain the offset; only movement
        // does.
        Frames(30);
        Assert.Equal(W * 0.5f, filter.inputOffset, 3);
        Assert.Equal(0f, InputController.InputPercent, 5);
    }

    [Fact]
    public void A_moving_finger_drains_the_offset_and_drifts_to_the_absolute_reading()
    {
        Input.FeedPress(new Vector2(W * 0.75f, 300));
        Frames(1);
        var x = W * 0.75f;
        for (var i = 0; i < 120; i++)
        {
            // One pixel right, then one left: the finger moves in every frame, yet after 120 steps
            // it is back at 0.75 of the width.
            x += i % 2 == 0 ? 1 : -1;
            Input.FeedMove(new Vector2(x, 300));
            Frames(1);
        }
        Assert.Equal(0f, filter.inputOffset);
        // With no offset left: u = 0.75, so ((0.5 * 2.2 + 1) * 0.75 - 0.75) / 0.6, held at the cap.
        Assert.Equal(1.25f, InputController.InputPercent, 4);

        // The uncapped value would have been (1.575 - 0.75) / 0.6 = 1.375, which is why the cap of
        // 1.25 shows.
        Input.FeedRelease(new Vector2(x, 300));
        Frames(1);
        Assert.True(filter.lastPosition.IsEmpty);
        Assert.Equal(0f, InputController.InputDeltaMovement);
    }

    [Fact]
    public void Free_offset_is_the_scaled_distance_from_the_recent_average_and_decays_after_release()
    {
        Input.FeedPress(new Vector2(100, 100));
        Frames(1);
        Input.FeedMove(new Vector2(130, 40));
        Frames(1);
        // The average still holds only the first position, so the distances are 130 - 100 = 30 and
        // 40 - 100 = -60, giving 0.15 and -0.3.
        Assert.Equal(0.005f * 30, InputController.FreeOffset.X, 5);
        Assert.Equal(0.005f * -60, InputController.FreeOffset.Y, 5);

        // Even measured from 130 the distance is 870, or 4.35 when scaled, so the reading is held
        // at 0.5.
        Input.FeedMove(new Vector2(1000, 100));
        Frames(1);
        Assert.Equal(0.5f, InputController.FreeOffset.X, 5);

        // Far outside the screen the pointer counts as lying at the origin.
        Input.FeedMove(new Vector2(W * 3, 100));
        Frames(1);
        Assert.Equal(-0.5f, InputController.FreeOffset.X, 5);

        Input.FeedRelease(new Vector2(1000, 100));
        Frames(1);
        Assert.Equal(Vector2.Zero, InputController.FreeOffset);
    }

    [Fact]
    public void Drag_gesture_reports_once_from_press_to_release_and_only_while_checked()
    {
        // A full press and release before BeginCheckDrag must go unreported.
        Input.FeedPress(new Vector2(50, 50));
        Frames(1);
        Input.FeedRelease(new Vector2(80, 20));
        Frames(1);
        Assert.DoesNotContain(true, driver.Finished);

        filter.BeginCheckDrag();
        // A release with no press since checking began must not start or finish a gesture.
        Input.FeedRelease(new Vector2(80, 20));
        Frames(1);
        Assert.Equal(InputController.DragState.None, filter.dragState);

        Input.FeedPress(new Vector2(50, 50));
        Frames(1);
        Input.FeedMove(new Vector2(70, 60));
        Frames(1);
        Input.FeedRelease(new Vector2(80, 20));
        Frames(2);
        // The last three frames are the move, the release and an idle one, so the drag is reported
        // in the release frame alone.
        Assert.Equal([false, true, false], driver.Finished[^3..]);
        Assert.Equal(InputController.DragState.None, filter.dragState);

        filter.EndCheckDrag();
        Input.FeedTap(new Vector2(1, 1));
        Frames(1);
        Assert.False(driver.Finished[^1]);
    }

    [Fact]
    public void Enabling_and_resuming_forget_the_reading_but_the_flags_are_only_stored()
    {
        InputController.InputPercent = 0.9f;
        filter.inputOffset = 40;
        // Turning input off only stores the flag and leaves the reading; turning it on clears the
        // reading and the offset and puts the position at mid-screen.
        filter.EnableInput(false);
        Assert.Equal(0.9f, InputController.InputPercent);
        Assert.False(filter.IfEnableInput());

        filter.EnableInput(true);
        Assert.Equal(0f, InputController.InputPercent);
        Assert.Equal(0f, filter.inputOffset);
        Assert.Equal(W * 0.5f, filter.inputPosition);

        filter.PauseInput(true);
        Assert.True(filter.IfPauseInput());
        // Other values are set first, so the 2 and 1.2 read after Reset must be its defaults and
        // not leftovers. Reset also lifts the pause.
        filter.ResetInputParam(5, 3);
        filter.Reset();
        Assert.Equal((2f, 1.2f, false), (InputController.NormalizeSpeed, InputController.Sensitivity, filter.IfPauseInput()));
    }

    [Fact]
    public void A_ring_without_room_logs_and_stays_harmless()
    {
        var lines = new List<(LogLevel, string)>();
        Log.AddSink((level, text) => lines.Add((level, text)));
        // With a capacity of zero the constructor logs an error instead of throwing. Add then has
        // nowhere to store the 3, and both readings stay 0 with no division by zero showing in the
        // average.
        var ring = new InputController.FloatBuffer(0);
        ring.Add(3);
        Assert.Equal((0f, 0f), (ring.Value, ring.Average));
        Assert.Equal([(LogLevel.Error, "num should bigger than 0!")], lines);
    }
}
