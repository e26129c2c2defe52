/*
 * Checks how the shared Data object chooses, unlocks and offers characters and theme scenes. A
 * test that needs its own lists assigns Data.Roles or Data.ThemeScenese before it calls Catalogue,
 * and only then queries Data. Results are read back through Data's getters and straight from
 * Prefs, so the key names are part of what is pinned down here.
 */
using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.game;

public class RoleTests : GameDataTest
{
    [Fact]
    public void A_new_player_is_given_character_one()
    {
        // With no selection stored, the lookup falls back to character "1" and also saves that
        // choice, its unlock and its skin number. The argument passed in has no say in the result.
        Catalogue(Songs(1));
        var role = Data.GetSelectedRoleAssets("ignored");

        Assert.Equal("1", role.Name);
        Assert.Equal(("1", 1, 1), (Prefs.GetString("SetSelectedRole_id"), Prefs.GetInt("RoleUnlock_1"), Prefs.GetInt("UseSkinNumber_1")));
        Assert.Equal(1, Prefs.GetInt("_SetChangeRole_"));
        Assert.Equal(["af_skin1", "af_skinuse"], Reports.Where(r => r.sink == "attribution").Select(r => r.name));
    }

    [Fact]
    public void A_stored_character_that_is_no_longer_authored_reads_as_character_one()
    {
        Catalogue(Songs(1));
        Prefs.SetString("SetSelectedRole_id", "retired");
        Assert.Equal("1", Data.GetSelectedRoleAssets("").Name);
    }

    [Fact]
    public void A_reward_character_is_the_one_asked_for_else_a_random_locked_one()
    {
        Data.Roles = [Role("1", RoleUnlockType.None), Role("r1", RoleUnlockType.Reward), Role("r2", RoleUnlockType.Reward), Role("g", RoleUnlockType.Gold)];
        Catalogue(Songs(1));

        // r2 is still locked, so it is returned by name. Once it is unlocked, r1 is the only
        // locked reward character left, which makes the random pick predictable. The gold
        // character "g" is never a candidate, hence the null at the end.
        Assert.Equal("r2", Data.GetRewardRoleInfo("r2")?.Name);
        Data.SetRoleUnlock("r2", 1);
        Assert.Equal("r1", Data.GetRewardRoleInfo("r2")?.Name);
        Data.SetRoleUnlock("r1", 1);
        Assert.Null(Data.GetRewardRoleInfo("r1"));
    }

    [Theory]
    [InlineData(RoleUnlockType.GameNumber, 4, 1, false)]
    [InlineData(RoleUnlockType.GameNumber, 5, 1, true)]
    [InlineData(RoleUnlockType.GameNumber, 5, 2, false)]
    [InlineData(RoleUnlockType.Advertising, 0, 1, true)]
    [InlineData(RoleUnlockType.Advertising, 0, 2, false)]
    [InlineData(RoleUnlockType.Gold, 9, 0, false)]
    public void Locked_characters_that_one_ad_would_unlock_are_offered(RoleUnlockType unlock, int progress, int ads, bool offered)
    {
        Data.Roles = [Role("1", RoleUnlockType.None), Role("c", unlock, ads)];
        Catalogue(Songs(1));
        // Progress rises by one per call, so a GameNumber character needs five calls here before a
        // single ad is enough; with four it is not offered.
        for (var i = 0; i < progress; i++) Data.SetRoleProgress("c");

        Assert.Equal(offered, Data.GetRandomNotUnlockedRole().found);
    }

    [Fact]
    public void Theme_scenes_without_an_unlock_are_owned_from_the_first_start()
    {
        Data.ThemeScenese = [Role("Vorlindo_000", RoleUnlockType.None), Role("Vorlindo_101", RoleUnlockType.Gold)];
        Catalogue(Songs(1));

        Assert.Equal((1, 0), (Data.GetTrailingUnlock("Vorlindo_000"), Data.GetTrailingUnlock("Vorlindo_101")));
        Assert.Equal("", Data.GetSelectedTrailing());

        Data.SetSelectedTrailing("Vorlindo_101");
        Assert.Equal("Vorlindo_101", Data.GetSelectedTrailing());
        Assert.Equal(1, Prefs.GetInt("_SetChangeSceneTheme_"));

        // An unknown stored scene reads as Vorlindo_000, whereas having no stored scene reads as
        // an empty string.
        Prefs.SetString("SelectedTrailing_id", "Retired_scene");
        Assert.Equal("Vorlindo_000", Data.GetSelectedTrailing());
    }

    [Fact]
    public void Ad_counts_toward_characters_and_scenes_add_up()
    {
        Data.SetAdUnlockRoleNumber("c");
        Data.SetAdUnlockRoleNumber("c");
        Data.SetAdUnlockTrailingNumber("Vorlindo_102");
        Assert.Equal((2, 1), (Prefs.GetInt("AdUnlockRoleNumber_c"), Prefs.GetInt("AdUnlockTrailingNumber_Vorlindo_102")));
    }
}
