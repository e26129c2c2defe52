using System.Numerics;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006, CA2211

/// <summary>A copy of a character, turned into a member of the ball's tail.</summary>
public sealed class TailModel : Behaviour
{
    /// <summary>The copy's own placement, scaled by the pulse.</summary>
    public Transform? goModel;
    /// <summary>Peak scale of the pulse.</summary>
    public float scale = 1.38f;
    /// <summary>The copy is a shown tail member.</summary>
    public bool isShow;
    /// <summary>The animations of the copy's child "Cat".</summary>
    public Animator? _mainAnimator;
    /// <summary>The growing half of the pulse.</summary>
    public Tween? tweener;
    /// <summary>The shrinking half of the pulse.</summary>
    public Tween? tweenerTwo;
    /// <summary>The states a celebration draws from.</summary>
    public static List<string> names = ["Jump", "Idle", "Hold", "End"];

    const string CatPath = "Model/Node/Ball01/Cat";
    const float CatScale = 0.75f;

    /// <summary>Strips the character copy down to a model that can trail the ball.</summary>
    public void Init()
    {
        goModel = Transform;
        // A tail member is scenery: no steering, no contacts, no invincible look.
        if (Object.Get<Ball>() is { } ball) SceneObject.Destroy(ball);
        foreach (var collider in Object.Behaviours.OfType<Collider>().ToArray()) SceneObject.Destroy(collider);
        foreach (var spring in Object.Behaviours.OfType<DampedChain>().ToArray()) SceneObject.Destroy(spring);
        if (Transform.Find("Invincible") is { } invincible) SceneObject.Destroy(invincible.Object);
        if (Transform.Find("ass") is { } ass) SceneObject.Destroy(ass.Object);
        // Only the cat is drawn: the ball's glass shell, its hit flash and any trail are the player's alone,
        // and a dozen of them blended over the track cost more than the rest of the frame.
        foreach (var part in (ReadOnlySpan<string>)["Shell", "Hit"])
            if (Transform.Find(part) is { } shell) SceneObject.Destroy(shell.Object);
        foreach (var trail in Object.GetAllInChildren<Trail>(includeInactive: true)) SceneObject.Destroy(trail);
        // Small and close to the track, a member's shadow would not be seen, but each one is another pass.
        foreach (var renderer in Object.GetAllInChildren<MeshRenderer>(includeInactive: true)) renderer.CastsShadow = false;
        Transform.Find(CatPath + "/Animation/Position/Rotation/wb")?.Object.SetActive(false);
        foreach (var animator in Object.GetAllInChildren<Animator>(includeInactive: true))
        {
            animator.Enabled = false;
            if (animator.Name == "Cat") _mainAnimator = animator;
        }
        if (_mainAnimator is { } main)
            ActionKit.Delay(1, () =>
            {
                if (!main.IsAlive()) return;
                main.Enabled = true;
                main.SetFloat("Blend", Rng.Looks.Range(0, 2));
                main.Play("Hold");
            }).Start(this);
        ScaleCat();
    }

    /// <summary>Freezes the copy in its pose as it joins the tail.</summary>
    public void SetExpression()
    {
        if (_mainAnimator is { } main)
        {
            main.SetTrigger("Reset");
            ResetTurning();
            ActionKit.Delay(1, () =>
            {
                if (main.IsAlive()) main.Enabled = false;
            }).Start(this);
        }
        ScaleCat();
        goModel = Transform;
        KillPulse();
        isShow = false;
        goModel.LocalScale = Vector3.One;
    }

    /// <summary>One pulse: swell to <see cref="scale"/> and back within <paramref name="animatorTime"/>.</summary>
    public void TailAnimator(float animatorTime)
    {
        KillPulse();
        var model = goModel ?? Transform;
        model.LocalScale = Vector3.One;
        var half = animatorTime * 0.5f;
        tweener = Tweens.Virtual(1, scale, half, v => model.LocalScale = new Vector3(v)).SetTarget(model)
            .OnComplete(() =>
            {
                model.LocalScale = new Vector3(scale);
                tweenerTwo = Tweens.Virtual(scale, 1, half, v => model.LocalScale = new Vector3(v)).SetTarget(model);
            });
    }

    /// <summary>Plays a random celebration.</summary>
    public void SetFinish()
    {
        if (_mainAnimator is not { } main) return;
        main.Enabled = true;
        var index = Rng.Looks.Range(0, names.Count);
        if (names[index] == "Hold") main.SetFloat("Blend", Rng.Looks.Range(0, 2));
        main.Play(names[index]);
    }

    public void ResetElement()
    {
        KillPulse();
        isShow = false;
        (goModel ?? Transform).LocalScale = Vector3.One;
    }

    /// <summary>Faces world forward, upright.</summary>
    public void ResetTurning() => Transform.Rotation = Quaternion.Identity;

    void KillPulse()
    {
        tweener?.Kill();
        tweenerTwo?.Kill();
        tweener = tweenerTwo = null;
    }

    void ScaleCat()
    {
        if (Transform.Find(CatPath) is { } cat) cat.LocalScale = new Vector3(CatScale);
    }

    public void Show() => isShow = true;

    public void Hide() => Object.SetActive(false);
}
