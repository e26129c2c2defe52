namespace Cadenzo.Templates;

/// <summary>The kit's own words, until the game's text tables take over.</summary>
static class KitTexts
{
    public const string Paused = "Paused";
    public const string Resume = "Resume";
    public const string Quit = "Quit";
    public const string PausedHint = "Take a breath. The beat will wait.";

    /// <summary>One line in each language the game ships in, for checking that every script draws.</summary>
    public static readonly string[] Samples =
    [
        "Tap to play <sprite name=play> every beat counts!",
        "Нажми и играй <sprite name=music> важен каждый такт!",
        "Chạm để chơi <sprite name=star> mỗi nhịp đều quan trọng!",
        "Ketuk untuk main <sprite name=heart> tiap ketukan berarti!",
        "Toque para jogar <sprite name=coin> cada batida conta!",
    ];

    /// <summary>"Continue" in the five languages: the longest must shrink into the same button.</summary>
    public static readonly string[] Continue = ["Continue", "Продолжить", "Tiếp tục", "Lanjutkan", "Continuar"];
}
