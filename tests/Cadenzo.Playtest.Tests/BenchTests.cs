namespace Cadenzo.Playtest.Tests;

// Each bench plays a whole song and sixty song changes, so the two are classes of their own and run side by side.
public sealed class BenchTests
{
    [Fact]
    public void Bench_prints_one_line_of_json_with_every_figure()
    {
        var r = PlaytestProcess.Run("bench");
        Assert.True(r.ExitCode == 0, r.Err);
        using var json = System.Text.Json.JsonDocument.Parse(r.Out.Trim());
        string[] keys = ["stepXRealtime", "bytesPerStep", "gen2Collections", "frameMs", "frameP99Ms", "emptyFrameMs", "drawCalls",
            "firstFrameMs", "songChangeMs", "rssMb", "rssGrowthPercent", "listCostRatio"];
        Assert.Equal(keys, json.RootElement.EnumerateObject().Select(p => p.Name));
        Assert.True(json.RootElement.GetProperty("stepXRealtime").GetDouble() > 1);
    }
}

public sealed class HeadlessBenchTests
{
    [Fact]
    public void Bench_without_a_window_plays_on_the_game_it_started_and_gives_null_drawn_figures()
    {
        // The game starts while the window opens, so when the window fails the game is already up.
        var r = PlaytestProcess.RunWithoutDisplay("bench");
        Assert.True(r.ExitCode == 0, r.Err);
        Assert.Contains("the drawn figures are null", r.Err);
        using var json = System.Text.Json.JsonDocument.Parse(r.Out.Trim());
        var figures = json.RootElement;
        foreach (var drawn in (string[])["frameMs", "frameP99Ms", "emptyFrameMs", "drawCalls", "firstFrameMs"])
            Assert.Equal(System.Text.Json.JsonValueKind.Null, figures.GetProperty(drawn).ValueKind);
        Assert.True(figures.GetProperty("stepXRealtime").GetDouble() > 1);
        Assert.True(figures.GetProperty("songChangeMs").GetDouble() > 0);
    }
}
