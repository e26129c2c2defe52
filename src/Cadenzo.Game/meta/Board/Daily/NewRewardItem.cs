using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// A card of the daily board: face down until it is turned or shown for a moment, then its prize:
/// coins, a cat or a special song, on a background of its kind.
/// </summary>
public partial class NewRewardItem : Behaviour
{
    public Button? button;
    public SceneObject? selectBg, goldBg, roleBg, musicBg, goBack, goMusic;
    public Text? goldNumberText;
    public Image? headImage, musicHead, roleHead;

    public bool isReward;
    public bool isUnlock = true;
    public DailyRewardUIPanel? dailyRewardUIPanel;
    public RewardData? rewardData;
    public string musicName = "";
    public datatable_level? datatableLevel;
    public RoleAssets? roleAssets;

    const float FlipSeconds = 0.25f;
    bool _faceUp;
    public AssetHandle<Texture>? iconHandler;

    public bool IsReward => isReward;
    public bool IsUnlock { get => isUnlock; set => isUnlock = value; }

    protected override void OnWake()
    {
        if (button is not null) button.OnClick += RewardButtonClick;
    }

    public void Init(DailyRewardUIPanel panel)
    {
        dailyRewardUIPanel = panel;
        rewardData = null;
        datatableLevel = null;
        roleAssets = null;
        musicName = "";
        isUnlock = true;
        isReward = false;
        foreach (var o in new[] { goMusic, selectBg, headImage?.Object, roleHead?.Object }) o?.SetActive(false);
        Face(up: false, flip: false);
    }

    /// <summary>Shown face up for a moment, before an ad turns it down again.</summary>
    public void ShowAnimator() => Face(up: true, flip: true);

    /// <summary>Face down again.</summary>
    public void HideAnimator() => Face(up: false, flip: true);

    // A flip: the card narrows to an edge, changes side, and widens again.
    void Face(bool up, bool flip)
    {
        if (!flip || !Object.ActiveInHierarchy)
        {
            Show(up);
            Transform.LocalScale = Vector3.One;
            return;
        }
        if (_faceUp == up) return;
        var t = Transform;
        Tweens.Virtual(0, 2, FlipSeconds * 2, k =>
        {
            if (k >= 1 && _faceUp != up) Show(up);
            t.LocalScale = new Vector3(MathF.Abs(1 - k), 1, 1);
        }).SetTarget(t).OnComplete(() => t.LocalScale = Vector3.One);
    }

    void Show(bool up)
    {
        _faceUp = up;
        goBack?.SetActive(!up);
        var kind = rewardData?.rweardType;
        goldBg?.SetActive(up && kind is null or RweardType.Gold);
        roleBg?.SetActive(up && kind == RweardType.Role);
        musicBg?.SetActive(up && kind == RweardType.MusicItem);
        goldNumberText?.Object.SetActive(up);
    }

    protected override void OnDestruction() => ReleaseIcon();

    void ReleaseIcon()
    {
        iconHandler?.Release();
        iconHandler = null;
    }

    /// <summary>Loads a song card's icon, reporting a download as the other loads do.</summary>
    public System.Collections.IEnumerator LoadIcon(string key)
    {
        ReleaseIcon();
        var size = AssetSystem.GetDownloadSize(key);
        yield return size;
        var downloaded = size.Result > 0;
        if (downloaded) AnalyticsUtility.Track_Resource_Update(1, 3, key, size.Result, null);
        var handle = AssetSystem.LoadAsync<Texture>(key);
        yield return handle;
        if (handle is { Status: AssetStatus.Succeeded, Result: { } texture })
        {
            if (downloaded) AnalyticsUtility.Track_Resource_Update(2, 3, key, size.Result, null);
            if (!musicHead.IsAlive())
            {
                handle.Release();
                yield break;
            }
            musicHead!.Sprite = new Sprite(texture);
            iconHandler = handle;
        }
        else if (downloaded) AnalyticsUtility.Track_Resource_Update(3, 3, key, size.Result, handle.Error);
    }
}
