/*
 * Names the language table's row numbers for these screens and makes labels and buttons that show
 * them. Word, Main and Quiet pass on to BoardWords with default sizes that suit the shops. Badge
 * and Speak serve labels made elsewhere with plain text, by adding a LanguageController that
 * carries the row.
 */
using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Templates;

/// <summary>The rows of the language table that the shops, the trial, the skin progress and the calendar show.</summary>
static class ShopRows
{
    /// <summary>
    /// The numbers are keys into the table, so they must change together with its rows. They run
    /// from 7060 to 7083 without 7069; NoThanksTextId, 7045, lies outside that run.
    /// </summary>
    public const int ShopTextId = 7060;
    public const int CatsTextId = 7061;
    public const int ScenesTextId = 7062;
    public const int UseTextId = 7063;
    public const int InUseTextId = 7064;
    public const int ComingSoonTextId = 7065;
    public const int FreeTrialTextId = 7066;
    public const int TrialHintTextId = 7067;
    public const int TryItTextId = 7068;
    public const int NewCatTextId = 7070;
    public const int SkinHintTextId = 7071;
    public const int SkinReadyTextId = 7072;
    public const int UnlockTextId = 7073;
    public const int NextSongTextId = 7074;
    public const int CalendarTextId = 7075;
    public const int CalendarHintTextId = 7076;
    public const int ClaimTextId = 7077;
    public const int ClaimDoubleTextId = 7078;
    public const int SongTextId = 7079;
    public const int GreatTextId = 7080;
    public const int NewTagTextId = 7081;
    public const int CloseTextId = 7082;
    public const int FillTextId = 7083;
    public const int NoThanksTextId = 7045;

    public static SceneObject Word(int row, TextSize size, float width, int lines = 1, Color? colour = null) =>
        BoardWords.Word(row, size, width, lines, colour);

    public static KitButton Main(int row, string? icon = null, float width = 640, ButtonStyle style = ButtonStyle.Main) =>
        BoardWords.Main(row, icon, width, style);

    public static KitButton Quiet(int row, float width = 520) => BoardWords.Quiet(row, width);

    /// <summary>A kit badge whose word is a row of the table.</summary>
    public static SceneObject Badge(int row, Color colour, string? icon = null)
    {
        // The kit's badge takes finished text, so the word is looked up once here, and Speak then
        // ties the label to the same row.
        var badge = Ui.Badge(Utilitys.GetInfoById(row), colour, icon);
        Speak(badge, row);
        return badge;
    }

    /// <summary>Makes the last label under the object speak the row.</summary>
    public static void Speak(SceneObject o, int row) =>
        o.GetAllInChildren<Text>(includeInactive: true).Last().Object.AddBehaviour<LanguageController>().textID = row;
}
