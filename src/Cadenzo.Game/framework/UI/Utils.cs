using Cadenzo.Engine;

namespace VelmoFramework;

public static class Utils
{
    /// <summary>The object's behaviour of type T, or a newly attached one when it has none.</summary>
    public static T AddComponentIfMissing<T>(SceneObject sceneObject) where T : Behaviour, new() => sceneObject.GetOrAdd<T>();
}
