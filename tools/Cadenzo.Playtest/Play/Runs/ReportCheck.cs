using Cadenzo.Playtest.Scripts;

namespace Cadenzo.Playtest.Play.Runs;

/// <summary><c>expect report KEY OP VALUE</c>: numbers compare as numbers, text and truth only by = and !=.</summary>
static class ReportCheck
{
    /// <summary>Why the figure does not hold, or null when it does.</summary>
    public static string? Mismatch(RunReport report, string key, string op, ScriptValue want)
    {
        if (report.Get(key) is not { } have)
            return $"the run has no figure {key}";
        bool holds;
        if (have.IsNumeric && want.IsNumeric)
        {
            var (a, b) = (have.AsNumber, want.AsNumber);
            holds = op switch
            {
                "=" => a == b,
                "!=" => a != b,
                "<" => a < b,
                "<=" => a <= b,
                ">" => a > b,
                ">=" => a >= b,
                _ => false,
            };
        }
        else if (op is "=" or "!=")
        {
            holds = have.Equals(want) == (op == "=");
        }
        else
        {
            return $"{key} is {have}, which cannot be compared by {op} with {want}";
        }
        return holds ? null : $"{key} is {have}, expected {op} {want}";
    }
}
