using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>
/// "CatHouseBuilding_UIPanel": the house as a tall column over the garden, floor 1 at the bottom
/// and the roof on top, that scrolls up and down; a header with the way out; and the two drawers
/// that come up from below, the furniture bar and the cat list, with the swap question over all.
/// </summary>
static partial class HouseTemplate
{
    const int TitleTextId = 124;
    public const float Ground = 650, Roof = 650;
    static float ColumnHeight => Ground + 4 * CatHouseBuildingUIPanel.FloorHeight + Roof;

    public static SceneObject Build()
    {
        var root = Panel<CatHouseBuildingUIPanel>(panel =>
        [
            PanelBackdrop(),
            Column(panel),
            Header(panel),
            FurnitureBar(panel),
            CatList(panel),
            SwapQuestion(panel),
        ]);
        var house = root.Get<CatHouseBuildingUIPanel>()!;
        house.allBuildSprite = HousePieces.All();
        house.allBuildIconSprite = house.allBuildSprite;
        return root;
    }

    static SceneObject Column(CatHouseBuildingUIPanel panel)
    {
        var column = Node("Column", default);
        column.Rect!.Fill(bottom: -BannerHeight);
        var viewport = Node("Viewport", default);
        viewport.Rect!.Fill();
        viewport.AddBehaviour<RectMask>();
        var content = Node("Floors", new Vector2(1080, ColumnHeight)).At(new Vector2(0.5f, 0), new Vector2(0, CatHouseBuildingUIPanel.RestY));
        var sky = Node("Sky", default);
        sky.Rect!.Fill();
        sky.AddBehaviour<Image>().Sprite = HouseArt.Sky();
        var walls = Node("Walls", new Vector2(1040, 4 * CatHouseBuildingUIPanel.FloorHeight + 40)).At(new Vector2(0.5f, 0), new Vector2(0, Ground - 20));
        var wallImage = walls.AddBehaviour<Image>();
        wallImage.Sprite = KitArt.Card();
        wallImage.Type = ImageType.Sliced;
        wallImage.Color = Color.Hex("#b0507a");
        var garden = Node("Garden", new Vector2(1080, Ground)).At(new Vector2(0.5f, 0));
        garden.AddBehaviour<Image>().Sprite = HouseArt.Garden();
        var roof = Node("Roof", new Vector2(1080, Roof)).At(new Vector2(0.5f, 0), new Vector2(0, Ground + 4 * CatHouseBuildingUIPanel.FloorHeight - 10));
        roof.AddBehaviour<Image>().Sprite = HouseArt.Roof();
        var floors = Enumerable.Range(1, 4).Select(f => Floor(panel, f)).ToList();
        panel.allFloor = [.. floors.Select(f => f.Get<CatHouseFloor>()!)];
        Adopt(content, [sky, garden, walls, .. floors.Select(f => (UiPart)f), roof]);
        Adopt(viewport, [content]);
        Adopt(column, [viewport]);
        var scroll = column.AddBehaviour<ScrollRect>();
        scroll.Content = content.Rect;
        scroll.Viewport = viewport.Rect;
        var hit = column.AddBehaviour<Image>();
        hit.Color = Color.White with { A = 0 };
        panel.scrollRect = scroll;
        panel.content = content.Rect;
        return column;
    }

    // Under the coin bar: the way back to the lobby on the left, the house's name in the middle.
    static SceneObject Header(CatHouseBuildingUIPanel panel)
    {
        var header = Node("Header", default);
        var r = header.Rect!;
        r.AnchorMin = new Vector2(0, 1);
        r.AnchorMax = Vector2.One;
        r.Pivot = new Vector2(0.5f, 1);
        r.SizeDelta = new Vector2(0, 150);
        r.AnchoredPosition = new Vector2(0, -120);
        panel.closeButton = IconButton(Icons.Back, ButtonStyle.Quiet, 112);
        var title = Speak(TitleTextId, Title("Cat House", 620));
        Adopt(header,
        [
            title.At(new Vector2(0.5f, 0.5f)),
            panel.closeButton.Object.At(new Vector2(0, 0.5f), new Vector2(36, 0)),
        ]);
        return header;
    }

    /// <summary>A label that speaks a row of the language table each time it is shown.</summary>
    public static SceneObject Speak(int textID, SceneObject label)
    {
        label.TextOf().Object.AddBehaviour<LanguageController>().textID = textID;
        return label;
    }
}
