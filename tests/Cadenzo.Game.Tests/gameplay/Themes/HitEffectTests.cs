/*
 * Covers two theme-dependent parts of the stage: pooled hit effects, and the materials that
 * renderers swap when the theme changes. The constructor builds a particle template, registers it
 * for Jump1 and fills a pool from it; GetEffectPlay then moves an effect from that pool to a
 * point, and it returns by itself once its time is up. The material tests set up
 * ThemeChangeMaterial by hand and check which objects ChangeMaterial reaches, including after an
 * element has been copied from a template.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Game.Tests.gameplay.TrackElements;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.gameplay.Themes;

public class HitEffectTests : ElementTest
{
    readonly Transform _pool = new SceneObject("EffectPool").Transform;
    readonly Transform _point;
    readonly EffectInfo _jumps;

    public HitEffectTests()
    {
        _point = new SceneObject("EffectPoint", Ctrl.map!.Transform).Transform;
        // The ring does not loop, and one template stands in both the perfect and the great list,
        // so either judgement would find an effect in theme 0.
        var template = TemplateLibrary.Build(() =>
        {
            var o = new SceneObject("Ring");
            o.AddBehaviour<ParticleSystem>().Looping = false;
            return o;
        });
        _jumps = new EffectInfo { effectType = TileTriggerParticalType.Jump1, effectsPerfect = [template], effectsGreat = [template] };
        Themes.EffectList.Add(_jumps);
        // Init fills the pool from the template lists, so they have to be set before it is called.
        _jumps.Init(Themes, _pool);
    }

    [Fact]
    public void A_hit_effect_plays_at_its_point_and_goes_back_to_its_pool_about_three_quarters_of_a_second_later()
    {
        Assert.Equal(10, _pool.ChildCount);
        Themes.GetEffectPlay(TileTriggerParticalType.Jump1, _point, true);
        var effect = _point.GetChild(0).Object;
        Assert.True(effect.ActiveSelf);
        Assert.True(effect.Get<ParticleSystem>()!.IsPlaying);
        // At about 60 frames a second, 44 frames are 0.73 s and 46 are 0.77 s, which brackets the
        // return at 0.75 s.
        Frames(44);
        Assert.Same(_point, effect.Transform.Parent);
        Frames(2);
        Assert.Same(_pool, effect.Transform.Parent);
        Assert.False(effect.ActiveSelf);
        Assert.Empty(_jumps.running);

        // The next landing reuses it rather than making another.
        Themes.GetEffectPlay(TileTriggerParticalType.Jump1, _point, true);
        Assert.Same(effect, _point.GetChild(0).Object);
        // Ten were made and one is out again. A newly made effect would have left all ten in the
        // pool.
        Assert.Equal(9, _pool.ChildCount);
    }

    [Fact]
    public void A_theme_without_its_own_effect_or_a_family_without_templates_shows_nothing()
    {
        // The template lists hold a single entry, for theme 0, so theme 1 has nothing at its index
        // and must be skipped without an error.
        Ctrl.Theme = 1;
        Themes.GetEffectPlay(TileTriggerParticalType.Jump1, _point, false);
        Ctrl.Theme = 0;
        // Back in theme 0 the index is valid again, so here it is the family that has nothing to
        // play: this class registers Jump1 only.
        Themes.GetEffectPlay(TileTriggerParticalType.Follow, _point, true);
        Assert.Equal(0, _point.ChildCount);
    }

    [Fact]
    public void A_theme_switch_gives_each_renderer_its_theme_s_material_and_a_hold_tile_its_points_too()
    {
        Material[] looks = [new(name: "a"), new(name: "b"), new(name: "c")];
        var root = new SceneObject("Tile", Ctrl.map!.Transform);
        var mesh = new SceneObject("Mesh", root.Transform).AddBehaviour<MeshRenderer>();
        var sparks = new SceneObject("Sparks", root.Transform).AddBehaviour<ParticleSystem>();
        var groupFirst = new SceneObject("G1", root.Transform).AddBehaviour<MeshRenderer>();
        var groupSecond = new SceneObject("G2", root.Transform);
        var secondMesh = groupSecond.AddBehaviour<MeshRenderer>();
        var switcher = root.AddBehaviour<ThemeChangeMaterial>();
        // A goRoot entry pairs one object with its materials by theme index, while a goRootList
        // entry shares one set of materials among several objects. Particle systems take a
        // material the same way as meshes.
        switcher.goRoot = [new() { goRoot = mesh.Object, allMaterial = [.. looks] }, new() { goRoot = sparks.Object, allMaterial = [.. looks] }];
        switcher.goRootList = [new() { goNewRoot = [groupFirst.Object, groupSecond], allNewMaterial = [.. looks] }];
        var tile = root.AddBehaviour<Tile>();
        var point = new SceneObject("Point", root.Transform);
        var pointMesh = point.AddBehaviour<MeshRenderer>();
        // The hold point has a switcher of its own and is reached through the tile's
        // holdPointItems, not through the root's lists.
        point.AddBehaviour<ThemeChangeMaterial>().goRoot = [new() { goRoot = point, allMaterial = [.. looks] }];
        tile.holdPointItems.Add(point.AddBehaviour<HoldPointItem>());

        switcher.ChangeMaterial(2, false);
        Assert.Equal([looks[2], looks[2], looks[2], looks[2]], new[] { mesh.Material, sparks.Material, groupFirst.Material, secondMesh.Material });
        // The second argument decides whether the tile's hold points follow. With false the point
        // keeps its null material although the root has switched.
        Assert.Null(pointMesh.Material);
        switcher.ChangeMaterial(1, true);
        Assert.Same(looks[1], pointMesh.Material);
    }

    [Fact]
    public void A_copy_of_an_element_switches_its_own_materials_and_its_hold_point_lights_its_own_effects()
    {
        Material[] looks = [new(name: "a"), new(name: "b")];
        // The behaviours refer to objects inside the template. Copying has to redirect those
        // references to the matching objects of the copy, or switching one element would recolour
        // the template.
        var template = TemplateLibrary.Build(() =>
        {
            var root = new SceneObject("Pad");
            var body = new SceneObject("Body", root.Transform).AddBehaviour<MeshRenderer>();
            var trim = new SceneObject("Trim", body.Transform).AddBehaviour<MeshRenderer>();
            var switcher = root.AddBehaviour<ThemeChangeMaterial>();
            switcher.goRoot = [new() { goRoot = body.Object, allMaterial = [.. looks] }];
            switcher.goRootList = [new() { goNewRoot = [trim.Object], allNewMaterial = [.. looks] }];
            var point = root.AddBehaviour<HoldPointItem>();
            point.holdLightEffects = [new() { goEffectP = new SceneObject("Light", root.Transform).AddBehaviour<ParticleSystem>() }];
            return root;
        });
        var copy = SceneObject.Copy(template, Ctrl.map!.Transform);
        copy.Get<ThemeChangeMaterial>()!.ChangeMaterial(1, false);
        Assert.Same(looks[1], copy.Transform.Find("Body")!.Object.Get<MeshRenderer>()!.Material);
        Assert.Same(looks[1], copy.Transform.Find("Body/Trim")!.Object.Get<MeshRenderer>()!.Material);
        // The template's body still has no material, which proves the switch went to the copy's
        // mesh alone.
        Assert.Null(template.Transform.Find("Body")!.Object.Get<MeshRenderer>()!.Material);
        Assert.Same(copy.Transform.Find("Light")!.Object, copy.Get<HoldPointItem>()!.holdLightEffects[0].goEffectP!.Object);
        // The list entry itself must be a new object too. A shared entry could name only one
        // light, so the copy and the template would drive the same one.
        Assert.NotSame(template.Get<HoldPointItem>()!.holdLightEffects[0], copy.Get<HoldPointItem>()!.holdLightEffects[0]);
    }
}
