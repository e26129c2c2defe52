namespace Cadenzo.Zel;

// Field names are the designer's column names, so they stay exactly as the JSON spells them.
#pragma warning disable IDE1006

public enum DifficultyType { None = 0, Difficulty = 1, Expert = 2 }

public enum MusicUnlockType { None = 0, Gold = 1, Advertising = 2, GoldOrAdvertising = 3, DiamondOrAdvertising = 4, Diamond = 5 }

public enum LabelType { None = 0, Hot = 1, New = 2 }

/// <summary>One song of the catalogue. Ids below 900 are ordinary, 900 to 9999 special, above that event songs.</summary>
public sealed class datatable_level
{
    public int id;
    public int group;
    public string musicName = "";
    public string artName = "";
    /// <summary>The song's key: suffix of its stored values and of its level's address.</summary>
    public string musicPath = "";
    public string headSprite = "";
    public int[] changeTheme = [];
    public float baseSpeed;
    public int difficultyType;
    public int gold;
    public int ad;
    public int musicUnlockType;
    public bool builtin;
    public bool disable;
    public int labelType;
    public int musicType;
    public int newSortId;
    public int endOrder;
    public float[] speedAdd = [];
    public float startClipTime;
    public float endClipTime;
    public string scene = "";
    public bool isPopuler;

    public override string ToString() => $"{id} {musicPath}";
}

/// <summary>
/// One localised text. Every column starts empty, so a language the designer has not filled in
/// shows as blank rather than crashing the label that reads it.
/// </summary>
public sealed class language_table
{
    public int id;
    public string English = "";
    public string Chinese = "";
    public string Russian = "";
    public string Vietnamese = "";
    public string Indonesian = "";
    public string Portuguese = "";
    public string Spanish = "";
    public string Japanese = "";
    public string Korean = "";
    public string German = "";
    public string Italian = "";
    public string French = "";
    public string Turkish = "";
    public string Arabic = "";
}

/// <summary>One furniture slot of the cat house; type "1" is the row of cats.</summary>
public sealed class cat_house_building
{
    public int id;
    public string type = "";
    public int floor;
    /// <summary>Pieces of the floor that must be built before this slot can be chosen.</summary>
    public int selectableConditions;
    public int[] unlockNumber = [];
    public string[] icon = [];
    /// <summary>Stars needed for the floor; only the floor's first row is read.</summary>
    public int floorUnlock;
}

/// <summary>Theme rows carry nothing yet; the table is loaded so that the designer's file is checked.</summary>
public sealed class theme_table;
