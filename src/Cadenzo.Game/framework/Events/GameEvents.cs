// The game's event records, carried by the typed event system; they live in the global namespace.

/// <summary>A forward run has ended: the ball left its last tile.</summary>
public record struct Evt_ForwardEnd(Cadenzo.Zel.JustMoveForward? Forward);

/// <summary>A song started from a list row, the star-task notice or the reward pop-up.</summary>
public record struct Evt_ListMusicStart;

/// <summary>Song unlocks changed outside the lists; the lists rebuild.</summary>
public record struct Evt_NeedRefreshMusicData;

/// <summary>The ball landed on the finish jump.</summary>
public record struct Evt_OnEndJumpTrigger;

/// <summary>A song was started from the recommended-song pop-up.</summary>
public record struct Evt_PopMusicStart;

/// <summary>The reward pop-up closed.</summary>
public record struct Evt_PopRewardUIPanel;

/// <summary>A rewarded ad could not be shown.</summary>
public record struct Evt_ShowNoAd;

/// <summary>The scene's theme switched.</summary>
public record struct Evt_Themechange(int themeIndex);

/// <summary>The coin total as shown by the coin and star bar.</summary>
public record struct Evt_UpdateCoins(string text);

/// <summary>A song row started the preview of this song.</summary>
public record struct Evt_UpdatePlaySong(string musicId);

/// <summary>The star total as shown by the coin and star bar.</summary>
public record struct Evt_UpdateStar(string text);
