using Cadenzo.Engine;

namespace Cadenzo.Zel;

/// <summary>
/// Holds the level's song timing for the run: loaded at a sample without playing, emptied when the
/// level is left. The song itself plays through the level's audio source.
/// </summary>
public sealed class SongPlayer : Behaviour
{
    /// <summary>The loaded song timing, or null when the player holds no song.</summary>
    public SongTiming? Timing { get; private set; }
    /// <summary>The sample the timing was loaded at.</summary>
    public int Sample { get; private set; }
    public bool IsStopped { get; private set; } = true;

    /// <summary>Loads a song timing at a sample; nothing plays.</summary>
    public void Load(SongTiming timing, int sample)
    {
        Timing = timing;
        Sample = sample;
        IsStopped = true;
    }

    /// <summary>Gives the player no song, so it keeps nothing loaded.</summary>
    public void Unload()
    {
        Timing = null;
        Sample = 0;
        IsStopped = true;
    }

    public void Stop() => IsStopped = true;
}
