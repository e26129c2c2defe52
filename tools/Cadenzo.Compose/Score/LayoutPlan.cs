using System.Globalization;

namespace Cadenzo.Compose.Score;

/// <summary>What a stretch of bars becomes on the track.</summary>
public enum SectionKind { Jump, Hold, HoldYu, Follow, Forward, Trigger, Sway, Slide }

/// <summary>A run of bars laid out as one kind; a follow path, forward run or trigger group is one section.</summary>
public sealed record Section(int FirstBar, int LastBar, SectionKind Kind, int Id);

/// <summary>
/// The layout a score asks for, written in its comment lines so that abc2midi passes over them:
///   % level speed 10 delay 0.25 spread 0.15   units sideways per semitone
///   % level 2-21 jump        bars 2 to 21 are plain jumps
///   % level 9 hold           a later line wins for its bars
///   % level 10 theme         the first note of bar 10 changes the scenery
///   % level midshot 6 14     scenery beside the first landing of these bars
/// </summary>
public sealed class LayoutPlan
{
    public float Speed { get; private set; } = 12;
    public float Delay { get; private set; } = 0.25f;
    /// <summary>Units sideways per semitone of the tune; a gentle song sways less.</summary>
    public float Spread { get; private set; } = 0.22f;
    public List<Section> Sections { get; } = [];
    public HashSet<int> ThemeBars { get; } = [];
    public HashSet<int> MidShotBars { get; } = [];

    /// <summary>The section a bar belongs to: the last plan line that names it.</summary>
    public Section? SectionOf(int bar) => Sections.LastOrDefault(s => s.FirstBar <= bar && bar <= s.LastBar);

    public static LayoutPlan Parse(string score)
    {
        var plan = new LayoutPlan();
        foreach (var raw in score.Split('\n'))
        {
            var line = raw.Trim();
            if (!line.StartsWith("% level ", StringComparison.Ordinal)) continue;
            var words = line["% level ".Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            try
            {
                plan.Apply(words);
            }
            catch (Exception e) when (e is FormatException or IndexOutOfRangeException or ArgumentException)
            {
                throw new InvalidDataException($"plan line \"{line}\" is not understood: {e.Message}", e);
            }
        }
        return plan;
    }

    void Apply(string[] words)
    {
        switch (words[0])
        {
            case "speed":
                for (var i = 0; i + 1 < words.Length; i += 2)
                {
                    var value = float.Parse(words[i + 1], CultureInfo.InvariantCulture);
                    if (words[i] == "speed") Speed = value;
                    else if (words[i] == "delay") Delay = value;
                    else if (words[i] == "spread") Spread = value;
                    else throw new ArgumentException($"unknown setting {words[i]}");
                }
                break;
            case "midshot":
                foreach (var bar in words.Skip(1)) MidShotBars.Add(int.Parse(bar, CultureInfo.InvariantCulture));
                break;
            default:
                var (first, last) = Bars(words[0]);
                if (words[1] == "theme")
                {
                    for (var bar = first; bar <= last; bar++) ThemeBars.Add(bar);
                    break;
                }
                var kind = words[1] switch
                {
                    "jump" => SectionKind.Jump,
                    "hold" => SectionKind.Hold,
                    "holdyu" => SectionKind.HoldYu,
                    "follow" => SectionKind.Follow,
                    "forward" => SectionKind.Forward,
                    "trigger" => SectionKind.Trigger,
                    "sway" => SectionKind.Sway,
                    "slide" => SectionKind.Slide,
                    _ => throw new ArgumentException($"unknown kind {words[1]}"),
                };
                Sections.Add(new Section(first, last, kind, Sections.Count));
                break;
        }
    }

    static (int, int) Bars(string text)
    {
        var dash = text.IndexOf('-', StringComparison.Ordinal);
        if (dash < 0) return (int.Parse(text, CultureInfo.InvariantCulture), int.Parse(text, CultureInfo.InvariantCulture));
        return (int.Parse(text[..dash], CultureInfo.InvariantCulture), int.Parse(text[(dash + 1)..], CultureInfo.InvariantCulture));
    }
}
