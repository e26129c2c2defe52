using Cadenzo.Platform.Ads;

namespace Cadenzo.Playtest.Scripts;

/// <summary>The words of the ad commands.</summary>
static class AdScripts
{
    public static readonly string[] Formats = ["rewarded", "interstitial", "banner", "native", "appopen", "all"];
    public static readonly string[] Fills = ["fill", "nofill", "fail", "norevenue"];

    public static IEnumerable<AdSlot> Slots(string format) => format switch
    {
        "rewarded" => [AdSlot.Rewarded],
        "interstitial" => [AdSlot.Interstitial],
        "banner" => [AdSlot.Banner],
        "native" => [AdSlot.Native],
        "appopen" => [AdSlot.AppOpen],
        _ => Enum.GetValues<AdSlot>(),
    };

    public static AdFill Fill(string word) => word switch
    {
        "nofill" => AdFill.NoFill,
        "fail" => AdFill.Fail,
        "norevenue" => AdFill.NoRevenue,
        _ => AdFill.Fill,
    };

    public static void Check(ScriptLine l)
    {
        if (l.Command == "ads")
        {
            ScriptParser.Count(l, 2);
            if (!Formats.Contains(l.Word(0))) ScriptParser.Fail(l, $"ads takes one of {string.Join(", ", Formats)}, not '{l.Word(0)}'");
            if (!Fills.Contains(l.Word(1))) ScriptParser.Fail(l, $"ads {l.Word(0)} takes one of {string.Join(", ", Fills)}, not '{l.Word(1)}'");
            return;
        }
        ScriptParser.Count(l, 1);
        if (l.Word(0) is not ("watch" or "close")) ScriptParser.Fail(l, $"ad takes watch or close, not '{l.Word(0)}'");
    }
}
