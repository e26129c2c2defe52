using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Templates;

/// <summary>
/// A label of the loading overlay that speaks the stored language each time it is shown; the
/// overlay cannot use the language table, which may not have loaded yet.
/// </summary>
sealed class Localised : Behaviour
{
    Func<int, string>? _pick;

    /// <summary>
    /// Speaks at once when set: attached to a live label, this behaviour is enabled before its
    /// words are given, so a screen that was built shown would keep its English words until its
    /// second opening.
    /// </summary>
    public Func<int, string>? Pick
    {
        get => _pick;
        set
        {
            _pick = value;
            Speak();
        }
    }

    protected override void OnEnable() => Speak();

    void Speak()
    {
        if (_pick is null || Object.Get<Text>() is not { } text) return;
        text.Value = _pick(GameCacheData.Instance?.LanguageTypeData ?? -1);
    }

    public static SceneObject Label(Func<int, string> pick, TextSize size, float width, int lines = 2)
    {
        var label = Ui.Label(pick(-1), size, width, Palette.Ink, lines);
        label.AddBehaviour<Localised>().Pick = pick;
        return label;
    }
}
