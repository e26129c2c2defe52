using Cadenzo.Engine;
using Cadenzo.Platform.Ads;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// Two tap areas that look like nothing: testers tap one 20 times to point asset delivery at its
// test location from the next start, and the other 30 times for the ad mediation debugger.
public sealed partial class SetUIPanel
{
    const int DeliveryTaps = 20, DebuggerTaps = 30;

    public Button? aaDebugButton;
    public Button? debugbutton;
    public int aaDebugClickCount;
    public int debugNumber;

    void CountDeliveryTap()
    {
        if (++aaDebugClickCount < DeliveryTaps) return;
        aaDebugClickCount = 0;
        var now = Prefs.GetInt(AAManager.DEBUG_KEY, 0) == 1 ? 0 : 1;
        Prefs.SetInt(AAManager.DEBUG_KEY, now);
        // The only sign that it worked: a flash of green for test, red for production.
        if (aaDebugButton?.Object.Transform.Find("Flash")?.Object.Get<Image>() is not { } image) return;
        var flash = now == 1 ? new Color(0, 1, 0, 1) : new Color(1, 0, 0, 1);
        Tweens.Sequence()
            .Append(Tweens.To(() => image.Color, c => image.Color = c, flash, 0.5f).SetTarget(image))
            .Append(Tweens.To(() => image.Color, c => image.Color = c, new Color(0, 0, 0, 0), 0.5f).SetTarget(image));
    }

    void CountDebuggerTap()
    {
        if (++debugNumber < DebuggerTaps) return;
        debugNumber = 0;
        AdServices.Mediation.ShowDebugger();
    }
}
