using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

public enum ScratchCardRenderType { MeshRenderer = 0, SpriteRenderer = 1, CanvasRenderer = 2 }

/// <summary>
/// A scratch card: sets up the rubbed surface and its progress, and lays the reward underneath.
/// Nothing opens it yet and it pays nothing; what it reveals is given by <see cref="InitData"/>.
/// </summary>
public sealed partial class ScratchCardManager : Behaviour
{
    public Camera? MainCamera;
    public ScratchCardRenderType RenderType = ScratchCardRenderType.CanvasRenderer;
    public Sprite? ScratchSurfaceSprite;
    public bool ScratchSurfaceSpriteHasAlpha;
    public float MaskProgressCutOffValue = 0.33f;
    /// <summary>The brush's shape; its width sets the brush size against the default.</summary>
    public Texture? EraseTexture;
    public Vector2 EraseTextureScale = Vector2.One;
    public ScratchCard? Card;
    public ScratchMode Mode = ScratchMode.Erase;
    public ScratchProgress? Progress;
    /// <summary>The surface object of the canvas kind of card.</summary>
    public SceneObject? ImageCard;

    public Image? head, headMusic;
    public SceneObject? headMusicJ, headJ, goScratchCard;
    public Text? cotentText;
    public LandRweardType landRweardType;
    /// <summary>The revealed picture is the plain one rather than the song's.</summary>
    public bool isEndShow;

    public void Show(Camera? camera)
    {
        MainCamera = camera;
        goScratchCard?.SetActive(false);
        Object.SetActive(true);
        Init();
        goScratchCard?.SetActive(true);
    }

    public void Init()
    {
        landRweardType = LandRweardType.None;
        if (Card is null) return;
        Card.MainCamera ??= MainCamera;
        // The brush keeps its shape's size relative to a 64-pixel brush, then takes the set scale.
        var shape = EraseTexture is { Width: > 0 } brush ? brush.Width / 64f : 1;
        Card.BrushScale = EraseTextureScale * shape;
        Card.Mode = Mode;
        Card.Progress = Progress;
        if (Progress is not null) Progress.CutOff = ScratchSurfaceSpriteHasAlpha ? MaskProgressCutOffValue : 1;
        if (RenderType == ScratchCardRenderType.CanvasRenderer)
        {
            ImageCard?.SetActive(true);
            if (Card.Original is null && ScratchSurfaceSprite is { } surface) Card.SetSurface(surface.Texture);
        }
    }

    public void EndAnimator()
    {
        headJ?.SetActive(isEndShow);
        headMusicJ?.SetActive(!isEndShow);
    }

    public void SetGoldAnimator(LandRweardType kind) => landRweardType = kind;

    /// <summary>Coins fly from the card into the coin bar when the reward is coins; the number is not used.</summary>
    public void GoldAnimator(int number)
    {
        if (landRweardType != LandRweardType.Diamond) return;
        TokenBar.FlyCoins(ImageCard?.Rect, null);
    }

    public void Hide() => Object.SetActive(false);

    public void ResetScratchCard()
    {
        Card?.ResetRenderTexture();
        if (Card is not null) Card.IsScratchDisabled = false;
        Progress?.ResetProgress();
    }

    public void DisableScratchCard()
    {
        if (Card is not null) Card.IsScratchDisabled = true;
    }

    public void EnableScratchCard()
    {
        if (Card is not null) Card.IsScratchDisabled = false;
    }
}
