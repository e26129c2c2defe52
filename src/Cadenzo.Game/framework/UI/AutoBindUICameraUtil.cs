using Cadenzo.Engine;

namespace VelmoFramework;

/// <summary>Placed on a game camera: stacks the UI camera, and every camera stacked before, over it.</summary>
public sealed class AutoBindUICameraUtil : Behaviour
{
    protected override void OnWake()
    {
        if (UIManager.Instance.UICamera is { } ui) AddCamera(ui);
        UIManager.Instance.SetAutoBindUICameraUtil(this);
    }

    public void AddCamera(Camera camera)
    {
        if (Object.Get<Camera>() is { } own) own.Stack.Add(camera);
    }
}
