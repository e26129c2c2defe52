using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>
/// Tells the player about their saved data: that a damaged save was restored or started afresh,
/// and, once a run, that progress cannot be saved for now. It lives for the whole run, over every screen.
/// </summary>
public sealed class SaveNotice : Behaviour
{
    const float ShownSeconds = 5f;

    SceneObject? _card;
    Text? _text;
    float _left;

    public static SaveNotice Create()
    {
        var root = CanvasRoot("SaveNotice", 900);
        var notice = root.AddBehaviour<SaveNotice>();
        var text = Body("", 690);
        notice._text = text.TextOf();
        notice._text.Wrap = true;
        text.Rect!.SizeDelta = new Vector2(690, 150);
        notice._card = Card(900, [Row(24, Icon(Icons.Settings, 72, Palette.Amber), text)]).At(new Vector2(0.5f, 1), new Vector2(0, -120));
        notice._card.Transform.SetParent(root.Transform, keepWorld: false);
        notice._card.SetActive(false);
        SceneObject.KeepAcrossLoads(root);
        return notice;
    }

    protected override void OnStart()
    {
        Prefs.SavingFailed += OnSavingFailed;
        if (Prefs.StartupNotice.Kind != PrefsNoticeKind.None) Show(SaveNoticeTexts.For(Prefs.StartupNotice.Kind));
    }

    protected override void OnDestruction() => Prefs.SavingFailed -= OnSavingFailed;

    void OnSavingFailed() => Show(SaveNoticeTexts.NotSaving());

    void Show(string text)
    {
        if (_text is null || _card is null) return;
        _text.Value = text;
        _card.SetActive(true);
        _left = ShownSeconds;
    }

    protected override void OnUpdate()
    {
        if (_left <= 0 || _card is null) return;
        _left -= Time.UnscaledDelta;
        if (_left <= 0) _card.SetActive(false);
    }
}

/// <summary>The notice's words in the five languages: the player's, or the system's until the player has one.</summary>
static class SaveNoticeTexts
{
    public static string For(PrefsNoticeKind kind) => kind == PrefsNoticeKind.RestoredFromBackup
        ? Pick("Your saved game was damaged, so we brought back the one from your last visit.",
            "Сохранение было повреждено, поэтому мы вернули его с прошлого запуска.",
            "Dữ liệu lưu bị hỏng, nên chúng tôi đã khôi phục bản từ lần chơi trước.",
            "Data simpanan rusak, jadi kami memulihkan data dari kunjungan terakhirmu.",
            "Seu jogo salvo estava danificado, então trouxemos de volta o da sua última visita.")
        : Pick("Your saved game was damaged and could not be brought back, so a new game begins.",
            "Сохранение было повреждено и не восстановилось, поэтому игра начинается заново.",
            "Dữ liệu lưu bị hỏng và không thể khôi phục, nên trò chơi bắt đầu lại từ đầu.",
            "Data simpanan rusak dan tidak bisa dipulihkan, jadi permainan dimulai dari awal.",
            "Seu jogo salvo estava danificado e não pôde ser recuperado, então um novo jogo começa.");

    public static string NotSaving() =>
        Pick("Progress can't be saved right now (is the disk full?). Keep playing: we keep trying.",
            "Сейчас не удаётся сохранить прогресс (диск заполнен?). Играйте дальше: мы пробуем снова.",
            "Hiện chưa thể lưu tiến trình (ổ đĩa đầy?). Cứ chơi tiếp: chúng tôi vẫn đang thử lại.",
            "Progres belum bisa disimpan (disk penuh?). Terus bermain: kami terus mencoba.",
            "Não dá para salvar o progresso agora (o disco está cheio?). Continue jogando: seguimos tentando.");

    // The language the player picked, when the saved data still holds one; otherwise, on a fresh
    // or damaged save, the device's, which is what the player would be given anyway.
    static string Pick(string en, string ru, string vi, string id, string pt)
    {
        var stored = GameCacheData.Instance?.LanguageTypeData ?? -1;
        var language = stored is >= 0 and <= 4 ? (LanguageType)stored : Utilitys.FromSystemLanguage(Application.SystemLanguage);
        return language switch
        {
            LanguageType.Russian => ru,
            LanguageType.Vietnamese => vi,
            LanguageType.Indonesian => id,
            LanguageType.Portuguese => pt,
            _ => en,
        };
    }
}
