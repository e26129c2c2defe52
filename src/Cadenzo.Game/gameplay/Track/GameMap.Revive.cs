using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// A revived ball stands at x = 0, so the stretch around it is laid straight and still.
public sealed partial class GameMap
{
    const float StraightenBehind = 5;
    const float StraightenAhead = 20;

    /// <summary>Straightens the track around the tile the ball is revived on.</summary>
    public void OnRevive(Tile tile)
    {
        foreach (var element in needUpdate)
            if (element.IsAlive()) element.OnRevive();
        var z = tile.Transform.Position.Z;
        int far = -1, near = -1;
        for (var i = 0; i < all.Count; i++)
        {
            var element = all[i];
            var ez = element.Transform.Position.Z;
            if (!element.IsAlive() || element is NewCoinPickable || !(z - StraightenBehind < ez && ez <= z + StraightenAhead)) continue;
            Straighten(element);
            if (element is not MidShotItem)
            {
                if (far < 0 || element.posZ > all[far].posZ) far = i;
                if (near < 0 || element.posZ < all[near].posZ) near = i;
            }
            if (element is JumpTrigger trigger) trigger.TagRivive();
            if (IsThemePoint(element) && element._themeIcon.IsAlive()) element._themeIcon.ChangeToFinish();
            if (element is Tile && element.Name.StartsWith("Hold", StringComparison.Ordinal)) element.Transform.EulerAngles = default;
        }
        if (far >= 0) StraightenAfter(far);
        if (near >= 0 && all[near] is JustMoveForward) StraightenBefore(near);
        var standOn = tile is Jump { cubeType: CubeType.None } && tile.Transform.Parent is { } parent ? parent : tile.Transform;
        standOn.Position = standOn.Position with { X = 0 };
    }

    static void Straighten(BaseElement element)
    {
        element.DisableUpdate();
        element.Transform.Position = element.Transform.Position with { X = 0 };
    }

    // What the revived ball meets right after the window: the sideways pads of a jump, or the rest of a forward run.
    void StraightenAfter(int far)
    {
        var last = all[far];
        if (last is JumpTrigger or JumpHorizontalMoveOnce)
        {
            for (var i = NextPastCoins(far); i < all.Count; i = NextPastCoins(i))
            {
                if (all[i] is not JumpHorizontalMoveOnce pad || (last is JumpTrigger trigger && !trigger.IsChild(pad))) break;
                Straighten(pad);
            }
        }
        else if (last is JustMoveForward)
        {
            for (var i = NextPastCoins(far); i < all.Count; i = NextPastCoins(i))
            {
                Straighten(all[i]);
                // The first element after the run is laid straight too, and ends the walk.
                if (all[i] is not JustMoveForward) break;
            }
        }
    }

    int NextPastCoins(int index)
    {
        var i = index + 1;
        while (i < all.Count && all[i] is NewCoinPickable) i++;
        return i;
    }

    // Back along a forward run that the window cut into; the first element of the track is never moved.
    void StraightenBefore(int near)
    {
        for (var i = near - 1; i >= 1; i--)
        {
            Straighten(all[i]);
            if (all[i] is not JustMoveForward) break;
        }
    }
}
