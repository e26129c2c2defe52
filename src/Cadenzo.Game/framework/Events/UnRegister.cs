namespace VelmoFramework;

/// <summary>The handle every registration returns; running it removes the registration.</summary>
public interface IUnRegister
{
    void UnRegister();
}

public sealed class CustomUnRegister(Action onUnRegister) : IUnRegister
{
    Action? mOnUnRegister = onUnRegister;

    public void UnRegister()
    {
        // Emptied after one run, so a handle used twice removes its handler once.
        mOnUnRegister?.Invoke();
        mOnUnRegister = null;
    }
}
