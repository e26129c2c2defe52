using System.Globalization;
using System.Text;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006, CA2211

/// <summary>The five interface languages; <c>Def</c> is a player who has not been given one yet.</summary>
public enum LanguageType { Def = -1, English = 0, Russian = 1, Vietnamese = 2, Indonesian = 3, Portuguese = 4 }

/// <summary>The language in use, the localised texts of the language table, and the last steps of the entry object's start.</summary>
public static class Utilitys
{
    public static LanguageType CurrentLanguage { get; set; } = LanguageType.English;

    /// <summary>Shared by <see cref="SetSpriteStr"/>, which the HUD calls for every score change.</summary>
    public static readonly StringBuilder sb = new();

    public static void Init()
    {
        InitLanguage();
        InitLoadScene();
        InitNotification();
    }

    /// <summary>The language is chosen once, from the device, on the first start; later starts read it back.</summary>
    public static void InitLanguage()
    {
        var data = GameCacheData.Instance ?? throw new InvalidOperationException("The saved state is not in the boot scene");
        var stored = (LanguageType)data.LanguageTypeData;
        // A stored number that is none of our languages would blank every label of the game, so it
        // counts as no choice at all and the device's language is taken again.
        if (stored == LanguageType.Def || !Enum.IsDefined(stored))
        {
            CurrentLanguage = FromSystemLanguage(Application.SystemLanguage);
            data.LanguageTypeData = (int)CurrentLanguage;
        }
        else CurrentLanguage = stored;
        var name = CurrentLanguage.ToString();
        AnalyticsUtility.SetLanguage(name);
        AnalyticsUtility.UserSet_Language(name);
    }

    /// <summary>The device's language by its code ("pt-BR", "ru"); anything we do not speak is English.</summary>
    public static LanguageType FromSystemLanguage(string code) =>
        code.Split('-', '_')[0].ToLowerInvariant() switch
        {
            "ru" or "russian" => LanguageType.Russian,
            "vi" or "vietnamese" => LanguageType.Vietnamese,
            "id" or "in" or "indonesian" => LanguageType.Indonesian,
            "pt" or "portuguese" => LanguageType.Portuguese,
            _ => LanguageType.English,
        };

    static void InitLoadScene()
    {
        if (SwitchSceneUtility.Instance.IsAlive()) return;
        new SceneObject("Load").AddBehaviour<SwitchSceneUtility>();
    }

    static void InitNotification() => AndroidNotificationSender.Init();

    /// <summary>The text of a row in the current language; empty, with one error line, for a row that is not there.</summary>
    public static string GetInfoById(int id)
    {
        if (!DataCfg.language_tables.TryGetValue(id, out var row))
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Language Table Has No Id {0}", id));
            return "";
        }
        var text = CurrentLanguage switch
        {
            LanguageType.English => row.English,
            LanguageType.Russian => row.Russian,
            LanguageType.Vietnamese => row.Vietnamese,
            LanguageType.Indonesian => row.Indonesian,
            LanguageType.Portuguese => row.Portuguese,
            _ => "",
        };
        return text ?? "";
    }

    /// <summary>One sprite per character, each named after it: the score 120 shows the sprites 1, 2 and 0.</summary>
    public static void SetSpriteStr(Text label, string str)
    {
        sb.Clear();
        foreach (var c in str) sb.AppendFormat(CultureInfo.InvariantCulture, "<sprite name=\"{0}\">", c);
        label.Value = sb.ToString();
    }
}
