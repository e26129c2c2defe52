using Cadenzo.Zel;

namespace Cadenzo.Templates;

/// <summary>The cats the player can wear and the theme scenes songs are played in.</summary>
static class AuthoredRoles
{
    // Character "1" is the one every player starts with. The coin cats are priced against songs that pay a
    // few dozen to a few hundred coins, so a player who only plays buys the first after a handful of songs.
    // Every kind but coins is also unlocked by ads once the shop lists it, so each has an ad count. Life
    // points only count after a restart, so no cat is sold for them: those cats are given.
    public static List<RoleAssets> Characters() =>
    [
        Cat("1", RoleUnlockType.None, AttributeType.None),
        Cat("2", RoleUnlockType.Gold, AttributeType.Gold, gold: 400, coinPercent: 0.05f),
        Cat("3", RoleUnlockType.Advertising, AttributeType.None, ads: 1),
        Cat("4", RoleUnlockType.GameNumber, AttributeType.Gold, coinPercent: 0.15f, ads: 1),
        Cat("5", RoleUnlockType.Reward, AttributeType.Hp, hp: 5, ads: 1),
        Cat("6", RoleUnlockType.StarTask, AttributeType.Gold, coinPercent: 0.2f, ads: 1),
        Cat("7", RoleUnlockType.Login, AttributeType.Hp, hp: 6, ads: 1),
        Cat("8", RoleUnlockType.PlayDice, AttributeType.Gold, coinPercent: 0.25f, ads: 1),
        Cat("9", RoleUnlockType.Gold, AttributeType.Gold, gold: 600, coinPercent: 0.1f),
        Cat("10", RoleUnlockType.Advertising, AttributeType.Gold, coinPercent: 0.1f, ads: 2),
        Cat("11", RoleUnlockType.Advertising, AttributeType.Gold, coinPercent: 0.15f, ads: 3),
        Cat("12", RoleUnlockType.Gold, AttributeType.Gold, gold: 900, coinPercent: 0.1f, isNew: true),
        Cat("13", RoleUnlockType.Gold, AttributeType.Gold, gold: 1200, coinPercent: 0.15f),
        Cat("14", RoleUnlockType.Reward, AttributeType.Hp, hp: 6, ads: 1),
        Cat("15", RoleUnlockType.Gold, AttributeType.Gold, gold: 1600, coinPercent: 0.2f, isNew: true),
        Cat("16", RoleUnlockType.Gold, AttributeType.Gold, gold: 2200, coinPercent: 0.25f, isNew: true),
    ];

    public static List<RoleAssets> ThemeScenes() =>
    [
        Scene(SceneName.Vorlindo_000, RoleUnlockType.None),
        Scene(SceneName.Vorlindo_100, RoleUnlockType.None),
        Scene(SceneName.Vorlindo_101, RoleUnlockType.Gold, gold: 800),
        Scene(SceneName.Vorlindo_102, RoleUnlockType.Advertising, ads: 3),
        Scene(SceneName.Vorlindo_103, RoleUnlockType.Gold, gold: 1200),
        Scene(SceneName.Vorlindo_104, RoleUnlockType.Advertising, ads: 5),
        Scene(SceneName.Vorlindo_105, RoleUnlockType.Gold, gold: 1600),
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
