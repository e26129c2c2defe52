/*
 * Gives each caption of the results screen as a function from language number to text: 1 is
 * Russian, 2 Vietnamese, 3 Indonesian and 4 Portuguese. Any other number falls to English, which
 * is why the templates can pass -1 for a first wording. The methods are also handed to Localised
 * as its Pick, so they must keep the shape of a function from int to string.
 */
namespace Cadenzo.Templates;

/// <summary>The results screen's own words in the five languages, by the stored language.</summary>
static class SettleTexts
{
    public static string Next(int language) => language switch
    {
        1 => "Дальше",
        2 => "Bài tiếp",
        3 => "Lanjut",
        4 => "Próxima",
        _ => "Next song",
    };

    public static string Replay(int language) => language switch
    {
        1 => "Ещё раз",
        2 => "Chơi lại",
        3 => "Main lagi",
        4 => "Jogar de novo",
        _ => "Play again",
    };

    public static string Retry(int language) => language switch
    {
        1 => "Повторить",
        2 => "Thử lại",
        3 => "Coba lagi",
        4 => "Tentar de novo",
        _ => "Try again",
    };

    public static string Best(int language) => language switch
    {
        1 => "Рекорд!",
        2 => "Kỷ lục!",
        3 => "Rekor baru!",
        4 => "Recorde!",
        _ => "New best!",
    };

    public static string MoreSongs(int language) => language switch
    {
        1 => "Ещё песни",
        2 => "Thêm bài hát",
        3 => "Lagu lainnya",
        4 => "Mais músicas",
        _ => "More songs",
    };

    public static string Play(int language) => language switch
    {
        1 => "Играть",
        2 => "Chơi",
        3 => "Main",
        4 => "Jogar",
        _ => "Play",
    };
}
