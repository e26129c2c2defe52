using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Templates;

/// <summary>
/// A label of the loading overlay that speaks the stored language each time it is shown; the
/// overlay cannot use the language table, which may not have loaded yet.
/// </summary>
sealed class Localised : Behaviour
{
    public Func<int, string>? Pick;

    protected override void OnEnable()
    {
        if (Pick is null || Object.Get<Text>() is not { } text) return;
        text.Value = Pick(GameCacheData.Instance?.LanguageTypeData ?? -1);
    }

    public static SceneObject Label(Func<int, string> pick, TextSize size, float width)
    {
        var label = Ui.Label(pick(-1), size, width, Palette.Ink, lines: 2);
        label.AddBehaviour<Localised>().Pick = pick;
        return label;
    }
}
