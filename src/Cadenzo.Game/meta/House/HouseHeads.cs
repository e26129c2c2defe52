using Cadenzo.Engine;

namespace Cadenzo.Zel;

/// <summary>The cats' head pictures and voices, loaded once each, for the seats and the cat list.</summary>
static class HouseHeads
{
    static readonly Dictionary<string, Sprite?> Heads = [];

    public static Sprite? Of(RoleAssets role)
    {
        if (Heads.TryGetValue(role.Head, out var known) && (known is null || known.Texture.IsAlive())) return known;
        var texture = role.Head.Length == 0 ? null : Resources.Load<Texture>(role.Head);
        var sprite = texture is null ? null : new Sprite(texture, name: role.Head);
        Heads[role.Head] = sprite;
        return sprite;
    }

    public static AudioClip? Voice(RoleAssets role) => role.catAudio.Count == 0 ? null : Resources.Load<AudioClip>(role.catAudio[0]);
}
