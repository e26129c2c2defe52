/*
 * Turns hold, follow and forward-run models into playable templates, run by Template only when
 * their path is not yet registered. A builder takes or makes a model painted in look 0's
 * materials, adds the behaviour with its values and contact box, and finishes with Dressed. That
 * call comes last because it finds the parts to re-theme by comparing their material with look
 * 0's, so anything rendered later would keep its first look. Parts are found by name, so the names
 * here and in HoldModels and PadModels must change together.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.WorldParts;

namespace Cadenzo.Templates;

sealed partial class ElementTemplates
{
    /// <summary>
    /// The kind must agree with the sled flag given to HoldTile: SliderYu goes with a "SliderYu"
    /// child, any other kind with a "Sled" child, whose lookup is dereferenced and fails if it is
    /// absent.
    /// </summary>
    SceneObject Hold(SceneObject root, CubeType kind)
    {
        var tile = root.AddBehaviour<Tile>();
        Landing(tile, kind, 1);
        tile.boxMeshRenderer = root.Transform.Find("Lane")!.Object.Get<MeshRenderer>();
        tile.endTran = root.Transform.Find("Hold/Dummy002/End");
        tile.follow = root.Transform.Find("Carrier/follow");
        // HoldTile names one effect per look "0", "1" and so on, so an effect's place in this list
        // is its look index.
        for (var t = 0; t < _dress.Looks.Length; t++)
            tile.goHoldEffect.Add(root.Transform.Find("HoldEffect/" + t)!.Object.Get<ParticleSystem>()!);
        // Both hold kinds ask for the same path, so a scene builds this template once and they
        // share it.
        tile.goHoldPoint = Template<HoldPointItem>(PathOf("HoldPoint"), HoldPoint).Object;
        if (kind == CubeType.SliderYu) tile.goSliderYu = root.Transform.Find("SliderYu");
        else tile.goSled = root.Transform.Find("Sled")!.Object;
        // The pad at the end of the slide launches but judges nothing: the hold itself was judged.
        JumpPad(root.Transform.Find("Jump")!.Object, CubeType.None);
        // The lane is named as the main part because the hold has no "Model" directly under its
        // root.
        Dressed(root, _dress.Hold, "Lane");
        return root;
    }

    SceneObject HoldPoint()
    {
        var root = HoldModels.HoldPoint(_dress);
        var point = root.AddBehaviour<HoldPointItem>();
        point.perfectRange = PerfectRange;
        point.goModel = root.Transform.Find("Model")!.Object;
        for (var t = 0; t < _dress.Looks.Length; t++)
            point.holdLightEffects.Add(new HoldLightEffect
            {
                goEffectG = root.Transform.Find($"Light{t}/G")!.Object.Get<ParticleSystem>(),
                goEffectP = root.Transform.Find($"Light{t}/P")!.Object.Get<ParticleSystem>(),
            });
        var box = root.AddBehaviour<BoxCollider>();
        box.Centre = new Vector3(0, 0.1f, 0);
        box.Size = new Vector3(1.2f, 0.5f, 0.15f);
        Dressed(root, _dress.Trim);
        return root;
    }

    SceneObject FollowStartTile()
    {
        var root = PadModels.Pad("Follow", Shapes.BigPad, _dress.Follow[0]);
        var tile = root.AddBehaviour<FollowStart>();
        Landing(tile, CubeType.Follow, 1.3f, 1.5f);
        // Only the start tile of a path carries the ball, so the ball stays on it all the way along.
        tile.Sp = true;
        var normal = Child(root, "Normal", new Vector3(0, 0.08f, 0));
        Render(normal, Shapes.Ring, _dress.Trim[0]).Transform.LocalScale = new Vector3(0.9f);
        var down = Child(root, "Down", new Vector3(0, 0.08f, 0));
        Render(down, Shapes.Disc, _dress.Beam[0]).Transform.LocalScale = new Vector3(1.2f, 1, 1.2f);
        down.SetActive(false);
        tile.goFollowNormal = normal;
        tile.goFollowDown = down;
        root.AddBehaviour<Animator>().Graph = PadMotion.Graph;
        // The search includes inactive objects, so the hidden "Down" disc gets its materials per
        // look too.
        Dressed(root, _dress.Follow);
        return root;
    }

    SceneObject FollowPickup()
    {
        var root = new SceneObject("FollowMid");
        var stand = Child(root, "Stand", new Vector3(0, -0.02f, 0));
        Render(stand, Shapes.Disc, _dress.Follow[0]).Transform.LocalScale = new Vector3(0.7f, 1, 0.7f);
        // The drawn cat is copied in here, a ball's radius up, turned to greet the ball coming at it.
        Child(root, "Model", new Vector3(0, 0.3f, 0)).Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        Render(Child(root, "Halo", new Vector3(0, 0.03f, 0)), Shapes.Ring, _dress.Trim[0]).Transform.LocalScale = new Vector3(0.75f);
        Child(root, "EffectPoint", new Vector3(0, 0.1f, 0));
        var pickup = root.AddBehaviour<FollowMid>();
        pickup.cubeType = CubeType.FollowMid;
        pickup.perfectRange = PerfectRange;
        pickup.distence = 1.5f;
        pickup.goEffect_P5 = HitEffects.Sparkle(root.Transform, "Effect_P5", _dress.Looks[0].SceneryB);
        var box = root.AddBehaviour<BoxCollider>();
        box.Centre = new Vector3(0, 0.25f, 0);
        box.Size = new Vector3(1.2f, 0.6f, 0.15f);
        // "Model" is only an empty mount here, so the switcher's main part is the stand; the halo
        // is picked up through its Trim material.
        Dressed(root, _dress.Follow, "Stand");
        return root;
    }

    SceneObject ForwardTile()
    {
        var root = PadModels.Pad("MoveForward", Shapes.Pad, _dress.Forward[0]);
        // Hung under "Model" so the chevrons dip with the pad, since PadMotion animates only that
        // child.
        var chevrons = Child(root.Transform.Find("Model")!.Object, "Chevrons", new Vector3(0, 0.065f, 0));
        PadModels.Chevron(chevrons, new Vector3(0, 0, -0.15f), 0.5f, _dress.Trim[0]);
        PadModels.Chevron(chevrons, new Vector3(0, 0, 0.15f), 0.5f, _dress.Trim[0]);
        var tile = root.AddBehaviour<JustMoveForward>();
        Landing(tile, CubeType.MoveForward, 1);
        tile.forwardCheckdistance = 0.2f;
        tile._effect = HitEffects.Sparkle(root.Transform, "Effect", _dress.Looks[0].SceneryA);
        root.AddBehaviour<Animator>().Graph = PadMotion.Graph;
        Dressed(root, _dress.Forward);
        return root;
    }
}
