namespace Cadenzo.Engine;

/// <summary>What a track drives.</summary>
internal enum Channel
{
    PositionX, PositionY, PositionZ,
    RotationX, RotationY, RotationZ,
    ScaleX, ScaleY, ScaleZ,
    Active,
    Red, Green, Blue, ColorAlpha,
    Alpha,
    Custom,
}

/// <summary>A custom property: how to find its setter (and, for blending, its getter) on a target object.</summary>
internal sealed record CustomBinding(Func<SceneObject, (Action<float> Set, Func<float>? Get)?> Bind, object Key);

internal sealed record MotionTrack(string Path, Channel Channel, KeyCurve Curve, CustomBinding? Custom);

public sealed partial class MotionClip
{
    /// <summary>Local position; axes without a curve are left alone.</summary>
    public MotionClip Position(string path, KeyCurve? x = null, KeyCurve? y = null, KeyCurve? z = null) =>
        Add(path, Channel.PositionX, x).Add(path, Channel.PositionY, y).Add(path, Channel.PositionZ, z);

    public MotionClip PositionY(string path, KeyCurve y) => Add(path, Channel.PositionY, y);

    /// <summary>Local rotation as Euler angles in degrees.</summary>
    public MotionClip Rotation(string path, KeyCurve? x = null, KeyCurve? y = null, KeyCurve? z = null) =>
        Add(path, Channel.RotationX, x).Add(path, Channel.RotationY, y).Add(path, Channel.RotationZ, z);

    public MotionClip Scale(string path, KeyCurve? x = null, KeyCurve? y = null, KeyCurve? z = null) =>
        Add(path, Channel.ScaleX, x).Add(path, Channel.ScaleY, y).Add(path, Channel.ScaleZ, z);

    public MotionClip ScaleY(string path, KeyCurve y) => Add(path, Channel.ScaleY, y);

    public MotionClip UniformScale(string path, KeyCurve scale) => Scale(path, scale, scale, scale);

    /// <summary>Shows the object while the curve is above one half.</summary>
    public MotionClip Active(string path, KeyCurve shown) => Add(path, Channel.Active, shown);

    /// <summary>The colour of the <see cref="IColorTarget"/> on the object; channels without a curve are left alone.</summary>
    public MotionClip Color(string path, KeyCurve? r = null, KeyCurve? g = null, KeyCurve? b = null, KeyCurve? a = null) =>
        Add(path, Channel.Red, r).Add(path, Channel.Green, g).Add(path, Channel.Blue, b).Add(path, Channel.ColorAlpha, a);

    /// <summary>Opacity: of the <see cref="IAlphaTarget"/> on the object, or else the alpha of its <see cref="IColorTarget"/>.</summary>
    public MotionClip Alpha(string path, KeyCurve alpha) => Add(path, Channel.Alpha, alpha);

    /// <summary>Any float of a <typeparamref name="T"/> found on the object, such as a material's glow.</summary>
    public MotionClip Float<T>(string path, Func<T, float> get, Action<T, float> set, KeyCurve curve) where T : class
    {
        var binding = new CustomBinding(o => o.Get<T>() is { } t ? (v => set(t, v), () => get(t)) : null, set);
        return AddTrack(new MotionTrack(path, Channel.Custom, curve, binding));
    }

    /// <summary>A float with only a setter; while two states blend, their values are averaged by weight.</summary>
    public MotionClip Float(string path, Action<SceneObject, float> set, KeyCurve curve)
    {
        var binding = new CustomBinding(o => (v => set(o, v), null), set);
        return AddTrack(new MotionTrack(path, Channel.Custom, curve, binding));
    }
}
