/*
 * Holds each phrase as an array indexed by language number, where the texts made by Say are
 * functions instead. The position in the array is the only link between a wording and its
 * language, so every array needs all five entries in the same order, and LanguageNames must follow
 * that order too. A new language therefore means a new last entry in each of them.
 */
namespace Cadenzo.Templates;

/// <summary>The settings and calibration screens' own words: English, Russian, Vietnamese, Indonesian, Portuguese.</summary>
static class SettingsTexts
{
    public static readonly string[] Settings = ["Settings", "Настройки", "Cài đặt", "Pengaturan", "Configurações"];

    public static readonly string[] Sound = ["Sound", "Звук", "Âm thanh", "Suara", "Som"];
    public static readonly string[] Vibration = ["Vibration", "Вибрация", "Rung", "Getaran", "Vibração"];
    public static readonly string[] Effects = ["Visual effects", "Визуальные эффекты", "Hiệu ứng hình ảnh", "Efek visual", "Efeitos visuais"];
    /// <summary>
    /// Serves twice, as the label of the settings row and as the heading of the language list.
    /// </summary>
    public static readonly string[] Language = ["Language", "Язык", "Ngôn ngữ", "Bahasa", "Idioma"];
    /// <summary>
    /// On and Off are drawn in a box 108 wide beside the switch's knob, so they need to stay short.
    /// </summary>
    public static readonly string[] On = ["ON", "ВКЛ", "BẬT", "NYALA", "LIG"];
    public static readonly string[] Off = ["OFF", "ВЫКЛ", "TẮT", "MATI", "DESL"];
    public static readonly string[] AudioDelay = ["Audio delay", "Задержка звука", "Độ trễ âm thanh", "Jeda audio", "Atraso do áudio"];
    public static readonly string[] Done = ["Done", "Готово", "Xong", "Selesai", "Pronto"];
    public static readonly string[] Seconds = ["seconds", "секунды", "giây", "detik", "segundos"];
    public static readonly string[] YourTap = ["your tap", "ваше касание", "bạn chạm", "ketukanmu", "seu toque"];
    public static readonly string[] Delay = ["delay", "задержка", "độ trễ", "jeda", "atraso"];

    /// <summary>
    /// Names the line by its colour, so a new colour for it would have to be carried into all five
    /// sentences.
    /// </summary>
    public static readonly string[] CalibrationHint =
    [
        "Tap anywhere when you hear the beat, then move the pink line onto your tap.",
        "Коснитесь экрана, когда услышите удар, и подвиньте розовую линию к своему касанию.",
        "Chạm vào màn hình khi nghe tiếng nhịp, rồi dời vạch hồng đến chỗ bạn chạm.",
        "Ketuk di mana saja saat mendengar ketukan, lalu geser garis merah muda ke ketukanmu.",
        "Toque na tela quando ouvir a batida e leve a linha rosa até o seu toque.",
    ];

    /// <summary>The dropdown's options, each language in its own words, in the order of their numbers.</summary>
    public static readonly List<string> LanguageNames = ["English", "Русский", "Tiếng Việt", "Bahasa Indonesia", "Português"];
}
