/*
 * Fills in what the player finds under the rubbed surface. InitData picks the picture and label by
 * the reward's kind, and writes the words back into the reward for whoever holds it. It also sets
 * isEndShow, which EndAnimator reads later to choose between the plain and the music object, so
 * InitData has to run first. Words supplies the phrases in the stored language.
 */
using System.Globalization;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

// What lies under the surface: a picture and its words, by the kind of reward.
public sealed partial class ScratchCardManager
{
    public void InitData(GuagualeReward reward)
    {
        // Cleared here, not copied from the reward: GoldAnimator flies coins only after
        // SetGoldAnimator has set Diamond.
        landRweardType = LandRweardType.None;
        head?.Object.SetActive(true);
        headMusic?.Object.SetActive(false);
        isEndShow = true;
        string? words = null;
        switch (reward.landRweardType)
        {
            case LandRweardType.None:
                words = Words.KeepUp();
                break;
            case LandRweardType.Diamond:
                if (head is not null) head.Sprite = Pictures.Load(reward.head) ?? head.Sprite;
                if (cotentText is not null) cotentText.Value = string.Format(CultureInfo.InvariantCulture, "+{0}", reward.diamondNumber);
                // The label gets the bare number while the reward keeps the worded form: 50 gives
                // "+50" and, in English, "+50COINS".
                reward.cotent = string.Format(CultureInfo.InvariantCulture, Words.Coins(), reward.diamondNumber);
                break;
            case LandRweardType.Role:
                words = Words.LimitedRole();
                break;
            case LandRweardType.Music:
                head?.Object.SetActive(false);
                headMusic?.Object.SetActive(true);
                isEndShow = false;
                if (headMusic is not null) UIManager.Instance.GetPanel<InternalStartPlayUIPanel>()?.IconImage(reward.headName, headMusic);
                if (cotentText is not null) cotentText.Value = reward.musicName ?? "";
                reward.cotent = reward.musicName ?? "";
                break;
            case LandRweardType.Free:
                words = Words.FreeOnce();
                break;
        }
        // Diamond and Music have already filled their own label, so only kinds with a fixed phrase
        // go on.
        if (words is null) return;
        if (head is not null) head.Sprite = Pictures.Load(reward.head) ?? head.Sprite;
        if (cotentText is not null) cotentText.Value = words;
        reward.cotent = words;
    }

    /// <summary>The card's words in the stored language; the English ones are the card's own.</summary>
    static class Words
    {
        /// <summary>
        /// With no game data the language is 0, which Say turns into English.
        /// </summary>
        static int Language => GameCacheData.Instance?.LanguageTypeData ?? 0;

        static string Say(string en, string ru, string vi, string id, string pt) => Language switch
        {
            1 => ru,
            2 => vi,
            3 => id,
            4 => pt,
            _ => en,
        };

        public static string KeepUp() => Say("Keep up the good work", "Так держать", "Cứ tiếp tục phát huy", "Terus semangat", "Continue assim");
        public static string LimitedRole() => Say("Limited Role", "Особый котик", "Mèo giới hạn", "Kucing terbatas", "Gato limitado");
        public static string FreeOnce() => Say("Free once", "Один раз бесплатно", "Miễn phí một lần", "Gratis sekali", "Grátis uma vez");
        /// <summary>
        /// These are format strings: each translation must keep {0} for the amount.
        /// </summary>
        public static string Coins() => Say("+{0}COINS", "+{0} МОНЕТ", "+{0} XU", "+{0} KOIN", "+{0} MOEDAS");
    }
}
