namespace Cadenzo.Playtest.Play.Runs;

/// <summary>
/// Follows the runs of a game step by step: a run begins when the rail sets off from "Start" with
/// a fresh record, and is counted until the next such start. Revives, pauses and endless loops
/// belong to the run they interrupt.
/// </summary>
sealed class RunWatcher
{
    // A rail that sets off from "Start" is there, less the step it has just taken.
    const double LeftStartBy = 1.0;

    readonly JudgementTally _judgements = new();
    readonly LivesTally _lives = new();
    OffsetMeter? _offsets;
    string _song = "";
    bool _wasPlaying, _fell, _finished;
    int _score, _loops;

    /// <summary>Whether a run has begun since launch.</summary>
    public bool HasRun => _offsets is not null;

    /// <param name="sample">The game after the step.</param>
    /// <param name="level">What the level says of its song's timing, and the song's path; asked only at a run's start.</param>
    public void Sample(in RunSample sample, Func<(LevelTiming Timing, string Song)> level)
    {
        var setOff = sample.Playing && !_wasPlaying;
        if (setOff && sample.Fresh && sample.RailZ - sample.StartJumpZ <= LeftStartBy)
            Begin(sample, level());
        else if (setOff && !sample.Fallen)
            _fell = false;
        _wasPlaying = sample.Playing;
        if (_offsets is null) return;
        _judgements.Sample(sample.Score, sample.Combo);
        _lives.Sample(sample.Hp, sample.Fallen);
        if (sample.Fallen) _fell = true;
        if (sample.BallFinished) _finished = true;
        _score = sample.Score;
        _loops = sample.Loops;
        _offsets.Sample(sample.RailZ, sample.StartJumpZ, sample.SongPlaying, sample.SongTime, sample.Step);
    }

    void Begin(in RunSample sample, (LevelTiming Timing, string Song) level)
    {
        _song = level.Song;
        _offsets = new OffsetMeter(level.Timing);
        // The rail has already left "Start" by this step's length.
        _offsets.Begin(sample.StartJumpZ);
        _judgements.Reset();
        _lives.Reset(sample.Hp);
        _fell = _finished = false;
    }

    public RunReport? Report()
    {
        if (_offsets is null) return null;
        var end = _finished ? RunEnd.Finish : _fell ? RunEnd.Fall : RunEnd.None;
        return new RunReport(_song, _score, _judgements.Perfect, _judgements.Great, _lives.Lost, _offsets.MaxMs, _loops, end, _offsets.LoopMaxMs);
    }
}
