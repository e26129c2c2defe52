using Cadenzo.Zel;

namespace Cadenzo.Templates;

/// <summary>The daily cards, login weeks, packages, challenge steps, dice squares and the pop-up order.</summary>
static class AuthoredRewards
{
    public static void Fill(GameCacheData data)
    {
        data.dailyRewards =
        [
            new() { rweardType = RweardType.Gold, goldNumber = 100, probability = 40, head = "Icon/coin" },
            new() { rweardType = RweardType.Diamond, diamondNumber = 5, probability = 20, head = "Icon/diamond" },
            new() { rweardType = RweardType.MusicItem, probability = 15, head = "Icon/song" },
            new() { rweardType = RweardType.GoldAddDiamond, goldNumber = 150, diamondNumber = 3, probability = 15, head = "Icon/coin" },
            new() { rweardType = RweardType.Role, probability = 10, head = "Role/Head_5", roleId = "5" },
        ];
        data.landRewards = [Week(coinsPerDay: 10, role: "7", song: "MoonlitYarn"), Week(coinsPerDay: 15, role: "5", song: "TidepoolTango")];
        // The package pays coins in its Diamond entries; a cat or a song is offered only while one is left to give.
        data.pushDatas =
        [
            new() { id = 1, landRweardType = LandRweardType.Diamond, goldNumber = 200, head = "Icon/coin", probability = 50 },
            new() { id = 2, landRweardType = LandRweardType.Music, head = "Icon/song", probability = 30 },
            new() { id = 3, landRweardType = LandRweardType.Role, head = "Icon/cat", probability = 20 },
        ];
        data.challengeLevelDatas =
        [
            new() { id = 1, landRweardType = LandRweardType.Free, goldNumber = 100 },
            new() { id = 2, landRweardType = LandRweardType.Free, goldNumber = 200 },
            new() { id = 3, landRweardType = LandRweardType.Diamond, goldNumber = 10 },
        ];
        data.playDiceDatas = [.. Enumerable.Range(0, 12).Select(Square)];
        data.atuoUIPanel = [.. Enum.GetValues<AllAutoUIPanel>().Select(panel => new AtuoUIPanel { allAutoUIPanel = panel })];
    }

    // Every fourth square is a prize; the last square of the board gives its character.
    static PlayDiceDatas Square(int index) => index switch
    {
        11 => new() { landRweardType = LandRweardType.Role, RoleName = "8", roleHead = "Role/Head_8" },
        _ when index % 4 == 3 => new() { landRweardType = LandRweardType.Diamond, goldNumber = 5, goldHead = "Icon/diamond" },
        _ => new() { landRweardType = LandRweardType.Free, goldNumber = 20 + 10 * index, goldHead = "Icon/coin" },
    };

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
