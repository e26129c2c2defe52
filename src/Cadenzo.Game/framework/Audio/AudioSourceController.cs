/*
 * Wraps one engine audio source so that it can be borrowed from a shared pool, played and handed
 * back. Allocate takes a wrapper from the pool and gives it a scene object if it has no live one.
 * Play starts the clip and a condition, polled each frame, that runs the finish callback when the
 * source is neither paused nor playing. Recycle2Cache returns the wrapper to the pool, which calls
 * OnRecycled to park the object, switched off, under the audio manager.
 */
using Cadenzo.Engine;

namespace VelmoFramework;

/// <summary>One sound source on an object of its own, pooled, watching for the end of its playback.</summary>
public sealed class AudioSourceController : IPoolable
{
    AudioSource? mAudioSource;
    bool mPaused;
    Action? mOnSoundPlayFinish;
    IActionController? mAction;

    public bool IsRecycled { get; set; }

    public static AudioSourceController Allocate(Transform root, string name)
    {
        var controller = SafeObjectPool<AudioSourceController>.Instance.Allocate();
        // A pooled wrapper can outlive its scene object, so liveness is tested here; a new wrapper
        // has no source yet and takes the same path.
        if (!controller.mAudioSource.IsAlive()) controller.mAudioSource = new SceneObject(name).AddBehaviour<AudioSource>();
        controller.Update(root, name);
        return controller;
    }

    public void Update(Transform root, string name)
    {
        var o = mAudioSource!.Object;
        o.Transform.SetParent(root, keepWorld: true);
        o.Name = name;
        o.SetActive(true);
    }

    public void Play(Action onSoundPlayFinish)
    {
        mPaused = false;
        mAudioSource?.Play();
        mOnSoundPlayFinish = onSoundPlayFinish;
        // A condition left from an earlier Play would watch the same source and could run the new
        // callback, so it is ended before another starts.
        if (mAction is not null)
        {
            mAction.Deinit();
            mAction = null;
        }
        // Polled once a frame, from the frame after it starts: a paused source never counts as ended.
        mAction = ActionKit.Condition(() => !mPaused && !(mAudioSource.IsAlive() && mAudioSource.IsPlaying), () =>
        {
            // Both fields are emptied before the callback runs, so a callback that calls Play
            // again keeps what that call has just stored.
            var finish = mOnSoundPlayFinish;
            mOnSoundPlayFinish = null;
            mAction = null;
            finish?.Invoke();
        }).StartGlobal();
    }

    public void Pause()
    {
        mAudioSource?.Pause();
        mPaused = true;
    }

    /// <summary>Goes on from where <see cref="Pause"/> left the clip.</summary>
    public void Resume()
    {
        mAudioSource?.UnPause();
        mPaused = false;
    }

    /// <summary>
    /// Leaves the condition running: unless the controller is paused, its next check finds the
    /// source silent and runs the finish callback.
    /// </summary>
    public void Stop() => mAudioSource?.Stop();

    public void SetVolume(float volume)
    {
        if (mAudioSource.IsAlive()) mAudioSource.Volume = volume;
    }

    public void SetPitch(float pitch)
    {
        if (mAudioSource.IsAlive()) mAudioSource.Pitch = pitch;
    }

    public void SetClip(AudioClip? clip)
    {
        if (mAudioSource.IsAlive()) mAudioSource.Clip = clip;
    }

    public void SetLoop(bool loop)
    {
        if (mAudioSource.IsAlive()) mAudioSource.Loop = loop;
    }

    public AudioClip? Clip => mAudioSource.IsAlive() ? mAudioSource.Clip : null;

    public bool AudioSourceIsNull() => !mAudioSource.IsAlive();

    public void Recycle2Cache() => SafeObjectPool<AudioSourceController>.Instance.Recycle(this);

    public void OnRecycled()
    {
        if (!mAudioSource.IsAlive()) return;
        mAudioSource.Object.Transform.SetParent(AudioManager.Instance.Transform, keepWorld: true);
        mAudioSource.Object.SetActive(false);
    }
}
