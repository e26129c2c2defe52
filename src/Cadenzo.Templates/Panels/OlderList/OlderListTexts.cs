/*
 * Holds the picker's phrases as functions from a number to a string, each made once by Say from
 * wordings ordered English, Russian, Vietnamese, Indonesian, Portuguese; OlderRowTemplate shows
 * NoAd and NoCoins as tips.
 */
using static Cadenzo.Templates.RunTexts;

namespace Cadenzo.Templates;

/// <summary>The words of the level scene's song picker.</summary>
static class OlderListTexts
{
    public static readonly Func<int, string>
        Title = Say("Pick a song", "Выбери песню", "Chọn bài hát", "Pilih lagu", "Escolha uma música"),
        ForYou = Say("For you", "Для тебя", "Cho bạn", "Untukmu", "Para você"),
        NoAd = Say("No video now", "Видео нет", "Chưa có video", "Belum ada video", "Sem vídeo agora"),
        NoCoins = Say("Need coins", "Мало монет", "Thiếu xu", "Koin kurang", "Faltam moedas");
}
