using Cadenzo.Engine;
using Cadenzo.Game.Tests.game;
using Cadenzo.Templates;
using Cadenzo.Zel;
using VelmoFramework;

namespace Cadenzo.Game.Tests.ui;

/// <summary>
/// The interface root with the real templates of the screens around a run, a HUD and a
/// settlement that only keep what they are told, and a run that records what the screens ask of it.
/// </summary>
public abstract class RunScreenTest : GameDataTest
{
    protected readonly UIManager Ui;
    protected readonly FakeRun Run;
    protected readonly datatable_level Row;

    protected sealed class FakeRun : BaseGameController
    {
        public readonly List<string> Calls = [];
        public override void Pause(bool pause) => Calls.Add(pause ? "pause" : "resume");
        public override void StartRun() => Calls.Add("start");
        public override void Revive() => Calls.Add("revive");
        public override void ReviveStart() => Calls.Add("revive start");
        public override void SetIfiniteMode(bool isIfinite) => Calls.Add(isIfinite ? "endless" : "normal");
    }

    protected RunScreenTest()
    {
        zr_const.ResurrectionTime = 5;
        Row = Song(1, "song");
        Catalogue(Row, Song(2, "other"));
        Data.PlayerPlayMusicID = "song";
        InterfaceRoot.Register();
        CoreScreens.Register();
        TemplateLibrary.Register("UI/Panel/Settlement_UIPanel", () => Templates.Ui.Panel<SettlementUIPanel>(_ => []));
        InterfaceRoot.Build();
        Ui = UIManager.Instance;
        Run = new SceneObject("Run").AddBehaviour<FakeRun>();
        Ui.OpenPanel<InternalUIController>();
        Frames(1);
    }

    protected InternalUIController Hud => Ui.GetPanel<InternalUIController>()!;

    protected static void Seconds(double seconds) => Frames((int)Math.Round(seconds * 60));
}
