/*
 * Loads the shipped tables and the authored boot object, then follows each name in the authored
 * lists to the song, cat, scene or picture it stands for. The order matters: the loader must be in
 * place before DataCfg.Init reads the tables, and InitData builds the song indexes that
 * GetMusicInfoItem needs. The tables are static, so they are reset before and after.
 */
using Cadenzo.Engine;
using Cadenzo.Templates;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.game;

/// <summary>The boot scene's authored lists must name songs, characters and scenes that exist.</summary>
public class AuthoredRecordTests : GameTest
{
    [Fact]
    public void Every_name_in_the_authored_lists_resolves_against_the_shipped_catalogue()
    {
        var root = TableTests.RepositoryRoot();
        // Drops the first five characters of the resource path and reads the rest as a JSON file
        // name in the repository's tables folder.
        Resources.RegisterLoader(path => new TextAsset(path, File.ReadAllText(Path.Combine(root, "content", "tables", path[5..] + ".json"))));
        DataCfg.Reset();
        DataCfg.Init();
        var data = SavedStateTemplate.Build();
        data.InitData();

        try
        {
            // With no role selected, the lookup must fall back to cat 1.
            Assert.Equal("1", data.GetSelectedRoleAssets("").Name);
            Assert.NotNull(data.GetMusicInfoItem(data.GuideMusicName));
            Assert.Contains(data.onTrialName, data.allRoleInfoDic.Keys);
            // Compares order as well as names: the list must follow the enum's order of values.
            Assert.Equal(Enum.GetNames<SceneName>(), data.ThemeScenese.Select(scene => scene.Name));
            // Nothing hands out a theme scene, so each is free or sold.
            Assert.All(data.ThemeScenese, scene => Assert.Contains(scene.UnlockType, new[] { RoleUnlockType.None, RoleUnlockType.Gold, RoleUnlockType.Advertising }));
            Assert.All(data.SongBindTheme, bind =>
            {
                Assert.NotNull(data.GetMusicInfoItem(bind.musicPath));
                if (bind.roleName != "") Assert.Contains(bind.roleName, data.allRoleInfoDic.Keys);
            });
            // The seven days are separate members, so each week is flattened by hand before the
            // checks below.
            var days = data.landRewards.SelectMany(week => new[] { week.OneDay, week.TwoDay, week.ThreeDay, week.FourDay, week.FiveDay, week.SixDay, week.SevenDay });
            Assert.All(days.Where(day => day.musicName != ""), day => Assert.NotNull(data.GetMusicInfoItem(day.musicName)));
            // An empty name means that the entry gives no cat, so it is filtered out.
            var roleNames = days.Select(day => day.roleIdName).Concat(data.playDiceDatas.Select(square => square.RoleName))
                .Concat(data.dailyRewards.Select(card => card.roleId)).Where(name => name != "");
            Assert.All(roleNames, name => Assert.Contains(name, data.allRoleInfoDic.Keys));
            Assert.NotEmpty(data.settlementGold);
            Assert.Equal(7, data.atuoUIPanel.Count);
            // A picture that is not shipped leaves the row with its template's icon.
            var pictures = data.StarTasks.Select(task => task.icon).Concat(days.Select(day => day.head))
                .Concat(data.pushDatas.Select(push => push.head)).Concat(data.dailyRewards.Select(card => card.head))
                .Concat(data.playDiceDatas.SelectMany(square => new[] { square.goldHead, square.roleHead }))
                .Where(address => !string.IsNullOrEmpty(address)).Distinct();
            // Either format will do, and the message names the address, since one assertion covers
            // every list.
            Assert.All(pictures, address => Assert.True(
                File.Exists(Path.Combine(root, "content", "art", address + ".png")) || File.Exists(Path.Combine(root, "content", "art", address + ".svg")),
                $"no picture at '{address}'"));
        }
        finally { DataCfg.Reset(); }
    }
}
