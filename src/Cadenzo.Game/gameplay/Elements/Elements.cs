using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006, CA2211

/// <summary>The level scene's catalogue of element templates the track is built from.</summary>
public sealed class Elements : Behaviour
{
    public static Elements? Instance;

    public FollowBorderLine? FollowBorderLine;
    /// <summary>Its column count and spacing set the grid of a follow path.</summary>
    public FollowGround? FollowGround;
    public ForwardArea? ForwardArea;
    public ThemeIcon? ThemeIcon;
    /// <summary>Indexed by a record's id, in the order of <see cref="Name2Idx"/>; 10 is not read from here.</summary>
    public List<BaseElement> Sources = [];
    /// <summary>The mid-shot variants that id 10 picks from.</summary>
    public List<MidShotItem> allMidShotItem = [];
    /// <summary>The variant handed out last.</summary>
    public int index;

    protected override void OnWake() => Instance = this;

    /// <summary>The template index for an element name, -1 when none fits.</summary>
    public static int Name2Idx(string name)
    {
        if (name == "JumpTrigger") return 8;
        if (name == "JumpTriggerMove") return 9;
        if (Starts(name, "Start", "Jump")) return 0;
        if (Starts(name, "BigJump", "FinishJump", "Theme")) return 1;
        if (Starts(name, "Hold_Yu")) return 3;
        if (Starts(name, "Hold")) return 2;
        if (Starts(name, "FollowMids")) return 5;
        if (Starts(name, "FollowEnd")) return 6;
        if (Starts(name, "Follow")) return 4;
        if (Starts(name, "MoveForward")) return 7;
        if (Starts(name, "MidShotItem")) return 10;
        return -1;
    }

    static bool Starts(string name, params string[] prefixes) => prefixes.Any(p => name.StartsWith(p, StringComparison.Ordinal));

    public bool HasMidShotItems => allMidShotItem.Count > 0;

    /// <summary>A mid-shot variant other than the last one handed out, where there is a choice.</summary>
    public SceneObject GetMidShotItem(bool isEditor)
    {
        var n = allMidShotItem.Count;
        if (n == 0) throw new InvalidOperationException("The level asks for a mid-shot item, but the catalogue has none");
        var pick = 0;
        if (!isEditor)
        {
            // Two in a row of the same scenery look like a repeat, so the last one handed out sits this one out.
            var candidates = Enumerable.Range(0, n).Where(i => n == 1 || i != index).ToList();
            pick = candidates[Rng.Range(0, candidates.Count)];
        }
        index = pick;
        return allMidShotItem[index].Object;
    }
}
