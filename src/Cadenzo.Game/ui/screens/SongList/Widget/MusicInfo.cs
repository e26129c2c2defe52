using System.Collections;
using System.Numerics;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// The song now playing in the lobby, at the top of the song list: its icon turns while music
/// plays, and a tap plays it, or unlocks it by coins or an ad first.
/// </summary>
public partial class MusicInfo : Behaviour
{
    public Image? iconImage;
    public Text? txtName;
    public Button? btnTopPlayMusic;
    public SceneObject? goTopAdIcon, goTopGoldIcon;
    public datatable_level? curClickInfo;
    public float rotationSpeed = 60;
    public bool isRot;
    public AssetHandle<Texture>? iconAsyncOperationHandle;

    /// <summary>The song the widget shows, which is the one a tap acts on.</summary>
    public datatable_level? shownSong;

    static GameCacheData Data => GameCacheData.Instance!;

    public void Init()
    {
        AudioKit.isBgPlaying.Register(playing => isRot = playing).UnRegisterWhenSceneObjectDestroyed(this);
        isRot = AudioKit.isBgPlaying.Value;
        if (btnTopPlayMusic is not null) btnTopPlayMusic.OnClick += ClickPlayCurMusic;
    }

    public void ChangeIcon()
    {
        // A stopped preview leaves no background song; the widget then keeps the song it showed,
        // because looking up an empty id would make the tutorial song the current one.
        var id = AudioKit.CurPlayMusicId;
        if (string.IsNullOrEmpty(id) && shownSong is null) id = Data.PlayerPlayMusicID;
        if (!string.IsNullOrEmpty(id)) shownSong = Data.GetMusicInfoItem(id);
        var song = shownSong;
        if (txtName is not null) txtName.Value = song?.musicName ?? "";
        StopAllRoutines();
        if (song is not null) StartRoutine(IconRoutine(AssetUtility.GetMusicIconPath(song.headSprite)));
        goTopAdIcon?.SetActive(false);
        goTopGoldIcon?.SetActive(false);
        if (song is null || Data.GetMusicUnlock(song.musicPath) != 0) return;
        if (song.gold > 0) goTopGoldIcon?.SetActive(true);
        else if (song.ad == 1) goTopAdIcon?.SetActive(true);
    }

    protected override void OnUpdate()
    {
        if (!isRot || iconImage is null) return;
        var step = -rotationSpeed * Time.Delta * MathF.PI / 180;
        iconImage.Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, step);
    }

    protected override void OnDestruction()
    {
        if (iconAsyncOperationHandle is { IsValid: true } handle) handle.Release();
        iconAsyncOperationHandle = null;
    }

    // The widget's loads report as type 4, so they can be told from the rows'.
    IEnumerator IconRoutine(string key)
    {
        if (iconAsyncOperationHandle is { IsValid: true } previous) previous.Release();
        iconAsyncOperationHandle = null;
        var size = AssetSystem.GetDownloadSize(key);
        yield return size;
        var download = size.Result > 0;
        if (download) AnalyticsUtility.Track_Resource_Update(1, 4, key, size.Result, null);
        var handle = AssetSystem.LoadAsync<Texture>(key);
        iconAsyncOperationHandle = handle;
        yield return handle;
        if (handle is { Status: AssetStatus.Succeeded, Result: { } texture })
        {
            if (download) AnalyticsUtility.Track_Resource_Update(2, 4, key, size.Result, null);
            if (iconImage.IsAlive()) iconImage!.Sprite = new Sprite(texture);
        }
        else if (download) AnalyticsUtility.Track_Resource_Update(3, 4, key, size.Result, handle.Error);
    }
}
