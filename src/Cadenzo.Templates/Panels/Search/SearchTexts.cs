/*
 * Holds the search's phrases as functions made once by Say, with the wordings in the same language
 * order throughout. SearchTemplate takes Hint for the empty field, and SearchList takes the others
 * for its heading and its empty result.
 */
using static Cadenzo.Templates.RunTexts;

namespace Cadenzo.Templates;

/// <summary>The words of the song search.</summary>
static class SearchTexts
{
    public static readonly Func<int, string>
        Hint = Say("Song or artist", "Песня или автор", "Bài hát hoặc ca sĩ", "Lagu atau artis", "Música ou artista"),
        Popular = Say("Popular songs", "Популярные песни", "Bài hát phổ biến", "Lagu populer", "Músicas populares"),
        Nothing = Say("No song found", "Ничего не найдено", "Không tìm thấy bài hát", "Lagu tidak ditemukan", "Nenhuma música encontrada"),
        TryAgain = Say("Try another word", "Попробуйте другое слово", "Hãy thử từ khác", "Coba kata lain", "Tente outra palavra");
}
