namespace Cadenzo.Playtest.Play.Runs;

/// <summary>What the run watcher reads of the game after every engine step.</summary>
/// <param name="Playing">The run advances (rail, ball, track).</param>
/// <param name="Hp">The run's life points.</param>
/// <param name="Fallen">A fall has ended the run: the last life point is gone and the run stopped for it.</param>
/// <param name="BallFinished">The ball has reached the finish.</param>
/// <param name="Fresh">The run record is as a start leaves it: no score, no coins, no revive.</param>
/// <param name="Loops">Endless loops completed.</param>
/// <param name="RailZ">The rail's z after the step.</param>
/// <param name="StartJumpZ">The z of the track's "Start" jump now.</param>
/// <param name="SongPlaying">The song's source is playing.</param>
/// <param name="SongTime">The position in the song of the sound the mixer is putting out.</param>
/// <param name="Step">The step's length in seconds.</param>
public readonly record struct RunSample(
    bool Playing, int Hp, bool Fallen, bool BallFinished, bool Fresh, int Score, int Combo, int Loops,
    double RailZ, double StartJumpZ, bool SongPlaying, double SongTime, double Step);
