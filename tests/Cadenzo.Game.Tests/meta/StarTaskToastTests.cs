using Cadenzo.Engine;
using Cadenzo.Zel;
using VelmoFramework;

namespace Cadenzo.Game.Tests.meta;

public class StarTaskToastTests : GameTest
{
    [Fact]
    public void Hiding_the_toast_leaves_alone_the_waits_started_after_its_fill()
    {
        var toast = new SceneObject("Toast").AddBehaviour<PopStarTaskInfo>();
        toast.RefreshShow(new StarTaskTopPopData { startNunber = 1, addNumber = 2, allNumber = 9 });
        Frames(30);
        // The fill has begun and its pooled handle went back; one of these now holds it.
        var host = new SceneObject("Waits").AddBehaviour<TempQuality>();
        var fired = 0;
        for (var i = 0; i < 100; i++) ActionKit.Delay(4, () => fired++).Start(host);
        Frames(60 * 3);
        Assert.False(toast.Object.ActiveSelf);
        Frames(60 * 2);
        Assert.Equal(100, fired);
    }
}
