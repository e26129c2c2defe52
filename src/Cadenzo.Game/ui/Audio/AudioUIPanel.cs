namespace Cadenzo.Zel;

/// <summary>The always-open panel that plays the screens' sounds.</summary>
public static class AudioUIPanel
{
    /// <summary>Raised with the sound's name each time one plays; sound off plays nothing.</summary>
    public static event Action<string>? Played;

    /// <summary>The coin sound, once.</summary>
    public static void GoldAudio()
    {
        if (GameCacheData.Instance is { SetVoice: 0 }) Played?.Invoke("Gold");
    }
}
