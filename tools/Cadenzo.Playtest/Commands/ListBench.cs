using System.Diagnostics;
using Cadenzo.Engine;
using Cadenzo.Playtest.Play;
using Cadenzo.Templates;
using UIFramework.UIComponent;

namespace Cadenzo.Playtest.Commands;

/// <summary>
/// <c>listCostRatio</c>: the song list's own rows, scrolled at a steady speed, once with 50 songs
/// and once with 5,000 (deep in the middle of them); the median step of the long list over that
/// of the short one. A list that walks all its items each step shows here.
/// </summary>
static class ListBench
{
    const int Steps = 240;
    const int Rounds = 3;
    const float UnitsPerStep = 36;

    public static double Measure(HostedGame game)
    {
        var canvas = Ui.CanvasRoot("BenchList", 50);
        var (list, view, _) = SongRowTemplate.List("Songs", 0);
        list.Transform.SetParent(canvas.Transform, keepWorld: false);
        view.onCellUpdate += (_, cell, _, index) => cell.Object.GetInChildren<Text>()!.Value = $"Song {index}";
        try
        {
            var shortSteps = new List<double>();
            var longSteps = new List<double>();
            // Alternating rounds, so that a busy moment of the machine falls on both alike.
            for (var round = 0; round < Rounds; round++)
            {
                shortSteps.AddRange(Scroll(game, view, 50));
                longSteps.AddRange(Scroll(game, view, 5000));
            }
            return Math.Round(Median(longSteps) / Math.Max(Median(shortSteps), 1e-9), 2);
        }
        finally { SceneObject.Destroy(canvas); }
    }

    static List<double> Scroll(HostedGame game, UIListView view, int rows)
    {
        view.Clear(false);
        view.AddRange(rows);
        game.Step();
        var content = view.scrollRect!.Content!;
        var window = (view.scrollRect.Viewport ?? view.scrollRect.Object.Rect!).Size.Y;
        var travel = Math.Max(1, content.SizeDelta.Y - window);
        // The short list is swept from its top; the long one from its middle, where a walk from
        // the first item would cost the most.
        var at = rows > 50 ? 0.5f : 0;
        var times = new List<double>(Steps);
        var clock = new Stopwatch();
        for (var i = 0; i < Steps; i++)
        {
            at += UnitsPerStep / travel;
            if (at > 1) at -= 1;
            view.scrollPosition = at;
            clock.Restart();
            game.Step();
            times.Add(clock.Elapsed.TotalMilliseconds);
        }
        return times;
    }

    static double Median(List<double> values)
    {
        values.Sort();
        return values[values.Count / 2];
    }
}
