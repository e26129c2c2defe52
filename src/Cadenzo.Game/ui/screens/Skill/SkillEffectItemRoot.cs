using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>One pooled skill mark with its three ways of flying: from the left, the middle and the right of the screen.</summary>
public class SkillEffectItemRoot : Behaviour
{
    public List<SkillEffectItem> goAll = [];
    public List<SkillEffectColor> skillEffectColors = [];
    public Ease easeType = Ease.QuadInOut;

    public void Show(int value, Vector3 startPos, Vector3 endPos, int type)
    {
        Object.SetActive(true);
        foreach (var item in goAll) item.Hide();
        if (value >= 0 && value < goAll.Count) goAll[value].Move(this, startPos, endPos, easeType, type);
    }

    public void RecoveryPool() => SkillEffectAnimator.Instance?.RecoveryPool(this);
}

/// <summary>The two tints of a skill mark: the theme's ordinary phase and its climax.</summary>
public sealed class SkillEffectColor
{
    public Color defaultColor = Color.White;
    public Color climaxColor = Color.White;
    public Color defaultColorPS = Color.White;
    public Color climaxColorPS = Color.White;
}
