using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>A cell of the older song list's scroller: the item it shows and where.</summary>
public class CellView : Behaviour
{
    public MultipleCellTypes.Data? _data;
    public int _index;

    public virtual void SetData(MultipleCellTypes.Data data, int index)
    {
        _data = data;
        _index = index;
    }
}
