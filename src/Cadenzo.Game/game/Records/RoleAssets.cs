namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// A character (in <c>Roles</c>) or a theme scene (in <c>ThemeScenese</c>). Templates, pictures and
/// sounds are named by their addresses, so a record can be authored without loading anything.
/// </summary>
public sealed class RoleAssets
{
    /// <summary>The record's identifier and the suffix of all its stored keys.</summary>
    public string Name = "";
    /// <summary>Template path of the figure placed on the ball.</summary>
    public string Main = "";
    public string ShopMain = "";
    /// <summary>Picture shown in shops, rewards, the cat house and the dice board.</summary>
    public string Head = "";
    public RoleUnlockType UnlockType;
    public int GoldNumber;
    public AttributeType RoleAttributeType;
    public int HP;
    public float CoinPercent;
    public int SettlementId;
    /// <summary>Ads needed for an advertising unlock.</summary>
    public int AdNumber;
    /// <summary>Sound addresses of the character as a cat in the cat house.</summary>
    public List<string> catAudio = [];
    public RoleType roleType;

    public override string ToString() => Name;
}

/// <summary>A song that has a theme scene and perhaps a character of its own.</summary>
public sealed class MusicBindInfo
{
    public string musicPath = "";
    public SceneName SceneType;
    /// <summary>Empty when the song brings no character.</summary>
    public string roleName = "";
}
