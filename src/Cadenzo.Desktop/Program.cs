/*
 * Turns the command line into a HostOptions and passes it to DesktopRunner.Run, whose result
 * becomes the exit code.
 */
using System.CommandLine;

namespace Cadenzo.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var data = new Option<string?>("--data") { Description = "The player's folder (default: Cadenzo under local application data)", HelpName = "DIR" };
        var debug = new Option<bool>("--debug") { Description = "Rewards without ads, prices always met, every song unlocked" };
        var auto = new Option<bool>("--auto") { Description = "The ball plays itself" };
        var showFps = new Option<bool>("--show-fps") { Description = "Show the frame rate" };
        var fromReminder = new Option<string?>("--from-reminder") { Description = "Start as if the reminder with this id had been tapped", HelpName = "ID" };
        var root = new RootCommand("Cadenzo: a cat in a ball, bouncing to the beat.") { data, debug, auto, showFps, fromReminder };
        root.SetAction(parsed =>
        {
            // A switch left off gives null or false, and a null DataDir makes GameHost use the
            // default folder. ContentDir, Seed and SystemLanguage have no switch, so they keep the
            // record's defaults.
            var options = new HostOptions
            {
                DataDir = parsed.GetValue(data),
                Debug = parsed.GetValue(debug),
                Auto = parsed.GetValue(auto),
                ShowFps = parsed.GetValue(showFps),
                FromReminder = parsed.GetValue(fromReminder),
            };
            return DesktopRunner.Run(options);
        });
        // The action above runs only from Invoke, and only when the arguments parse; a help
        // request or an unknown switch ends without starting the game.
        return root.Parse(args).Invoke();
    }
}
