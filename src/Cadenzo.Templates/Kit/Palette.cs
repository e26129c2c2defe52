using Cadenzo.Engine;

namespace Cadenzo.Templates;

/// <summary>The screens' colours: deep violet and night blue behind, pink, amber and mint in front.</summary>
public static class Palette
{
    public static readonly Color Night = Color.Hex("#12113a");
    public static readonly Color DeepViolet = Color.Hex("#24155c");
    public static readonly Color Violet = Color.Hex("#3a2a8c");
    public static readonly Color Pink = Color.Hex("#ff5fa2");
    public static readonly Color Amber = Color.Hex("#ffb938");
    public static readonly Color Mint = Color.Hex("#3fe0b0");
    public static readonly Color Ink = Color.White;
    /// <summary>Secondary words on cards.</summary>
    public static readonly Color Muted = Color.Hex("#c4bcf0");
    /// <summary>The outline that keeps white words readable on bright buttons.</summary>
    public static readonly Color Shade = Color.Hex("#1a0f45aa");
    public static readonly Color Dim = Color.Hex("#0a0620a0");
}

/// <summary>The three text sizes used everywhere.</summary>
public enum TextSize { Title, Body, Caption }

static class TextSizes
{
    public static float Points(this TextSize s) => s switch { TextSize.Title => 84, TextSize.Body => 54, _ => 38 };
    public static FontWeight Weight(this TextSize s) => s switch { TextSize.Title => FontWeight.Bold, TextSize.Body => FontWeight.SemiBold, _ => FontWeight.SemiBold };
}
