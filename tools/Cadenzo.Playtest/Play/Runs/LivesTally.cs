namespace Cadenzo.Playtest.Play.Runs;

/// <summary>
/// Counts the life points a run loses: every drop of the life points, and the last one, which is
/// not taken off the count but ends the run in a fall.
/// </summary>
sealed class LivesTally
{
    int _hp;
    bool _fallen;

    public int Lost { get; private set; }

    public void Reset(int hp)
    {
        _hp = hp;
        _fallen = false;
        Lost = 0;
    }

    public void Sample(int hp, bool fallen)
    {
        if (hp < _hp) Lost += _hp - hp;
        if (fallen && !_fallen) Lost++;
        // A revive gives life points back; they are not a gain to the count.
        _hp = hp;
        _fallen = fallen;
    }
}
