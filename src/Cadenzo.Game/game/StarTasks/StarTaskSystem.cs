using System.Globalization;
using VelmoFramework;

namespace Cadenzo.Zel;

/// <summary>The ladder of rewards for the player's star total.</summary>
public interface IStarTaskSystem : ISystem
{
    StarTaskTopPopData? GetAddStarTaskData();
    StarTaskData? GetFirstStarTaskData();
    void UpdateTaskRewardState(int id);
    bool IsFinishAll();
}

/// <summary>
/// Tasks by ascending id, each with a stored flag "_is_startask_finish_" and its id once its reward
/// has been taken. Which task is next depends on those flags, not on the star total, so a task
/// skipped by a big gain is still offered.
/// </summary>
public sealed class StarTaskSystem : AbstractSystem, IStarTaskSystem
{
    // The title of the settlement's notice, a format taking the task's star count.
    const int TitleTextId = 154;

    IPrefsUtility? _prefsUtility;
    readonly string finishKey = "_is_startask_finish_";
    readonly Dictionary<int, StarTaskData> _starTaskDatasDic = [];

    IPrefsUtility PrefsUtility => _prefsUtility ?? throw new InvalidOperationException("The star tasks are not initialised");

    protected override void OnInit()
    {
        _prefsUtility = this.GetUtility<IPrefsUtility>();
        _starTaskDatasDic.Clear();
        foreach (var task in (GameCacheData.Instance?.StarTasks ?? []).OrderBy(t => t.id))
            _starTaskDatasDic.TryAdd(task.id, task);
    }

    bool IsFinished(StarTaskData task) =>
        PrefsUtility.GetBool(finishKey + task.id.ToString(CultureInfo.InvariantCulture), false);

    public StarTaskData? GetFirstStarTaskData() => _starTaskDatasDic.Values.FirstOrDefault(task => !IsFinished(task));

    public bool IsFinishAll() => _starTaskDatasDic.Values.All(IsFinished);

    public void UpdateTaskRewardState(int id)
    {
        if (_starTaskDatasDic.ContainsKey(id))
            PrefsUtility.SetBool(finishKey + id.ToString(CultureInfo.InvariantCulture), true);
    }

    // A translation with a stray brace must not take the settlement down; it shows unformatted.
    static string Title(int needStarCount)
    {
        var format = Utilitys.GetInfoById(TitleTextId);
        try { return string.Format(CultureInfo.InvariantCulture, format, needStarCount); }
        catch (FormatException) { return format; }
    }

    public StarTaskTopPopData? GetAddStarTaskData()
    {
        if (GameCacheData.Instance is not { } data) return null;
        var gain = data.starCrownCount;
        if (gain == 0) return null;
        var total = data.GetAllStarCount();
        var before = total - gain;
        var task = _starTaskDatasDic.Values.FirstOrDefault(t => t.needStarCount > before);
        if (task is null) return null;
        return new StarTaskTopPopData
        {
            icon = task.icon,
            countStr = task.rewardType == RewardType.Coin ? string.Format(CultureInfo.InvariantCulture, "x{0}", task.rewardValue) : "",
            titleStr = Title(task.needStarCount),
            startNunber = before,
            allNumber = task.needStarCount,
            addNumber = Math.Min(task.needStarCount - before, gain),
            isFull = total >= task.needStarCount,
        };
    }
}
