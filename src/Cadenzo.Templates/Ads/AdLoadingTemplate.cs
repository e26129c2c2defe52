using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>The spinner put over everything while a rewarded ad is fetched; its dim backdrop takes every tap.</summary>
static class AdLoadingTemplate
{
    public static SceneObject Build()
    {
        var panel = new LoadUI();
        var spinner = Node("Spinner", new Vector2(220), Icon(Icons.Retry, 150, Palette.Amber));
        var ring = spinner.AddBehaviour<Image>();
        ring.Sprite = KitArt.Medallion();
        ring.Color = Palette.Violet;
        ring.RaycastTarget = false;
        panel.goLoading = spinner.Transform;
        var root = Node("LoadUI", default, Dimmer(), spinner.At(new Vector2(0.5f, 0.5f)));
        root.Rect!.Fill();
        root.Add(panel);
        return root;
    }
}
