namespace Cadenzo.Zel;

// The player's level strip: five numbered stops with the current level among them.
public partial class InternalStartPlayUIPanel
{
    /// <summary>The five numbers of the strip and its fill for player level <paramref name="n"/>.</summary>
    public static (int[] numbers, float fill) LevelStrip(int n)
    {
        var b = n % 5 == 0 ? 5 : n % 5;
        var first = n;
        if (n == 0) (b, first) = (1, 1);
        var numbers = new int[5];
        for (var i = b - 1; i < 5; i++) numbers[i] = first + i - (b - 1);
        for (var i = b - 2; i >= 0; i--) numbers[i] = n - (b - 1 - i);
        return (numbers, n == 0 ? 0 : b * 0.2f);
    }

    void ShowLevelStrip(int n)
    {
        Show(goLevelProgress, true);
        var (numbers, fill) = LevelStrip(n);
        for (var i = 0; i < levelText.Length && i < numbers.Length; i++) levelText[i].Value = $"{numbers[i]}";
        if (progressImage is not null) progressImage.FillAmount = fill;
    }
}
