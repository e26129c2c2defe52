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
    public sealed class RowData : Data
    {
        public int indexId;
        public string id = "";
        public string musicName = "", authorName = "";
        public int starNumber, scoreNumber;
        public LabelType labelType;
        public DifficultyType difficultyType;
        public MusicUnlockType musicUnlockType;
        public bool isGold;
        public int tokenNumber;
        public string iconSprite = "";
        public int ad;
        public InitMusicItemType initMusicItemType;
        public string ctype = "";

        public static RowData Home(datatable_level song, string ctype) => Make(song, ctype, InitMusicItemType.Home);

        public static RowData Settlement(datatable_level song, string ctype) => Make(song, ctype, InitMusicItemType.Settlement);

        static RowData Make(datatable_level song, string ctype, InitMusicItemType type) => new()
        {
            indexId = song.id,
            id = song.musicPath,
            musicName = song.musicName,
            authorName = song.artName,
            starNumber = MusicListDataManager.GetMusicStarCount(song.musicPath),
            scoreNumber = MusicListDataManager.GetScoreNumber(song.musicPath),
            labelType = (LabelType)song.labelType,
            difficultyType = (DifficultyType)song.difficultyType,
            musicUnlockType = (MusicUnlockType)song.musicUnlockType,
            isGold = MusicListDataManager.GetIsGold(song.musicUnlockType),
            tokenNumber = MusicListDataManager.GetTokenNumber(song.musicUnlockType, song.gold),
            iconSprite = song.headSprite,
            ad = song.ad,
            initMusicItemType = type,
            ctype = ctype,
        };
    }
}
