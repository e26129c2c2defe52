/*
 * Checks the asset manager's start-up and the settings that are read back from Prefs. Start-up
 * runs against AssetSystem.Simulate, which supplies a failed catalogue check or a number of
 * changed catalogues, and is judged by its completion event and its log lines. The settings tests
 * put raw values into the store first and then look at what the properties make of them.
 */
using Cadenzo.Engine;
using Cadenzo.Zel;
using VelmoFramework;

namespace Cadenzo.Game.Tests.framework;

public class AssetStartupTests : GameTest
{
    readonly List<string> _lines = [];

    public AssetStartupTests() => Log.AddSink((_, line) => _lines.Add(line));

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(false, 2)]
    public void Start_up_completes_once_whatever_the_catalogue_check_says(bool checkFails, int changed)
    {
        if (checkFails) AssetSystem.Simulate.CatalogCheckError = new AssetError(0, "offline");
        for (var i = 0; i < changed; i++) AssetSystem.Simulate.ChangedCatalogs.Add($"catalog{i}");
        var manager = new SceneObject("AAManager").AddBehaviour<AAManager>();
        var completions = 0;
        manager.onAAInitCompleted += () => completions++;
        manager.AAInit();
        // Completion must come exactly once on each path: check failed, nothing to update, or two
        // catalogues updated. Only the last of these logs the update's end.
        Frames(20);
        Assert.Equal(1, completions);
        Assert.Contains("Check  Catalogs", _lines);
        Assert.Contains($"Need Update Catalogs Count {changed}", _lines);
        Assert.Equal(changed > 0, _lines.Contains("Catalogs Update finish"));
        Assert.Contains(_lines, l => l.StartsWith("Status " + (checkFails ? "Failed" : "Succeeded"), StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(1, "test")]
    [InlineData(0, "production")]
    [InlineData(2, "production")]
    public void The_stored_flag_picks_the_location(int stored, string expected)
    {
        // Only a stored 1 selects the test location; 2 counts as production, just like 0.
        Prefs.SetInt(AAManager.DEBUG_KEY, stored);
        new SceneObject("AAManager").AddBehaviour<AAManager>().AAInit();
        Assert.Equal(expected, AAManager.RemotePath);
    }

    [Fact]
    public void Stored_switches_read_one_as_true_and_write_back_only_changes()
    {
        // A stored 2 reads as false even though the default is true: the default serves only a
        // missing key, and reading it does not create the key.
        Prefs.SetInt("switch", 2);
        var p = new PrefsBooleanProperty("switch", true);
        Assert.False(p.Value);
        Assert.True(new PrefsBooleanProperty("absent", true).Value);
        Assert.False(Prefs.HasKey("absent"));
        p.Value = true;
        Assert.Equal(1, Prefs.GetInt("switch"));
        var f = new PrefsFloatProperty("volume", 0.7f);
        var seenInStore = 0f;
        // The handler reads the store itself, which shows that the new value is written before
        // listeners are told.
        f.Register(_ => seenInStore = Prefs.GetFloat("volume"));
        f.Value = 0.25f;
        Assert.Equal(0.25f, seenInStore);
    }

    [Theory]
    [InlineData(0.4, 0.4f, 0.4f)]
    [InlineData(7.0, 1f, 0f)]
    [InlineData(-1e30, 1f, 0f)]
    [InlineData(-0.5, 1f, -0.5f)]
    public void A_volume_or_a_delay_the_game_could_not_have_stored_reads_as_its_default(double stored, float volume, float delay)
    {
        // One number is tried against two ranges. -0.5 is no volume and gives the default 1, but
        // it is a valid delay and is kept; 7 and -1e30 are refused by both.
        Prefs.SetFloat("volume", (float)stored);
        Prefs.SetFloat(MusicSettings.DelayKey, (float)stored);
        Assert.Equal(volume, new PrefsFloatProperty("volume", 1f, 0, 1).Value);
        Assert.Equal(delay, MusicSettings.StoredDelay);
    }
}
