using Cadenzo.Engine;

namespace Cadenzo.Zel;

/// <summary>The pictures that records name by address, such as a cat's head, as sprites for the pop-ups.</summary>
public static class Pictures
{
    /// <summary>The picture at <paramref name="address"/>; null when the game ships none there.</summary>
    public static Sprite? Load(string address) =>
        address.Length != 0 && Resources.Load<Texture>(address) is { } texture ? new Sprite(texture, name: address) : null;
}
