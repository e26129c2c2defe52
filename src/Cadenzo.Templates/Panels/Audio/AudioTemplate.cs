/*
 * Makes a panel that holds four audio sources and no picture. Each call to Source gives one sound
 * its own scene object, so its clip, volume and looping can change without touching the others.
 */
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>"Audio_UIPanel": nothing to see, four sources to hear. The preview loops; the interface sounds stay soft.</summary>
static class AudioTemplate
{
    public static SceneObject Build() => Panel<AudioUIPanel>(panel =>
    [
        panel.bgAudioSource = Source("Preview", null, 0.8f, loop: true),
        panel.buttonClickAudioSource = Source("Click", "Sounds/click", 0.55f),
        panel.goldAudioSource = Source("Gold", "Sounds/coin", 0.6f),
        panel.catAudioSource = Source("Cat", null, 0.75f),
    ]);

    static AudioSource Source(string name, string? clip, float volume, bool loop = false)
    {
        var source = new SceneObject(name).AddBehaviour<AudioSource>();
        // With no clip name, as for Preview and Cat, the source starts with a null clip and has
        // nothing to play until one is assigned.
        source.Clip = clip is null ? null : Resources.Load<AudioClip>(clip);
        source.Volume = volume;
        source.Loop = loop;
        return source;
    }
}
