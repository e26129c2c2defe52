using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Templates;

/// <summary>The rows of the language table that the three boards' labels show.</summary>
static class BoardWords
{
    public const int ChallengeTitleTextId = 7001;
    public const int ChallengeHintTextId = 7002;
    public const int PlayTextId = 7003;
    public const int NoAdTextId = 7004;
    public const int ClaimTextId = 7005;
    public const int ClaimDoubleTextId = 7006;
    public const int ContinueTextId = 7007;
    public const int CollectTextId = 7008;
    public const int ChallengeOverTextId = 7009;
    public const int CardsTitleTextId = 7020;
    public const int PickCardTextId = 7021;
    public const int AllTurnedTextId = 7022;
    public const int TurnMoreTextId = 7023;
    public const int GreatTextId = 7024;
    public const int RememberTextId = 7025;
    public const int DiceTitleTextId = 7040;
    public const int FreeRollTextId = 7041;
    public const int RollTextId = 7042;
    public const int NoRollTextId = 7043;
    public const int DiceHintTextId = 7044;
    public const int NoThanksTextId = 7045;
    public const int BoardDoneTextId = 7046;
    public const int CoinsTextId = 50;
    public const int NewCatTextId = 54;

    /// <summary>A label that shows its row in the player's language each time it is shown.</summary>
    public static SceneObject Word(int row, TextSize size, float width, int lines = 1, Color? colour = null)
    {
        var label = Ui.Label(Utilitys.GetInfoById(row), size, width, colour ?? (size == TextSize.Caption ? Palette.Muted : Palette.Ink), lines);
        label.AddBehaviour<LanguageController>().textID = row;
        return Pinned(label);
    }

    /// <summary>
    /// Keeps a label at the size it was given inside a stack, which would otherwise widen it to its
    /// whole text and let a long word run off the card instead of shrinking.
    /// </summary>
    public static SceneObject Pinned(SceneObject label)
    {
        var pin = label.AddBehaviour<LayoutElement>();
        (pin.PreferredWidth, pin.PreferredHeight) = (label.Rect!.SizeDelta.X, label.Rect.SizeDelta.Y);
        return label;
    }

    /// <summary>The main kit button with a row of the table for its word.</summary>
    public static KitButton Main(int row, string? icon = null, float width = 640, ButtonStyle style = ButtonStyle.Main) =>
        Speak(Ui.MainButton(Utilitys.GetInfoById(row), icon, width, style), row);

    /// <summary>The quiet kit button with a row of the table for its word.</summary>
    public static KitButton Quiet(int row, float width = 520) => Speak(Ui.QuietButton(Utilitys.GetInfoById(row), width), row);

    static KitButton Speak(KitButton button, int row)
    {
        button.Label!.Object.AddBehaviour<LanguageController>().textID = row;
        return button;
    }
}
