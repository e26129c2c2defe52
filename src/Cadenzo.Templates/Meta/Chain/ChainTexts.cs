/*
 * Holds each phrase as a function from the language number to its text, made once by Say when the
 * class is first used. Callers keep the function and pass the number when they need the words, so
 * a change of language needs no new table. The texts have no slots for values: AdsLeft gives only
 * the words, and a count has to be added beside them.
 */
using static Cadenzo.Templates.RunTexts;

namespace Cadenzo.Templates;

/// <summary>The words of the lobby's pop-ups and rewards, in the five languages by the stored language number.</summary>
static class ChainTexts
{
    /// <summary>
    /// Arguments go in the order English, Russian, Vietnamese, Indonesian, Portuguese. Position
    /// alone ties a text to its language, so two swapped strings still compile and show the wrong
    /// one. Phrases that match in some languages stay separate: Get and Claim are both "Забрать"
    /// and "Nhận", but "Ambil" against "Klaim" and "Pegar" against "Resgatar".
    /// </summary>
    public static readonly Func<int, string>
        FreeCoins = Say("Free coins", "Бесплатные монеты", "Xu miễn phí", "Koin gratis", "Moedas grátis"),
        FreeCoinsHint = Say("Watch a short video for coins", "Посмотрите видео и получите монеты", "Xem video ngắn để nhận xu",
            "Tonton video singkat untuk koin", "Assista a um vídeo curto e ganhe moedas"),
        AdsLeft = Say("Left today", "Осталось сегодня", "Còn hôm nay", "Sisa hari ini", "Restam hoje"),
        Get = Say("Get", "Забрать", "Nhận", "Ambil", "Pegar"),
        NoMoreToday = Say("Come back tomorrow for more", "Возвращайтесь завтра за новыми", "Ngày mai quay lại nhận thêm nhé",
            "Kembali besok untuk lagi", "Volte amanhã para mais"),
        TrySong = Say("Try this song!", "Попробуйте эту песню!", "Thử bài này nhé!", "Coba lagu ini!", "Experimente esta música!"),
        PlayNow = Say("Play now", "Играть", "Chơi ngay", "Main sekarang", "Jogar agora"),
        Claim = Say("Claim", "Забрать", "Nhận", "Klaim", "Resgatar"),
        ClaimByAd = Say("Claim by video", "Забрать за видео", "Nhận qua video", "Klaim lewat video", "Resgatar com vídeo"),
        StarTaskDone = Say("Star goal reached!", "Цель по звёздам!", "Đạt mục tiêu sao!", "Target bintang tercapai!", "Meta de estrelas!"),
        NextSong = Say("Next song", "Следующая песня", "Bài tiếp theo", "Lagu berikutnya", "Próxima música"),
        Package = Say("Surprise package", "Подарочный набор", "Gói quà bất ngờ", "Paket kejutan", "Pacote surpresa"),
        PackageHint = Say("Just for you, today only", "Только для вас и только сегодня", "Dành riêng cho bạn, chỉ hôm nay",
            "Khusus untukmu, hari ini saja", "Só para você, só hoje"),
        GetIt = Say("Get it", "Получить", "Lấy ngay", "Dapatkan", "Quero"),
        NewCat = Say("A new cat!", "Новый котик!", "Mèo mới!", "Kucing baru!", "Um gato novo!"),
        RateTitle = Say("Enjoying the music?", "Нравится музыка?", "Bạn thích nhạc chứ?", "Suka musiknya?", "Curtindo a música?"),
        RateHint = Say("Tap a star to rate us", "Нажмите на звезду, чтобы оценить", "Chạm vào sao để đánh giá",
            "Ketuk bintang untuk menilai", "Toque em uma estrela para avaliar"),
        Submit = Say("Submit", "Отправить", "Gửi", "Kirim", "Enviar"),
        NotNow = Say("Not now", "Не сейчас", "Để sau", "Nanti saja", "Agora não"),
        Thanks = Say("Thank you! A gift for you", "Спасибо! Вот подарок", "Cảm ơn bạn! Quà cho bạn", "Terima kasih! Hadiah untukmu",
            "Obrigado! Um presente para você"),
        Scratch = Say("Scratch to win!", "Сотрите и выиграйте!", "Cào để trúng!", "Gosok dan menang!", "Raspe e ganhe!"),
        ScratchHint = Say("Rub the card with your finger", "Потрите карту пальцем", "Dùng ngón tay cào thẻ",
            "Gosok kartu dengan jarimu", "Esfregue o cartão com o dedo");
}
