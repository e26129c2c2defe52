namespace Cadenzo.Zel;

/// <summary>
/// The loading screen's own texts by the stored language. They cannot come from the language
/// table: the screen shows before the tables load, and must still speak when one of them is broken.
/// </summary>
public static class LoadingTexts
{
    /// <summary>The loading text and the earphone tip; a language we do not know gets none.</summary>
    public static (string Loading, string Tip) For(int language) => language switch
    {
        -1 or 0 => ("Loading......", "Use earphones for better experience"),
        1 => ("Загрузка......", "Наденьте наушники для наилучшего восприятия"),
        2 => ("Đang tải......", "Đeo tai nghe để có trải nghiệm tốt nhất"),
        3 => ("Sedang Mengunduh......", "Pakai Headset untuk merasakan pengalaman terbaik"),
        4 => ("Carregando......", "Use fones de ouvido para uma melhor experiência."),
        _ => ("", ""),
    };

    /// <summary>The headline over a broken table's name and reason.</summary>
    public static string TableError(int language) => language switch
    {
        1 => "Не удалось загрузить данные игры. Переустановите игру.",
        2 => "Không thể tải dữ liệu trò chơi. Hãy cài đặt lại trò chơi.",
        3 => "Data permainan tidak dapat dimuat. Pasang ulang permainan.",
        4 => "Não foi possível carregar os dados do jogo. Reinstale o jogo.",
        _ => "The game data could not be loaded. Please reinstall the game.",
    };

    /// <summary>The failure card's words when a song's level would not load.</summary>
    public static string Failed(int language) => language switch
    {
        1 => "Не удалось загрузить песню. Проверьте подключение.",
        2 => "Không tải được bài hát. Hãy kiểm tra kết nối.",
        3 => "Lagu gagal dimuat. Periksa koneksimu.",
        4 => "Não foi possível carregar a música. Verifique a conexão.",
        _ => "The song could not be loaded. Check your connection.",
    };

    public static string Retry(int language) => language switch
    {
        1 => "Повторить",
        2 => "Thử lại",
        3 => "Coba lagi",
        4 => "Tentar de novo",
        _ => "Try again",
    };

    /// <summary>The notice when no rewarded ad is ready.</summary>
    public static string NoAd(int language) => language switch
    {
        1 => "Сейчас нет доступной рекламы. Попробуйте позже!",
        2 => "Hiện chưa có quảng cáo. Hãy thử lại sau!",
        3 => "Belum ada iklan. Coba lagi nanti!",
        4 => "Nenhum anúncio disponível agora. Tente mais tarde!",
        _ => "No video is ready right now. Try again later!",
    };
}
