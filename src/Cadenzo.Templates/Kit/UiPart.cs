using Cadenzo.Engine;

namespace Cadenzo.Templates;

/// <summary>
/// One child in a template's list: an object, or a behaviour on one, so that a panel's field can
/// be assigned right where its control is written.
/// </summary>
public readonly record struct UiPart(SceneObject Object)
{
    public static implicit operator UiPart(SceneObject o) => new(o);
    public static implicit operator UiPart(Behaviour b) => new(b.Object);
}
