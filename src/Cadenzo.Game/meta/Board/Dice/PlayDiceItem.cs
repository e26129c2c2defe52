using System.Globalization;
using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>A square of the dice board: what it gives, and a taken look once the token has been on it.</summary>
public class PlayDiceItem : Behaviour
{
    public Image? goldHead, roleHead;
    public Text? goldText;
    public SceneObject? goFree, goNormal, goGet;
    public PlayDiceDatas? playDiceDatas;

    public void Show(PlayDiceDatas data)
    {
        playDiceDatas = data;
        goldHead?.Object.SetActive(false);
        roleHead?.Object.SetActive(false);
        goFree?.SetActive(false);
        goldText?.Object.SetActive(false);
        goNormal?.SetActive(true);
        goGet?.SetActive(false);
        switch (data.landRweardType)
        {
            case LandRweardType.Free:
                goFree?.SetActive(true);
                break;
            case LandRweardType.Role or LandRweardType.DiamondAndRole:
                if (roleHead is null) break;
                roleHead.Sprite = BoardPictures.Head(BoardPictures.Role(data.RoleName));
                roleHead.Object.SetActive(true);
                break;
            case LandRweardType.Diamond:
                goldHead?.Object.SetActive(true);
                if (goldText is null) break;
                goldText.Value = string.Format(CultureInfo.InvariantCulture, "X{0}", data.goldNumber);
                goldText.Object.SetActive(true);
                break;
        }
    }

    /// <summary>The taken look.</summary>
    public void GetInit()
    {
        goNormal?.SetActive(false);
        goGet?.SetActive(true);
    }

    /// <summary>The square bounces as the token lands on it.</summary>
    public void GoldAnimator()
    {
        var t = Transform;
        Tweens.Virtual(0, 1, 0.35f, k => t.LocalScale = Vector3.One * (1 + 0.18f * MathF.Sin(MathF.PI * k))).SetTarget(t);
    }
}

/// <summary>Beside the square's look on the last square: its reward, a cat and then a pile of coins.</summary>
public sealed class EndPlayDiceItem : Behaviour
{
    public PlayDiceUIPanel? panel;

    public void Show(PlayDiceDatas data) => panel?.ShowRoleUI(data);
}
