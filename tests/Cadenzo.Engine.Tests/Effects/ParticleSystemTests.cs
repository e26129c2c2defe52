/*
 * Runs particle systems on a fixed step and checks how many particles live, where they are and how
 * they look. A shared helper builds a system with one burst, no steady rate and no looping, and a
 * setup callback changes what a test needs before the system becomes active. The tests then step
 * frames and read the counts and billboards. Other checks cover the draw list, which follows the
 * enabled state, and the random numbers, which must repeat with the seed without disturbing the
 * game's own draws.
 */
using System.Numerics;

namespace Cadenzo.Engine.Tests.Effects;

public class ParticleSystemTests : EngineTest
{
    /// <summary>
    /// A power of two, so step times add up exactly in floating point and a lifetime is a whole
    /// number of steps.
    /// </summary>
    const double Step = 1.0 / 64;

    static void Run(double seconds) => Frames((int)Math.Round(seconds / Step), Step);

    /// <summary>A hit effect: one burst at the start, no steady emission, a single cycle.</summary>
    static ParticleSystem Burst(int count, float lifetime = 0.5f, Action<ParticleSystem>? setup = null)
    {
        var obj = new SceneObject("hit");
        // Inactive while the fields are set, so the system first becomes active with its final
        // settings, including those from setup.
        obj.SetActive(false);
        var ps = obj.AddBehaviour<ParticleSystem>();
        ps.RateOverTime = 0;
        ps.Looping = false;
        ps.Duration = 1;
        ps.StartLifetime = lifetime;
        ps.Bursts.Add(new Burst(0, count));
        setup?.Invoke(ps);
        obj.SetActive(true);
        return ps;
    }

    [Fact]
    public void A_burst_emits_its_count_and_the_particles_die_at_their_lifetime()
    {
        var ps = Burst(12);
        Assert.Contains(ps, WorldSprites.Billboards);
        Frames(1, Step);
        Assert.Equal(12, ps.ParticleCount);
        Assert.Equal(12, ps.Billboards.Length);
        // One step has run and these 30 make 31, one short of the 32 in a 0.5 s lifetime. The two
        // after them go past its end.
        Run(0.5 - 2 * Step);
        Assert.Equal(12, ps.ParticleCount);
        Run(2 * Step);
        Assert.Equal(0, ps.ParticleCount);
        Assert.True(ps.IsAlive); // still in its one-second cycle
        Run(0.5);
        Assert.False(ps.IsAlive);
        Assert.False(ps.IsPlaying);
    }

    [Fact]
    public void Steady_emission_follows_its_rate_across_loops_and_repeated_bursts()
    {
        var obj = new SceneObject("fountain");
        var ps = obj.AddBehaviour<ParticleSystem>();
        ps.RateOverTime = 32;
        ps.Duration = 0.5f;
        ps.StartLifetime = 100;
        // Fires at 0.25 and 0.375 s of each 0.5 s cycle. The 100 s lifetime keeps every particle
        // alive while the test counts.
        ps.Bursts.Add(new Burst(0.25f, 5, Cycles: 2, Interval: 0.125f));
        Run(2);
        // 64 from the rate, and two bursts of five in each of four cycles.
        Assert.Equal(64 + 4 * 10, ps.ParticleCount);
        ps.Stop();
        Run(1);
        Assert.Equal(104, ps.ParticleCount);
        Assert.True(ps.IsAlive);
        Assert.False(ps.IsEmitting);
    }

    [Fact]
    public void The_same_seed_gives_the_same_particles()
    {
        Billboard[] Shot()
        {
            Rng.Seed(42);
            var ps = Burst(20, 2, p =>
            {
                p.Shape = EmitShape.Sphere;
                p.StartSpeed = new ValueRange(1, 4);
                p.StartSize = new ValueRange(0.1f, 0.3f);
                p.StartColor = ColorRange.Between(Color.White, Color.Black);
            });
            Run(0.25);
            // Copied out before the system is destroyed; the frame below completes that
            // destruction before the next shot starts.
            var shot = ps.Billboards.ToArray();
            SceneObject.Destroy(ps.Object);
            Frames(1, Step);
            return shot;
        }
        var first = Shot();
        var second = Shot();
        Assert.Equal(first, second);
        Assert.True(first.Select(b => b.Position).Distinct().Count() == 20, "particles should differ from each other");
    }

    [Fact]
    public void Sparks_between_two_game_draws_leave_the_game_draws_as_they_were()
    {
        // Draws once before and twice after an effect of the given size. 0 and 40 sparks must give
        // the same three numbers, so particles may not advance the sequence behind Rng.Range.
        int[] GameDraws(int sparks)
        {
            Rng.Seed(42);
            var first = Rng.Range(0, 1_000_000);
            var ps = Burst(sparks, 1, p =>
            {
                p.Shape = EmitShape.Sphere;
                p.StartSpeed = new ValueRange(1, 4);
                p.StartColor = ColorRange.Between(Color.White, Color.Black);
            });
            Run(0.25);
            SceneObject.Destroy(ps.Object);
            Frames(1, Step);
            return [first, Rng.Range(0, 1_000_000), Rng.Range(0, 1_000_000)];
        }
        Assert.Equal(GameDraws(0), GameDraws(40));
    }

