using Cadenzo.Engine;

namespace Cadenzo.Zel;

/// <summary>
/// Hooking and filling a screen's parts, any of which a template may leave out: a missing button
/// is simply not wired and a missing label not written.
/// </summary>
static class UiWiring
{
    public static void Wire(Button? button, Action action)
    {
        if (button is not null) button.OnClick += action;
    }

    public static void SetText(Text? text, string value)
    {
        if (text is not null) text.Value = value;
    }
}
