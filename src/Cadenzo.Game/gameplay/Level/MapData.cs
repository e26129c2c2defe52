using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// A song's level: the song itself and the track elements laid out in time with it. Read from
/// levels/NAME.json, with the song from songs/NAME.ogg; releasing the last handle frees the song.
/// </summary>
public sealed class MapData : IDisposable
{
    /// <summary>The asset's name; the track object takes it until the run controller renames it after the song.</summary>
    public string name = "";
    public SongTiming songTiming = new();
    /// <summary>Track units per second; a distance along the track over this is song time.</summary>
    public float forwardSpeed;
    /// <summary>Seconds from the start of the run to the start of the song.</summary>
    public float delayTime;
    /// <summary>In the order in which their objects are created.</summary>
    public List<ElementData> elements = [];

    public void Dispose() => songTiming.clip?.Destroy();
}

/// <summary>The song of a level with the figures its timing works in.</summary>
public sealed class SongTiming
{
    public AudioClip? clip;

    public int SampleRate => clip?.Frequency ?? 0;
    /// <summary>The song's length in samples per channel.</summary>
    public int SampleTime => clip?.Samples ?? 0;
}
