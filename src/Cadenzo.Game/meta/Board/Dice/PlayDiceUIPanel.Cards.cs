using System.Globalization;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The cards that stop the token: a cat won, a big pile of coins; and closing the board.
public partial class PlayDiceUIPanel
{
    public void GetRoleUI(PlayDiceDatas data)
    {
        isOverRewad = false;
        var role = BoardPictures.Role(data.RoleName);
        if (roleUIHead is not null) roleUIHead.Sprite = BoardPictures.Head(role);
        goRoleUI?.SetActive(true);
        isGetRole = true;
        Bar?.NewShowHide(false);
        roleAssets = role;
        if (role is null) return;
        Data.SetRoleUnlock(role.Name, 1);
        goRoleUIText?.SetActive(role.RoleAttributeType != AttributeType.None);
        if (roleUIText is not null) roleUIText.Value = AttributeLine(role);
    }

    /// <summary>What a cat brings: its life points, or its coin bonus as a whole percentage.</summary>
    public static string AttributeLine(RoleAssets role) => role.RoleAttributeType switch
    {
        AttributeType.Hp => string.Format(CultureInfo.InvariantCulture, "HP:{0}", role.HP),
        AttributeType.Gold => string.Format(CultureInfo.InvariantCulture, Utilitys.GetInfoById(55), MathF.Round(role.CoinPercent * 100, 2)),
        _ => "",
    };

    /// <summary>The final square's reward: its cat first, then its coins.</summary>
    public void ShowRoleUI(PlayDiceDatas data)
    {
        playDiceDatas = data;
        GetRoleUI(data);
        isOverRewad = true;
    }

    public void RoleUIButtonClick()
    {
        ButtonClickAudio();
        Bar?.NewShowHide(true);
        goRoleUI?.SetActive(false);
        if (isOverRewad && playDiceDatas is { } last) ShowGold(last);
        else Continue();
    }

    public void ShowGold(PlayDiceDatas data)
    {
        goldNumbers = data.goldNumber;
        GoldData();
        goGoldUI?.SetActive(true);
        Bar?.NewShowHide(false);
    }

    public void GoldUIButton()
    {
        ButtonClickAudio();
        Bar?.NewShowHide(true);
        if (goGoldUI?.Rect is { } card && Bar is { } bar) bar.GoldAnimator(bar.ToBarSpace(card.CanvasBounds.Center), null);
        goGoldUI?.SetActive(false);
        isOverRewad = false;
        playDiceDatas = null;
        Continue();
    }

    public void CloseButtonClick()
    {
        ButtonClickAudio();
        AutoCloseBanner();
        Object.SetActive(false);
        // The die's second too: a move begun after closing would walk the token on from where the roll left it,
        // and the squares beyond would give, a free roll among them.
        Tweens.Kill(this);
        sieveMoveTweener?.Kill();
        _scroll?.Kill();
        Bar?.NewShowHide(true);
        if (isGetRole && roleAssets is { } role)
        {
            AnalyticsUtility.Track_Skin_Use(role, "Chris", "Normal");
            Data.SetSelectedRole(role.Name);
            GameControllerForRuntime.Instance?.RefreshRole();
        }
        // The song list may not be open yet; its dice button is refreshed whenever it is.
        if (UIManager.Instance.GetPanel<NewMusicListUIPanel2>() is { } list && list.Object.ActiveSelf) list.PlayDice();
        AnalyticsUtility.Track_EventsActivity_Quit("Left");
        if (isTokenCtrl) Bar?.ShowHide(false);
        isTokenCtrl = false;
        UIManager.Instance.ClosePanel<PlayDiceUIPanel>(false);
        if (isAuto) AutoUIPanelController.Instance.NextAutoUIPanel();
    }
}
