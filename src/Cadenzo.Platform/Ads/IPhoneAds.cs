namespace Cadenzo.Platform.Ads;

/// <summary>
/// The phone's own ad service, which serves the one app-open unit that does not go through
/// mediation, with what comes with it: the app-state notifier, the main-thread executor and consent.
/// </summary>
public interface IPhoneAds
{
    /// <summary>Starts the service; the answer lists each mediation adapter and whether it is ready.</summary>
    void Initialise(Action<IReadOnlyList<AdapterState>> done);

    /// <summary>Loads an app-open ad; exactly one answer, with an ad or with an error's text.</summary>
    void LoadAppOpen(string unitId, Action<IAppOpenAd?, string?> done);

    /// <summary>True on a return to the foreground, false on leaving it.</summary>
    event Action<bool>? AppStateChanged;

    /// <summary>Queues an action for the next frame, on the main thread; safe from any thread.</summary>
    void RunOnMainThread(Action action);

    IConsent Consent { get; }
}

public sealed record AdapterState(string Name, bool Ready);

/// <summary>A loaded app-open ad of the phone's ad service.</summary>
public interface IAppOpenAd
{
    bool CanShow();
    void Show();
    void Destroy();
    /// <summary>The mediation adapter that served the ad, and a readable account of the response.</summary>
    (string AdapterClassName, string Text)? Response { get; }
    event Action<AdValue>? Paid;
    event Action? Closed;
    event Action<string>? FailedToShow;
}

/// <summary>The consent platform: brings the consent information up to date and shows a form where one is due.</summary>
public interface IConsent
{
    /// <summary>The answer is null, or an error's text.</summary>
    void Update(Action<string?> done);
    void LoadAndShowFormIfRequired(Action<string?> done);
    bool CanRequestAds { get; }
}
