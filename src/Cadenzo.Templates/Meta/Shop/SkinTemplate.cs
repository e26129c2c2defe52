using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>
/// "NewSkin_UIPanel": the cat to be won as a dim shadow that fills with colour from the bottom, a
/// fifth for each ad, its percentage under it; then the unlock, or the way on to the next song.
/// </summary>
static class SkinTemplate
{
    const float PictureSize = 520;

    public static SceneObject Build() => Panel<NewSkinUIPanel>(panel =>
    [
        PanelBackdrop(),
        ShopRows.Word(ShopRows.NewCatTextId, TextSize.Title, 900).At(new Vector2(0.5f, 1), new Vector2(0, -170)),
        Pictures(panel).At(new Vector2(0.5f, 1), new Vector2(0, -300)),
        Progress(panel).At(new Vector2(0.5f, 1), new Vector2(0, -950)),
        Actions(panel).At(new Vector2(0.5f, 0), new Vector2(0, 120)),
    ]);

    // One picture a cat, by its settlement number, each with the material that says how full it is.
    static SceneObject Pictures(NewSkinUIPanel panel)
    {
        var stage = Node("Pictures", new Vector2(PictureSize + 200),
            Glow(PictureSize * 1.6f, Palette.Violet.WithAlpha(0.7f)).At(new Vector2(0.5f, 0.5f)));
        foreach (var role in AuthoredRoles.Characters().OrderBy(r => r.SettlementId))
        {
            var material = new Material(Shaders.Lit, "skin-fill-" + role.Name);
            material.SetFloat("_Lerp", 0);
            var picture = Picture(role, material);
            picture.Transform.SetParent(stage.Transform, keepWorld: false);
            picture.SetActive(false);
            panel.settlementLsit.Add(picture);
            panel.settlementMaterial.Add(new NewSkinMaterial { allMaterial = [material] });
        }
        return stage;
    }

    static SceneObject Picture(RoleAssets role, Material material)
    {
        var sprite = Resources.Load<Texture>(role.Head) is { } texture ? new Sprite(texture, name: role.Head) : null;
        var shadow = Node("Shadow", new Vector2(PictureSize));
        var dim = shadow.AddBehaviour<Image>();
        (dim.Sprite, dim.Color, dim.PreserveAspect, dim.RaycastTarget) = (sprite, new Color(0.16f, 0.12f, 0.36f, 1), true, false);
        var colour = Node("Colour", new Vector2(PictureSize));
        var fill = colour.AddBehaviour<Image>();
        (fill.Sprite, fill.PreserveAspect, fill.RaycastTarget) = (sprite, true, false);
        (fill.Type, fill.FillMethod, fill.FillOrigin) = (ImageType.Filled, FillMethod.Vertical, FillOrigin.Bottom);
        var follow = colour.AddBehaviour<LerpFill>();
        (follow.Material, follow.Target) = (material, fill);
        return Node("Picture_" + role.Name, new Vector2(PictureSize),
            shadow.At(new Vector2(0.5f, 0.5f)), colour.At(new Vector2(0.5f, 0.5f)));
    }

    static SceneObject Progress(NewSkinUIPanel panel)
    {
        var percent = Label("0%", TextSize.Title, 400, Palette.Amber);
        percent.TextOf().Size = 120;
        percent.Rect!.SizeDelta = new Vector2(400, 150);
        panel.roleProgressText = percent.TextOf();
        var skill = Label("+15% coins", TextSize.Body, 700, Palette.Mint);
        panel.cotentText = skill.TextOf();
        panel.goSkill = skill;
        return Column(12, percent, skill, ShopRows.Word(ShopRows.SkinHintTextId, TextSize.Caption, 860, lines: 2));
    }

    static SceneObject Actions(NewSkinUIPanel panel)
    {
        panel.adButton = ShopRows.Main(ShopRows.FillTextId, Icons.Ad, 640, ButtonStyle.Mint);
        panel.unLock = ShopRows.Main(ShopRows.UnlockTextId, Icons.Ad, 640, ButtonStyle.Amber);
        panel.nextLevelButton = ShopRows.Quiet(ShopRows.NextSongTextId, 520);
        panel.noThanks = ShopRows.Quiet(ShopRows.NoThanksTextId, 520);
        panel.goTapAd = Hint().At(new Vector2(0.5f, 0.5f), new Vector2(330, 250));
        panel.goTapUnLock = Hint().At(new Vector2(0.5f, 0.5f), new Vector2(330, 250));
        return Node("Actions", new Vector2(800, 320),
            panel.adButton.Object.At(new Vector2(0.5f, 1)),
            panel.unLock.Object.At(new Vector2(0.5f, 1)),
            panel.nextLevelButton.Object.At(new Vector2(0.5f, 0)),
            panel.noThanks.Object.At(new Vector2(0.5f, 0)),
            panel.goTapAd, panel.goTapUnLock);
    }

    // A finger's nudge towards the button, popped in again when an ad did not come.
    static SceneObject Hint()
    {
        var hint = Icon(Icons.Ad, 84, Palette.Amber);
        hint.AddBehaviour<PopIn>();
        hint.SetActive(false);
        return hint;
    }
}

/// <summary>Fills the colour picture as far as its material's "_Lerp" says, every frame.</summary>
sealed class LerpFill : Behaviour
{
    public Material? Material;
    public Image? Target;

    protected override void OnLateUpdate()
    {
        if (Material is not null && Target is not null) Target.FillAmount = Math.Clamp(Material.GetFloat("_Lerp"), 0, 1);
    }
}

/// <summary>The settlement's door to the skin progress: a round cat button with a "new" badge under it.</summary>
static class SkinDoorTemplate
{
    public static SceneObject Build(SettlementUIPanel panel)
    {
        var button = IconButton(Icons.Cat, ButtonStyle.Mint, 150);
        panel.skinProgressButton = button;
        var badge = ShopRows.Badge(ShopRows.NewTagTextId, Palette.Pink).At(new Vector2(0.5f, 0), new Vector2(0, -40));
        badge.Transform.SetParent(button.Transform, keepWorld: false);
        button.Object.Name = "SkinDoor";
        button.Object.SetActive(false);
        return button.Object;
    }
}
