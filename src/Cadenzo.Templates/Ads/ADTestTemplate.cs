using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>
/// The ad test scene: a column of the kit's buttons over the running game, above its loading
/// overlay and below the ads it shows.
/// </summary>
static class ADTestTemplate
{
    public const int SortOrder = 950;

    public static void Register() => Scenes.Register(ADTest.SceneName, 90, _ => Build());

    public static ADTest Build()
    {
        var test = new ADTest();
        var column = Column(28);
        var template = MainButton("", width: 760, style: ButtonStyle.Quiet).Object;
        template.SetActive(false);
        template.Transform.SetParent(column.Transform, keepWorld: false);
        var root = CanvasRoot("ADTest", SortOrder,
            Backdrop(),
            Title("Ad test").At(new Vector2(0.5f, 1), new Vector2(0, -140)),
            column.At(new Vector2(0.5f, 0.5f), new Vector2(0, -40)));
        test.Content = column.Transform;
        test.BtnObj = template;
        root.Add(test);
        return test;
    }
}
