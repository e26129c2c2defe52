/*
 * Builds ready-made screens from the gallery, runs frames so they settle, and checks them by
 * picture and by touch. Taps go through the Input feed, so a passing test covers the way from
 * pointer to hit test to button handler. Snapshots are written along the way for people to look
 * at.
 */
using System.Numerics;
using Cadenzo.Templates;

namespace Cadenzo.Engine.Tests;

/// <summary>The kit's screens build, draw, and the loading screen's retry button answers a real tap.</summary>
public sealed class KitTests : EngineTest
{
    public KitTests()
    {
        Screen.SetViewport(540, 960);
        GameContent.Register();
    }

    [Theory]
    [InlineData("Kit")]
    [InlineData("Paused")]
    public void Gallery_pages_draw(string page)
    {
        Gallery.All.First(e => e.Name == page).Build();
        Frames(30);
        var file = UiSnapshot.Save("gallery-" + page);
        // A blank or nearly blank picture compresses to much less than this, so the size stands in
        // for "something was drawn".
        Assert.True(new FileInfo(file).Length > 10_000);
    }

    [Fact]
    public void The_pause_popup_takes_its_taps_on_its_buttons_and_blocks_the_rest()
    {
        var root = Gallery.All.First(e => e.Name == "Paused").Build();
        Frames(30);
        var popup = root.GetInChildren<PausePopup>()!;
        var resumed = 0;
        popup.resume.OnClick += () => resumed++;
        // Bounds and hit tests use canvas units while the Input feed takes viewport points, hence
        // the ToViewport conversions below.
        var centre = popup.resume.Rect.CanvasBounds.Center;
        Assert.Same(popup.resume.Object, PointerDispatch.HitTest(centre));
        Assert.Equal("Dimmer", PointerDispatch.HitTest(new Vector2(40, 40))?.Name);
        Input.FeedPress(Screen.ToViewport(centre));
        Frames(1);
        Input.FeedRelease(Screen.ToViewport(centre));
        Frames(1);
        Assert.Equal(1, resumed);
        // The lowest edge of the quit button must clear the strip kept for the banner.
        Assert.True(popup.quit.Rect.CanvasBounds.Min.Y >= Ui.BannerHeight);
    }

    [Fact]
    public void The_loading_failure_retry_shows_its_press_and_clears_the_card_after_the_click()
    {
        var overlay = Gallery.All.First(e => e.Name == "Loading failed").Build().Get<Cadenzo.Zel.LoadingUIPanel>()!;
        Frames(30);
        var retry = SceneObject.Find("RetryButton")!;
        var button = retry.Get<KitButton>()!;
        var centre = retry.Rect!.CanvasBounds.Center;
        Assert.Same(retry, PointerDispatch.HitTest(centre));
        UiSnapshot.Save("retry-before");

        Input.FeedPress(Screen.ToViewport(centre));
        // Held for several frames because the press is animated; by now it must have reached its
        // full amount.
        Frames(10);
        Assert.Equal(1f, button.PressAmount);
        UiSnapshot.Save("retry-held");
        Input.FeedRelease(Screen.ToViewport(centre));
        Frames(4);
        Assert.False(overlay.failNode!.ActiveSelf);
        UiSnapshot.Save("retry-after");
    }
}
