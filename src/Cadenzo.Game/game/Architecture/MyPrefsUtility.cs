using Cadenzo.Engine;

namespace VelmoFramework;

/// <summary>Booleans in the store, as the integer 1 or 0.</summary>
public interface IPrefsUtility : IUtility
{
    bool GetBool(string key, bool defaultValue);
    void SetBool(string key, bool value);
}

/// <summary>
/// Only 1 reads as true: a flag that some older build wrote as 2 counts as unset. Writes are left
/// to the store's own flushing.
/// </summary>
public sealed class MyPrefsUtility : IPrefsUtility
{
    public bool GetBool(string key, bool defaultValue) => Prefs.GetInt(key, defaultValue ? 1 : 0) == 1;

    public void SetBool(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);
}
