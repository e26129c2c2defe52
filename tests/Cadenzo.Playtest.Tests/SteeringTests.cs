using Cadenzo.Playtest.Play.Steering;

namespace Cadenzo.Playtest.Tests;

/// <summary>
/// The steerer against a fake ball that steers itself from the drag as the game's ball does: a
/// quarter of the gap to its aim per engine step, a frame longer than 20 ms split into steps.
/// </summary>
public class SteeringTests
{
    const double SlideSpeed = 12, Width = 540, Speed = 12;

    sealed class FakeBall
    {
        public double X, Z;
        double _pressX, _centreX;
        bool _held;

        public void Frame(PointerAction action, double pointerX, double frame)
        {
            var pressed = action.Verb == PointerVerb.Press;
            if (action.Verb == PointerVerb.Release) _held = false;
            var steps = frame > 0.020 ? (int)Math.Ceiling(frame / (1 / 60.0) - 1e-9) : 1;
            for (var i = 0; i < steps; i++)
            {
                Z += Speed * frame / steps;
                // Only a frame's first step sees its press.
                if (pressed && i == 0) { _held = true; _pressX = pointerX; _centreX = X; }
                if (_held) X = SteerMath.Step(X, SteerMath.AimOf(pointerX, _pressX, _centreX, SlideSpeed, Width));
            }
        }
    }

    // Pads 2 units apart that swing across the track, as fast as a level may ask (6 units a second).
    static readonly Waypoint[] Pads = [.. Enumerable.Range(1, 40).Select(i => new Waypoint(i * 2.0, (i % 4) switch { 0 => 0, 1 => 1, 2 => 0, _ => -1 }))];

    // The ball's x as it crosses each pad's z.
    static List<double> Play(SteerMode mode, int fps, bool rolling = false)
    {
        var ball = new FakeBall();
        var steerer = new Steerer(SlideSpeed, Width) { Mode = mode };
        var step = fps > 50 ? 1.0 / fps : 1 / 60.0;
        var atPads = new List<double>();
        double pointer = 0;
        var next = 0;
        while (next < Pads.Length)
        {
            var action = steerer.Plan(new BallView(ball.X, ball.Z, Steerable: true, rolling, Speed), Pads, step);
            if (action.Verb is PointerVerb.Press or PointerVerb.Move) pointer = action.X;
            ball.Frame(action, pointer, 1.0 / fps);
            while (next < Pads.Length && ball.Z >= Pads[next].Z) { atPads.Add(ball.X); next++; }
        }
        return atPads;
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    [InlineData(240)]
    public void Centre_lands_on_every_pad_well_within_its_perfect_range(int fps)
    {
        var xs = Play(new SteerMode(SteerKind.Centre), fps);
        Assert.All(xs.Zip(Pads).Skip(1), p => Assert.InRange(Math.Abs(p.First - p.Second.X), 0, 0.05));
    }

    [Fact]
    public void Offset_lands_beside_each_pad_and_away_misses_it()
    {
        var beside = Play(new SteerMode(SteerKind.Offset, 0.45), 60);
        Assert.All(beside.Zip(Pads).Skip(1), p => Assert.InRange(Math.Abs(p.First - p.Second.X), 0.35, 0.55));
        var away = Play(new SteerMode(SteerKind.Away), 60);
        Assert.All(away.Zip(Pads).Skip(1), p => Assert.True(Math.Abs(p.First - p.Second.X) > 0.85, $"{p.First} lands on {p.Second}"));
    }

    [Fact]
    public void A_rolling_ball_follows_the_line_between_the_places_it_passes()
    {
        // A hold tile 8 units long that runs from x -1 to x 1.
        Waypoint[] line = [new(2, -1), new(4, -0.5), new(6, 0), new(8, 0.5), new(10, 1)];
        var ball = new FakeBall { X = -1, Z = 2 };
        var steerer = new Steerer(SlideSpeed, Width) { Mode = new SteerMode(SteerKind.Centre) };
        double pointer = 0, worst = 0;
        while (ball.Z < 10)
        {
            var action = steerer.Plan(new BallView(ball.X, ball.Z, true, Rolling: true, Speed), line, 1 / 60.0);
            if (action.Verb is PointerVerb.Press or PointerVerb.Move) pointer = action.X;
            ball.Frame(action, pointer, 1 / 60.0);
            // Once under way, and short of the line's end; a quarter step without a lead would trail
            // the line by 0.2.
            if (ball.Z is > 3 and < 9.4) worst = Math.Max(worst, Math.Abs(ball.X - (-1 + (ball.Z - 2) / 4)));
        }
        Assert.InRange(worst, 0, 0.02);
    }

    [Fact]
    public void A_ball_that_stops_steering_is_let_go_and_pressed_again_from_where_it_is()
    {
        var steerer = new Steerer(SlideSpeed, Width) { Mode = new SteerMode(SteerKind.Centre) };
        Assert.Equal(PointerVerb.Press, steerer.Plan(new BallView(0, 0, true, false, Speed), Pads, 1 / 60.0).Verb);
        Assert.Equal(PointerVerb.Release, steerer.Plan(new BallView(0.5, 1, false, false, Speed), Pads, 1 / 60.0).Verb);
        Assert.Equal(PointerVerb.None, steerer.Plan(new BallView(0.5, 1, false, false, Speed), Pads, 1 / 60.0).Verb);
        Assert.Equal(PointerVerb.Press, steerer.Plan(new BallView(0.5, 1.2, true, false, Speed), Pads, 1 / 60.0).Verb);
        // The drag is measured from the new origin: three steps from the first pad, it aims to be there on time.
        var move = steerer.Plan(new BallView(0.5, 1.4, true, false, Speed), Pads, 1 / 60.0);
        Assert.Equal(SteerMath.Arrive(0.5, 1, 3), SteerMath.AimOf(move.X, Width / 2, 0.5, SlideSpeed, Width), 6);
    }
}
