using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The decks: the first board deals entries 6 and 7 only; later boards deal every song and cat card
// with seven gold cards drawn at random, and the free card is a smaller gold card.
public partial class DailyRewardUIPanel
{
    const int FirstDeckA = 6, FirstDeckB = 7;

    public void RewradData()
    {
        firstRewarData.Clear();
        goldRewardDataList.Clear();
        freeFirstDataList.Clear();
        musicRoleRewardData.Clear();
        var cards = Data.dailyRewards;
        if (isFirstShow && cards.Count > FirstDeckB)
        {
            for (var i = 0; i < playNumber; i++) firstRewarData.Add(cards[i % 2 == 0 ? FirstDeckA : FirstDeckB]);
            return;
        }
        var gold = cards.Where(c => c.rweardType == RweardType.Gold).ToList();
        goldMaxNumber = gold.Count == 0 ? 0 : gold.Max(c => c.goldNumber);
        goldRewardDataList.AddRange(gold);
        freeFirstDataList.AddRange(gold.Where(c => c.goldNumber < goldMaxNumber));
        musicRoleRewardData.AddRange(cards.Where(c => c.rweardType is RweardType.MusicItem or RweardType.Role));
        for (var i = 0; i < 7 && gold.Count > 0; i++) musicRoleRewardData.Add(gold[Rng.Range(0, gold.Count)]);
    }

    /// <summary>The free card: on the first board one of its deck, else a gold card below the largest.</summary>
    public RewardData? FirstRewradData()
    {
        if (isFirstShow) return Take(firstRewarData, Rng.Range(0, firstRewarData.Count));
        var pool = freeFirstDataList.Count > 0 ? freeFirstDataList : goldRewardDataList;
        return pool.Count == 0 ? null : pool[Rng.Range(0, pool.Count)];
    }

    /// <summary>The first card a player ever turns: the first cat of the first deck.</summary>
    public RewardData? GameFirstRewradData()
    {
        var at = firstRewarData.FindIndex(c => c.rweardType == RweardType.Role);
        return at < 0 ? FirstRewradData() : Take(firstRewarData, at);
    }

    /// <summary>A card dealt from what is left of the deck.</summary>
    public RewardData? LastRewardData()
    {
        var deck = isFirstShow ? firstRewarData : musicRoleRewardData;
        return Take(deck, Rng.Range(0, deck.Count));
    }

    static RewardData? Take(List<RewardData> deck, int at)
    {
        if (deck.Count == 0) return null;
        var card = deck[at];
        deck.RemoveAt(at);
        return card;
    }

    /// <summary>What a card pays when it has no cat or song left to give.</summary>
    public RewardData? Fallback() => Data.dailyRewards.Count >= 3 ? Data.dailyRewards[^3] : null;
}
