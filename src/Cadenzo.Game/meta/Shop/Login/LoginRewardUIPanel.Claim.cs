/*
 * Takes a claim through one order: a click or the ad's reward callback checks the flags, Stamp
 * closes the day, Grant pays, and Hide leaves the panel, on a listed cat's day only after its card
 * is dismissed. OnOpened resets the flags: isReward allows a claim, _granted ends it for this
 * opening, and _adPending holds off further taps while an ad is asked for. PlayOffer's other
 * callbacks clear _adPending and derive isReward from _granted again.
 */
using System.Globalization;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// Taking today's reward, once, by the claim button or doubled by an ad, and closing after it.
public partial class LoginRewardUIPanel
{
    LandReward? Today => _today;

    public void RewardButtonClick()
    {
        ButtonClickAudio();
        if (!isReward || _granted || _adPending) return;
        var old = Stamp();
        Grant(old, doubled: false);
    }

    public void DoubleRewardButtonClick()
    {
        ButtonClickAudio();
        if (!isReward || _granted || _adPending) return;
        // _adPending is set by the asking callback, not by the click itself, so an offer that
        // never calls it leaves the buttons usable.
        AdvertisingVideoController.PlayOffer("AdDailyDouble", 1, 0, RewardADScene.Login_Reward, PlayVideoRewards, FilailTap,
            DisplayReward, HideReward, DisplayFilailReward, stopBg: false, asking: () => _adPending = true);
    }

    public void PlayVideoRewards()
    {
        _adPending = false;
        // Only _granted is checked, not isReward, so the reward is paid whether the ad's closing
        // callback comes before or after this one.
        if (_granted) return;
        var old = Stamp();
        Grant(old, doubled: true);
    }

    public void FilailTap()
    {
        _adPending = false;
        isReward = !_granted;
        TypeEventSystem.Global.Send(new Evt_ShowNoAd());
    }

    public void DisplayReward() { }

    public void HideReward()
    {
        _adPending = false;
        isReward = !_granted;
    }

    public void DisplayFilailReward()
    {
        _adPending = false;
        isReward = !_granted;
    }

    // Today is claimed: stamped and counted before anything is paid, so a payout can never repeat.
    int Stamp()
    {
        _granted = true;
        isReward = false;
        rewardButton?.Object.SetActive(false);
        doubleRewardButton?.Object.SetActive(false);
        Data.SetLoginReward(DayStamp.Today());
        // Read before the count moves on, since Grant reports old + 1 as the claimed day: 2 days
        // claimed before makes this day 3.
        var old = Data.GetLoginRewardUnlockNumber();
        Data.SetLoginRewardUnlockNumber();
        return old;
    }

    void Grant(int old, bool doubled)
    {
        // Today was fixed in OnOpened, so the count Stamp has just advanced doesn't shift the
        // reward to the next day.
        var reward = Today;
        switch (reward?.landRweardType)
        {
            case LandRweardType.Diamond:
                // Only coins double: a reward of 50 pays 100. The cat and song cases exclude a
                // doubled claim, and OnOpened shows the double button just for a coin day.
                var coins = reward.diamondNumber * (doubled ? 2 : 1);
                Data.PlayerGoldUpdate(IncreaseOrDecrease.Increase, coins);
                AnalyticsUtility.Track_Coins_Get(Data.PlayerGold, coins, "LoginFree", Data.PlayerPlayMusicID, doubled);
                TokenBar.FlyCoins((loginRewardItem?.Object ?? Object).Rect, LoginAction);
                break;
            case LandRweardType.Role when !doubled:
                Data.SetRoleUnlock(reward.roleIdName, 1);
                if (Data.Roles.Find(role => role.Name == reward.roleIdName) is { } cat)
                {
                    AnalyticsUtility.Track_Skin_Get(cat, "Loginfree");
                    Data.SetSelectedRole(cat.Name);
                    AnalyticsUtility.Track_Skin_Use(cat, "Loginfree", "Normal");
                    GameControllerForRuntime.Instance?.RefreshRole();
                    GetRoleUI(cat);
                }
                else Hide();
                // The unlock is stored by name even when the cat isn't in Roles; with no card to
                // show, the panel closes at once.
                break;
            case LandRweardType.Music when !doubled:
                Data.SetMusicUnlock(reward.musicName, 1);
                AnalyticsUtility.Unclock_Suc(reward.musicName, "LoginFree", 1, GameManager.isDayNew);
                Hide();
                break;
            default:
                // Nothing is paid for any other kind, and the pop-up must not stay open with no way out.
                Hide();
                break;
        }
        AnalyticsUtility.Track_Login_Bonus(old + 1, KindWord(reward));
    }

    public void GetRoleUI(RoleAssets role)
    {
        goRoleUI?.SetActive(true);
        if (roleUIHead is not null) roleUIHead.Sprite = ShopPictures.Of(role, scene: false);
        // The coin bar makes way for the cat's card, and RoleUIButtonClick brings it back before
        // closing.
        UIManager.Instance.GetPanel<TokensUIPanel>()?.NewShowHide(false);
        Data.SetRoleUnlock(role.Name, 1);
        switch (role.RoleAttributeType)
        {
            case AttributeType.Hp:
                goRoleUIText?.SetActive(true);
                if (roleUIText is not null) roleUIText.Value = "HP:" + ShopWords.Number(role.HP);
                break;
            case AttributeType.Gold:
                goRoleUIText?.SetActive(true);
                if (roleUIText is not null) roleUIText.Value = string.Format(CultureInfo.InvariantCulture, Utilitys.GetInfoById(55), ShopWords.Percent(role.CoinPercent));
                break;
            case AttributeType.None:
                goRoleUIText?.SetActive(false);
                break;
        }
    }

    public void ShowRoleUI(RoleAssets role) => GetRoleUI(role);

    public void RoleUIButtonClick()
    {
        ButtonClickAudio();
        UIManager.Instance.GetPanel<TokensUIPanel>()?.NewShowHide(true);
        Hide();
    }

    public void LoginAction() => Hide();

    public void CloseButtonClick()
    {
        ButtonClickAudio();
        Hide();
    }

    public void Hide()
    {
        // On an inactive panel this does nothing, so a repeated call can't advance the queue of
        // automatic panels twice.
        if (!Object.ActiveSelf) return;
        TokenBar.HideIfShown(isTokenCtrl);
        isTokenCtrl = false;
        AutoCloseBanner();
        UIManager.Instance.ClosePanel<LoginRewardUIPanel>(false);
        if (isAuto) AutoUIPanelController.Instance.NextAutoUIPanel();
    }
}
