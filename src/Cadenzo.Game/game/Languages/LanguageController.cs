using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>A label that fills itself from a row of the language table each time it is shown.</summary>
public sealed class LanguageController : Behaviour
{
    /// <summary>The row to show; 0 keeps the text the label was authored with.</summary>
    public int textID;
    public Text? text;

    protected override void OnWake() => text = Object.Get<Text>();

    protected override void OnEnable() => UpdateContent();

    public void UpdateContent()
    {
        if (textID == 0) return;
        var value = Utilitys.GetInfoById(textID);
        if (text is not null) text.Value = value;
    }
}
