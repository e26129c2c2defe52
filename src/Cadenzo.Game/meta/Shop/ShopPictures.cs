using Cadenzo.Engine;

namespace Cadenzo.Zel;

/// <summary>
/// The pictures of cats and scenes in shops and rewards: a cat by its head picture, a scene by the
/// picture its preview template shows, each made into a sprite once.
/// </summary>
public static class ShopPictures
{
    static readonly Dictionary<string, Sprite?> Made = [];

    public static Sprite? Of(RoleAssets entry, bool scene)
    {
        var key = scene ? entry.Main : entry.Head;
        if (Made.TryGetValue(key, out var made)) return made;
        Sprite? sprite = null;
        if (scene) sprite = Resources.Load<SceneObject>(entry.Main)?.GetInChildren<Image>(includeInactive: true)?.Sprite;
        else if (Resources.Load<Texture>(entry.Head) is { } texture) sprite = new Sprite(texture, name: entry.Head);
        return Made[key] = sprite;
    }

    /// <summary>The head picture of the first cat of that name, if there is one.</summary>
    public static Sprite? Head(string roleName) =>
        GameCacheData.Instance?.Roles.Find(role => role.Name == roleName) is { } role ? Of(role, scene: false) : null;
}
