using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using VelmoFramework;

namespace Cadenzo.Game.Tests.ui;

/// <summary>The panels that lie over every screen for the whole game, as the boot scene opens them.</summary>
public sealed class OverlayRootTests : ScreenFixture
{
    [Fact]
    public void The_coin_bar_audio_and_skill_layers_paint_and_take_taps_only_on_their_controls()
    {
        var ui = UIManager.Instance;
        ui.OpenPanel<SkillEffectAnimator>();
        Frames(2);
        var bar = ui.GetPanel<TokensUIPanel>()!;
        var panels = new BaseUIPanel[] { bar, ui.GetPanel<AudioUIPanel>()!, ui.GetPanel<SkillEffectAnimator>()! };

        // The middle of the screen, its foot, and the strip between the two pills of the bar.
        foreach (var point in (Vector2[])[new(540, 960), new(540, 200), new(540, 1860)])
            Assert.Null(PointerDispatch.HitTest(point));
        Assert.Same(bar.coinsButton!.Object, PointerDispatch.HitTest(bar.coinsButton.Object.Rect!.CanvasBounds.Center));

        var drawn = panels.SelectMany(p => p.Object.GetAllInChildren<Graphic>())
            .Where(g => g.Object.ActiveInHierarchy && g.Color.A > 0).ToList();
        Assert.NotEmpty(drawn);
        Assert.All(drawn, g => Assert.True(g.Object.Transform.IsChildOf(bar.goBar!), g.Object.Name));
    }
}
