using Cadenzo.Desktop;
using Cadenzo.Engine;
using Cadenzo.Platform.Ads;
using Cadenzo.Playtest.Scripts;

namespace Cadenzo.Playtest.Play;

// ads FORMAT fill|nofill|fail|norevenue, ad watch and ad close, and the full-screen ads that a
// wait meets. Every format is on and fills unless the script says otherwise.
public sealed partial class ScriptRunner
{
    const double AdWaitSeconds = 20;

    readonly List<(AdSlot Slot, AdFill Fill)> _adScripts = [];

    /// <summary>The shipped settings with every format switched on, and what the script asked for so far.</summary>
    void PrepareAds()
    {
        var ads = LocalAds.Use(AdSettings.Load(Game.Options.ContentDir ?? HostOptions.DefaultContentDir));
        ads.AllOn();
        foreach (var (slot, fill) in _adScripts) ads.Script(slot, fill);
    }

    void Ads(ScriptLine l)
    {
        var fill = AdScripts.Fill(l.Word(1));
        foreach (var slot in AdScripts.Slots(l.Word(0)))
        {
            if (Game.Launched) LocalAds.Current.Script(slot, fill);
            else _adScripts.Add((slot, fill));
        }
    }

    void Ad(ScriptLine l)
    {
        NeedsGame(l);
        if (l.Word(0) == "watch") WatchAd(l.Number);
        else CloseAd(l.Number, AwaitAd(l.Number));
    }

    void WatchAd(int line)
    {
        var show = AwaitAd(line);
        while (!show.Finished && Game.Running) Game.Step();
        CloseAd(line, show);
    }

    LocalAdShow AwaitAd(int line)
    {
        var frames = Game.FramesFor(AdWaitSeconds);
        for (var i = 0; LocalAds.Current.Showing is null; i++)
        {
            if (i >= frames || !Game.Running)
                throw new ScriptException(line, $"no full-screen ad was shown within {Seconds(AdWaitSeconds)} s");
            Game.Step();
        }
        return LocalAds.Current.Showing;
    }

    /// <summary>A full-screen ad covers every panel, as the loading overlay does.</summary>
    static bool AdCovers => LocalAds.Current.Showing is not null;

    /// <summary>Called at each step of a wait: an ad that has run to its end is closed, as a player would.</summary>
    void CloseFinishedAd(int line)
    {
        if (LocalAds.Current.Showing is { Finished: true } show) CloseAd(line, show);
    }

    // Through its close control, so that a card that hid it or let something else take the tap fails the line.
    void CloseAd(int line, LocalAdShow show)
    {
        if (show.CloseControl is not { Rect: { } rect } control)
        {
            show.Close();
        }
        else
        {
            var centre = CanvasRects.Centre(rect);
            if (HitTesting.At(centre) is not { } hit || !(hit == control || hit.Transform.IsChildOf(control.Transform)))
                throw new ScriptException(line, "the ad's close control does not take the tap");
            Game.Press(centre);
            Game.Step();
            Game.Release(centre);
        }
        // The close is answered in the frame after it; the screen behind hears of it in that one.
        for (var i = 0; i < 3 && Game.Running; i++) Game.Step();
        if (!show.IsClosed) throw new ScriptException(line, "the ad did not close");
    }
}
