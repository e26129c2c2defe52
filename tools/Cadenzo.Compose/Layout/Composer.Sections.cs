using System.Globalization;
using System.Numerics;
using Cadenzo.Compose.Score;
using Cadenzo.Zel;

namespace Cadenzo.Compose.Layout;

public sealed partial class Composer
{
    /// <summary>How far a sliding pad starts beside the place it lands on.</summary>
    const float SlideOffset = 0.6f;
    /// <summary>Neighbours of a forward run stay this close sideways, well inside the tile's reach.</summary>
    const double ForwardStep = 0.6;

    double Beat => score.BeatSeconds;

    /// <summary>A note that is met on its own: a pad, a theme point, or a hold for a long note.</summary>
    void LayOne(SectionKind kind, Note note)
    {
        var bar = score.BarOf(note.Onset);
        var previous = _landings[^1];
        if (plan.ThemeBars.Contains(bar) && FirstOfBar(note))
        {
            Add(1, "Theme", note, launches: true);
            return;
        }
        if (kind is SectionKind.Hold or SectionKind.HoldYu && TryHold(kind, note)) return;
        if (kind == SectionKind.Sway)
        {
            // The pad sways with the ball's distance; over the pad its x is 1.5 sin(2 pi x0 / 5).
            var x = _sideways.Next(note.Pitch, note.Onset);
            var e = Element(0, "Jump", (float)Math.Round(5 / (2 * Math.PI) * Math.Asin(x / 1.5), 4), note.Onset);
            e.updateType = (int)ElementUpdateType.MoveCycle;
            e.msLeft = _landings.Count % 2 == 0;
            _landings.Add(new Landing(e, note.Onset, x) { LaunchZ = e.pos.Z });
            return;
        }
        if (kind == SectionKind.Slide)
        {
            // A sliding pad comes in from beside its place and is met where it started.
            var x = _sideways.Next(note.Pitch, note.Onset);
            var offset = _landings.Count % 2 == 0 ? SlideOffset : -SlideOffset;
            if (Math.Abs(x - offset) > LevelChecks.Edge) offset = -offset;
            var e = Element(0, "Jump", Round(x - offset), note.Onset);
            e.updateType = (int)ElementUpdateType.Move;
            e.mstartPos = new Vector3(offset, 0, 0);
            (e.begin, e.end) = (8, 1);
            _landings.Add(new Landing(e, note.Onset, x) { LaunchZ = e.pos.Z });
            return;
        }
        // A landing after a long wait is a big leap, and its pad says so.
        var big = kind == SectionKind.Jump && note.Onset - previous.Time >= 2 * Beat - 1e-6;
        Add(0, big ? "BigJump" : "Jump", note, launches: true);
    }

    /// <summary>A note of two beats or more is held: the ball rolls its length and jumps from its end in time for the next note.</summary>
    bool TryHold(SectionKind kind, Note note)
    {
        // The MIDI file lets a note go a little early; a half note is still a half note.
        if (note.Length < 1.9 * Beat) return false;
        var next = score.Melody.FirstOrDefault(n => n.Onset > note.Onset + 1e-6);
        var latest = next == default ? note.End : next.Onset - Math.Max(Beat / 2, ShortestLaunch / V);
        // Let go on the half-beat grid, where the drums keep time.
        var half = Beat / 2;
        var release = note.Onset + Math.Floor((Math.Min(note.End, latest) - note.Onset) / half + 0.01) * half;
        if (release - note.Onset < Beat) return false;
        var x = _sideways.Next(note.Pitch, note.Onset);
        var e = Element(kind == SectionKind.Hold ? 2 : 3, kind == SectionKind.Hold ? "Hold" : "Hold_Yu", x, note.Onset);
        var start = e.pos.Z;
        var end = Round(Z(release));
        e.se = new Vector2(0, Round(end - start));
        // Hold points on the beats the note is held through, and one where the ball lets go.
        List<float> marks = [start];
        for (var t = note.Onset + Beat; t < release - 1e-6; t += Beat) marks.Add(Round(Z(t)));
        marks.Add(end);
        e.ext = string.Join(",", marks.Select(m => m.ToString("0.####", CultureInfo.InvariantCulture)));
        _landings.Add(new Landing(e, note.Onset, x) { LaunchZ = end });
        _sideways.Place(x, release);
        return true;
    }

