namespace Cadenzo.Compose.Layout;

/// <summary>
/// Where the landings lie sideways: the tune's contour, higher notes to the right, kept within
/// what a finger can follow and what a ball put back on the centre line after a revive can reach.
/// </summary>
sealed class Sideways(double centrePitch, double perSemitone)
{
    const double Edge = 1.3;
    /// <summary>Room left under the fastest sideways move the rules allow.</summary>
    const double Margin = 0.8;

    double _lastX;
    double _lastTime = double.NaN;

    int _placed;

    /// <summary>The first landing is straight ahead: the player has not begun to steer yet.</summary>
    public float Next(int pitch, double time, double maxStep = double.MaxValue) =>
        Place(_placed <= 1 ? 0 : Math.Clamp((pitch - centrePitch) * perSemitone, -Edge, Edge), time, maxStep);

    /// <summary>A landing whose place is fixed, such as the centre of a follow path's start.</summary>
    public float Place(double wanted, double time, double maxStep = double.MaxValue)
    {
        var dt = double.IsNaN(_lastTime) ? 2 : time - _lastTime;
        var reach = LevelChecks.MaxSideways * dt * Margin;
        var x = Math.Clamp(wanted, _lastX - Math.Min(reach, maxStep), _lastX + Math.Min(reach, maxStep));
        x = Math.Clamp(x, -reach, reach);
        x = Math.Round(x, 2);
        (_lastX, _lastTime) = (x, time);
        _placed++;
        return (float)x;
    }
}
