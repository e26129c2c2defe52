/*
 * Keeps each text as a function from language number to word, not as a finished string. Say closes
 * over the five words and returns that function; the templates call it with -1 to get the English
 * word for a label they are building, then give the function itself to a Localised behaviour as
 * its Pick. Localise does that last step for a button's label. The order of Say's arguments is the
 * contract: English, then languages 1 to 4, and since they are all strings, two swapped words
 * still compile.
 */
namespace Cadenzo.Templates;

/// <summary>
/// The words of the screens around a run, in the five languages by the stored language number;
/// a label picks its word each time it is shown, so a change of language shows at the next opening.
/// </summary>
static class RunTexts
{
    /// <summary>A word in the five languages, picked by the stored language number (English when unknown).</summary>
    public static Func<int, string> Say(string en, string ru, string vi, string id, string pt) => language => language switch
    {
        1 => ru,
        2 => vi,
        3 => id,
        4 => pt,
        _ => en,
    };

    /// <summary>
    /// One declaration carries the whole list, so entries are parted by commas and the semicolon
    /// comes after the last. Play(1) gives the Russian word, while Play(0), Play(-1) and Play(9)
    /// give the English one. Lengths differ widely between languages: Endless has 7 characters in
    /// English and 11 in Indonesian, so check a label's width and line count against the longest
    /// word, not the English one.
    /// </summary>
    public static readonly Func<int, string>
        Play = Say("Play", "Играть", "Chơi", "Main", "Jogar"),
        Best = Say("Best", "Рекорд", "Kỷ lục", "Terbaik", "Recorde"),
        Normal = Say("Normal", "Обычный", "Thường", "Normal", "Normal"),
        Endless = Say("Endless", "Бесконечный", "Vô tận", "Tanpa akhir", "Infinito"),
        Hard = Say("Hard", "Сложно", "Khó", "Sulit", "Difícil"),
        Expert = Say("Expert", "Эксперт", "Chuyên gia", "Ahli", "Especialista"),
        ExtraHeart = Say("+1 Heart", "+1 жизнь", "+1 tim", "+1 nyawa", "+1 vida"),
        Songs = Say("Songs", "Песни", "Bài hát", "Lagu", "Músicas"),
        Cats = Say("Cats", "Котики", "Mèo", "Kucing", "Gatos"),
        Trial = Say("Trial", "Пробный", "Dùng thử", "Coba", "Teste"),
        Daily = Say("Daily", "Награды", "Hằng ngày", "Harian", "Diário"),
        Challenge = Say("Challenge", "Испытание", "Thử thách", "Tantangan", "Desafio"),
        Dice = Say("Dice", "Кубик", "Xúc xắc", "Dadu", "Dados"),
        EventSong = Say("Event", "Событие", "Sự kiện", "Event", "Evento"),
        NewSong = Say("New song!", "Новая песня!", "Bài mới!", "Lagu baru!", "Nova música!"),
        HowToPlay = Say("How to play", "Как играть", "Cách chơi", "Cara main", "Como jogar"),
        HowToPlayHint = Say("Drag left and right to steer. Land on every beat!",
            "Ведите пальцем влево и вправо. Попадайте в каждый бит!",
            "Kéo sang trái và phải để lái. Đáp đúng từng nhịp!",
            "Geser ke kiri dan kanan untuk mengarahkan. Mendarat di setiap ketukan!",
            "Arraste para a esquerda e a direita. Caia em cada batida!"),
        GotIt = Say("Got it!", "Понятно!", "Đã hiểu!", "Mengerti!", "Entendi!"),
        KeepGoing = Say("Keep going?", "Продолжить?", "Chơi tiếp?", "Lanjutkan?", "Continuar?"),
        Revive = Say("Revive", "Воскреснуть", "Hồi sinh", "Hidupkan lagi", "Reviver"),
        ReviveFree = Say("Revive for free", "Воскреснуть бесплатно", "Hồi sinh miễn phí", "Hidupkan gratis", "Reviver grátis"),
        Hurry = Say("Tap the ring to hurry", "Нажмите на круг, чтобы ускорить", "Chạm vòng tròn để tua nhanh",
            "Ketuk lingkaran untuk mempercepat", "Toque no anel para acelerar"),
        NoThanks = Say("No thanks", "Нет, спасибо", "Không, cảm ơn", "Tidak, terima kasih", "Não, obrigado"),
        NewTag = Say("NEW", "НОВОЕ", "MỚI", "BARU", "NOVO"),
        HotTag = Say("HOT", "ХИТ", "HOT", "HOT", "TOP"),
        HardTag = Say("HARD", "СЛОЖНО", "KHÓ", "SULIT", "DIFÍCIL"),
        ProTag = Say("PRO", "ПРО", "PRO", "PRO", "PRO"),
        Paused = Say("Paused", "Пауза", "Tạm dừng", "Jeda", "Pausado"),
        PausedHint = Say("Take a breath. The beat will wait.", "Переведите дух. Ритм подождёт.",
            "Hít một hơi. Nhịp nhạc sẽ chờ bạn.", "Tarik napas. Ketukan akan menunggu.", "Respire. A batida espera por você."),
        Resume = Say("Resume", "Продолжить", "Tiếp tục", "Lanjutkan", "Continuar"),
        Quit = Say("Quit", "Выйти", "Thoát", "Keluar", "Sair"),
        QuitPrompt = Say("Leave this song? The run so far is settled.", "Покинуть песню? Забег будет подсчитан.",
            "Rời bài hát? Lượt chơi sẽ được tính đến đây.", "Tinggalkan lagu? Permainan dihitung sampai di sini.",
            "Sair da música? A partida será contada até aqui.");

    /// <summary>A kit button whose word follows the stored language.</summary>
    public static KitButton Localise(KitButton button, Func<int, string> words)
    {
        // The behaviour goes on the label's object, not on the button's. The button must have a
        // label: the exclamation mark only quiets the compiler, and a null label throws here. Each
        // call adds another Localised, so call it once per button.
        button.Label!.Object.AddBehaviour<Localised>().Pick = words;
        // Handing back the same button lets a template wrap the call around the button's
        // construction.
        return button;
    }
}
