using System.Numerics;
using Cadenzo.Compose.Score;
using Cadenzo.Zel;

namespace Cadenzo.Compose.Layout;

/// <summary>
/// Lays a level out from the melody's own notes: a note at song time s lies at z = v(L + s), so
/// the ball meets it as it sounds. The plan says what each stretch of bars becomes; the notes say
/// where and when. The same score always gives the same level: nothing here is drawn at random.
/// </summary>
public sealed partial class Composer(MidiScore score, LayoutPlan plan)
{
    /// <summary>A jump shorter than this would brush the next pad on its way up.</summary>
    public const double ShortestLaunch = 2.5;

    readonly List<Landing> _landings = [];
    readonly Sideways _sideways = new(Middle(score.Melody.Select(n => (double)n.Pitch)), plan.Spread);

    float V => plan.Speed;
    float L => plan.Delay;

    public static MapData Compose(MidiScore score, LayoutPlan plan) => new Composer(score, plan).Build();

    MapData Build()
    {
        var start = Element(0, "Start", 0, -L);
        // Deep, so that a later endless loop's start, shifted by a negative calibration, still catches the ball.
        start.se = new Vector2(-LevelChecks.StartHalfDepth, LevelChecks.StartHalfDepth);
        _landings.Add(new Landing(start, -L, 0) { LaunchZ = 0 });
        _sideways.Place(0, -L);
        foreach (var group in Groups()) Lay(group.Section, group.Notes);
        Finish();
        Launches();
        var elements = _landings.Select(l => l.Data).ToList();
        PlaceMidShots(elements);
        return new MapData { forwardSpeed = V, delayTime = L, elements = elements };
    }

    /// <summary>The melody cut into the plan's sections, in song order; a section named twice is two groups.</summary>
    IEnumerable<(Section Section, List<Note> Notes)> Groups()
    {
        Section? current = null;
        List<Note> notes = [];
        foreach (var note in score.Melody)
        {
            var section = plan.SectionOf(score.BarOf(note.Onset))
                ?? throw new LayoutException("planned-bars", $"the note at {note.Onset:0.###} s lies in bar {score.BarOf(note.Onset)}, which no plan line names");
            if (current is not null && section != current)
            {
                yield return (current, notes);
                notes = [];
            }
            current = section;
            notes.Add(note);
        }
        if (current is not null) yield return (current, notes);
    }

    void Lay(Section section, List<Note> notes)
    {
        switch (section.Kind)
        {
            case SectionKind.Follow: LayFollow(notes); break;
            case SectionKind.Forward: LayForward(notes); break;
            case SectionKind.Trigger: LayTrigger(notes); break;
            default:
                foreach (var note in notes) LayOne(section.Kind, note);
                break;
        }
    }

    /// <summary>The last note of the tune is the final jump onto the end platform.</summary>
    void Finish()
    {
        var last = _landings[^1];
        if (last.Data.id != 0 || last.Data.updateType != 0 || last.Data.name is not ("Jump" or "BigJump"))
            throw new LayoutException("finish-on-a-jump", $"the last note ({last.Data.name} at {last.Time:0.###} s) must be a plain jump to become the final jump");
        last.Data.id = 1;
        last.Data.name = "FinishJump";
        last.Data.pos.X = 0;
        _landings[^1] = new Landing(last.Data, last.Time, 0) { LaunchZ = last.Data.pos.Z };
    }

    /// <summary>Every launcher jumps exactly as far as the next landing; the final jump reaches the end platform.</summary>
    void Launches()
    {
        for (var i = 0; i < _landings.Count; i++)
        {
            var l = _landings[i];
            if (l.Data.name == "FinishJump") l.Data.jumpDistance = LevelChecks.FinishJumpDistance;
            else if (l.LaunchZ is { } from) l.Data.jumpDistance = Round(_landings[i + 1].Data.pos.Z - from);
        }
    }

    double Z(double time) => V * (L + time);

    ElementData Element(int id, string name, float x, double time) => new()
    {
        id = id,
        name = name,
        pos = new Vector3(x, 0, Round(Z(time))),
        se = new Vector2(-0.5f, 0.5f),
    };

    static float Round(double value) => (float)Math.Round(value, 4);

    /// <summary>Halfway between the tune's lowest and highest note, so that it spans the track evenly.</summary>
    static double Middle(IEnumerable<double> values)
    {
        var list = values.ToList();
        return list.Count == 0 ? 60 : (list.Min() + list.Max()) / 2;
    }
}

/// <summary>A layout that breaks one of the rules, with the rule's name.</summary>
public sealed class LayoutException(string rule, string message) : Exception($"{rule}: {message}")
{
    public string Rule { get; } = rule;
}
