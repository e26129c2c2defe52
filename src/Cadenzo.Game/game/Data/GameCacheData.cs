using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006, CA2211

/// <summary>
/// The player's saved state over the key-value store, one entry per value and written the moment
/// it changes, with the catalogue indexes and the authored record lists. Lives on the boot scene.
/// </summary>
public sealed partial class GameCacheData : Behaviour
{
    public static GameCacheData? Instance;

    // Authored with the boot scene; read in list order and never changed while the game runs.
    public string GuideMusicName = "FirstSteps";
    public string onTrialName = "";
    /// <summary>Length of the character trial in minutes.</summary>
    public float onTrialTime;
    public List<MusicBindInfo> SongBindTheme = [];
    public List<RoleAssets> Roles = [];
    public List<RoleAssets> ThemeScenese = [];
    public List<StarTaskData> StarTasks = [];
    public List<RewardData> dailyRewards = [];
    public List<LoginBonus> landRewards = [];
    public List<PushDatas> pushDatas = [];
    public List<ChallengeLevelDatas> challengeLevelDatas = [];
    public List<PlayDiceDatas> playDiceDatas = [];
    public List<AtuoUIPanel> atuoUIPanel = [];
    /// <summary>Element 0 is the fewest coins a settlement pays.</summary>
    public List<int> settlementGold = [];

    /// <summary>True once <see cref="InitData"/> has built the indexes from the tables.</summary>
    public bool IsCatalogueBuilt { get; private set; }

    protected override void OnWake()
    {
        if (Instance is null || Instance.IsDestroyed)
        {
            Instance = this;
            return;
        }
        Object.SetActive(false);
    }

    protected override void OnDestruction()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Builds the song, role and cat-house indexes once the tables are loaded.</summary>
    public void InitData()
    {
        allMusicInfoDic.Clear();
        foreach (var song in DataCfg.datatable_levels.Values)
            allMusicInfoDic.TryAdd(song.musicPath, song);
        allCatHouseBuildingData = [.. DataCfg.cat_house_buildings.Values];
        allRoleInfoDic.Clear();
        foreach (var role in Roles)
            allRoleInfoDic.TryAdd(role.Name, role);
        foreach (var scene in ThemeScenese)
            if (scene.UnlockType == RoleUnlockType.None) SetTrailingUnlock(scene.Name, 1);
        Init();
        IsCatalogueBuilt = true;
    }
}
