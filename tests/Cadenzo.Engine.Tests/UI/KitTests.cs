using System.Numerics;
using Cadenzo.Templates;

namespace Cadenzo.Engine.Tests;

/// <summary>The kit's screens build, draw, and the boot screen's Play button answers a real tap.</summary>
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
        var centre = popup.resume.Rect.CanvasBounds.Center;
        Assert.Same(popup.resume.Object, PointerDispatch.HitTest(centre));
        Assert.Equal("Dimmer", PointerDispatch.HitTest(new Vector2(40, 40))?.Name);
        Input.FeedPress(Screen.ToViewport(centre));
        Frames(1);
        Input.FeedRelease(Screen.ToViewport(centre));
        Frames(1);
        Assert.Equal(1, resumed);
        Assert.True(popup.quit.Rect.CanvasBounds.Min.Y >= Ui.BannerHeight);
    }

    [Fact]
    public void The_boot_screen_play_button_shows_its_press_and_cheers_after_the_click()
    {
        Scenes.LoadAdditive(GameContent.BootScene);
        Frames(10);
        var play = SceneObject.Find("PlayButton")!;
        var button = play.Get<KitButton>()!;
        var centre = play.Rect!.CanvasBounds.Center;
        Assert.Same(play, PointerDispatch.HitTest(centre));
        UiSnapshot.Save("boot-before");

        Input.FeedPress(Screen.ToViewport(centre));
        Frames(10);
        Assert.Equal(1f, button.PressAmount);
        UiSnapshot.Save("boot-held");
        Input.FeedRelease(Screen.ToViewport(centre));
        Frames(4);
        Assert.Equal("Let's go!", button.Label!.Value);
        UiSnapshot.Save("boot-bounce");
        Frames(40);
        UiSnapshot.Save("boot-after");
    }
}
