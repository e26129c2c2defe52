namespace Cadenzo.Playtest.Play.Runs;

/// <summary>
/// The largest distance between the song the mixer puts out and the song time that the rail's
/// place stands for, over the steps in which the song plays, from each of its starts (the first,
/// a resume, a revive's seek, each endless loop's restart) to that loop's "FinishJump".
/// </summary>
sealed class OffsetMeter(LevelTiming timing)
{
    // A song that moves by more than this in one step, either way, has been started anew.
    const double JumpSeconds = 0.05;

    readonly double[] _loopMax = [double.NaN, double.NaN, double.NaN];
    int _loop;
    double _loopStart;
    bool _measuring, _wasPlaying;
    double _lastTime;

    public LevelTiming Timing { get; } = timing;
    public int Loop => _loop;

    /// <summary>Largest offset of each loop in milliseconds; NaN for a loop in which the song was never measured.</summary>
    public IReadOnlyList<double> LoopMaxMs => _loopMax.Take(Timing.LoopCount).ToArray();

    public double MaxMs => LoopMaxMs.Where(double.IsFinite).DefaultIfEmpty(double.NaN).Max();

    /// <summary>The run starts with its rail at the first loop's "Start".</summary>
    public void Begin(double startZ)
    {
        Array.Fill(_loopMax, double.NaN);
        _loop = 0;
        _loopStart = startZ;
        _measuring = _wasPlaying = false;
    }

    /// <param name="railZ">Where the rail is after the step.</param>
    /// <param name="startJumpZ">Where the track's "Start" jump is now: in endless mode it has been moved on to the next loop.</param>
    /// <param name="playing">The song is playing.</param>
    /// <param name="songTime">The position in the song of the sound now put out, in seconds.</param>
    /// <param name="step">The step's length in seconds.</param>
    public void Sample(double railZ, double startJumpZ, bool playing, double songTime, double step)
    {
        if (Timing.Endless && _loop < Timing.LoopCount - 1 && railZ - _loopStart > Timing.TrackLength)
        {
            // Past this loop's "FinishJump": the next loop is timed from its own "Start".
            _loop++;
            _loopStart = startJumpZ;
            _measuring = false;
        }
        var started = playing && (!_wasPlaying || songTime < _lastTime - JumpSeconds || songTime > _lastTime + step * 3 + JumpSeconds);
        var fromStart = railZ - _loopStart;
        if (started && fromStart >= 0) _measuring = true;
        if (_measuring && playing && fromStart <= Timing.TrackLength)
        {
            var ms = Math.Abs(songTime - Timing.SongTimeAt(fromStart, _loop)) * 1000;
            _loopMax[_loop] = double.IsNaN(_loopMax[_loop]) ? ms : Math.Max(ms, _loopMax[_loop]);
        }
        _wasPlaying = playing;
        _lastTime = songTime;
    }
}
