/*
 * Holds the lobby's captions as functions from a language number to a string. Say takes the
 * translations by position, so each entry must keep the same order: English, Russian, Vietnamese,
 * Indonesian, Portuguese.
 */
using static Cadenzo.Templates.RunTexts;

namespace Cadenzo.Templates;

/// <summary>The lobby's words, in the five languages by the stored language number.</summary>
static class HomeTexts
{
    /// <summary>
    /// Songs reuses the function in RunTexts. The class name is needed there, because a bare Songs
    /// would mean this very field, still null at that moment.
    /// </summary>
    public static readonly Func<int, string>
        Songs = RunTexts.Songs,
        Settings = Say("Settings", "Настройки", "Cài đặt", "Pengaturan", "Ajustes"),
        Shop = Say("Shop", "Магазин", "Cửa hàng", "Toko", "Loja"),
        All = Say("All", "Все", "Tất cả", "Semua", "Todas"),
        Event = Say("Event", "Событие", "Sự kiện", "Acara", "Evento"),
        Favourites = Say("Liked", "Избранное", "Yêu thích", "Favorit", "Favoritas"),
        Hot = Say("Hot", "Хиты", "Hot", "Populer", "Em alta"),
        New = Say("New", "Новые", "Mới", "Baru", "Novas"),
        NowPlaying = Say("Now playing", "Сейчас играет", "Đang phát", "Sedang diputar", "Tocando agora"),
        NoLiked = Say("Tap the heart on a song to keep it here", "Нажмите на сердечко у песни, чтобы она появилась здесь",
            "Chạm vào trái tim của bài hát để lưu tại đây", "Ketuk hati pada lagu untuk menyimpannya di sini",
            "Toque no coração de uma música para guardá-la aqui");
}
