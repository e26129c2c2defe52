namespace Cadenzo.Zel;

/// <summary>The theme scenes a song can be played in; the names are the scenes' load names.</summary>
public enum SceneName
{
    /// <summary>The default scene, and the one an unknown stored name falls back to.</summary>
    Vorlindo_000 = 0,
    Vorlindo_100 = 1,
    Vorlindo_101 = 2,
    Vorlindo_102 = 3,
    Vorlindo_103 = 4,
    Vorlindo_104 = 5,
    Vorlindo_105 = 6,
}
