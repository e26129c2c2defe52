using Cadenzo.Zel;

namespace Cadenzo.Templates;

/// <summary>The daily reward cards, the challenge's three reward steps and the dice board's squares.</summary>
static class AuthoredBoard
{
    public static void Fill(GameCacheData data)
    {
        // The very first board deals entries 6 and 7 only, so a new player is sure of a cat; entry 7,
        // third from last, is also what a card pays when no cat or song is left to give.
        data.dailyRewards =
        [
            Gold(50),
            Gold(100),
            new() { rweardType = RweardType.MusicItem, probability = 15, head = Icons.Address(Icons.Music) },
            Gold(150),
            new() { rweardType = RweardType.Role, probability = 10, head = "Role/Head_14", roleId = "14" },
            new() { rweardType = RweardType.MusicItem, probability = 15, head = Icons.Address(Icons.Music) },
            new() { rweardType = RweardType.Role, probability = 10, head = "Role/Head_5", roleId = "5" },
            Gold(200),
            new() { rweardType = RweardType.MusicItem, probability = 15, head = Icons.Address(Icons.Music) },
            Gold(500),
        ];
        data.challengeLevelDatas =
        [
            new() { id = 1, landRweardType = LandRweardType.Diamond, goldNumber = 100 },
            new() { id = 2, landRweardType = LandRweardType.Diamond, goldNumber = 200 },
            new() { id = 3, landRweardType = LandRweardType.Diamond, goldNumber = 300 },
        ];
        data.playDiceDatas = [.. Enumerable.Range(0, DiceSquares).Select(Square)];
    }

    const int DiceSquares = 22;

    static RewardData Gold(int coins) => new() { rweardType = RweardType.Gold, goldNumber = coins, probability = 40, head = Icons.Address(Icons.Coin) };

    // Every sixth square is a big one with a coin card; a few squares give a free roll; the last
    // square gives the board's own cat and a pile of coins.
    static PlayDiceDatas Square(int index) => index switch
    {
        DiceSquares - 1 => new() { landRweardType = LandRweardType.DiamondAndRole, goldNumber = 1000, RoleName = "8", roleHead = "Role/Head_8", goldHead = Icons.Address(Icons.Coin) },
        _ when (index + 1) % 6 == 0 => new() { landRweardType = LandRweardType.Diamond, goldNumber = 500, goldHead = Icons.Address(Icons.Coin) },
        3 or 9 or 14 or 19 => new() { landRweardType = LandRweardType.Free },
        _ => new() { landRweardType = LandRweardType.Diamond, goldNumber = 20 + 5 * index, goldHead = Icons.Address(Icons.Coin) },
    };
}
