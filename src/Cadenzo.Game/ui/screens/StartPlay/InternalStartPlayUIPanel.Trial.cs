using System.Globalization;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// A character trial's running time, and its end at the first opening after it ran out.
public partial class InternalStartPlayUIPanel
{
    public int trialNumber;
    public bool isStartTimer;

    void StartTrialCheck()
    {
        if (Data.NewRoleOnTrialData != 1) return;
        ActionKit.Delay(0, CheckTrial).Start(this);
    }

    void CheckTrial()
    {
        var data = Data;
        if (TrialStart(data.NewRoleOnTrialTimeData) is not { } start) return;
        var elapsed = (long)(Clock.Now - start).TotalSeconds;
        var length = (long)(data.onTrialTime * 60);
        if (length > elapsed)
        {
            SetUpdateRoleTrialTime((int)(length - elapsed));
            return;
        }
        isStartTimer = false;
        Show(goTrialRole, false);
        Show(shopButton, true);
        var previous = data.Roles.Find(role => role.Name == data.NextTrialRole);
        if (previous is not null && previous.Name != data.GetSelectedRole())
        {
            data.SetSelectedRole(previous.Name);
            GameControllerForRuntime.Instance?.RefreshRole();
        }
        AnalyticsUtility.Track_Skin_End();
        data.NewRoleOnTrialData = 2;
    }

    public void SetUpdateRoleTrialTime(int second)
    {
        Show(goTrialRole, true);
        Show(shopButton, false);
        trialNumber = second;
        isStartTimer = true;
    }

    /// <summary>
    /// The trial's start from its stamp "year_month_day_hour_minute_second"; null for "-1" and for a
    /// stamp that is not a real moment, which must never end a trial or crash the screen.
    /// </summary>
    public static DateTime? TrialStart(string? stamp)
    {
        var parts = (stamp ?? DayStamp.Never).Split('_');
        if (parts.Length != 6) return null;
        var n = new int[6];
        for (var i = 0; i < 6; i++)
            if (!int.TryParse(parts[i], NumberStyles.None, CultureInfo.InvariantCulture, out n[i])) return null;
        if (DayStamp.Parse($"{n[0]}_{n[1]}_{n[2]}") is not { } day || n[3] > 23 || n[4] > 59 || n[5] > 59) return null;
        return day.Add(new TimeSpan(n[3], n[4], n[5]));
    }

    public string GetTrialRoleText() => goTrialRoleText?.Value ?? "";
}
