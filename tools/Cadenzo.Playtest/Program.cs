/*
 * Builds the tool's command line and starts the command the arguments name. Main assembles a root
 * command from one factory method per subcommand; each factory declares its arguments and options,
 * lists them in the command and attaches an action. When the parsed line is invoked, that action
 * reads the values back through the same option objects and passes them by position to a command
 * class. The number the action returns travels back through Invoke and Main as the process's exit
 * status.
 */
using System.CommandLine;
using Cadenzo.Playtest.Commands;
using Cadenzo.Playtest.Window;

namespace Cadenzo.Playtest;

/// <summary>Plays the real game from a script, at random, or for its figures.</summary>
public static class Program
{
    /// <summary>
    /// Nothing is played while the tree is built: the factories only describe commands, and the
    /// chosen action runs inside Invoke.
    /// </summary>
    public static int Main(string[] args)
    {
        // Hands over the method itself without calling it, so no window opens here. It has to be
        // set before Invoke, because the commands run there.
        PlaytestWindows.Factory = DesktopPlaytestWindow.Open;
        var root = new RootCommand("Plays Cadenzo as a person would: through the pointer, the clock and the window's events.")
        {
            Run(), Gallery(), Readable(), Heads(), Monkey(), Kill(), Spoil(), Bench(), Locate(),
        };
        // A line that does not parse never reaches an action: Invoke prints the errors and returns
        // a non-zero status instead.
        return root.Parse(args).Invoke();
    }

    /// <summary>
    /// Makes a new option on each call, so run and monkey own separate ones with the same default
    /// and rule. The validator works during parsing, so 0 or -5 ends in a usage error and an action
    /// only sees a positive rate.
    /// </summary>
    static Option<int> FpsOption() => new("--fps")
    {
        Description = "Simulated frames a second",
        DefaultValueFactory = _ => 60,
        Validators = { r => { if (r.GetValueOrDefault<int>() <= 0) r.AddError("--fps must be positive"); } },
    };

    /// <summary>
    /// The locals are both the declaration and the key for reading: an option must be listed in the
    /// command's initialiser to be recognised, and read through the same object in the action.
    /// </summary>
    static Command Run()
    {
        var script = new Argument<string>("SCRIPT") { Description = "The script to play" };
        // Nullable with no default, so leaving it out gives null, which is passed on as it is to
        // mean the default named in the description. The --content option works the same way.
        var data = new Option<string?>("--data") { Description = "The player's folder (default: a new temporary folder)", HelpName = "DIR" };
        var window = new Option<bool>("--window") { Description = "Play in the real window; needed by shot" };
        var fps = FpsOption();
        var seed = new Option<int>("--seed") { Description = "The game's random seed", DefaultValueFactory = _ => 1 };
        var content = new Option<string?>("--content") { Description = "The game's content folder, whole as the build leaves it, fonts and all (default: the shipped one)", HelpName = "DIR" };
        var command = new Command("run", "Plays a script; exit status 0 when every line held") { script, data, window, fps, seed, content };
        // The script argument has no default, so a line without it fails to parse before this
        // runs; that is what the null-forgiving mark rests on. Both fps and seed are int, so
        // swapping them in the call would still compile.
        command.SetAction(p => RunCommand.Run(p.GetValue(script)!, p.GetValue(data), p.GetValue(window), p.GetValue(fps), p.GetValue(seed), p.GetValue(content)));
        return command;
    }

    static Command Gallery()
    {
        var dir = new Argument<string>("DIR") { Description = "Where the pictures go" };
        var language = new Option<int>("--language") { Description = "The language to draw the texts in", DefaultValueFactory = _ => 0 };
        var only = new Option<string?>("--only") { Description = "Only the pictures whose names contain this text", HelpName = "TEXT" };
        var command = new Command("gallery", "A PNG of every panel, widget, theme scene and character; needs a display") { dir, language, only };
        command.SetAction(p => GalleryCommand.Run(p.GetValue(dir)!, p.GetValue(language), p.GetValue(only)));
        return command;
    }

    static Command Readable()
    {
        // Nullable, unlike the gallery's option of the same name: there 0 is the default language,
        // so here 0 must stay a real choice and only null can mean all of them.
        var language = new Option<int?>("--language") { Description = "Only this language (default: all five)" };
        var command = new Command("readable", "Checks every label of the gallery in the five languages: none cut off or drawn over another") { language };
        command.SetAction(p => ReadableCommand.Run(p.GetValue(language)));
        return command;
    }

