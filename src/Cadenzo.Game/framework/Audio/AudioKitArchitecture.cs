namespace VelmoFramework;

/// <summary>The audio kit's own architecture: the registry of sound effects that are playing.</summary>
public sealed class AudioKitArchitecture : Architecture<AudioKitArchitecture>
{
    static AudioPlayerModel? mAudioPlayerModel;

    protected override void Init() => RegisterModel(new AudioPlayerModel());

    public static AudioPlayerModel AudioPlayerModel => mAudioPlayerModel ??= Interface.GetModel<AudioPlayerModel>()!;

    internal static void ForgetModel() => mAudioPlayerModel = null;

    public static void AddSoundPlayer2Pool(AudioPlayer player)
    {
        var name = player.GetName ?? "";
        if (!AudioPlayerModel.SoundPlayerInPlaying.TryGetValue(name, out var list))
            AudioPlayerModel.SoundPlayerInPlaying[name] = list = [];
        list.Add(player);
    }

    /// <summary>Runs before the player forgets its name, so the name is the one it was added under.</summary>
    public static void RemoveSoundPlayerFromPool(AudioPlayer player)
    {
        if (AudioPlayerModel.SoundPlayerInPlaying.TryGetValue(player.GetName ?? "", out var list)) list.Remove(player);
    }

    /// <summary>Calls the operation on a copy of every playing sound, so that it may release them.</summary>
    public static void ForEachAllSound(Action<AudioPlayer> operation)
    {
        var copy = ListPool<AudioPlayer>.Get();
        foreach (var list in AudioPlayerModel.SoundPlayerInPlaying.Values) copy.AddRange(list);
        foreach (var player in copy) operation(player);
        copy.Release2Pool();
    }
}

public sealed class AudioPlayerModel : AbstractModel
{
    public readonly Dictionary<string, List<AudioPlayer>> SoundPlayerInPlaying = new(30);

    protected override void OnInit() { }
}
