using Cadenzo.Zel;

namespace Cadenzo.Templates;

/// <summary>The login weeks, packages and the pop-up order; the boards' lists are in <see cref="AuthoredBoard"/>.</summary>
static class AuthoredRewards
{
    public static void Fill(GameCacheData data)
    {
        AuthoredBoard.Fill(data);
        // Coins are in diamondNumber. A song closes the first week and a cat the second; the last week
        // repeats for ever after, so it pays only coins.
        data.landRewards =
        [
            Week([20, 30, 40, 50, 60, 70], last: Song(7, "MoonlitYarn")),
            Week([30, 40, 50, 60, 70, 80], last: Cat(7, "7")),
            Week([40, 50, 60, 70, 80, 90], last: Coins(7, 200)),
        ];
        // The package pays coins in its Diamond entries; a cat or a song is offered only while one is left to give.
        data.pushDatas =
        [
            new() { id = 1, landRweardType = LandRweardType.Diamond, goldNumber = 200, head = Icons.Address(Icons.Coin), probability = 50 },
            new() { id = 2, landRweardType = LandRweardType.Music, head = Icons.Address(Icons.Music), probability = 30 },
            new() { id = 3, landRweardType = LandRweardType.Role, head = Icons.Address(Icons.Cat), probability = 20 },
        ];
        data.atuoUIPanel = [.. Enum.GetValues<AllAutoUIPanel>().Select(panel => new AtuoUIPanel { allAutoUIPanel = panel })];
    }

    static LoginBonus Week(int[] coins, LandReward last) => new()
    {
        OneDay = Coins(1, coins[0]),
        TwoDay = Coins(2, coins[1]),
        ThreeDay = Coins(3, coins[2]),
        FourDay = Coins(4, coins[3]),
        FiveDay = Coins(5, coins[4]),
        SixDay = Coins(6, coins[5]),
        SevenDay = last,
    };

    static LandReward Coins(int id, int amount) => new() { id = id, landRweardType = LandRweardType.Diamond, diamondNumber = amount, head = Icons.Address(Icons.Coin) };

    static LandReward Cat(int id, string role) => new() { id = id, landRweardType = LandRweardType.Role, roleIdName = role, head = "Role/Head_" + role };

    static LandReward Song(int id, string song) => new() { id = id, landRweardType = LandRweardType.Music, musicName = song, head = Icons.Address(Icons.Music) };
}
