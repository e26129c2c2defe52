using Cadenzo.Engine;

namespace Cadenzo.Zel;

/// <summary>The cats' head pictures as the boards show them, loaded once each.</summary>
static class BoardPictures
{
    static readonly Dictionary<string, Sprite?> Heads = [];

    public static Sprite? Head(RoleAssets? role)
    {
        if (role is null || role.Head.Length == 0) return null;
        if (Heads.TryGetValue(role.Head, out var sprite)) return sprite;
        sprite = Resources.Load<Texture>(role.Head) is { } texture ? new Sprite(texture, name: role.Head) : null;
        Heads[role.Head] = sprite;
        return sprite;
    }

    /// <summary>The first authored cat of that name, or null.</summary>
    public static RoleAssets? Role(string name) => GameCacheData.Instance?.Roles.Find(role => role.Name == name);
}