    static Command Heads()
    {
        var dir = new Argument<string>("DIR") { Description = "Where to write the pictures" };
        var command = new Command("heads", "Every cat's head picture, drawn from its model; needs a display") { dir };
        command.SetAction(p => HeadsCommand.Run(p.GetValue(dir)!));
        return command;
    }

    /// <summary>
    /// One command with two modes. Without --standing it starts a whole random run; with it, the
    /// process plays a single stretch and is given the folder and the standing file.
    /// </summary>
    static Command Monkey()
    {
        var seed = new Option<int>("--seed") { Description = "Seed of the random play", Required = true };
        var minutes = new Option<double>("--minutes") { Description = "Simulated minutes of play", DefaultValueFactory = _ => 1 };
        var fps = FpsOption();
        // One stretch between two restarts, played by a process of its own on the monkey's folder.
        var data = new Option<string?>("--data") { Hidden = true };
        // Hidden options are left out of the help but parsed like the others. Whoever passes
        // --standing must pass --data too, since the action hands the folder on as not null.
        var standing = new Option<string?>("--standing") { Hidden = true };
        var command = new Command("monkey", "Random play; on a failure, prints a script that repeats it") { seed, minutes, fps, data, standing };
        // The presence of --standing alone picks the mode. For example, "monkey --seed 7" goes to
        // Run with 1 minute at 60 frames a second, and --data has no say in that branch.
        command.SetAction(p => p.GetValue(standing) is { } file
            ? MonkeyCommand.Stretch(p.GetValue(seed), p.GetValue(minutes), p.GetValue(fps), p.GetValue(data)!, file)
            : MonkeyCommand.Run(p.GetValue(seed), p.GetValue(minutes), p.GetValue(fps)));
        return command;
    }

    static Command Kill()
    {
        var script = new Argument<string>("SCRIPT") { Description = "The script to play and kill" };
        var kills = new Option<int>("--kills") { Description = "How many games to kill", DefaultValueFactory = _ => 20 };
        // Seeds the moments of the kills, whereas the --seed of run is the game's own random seed.
        var seed = new Option<int>("--seed") { Description = "Seed of the kill moments", DefaultValueFactory = _ => 1 };
        var jobs = new Option<int>("--jobs") { Description = "Games played at once", DefaultValueFactory = _ => 4 };
        var command = new Command("kill", "Kills a game playing the script at random moments; checks the store after each kill and a start again") { script, kills, seed, jobs };
        command.SetAction(p => Damage.KillCommand.Run(p.GetValue(script)!, p.GetValue(kills), p.GetValue(seed), p.GetValue(jobs)));
        return command;
    }

    static Command Spoil()
    {
        // A flag left out reads as false, so plain "spoil" puts nonsense in every key at once.
        var each = new Option<bool>("--each") { Description = "One game for each key and kind of nonsense, not every key at once" };
        var only = new Option<string?>("--only") { Description = "Only the cases whose names contain this text", HelpName = "TEXT" };
        var jobs = new Option<int>("--jobs") { Description = "Games played at once", DefaultValueFactory = _ => 4 };
        var command = new Command("spoil", "Starts the game on nonsense in every stored key and on missing or cut-short content; none may throw or hang") { each, only, jobs };
        command.SetAction(p => Damage.SpoilCommand.Run(p.GetValue(each), p.GetValue(only), p.GetValue(jobs)));
        return command;
    }

    static Command Bench()
    {
        var scene = new Option<string?>("--scene") { Description = "The theme scene to measure in, stored as the player's choice (default: the first)", HelpName = "NAME" };
        var command = new Command("bench", "Prints the performance figures as one line of JSON") { scene };
        command.SetAction(p => BenchCommand.Run(p.GetValue(scene)));
        return command;
    }

    static Command Locate()
    {
        var name = new Argument<string>("NAME") { Description = "The interface object's name" };
        var seconds = new Option<double>("--seconds") { Description = "How long to wait for it", DefaultValueFactory = _ => 20 };
        var data = new Option<string?>("--data") { Description = "The player's folder (default: a new temporary folder)", HelpName = "DIR" };
        var command = new Command("locate", "Prints where a shown interface object lies: X Y WIDTH HEIGHT in canvas units, centre from the bottom left") { name, seconds, data };
        command.SetAction(p => LocateCommand.Run(p.GetValue(name)!, p.GetValue(seconds), p.GetValue(data)));
        return command;
    }
}
