/*
 * Drives the scene switcher through whole loads, with two registered theme scenes beside the boot
 * scene. SwitchTo only begins a load; the Frames calls carry it to the finish callback, so results
 * are checked after them.
 */
using Cadenzo.Engine;

namespace Cadenzo.Game.Tests.framework;

public class SceneSwitchTests : GameTest
{
    readonly SwitchSceneUtility _switcher;

    public SceneSwitchTests()
    {
        Scenes.Register("ThemeA", 1, _ => new SceneObject("a"));
        Scenes.Register("ThemeB", 2, _ => new SceneObject("b"));
        _switcher = new SceneObject("Load").AddBehaviour<SwitchSceneUtility>();
    }

    [Fact]
    public void A_switch_reports_in_order_and_unloads_only_theme_scenes()
    {
        var log = new List<string>();
        // The start callback and the first progress report run inside the call, before a frame has
        // passed.
        _switcher.SwitchTo("ThemeA", n => log.Add("start " + n), (n, _) => log.Add("progress"), n => log.Add("finish " + n));
        Assert.Equal(["start ThemeA", "progress"], log);
        // The load of ThemeA is still running, so this request is dropped whole and its start
        // callback never runs.
        _switcher.SwitchTo("ThemeB", n => log.Add("ignored"));
        Frames(10);
        Assert.Equal("finish ThemeA", log[^1]);
        Assert.Equal("ThemeA", Scenes.Active.Name);
        Assert.NotNull(Scenes.GetByName("Boot"));

        _switcher.SwitchTo("ThemeB", finish: n => log.Add("finish " + n));
        Frames(10);
        Assert.Equal("ThemeB", Scenes.Active.Name);
        Assert.Null(Scenes.GetByName("ThemeA"));
        Assert.DoesNotContain("ignored", log);
        Assert.False(_switcher.isLoading);
    }

    [Fact]
    public void A_failing_finish_still_frees_the_switcher()
    {
        _switcher.SwitchTo("ThemeA", finish: _ => throw new InvalidOperationException("boom"));
        Frames(10);
        Assert.False(_switcher.isLoading);
        Assert.Single(Failures);
        Failures.Clear();
        _switcher.SwitchTo("ThemeA");
        // Still loading right after the call shows that the request was accepted, not dropped.
        Assert.True(_switcher.isLoading);
    }
}
