/*
 * Fills one calendar tile from the week's record and marks it by its place against the number of
 * claimed days. LoginRewardUIPanel calls Init on its tiles at each opening, after it has settled
 * isReward. The tile standing at the claim count registers itself with the panel, which uses it as
 * the start of the flying coins.
 */
using System.Globalization;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>One day of the login calendar: its number, its coins, cat or song, and whether it is claimed or today's.</summary>
public sealed class LoginRewardItem : Behaviour
{
    public SceneObject? goOne, goComplete, goSelect, goGold, goRole, goSong;
    public Text? dayNumber, number, roleNameText, roleTextDay, textDayOne, textDayTwo, songNameText;
    public Image? headImage, roleHead;
    public LandReward? landReward;
    public LoginRewardUIPanel? loginRewardUIPanel;

    public void Init(int index, LoginRewardUIPanel loginRewardUIPanel, int value, LandReward? landReward, bool isLastWeek)
    {
        this.loginRewardUIPanel = loginRewardUIPanel;
        this.landReward = landReward;
        // Tiles are filled again at every opening, so marks of an earlier one go first; a day
        // without a reward then stays bare and never becomes today's tile.
        foreach (var o in new[] { goSelect, goComplete, goOne, goRole, goGold, goSong }) o?.SetActive(false);
        if (landReward is null) return;
        var day = DayWord(landReward.id);
        if (dayNumber is not null) dayNumber.Value = day;
        switch (landReward.landRweardType)
        {
            case LandRweardType.Role:
                goRole?.SetActive(true);
                if (roleNameText is not null) roleNameText.Value = Utilitys.GetInfoById(60);
                if (roleHead is not null) roleHead.Sprite = ShopPictures.Head(landReward.roleIdName);
                if (roleTextDay is not null) roleTextDay.Value = day;
                if (textDayOne is not null) textDayOne.Value = day;
                break;
            case LandRweardType.Diamond:
                goGold?.SetActive(true);
                if (number is not null) number.Value = "X" + ShopWords.Number(landReward.diamondNumber);
                break;
            case LandRweardType.Music:
                // A song day shows its song, whichever tile it falls on.
                goSong?.SetActive(true);
                // Falls back to the raw musicName when no song record or title is found.
                if (songNameText is not null)
                    songNameText.Value = GameCacheData.Instance?.GetMusicInfoItem(landReward.musicName)?.musicName ?? landReward.musicName;
                break;
        }
        // The value is the count of claimed days: at 2, tiles 0 and 1 are complete, tile 2 is next
        // and later ones get no mark.
        if (index < value)
        {
            goComplete?.SetActive(true);
            goOne?.SetActive(true);
        }
        else if (index == value)
        {
            // Once today is claimed, this tile is the next day's, so it isn't highlighted.
            if (loginRewardUIPanel.isReward) goSelect?.SetActive(true);
            loginRewardUIPanel.loginRewardItem = this;
        }
    }

    static string DayWord(int id) => string.Format(CultureInfo.InvariantCulture, Utilitys.GetInfoById(59), id);
}
