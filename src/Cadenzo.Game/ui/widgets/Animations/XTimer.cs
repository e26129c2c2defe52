using System.Collections;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>Three timed routines of the widget kit; each runs on the behaviour that starts it and stops with it.</summary>
public static class XTimer
{
    /// <summary>Waits one frame, then calls <paramref name="tick"/>.</summary>
    public static IEnumerator FrameNext(Action tick)
    {
        yield return null;
        tick();
    }

    /// <summary>Waits <paramref name="time"/> seconds of game time, and at least until the next frame.</summary>
    public static IEnumerator Timing(float time, Action _tick)
    {
        yield return null;
        var left = time - Time.Delta;
        while (left > 0)
        {
            yield return null;
            left -= Time.Delta;
        }
        _tick();
    }

    /// <summary>
    /// Ticks with the elapsed game time every frame until it reaches <paramref name="_time"/>, then
    /// ends one frame later; the first tick comes in the starting frame with that frame's time.
    /// </summary>
    public static IEnumerator InTimingPa(float _time, Action<float> _tick, Action _end)
    {
        var elapsed = 0f;
        while (elapsed < _time)
        {
            elapsed += Time.Delta;
            _tick(elapsed);
            yield return null;
        }
        _end();
    }
}
