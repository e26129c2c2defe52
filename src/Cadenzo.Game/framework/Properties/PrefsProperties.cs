using Cadenzo.Engine;

namespace VelmoFramework;

/// <summary>A switch kept in the store as the integer 1 or 0; every announced change is written back.</summary>
public sealed class PrefsBooleanProperty : BindableProperty<bool>
{
    public PrefsBooleanProperty(string saveKey, bool defaultValue = false) : base(false)
    {
        SetValue(Prefs.GetInt(saveKey, defaultValue ? 1 : 0) == 1);
        Register(value => Prefs.SetInt(saveKey, value ? 1 : 0));
    }
}

/// <summary>
/// A float kept in the store; every announced change is written back. A stored value outside
/// [min, max] was not written by the game, and reads as the default.
/// </summary>
public sealed class PrefsFloatProperty : BindableProperty<float>
{
    public PrefsFloatProperty(string saveKey, float defaultValue = 0, float min = float.MinValue, float max = float.MaxValue) : base(0)
    {
        SetValue(Prefs.GetFloat(saveKey, defaultValue) is var v && v >= min && v <= max ? v : defaultValue);
        Register(value => Prefs.SetFloat(saveKey, value));
    }
}
