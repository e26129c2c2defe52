using Cadenzo.Playtest.Scripts;
using Cadenzo.Zel;

namespace Cadenzo.Playtest.Play;

// adflow rewarded PLACEMENT ["ADSTYPE"] and adflow interstitial PLACEMENT "ADSTYPE": the screens'
// ad flows asked for as a screen's button asks, for the screens that do not call them yet.
public sealed partial class ScriptRunner
{
    void AdFlow(ScriptLine l)
    {
        NeedsGame(l);
        if (AdvertisingVideoController.Instance is not { } flows)
            throw new ScriptException(l.Number, "adflow: the game has no ad flows in its scene");
        if (l.Word(0) == "rewarded")
        {
            // An offer names itself first; without one the flow still shows its ad, unreported.
            if (l.Args.Count == 3) flows.PlayAdvertisingDataTrack(l.Word(2), 1, 0);
            flows.PlayAdvertising(Enum.Parse<RewardADScene>(l.Word(1)));
        }
        else
        {
            flows.PlayInsetScreenAdvertising(Enum.Parse<InterstitialADScene>(l.Word(1)), l.Word(2));
        }
        Game.Step();
    }
}
