namespace Cadenzo.Zel;

// The names are the authored values of the boot scene, misspellings included, and stay as they are.

public enum RoleUnlockType { None = 0, Gold = 1, Advertising = 2, GameNumber = 3, Reward = 4, Lottery = 5, Login = 6, Monopoly = 7, PlayDice = 8, StarTask = 9 }

public enum AttributeType { None = 0, Gold = 1, Hp = 2 }

public enum RoleType { None = 0, New = 1 }

/// <summary>What a star task pays out.</summary>
public enum RewardType { Coin = 0, Role = 1, Tile = 2 }

/// <summary>What a daily-reward card pays out.</summary>
public enum RweardType { Gold = 0, Diamond = 1, MusicItem = 2, GoldAddDiamond = 3, GoldAddMusicItem = 4, DiamondAddMusicItem = 5, GoldDiamondAddMusicItem = 6, Role = 7 }

/// <summary>What a login day, package, challenge step, dice square or scratch card pays out.</summary>
public enum LandRweardType { None = 0, Diamond = 1, Role = 2, Music = 3, Free = 4, DiamondAndRole = 5 }

/// <summary>The pop-ups that the automatic chain can open.</summary>
public enum AllAutoUIPanel { LoginUIPanel = 0, PlayDiceUIPanel = 1, DailyRewardUIPanel = 2, PushOrChallengeUIPanel = 3, RateUIPanel = 4, RoleOnTrialUIPanel = 5, PopNewMusicPanel = 6 }

public enum IncreaseOrDecrease { Increase = 0, Decrease = 1 }
