using Cadenzo.Engine;

namespace UIFramework.UIComponent;

#pragma warning disable IDE1006

/// <summary>A text that templates tag with a text number and an update flag; the game reads neither.</summary>
public class UIText : Text
{
    public int textID;
    public bool isUpdate;
}
