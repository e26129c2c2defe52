using System.Numerics;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// The spinner over everything while a rewarded ad is fetched. It turns by a fixed step a frame,
/// so a slow machine shows a slower spinner rather than a jumpy one.
/// </summary>
[UIPanel("LoadUI", OpenUIType.Popup)]
public class LoadUI : BaseUIPanel
{
    public Transform? goLoading;

    const float DegreesPerFrame = -1.5f;

    public override void OnOpened() => Transform.SetAsLastSibling();

    protected override void OnUpdate()
    {
        if (goLoading is not null && Time.IsFirstStep) goLoading.LocalEulerAngles += new Vector3(0, 0, DegreesPerFrame);
    }

    public void TimerHide(float time) => ActionKit.Delay(time, () => UIManager.Instance.ClosePanel<LoadUI>(false)).Start(this);

    public void GetSceneObject(bool isShow)
    {
        if (isShow) Transform.SetAsLastSibling();
        Object.SetActive(isShow);
    }
}
