using Cadenzo.Engine;

namespace Cadenzo.Zel;

/// <summary>The five interface languages; <c>Def</c> is a player who has not been given one yet.</summary>
public enum LanguageType { Def = -1, English = 0, Russian = 1, Vietnamese = 2, Indonesian = 3, Portuguese = 4 }

/// <summary>The localised texts of the language table, in the language in use.</summary>
public static class Utilitys
{
    public static LanguageType CurrentLanguage { get; set; } = LanguageType.English;

    /// <summary>The text of a row in the current language; empty, with one error line, for a row that is not there.</summary>
    public static string GetInfoById(int id)
    {
        if (!DataCfg.language_tables.TryGetValue(id, out var row))
        {
            Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Language Table Has No Id {0}", id));
            return "";
        }
        return CurrentLanguage switch
        {
            LanguageType.English => row.English,
            LanguageType.Russian => row.Russian,
            LanguageType.Vietnamese => row.Vietnamese,
            LanguageType.Indonesian => row.Indonesian,
            LanguageType.Portuguese => row.Portuguese,
            _ => "",
        };
    }
}
