/*
 * Checks the shape of the script commands ads, ad and adflow, and turns the words of ads into the
 * platform's values. ScriptParser calls Check for each such line while reading the script; a bad
 * line throws through ScriptParser.Fail, so a normal return means it was accepted. Slots and Fill
 * do no checking of their own and depend on the words having passed Check.
 */
using Cadenzo.Platform.Ads;

namespace Cadenzo.Playtest.Scripts;

/// <summary>The words of the ad commands.</summary>
static class AdScripts
{
    /// <summary>
    /// Keep this in step with Slots: a word added only here would pass Check and then select every
    /// slot.
    /// </summary>
    public static readonly string[] Formats = ["rewarded", "interstitial", "banner", "native", "appopen", "all"];
    public static readonly string[] Fills = ["fill", "nofill", "fail", "norevenue"];

    /// <summary>
    /// "banner" gives one slot; "all" has no arm of its own and reaches the default, which returns
    /// each value AdSlot declares.
    /// </summary>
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
        if (l.Command == "adflow")
        {
            CheckFlow(l);
            return;
        }
        if (l.Command == "ads")
        {
            ScriptParser.Count(l, 2);
            if (!Formats.Contains(l.Word(0))) ScriptParser.Fail(l, $"ads takes one of {string.Join(", ", Formats)}, not '{l.Word(0)}'");
            if (!Fills.Contains(l.Word(1))) ScriptParser.Fail(l, $"ads {l.Word(0)} takes one of {string.Join(", ", Fills)}, not '{l.Word(1)}'");
            return;
        }
        // Only "ad" is left here, because the parser sends no other commands than the three.
        ScriptParser.Count(l, 1);
        if (l.Word(0) is not ("watch" or "close")) ScriptParser.Fail(l, $"ad takes watch or close, not '{l.Word(0)}'");
    }

    // The placements are the flows' own names; an interstitial always names its ads type.
    static void CheckFlow(ScriptLine l)
    {
        ScriptParser.Count(l, 2, 3);
        var kind = l.Word(0);
        if (kind is not ("rewarded" or "interstitial")) ScriptParser.Fail(l, $"adflow takes rewarded or interstitial, not '{kind}'");
        // The allowed names are read from the enums, so a placement added there is accepted
        // without a change here. The match is case-sensitive.
        var placements = kind == "rewarded" ? Enum.GetNames<Cadenzo.Zel.RewardADScene>() : Enum.GetNames<Cadenzo.Zel.InterstitialADScene>();
        if (l.Args[1].Quoted || !placements.Contains(l.Word(1)))
            ScriptParser.Fail(l, $"adflow {kind} takes one of {string.Join(", ", placements)}, not '{l.Args[1]}'");
        if (kind == "interstitial" && l.Args.Count != 3) ScriptParser.Fail(l, "adflow interstitial takes PLACEMENT \"ADSTYPE\"");
        if (l.Args.Count == 3 && !l.Args[2].Quoted) ScriptParser.Fail(l, "the ads type is text in quotes");
    }
}
