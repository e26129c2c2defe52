using VelmoFramework;

namespace Cadenzo.Zel;

/// <summary>A locked song paid for in coins or diamonds from a row of either song list.</summary>
public static class SongPurchase
{
    /// <summary>Whether a row's song is the player's; a song with no price becomes theirs when first shown.</summary>
    public static bool Owned(GameCacheData data, string path, MusicUnlockType unlockType)
    {
        if (data.GetMusicUnlock(path) == 1) return true;
        if (unlockType != MusicUnlockType.None) return false;
        data.SetMusicUnlock(path, 1);
        return true;
    }

    /// <summary>
    /// Takes the price and reports it; returns the currency paid, or null when the player is short,
    /// after reporting the failure (and, for coins, offering free coins; <paramref name="shortOfCoins"/>
    /// runs first, for a row's own tip).
    /// </summary>
    public static string? Pay(GameCacheData data, string path, bool isGold, int price, Action? shortOfCoins = null)
    {
        if (isGold)
        {
            if (data.PlayerGold < price)
            {
                shortOfCoins?.Invoke();
                AnalyticsUtility.Unclock_Fail(path, "Coins", 1, GameManager.isDayNew);
                UIManager.Instance.OpenPanel<GoldUIPanel>(true);
                return null;
            }
            var balance = data.PlayerGoldUpdate(IncreaseOrDecrease.Decrease, price);
            UIManager.Instance.GetPanel<TokensUIPanel>()?.UpDateCurrencyData();
            AnalyticsUtility.Track_Coins_Use(balance, 1, price, "UnlockLevel", path);
            return "Coins";
        }
        if (data.PlayerDiamond < price)
        {
            AnalyticsUtility.Unclock_Fail(path, "Diamond", 1, GameManager.isDayNew);
            return null;
        }
        var diamonds = data.PlayerDiamondUpdate(IncreaseOrDecrease.Decrease, price);
        AnalyticsUtility.Diamond_Use(diamonds, price, 1, "UnlockLevel", path);
        return "Diamond";
    }
}
