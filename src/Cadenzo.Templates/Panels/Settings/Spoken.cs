using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Templates;

/// <summary>
/// A label worded by the screen itself, in the five languages: it speaks the current language
/// each time it is shown, and again at once when the player picks another one.
/// </summary>
sealed class Spoken : Behaviour
{
    public string[] Words = [];

    protected override void OnEnable()
    {
        Say();
        SetUIPanel.LanguageChanged += Say;
    }

    // Words are given after the label is made, which may already have been shown.
    protected override void OnStart() => Say();

    protected override void OnDisable() => SetUIPanel.LanguageChanged -= Say;

    void Say()
    {
        if (Words.Length == 0 || Object.Get<Text>() is not { } text) return;
        var i = (int)Utilitys.CurrentLanguage;
        text.Value = Words[i >= 0 && i < Words.Length ? i : 0];
    }

    /// <summary>Words in the order English, Russian, Vietnamese, Indonesian, Portuguese.</summary>
    public static SceneObject Label(string[] words, TextSize size, float width, Color? colour = null, int lines = 1)
    {
        var label = Ui.Label(words[0], size, width, colour ?? (size == TextSize.Caption ? Palette.Muted : Palette.Ink), lines);
        label.AddBehaviour<Spoken>().Words = words;
        return label;
    }

    /// <summary>Gives a kit button's word the five languages.</summary>
    public static KitButton Speak(KitButton button, string[] words)
    {
        button.Label?.Object.AddBehaviour<Spoken>().Words = words;
        return button;
    }
}
