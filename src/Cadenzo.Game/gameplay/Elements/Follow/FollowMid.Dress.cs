using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// Each pickup wears a character drawn at random, never one of the last few that others wore.
public sealed partial class FollowMid
{
    // How many of the latest characters a new draw avoids.
    const int RecentRoles = 8;

    void Dress()
    {
        var roles = GameCacheData.Instance?.Roles;
        if (roles is not { Count: > 0 }) return;
        var roleIndex = DrawRole(roles.Count);
        if (_roleIds.Count >= RecentRoles) _roleIds.Dequeue();
        _roleIds.Enqueue(roleIndex);
        if (Transform.Find("Model") is not { } holder || Resources.Load<SceneObject>(roles[roleIndex].Main) is not { } template) return;
        _mModel = SceneObject.Copy(template, holder);
        _mModel.GetOrAdd<TailModel>().Init();
    }

    /// <summary>
    /// A role index that none of the latest pickups wore. With no more roles than that, only the
    /// latest n - 1 are avoided, so there is always one left to draw.
    /// </summary>
    internal static int DrawRole(int roleCount)
    {
        var avoid = Math.Min(RecentRoles, roleCount - 1);
        var recent = _roleIds.Skip(Math.Max(0, _roleIds.Count - avoid)).ToHashSet();
        int index;
        do index = Rng.Range(0, roleCount);
        while (recent.Contains(index));
        return index;
    }
}
