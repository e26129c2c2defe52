/*
 * Checks the game's state against what a script line expects, and throws with the line's number
 * when the two differ. Expect picks the check by the line's first word, and a check that holds
 * returns quietly. The panel checks need a launched game that is still open, while those on keys,
 * events, counts and reminders make no such demand. The order of event lines matters, because each
 * search goes on after the last matched event.
 */
using System.Globalization;
using Cadenzo.Engine;
using Cadenzo.Playtest.Scripts;

namespace Cadenzo.Playtest.Play;

// expect key, shown, hidden, value, event, count, reminders and report.
public sealed partial class ScriptRunner
{
    void Expect(ScriptLine l)
    {
        var what = l.Word(0);
        switch (what)
        {
            case "key": ExpectKey(l); break;
            case "shown" or "hidden": ExpectShown(l, what == "shown"); break;
            case "value": ExpectValue(l); break;
            case "event": ExpectEvent(l); break;
            case "count": ExpectCount(l); break;
            case "reminders": ExpectReminders(l); break;
            case "report": ExpectReport(l); break;
        }
    }

    void ExpectKey(ScriptLine l)
    {
        // The check reads what is on disk, so the game's writes so far must have landed.
        if (Game.Running) Prefs.Flush();
        var key = l.Word(1);
        // The bare word absent wants the key to be missing, passed on as null; in quotes it is an
        // ordinary text to compare with.
        ScriptValue? want = l.Word(2) == "absent" && !l.Args[2].Quoted ? null : l.Value(2);
        var mismatch = Store.Mismatch(Store.Read(Game.DataDir, key), want);
        if (mismatch is not null) throw new ScriptException(l.Number, $"key {key} {mismatch}");
    }

    void ExpectShown(ScriptLine l, bool shown)
    {
        NeedsGame(l);
        var target = l.Word(1);
        if (l.Args.Count == 3)
        {
            ExpectLabel(l, target, l.Word(2), shown);
            return;
        }
        var isShown = IsShown(target, out var problem);
        // A missing panel or field fails a line that expects it shown, but satisfies one that
        // expects it hidden, so the problem is dropped there.
        if (problem is not null && shown) throw new ScriptException(l.Number, problem);
        if (shown && Panels.Find(target.Split('.')[0]) is null) throw new ScriptException(l.Number, $"there is no {target.Split('.')[0]}");
        if (isShown != shown) throw new ScriptException(l.Number, $"{target} is {(isShown ? "shown" : "hidden")}");
    }

    // A label counts as shown when it and the panel over it are, wherever a list has scrolled it.
    void ExpectLabel(ScriptLine l, string panelName, string text, bool shown)
    {
        var panel = Panels.Find(panelName);
        var isShown = Panels.IsShown(panel) && Panels.Label(panel!, text) is { ActiveInHierarchy: true };
        if (isShown != shown)
            throw new ScriptException(l.Number, $"{panelName} {(isShown ? "shows" : "does not show")} {ScriptValue.Quote(text)}");
    }

    void ExpectEvent(ScriptLine l)
    {
        var name = l.Word(1);
        var props = new List<(string, ScriptValue)>();
        foreach (var token in l.Args.Skip(2))
        {
            ExpectChecks.TrySplit(token, out var prop, out var value);
            props.Add((prop, value));
        }
        if (Game.Journal.FindNext(name, props) is null)
        {
            // A last match that lies before the launch mark means nothing has been matched since
            // launch, so the message names the launch as the start of the search.
            var after = Game.Journal.LastMatched < Game.Journal.AtLaunch ? "since launch" : "after the last matched event";
            throw new ScriptException(l.Number, $"no {name} event{(props.Count > 0 ? " with those properties" : "")} has been reported {after}");
        }
    }

    void ExpectCount(ScriptLine l)
    {
        var name = l.Word(1);
        var want = l.Value(2).Integer;
        var seen = Game.Journal.Count(name);
        if (seen != want) throw new ScriptException(l.Number, $"{name} has been reported {seen} time{(seen == 1 ? "" : "s")} since launch, expected {want}");
    }

    void ExpectReminders(ScriptLine l)
    {
        // The word none is dropped, so "expect reminders none" compares with an empty list and
        // holds when nothing is scheduled.
        var want = l.Args.Skip(1).Where(a => a.Text != "none")
            .Select(a => DateTime.ParseExact(a.Text, ScriptParser.ClockFormats, CultureInfo.InvariantCulture, DateTimeStyles.None))
            .ToList();
        var seen = Reminders.Scheduled(Game.DataDir);
        // Compared place by place: the times must be written in the order Scheduled returns them,
        // and a repeated time must be written as often.
        if (!seen.SequenceEqual(want))
            throw new ScriptException(l.Number, $"reminders scheduled: {Reminders.Describe(seen)}, expected {Reminders.Describe(want)}");
    }
}
