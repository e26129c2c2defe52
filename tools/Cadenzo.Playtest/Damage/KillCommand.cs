using System.Diagnostics;
using System.Globalization;
using Cadenzo.Engine;
using Cadenzo.Playtest.Commands;
using Cadenzo.Playtest.Play;
using Cadenzo.Playtest.Scripts;

namespace Cadenzo.Playtest.Damage;

/// <summary>
/// <c>playtest kill SCRIPT</c>: the script is played by a game of its own, killed outright at a
/// random moment, on a fresh player's folder each time. After each kill the store must pass its
/// check and hold what the game had handed to the disk up to some step; no step may have taken
/// coins without goods; and a game started again on the folder must open it and keep everything
/// bought or won. Half the time that second game is killed too, while it opens the store.
/// </summary>
static class KillCommand
{
    const string RestartScript = "launch\nrun 3\n";

    public static int Run(string script, int kills, int seed, int jobs)
    {
        List<ScriptLine> lines;
        try { lines = ScriptParser.Parse(File.ReadAllText(script)); }
        catch (ScriptException e)
        {
            Console.Error.WriteLine($"{script}:{e.Line}: {e.Message}");
            return 1;
        }
        catch (IOException e) { return RunCommand.Usage($"cannot read {script}: {e.Message}"); }
        if (lines.Exists(l => l.Command == "restart")) return RunCommand.Usage("kill plays one game a run: the script may not restart");

        var work = Directory.CreateTempSubdirectory("cadenzo-kill-").FullName;
        var plan = new Plan(lines, work);
        var failures = new List<string>();
        try
        {
            // Played whole once: the script must hold, and its length sets the span the kills fall in.
            var whole = plan.NewTrial("whole");
            var watch = Stopwatch.StartNew();
            var full = Child.Start(plan.Script, whole.Folder, whole.Log);
            full.WaitForExit();
            var span = watch.Elapsed.TotalSeconds;
            if (full.ExitCode != 0)
            {
                Console.Error.WriteLine($"{script} does not hold when played whole:\n{full.Errors}");
                return 1;
            }
            if (Check(whole, killed: false) is { } wrong)
            {
                Console.Error.WriteLine($"{script} played whole: {wrong}");
                return 1;
            }
            Console.WriteLine($"kill: {Path.GetFileName(script)} plays whole in {span.ToString("0.0", CultureInfo.InvariantCulture)} s");

            var during = new int[3];
            Parallel.For(0, kills, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, jobs) }, i =>
            {
                var random = new MonkeyRandom(seed * 7919 + i);
                var (fault, when) = KillOnce(plan, i, random, span);
                lock (failures)
                {
                    during[when]++;
                    if (fault is not null) failures.Add($"kill {i + 1}: {fault}");
                }
            });
            foreach (var f in failures) Console.Error.WriteLine(f);
            Console.WriteLine($"kill: {kills} kills, {during[0]} while starting, {during[1]} while playing, {during[2]} after the end; {failures.Count} failed");
        }
        finally
        {
            if (failures.Count == 0) RunCommand.RemoveTemporary(work);
            else Console.Error.WriteLine($"the players' folders are kept in {work}");
        }
        return failures.Count == 0 ? 0 : 1;
    }

    // 0: killed before its first step reached the disk; 1: killed mid-play; 2: it had ended.
    static (string? Fault, int When) KillOnce(Plan plan, int i, MonkeyRandom random, double span)
    {
        var trial = plan.NewTrial($"kill-{i + 1}");
        var after = random.NextDouble() * span;
        var child = Child.Start(plan.Script, trial.Folder, trial.Log);
        var ended = child.KillAfter(after);
        if (ended && child.ExitCode != 0) return ($"the game failed before the kill at {Seconds(after)}:\n{child.Errors}", 2);
        var when = ended ? 2 : StoreStates.ReadLog(trial.Log).Count == 0 ? 0 : 1;
        if (Check(trial, killed: !ended) is { } fault) return ($"killed at {Seconds(after)}: {fault}", when);

        // Started again; half the time that game is killed too, somewhere in its start.
        if (random.Next(2) == 0)
        {
            var second = trial.Next();
            var again = Child.Start(plan.Restart, second.Folder, second.Log);
            again.KillAfter(random.NextDouble() * 2.5);
            if (Check(second, killed: true) is { } f) return ($"killed at {Seconds(after)}, then again while starting: {f}", when);
            trial = second;
        }
        var last = trial.Next();
        var restart = Child.Start(plan.Restart, last.Folder, last.Log);
        restart.WaitForExit();
        if (restart.ExitCode != 0) return ($"killed at {Seconds(after)}, the game did not start again:\n{restart.Errors}", when);
        return (Check(last, killed: false) is { } g ? $"killed at {Seconds(after)}, then started again: {g}" : null, when);
    }

    // The store after a game on the folder: checked, one of the states the game handed on (all of
    // them, when it closed by itself), no coins gone without goods, and nothing bought or won lost.
    static string? Check(Trial trial, bool killed)
    {
        var damaged = Directory.GetFiles(trial.Folder, "prefs.damaged.*");
        if (damaged.Length > 0) return $"the game set the store aside as damaged ({Path.GetFileName(damaged[0])})";
        Dictionary<string, object> stored;
        try { stored = StoreStates.Read(trial.Folder); }
        catch (Exception e) when (PrefsDatabase.IsDamage(e)) { return $"the store does not open: {e.Message}"; }
        var log = StoreStates.ReadLog(trial.Log);
        var steps = StoreStates.StepsBehind(trial.Start, log, stored);
        if (steps < 0) return $"the store holds a state the game never handed on ({log.Count} steps logged)";
        if (!killed && steps < log.Count)
            return $"the game closed with {log.Count - steps} of its {log.Count} steps not saved";
        var state = new Dictionary<string, object>(trial.Start, StringComparer.Ordinal);
        for (var s = 0; s < steps; s++)
        {
            if (StoreStates.SpendingFault(state, log[s]) is { } fault) return $"step {s + 1}: {fault}";
            StoreStates.Apply(state, log[s]);
        }
        trial.End = stored;
        return null;
    }

    static string Seconds(double s) => s.ToString("0.00", CultureInfo.InvariantCulture) + " s";

    /// <summary>The script split into what goes into the store before the game and what the game plays.</summary>
    sealed class Plan
    {
        readonly List<(string Key, ScriptValue Value)> _preset = [];
        readonly string _work;

        public Plan(List<ScriptLine> lines, string work)
        {
            _work = work;
            // Each line at its own number, so that a failure names the line of the script.
            var played = new string[lines.Count == 0 ? 0 : lines[^1].Number];
            string? clock = null;
            foreach (var l in lines)
            {
                // Values set before launch are the folder the game starts on, written here rather than
                // by the game, so that the state the game starts from is known to the key.
                if (l.Command == "set") _preset.Add((l.Word(0), l.Value(1)));
                else played[l.Number - 1] = l.ToString();
                if (l.Command == "clock") clock ??= l.ToString();
            }
            Script = Path.Combine(work, "played.play");
            File.WriteAllText(Script, string.Join('\n', played.Select(t => t ?? "")) + "\n");
            Restart = Path.Combine(work, "restart.play");
            File.WriteAllText(Restart, (clock is null ? "" : clock + "\n") + RestartScript);
        }

        public string Script { get; }
        public string Restart { get; }

        public Trial NewTrial(string name)
        {
            var folder = Path.Combine(_work, name);
            Directory.CreateDirectory(folder);
            foreach (var (key, value) in _preset) Store.Write(folder, key, value);
            return new Trial(folder, Path.Combine(_work, name + ".1.jsonl"), StoreStates.Read(folder), 1);
        }
    }

    /// <summary>One game on a folder: where its commit log goes and the store it started from.</summary>
    sealed record Trial(string Folder, string Log, Dictionary<string, object> Start, int Game)
    {
        public Dictionary<string, object>? End { get; set; }

        /// <summary>The next game on the same folder, starting from what this one left.</summary>
        public Trial Next() => new(Folder, Path.Combine(Path.GetDirectoryName(Log)!, $"{Path.GetFileName(Folder)}.{Game + 1}.jsonl"), End!, Game + 1);
    }

    /// <summary>A game played by a process of the tool's own, which can be killed outright.</summary>
    sealed class Child
    {
        readonly Process _process;
        readonly Task<string> _errors;
        readonly Task<string> _output;

        Child(Process process)
        {
            _process = process;
            _errors = process.StandardError.ReadToEndAsync();
            _output = process.StandardOutput.ReadToEndAsync();
        }

        public static Child Start(string script, string folder, string log)
        {
            var start = new ProcessStartInfo(Environment.ProcessPath ?? "dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
            if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet") start.ArgumentList.Add("exec");
            start.ArgumentList.Add(typeof(KillCommand).Assembly.Location);
            foreach (var arg in (string[])["run", script, "--data", folder]) start.ArgumentList.Add(arg);
            start.Environment[CommitLog.Variable] = log;
            return new Child(Process.Start(start)!);
        }

        public int ExitCode => _process.ExitCode;
        public string Errors => _errors.Result + _output.Result;

        public void WaitForExit()
        {
            _process.WaitForExit();
            _ = Errors;
        }

        /// <summary>Kills the game (SIGKILL) after that many seconds; true when it had ended by itself first.</summary>
        public bool KillAfter(double seconds)
        {
            if (_process.WaitForExit(TimeSpan.FromSeconds(seconds)))
            {
                WaitForExit();
                return true;
            }
            _process.Kill();
            WaitForExit();
            return false;
        }
    }
}
