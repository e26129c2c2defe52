/*
 * Covers two lookups of the Elements catalogue: from an element's name to its template index, and
 * the choice of mid-shot scenery. The scenery tests build a fresh catalogue with a given number of
 * variants and turn the objects it hands out back into list indices.
 */
using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.gameplay.TrackElements;

public class CatalogueTests : GameTest
{
    /// <summary>
    /// Order decides where names overlap: "BigJump" has to be caught before the plain "Jump" rule,
    /// and "JumpTriggerX", being neither trigger name exactly, falls through to it. A name that
    /// fits no rule gives -1.
    /// </summary>
    [Theory]
    [InlineData("JumpTrigger", 8)]
    [InlineData("JumpTriggerMove", 9)]
    [InlineData("JumpTriggerX", 0)]
    [InlineData("Start", 0)]
    [InlineData("Jump_3", 0)]
    [InlineData("BigJump", 1)]
    [InlineData("FinishJump", 1)]
    [InlineData("Theme2", 1)]
    [InlineData("Hold_Yu_1", 3)]
    [InlineData("Hold_1", 2)]
    [InlineData("FollowMids", 5)]
    [InlineData("FollowEnd", 6)]
    [InlineData("Follow", 4)]
    [InlineData("MoveForward_2", 7)]
    [InlineData("MidShotItem", 10)]
    [InlineData("EndPlatform", -1)]
    public void Names_map_to_their_templates_by_the_first_rule_that_fits(string name, int index) =>
        Assert.Equal(index, Elements.Name2Idx(name));

    static Elements Catalogue(int variants)
    {
        var kit = new SceneObject("Elements").AddBehaviour<Elements>();
        for (var i = 0; i < variants; i++) kit.allMidShotItem.Add(new SceneObject("MidShot" + i).AddBehaviour<MidShotItem>());
        return kit;
    }

    static int[] Picks(Elements kit, int count) => [.. Enumerable.Range(0, count).Select(_ => Pick(kit))];

    static int Pick(Elements kit)
    {
        var picked = kit.GetMidShotItem(false);
        return kit.allMidShotItem.FindIndex(m => m.Object == picked);
    }

    [Fact]
    public void Mid_shot_scenery_never_repeats_the_variant_handed_out_last()
    {
        // The first variant counts as handed out at the start, so two variants begin with 1 and
        // alternate. A lone variant has to repeat. With three the order is open, so just
        // neighbouring picks are compared.
        Assert.Equal([1, 0, 1, 0], Picks(Catalogue(2), 4));
        Assert.Equal([0, 0, 0], Picks(Catalogue(1), 3));
        var three = Picks(Catalogue(3), 40);
        Assert.NotEqual(0, three[0]);
        for (var i = 1; i < three.Length; i++) Assert.NotEqual(three[i - 1], three[i]);
        var editor = Catalogue(3);
        Assert.Same(editor.allMidShotItem[0].Object, editor.GetMidShotItem(true));
    }
}
