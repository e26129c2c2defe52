using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

/// <summary>The one tutorial mask of the game; it keeps itself across scene loads and stacks its camera over the game's.</summary>
public class GuideMask : Behaviour
{
    public static GuideMask? Instance;

    protected override void OnWake()
    {
        Instance = this;
        SceneObject.KeepAcrossLoads(Object.Transform.Root.Object);
    }

    protected override void OnStart()
    {
        if (Object.GetInChildren<Camera>(includeInactive: true) is { } camera) UIManager.Instance.AddUICameraToMainGameCamera(camera);
    }
}
