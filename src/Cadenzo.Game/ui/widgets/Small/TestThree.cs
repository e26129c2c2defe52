using Cadenzo.Engine;
using Cadenzo.Zel;

namespace UIFramework.UIComponent;

#pragma warning disable IDE1006

/// <summary>A bench for the rectangle guide mask: frames one image and logs its two buttons.</summary>
public class TestThree : Behaviour
{
    public RectGuidance? rectGuidance;
    public Image? InitImage;
    public SceneObject? go;

    public void Init()
    {
        if (rectGuidance is null) return;
        rectGuidance.Object.SetActive(true);
        rectGuidance.Init(InitImage?.Rect);
    }

    public void buttonClick() => Log.Error("1");

    public void buttonClick1() => Log.Error("2");
}
