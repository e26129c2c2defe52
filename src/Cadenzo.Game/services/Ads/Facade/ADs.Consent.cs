using Cadenzo.Platform.Ads;

namespace Cadenzo.Zel;

// Consent, and the phone ad service that waits for it. An error never keeps ads away; only the
// platform's answer that ads may not be requested does, and then for this run.
public sealed partial class ADs
{
    void RequestConsent()
    {
        var consent = AdServices.Phone.Consent;
        consent.Update(error =>
        {
            if (error is not null)
            {
                LogManager.LogWarning("PelloAds consent update failed: " + error);
                StartPhoneAds();
                return;
            }
            consent.LoadAndShowFormIfRequired(formError =>
            {
                if (formError is not null)
                {
                    LogManager.LogWarning("PelloAds consent form failed: " + formError);
                    StartPhoneAds();
                }
                else if (consent.CanRequestAds) StartPhoneAds();
            });
        });
    }

    void StartPhoneAds()
    {
        LogManager.Log("PelloAds MobileAds Init");
        AdServices.Phone.Initialise(adapters =>
        {
            foreach (var adapter in adapters)
                LogManager.Log($"PelloAds {adapter.Name} {(adapter.Ready ? "is initialized." : "is not ready.")}");
            MobileAdsAppOpen!.Init();
        });
    }
}
