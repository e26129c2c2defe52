using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The turns: after the free card the others are dealt and shown face up for a moment; each ad turns
// them face down again and allows one more card.
public partial class DailyRewardUIPanel
{
    const float ShowFaceUpAfter = 0.2f;

    /// <summary>Counts a turned card; answers how many have been turned.</summary>
    public int UpdateRewardNumber()
    {
        rewardNumber += 1;
        if (rewardNumber >= playNumber || rewardNumber >= goList.Count)
        {
            playVideoButton?.Object.SetActive(false);
            closeButton?.Object.SetActive(true);
            goText?.SetActive(false);
            OverText?.SetActive(true);
            return rewardNumber;
        }
        if (isStart)
        {
            isStart = false;
            foreach (var card in goList)
                if (!card.IsReward) card.SetRewardData(LastRewardData());
        }
        foreach (var card in goList) card.IsUnlock = false;
        var turned = rewardNumber;
        Tweens.Delay(ShowFaceUpAfter, () =>
        {
            if (!Object.ActiveSelf || rewardNumber != turned) return;
            if (numberText is not null) numberText.Value = string.Format(System.Globalization.CultureInfo.InvariantCulture, "X{0}", playNumber - rewardNumber);
            playVideoButton?.Object.SetActive(true);
            closeButton?.Object.SetActive(true);
            goText?.SetActive(false);
            OverText?.SetActive(false);
            foreach (var card in goList)
                if (!card.IsReward) card.ShowAnimator();
            AnalyticsUtility.Track_Flop_Page_Open(rewardNumber);
        }).SetTarget(this);
        return rewardNumber;
    }

    public void PlayVideoButtonClick()
    {
        ButtonClickAudio();
        AdvertisingVideoController.PlayOffer("AdFlop", 1, 0, RewardADScene.Daily_Reward, PlayVideoRewards, FilailTap);
    }

    public void PlayVideoRewards()
    {
        playVideoButton?.Object.SetActive(false);
        closeButton?.Object.SetActive(false);
        goText?.SetActive(true);
        foreach (var card in goList)
        {
            card.IsUnlock = true;
            if (!card.IsReward) card.HideAnimator();
        }
        AnalyticsUtility.Track_Flop_Page_Open(rewardNumber);
    }

    public void FilailTap() => TypeEventSystem.Global.Send(new Evt_ShowNoAd());
}
