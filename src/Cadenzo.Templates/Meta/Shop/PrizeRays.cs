using System.Numerics;
using Cadenzo.Engine;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>Rays behind a prize that turn slowly, also while the game is paused under a pop-up.</summary>
sealed class PrizeRays : Behaviour
{
    public float DegreesPerSecond = 18;

    protected override void OnUpdate() =>
        Transform.LocalEulerAngles = Transform.LocalEulerAngles with { Z = (Transform.LocalEulerAngles.Z + DegreesPerSecond * Time.UnscaledDelta) % 360 };

    /// <summary>A prize picture over its turning rays; the picture's image is returned for the panel to fill.</summary>
    public static (SceneObject Node, Image Picture) Behind(float size, Sprite? sprite = null)
    {
        var rays = Node("Rays", new Vector2(size * 1.7f));
        var image = rays.AddBehaviour<Image>();
        image.Sprite = ShopArt.Rays();
        image.RaycastTarget = false;
        rays.AddBehaviour<PrizeRays>();
        var picture = Node("Prize", new Vector2(size));
        var prize = picture.AddBehaviour<Image>();
        prize.Sprite = sprite;
        prize.PreserveAspect = true;
        prize.RaycastTarget = false;
        var node = Node("PrizeStage", new Vector2(size * 1.2f), rays.At(new Vector2(0.5f, 0.5f)), picture.At(new Vector2(0.5f, 0.5f)));
        return (node, prize);
    }
}
