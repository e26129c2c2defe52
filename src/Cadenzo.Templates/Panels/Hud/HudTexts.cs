namespace Cadenzo.Templates;

/// <summary>The HUD's own words in the five languages, in the order of the language setting.</summary>
static class HudTexts
{
    public static readonly string[] Perfect = ["PERFECT", "ИДЕАЛЬНО", "HOÀN HẢO", "SEMPURNA", "PERFEITO"];
    public static readonly string[] PerfectBurst = ["PERFECT!", "ИДЕАЛЬНО!", "HOÀN HẢO!", "SEMPURNA!", "PERFEITO!"];
    public static readonly string[] Great = ["GREAT", "ОТЛИЧНО", "TUYỆT", "HEBAT", "ÓTIMO"];
    public static readonly string[] Streak = ["STREAK", "СЕРИЯ", "CHUỖI", "BERUNTUN", "SEQUÊNCIA"];
    public static readonly string[] HoldToPlay =
    [
        "Keep your finger down to roll!",
        "Держи палец на экране, чтобы катиться!",
        "Giữ ngón tay trên màn hình để lăn!",
        "Tahan jarimu di layar untuk terus berguling!",
        "Mantenha o dedo na tela para rolar!",
    ];
    public static readonly string[] TouchToGoOn =
    [
        "Touch anywhere to go on",
        "Коснись экрана, чтобы продолжить",
        "Chạm vào bất kỳ đâu để tiếp tục",
        "Sentuh di mana saja untuk lanjut",
        "Toque em qualquer lugar para continuar",
    ];

    /// <summary>A word in the chosen language; English until one is chosen.</summary>
    public static string In(string[] words, int language) => words[language is >= 0 and < 5 ? language : 0];
}
