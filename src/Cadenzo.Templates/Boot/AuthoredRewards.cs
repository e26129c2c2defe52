using Cadenzo.Zel;

namespace Cadenzo.Templates;

/// <summary>The login weeks, packages and the pop-up order; the boards' lists are in <see cref="AuthoredBoard"/>.</summary>
static class AuthoredRewards
{
    public static void Fill(GameCacheData data)
    {
        AuthoredBoard.Fill(data);
        data.landRewards = [Week(coinsPerDay: 10, role: "7", song: "MoonlitYarn"), Week(coinsPerDay: 15, role: "5", song: "TidepoolTango")];
        // The package pays coins in its Diamond entries; a cat or a song is offered only while one is left to give.
        data.pushDatas =
        [
            new() { id = 1, landRweardType = LandRweardType.Diamond, goldNumber = 200, head = "Icon/coin", probability = 50 },
            new() { id = 2, landRweardType = LandRweardType.Music, head = "Icon/song", probability = 30 },
            new() { id = 3, landRweardType = LandRweardType.Role, head = "Icon/cat", probability = 20 },
        ];
        data.atuoUIPanel = [.. Enum.GetValues<AllAutoUIPanel>().Select(panel => new AtuoUIPanel { allAutoUIPanel = panel })];
    }

    static LoginBonus Week(int coinsPerDay, string role, string song) => new()
    {
        OneDay = Day(1, LandRweardType.Free, coinsPerDay),
        TwoDay = Day(2, LandRweardType.Diamond, 3),
        ThreeDay = new() { id = 3, landRweardType = LandRweardType.Music, musicName = song, head = "Icon/song" },
        FourDay = Day(4, LandRweardType.Free, coinsPerDay * 2),
        FiveDay = Day(5, LandRweardType.Diamond, 5),
        SixDay = Day(6, LandRweardType.Free, coinsPerDay * 3),
        SevenDay = new() { id = 7, landRweardType = LandRweardType.DiamondAndRole, diamondNumber = 10, roleIdName = role, head = "Role/Head_" + role },
    };

    static LandReward Day(int id, LandRweardType type, int amount) => new() { id = id, landRweardType = type, diamondNumber = amount, head = "Icon/coin" };
}
