/*
 * Looks a text up each time it is read: every property hands its five translations to Pick, which
 * returns the one for Utilitys.CurrentLanguage. Nothing is cached, so a change of language shows
 * in the next card or banner built. A string already handed out stays in the old language.
 */
using Cadenzo.Zel;

namespace Cadenzo.Templates;

/// <summary>The house cards' words in the game's five languages.</summary>
static class AdTexts
{
    public static string Ad => Pick("Ad", "Реклама", "QC", "Iklan", "Anúncio");
    public static string PlayNow => Pick("Play now", "Играть", "Chơi ngay", "Main sekarang", "Jogar agora");
    public static string MeetCat => Pick("Meet the cat", "Познакомиться", "Gặp mèo", "Temui kucing", "Conhecer");
    public static string NewSong => Pick("A new song is waiting in Cadenzo", "В Cadenzo ждёт новая песня",
        "Một bài hát mới đang chờ trong Cadenzo", "Lagu baru menunggu di Cadenzo", "Uma nova música espera no Cadenzo");
    public static string CatTitle => Pick("A new cat friend", "Новый друг-кот", "Bạn mèo mới", "Teman kucing baru", "Um novo amigo gato");
    public static string CatCaption => Pick("Roll along with a new friend", "Катитесь вместе с новым другом",
        "Lăn cùng một người bạn mới", "Menggelinding bersama teman baru", "Role junto com um novo amigo");
    public static string CatShop => Pick("Find them in the shop", "Ищите в магазине", "Có trong cửa hàng", "Cari di toko", "Encontre na loja");
    public static string Earned => Pick("Reward earned!", "Награда получена!", "Đã nhận thưởng!", "Hadiah didapat!", "Prêmio ganho!");

    /// <summary>
    /// Each translation must keep its {0}, where string.Format puts the seconds: 3 gives "Reward in
    /// 3" in English.
    /// </summary>
    public static string RewardIn(int seconds) => string.Format(System.Globalization.CultureInfo.InvariantCulture,
        Pick("Reward in {0}", "Награда через {0}", "Thưởng sau {0}", "Hadiah dalam {0}", "Prêmio em {0}"), seconds);

    /// <summary>
    /// All five parameters are strings, so the compiler will not notice two swapped translations;
    /// callers must keep this order. A language without a case here gets the English text.
    /// </summary>
    static string Pick(string en, string ru, string vi, string id, string pt) => Utilitys.CurrentLanguage switch
    {
        LanguageType.Russian => ru,
        LanguageType.Vietnamese => vi,
        LanguageType.Indonesian => id,
        LanguageType.Portuguese => pt,
        _ => en,
    };
}
