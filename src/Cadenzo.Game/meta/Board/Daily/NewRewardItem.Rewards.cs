using System.Globalization;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// What a card holds and what turning it gives.
public partial class NewRewardItem
{
    const int FirstRewardCoins = 3000;

    static GameCacheData Data => GameCacheData.Instance!;

    public void RewardButtonClick()
    {
        dailyRewardUIPanel?.ButtonClickAudio();
        if (!isUnlock || isReward || dailyRewardUIPanel is not { } panel) return;
        isReward = true;
        if (rewardData is { } dealt) Give(dealt.rweardType);
        else TurnFirst(panel);
        Face(up: true, flip: true);
        panel.UpdateRewardNumber();
        Tweens.Delay(1, () => selectBg?.SetActive(true)).SetTarget(this);
        AnalyticsUtility.Track_Flop_Click(panel.RewardNumber);
    }

    // The free card is drawn as it is turned: a cat on the player's first board, else coins.
    void TurnFirst(DailyRewardUIPanel panel)
    {
        foreach (var o in new[] { headImage?.Object, goMusic, roleHead?.Object }) o?.SetActive(false);
        var card = Data.FirstDailyReward == 1 ? panel.FirstRewradData() : panel.GameFirstRewradData();
        if (card is null) return;
        rewardData = card;
        if (card.rweardType == RweardType.Role)
        {
            if (Data.GetRewardRoleInfo(card.roleId) is { } role)
            {
                ShowCat(role);
                RewardRole();
                return;
            }
            card = rewardData = panel.Fallback();
            if (card is null) return;
        }
        if (card.rweardType != RweardType.Gold) return;
        ShowCoins(card);
        RewardGold();
    }

    void Give(RweardType kind)
    {
        switch (kind)
        {
            case RweardType.Role: RewardRole(); break;
            case RweardType.MusicItem: RewardMusic(); break;
            case RweardType.Gold: RewardGold(); break;
        }
    }

    /// <summary>Deals a card: a cat not yet on a card, the first locked special song, or coins.</summary>
    public void SetRewardData(RewardData? data)
    {
        foreach (var o in new[] { goMusic, headImage?.Object, roleHead?.Object }) o?.SetActive(false);
        rewardData = data;
        if (data is null || dailyRewardUIPanel is not { } panel) return;
        switch (data.rweardType)
        {
            case RweardType.Role:
                var candidates = Data.Roles.FindAll(r => r.UnlockType == RoleUnlockType.Reward && Data.GetRoleUnlock(r.Name) == 0 && !panel.roleShowIds.Contains(r.Name));
                var role = candidates.Find(r => r.Name == data.roleId) ?? (candidates.Count == 0 ? null : candidates[Rng.Range(0, candidates.Count)]);
                if (role is null)
                {
                    Fallback(panel);
                    return;
                }
                panel.roleShowIds.Add(role.Name);
                ShowCat(role);
                break;
            case RweardType.MusicItem:
                // A song card with no song left to give pays coins.
                var song = Data.GetSpecialMusicInfos().Where(s => !panel.musicShowIds.Contains(s.id)).OrderBy(s => s.id).FirstOrDefault();
                if (song is null)
                {
                    Fallback(panel);
                    return;
                }
                goMusic?.SetActive(true);
                musicName = song.musicPath;
                datatableLevel = song;
                StartRoutine(LoadIcon(AssetUtility.GetMusicIconPath(song.headSprite)));
                if (goldNumberText is not null) goldNumberText.Value = song.musicName;
                panel.musicShowIds.Add(song.id);
                break;
            case RweardType.Gold:
                ShowCoins(data);
                break;
        }
    }

    void Fallback(DailyRewardUIPanel panel)
    {
        rewardData = panel.Fallback();
        if (rewardData is { rweardType: RweardType.Gold } gold) ShowCoins(gold);
    }

    void ShowCat(RoleAssets role)
    {
        roleAssets = role;
        if (roleHead is not null)
        {
            roleHead.Sprite = BoardPictures.Head(role);
            roleHead.Object.SetActive(true);
        }
        if (goldNumberText is not null) goldNumberText.Value = Utilitys.GetInfoById(54);
    }

    void ShowCoins(RewardData card)
    {
        headImage?.Object.SetActive(true);
        if (goldNumberText is not null) goldNumberText.Value = string.Format(CultureInfo.InvariantCulture, "X{0}", card.goldNumber);
    }

    public void RewardGold()
    {
        if (rewardData is not { } card) return;
        if (Data.FirstDailyReward == 0 && card.goldNumber >= FirstRewardCoins) Data.FirstDailyReward = 1;
        var balance = Data.PlayerGoldUpdate(IncreaseOrDecrease.Increase, card.goldNumber);
        AnalyticsUtility.Track_Coins_Get(balance, card.goldNumber, "ticket", Data.PlayerPlayMusicID, false);
        if (UIManager.Instance.GetPanel<TokensUIPanel>() is { } bar && Object.Rect is { } rect)
            bar.GoldAnimator(bar.ToBarSpace(rect.CanvasBounds.Center + new System.Numerics.Vector2(0, 95)), null);
    }

    public void RewardRole()
    {
        if (roleAssets is not { } role || dailyRewardUIPanel is not { } panel) return;
        Data.FirstDailyReward = 1;
        panel.ShowRoleUI(role);
        Data.SetRoleUnlock(role.Name, 1);
        AnalyticsUtility.Track_Skin_Get(role, "Ticket");
        if (Data.GetSelectedRole() == Data.onTrialName && Data.NewRoleOnTrialData == 1) return;
        Data.SetSelectedRole(role.Name);
        AnalyticsUtility.Track_Skin_Use(role, "Ticket", "Normal");
        GameControllerForRuntime.Instance?.RefreshRole();
    }

    public void RewardMusic()
    {
        if (datatableLevel is not { } song) return;
        Data.FirstDailyReward = 1;
        Data.SetMusicUnlock(song.musicPath, 1);
        AnalyticsUtility.Unclock_Suc(song.musicPath, "Ticket", 2, GameManager.isDayNew);
        Tweens.Delay(0.5f, () =>
        {
            TypeEventSystem.Global.Send(new Evt_NeedRefreshMusicData());
            UIManager.Instance.OpenPanel<PopMusicUIPanel>(song, "reward");
        }).SetTarget(this);
    }
}