    [Fact]
    public void Max_particles_holds_against_bursts_rate_and_emit()
    {
        // The burst alone exceeds the cap, 50 against 30; the rate would add about 50 more and
        // Emit another 10. With a 10 s lifetime no death frees a place.
        var ps = Burst(50, 10, p =>
        {
            p.MaxParticles = 30;
            p.RateOverTime = 100;
        });
        Run(0.5);
        ps.Emit(10);
        Assert.Equal(30, ps.ParticleCount);
    }

    [Fact]
    public void Gravity_damping_and_lifetime_curves_shape_each_particle()
    {
        var ps = Burst(1, 1, p =>
        {
            p.Shape = EmitShape.Box;
            // A box of no size puts the birth at the origin, and without speed only gravity moves
            // the particle: 10 x 0.5 x 0.5 / 2 = 1.25 down.
            p.BoxSize = Vector3.Zero;
            p.StartSpeed = 0;
            p.Gravity = 10;
            p.SizeOverLifetime = Curve.Linear(1, 0);
            p.ColorOverLifetime = Gradient.FadeOut(Color.White);
        });
        Run(0.5);
        var b = ps.Billboards[0];
        // Fallen about g t^2 / 2, a little less with the step-wise integration.
        Assert.InRange(b.Position.Y, -1.35f, -1.2f);
        // Half of the one-second life has passed, so both curves are near their middle; one
        // decimal leaves room for a step's difference.
        Assert.Equal(0.5f, b.Size.X, 1);
        Assert.Equal(0.5f, b.Color.A, 1);
    }

    [Theory]
    [InlineData(SimulationSpace.Local, 10f)]
    [InlineData(SimulationSpace.World, 0f)]
    public void Local_particles_move_with_their_object_and_world_ones_stay(SimulationSpace space, float expectedX)
    {
        var ps = Burst(1, 5, p =>
        {
            p.Space = space;
            p.StartSpeed = 0;
            p.Shape = EmitShape.Box;
            p.BoxSize = Vector3.Zero;
        });
        // The particle has to be born before the object moves, or it would start at x 10 in both
        // spaces.
        Frames(1, Step);
        ps.Transform.Position = new Vector3(10, 0, 0);
        Frames(1, Step);
        Assert.Equal(expectedX, ps.Billboards[0].Position.X, 3);
    }

    [Theory]
    [InlineData(EmitShape.Sphere)]
    [InlineData(EmitShape.Hemisphere)]
    [InlineData(EmitShape.Cone)]
    [InlineData(EmitShape.Box)]
    [InlineData(EmitShape.Circle)]
    [InlineData(EmitShape.Edge)]
    public void Shapes_keep_births_inside_and_aim_as_described(EmitShape shape)
    {
        var ps = Burst(200, 5, p =>
        {
            p.Shape = shape;
            p.Radius = 2;
            p.BoxSize = new Vector3(2, 2, 2);
            p.StartSpeed = 0;
        });
        Frames(1, Step);
        foreach (var b in ps.Billboards)
        {
            // The corners of a 2 x 2 x 2 box lie sqrt(3) = 1.732 from its centre, which is 2 x
            // sqrt(0.75); the other shapes stay within the radius of 2.
            Assert.True(b.Position.Length() <= 2.0001f * MathF.Sqrt(shape == EmitShape.Box ? 0.75f : 1), $"{shape}: {b.Position}");
            if (shape is EmitShape.Cone or EmitShape.Circle or EmitShape.Edge) Assert.Equal(0f, b.Position.Y);
        }
        // Directions through a fresh burst with speed, checked a moment later.
        ps.Clear();
        ps.StartSpeed = 1;
        ps.Emit(200);
        // Emit adds its particles at once, so these are birth positions. Pairing by index below
        // needs a step without births or deaths: the only burst is spent, the rate is 0 and lives
        // last 5 s.
        var born = ps.Billboards.ToArray();
        Frames(1, Step);
        var moved = ps.Billboards.ToArray();
        for (var i = 0; i < moved.Length; i++)
        {
            var d = moved[i].Position - born[i].Position;
            // A sphere has no case because it has no single direction to check.
            switch (shape)
            {
                case EmitShape.Hemisphere or EmitShape.Cone or EmitShape.Box or EmitShape.Edge:
                    Assert.True(d.Y > 0, $"{shape} should emit upwards: {d}");
                    break;
                case EmitShape.Circle:
                    Assert.Equal(0f, d.Y, 5);
                    break;
            }
        }
    }

    [Fact]
    public void Disabled_systems_leave_the_draw_list_and_copies_have_their_own_particles()
    {
        var ps = Burst(5);
        Frames(1, Step);
        var copy = SceneObject.Copy(ps);
        Frames(1, Step);
        // Five come from the copy's own burst; taking over the live particles as well would make
        // ten.
        Assert.Equal(5, copy.ParticleCount);
        copy.Clear();
        Assert.Equal(5, ps.ParticleCount);
        ps.Enabled = false;
        Assert.DoesNotContain(ps, WorldSprites.Billboards);
        SceneObject.Destroy(copy.Object);
        Frames(1, Step);
        Assert.DoesNotContain(copy, WorldSprites.Billboards);
    }
}
