namespace Cadenzo.Engine;

/// <summary>
/// Turns the wall time of a frame into game time that follows the sound device's clock. The device
/// hands out time in blocks; following it raw would make steps uneven, so each frame takes the wall
/// time and a tenth of the error, within half a frame either way. Far off (a device that has just
/// taken over, or a hiccup), it jumps, but forward only: game time never goes back.
/// </summary>
sealed class FramePacer
{
    const double Gain = 0.1;
    const double SnapAbove = 0.1;

    volatile bool _resync = true;

    /// <param name="wall">The frame's wall time.</param>
    /// <param name="heard">The device's clock: game seconds of the sound now at the speaker.</param>
    /// <param name="game">Game seconds stepped so far.</param>
    public double Pace(double wall, double heard, double game)
    {
        if (wall > GameLoop.StallAbove)
        {
            // The loop will drop this frame; pick up the device's clock afresh on the next one.
            _resync = true;
            return wall;
        }
        var error = heard - (game + wall);
        if (_resync || Math.Abs(error) > SnapAbove)
        {
            _resync = false;
            return Math.Clamp(wall + error, 0, GameLoop.StallAbove);
        }
        return wall + Math.Clamp(error * Gain, -0.5 * wall, 0.5 * wall);
    }

    public void Resync() => _resync = true;
}
