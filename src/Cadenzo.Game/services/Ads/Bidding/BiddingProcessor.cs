using System.Globalization;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// The units that serve one placement, in their tie-break order. The winner is the ready unit
/// reporting the highest revenue; one that reports none is never chosen, so a placement can be
/// ready and still have no winner.
/// </summary>
public class BiddingProcessor
{
    public readonly List<BaseADAgent> Agents = [];

    public void AddAgent(BaseADAgent agent)
    {
        if (!Agents.Contains(agent)) Agents.Add(agent);
    }

    public virtual bool CanShow() => Agents.Any(a => a.CanShow());

    public virtual BaseADAgent? GetBiddingWiner()
    {
        var info = string.Join(", \n", Agents.Select(a => a.ToString()));
        BaseADAgent? winner = null;
        foreach (var agent in Candidates())
            if (winner is null || agent.Revenue > winner.Revenue) winner = agent;
        if (winner is null) return null;
        LogManager.Log("PelloAds Bidding Info : \n" + info + " \nwiner : " + winner);
        return winner;
    }

    public virtual void RestRetryAttemptAndLoad()
    {
        foreach (var agent in Agents) agent.RestRetryAttemptAndLoad();
    }

    protected IEnumerable<BaseADAgent> Candidates() => Agents.Where(a => a.CanShow() && a.Revenue != 0);

    /// <summary>The candidates as "unit:revenue", joined by "|"; empty when there are none.</summary>
    protected string Detail() =>
        string.Join("|", Candidates().Select(a => string.Format(CultureInfo.InvariantCulture, "{0}:{1}", a.UnitId, a.Revenue)));
}

public sealed class InterBiddingProcessor : BiddingProcessor
{
    public void Show(Action onDisplay, Action? onDisplayFilail, Action? onHide)
    {
        switch (GetBiddingWiner())
        {
            case MediationInterAgent inter: inter.Show(onDisplay, onDisplayFilail, onHide); break;
            case MediationNativeAgent native: native.ShowAsInter(onDisplay, onDisplayFilail, onHide); break;
        }
    }

    public string GetDetail() => Detail();
}

public sealed class RVBiddingProcessor : BiddingProcessor
{
    public void Show(Action onDisplay, Action? onDisplayFilail, Action? onHide, Action? onRewarded)
    {
        switch (GetBiddingWiner())
        {
            case MediationRVAgent rv: rv.Show(onDisplay, onDisplayFilail, onHide, onRewarded); break;
            case MediationNativeAgent native: native.ShowAsRv(onDisplay, onDisplayFilail, onHide, onRewarded); break;
        }
    }

    public string GetDetail() => Detail();
}

public sealed class NativeBiddingProcessor : BiddingProcessor
{
    public void Show(string nativeType, Action? closedEvent)
    {
        if (GetBiddingWiner() is MediationNativeAgent native) native.ShowNative(nativeType, closedEvent);
    }
}
