using Cadenzo.Engine;

namespace Cadenzo.Templates;

/// <summary>The icon set, drawn in SVG under content/art/kit/icons; each name is also an inline sprite.</summary>
public static class Icons
{
    public const string Play = "play", Pause = "pause", Resume = "resume", Home = "home", Retry = "retry";
    public const string Next = "next", Back = "back", Close = "close", Settings = "settings";
    public const string SoundOn = "sound_on", SoundOff = "sound_off", Music = "music";
    public const string Coin = "coin", Star = "star", Crown = "crown", Trophy = "trophy", Heart = "heart";
    public const string Lock = "lock", Ad = "ad", Gift = "gift", Shop = "shop", Search = "search";
    public const string Check = "check", Cat = "cat", Calendar = "calendar", Dice = "dice";

    public static readonly string[] All =
    [
        Play, Pause, Resume, Home, Retry, Next, Back, Close, Settings, SoundOn, SoundOff, Music, Coin,
        Star, Crown, Trophy, Heart, Lock, Ad, Gift, Shop, Search, Check, Cat, Calendar, Dice,
    ];

    /// <summary>The icon's picture address, for records that name their picture, such as a reward's.</summary>
    public static string Address(string name) => $"kit/icons/{name}";

    public static VectorArt Art(string name) => VectorArt.Load($"art/kit/icons/{name}.svg");

    /// <summary>Makes every icon writable inside text as &lt;sprite name=coin&gt;.</summary>
    public static void RegisterInline() => Text.InlineSprites = static name => All.Contains(name) ? Art(name) : null;
}
