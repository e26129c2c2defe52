using System.Globalization;

namespace Cadenzo.Zel;

/// <summary>The numbers the shops and rewards print.</summary>
public static class ShopWords
{
    /// <summary>A fraction as a percentage: 0.15 prints as 15, never as 15.000001.</summary>
    public static string Percent(float fraction) =>
        MathF.Round(fraction * 100, 2).ToString("0.##", CultureInfo.InvariantCulture);

    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The label of an ad unlock: the one-ad word, else ads watched of ads needed.</summary>
    public static string AdCount(int watched, int needed) =>
        needed < 2 ? Utilitys.GetInfoById(30) : string.Format(CultureInfo.InvariantCulture, "{0}/{1}", watched, needed);
}
