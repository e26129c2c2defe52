using Cadenzo.Engine;
using Cadenzo.Game.Tests.game.Systems;
using Cadenzo.Templates;
using Cadenzo.Zel;
using VelmoFramework;

namespace Cadenzo.Game.Tests.ui;

/// <summary>
/// The interface as the boot scene brings it up, over a content folder with two songs, with the
/// settings and calibration templates; counts the interface sounds that play.
/// </summary>
public abstract class ScreenFixture : LevelLoadingTest
{
    protected readonly List<string> Sounds = [];
    readonly Action<string> _onSound;

    protected ScreenFixture()
    {
        InterfaceRoot.Register();
        CoreScreens.Register();
        CalibrationTemplate.Register();
        InterfaceRoot.Build();
        _ = UIManager.Instance;
        _onSound = Sounds.Add;
        AudioUIPanel.Played += _onSound;
    }

    protected static AudioUIPanel Audio => UIManager.Instance.GetPanel<AudioUIPanel>()!;

    protected static SetUIPanel OpenSettings()
    {
        var panel = UIManager.Instance.OpenPanel<SetUIPanel>()!;
        Frames(1);
        return panel;
    }

    protected static void Tap(Button? button)
    {
        button!.Click();
        Frames(1);
    }

    /// <summary>A clip of silence, named as the caller likes.</summary>
    protected static AudioClip Clip(string name, double seconds = 2) =>
        AudioClip.Create(name, new float[(int)(seconds * 8000)], 1, 8000);

    public override void Dispose()
    {
        AudioUIPanel.Played -= _onSound;
        base.Dispose();
    }
}
