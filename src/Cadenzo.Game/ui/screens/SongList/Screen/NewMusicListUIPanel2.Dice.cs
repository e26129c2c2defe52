using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The dice board's button and its fourteen-day countdown. The countdown lives only in memory,
// so every refresh of a board already started starts it again from the stored day; otherwise a
// restart would leave it dead, and a finished board's button back.
public partial class NewMusicListUIPanel2
{
    public Button? btnPlayDice;
    public Text? txtPlayDiceTime;
    public bool isPlayDice;
    public DateTime dateTimePlayDice;
    public string playDiceTime = "";
    public float timerPlayDiceNumber;

    const int BoardMinutes = 14 * 1440;
    const float DiceRefreshSeconds = 5;

    void BindDiceButton()
    {
        if (btnPlayDice is not null) btnPlayDice.OnClick += () =>
        {
            ButtonClickAudio();
            UIManager.Instance.OpenPanel<PlayDiceUIPanel>(false);
            AnalyticsUtility.Track_EventsActivity_In("click");
        };
    }

    public void PlayDice()
    {
        if (GameCacheData.Instance is not { } data) return;
        if (data.SievePlayDiceNumber >= data.playDiceDatas.Count)
        {
            StopDice();
            return;
        }
        if (DayStamp.Parse(data.SievePlayDiceNumberTime) is { } start)
        {
            dateTimePlayDice = start;
            isPlayDice = true;
            var over = (int)(Clock.Now - start).TotalDays > 14;
            btnPlayDice?.Object.SetActive(!over);
            if (over) isPlayDice = false;
            txtPlayDiceTime?.Object.SetActive(true);
            RebuildDiceText();
            return;
        }
        data.SievePlayDiceNumberTime = DayStamp.Today();
        dateTimePlayDice = Clock.Now.Date;
        btnPlayDice?.Object.SetActive(true);
        isPlayDice = true;
    }

    public void UpdatePlayDiceTime()
    {
        playDiceTime = Utilitys.GetInfoById(14);
        if (isPlayDice) RebuildDiceText();
    }

    // A board never started waits for the dice board to start it; one started goes on counting. A
    // start day that is not a date counts as never, as the board itself reads it.
    void RestartDice()
    {
        if (GameCacheData.Instance is { } data && DayStamp.Parse(data.SievePlayDiceNumberTime) is not null) PlayDice();
        else btnPlayDice?.Object.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (!isPlayDice) return;
        timerPlayDiceNumber += Time.Delta;
        if (timerPlayDiceNumber < DiceRefreshSeconds) return;
        timerPlayDiceNumber = 0;
        RebuildDiceText();
    }

    void RebuildDiceText()
    {
        var left = BoardMinutes - (long)(Clock.Now - dateTimePlayDice).TotalMinutes;
        if (left < 1)
        {
            StopDice();
            return;
        }
        if (txtPlayDiceTime is not null) txtPlayDiceTime.Value = InternalStartPlayUIPanel.DiceCountdown((int)left, playDiceTime);
    }

    void StopDice()
    {
        isPlayDice = false;
        btnPlayDice?.Object.SetActive(false);
    }
}
