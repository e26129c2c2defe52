/*
 * Takes a player from a clip or a name to sound and back to silence. Both setters ready a source,
 * clear the old clip and meet in PlayAudioClip, at once for a given clip or from OnResLoadFinish
 * for a loaded one. A natural end, a failed load and Stop lead to Release, which clears up and,
 * for pooled players, recycles.
 */
using Cadenzo.Engine;

namespace VelmoFramework;

// Setting a clip, playing it, and giving everything back.
public sealed partial class AudioPlayer
{
    /// <summary>Plays the clip of that name, loaded by name; the name it already holds changes nothing.</summary>
    public AudioPlayer SetAudio(Transform root, string? name, bool loop)
    {
        if (string.IsNullOrEmpty(name) || mName == name) return this;
        AllocateAudioSourceController(root, name);
        // Held aside so that CleanResources does not recycle it and AllocateLoader cannot hand the
        // same loader straight back; it is unloaded once the new load has begun.
        var previous = mLoader;
        mLoader = null;
        CleanResources();
        mLoader = AudioKit.Config.AudioLoaderPool.AllocateLoader();
        IsLoop = loop;
        mName = name;
        var keys = AudioSearchKeys.Allocate();
        keys.AssetName = name;
        mLoader.LoadClipAsync(keys, OnResLoadFinish);
        // The keys are wiped here, so a loader must read the name before LoadClipAsync returns, as
        // DefaultAudioLoader does.
        keys.Recycle2Cache();
        if (previous is not null)
        {
            previous.Unload();
            AudioKit.Config.AudioLoaderPool.RecycleLoader(previous);
        }
        return this;
    }

    /// <summary>Plays the given clip under the given name; the name it already holds changes nothing, paused or not.</summary>
    public AudioPlayer SetAudioExt(Transform root, AudioClip? clip, string name, bool loop)
    {
        if (!clip.IsAlive() || mName == name) return this;
        AllocateAudioSourceController(root, name);
        CleanResources();
        IsLoop = loop;
        // Must follow CleanResources, which clears the name.
        mName = name;
        mAudioClip = clip;
        PlayAudioClip();
        return this;
    }

    void AllocateAudioSourceController(Transform root, string name)
    {
        // OnRecycled leaves the controller in place, so a player from the pool may already have
        // one.
        if (mAudioSourceController is not null) mAudioSourceController.Update(root, name);
        else mAudioSourceController = AudioSourceController.Allocate(root, name);
    }

    void CleanResources()
    {
        // Forgetting the name lets the same clip be set again after a release.
        mName = null;
        mIsPause = false;
        // The source is emptied only if it still carries this player's clip, so the test must come
        // before mAudioClip is cleared.
        if (mAudioSourceController is { } c && !c.AudioSourceIsNull() && c.Clip == mAudioClip)
        {
            c.Stop();
            c.SetClip(null);
        }
        mAudioClip = null;
        if (mLoader is null) return;
        mLoader.Unload();
        AudioKit.Config.AudioLoaderPool.RecycleLoader(mLoader);
        mLoader = null;
    }

    void PlayAudioClip()
    {
        if (mAudioSourceController is not { } c || c.AudioSourceIsNull() || !mAudioClip.IsAlive())
        {
            Release();
            return;
        }
        c.SetClip(mAudioClip);
        c.SetLoop(IsLoop);
        c.SetVolume(mVolume * mVolumeScale);
        c.SetPitch(mPitch);
        // A pause during loading leaves the clip set but unplayed, with the start callbacks still
        // waiting.
        if (mIsPause) return;
        var start = mOnStart;
        mOnStart = null;
        start?.Invoke();
        c.Play(OnSoundPlayFinish);
    }

    void OnResLoadFinish(bool result, AudioClip? clip)
    {
        // A failed load runs the release callbacks but not the finish ones.
        if (!result)
        {
            Release();
            return;
        }
        mAudioClip = clip;
        if (!clip.IsAlive())
        {
            Log.Error("Asset Is Invalid AudioClip:" + mName);
            Release();
            return;
        }
        PlayAudioClip();
    }

    void OnSoundPlayFinish()
    {
        // A looping clip never finishes.
        if (IsLoop) return;
        // Finish callbacks run before Release, so they still see the player's name; clearing the
        // field first makes them run once.
        var finish = mOnFinish;
        mOnFinish = null;
        finish?.Invoke();
        Release();
    }

    public void Pause()
    {
        if (mIsPause) return;
        mIsPause = true;
        mAudioSourceController?.Pause();
    }

    public void Resume()
    {
        if (!mIsPause) return;
        mIsPause = false;
        mAudioSourceController?.Resume();
    }

    public void Stop() => Release();

    public void Release()
    {
        // Release callbacks run before CleanResources because the registry of playing sounds finds
        // the player by its name.
        var release = mOnRelease;
        mOnRelease = null;
        release?.Invoke();
        CleanResources();
        if (UsedCache) Recycle2Cache();
    }

    public void Recycle2Cache()
    {
        if (SafeObjectPool<AudioPlayer>.Instance.Recycle(this)) return;
        // A player the pool refuses gives its sound source back to the source pool.
        if (mAudioSourceController is { } c && !c.AudioSourceIsNull())
        {
            c.Recycle2Cache();
            mAudioSourceController = null;
        }
    }

    public void OnRecycled()
    {
        if (Volume is not null)
        {
            // A delegate made from SetVolume on the same player equals the one Allocate
            // registered. Without this a pooled player would go on following the setting.
            Volume.UnRegister(SetVolume);
            Volume = null;
        }
        CleanResources();
    }
}
