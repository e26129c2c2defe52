using Cadenzo.Engine.Tests;
using Cadenzo.Platform;
using Cadenzo.Zel;
using VelmoFramework;

namespace Cadenzo.Game.Tests;

/// <summary>The engine's fixture, with the game's own statics forgotten before each test.</summary>
public abstract class GameTest : EngineTest
{
    protected GameTest() => ForgetGameStatics();

    // The game keeps its systems and a few flags in statics, which outlive the engine's reset.
    static void ForgetGameStatics()
    {
        Architecture<GlobalController.MyArchitecture>.ForgetForTests();
        AudioKit.ForgetForTests();
        AnalyticsUtility.ForgetForTests();
        AndroidNotificationSender.ForgetForTests();
        PlatformServices.Reset();
        // The ad facade holds the banner's state; a banner left showing by one test is no other's.
        Singleton<ADs>.ForgetForTests();
        // The timers' runner is a scene object that the engine's reset destroys, and a quit stops them for good.
        Singleton<TimerManager>.ForgetForTests();
        GameManager.isDayFirst = false;
        GetNextMusicCommand.isAllFinish = false;
        MusicListDataManager.isDirty = false;
        MusicListDataManager.isCollecListDirty = false;
        Utilitys.CurrentLanguage = LanguageType.English;
    }
}
