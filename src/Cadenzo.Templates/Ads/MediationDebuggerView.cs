using System.Numerics;
using Cadenzo.Engine;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>The mediation service's view for developers: each kind of ad and how the provider answers it.</summary>
static class MediationDebuggerView
{
    public static SceneObject Build(IReadOnlyList<string> lines, Action close)
    {
        var button = QuietButton("OK", icon: Icons.Check);
        button.OnClick += close;
        UiPart[] rows = [Title("Mediation", 760), .. lines.Select(l => (UiPart)Caption(l, 760)), button];
        var root = CanvasRoot("MediationDebugger", HouseAdCard.SortOrder - 20,
            Dimmer(),
            Card(840, rows).At(new Vector2(0.5f, 0.5f)));
        return root;
    }
}
