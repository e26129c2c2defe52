namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// Turning a level into elements, wiring the ones that belong together and sorting them into
// the lists the run reads.
public sealed partial class GameMap
{
    /// <summary>Creates the elements of a level; with no catalogue given, the scene's one is used.</summary>
    public void PreInitialize(MapData data, Elements? elements, bool isEditor) => throw new NotImplementedException();

    /// <summary>Builds the ground between a follow path's start tile and its end pad.</summary>
    public void CreateFollowGround(FollowStart followStart, BaseElement followEnd, Elements elements) => throw new NotImplementedException();

    /// <summary>Fills the lists, places the end platform and runs the first update.</summary>
    public void Initialize() => throw new NotImplementedException();
}
