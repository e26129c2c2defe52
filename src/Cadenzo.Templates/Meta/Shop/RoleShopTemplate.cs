/*
 * Builds the character shop's panel from top to bottom and stores the parts that the panel works
 * with in its fields. Build passes Panel a function that receives the NewRoleShopUIPanel, and each
 * helper both returns a piece of the tree and fills in the fields that belong to it. The vertical
 * places are all sums of Top and PreviewHeight, so a change to either moves everything below it.
 * The grid holds a hidden cell from RoleCellTemplate as its template rather than any finished
 * cells.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using UIFramework.UIComponent;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>
/// "NewRoleShop_UIPanel": the browsed cat on its podium and the browsed scene side by side at the
/// top, the two tabs under them and the grid of cells below, above the lobby's tab bar.
/// </summary>
static class RoleShopTemplate
{
    const float Top = 132;
    const float PreviewHeight = 480;

    public static SceneObject Build()
    {
        var root = Panel<NewRoleShopUIPanel>(panel =>
        [
            PanelBackdrop(),
            Header(panel),
            Previews(panel),
            Tabs(panel),
            Grid(panel),
        ]);
        return root;
    }

    static SceneObject Header(NewRoleShopUIPanel panel)
    {
        panel.closeButton = IconButton(Icons.Back, size: 112);
        var title = ShopRows.Word(ShopRows.ShopTextId, TextSize.Title, 520);
        return Node("Header", new Vector2(1000, 120),
            panel.closeButton.Object.At(new Vector2(0, 0.5f)),
            title.At(new Vector2(0.5f, 0.5f)))
            .At(new Vector2(0.5f, 1), new Vector2(0, -Top));
    }

    static SceneObject Previews(NewRoleShopUIPanel panel)
    {
        var picture = Node("CatPicture", new Vector2(440));
        picture.AddBehaviour<RawImage>().RaycastTarget = false;
        panel.roleStage = picture.AddBehaviour<RoleStage>();
        // The two stages are 500 and 400 wide with a margin of 20 at each side, which leaves 1000
        // - 940 = 60 between them. The podium comes before the cat's picture so that the cat is
        // drawn over it.
        var cat = Node("CatStage", new Vector2(500, PreviewHeight),
            Glow(560, Palette.Violet.WithAlpha(0.6f)).At(new Vector2(0.5f, 0.55f)),
            Picture("Podium", ShopArt.Podium(), 440).At(new Vector2(0.5f, 0)),
            picture.At(new Vector2(0.5f, 0), new Vector2(0, 60)));
        // The frame stays empty here. Its 360 by 480 is the size of the node that ShopScenes
        // builds for a scene, so change the two together.
        var frame = Node("SceneFrame", new Vector2(360, 480));
        panel.goTrailingParentLeft = frame.Transform;
        var scene = Node("SceneStage", new Vector2(400, PreviewHeight),
            Glow(560, Palette.Pink.WithAlpha(0.35f)).At(new Vector2(0.5f, 0.5f)),
            frame.At(new Vector2(0.5f, 0.5f)));
        panel.goLeftArea = Node("Previews", new Vector2(1000, PreviewHeight),
            cat.At(new Vector2(0, 0.5f), new Vector2(20, 0)),
            scene.At(new Vector2(1, 0.5f), new Vector2(-20, 0)));
        // The offset comes to -132 - 130 = -262, which leaves the header its 120 and a gap of 10.
        return panel.goLeftArea.At(new Vector2(0.5f, 1), new Vector2(0, -Top - 130));
    }

    static SceneObject Picture(string name, Sprite sprite, float size)
    {
        var o = Node(name, new Vector2(size));
        var image = o.AddBehaviour<Image>();
        image.Sprite = sprite;
        image.RaycastTarget = false;
        return o;
    }

    static SceneObject Tabs(NewRoleShopUIPanel panel)
    {
        var bar = ToggleBars.Bar("ShopTabs", ToggleType.Radio, "Cats", "Scenes");
        panel.toggleRoot = bar;
        // The order follows the names given to the bar: index 0 is the cats and index 1 the
        // scenes. The rows, the red dots and ShopGallery's SetToggleIndex(1) rely on it.
        var tabs = bar.Object.GetAllInChildren<XUIToggle>(includeInactive: true);
        ShopRows.Speak(tabs[0].Object, ShopRows.CatsTextId);
        ShopRows.Speak(tabs[1].Object, ShopRows.ScenesTextId);
        panel.goRoleRed = RedDot(tabs[0]);
        panel.goSceneRed = RedDot(tabs[1]);
        return bar.Object.At(new Vector2(0.5f, 1), new Vector2(0, -Top - 150 - PreviewHeight));
    }

    public static SceneObject RedDot(Behaviour on)
    {
        var dot = Picture("RedDot", ShopArt.Dot(), 40).At(new Vector2(1, 1), new Vector2(6, 6));
        // With keepWorld false the corner offset set by At is kept relative to the new parent;
        // keeping the world place would undo it.
        dot.Transform.SetParent(on.Transform, keepWorld: false);
        dot.SetActive(false);
        return dot;
    }

    static SceneObject Grid(NewRoleShopUIPanel panel)
    {
        var area = Node("Grid", default);
        // The top inset is 132 + 150 + 480 + 128 = 890, where the last 128 is the room for the
        // tabs, which start at 762.
        area.Rect!.Fill(bottom: HomeMenuTemplate.BarHeight + 12, top: Top + 150 + PreviewHeight + 128);
        var viewport = Node("Viewport", default);
        viewport.Rect!.Fill();
        viewport.AddBehaviour<RectMask>();
        var content = Node("Content", default);
        var r = content.Rect!;
        (r.AnchorMin, r.AnchorMax, r.Pivot) = (new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1));
        // The anchors span the viewport's width, so a width of 0 here means exactly that width.
        // The height of 400 is just a start, as the fitter sets it from the rows, and the pivot at
        // the top makes it grow downwards.
        r.SizeDelta = new Vector2(0, 400);
        var layout = content.AddBehaviour<GridLayout>();
        layout.Columns = 3;
        layout.CellSize = new Vector2(RoleCellTemplate.Width, RoleCellTemplate.Height);
        layout.CellSpacing = new Vector2(28, 24);
        layout.Padding = new Padding(40, 40, 8, 40);
        layout.ChildAlignment = TextAlign.Top;
        content.AddBehaviour<ContentSizeFitter>().FitHeight = true;
        Adopt(viewport, [content]);
        var cell = RoleCellTemplate.Build();
        cell.SetActive(false);
        panel.goRoleItem = cell;
        panel.txtComing = ShopRows.Word(ShopRows.ComingSoonTextId, TextSize.Body, 900).At(new Vector2(0.5f, 0.6f));
        // The template cell is a child of the area, not of the content, so the layout gives it no
        // place and it does not scroll.
        Adopt(area, [viewport, cell, panel.txtComing]);
        var scroll = area.AddBehaviour<ScrollRect>();
        scroll.Content = content.Rect;
        scroll.Viewport = viewport.Rect;
        // An invisible image gives the area something for the pointer to hit, so a drag that
        // starts between two cells can scroll too.
        area.AddBehaviour<Image>().Color = Color.White with { A = 0 };
        panel.grid = area.AddBehaviour<RoleGrid>();
        panel.grid.content = content.Rect;
        panel.grid.template = cell;
        // Must equal layout.Columns above.
        panel.grid.columns = 3;
        return area;
    }
}
