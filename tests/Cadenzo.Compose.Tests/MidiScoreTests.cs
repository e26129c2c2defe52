/*
 * Tests MidiScore.Read on a small MIDI file that the test writes itself. Voice adds one named
 * track with its notes, the collection is exported to a temporary file, and the score read back is
 * compared in seconds. Dispose deletes the file after the test.
 */
using Cadenzo.Compose.Score;
using NAudio.Midi;

namespace Cadenzo.Compose.Tests;

public class MidiScoreTests : IDisposable
{
    readonly string _file = Path.Combine(Path.GetTempPath(), $"cadenzo-score-{Guid.NewGuid():N}.mid");

    // 96 ticks a beat at 100 beats a minute in 3/4: a beat is 0.6 s. The melody is the second voice, found by its name.
    [Fact]
    public void The_melody_voice_gives_its_top_notes_in_seconds_and_every_voice_gives_onsets()
    {
        var events = new MidiEventCollection(1, 96);
        events.AddEvent(new TempoEvent(600_000, 0), 0);
        // The denominator is given as a power of two: 2 means 4, so this is 3/4.
        events.AddEvent(new TimeSignatureEvent(0, 3, 2, 24, 8), 0);
        Voice(events, 1, "Bass", (0, 288, 40));
        Voice(events, 2, "Melody", (96, 96, 60), (96, 96, 67), (192, 192, 64));
        Voice(events, 3, "Drums", (48, 12, 36));
        // Sorts each track by time; Voice adds the second melody note at tick 96 after the first
        // one's end at 192.
        events.PrepareForExport();
        MidiFile.Export(_file, events);

        var score = MidiScore.Read(_file);

        Assert.Equal((0.6, 3, 1.8), (Math.Round(score.BeatSeconds, 6), score.BeatsPerBar, Math.Round(score.BarSeconds, 6)));
        // Of the two notes at tick 96 only the higher, 67, is kept.
        Assert.Equal([(0.6, 0.6, 67), (1.2, 1.2, 64)], score.Melody.Select(n => (Math.Round(n.Onset, 6), Math.Round(n.Length, 6), n.Pitch)));
        Assert.Equal([0, 0.3, 0.6, 1.2], score.AllOnsets.Select(o => Math.Round(o, 6)));
        // Bars count from 1, and a time on the bar line, 1.8 s, belongs to the new bar.
        Assert.Equal((1, 2), (score.BarOf(1.7), score.BarOf(1.8)));
    }

    static void Voice(MidiEventCollection events, int track, string name, params (long at, int length, int pitch)[] notes)
    {
        events.AddEvent(new TextEvent(name, MetaEventType.SequenceTrackName, 0), track);
        foreach (var (at, length, pitch) in notes)
        {
            var on = new NoteOnEvent(at, 1, pitch, 90, length);
            events.AddEvent(on, track);
            events.AddEvent(on.OffEvent!, track);
        }
        // Max throws on an empty list, so a voice needs at least one note.
        events.AddEvent(new MetaEvent(MetaEventType.EndTrack, 0, notes.Max(n => n.at + n.length)), track);
    }

    public void Dispose()
    {
        File.Delete(_file);
        GC.SuppressFinalize(this);
    }
}
