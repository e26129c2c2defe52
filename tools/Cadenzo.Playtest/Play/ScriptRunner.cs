/*
 * Runs a script's lines one after another against a hosted game and turns whatever goes wrong into
 * a ScriptException with the line's number. Execute hands a line to Dispatch, which calls the
 * command's method, and then looks for failures the game recorded meanwhile. Commands that set
 * things up come before launch, and those that act on the game call NeedsGame first. Launch also
 * creates the run driver that steering and run reports rely on, and Finish closes the game before
 * disposing of it.
 */
using System.Globalization;
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Playtest.Scripts;

namespace Cadenzo.Playtest.Play;

/// <summary>Plays script lines against a game; a line that does not hold throws with its number.</summary>
public sealed partial class ScriptRunner(HostedGame game)
{
    /// <summary>
    /// How many of the game's failures have already been reported, so that a later line is not
    /// blamed for an earlier one's.
    /// </summary>
    int _failuresSeen;

    public HostedGame Game { get; } = game;

    public void RunAll(IReadOnlyList<ScriptLine> lines)
    {
        foreach (var line in lines) Execute(line);
        Finish(lines.Count == 0 ? 0 : lines[^1].Number);
    }

    public void Execute(ScriptLine l)
    {
        // A ScriptException passes through untouched, as it already carries its line and message;
        // the handlers below wrap the other kinds.
        try { Dispatch(l); }
        catch (ScriptException) { throw; }
        catch (Window.WindowUnavailableException e)
        {
            throw new ScriptException(l.Number, e.Message);
        }
        // Anything else that escapes (the host failing to start, a locked store) is still this line's failure.
        catch (Exception e)
        {
            throw new ScriptException(l.Number, $"{e.GetType().Name}: {e.Message}");
        }
        // Reached when the command itself did not throw: the game may have recorded a failure
        // during its steps even though the line seemed to hold.
        ThrowOnGameFailure(l.Number);
    }

    /// <summary>The quit that every script ends with; a failure while closing is the last line's.</summary>
    public void Finish(int lastLine)
    {
        Game.Close();
        _driver?.Dispose();
        // Checked after the close, so that failures recorded while closing are counted too.
        ThrowOnGameFailure(lastLine);
    }

    void ThrowOnGameFailure(int line)
    {
        if (Game.Failures.Count <= _failuresSeen) return;
        var first = Game.Failures[_failuresSeen];
        // Marks the whole batch as seen though one is reported: with 1 seen and 3 recorded, the
        // failure at index 1 is thrown and the next check starts from 3.
        _failuresSeen = Game.Failures.Count;
        throw new ScriptException(line, $"the game threw: {first}");
    }

    void Dispatch(ScriptLine l)
    {
        switch (l.Command)
        {
            case "set": Set(l); break;
            case "clock": Game.SetClock(DateTime.ParseExact(l.Word(0), ScriptParser.ClockFormats, CultureInfo.InvariantCulture, DateTimeStyles.None)); break;
            case "launch": Launch(l); break;
            case "quit": NeedsGame(l); Game.Close(); break;
            case "run": NeedsGame(l); Game.RunFor(l.NumberArg(0)); break;
            case "wait": Wait(l); break;
            case "tap": Tap(l); break;
            case "doubletap": Tap(l, twice: true); break;
            case "open": Open(l); break;
            case "drag": Drag(l); break;
            case "wheel": Wheel(l); break;
            case "type": NeedsGame(l); Input.FeedText(l.Word(0)); Game.Step(); break;
            case "key": NeedsGame(l); Input.FeedKey(ScriptParser.Keys[l.Word(0)]); Game.Step(); break;
            // The clipboard is filled as the window fills it before its paste shortcut reaches the field.
            case "paste": NeedsGame(l); Input.Clipboard = l.Word(0); Input.FeedKey(Key.Paste); Game.Step(); break;
            case "blur": WindowEvent(l, () => GameLoop.SetFocus(false)); break;
            case "focus": WindowEvent(l, () => GameLoop.SetFocus(true)); break;
            // A minimised window is in the background: focus goes first, and comes back last.
            case "minimise": WindowEvent(l, () => { GameLoop.SetFocus(false); GameLoop.SetPaused(true); }); break;
            case "restore": WindowEvent(l, () => { GameLoop.SetPaused(false); GameLoop.SetFocus(true); }); break;
            case "stall": NeedsGame(l); Game.Frame(l.NumberArg(0)); break;
            case "shot": Shot(l); break;
            case "expect": Expect(l); break;
            case "ads": Ads(l); break;
            case "ad": Ad(l); break;
            case "adflow": AdFlow(l); break;
            case "song": Song(l); break;
            case "steer": Steer(l); break;
            case "revive": Revive(l); break;
            case "report": Report(l); break;
            default: throw new ScriptException(l.Number, $"unknown command '{l.Command}'");
        }
    }

