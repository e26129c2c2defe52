using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// The developers' ad test screen: a column of buttons that bring the ad layer up on their own and
/// show each kind of ad through the placements the game uses, writing what happens to the log.
/// It is opened over the running game, so the saved state and the game manager are there.
/// </summary>
public sealed partial class ADTest : Behaviour
{
    public const string SceneName = "ADTest";
    /// <summary>A developer's stored switch: set to 1, the game opens this screen once it has started.</summary>
    public const string OpenKey = "DeveloperAdTest";

    public Transform? Content;
    public SceneObject? BtnObj;

    bool iconShown, bannerShown;

    /// <summary>The buttons made so far, by their labels.</summary>
    public readonly Dictionary<string, Button> Buttons = [];

    public static void OpenIfAsked()
    {
        if (Prefs.GetInt(OpenKey, 0) == 1 && Scenes.IsInBuild(SceneName)) Scenes.LoadAdditive(SceneName);
    }

    protected override void OnStart()
    {
        ADs.Instance.Init();
        AddTestBtn("Play AppOpen Bidding", PlayAppOpen);
        AddTestBtn("Play Rv Bidding", PlayRv);
        AddTestBtn("Play Inter Bidding", PlayInter);
        AddTestBtn("Play Native Bidding", PlayNative);
        AddTestBtn("Play Audio Icon", PlayAudioIcon);
        AddTestBtn("Play Mediation Banner", PlayBanner);
    }

    public void AddTestBtn(string name, Action act)
    {
        if (BtnObj is null || Content is null) return;
        var copy = SceneObject.Copy(BtnObj, Content);
        copy.SetActive(true);
        copy.Name = name;
        if (copy.GetInChildren<Text>(includeInactive: true) is { } label) label.Value = name;
        if (copy.Get<Button>() is { } button)
        {
            button.OnClick += act;
            Buttons[name] = button;
        }
    }

    // Written whatever the log switch says: the screen is there to show these lines.
    static void Say(string line) => Log.Info(line);
}
