/*
 * Drags a ball about with a DampedChain of four links behind it, and checks that the links lag and
 * sway without stretching, then settle. The constructor builds the shared setup: a tail under the
 * ball, and slots under the tail that serve as links. The tests move the ball, step frames and
 * measure with Gap.
 */
using System.Numerics;

namespace Cadenzo.Engine.Tests.Rigs;

public class DampedChainTests : EngineTest
{
    const float Spacing = 0.6f;
    readonly SceneObject _ball = new("ball");
    readonly DampedChain _chain;

    public DampedChainTests()
    {
        var tail = new SceneObject("tail", _ball.Transform);
        _chain = tail.AddBehaviour<DampedChain>();
        // Switched off while the slots are placed, because switching on is what binds their
        // places.
        _chain.Enabled = false;
        for (var i = 0; i < 4; i++)
        {
            var slot = new SceneObject($"slot{i}", tail.Transform);
            slot.Transform.LocalPosition = new Vector3(0, 0, -(i + 1) * Spacing);
            _chain.Links.Add(slot.Transform);
        }
        _chain.PositionDamping = 0.6f;
        _chain.RotationDamping = 0.6f;
        _chain.Enabled = true;
    }

    /// <summary>
    /// Link 0 is measured from the ball itself, since the tail sits at the ball's position.
    /// </summary>
    float Gap(int i) => Vector3.Distance(i == 0 ? _ball.Transform.Position : _chain.Links[i - 1].Position, _chain.Links[i].Position);

    [Fact]
    public void Links_trail_and_sway_but_keep_their_spacing()
    {
        var swayed = 0f;
        for (var f = 0; f < 240; f++)
        {
            // Rolling ahead while drags swing the ball from side to side.
            _ball.Transform.Position = new Vector3(1.5f * MathF.Sin(f * 0.1f), 0, f * 0.15f);
            // Every third frame lasts twice as long, so the spacing has to hold under uneven steps
            // too.
            GameLoop.Frame(f % 3 == 0 ? 1 / 30.0 : 1 / 60.0);
            for (var i = 0; i < 4; i++) Assert.Equal(Spacing, Gap(i), 3);
            swayed = MathF.Max(swayed, MathF.Abs(_chain.Links[3].Position.X - _ball.Transform.Position.X));
        }
        Assert.True(swayed > 0.3f, "the tail should lag behind sideways swings");

        // Standing still, it settles straight behind the ball again.
        Frames(120);
        Assert.True(Vector3.Distance(_ball.Transform.Position - new Vector3(0, 0, 4 * Spacing), _chain.Links[3].Position) < 1e-3f);
    }

    [Fact]
    public void Switched_off_the_links_go_home_and_switched_on_they_bind_new_places()
    {
        _ball.Transform.Position = new Vector3(1, 0, 5);
        Frames(3);
        _chain.Enabled = false;
        // The link returns to its local place, 0.6 behind the tail, wherever the ball has gone
        // meanwhile.
        Assert.Equal(new Vector3(0, 0, -Spacing), _chain.Links[0].LocalPosition);
        // Widens the spacing from 0.6 to 1 while the chain is off, so the asserts below can tell
        // newly bound places from the old ones.
        for (var i = 0; i < 4; i++) _chain.Links[i].LocalPosition = new Vector3(0, 0, -(i + 1) * 1f);
        _chain.Enabled = true;
        _ball.Transform.Position = new Vector3(1, 0, 8);
        Frames(200);
        Assert.Equal(1f, Gap(2), 3);
        // Four gaps of 1 put the last link 4 behind the ball once it has settled.
        Assert.Equal(4f, _ball.Transform.Position.Z - _chain.Links[3].Position.Z, 2);
    }
}
