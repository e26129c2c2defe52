using NAudio.Midi;

namespace Cadenzo.Compose.Score;

/// <summary>
/// What the layout needs of a rendered score: the melody's notes, every onset of every voice,
/// and the metre. The score keeps one tempo and one metre throughout, so a bar is a fixed span.
/// </summary>
public sealed class MidiScore
{
    public required IReadOnlyList<Note> Melody { get; init; }
    /// <summary>Onsets of all voices, drums included, sorted.</summary>
    public required IReadOnlyList<double> AllOnsets { get; init; }
    public required double BeatSeconds { get; init; }
    public required int BeatsPerBar { get; init; }
    /// <summary>When the last note of any voice ends.</summary>
    public required double Length { get; init; }

    public double BarSeconds => BeatSeconds * BeatsPerBar;

    /// <summary>Bars count from 1, the count-in.</summary>
    public int BarOf(double time) => (int)Math.Floor(time / BarSeconds + 1e-6) + 1;

    /// <summary>The voice named "Melody" carries the landings; without that name, the first voice with notes.</summary>
    public static MidiScore Read(string path)
    {
        var file = new MidiFile(path, strictChecking: false);
        var ticksPerQuarter = file.DeltaTicksPerQuarterNote;
        var microsPerQuarter = 500_000.0;
        var (numerator, denominator) = (4, 4);
        List<List<Note>> voices = [];
        List<string> names = [];
        for (var track = 0; track < file.Tracks; track++)
        {
            var notes = new List<Note>();
            var name = "";
            foreach (var e in file.Events[track])
            {
                switch (e)
                {
                    case TempoEvent tempo when tempo.AbsoluteTime == 0: microsPerQuarter = tempo.MicrosecondsPerQuarterNote; break;
                    case TempoEvent: throw new InvalidDataException("the score changes tempo; a level needs one tempo");
                    case TimeSignatureEvent metre: (numerator, denominator) = (metre.Numerator, 1 << metre.Denominator); break;
                    case TextEvent text when text.MetaEventType == MetaEventType.SequenceTrackName: name = text.Text; break;
                    case NoteOnEvent on when on.Velocity > 0 && on.OffEvent is not null:
                        notes.Add(new Note(on.AbsoluteTime, on.NoteLength, on.NoteNumber));
                        break;
                }
            }
            voices.Add(notes);
            names.Add(name);
        }
        // Ticks become seconds only once the tempo is known, wherever its track lies.
        var secondsPerTick = microsPerQuarter / 1e6 / ticksPerQuarter;
        var timed = voices.Select(v => v.Select(n => new Note(n.Onset * secondsPerTick, n.Length * secondsPerTick, n.Pitch)).ToList()).ToList();
        var melodyIndex = names.FindIndex(n => n.Contains("Melody", StringComparison.OrdinalIgnoreCase));
        if (melodyIndex < 0 || timed[melodyIndex].Count == 0) melodyIndex = timed.FindIndex(v => v.Count > 0);
        if (melodyIndex < 0) throw new InvalidDataException("the score has no notes");
        return new MidiScore
        {
            Melody = TopLine(timed[melodyIndex]),
            AllOnsets = [.. timed.SelectMany(v => v).Select(n => n.Onset).Distinct().Order()],
            BeatSeconds = microsPerQuarter / 1e6 * 4 / denominator,
            BeatsPerBar = numerator,
            Length = timed.SelectMany(v => v).Select(n => n.End).DefaultIfEmpty(0).Max(),
        };
    }

    // A chord in the melody is one landing: its highest note sings the tune.
    static List<Note> TopLine(List<Note> notes) =>
        [.. notes.GroupBy(n => Math.Round(n.Onset, 6)).Select(g => g.MaxBy(n => n.Pitch)).OrderBy(n => n.Onset)];
}
