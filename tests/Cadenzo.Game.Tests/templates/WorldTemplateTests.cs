/*
 * Builds templates through ElementTemplates, RoleTemplates, ThemeSets and CoinModel and checks
 * them by the lookups the game makes: child paths, component types, animator states and box sizes.
 * The scenery, coin and tail tests also run frames, because what they check takes shape as
 * behaviours update; the others look at the objects as built. The catalogue tests use the Twilight
 * scene, while the two theme tests run for each SceneName value. Role templates have to be
 * registered before TemplateLibrary can give them out.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Templates;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.templates;

/// <summary>
/// The authored world holds what the gameplay looks up in it: the catalogue's kinds, sizes and
/// children, the hold tile's bones running along the track, the balls' parts and animation states,
/// and every theme's named effect sets.
/// </summary>
public class WorldTemplateTests : GameTest
{
    /// <summary>
    /// The id is the position in Sources(), so reordering that list breaks these rows and the other
    /// tests that index it.
    /// </summary>
    [Theory]
    [InlineData(0, typeof(Jump), CubeType.Jump, 1f)]
    [InlineData(1, typeof(Jump), CubeType.BigJump, 1f)]
    [InlineData(2, typeof(Tile), CubeType.Slider, 1f)]
    [InlineData(3, typeof(Tile), CubeType.SliderYu, 1f)]
    [InlineData(4, typeof(FollowStart), CubeType.Follow, 1.3f)]
    [InlineData(5, typeof(FollowMid), CubeType.FollowMid, 0.15f)]
    [InlineData(6, typeof(Jump), CubeType.FollowEnd, 0.2f)]
    [InlineData(7, typeof(JustMoveForward), CubeType.MoveForward, 1f)]
    [InlineData(8, typeof(JumpTrigger), CubeType.Jump, 1f)]
    [InlineData(9, typeof(JumpHorizontalMoveOnce), CubeType.Jump, 1f)]
    public void Each_catalogue_template_is_its_kind_with_a_box_of_the_right_depth(int id, Type kind, CubeType cube, float depth)
    {
        var element = ElementTemplates.Of(Twilight.Scene).Sources()[id];

        // IsType accepts the exact class only, so a plain Tile at id 4 fails even though
        // FollowStart can be used as a Tile. The cube type is checked apart from the class, since
        // one class serves several: Jump covers Jump, BigJump and FollowEnd.
        Assert.IsType(kind, element);
        Assert.Equal(cube, element.cubeType);
        Assert.Equal(0.3f, element.perfectRange);
        var box = element.Object.Get<BoxCollider>()!;
        Assert.Equal(depth, box.Size.Z, 3);
        // The two heights mean a box 0.3 tall centred at y -0.1. The other ids are held to their
        // depth alone.
        if (id is 0 or 7 or 8 or 9)
        {
            // A pad's top is at 0.05 and its bottom at -0.25, 1.2 wide: the ball of radius 0.25 rolls on it.
            Assert.Equal(0.05f, box.Centre.Y + box.Size.Y / 2, 3);
            Assert.Equal(-0.25f, box.Centre.Y - box.Size.Y / 2, 3);
            Assert.Equal(1.2f, box.Size.X, 3);
        }
        Assert.NotNull(element.Transform.Find("EffectPoint"));
    }

    [Fact]
    public void The_follow_start_is_wide_and_the_moving_pad_carries_its_coin()
    {
        var sources = ElementTemplates.Of(Twilight.Scene).Sources();

        // The flag is read through Tile, the class that the hold tiles and the follow start have
        // in common.
        Assert.True(((Tile)sources[4]).Sp);
        var moving = (JumpHorizontalMoveOnce)sources[9];
        Assert.NotNull(moving.arrow);
        Assert.NotNull(moving.Transform.Find("Coin")!.Object.Get<NewCoinPickable>());
        Assert.NotNull(moving.Transform.Find("Coin/Tq8_Coin"));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_hold_tiles_end_bone_lies_ahead_along_the_track_by_its_local_y(int id)
    {
        var tile = (Tile)ElementTemplates.Of(Twilight.Scene).Sources()[id];
        var end = tile.Transform.Find("Hold/Dummy002/End")!;

        // The bone is turned so that its own y axis runs along the track. Stretching a hold tile
        // is then a matter of setting one local coordinate: y 6 puts the end 6 ahead in world z,
        // with no shift sideways or up.
        end.LocalPosition = end.LocalPosition with { Y = 6 };

        var ahead = end.Position - tile.Transform.Position;
        Assert.Equal(6, ahead.Z, 3);
        Assert.Equal(0, ahead.X, 3);
        Assert.Equal(0, ahead.Y, 3);
        // The field must point at the very bone found by path. With any other object, stretching
        // the tile through endTran would leave the drawn end where it was.
        Assert.Same(end, tile.endTran);
        Assert.NotNull(tile.follow);
        Assert.NotNull(tile.boxMeshRenderer);
        Assert.Equal(3, tile.goHoldEffect.Count);
        Assert.NotNull(tile.goHoldPoint!.Get<HoldPointItem>());
        Assert.NotNull(tile.Transform.Find("Jump")!.Object.Get<Jump>());
        // This is what tells the two hold tiles apart: id 2 has a sled and id 3 has the SliderYu
        // object.
        Assert.True(id == 2 ? tile.goSled is not null : tile.goSliderYu is not null);
    }

    [Fact]
    public void Every_ball_has_its_parts_and_the_states_the_gameplay_plays()
    {
        RoleTemplates.Register();
        foreach (var cat in CatLook.All)
        {
            var ball = TemplateLibrary.Get("Prefab/Role_" + cat.Name)!.Get<Ball>()!;

            Assert.Equal(0.25f, ball.Object.Get<SphereCollider>()!.Radius);
            Assert.NotNull(ball.ballModelObj);
            // The animator the ball plays must be the one on the cat inside its model, so the same
            // object is asked for, not just one with the right states.
            Assert.Same(ball.ballRoleObj!.Transform.Find("Node/Ball01/Cat")!.Object.Get<Animator>(), ball._roleAnimator);
            Assert.All(["Idle", "Jump", "Hold", "End"], state => Assert.True(ball._roleAnimator!.HasState(state), state));
            var wings = ball.Transform.Find("Invincible/Animation")!.Object.Get<Animator>()!;
            Assert.All(["Normal", "Out", "Chibang"], state => Assert.True(wings.HasState(state), state));
            Assert.True(ball.Transform.Find("Hit/Animation")!.Object.Get<Animator>()!.HasState("Hit_1"));
            // There is one sound for each AudioType value, so a new value needs a new entry in
            // every ball.
            Assert.Equal(Enum.GetValues<BaseBall.AudioType>().Length, ball.acs.Count);
        }
        var tail = TemplateLibrary.Get("Prefab/RoleTail")!.Get<RoleTail>()!;
        // An empty list would equal an empty list in the next check, so the tail must have at
        // least one root first.
        Assert.NotEmpty(tail.allRoot);
        Assert.Equal(tail.allRoot, tail.rigBuilder!.Links);
    }

    [Fact]
    public void No_two_cats_share_their_wear_their_coloured_coat_or_their_way_of_moving()
    {
        Assert.Equal(CatLook.All.Length, CatLook.All.Select(c => c.Wear).Distinct().Count());
        // Fur and coat are compared as a pair, so two cats may share one of them as long as the
        // other differs.
        Assert.Equal(CatLook.All.Length, CatLook.All.Select(c => (c.Fur, c.Coat)).Distinct().Count());
        Assert.Equal(CatLook.All.Length, CatLook.All.Select(c => c.Temper).Distinct().Count());
    }

    /// <summary>
    /// The rows come from the enum itself, so a scene added there is tested without a change here.
    /// </summary>
    public static TheoryData<SceneName> SceneNames => [.. Enum.GetValues<SceneName>()];

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void Every_theme_set_of_every_scene_has_the_children_the_theme_controller_looks_up(SceneName name)
    {
        var scene = ThemeScene.For(name);
        // The controller, the themes and the sun are created inside one build. Dress fills the
        // controller's lists, and the checks below read them back from the returned object.
        var themes = TemplateLibrary.Build(() =>
        {
            var rail = new SceneObject("Railway");
            var controller = rail.AddBehaviour<ThemeController>();
            ThemeSets.Dress(controller, new SceneObject("Themes").Transform, new SceneObject("Sun").AddBehaviour<Light>(), scene);
            return rail;
        }).Get<ThemeController>()!;

        // The lists hold one entry for each of three looks. A list of another length would leave a
        // look without its set, colour, button or ending.
        Assert.Equal(3, themes.allThemes.Count);
        Assert.Equal(3, themes.allThemesTarget.Count);
        // A mid-shot shows one model per look and makes it jump; with a missing one a look would stand bare.
        var shots = ElementTemplates.Of(scene).MidShots();
        // Assert.All passes on an empty list, so the scene must have mid-shots for the next check
        // to mean anything.
        Assert.NotEmpty(shots);
        Assert.All(shots, shot => Assert.All(["Theme01", "Theme02", "Theme03"], look =>
            Assert.True(shot.Transform.Find(look)!.Object.Get<Animator>()!.HasState("BigJump"), look)));
        // The two kinds of set hold different children: these carry the star effects and the ball,
        // the target sets below carry the jump and theme effects.
        foreach (var set in themes.allThemes)
        {
            Assert.All(["StarEffect/0", "StarEffect/1", "StarEffect/2", "Ball/Noise"], path => Assert.NotNull(set.Transform.Find(path)));
            Assert.NotNull(set.Transform.Find("Ball")!.Object.Get<Animator>());
        }
        foreach (var set in themes.allThemesTarget)
            Assert.All(["JumpEffect/BigJump", "JumpEffect/Hold", "ThemeEffect"], path => Assert.NotNull(set.Transform.Find(path)));
        Assert.Equal(3, themes.themeColor.Count);
        Assert.Equal(3, themes.sceneButtonSprite.Count);
        Assert.Equal(3, themes.goEndTheme.Count);
        // The endings start hidden, so that none is seen before the song is over.
        Assert.All(themes.goEndTheme, end => Assert.False(end.ActiveSelf));
        Assert.Equal(3, themes.allQuad.Count);
        Assert.All(themes.allQuad, quad => Assert.All(["Perfect", "Normal", "Combo"], state => Assert.True(quad.HasState(state), state)));
        // The families must follow the order of the enum values, one for each, with none missing
        // or doubled.
        Assert.Equal(Enum.GetValues<TileTriggerParticalType>(), themes.EffectList.Select(e => e.effectType));
        Assert.All(themes.EffectList, family =>
        {
            Assert.Equal(3, family.effectsGreat.Count);
            Assert.Equal(3, family.effectsPerfect.Count);
            Assert.NotNull(family.effectsPerfect[0].Get<ParticleSystem>());
        });
    }

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void Every_look_of_every_scene_runs_its_scenery_with_all_its_effects_shown(SceneName name)
    {
        var scene = ThemeScene.For(name);
        var rail = new SceneObject("Railway");
        var themes = rail.AddBehaviour<ThemeController>();
        // The camera carries the MainCamera tag and is moved by the test, as the scenery has to
        // keep up with it.
        var camera = new SceneObject("Main Camera") { Tag = "MainCamera" };
        camera.AddBehaviour<Camera>();
        ThemeSets.Dress(themes, new SceneObject("Themes").Transform, new SceneObject("Sun").AddBehaviour<Light>(), scene);

        // Every look at once, at its highest star level, with its ending: whatever a song can show.
        static void ShowAll(Transform t)
        {
            // A child shows only when its parents are active too, so the whole tree is switched on
            // from the top down.
            t.Object.SetActive(true);
            foreach (var child in t.Children) ShowAll(child);
        }
        foreach (var set in themes.allThemes.Concat(themes.allThemesTarget).Concat(themes.goEndTheme)) ShowAll(set.Transform);
        // The camera stands at z 0, 40 and then 80, with 60 frames at each stop. At the end a part
        // may trail it by less than 20, which is why the check below asks for z above 60.
        for (var second = 0; second < 3; second++)
        {
            camera.Transform.Position = new Vector3(0, 3, second * 40);
            Frames(60);
        }

        // The scenery kept up with the camera: nothing of a look is left behind it at the start.
        Assert.All(themes.allThemes, set => Assert.All(set.Transform.Children, part => Assert.True(part.Position.Z > 60, $"{scene.Place} {part.Name} at {part.Position.Z}")));
    }

    [Fact]
    public void A_follow_path_is_measured_by_the_drawn_depth_of_its_ground_and_its_end_rim()
    {
        var ground = ElementTemplates.Of(Twilight.Scene).FollowGround();
        // Place 6 is the follow end. Its box is measured in the catalogue test; here the drawn
        // mesh counts, because the path takes its measures from that.
        var end = ElementTemplates.Of(Twilight.Scene).Sources()[6];

        // Nothing drawn under either name would give a path one row of ground and no border.
        Assert.NotNull(ground.Transform.Find("Follow_Tile")!.Object.Get<MeshRenderer>());
        Assert.NotNull(end.Transform.Find("Follow_End")!.Object.Get<MeshRenderer>());
        Assert.True(ground.Object.Get<Animator>()!.HasState("Follow_Tile"));
        // Thin, and reaching the ball that rolls on the path at the pads' top of 0.05.
        var box = ground.Object.Get<BoxCollider>()!;
        Assert.True(box.Size.Y <= 0.1f);
        Assert.True(box.Centre.Y + box.Size.Y / 2 > 0.05f);
    }

    [Fact]
    public void A_coin_that_comes_into_view_grows_in_and_stays()
    {
        var coin = CoinModel.Build(Dress.Of(Twilight.Scene));
        var model = coin.Transform.Find("Tq8_Coin")!;

        coin.Get<Animator>()!.Play("Start");
        Frames(5);
        // After five frames the coin must be partway. The range fails both a coin that pops in at
        // full size and one that has not begun to grow.
        Assert.InRange(model.LocalScale.X, 0.01f, 0.99f);
        Frames(60);

        Assert.Equal(1, model.LocalScale.X, 2);
    }

    [Fact]
    public void A_tail_copy_keeps_only_the_cat_and_casts_no_shadow()
    {
        RoleTemplates.Register();
        // Init strips what it is given, so the test works on a copy and leaves the shared template
        // whole for later use.
        var copy = SceneObject.Copy(TemplateLibrary.Get("Prefab/Role_1")!, null);
        var member = copy.AddBehaviour<TailModel>();

        member.Init();
        Frames(1);

        // The parts and the Ball behaviour must be gone, not just hidden, as a tail member only
        // follows and is not played.
        Assert.All(["Shell", "Hit", "Invincible"], part => Assert.Null(copy.Transform.Find(part)));
        Assert.Null(copy.Get<Ball>());
        // Hidden renderers are included, since one switched on later would cast a shadow as well.
        // The list must also hold something, or the shadow check would pass on nothing.
        Assert.NotEmpty(copy.GetAllInChildren<MeshRenderer>(includeInactive: true));
        Assert.All(copy.GetAllInChildren<MeshRenderer>(includeInactive: true), r => Assert.False(r.CastsShadow));
    }
}
