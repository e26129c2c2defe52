using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Cadenzo.Game.Tests.game.Start;

/// <summary>
/// The shipped language table against the rows the game asks for: each one there, spoken in all
/// five languages, and every translation taking the same arguments as the English.
/// </summary>
public partial class TextRowTests
{
    static readonly string[] Shown = ["English", "Russian", "Vietnamese", "Indonesian", "Portuguese"];

    /// <summary>The rows the screens look up, with the arguments each is formatted with.</summary>
    static readonly (int Id, int Arguments)[] Asked =
    [
        (14, 3),   // dice board countdown: days, hours, minutes
        (30, 0),   // ad button when one ad unlocks
        (50, 0),   // coin card, followed by the amount
        (54, 0),   // daily reward card with a cat
        (55, 1),   // a cat's coin bonus in per cent
        (59, 1),   // login calendar day
        (60, 0),   // a cat as a reward
        (120, 0), (121, 0), (122, 0), (123, 0), // cat house loading tips
        (125, 1),  // stars a cat-house floor needs
        (134, 0),  // ad button of furniture and cats when one ad unlocks
        (154, 1),  // star task title: stars needed
        (155, 0),  // tile look as a reward
        (156, 0),  // coins as a reward
    ];

    public static TheoryData<int, int?> Rows()
    {
        var rows = new TheoryData<int, int?>();
        foreach (var (id, arguments) in Asked) rows.Add(id, arguments);
        // A row that code asks for by number must be there too, even one not listed above.
        foreach (var id in IdsInCode().Except(Asked.Select(a => a.Id)).Order()) rows.Add(id, null);
        return rows;
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void Every_row_asked_for_is_there_in_all_five_languages_with_the_same_arguments(int id, int? arguments)
    {
        using var table = JsonDocument.Parse(File.ReadAllText(Path.Combine(TableTests.RepositoryRoot(), "content", "tables", "language_table.json")));
        Assert.True(table.RootElement.TryGetProperty(id.ToString(CultureInfo.InvariantCulture), out var row), $"no row {id}");
        Assert.Equal(id, row.GetProperty("id").GetInt32());

        var english = Placeholders(row.GetProperty("English").GetString() ?? "");
        if (arguments is { } n) Assert.Equal(n, english.Count(p => p.StartsWith('{')));
        foreach (var language in Shown)
        {
            var text = row.TryGetProperty(language, out var value) ? value.GetString() ?? "" : "";
            Assert.False(string.IsNullOrWhiteSpace(text), $"row {id} has no {language}");
            Assert.True(english.SequenceEqual(Placeholders(text)), $"row {id} in {language} takes other arguments: \"{text}\"");
            // A stray brace would throw where the screen formats the text.
            var filled = string.Format(CultureInfo.InvariantCulture, text, 7, 23, 59);
            Assert.DoesNotContain("{", filled, StringComparison.Ordinal);
        }
    }

    static List<string> Placeholders(string text) => [.. Placeholder().Matches(text).Select(m => m.Value).Order(StringComparer.Ordinal)];

    /// <summary>Row numbers written in the game's code: direct lookups, named row constants and labels.</summary>
    static IEnumerable<int> IdsInCode()
    {
        var src = Path.Combine(TableTests.RepositoryRoot(), "src");
        var sep = Path.DirectorySeparatorChar;
        return Directory.EnumerateFiles(src, "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains($"{sep}obj{sep}", StringComparison.Ordinal) && !f.Contains($"{sep}bin{sep}", StringComparison.Ordinal))
            .SelectMany(f => RowInCode().Matches(File.ReadAllText(f)))
            .Select(m => int.Parse(m.Groups["id"].Value, CultureInfo.InvariantCulture))
            .Distinct();
    }

    [GeneratedRegex(@"\{\d+(?:[,:][^}]*)?\}|%[sd]|<[^>]+>")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"GetInfoById\((?<id>\d+)\)|const int \w*TextId\w*\s*=\s*(?<id>\d+)|textID\s*=\s*(?<id>\d+)")]
    private static partial Regex RowInCode();
}
