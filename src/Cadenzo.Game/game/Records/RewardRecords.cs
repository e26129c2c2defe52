namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// Pictures are named by address; see RoleAssets.

public sealed class StarTaskData
{
    public int id;
    /// <summary>The star total that completes the task.</summary>
    public int needStarCount;
    public string icon = "";
    public RewardType rewardType;
    /// <summary>Coins, or the identifier of what is given.</summary>
    public int rewardValue;
}

/// <summary>A card of the daily-reward board.</summary>
public sealed class RewardData
{
    public RweardType rweardType;
    public int goldNumber;
    public int diamondNumber;
    public int probability;
    public string head = "";
    public string roleId = "";
}

/// <summary>One day of the login calendar.</summary>
public sealed class LandReward
{
    public int id;
    public LandRweardType landRweardType;
    public int diamondNumber;
    public string roleIdName = "";
    public string musicName = "";
    public string head = "";
}

/// <summary>One week of the login calendar.</summary>
public sealed class LoginBonus
{
    public LandReward OneDay = new(), TwoDay = new(), ThreeDay = new(), FourDay = new(), FiveDay = new(), SixDay = new(), SevenDay = new();
}

/// <summary>A reward of the package pop-up, chosen by weight.</summary>
public sealed class PushDatas
{
    public int id;
    public LandRweardType landRweardType;
    public int goldNumber;
    public string head = "";
    public int probability;
}

/// <summary>A reward step of the challenge screen.</summary>
public sealed class ChallengeLevelDatas
{
    public int id;
    public LandRweardType landRweardType;
    public int goldNumber;
}

/// <summary>One square of the dice board, in board order.</summary>
public sealed class PlayDiceDatas
{
    public LandRweardType landRweardType;
    public int goldNumber;
    public string RoleName = "";
    public string roleHead = "";
    public string goldHead = "";
}

/// <summary>One place in the order in which the pop-up chain tries its pop-ups.</summary>
public sealed class AtuoUIPanel
{
    public AllAutoUIPanel allAutoUIPanel;
}

/// <summary>What a scratch card reveals.</summary>
public sealed class GuagualeReward
{
    public LandRweardType landRweardType;
    public int diamondNumber;
    public string musicName = "";
    public string headName = "";
    public string head = "";
    public string cotent = "";

    public string MusicName => musicName;
    public string Cotent { set => cotent = value; }
}
