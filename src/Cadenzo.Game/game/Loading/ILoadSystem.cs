using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

/// <summary>
/// The delivered assets the game loads while it runs: a song's level, the song inside it, a song's
/// icon. A new request of a kind replaces the one in flight, and a result reaches only a requester
/// that still exists.
/// </summary>
public interface ILoadSystem : ISystem
{
    void LoadMap(Behaviour context, datatable_level level, Action<MapData>? onSuccess, Action? onFail);
    void LoadMusicClip(Behaviour context, string musicPath, Action<AudioClip>? onSuccess, Action? onFail);
    void StopLoadMusic();
    void LoadMusicIconTexture(Behaviour context, string musicIcon, Action<Texture>? onSuccess, Action? onFail);
}

/// <summary>Runs the loading routines on an object that outlives every scene.</summary>
public sealed class LoadSystemMono : Behaviour
{
    protected override void OnWake() => SceneObject.KeepAcrossLoads(Object);
}
