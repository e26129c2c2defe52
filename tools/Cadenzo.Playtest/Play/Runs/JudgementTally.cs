namespace Cadenzo.Playtest.Play.Runs;

/// <summary>
/// Counts Perfect and Great landings from the run's score and combo, read after every step. A
/// Perfect adds the new combo to the score, a Great adds 1 and ends the combo, a missed pickup ends
/// it and adds nothing; so one step's change nearly always tells what happened in it.
/// </summary>
sealed class JudgementTally
{
    int _score, _combo;

    public int Perfect { get; private set; }
    public int Great { get; private set; }

    public void Reset()
    {
        _score = _combo = 0;
        Perfect = Great = 0;
    }

    public void Sample(int score, int combo)
    {
        var gained = score - _score;
        if (combo >= _combo && gained == Run(_combo, combo - _combo))
        {
            Perfect += combo - _combo;
        }
        else if (gained > 0)
        {
            // The combo was reset in this step: the Perfects after the reset are the new combo.
            Perfect += combo;
            Split(gained - Run(0, combo));
        }
        // Otherwise a missed pickup ended the combo and scored nothing.
        _score = score;
        _combo = combo;
    }

    // The part of a step's score before its last reset: k Perfects going on from the old combo, then
    // the Greats that ended it. Two or more landings in one step with a Great among them are rare
    // (a hold point and its tile's end); one Great is the likeliest reading, else all Greats.
    void Split(int beforeReset)
    {
        for (var k = 0; Run(_combo, k) <= beforeReset - 1; k++)
        {
            if (Run(_combo, k) != beforeReset - 1) continue;
            Perfect += k;
            Great += 1;
            return;
        }
        Great += Math.Max(0, beforeReset);
    }

    /// <summary>What <paramref name="count"/> Perfects in a row score after a combo of <paramref name="from"/>.</summary>
    static int Run(int from, int count) => count <= 0 ? 0 : count * from + count * (count + 1) / 2;
}
