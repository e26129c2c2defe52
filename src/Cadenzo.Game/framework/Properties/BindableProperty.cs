namespace VelmoFramework;

/// <summary>
/// A value that announces its changes. Whether a new value is a change is decided by one
/// replaceable equality function per value type, shared by every property of that type.
/// </summary>
public class BindableProperty<T>
{
    T mValue = default!;

    /// <summary>(new value, stored value) -> true when they count as equal and the new one is no change.</summary>
    public static Func<T, T, bool> Comparer = (a, b) => EqualityComparer<T>.Default.Equals(a, b);

    readonly EasyEvent<T> mOnValueChanged = new();

    public BindableProperty(T defaultValue = default!) => mValue = defaultValue;

    public T Value
    {
        get => GetValue();
        set
        {
            if (value is null)
            {
                if (mValue is null) return;
            }
            else if (Comparer(value, mValue)) return;
            SetValue(value);
            mOnValueChanged.Trigger(value);
        }
    }

    protected virtual void SetValue(T newValue) => mValue = newValue;

    protected virtual T GetValue() => mValue;

    public IUnRegister Register(Action<T> onValueChanged) => mOnValueChanged.Register(onValueChanged);

    public IUnRegister RegisterWithInitValue(Action<T> onValueChanged)
    {
        ArgumentNullException.ThrowIfNull(onValueChanged);
        onValueChanged(GetValue());
        return Register(onValueChanged);
    }

    public void UnRegister(Action<T> onValueChanged) => mOnValueChanged.UnRegister(onValueChanged);

    public override string ToString() => GetValue()?.ToString() ?? "";
}

/// <summary>A thin holder with a do-nothing setter and a change event; nothing drives it.</summary>
public class Property<T>
{
    static readonly Action<T> Nothing = _ => { };

    protected Action<T> mSetter = Nothing;
    public readonly OnPropertyChangedEvent<T> OnValueChanged = new();
}

public sealed class CustomProperty<T> : Property<T>
{
    readonly Func<T> mValueGetter;
    readonly Action<T>? mValueSetter;

    public CustomProperty(Func<T> valueGetter, Action<T>? valueSetter = null)
    {
        mValueGetter = valueGetter;
        mValueSetter = valueSetter;
    }
}

/// <summary>A one-argument event whose listeners a scene editor could wire.</summary>
public sealed class OnPropertyChangedEvent<T>
{
    readonly List<Action<T>> mListeners = [];

    public void AddListener(Action<T> listener) => mListeners.Add(listener);

    public void Invoke(T value)
    {
        foreach (var l in mListeners.ToArray()) l(value);
    }
}
