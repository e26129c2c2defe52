using Cadenzo.Engine;

namespace Cadenzo.Zel;

/// <summary>
/// The tutorial hint goes on as soon as the finger is down again, not when it lifts: on a release
/// the run would see the finger gone and pause once more, for ever.
/// </summary>
public class GuideTouch : Behaviour, IPressHandler
{
    public InternalUIController? Hud;

    public void OnPress(PointerEvent e) => Hud?.GuideContinue();
}
