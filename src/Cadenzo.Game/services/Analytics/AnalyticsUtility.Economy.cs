namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The economy's reports: coins and diamonds credited and spent, stars earned, songs unlocked.
public static partial class AnalyticsUtility
{
    /// <summary>Coins credited; coinAll is the balance after the credit.</summary>
    public static void Track_Coins_Get(int coinAll, int coinNum, string cType, string name, bool isDouble) =>
        Track("Coins_Get", ("CoinAll", coinAll), ("CoinNum", coinNum), ("CType", cType), ("Name", name), ("IsDouble", isDouble));

    /// <summary>Coins spent; coinAll is the balance after spending; scene 1 song, 4 character or theme, 5 cat house.</summary>
    public static void Track_Coins_Use(int coinAll, int scene, int coinNum, string cType, string name) =>
        Track("Coins_Use", ("CoinAll", coinAll), ("CoinNum", coinNum), ("Scene", scene), ("CType", cType), ("Name", name));

    public static void Diamond_Use(int coinAll, int coinNum, int scene, string cType, string name) =>
        Track("Diamond_Use", ("CoinAll", coinAll), ("CoinNum", coinNum), ("Scene", scene), ("CType", cType), ("Name", name));

    /// <summary>Stars of a settled run; coinAll is the stored total earned.</summary>
    public static void Star_Get(int coinAll, int coinNum, string cType, bool isNew, string name) =>
        Track("Star_Get", ("CoinAll", coinAll), ("CoinNum", coinNum), ("CType", cType), ("Name", name));

    public static void Unclock_Suc(string name, string cType, int scene, bool isNew) =>
        Track("Unclock_Suc", ("Name", name), ("CType", cType), ("Scene", scene));

    public static void Unclock_Fail(string name, string cType, int scene, bool isNew) =>
        Track("Unclock_Fail", ("Name", name), ("CType", cType), ("Scene", scene));
}
