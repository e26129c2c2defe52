using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.WorldParts;

namespace Cadenzo.Templates;

/// <summary>
/// The balls the player plays with, "Prefab/Role_1" to "Prefab/Role_16", one per cat, and the tail
/// that collected cats line up in, "Prefab/RoleTail".
/// </summary>
static class RoleTemplates
{
    public const int TailSlots = 12;
    // Close and small, so a full tail of twelve ends well short of the camera, under its view of the ball.
    public const float TailSpacing = 0.17f;
    public const float MemberScale = 0.42f;
    /// <summary>How far below the ball's centre the tail hangs, so its small cats stand on the track.</summary>
    public const float TailDrop = 0.12f;

    public static void Register()
    {
        foreach (var look in CatLook.All)
            TemplateLibrary.Register("Prefab/Role_" + look.Name, () => Role(look));
        TemplateLibrary.Register("Prefab/RoleTail", Tail);
    }

    static SceneObject Role(CatLook look)
    {
        var root = new SceneObject("Role_" + look.Name);
        root.AddBehaviour<SphereCollider>().Radius = 0.25f;
        var ball = root.AddBehaviour<Ball>();
        ball.ballModelObj = BallShell.Shell(look, root.Transform);
        ball.ballRoleObj = CatFigure.Build(look, root.Transform);
        ball._roleAnimator = ball.ballRoleObj.Transform.Find("Node/Ball01/Cat")!.Object.Get<Animator>();
        BallShell.Invincible(root.Transform);
        BallShell.Hit(root.Transform);
        ball.acs = BallSounds.All;
        return root;
    }

    /// <summary>A row of slots behind the ball, hung on a damped chain so the tail trails and sways.</summary>
    static SceneObject Tail()
    {
        var root = new SceneObject("RoleTail");
        root.Transform.LocalPosition = new Vector3(0, -TailDrop, 0);
        var tail = root.AddBehaviour<RoleTail>();
        var chain = root.AddBehaviour<DampedChain>();
        chain.Source = root.Transform;
        for (var i = 0; i < TailSlots; i++)
        {
            var slot = Child(root, "Slot" + i, new Vector3(0, 0, -(i + 1) * TailSpacing));
            slot.Transform.LocalScale = new Vector3(MemberScale);
            tail.allRoot.Add(slot.Transform);
            chain.Links.Add(slot.Transform);
        }
        tail.allDampeds.Add(chain);
        tail.rigBuilder = chain;
        tail.initSpacing = TailSpacing;
        tail.weight = 1;
        tail.dampPosition = 0.35f;
        tail.dampRotation = 0.5f;
        return root;
    }
}
