/*
 * Covers choosing the language and reading texts in it. Utilitys.InitLanguage prefers the language
 * stored in Data, and otherwise takes the device's and stores it; GetInfoById then picks that
 * language's column from the language table, and LanguageController puts the text on a label.
 * Tests set Application.SystemLanguage or the stored number before calling InitLanguage.
 */
using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.game.Start;

public class LanguageTests : GameDataTest
{
    /// <summary>
    /// The region after a hyphen or underscore does not matter. A language without a translation,
    /// such as Spanish, and an empty code both give English.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", LanguageType.Portuguese)]
    [InlineData("ru", LanguageType.Russian)]
    [InlineData("vi-VN", LanguageType.Vietnamese)]
    [InlineData("id_ID", LanguageType.Indonesian)]
    [InlineData("es-ES", LanguageType.English)]
    [InlineData("", LanguageType.English)]
    public void The_first_start_takes_the_devices_language_and_keeps_it(string device, LanguageType expected)
    {
        Application.SystemLanguage = device;
        Utilitys.InitLanguage();
        Assert.Equal(expected, Utilitys.CurrentLanguage);
        Assert.Equal((int)expected, Data.LanguageTypeData);
        Assert.Contains(Reports, r => r is { sink: "user", name: "Language" } && (string?)r.value == expected.ToString());

        // The first call stored its choice, so a changed device language no longer counts.
        Application.SystemLanguage = "ru-RU";
        Utilitys.InitLanguage();
        Assert.Equal(expected, Utilitys.CurrentLanguage);
        // The device language is static and would carry over into later tests, so it is put back
        // to "en".
        Application.SystemLanguage = "en";
    }

    [Theory]
    [InlineData(7)]
    [InlineData(-5)]
    public void A_stored_language_we_do_not_have_is_chosen_again_from_the_device(int stored)
    {
        // Neither number belongs to a language, so the device decides and the stored value is
        // replaced by 4, the number of Portuguese.
        Data.LanguageTypeData = stored;
        Application.SystemLanguage = "pt-BR";
        Utilitys.InitLanguage();
        Application.SystemLanguage = "en";
        Assert.Equal((LanguageType.Portuguese, 4), (Utilitys.CurrentLanguage, Data.LanguageTypeData));
    }

    [Fact]
    public void Texts_come_from_the_table_in_the_current_language()
    {
        DataCfg.language_tables[12] = new language_table { id = 12, English = "Play", Portuguese = "Jogar" };
        Data.LanguageTypeData = 4;
        Utilitys.InitLanguage();
        Assert.Equal("Jogar", Utilitys.GetInfoById(12));
        // The row has no Russian text, and 9 is no known language; both give an empty string, not
        // English and not an exception.
        Utilitys.CurrentLanguage = LanguageType.Russian;
        Assert.Equal("", Utilitys.GetInfoById(12));
        Utilitys.CurrentLanguage = (LanguageType)9;
        Assert.Equal("", Utilitys.GetInfoById(12));

        var label = SceneObject.CreateUI("Label");
        // The label is switched off while its parts are added, so the controller first runs with
        // the label complete. Without a textID it keeps the authored text; the later off and on
        // makes it look up row 12.
        label.SetActive(false);
        var text = label.AddBehaviour<Text>();
        text.Value = "authored";
        var kept = label.AddBehaviour<LanguageController>();
        label.SetActive(true);
        Assert.Equal("authored", text.Value);
        Utilitys.CurrentLanguage = LanguageType.English;
        kept.textID = 12;
        label.SetActive(false);
        label.SetActive(true);
        Assert.Equal("Play", text.Value);
    }

    [Fact]
    public void An_unknown_row_is_empty_with_one_error_line()
    {
        var errors = new List<string>();
        // The sink keeps only error lines, so the comparison below proves one line per failed
        // lookup, in order.
        Log.AddSink((level, line) => { if (level == LogLevel.Error) errors.Add(line); });
        Assert.Equal("", Utilitys.GetInfoById(0));
        Assert.Equal("", Utilitys.GetInfoById(31));
        Assert.Equal(["Language Table Has No Id 0", "Language Table Has No Id 31"], errors);
    }

    [Fact]
    public void Numbers_become_one_sprite_per_character()
    {
        var text = SceneObject.CreateUI("Score").AddBehaviour<Text>();
        Utilitys.SetSpriteStr(text, "120");
        Assert.Equal("<sprite name=\"1\"><sprite name=\"2\"><sprite name=\"0\">", text.Value);
    }
}
