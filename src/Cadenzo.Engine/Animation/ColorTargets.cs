namespace Cadenzo.Engine;

/// <summary>Something with a colour that an animation may drive: an image, a text, a sprite.</summary>
public interface IColorTarget
{
    Color Color { get; set; }
}

/// <summary>Something with an opacity of its own, such as a group that fades its children.</summary>
public interface IAlphaTarget
{
    float Alpha { get; set; }
}