    /// <summary>A follow path: its start tile carries the ball past the pickups to the end pad, which jumps on.</summary>
    void LayFollow(List<Note> notes)
    {
        if (notes.Count < 3) throw new LayoutException("follow-path", $"a follow path needs a start, a pickup and an end; bar {score.BarOf(notes[0].Onset)} has {notes.Count} notes");
        Add(4, "Follow", notes[0], launches: false, fixedX: 0);
        foreach (var note in notes.Skip(1).SkipLast(1)) Add(5, "FollowMids", note, launches: false, thin: true);
        Add(6, "FollowEnd", notes[^1], launches: true, thin: true);
    }

    /// <summary>A forward run: each tile carries the ball to the next, and the last one jumps.</summary>
    void LayForward(List<Note> notes)
    {
        if (notes.Count < 2) throw new LayoutException("forward-run", $"a forward run needs two tiles; bar {score.BarOf(notes[0].Onset)} has {notes.Count} notes");
        for (var i = 0; i < notes.Count; i++)
        {
            var last = i == notes.Count - 1;
            var landing = Add(7, "MoveForward", notes[i], launches: last, maxStep: i == 0 ? double.MaxValue : ForwardStep);
            landing.Data.updateType = (int)ElementUpdateType.JustMoveForward;
            landing.Data.isLastForward = last;
        }
    }

    /// <summary>A jump trigger whose touch slides its pads in from the side, each carrying a coin.</summary>
    void LayTrigger(List<Note> notes)
    {
        if (notes.Count < 2) throw new LayoutException("trigger-pads", $"a jump trigger needs a pad to move; bar {score.BarOf(notes[0].Onset)} has {notes.Count} notes");
        Add(8, "JumpTrigger", notes[0], launches: true);
        for (var i = 1; i < notes.Count; i++)
        {
            var pad = Add(9, "JumpTriggerMove", notes[i], launches: true).Data;
            // Pads on the right wait further right, those on the left further left, and slide inwards.
            pad.moveDir = pad.pos.X < 0 || (pad.pos.X == 0 && i % 2 == 1) ? 0 : 1;
            pad.moveDistance = 1;
            pad.moveTime = 0.25f;
        }
    }

    Landing Add(int id, string name, Note note, bool launches, double? fixedX = null, double maxStep = double.MaxValue, bool thin = false)
    {
        var x = fixedX is { } at ? _sideways.Place(at, note.Onset) : _sideways.Next(note.Pitch, note.Onset, maxStep);
        var e = Element(id, name, x, note.Onset);
        if (thin) e.se = new Vector2(-LevelChecks.ThinHalfDepth, LevelChecks.ThinHalfDepth);
        var landing = new Landing(e, note.Onset, x) { LaunchZ = launches ? e.pos.Z : null };
        _landings.Add(landing);
        return landing;
    }

    bool FirstOfBar(Note note) => !score.Melody.Any(n => n.Onset < note.Onset - 1e-6 && score.BarOf(n.Onset) == score.BarOf(note.Onset));

    /// <summary>Scenery beside the first landing of each marked bar, never inside a path, run or trigger group.</summary>
    void PlaceMidShots(List<ElementData> elements)
    {
        foreach (var bar in plan.MidShotBars.Order())
        {
            var first = _landings.FirstOrDefault(l => l.Time >= 0 && score.BarOf(l.Time) == bar)
                ?? throw new LayoutException("midshot-place", $"bar {bar} has no landing to stand beside");
            if (first.Data.id is 5 or 6 or 9 || (first.Data.id == 7 && !IsFirstForward(first)))
                throw new LayoutException("midshot-place", $"bar {bar} begins inside a group ({first.Data.name})");
            var index = elements.IndexOf(first.Data);
            elements.Insert(index, new ElementData { id = 10, name = "MidShotItem", pos = new Vector3(0, 0, first.Data.pos.Z) });
        }
    }

    bool IsFirstForward(Landing landing)
    {
        var i = _landings.IndexOf(landing);
        return i > 0 && (_landings[i - 1].Data.id != 7 || _landings[i - 1].Data.isLastForward);
    }
}
