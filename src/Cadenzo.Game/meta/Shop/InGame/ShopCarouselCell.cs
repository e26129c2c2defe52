using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// One cat of the carousel: its head, the check on the worn cat, a lock on a locked one and its
/// bonus badge. Its look follows its place along the carousel: full size in the middle, smaller and
/// fainter towards the edges.
/// </summary>
public sealed class ShopCarouselCell : Behaviour
{
    public Button? button;
    public Image? headImage;
    public SceneObject? goCheck, goUseImage, goAttributeType, goAttributeNone, goAttributeCheck;
    public Text? attributeText;
    public CanvasGroup? look;
    public string id = "";
    /// <summary>The cell's place along the view, 0 at the left edge, 0.5 in the middle, 1 at the right.</summary>
    public float currentPosition;
    public ShopCarouselItem? itemData;
    public int Index;
    public ShopCarouselContext? Context;
    bool wired;

    public void Initialize()
    {
        if (wired || button is null) return;
        wired = true;
        button.OnClick += () => Context?.OnCellClicked?.Invoke(Index);
    }

    protected override void OnEnable() => UpdatePosition(currentPosition);

    static GameCacheData Data => GameCacheData.Instance!;

    public void UpdateContent(ShopCarouselItem itemData)
    {
        this.itemData = itemData;
        if (headImage is not null)
        {
            headImage.Sprite = ShopPictures.Of(itemData.Role, scene: false);
            headImage.Object.SetActive(true);
        }
        id = itemData.id;
        goCheck?.SetActive(id == Data.GetSelectedRole());
        SetAttributeBg(true);
        if (Context?.SelectedIndex == Index) Selected();
        else Unchecked();
        goUseImage?.SetActive(Data.GetRoleUnlock(id) != 1);
        switch (itemData.attributeType)
        {
            case AttributeType.Hp:
                goAttributeType?.SetActive(true);
                if (attributeText is not null) attributeText.Value = "+" + ShopWords.Number(itemData.hp) + "HP";
                break;
            case AttributeType.Gold:
                goAttributeType?.SetActive(true);
                if (attributeText is not null) attributeText.Value = "+" + ShopWords.Percent(itemData.coinPercent) + "%";
                break;
            case AttributeType.None:
                goAttributeType?.SetActive(false);
                break;
        }
    }

    public void UpdateCheck()
    {
        if (id == Data.GetSelectedRole())
        {
            goCheck?.SetActive(true);
            SetAttributeBg(true);
            goUseImage?.SetActive(Data.GetRoleUnlock(id) != 1);
        }
        else
        {
            goCheck?.SetActive(false);
            SetAttributeBg(false);
        }
    }

    public void SetAttributeBg(bool isCheck)
    {
        goAttributeNone?.SetActive(false);
        goAttributeCheck?.SetActive(false);
        (isCheck ? goAttributeCheck : goAttributeNone)?.SetActive(true);
    }

    public void Selected() => Size(new Vector2(152, 162), new Vector2(0, 11));

    public void Unchecked() => Size(new Vector2(140, 150), Vector2.Zero);

    void Size(Vector2 size, Vector2 at)
    {
        if (button?.Object.Rect is not { } rect) return;
        rect.SizeDelta = size;
        rect.AnchoredPosition = at;
    }

    /// <summary>The look along the carousel: 0.5 is the middle, where the cell is whole.</summary>
    public void UpdatePosition(float position)
    {
        currentPosition = position;
        var off = MathF.Min(1, MathF.Abs(position - 0.5f) * 2);
        var scale = 1 - 0.35f * off;
        Transform.LocalScale = new Vector3(scale, scale, 1);
        if (look is not null) look.Alpha = 1 - 0.55f * off;
    }
}
