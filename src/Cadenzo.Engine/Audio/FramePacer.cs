namespace Cadenzo.Engine;

/// <summary>
/// Turns the wall time of a frame into game time that follows the sound device's clock. The device
/// hands out time in blocks; following it raw would make steps uneven, so each frame takes the wall
/// time and a tenth of the error, within half a frame either way. Far off (a device that starts late,
/// or a hiccup), it jumps, but forward only: game time never goes back.
/// </summary>
sealed class FramePacer
{
    const double Gain = 0.1;
    const double SnapAbove = 0.1;

    double _game;
    bool _resync = true;

    /// <summary>Game seconds so far as this pacer handed them out; the loop drops stalls, and so does this.</summary>
    public double GameSeconds => _game;

    public double Pace(double wall, double deviceSeconds)
    {
        if (wall > GameLoop.StallAbove)
        {
            // The loop will drop this frame; pick up the device's clock afresh on the next one.
            _resync = true;
            return wall;
        }
        var error = deviceSeconds - (_game + wall);
        double dt;
        if (_resync || Math.Abs(error) > SnapAbove)
        {
            dt = Math.Clamp(wall + error, 0, GameLoop.StallAbove);
            _resync = false;
        }
        else
        {
            dt = wall + Math.Clamp(error * Gain, -0.5 * wall, 0.5 * wall);
        }
        _game += dt;
        return dt;
    }

    /// <summary>Starts following a clock that reads <paramref name="gameSeconds"/> now.</summary>
    public void Restart(double gameSeconds)
    {
        _game = gameSeconds;
        _resync = true;
    }
}
