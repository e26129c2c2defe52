namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>Which screen a song row is made for.</summary>
public enum InitMusicItemType { Home = 0, Settlement = 1 }

/// <summary>One song row of a list: a snapshot of the song and of the player's progress on it.</summary>
public sealed class MusicItemData
{
    /// <summary>The song's catalogue id.</summary>
    public int indexId;
    /// <summary>The song key.</summary>
    public string id = "";
    public string musicName = "";
    public string authorName = "";
    /// <summary>Best stars and crowns.</summary>
    public int starNumber;
    public int scoreNumber;
    public LabelType labelType;
    public DifficultyType difficultyType;
    public MusicUnlockType musicUnlockType;
    /// <summary>The song is bought with coins or unlocked by an ad.</summary>
    public bool isGold;
    /// <summary>The coin price of such a song; 0 otherwise.</summary>
    public int tokenNumber;
    public string iconSprite = "";
    public int ad;
    public InitMusicItemType initMusicItemType;
    /// <summary>The tab the row was built for, as its text: "All", "Event", "Collecion", "Hot" or "New".</summary>
    public string ctype = "";
    public bool isCollection;
}
