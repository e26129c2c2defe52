namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The items of the older song list. Only song rows are ever listed; the header and role kinds
// keep their sizes for a template that would show them.
public partial class MultipleCellTypes
{
    public class Data;

    public sealed class HeaderData : Data;

    public sealed class RoleData : Data;

    /// <summary>One song, filled from the catalogue as the lobby's rows are, with its best score and stars.</summary>
    public sealed class RowData(MusicItemData song) : Data
    {
        public readonly MusicItemData song = song;

        public static RowData Home(datatable_level song, string ctype) => new(MusicListDataManager.Row(song, ctype, InitMusicItemType.Home));

        public static RowData Settlement(datatable_level song, string ctype) => new(MusicListDataManager.Row(song, ctype, InitMusicItemType.Settlement));
    }
}
