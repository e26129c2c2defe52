using Cadenzo.Zel;

namespace Cadenzo.Templates;

/// <summary>The cats the player can wear and the theme scenes songs are played in.</summary>
static class AuthoredRoles
{
    // Character "1" is the one every player starts with.
    public static List<RoleAssets> Characters() =>
    [
        Cat("1", RoleUnlockType.None, AttributeType.None),
        Cat("2", RoleUnlockType.Gold, AttributeType.Gold, gold: 500, coinPercent: 0.1f),
        Cat("3", RoleUnlockType.Advertising, AttributeType.Hp, hp: 1, ads: 1),
        Cat("4", RoleUnlockType.GameNumber, AttributeType.Gold, coinPercent: 0.15f, ads: 1),
        Cat("5", RoleUnlockType.Reward, AttributeType.Hp, hp: 1),
        Cat("6", RoleUnlockType.StarTask, AttributeType.Gold, coinPercent: 0.2f),
        Cat("7", RoleUnlockType.Login, AttributeType.Hp, hp: 2, isNew: true),
        Cat("8", RoleUnlockType.PlayDice, AttributeType.Gold, coinPercent: 0.25f, isNew: true),
    ];

    public static List<RoleAssets> ThemeScenes() =>
    [
        Scene(SceneName.Vorlindo_000, RoleUnlockType.None),
        Scene(SceneName.Vorlindo_100, RoleUnlockType.None),
        Scene(SceneName.Vorlindo_101, RoleUnlockType.Gold, gold: 800),
        Scene(SceneName.Vorlindo_102, RoleUnlockType.Advertising, ads: 3),
        Scene(SceneName.Vorlindo_103, RoleUnlockType.Gold, gold: 1200),
        Scene(SceneName.Vorlindo_104, RoleUnlockType.Advertising, ads: 5),
        Scene(SceneName.Vorlindo_105, RoleUnlockType.StarTask),
    ];

    static RoleAssets Cat(string name, RoleUnlockType unlock, AttributeType attribute,
        int gold = 0, float coinPercent = 0, int hp = 0, int ads = 0, bool isNew = false) => new()
        {
            Name = name,
            Main = "Prefab/Role_" + name,
            ShopMain = "Prefab/Role_" + name,
            Head = "Role/Head_" + name,
            UnlockType = unlock,
            GoldNumber = gold,
            RoleAttributeType = attribute,
            HP = hp,
            CoinPercent = coinPercent,
            SettlementId = int.Parse(name, System.Globalization.CultureInfo.InvariantCulture),
            AdNumber = ads,
            catAudio = ["Sound/meow_" + name],
            roleType = isNew ? RoleType.New : RoleType.None,
        };

    static RoleAssets Scene(SceneName scene, RoleUnlockType unlock, int gold = 0, int ads = 0) => new()
    {
        Name = scene.ToString(),
        Main = "Scene/" + scene,
        Head = "Theme/" + scene,
        UnlockType = unlock,
        GoldNumber = gold,
        AdNumber = ads,
    };
}
