/*
 * Feeds GameManager a malformed theme table between valid ones and checks that the game does not
 * start and that the overlay names the table in the player's language.
 */
using Cadenzo.Engine;
using Cadenzo.Templates;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.game.Start;

public class TableFailureTests : GameDataTest
{
    [Fact]
    public void A_broken_table_keeps_the_start_up_screen_and_says_which_and_why()
    {
        var files = new Dictionary<string, string>
        {
            ["Json/zr_const"] = "{}",
            ["Json/cat_house_building"] = "{}",
            ["Json/theme_table"] = "{ not json",
        };
        // Any path outside the dictionary yields null, so only these three tables can be read.
        Resources.RegisterLoader(path => files.TryGetValue(path, out var text) ? new TextAsset(path, text) : null);
        var overlay = LoadingOverlayTemplate.Build();
        var manager = new SceneObject("GameManager").AddBehaviour<GameManager>();
        // Chosen before the load, since the error text expected below is Russian.
        Data.LanguageTypeData = 1;
        overlay.ShowInit();

        manager.InitDataTables();
        // Loading runs over frames, so the flags and the text are read only after some have
        // passed.
        Frames(5);

        Assert.Equal(false, manager.dataTableFlag);
        Assert.False(manager.isStart);
        Assert.True(overlay.initNode!.ActiveSelf && overlay.tableErrorText!.Object.ActiveSelf);
        Assert.StartsWith("Не удалось загрузить данные игры", overlay.tableErrorText.Value);
        Assert.Contains("theme_table", overlay.tableErrorText.Value);
    }
}
