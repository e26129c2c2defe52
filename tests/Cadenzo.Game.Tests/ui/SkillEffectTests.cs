/*
 * Exercises the pool of flying skill marks through a panel opened from the UI manager. The
 * constructor sets up the tagged camera before opening the panel and runs one frame; the tests
 * then create marks at world points and look at which are shown or counted.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using VelmoFramework;

namespace Cadenzo.Game.Tests.ui;

/// <summary>The skill marks from their template, with a game camera at the origin looking ahead.</summary>
public sealed class SkillEffectTests : ScreenFixture
{
    readonly SkillEffectAnimator _marks;

    public SkillEffectTests()
    {
        var camera = new SceneObject("Game camera") { Tag = "MainCamera" };
        camera.AddBehaviour<Camera>();
        _marks = UIManager.Instance.OpenPanel<SkillEffectAnimator>()!;
        Frames(1);
    }

    [Theory]
    [InlineData(-4, 0)]
    [InlineData(0, 1)]
    [InlineData(4, 2)]
    public void A_hit_flies_the_mark_of_its_side_of_the_screen_and_one_dead_ahead_the_middle_one(float x, int variant)
    {
        _marks.DoCreate(new Vector3(x, 0, 10), 1);
        // Marks waiting in the pool are inactive, so one active child is expected; Single throws
        // on none or on two.
        var flying = _marks.Transform.Children.Select(c => c.Object.Get<SkillEffectItemRoot>()).Single(m => m is { Object.ActiveSelf: true })!;
        Assert.Equal([.. Enumerable.Range(0, 3).Select(i => i == variant)], flying.goAll.Select(v => v.Object.ActiveSelf));
    }

    [Fact]
    public void A_thirty_first_mark_in_flight_is_made_new_and_every_mark_comes_back()
    {
        Assert.Equal(30, _marks.Waiting);
        // Thirty marks wait at first, so the last call finds none left. The extra mark joins the
        // pool on landing, hence 31 at the end.
        for (var i = 0; i < 31; i++) _marks.DoCreate(new Vector3(0, 0, 10), 1);
        Assert.Equal((31, 0), (_marks.InFlight, _marks.Waiting));
        Frames(120);
        Assert.Equal((0, 31), (_marks.InFlight, _marks.Waiting));
    }
}
