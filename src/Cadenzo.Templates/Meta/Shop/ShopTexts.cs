/*
 * Holds the wording of the shop screens as functions, one field for each phrase. Say, from
 * RunTexts, turns five translations into a function from a number to a string, so no language is
 * chosen when the class is loaded. The screens shown with it ask for their words by the row
 * numbers in ShopRows, not through these fields.
 */
using static Cadenzo.Templates.RunTexts;

namespace Cadenzo.Templates;

/// <summary>The words of the shops, the trial, the skin progress and the login calendar, in the five languages.</summary>
static class ShopTexts
{
    /// <summary>
    /// The place of an argument decides its language: English, Russian, Vietnamese, Indonesian,
    /// Portuguese. Two swapped translations still compile and would show up only on screen, so keep
    /// the order in every call. A phrase that reads the same everywhere, such as Fill, is still
    /// given five times. Fill's 20% also has to agree with the fifth that each ad adds in the skin
    /// progress. NoThanks shares the function of RunTexts and needs the class name in front,
    /// because the bare name would mean this class's own field, still null at that point.
    /// </summary>
    public static readonly Func<int, string>
        Shop = Say("Shop", "Магазин", "Cửa hàng", "Toko", "Loja"),
        Cats = Say("Cats", "Котики", "Mèo", "Kucing", "Gatos"),
        Scenes = Say("Scenes", "Сцены", "Cảnh", "Adegan", "Cenários"),
        Use = Say("Use", "Выбрать", "Dùng", "Pakai", "Usar"),
        InUse = Say("In use", "Выбрано", "Đang dùng", "Dipakai", "Em uso"),
        ComingSoon = Say("More scenes coming soon!", "Скоро новые сцены!", "Sắp có thêm cảnh mới!", "Adegan baru segera hadir!", "Novos cenários em breve!"),
        PlayToUnlock = Say("Win songs to unlock", "Побеждайте в песнях", "Thắng bài để mở khóa", "Menangkan lagu untuk membuka", "Vença músicas para desbloquear"),
        FreeTrial = Say("Free trial!", "Бесплатная проба!", "Dùng thử miễn phí!", "Coba gratis!", "Teste grátis!"),
        TrialHint = Say("Play with this cat for a while, on us.", "Поиграйте этим котиком немного, бесплатно.",
            "Chơi cùng chú mèo này một lúc, miễn phí.", "Main dengan kucing ini sebentar, gratis.", "Jogue com este gato por um tempo, grátis."),
        TryIt = Say("Try it!", "Попробовать!", "Thử ngay!", "Coba!", "Experimentar!"),
        NewCat = Say("A new cat!", "Новый котик!", "Mèo mới!", "Kucing baru!", "Um gato novo!"),
        SkinHint = Say("Each video fills the picture a little more.", "Каждое видео понемногу проявляет картинку.",
            "Mỗi video lấp đầy bức tranh thêm một chút.", "Setiap video mengisi gambar sedikit lagi.", "Cada vídeo preenche um pouco mais a imagem."),
        SkinReady = Say("Complete! Take the cat home.", "Готово! Заберите котика.", "Hoàn tất! Đón mèo về nhà.",
            "Selesai! Bawa pulang kucingnya.", "Completo! Leve o gato para casa."),
        Fill = Say("+20%", "+20%", "+20%", "+20%", "+20%"),
        Unlock = Say("Unlock", "Открыть", "Mở khóa", "Buka", "Desbloquear"),
        NextSong = Say("Next song", "Следующая песня", "Bài tiếp theo", "Lagu berikutnya", "Próxima música"),
        NoThanks = RunTexts.NoThanks,
        Calendar = Say("Daily login", "Ежедневный вход", "Đăng nhập hằng ngày", "Login harian", "Login diário"),
        CalendarHint = Say("Come back every day for a gift.", "Заходите каждый день за подарком.",
            "Quay lại mỗi ngày để nhận quà.", "Kembali setiap hari untuk hadiah.", "Volte todo dia para ganhar um presente."),
        Claim = Say("Claim", "Забрать", "Nhận", "Ambil", "Pegar"),
        Double = Say("Claim x2", "Забрать x2", "Nhận x2", "Ambil x2", "Pegar x2"),
        Song = Say("Song", "Песня", "Bài hát", "Lagu", "Música"),
        Great = Say("Great!", "Отлично!", "Tuyệt!", "Hebat!", "Ótimo!");
}