    void Set(ScriptLine l)
    {
        // The launched flag, not the closed one, is tested, so set is refused after a quit as
        // well.
        if (Game.Launched) throw new ScriptException(l.Number, "set comes before launch");
        Store.Write(Game.DataDir, l.Word(0), l.Value(1));
    }

    void Launch(ScriptLine l)
    {
        if (Game.Launched)
            throw new ScriptException(l.Number, "the game has already been launched; a restart is a second run on the same --data");
        // Must come before the launch: it loads the ad settings and replays the ads lines that
        // were queued while there was no game to apply them to.
        PrepareAds();
        try { Game.Launch(l.Args.Count == 2 ? l.Word(1) : null); }
        finally
        {
            // A game that started while its window failed can still be played on without it.
            if (Game.Launched) _driver = new RunDriver(Game);
        }
    }

    /// <summary>
    /// Guards commands that act on the game; a closed game still counts as launched, so the two
    /// cases are told apart by their messages.
    /// </summary>
    void NeedsGame(ScriptLine l)
    {
        if (!Game.Launched) throw new ScriptException(l.Number, $"{l.Command}: the game has not been launched");
        if (Game.Closed) throw new ScriptException(l.Number, $"{l.Command}: the game has been closed");
    }

    /// <summary>
    /// Raises the event between frames and then steps once, so the game has run a frame with it
    /// before the next line is read.
    /// </summary>
    void WindowEvent(ScriptLine l, Action raise)
    {
        NeedsGame(l);
        raise();
        Game.Step();
    }

    void Drag(ScriptLine l)
    {
        NeedsGame(l);
        NotSteering(l);
        var from = new Vector2((float)l.NumberArg(0), (float)l.NumberArg(1));
        var to = new Vector2((float)l.NumberArg(2), (float)l.NumberArg(3));
        Game.Press(from);
        Game.Step();
        var n = Game.FramesFor(l.NumberArg(4));
        for (var i = 1; i <= n && Game.Running; i++)
        {
            // With n = 4 the pointer goes to 0.25, 0.5, 0.75 and 1 of the way, so the last move
            // lands on the end point. With n = 0 the loop is skipped, nothing is divided by zero,
            // and the release alone carries the pointer there.
            Game.Move(Vector2.Lerp(from, to, i / (float)n));
            Game.Step();
        }
        // The game may close during the drag, and then there is nothing left to release on or
        // step.
        if (!Game.Running) return;
        Game.Release(to);
        Game.Step();
    }

    // The pointer rests over the spot, as a mouse does, and the wheel turns there: one step for each notch.
    void Wheel(ScriptLine l)
    {
        NeedsGame(l);
        NotSteering(l);
        var at = new Vector2((float)l.NumberArg(0), (float)l.NumberArg(1));
        var notches = (float)l.NumberArg(2);
        Game.Move(at);
        Game.Step();
        // A fraction gets a step of its own: 2.5 notches turn by 1, 1 and 0.5, and -1.5 by -1 and
        // -0.5. Zero notches move the pointer without turning the wheel.
        for (var i = 0; i < (int)MathF.Ceiling(MathF.Abs(notches)) && Game.Running; i++)
        {
            Game.Wheel(MathF.Sign(notches) * MathF.Min(1, MathF.Abs(notches) - i));
            Game.Step();
        }
    }

    void Shot(ScriptLine l)
    {
        NeedsGame(l);
        if (Game.Window is not { } window) throw new ScriptException(l.Number, "shot needs --window");
        // Made absolute first, so that a bare file name also has a directory to create, the
        // working one.
        var path = Path.GetFullPath(l.Word(0));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        window.SavePng(path);
    }
}
