using System.Globalization;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>Scenery beside the track that follows the themes and answers big landings.</summary>
public sealed class MidShotItem : BaseElement
{
    /// <summary>The animations of its theme models.</summary>
    public List<Animator> animators = [];

    public override void Initialize()
    {
        base.Initialize();
        animators = [];
        for (var i = 1; i <= 3; i++)
            if (Transform.Find(string.Format(CultureInfo.InvariantCulture, "Theme0{0}", i))?.Object.Get<Animator>() is { } a) animators.Add(a);
    }

    public override void ResetElement() => base.ResetElement();

    public void ChangeSelfTheme(int index)
    {
        for (var i = 0; i < animators.Count; i++)
        {
            animators[i].Object.SetActive(i == index);
            if (i == index) animators[i].Play("Normal");
        }
    }

    // The first theme's scenery stands still at big landings.
    public void TriggerMidShotAni()
    {
        var t = BaseGameController.theCtrl?.Theme ?? 0;
        if (t >= 1 && t < animators.Count) animators[t].Play("BigJump");
    }
}
