using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Templates;

/// <summary>
/// A word of the HUD in the chosen language. The HUD is made once and lives for the whole game,
/// so the word follows a change of language made in the settings while it is on screen too.
/// </summary>
sealed class HudWord : Behaviour
{
    public string[] Words = [];
    Text? _text;
    int _language = int.MinValue;

    protected override void OnEnable() => Refresh();

    protected override void OnUpdate() => Refresh();

    void Refresh()
    {
        _text ??= Object.Get<Text>();
        var language = GameCacheData.Instance?.LanguageTypeData ?? -1;
        if (_text is null || Words.Length == 0 || language == _language) return;
        _language = language;
        _text.Value = HudTexts.In(Words, language);
    }
}
