using System.Collections;
using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// The characters collected on a run, lined up behind the ball on a chain of damped slots; a
/// pulse runs down them at each new member, and they celebrate at the end of the song.
/// </summary>
public sealed class RoleTail : Behaviour
{
    /// <summary>The slots, from the ball outwards.</summary>
    public List<Transform> allRoot = [];
    /// <summary>The constraints that drag the slots after the ball.</summary>
    public List<DampedChain> allDampeds = [];
    /// <summary>The rig, switched off while the slots are moved.</summary>
    public DampedChain? rigBuilder;
    /// <summary>Distance between neighbouring slots.</summary>
    public float initSpacing;
    public float weight;
    public float dampPosition;
    public float dampRotation;
    /// <summary>One member's pulse, seconds.</summary>
    public float animatorTime = 0.1f;
    /// <summary>Wait between the pulses of neighbouring members, seconds.</summary>
    public float nextAnimatorTime = 0.1f;
    /// <summary>The members, in the order collected.</summary>
    public List<TailModel> allGoTali = [];
    /// <summary>Index of the last slot used, -1 when empty.</summary>
    public int count = -1;
    internal Routine? _pulsePass;
    internal Routine? _reveal;

    public void Init()
    {
        allGoTali.Clear();
        count = -1;
        SetSpacing(initSpacing);
        foreach (var chain in allDampeds)
        {
            chain.Weight = weight;
            chain.PositionDamping = dampPosition;
            chain.RotationDamping = dampRotation;
        }
    }

    public void SetSpacing(float spacing)
    {
        // The chain measures its links when it is switched back on, so the slots move while it is off.
        if (rigBuilder is not null) rigBuilder.Enabled = false;
        for (var i = 0; i < allRoot.Count; i++) allRoot[i].LocalPosition = new Vector3(0, 0, (i + 1) * spacing);
        if (rigBuilder is not null) rigBuilder.Enabled = true;
    }

    // A member faces back along the tail, about 233 degrees round the up axis.
    static readonly Quaternion MemberTurn = new(0, 0.89399666f, -0f, -0.44807363f);

    /// <summary>A follow pickup's copy joins the tail in the next free slot.</summary>
    public void ShowTail(SceneObject go)
    {
        if (Object.ActiveInHierarchy) StartRoutine(PulsePass());
        count++;
        // Once the slots are full, further copies disappear.
        if (count >= allRoot.Count)
        {
            go.SetActive(false);
            return;
        }
        go.Transform.SetParent(allRoot[count], keepWorld: false);
        go.Transform.LocalPosition = Vector3.Zero;
        go.Transform.LocalRotation = MemberTurn;
        go.Transform.LocalScale = Vector3.One;
        if (go.Get<TailModel>() is { } member)
        {
            allGoTali.Add(member);
            member.SetExpression();
            go.SetActive(true);
            member.isShow = true;
        }
        else go.SetActive(true);
    }

    /// <summary>Restarts the remembered pulse pass, while the tail is shown.</summary>
    public void PlayAnimator()
    {
        if (!Object.ActiveInHierarchy) return;
        StopRoutine(_pulsePass);
        _pulsePass = StartRoutine(PulsePass());
    }

    // The pulse runs from the member nearest the ball to the last.
    IEnumerator PulsePass()
    {
        // By index over the live list, so a member that joins during the pass is reached too.
        for (var i = 0; i < allGoTali.Count; i++)
        {
            if (allGoTali[i] is var member && member.IsAlive()) member.TailAnimator(animatorTime);
            yield return Wait.Seconds(nextAnimatorTime);
        }
    }

    /// <summary>The end-of-song celebration.</summary>
    public void StartAnimation()
    {
        foreach (var member in allGoTali)
            if (member.IsAlive()) member.SetFinish();
    }

    public void Show() => Object.SetActive(true);

    public void Hide()
    {
        Object.SetActive(false);
        for (var i = 0; i < allRoot.Count; i++)
        {
            allRoot[i].LocalRotation = Quaternion.Identity;
            allRoot[i].LocalPosition = new Vector3(0, 0, initSpacing * (i + 1));
        }
    }

    /// <summary>Brings the members back one after another when a revived run resumes.</summary>
    public void RecoverShow()
    {
        StopRoutine(_reveal);
        foreach (var member in allGoTali)
            if (member.IsAlive()) member.Object.SetActive(false);
        Show();
        _reveal = StartRoutine(Reveal());
        PlayAnimator();
    }

    IEnumerator Reveal()
    {
        for (var i = 0; i < allGoTali.Count; i++)
        {
            if (allGoTali[i] is var member && member.IsAlive()) member.Object.SetActive(true);
            yield return Wait.Seconds(RevealGap);
        }
    }

    const float RevealGap = 0.025f;

    public void ResetElement()
    {
        StopRoutine(_pulsePass);
        foreach (var member in allGoTali)
        {
            if (!member.IsAlive()) continue;
            member.Object.SetActive(false);
            member.ResetElement();
        }
        allGoTali.Clear();
        count = -1;
    }

    public void SetTailRotate(float rotateX, float rotateY)
    {
        foreach (var member in allGoTali)
            if (member.IsAlive()) member.Transform.LocalEulerAngles = new Vector3(rotateX, rotateY, 0);
    }
}
