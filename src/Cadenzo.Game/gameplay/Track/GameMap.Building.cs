/*
 * Turns level records into live scene objects and then indexes them for the run. PreInitialize
 * copies one template per record under the track and links neighbours as it goes: sideways pads to
 * a jump trigger, tiles to a forward strip, a follow start to its end. Because those links rest on
 * what was met earlier in the loop, the order of the records matters. Initialize must come after
 * it, since it gathers the track's children into the lists that UpdateMap, the revive code and
 * autoplay read.
 */
using System.Numerics;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// Turning a level into elements, wiring the ones that belong together and sorting them into
// the lists the run reads.
public sealed partial class GameMap
{
    /// <summary>Creates the elements of a level; with no catalogue given, the scene's one is used.</summary>
    public void PreInitialize(MapData data, Elements? elements, bool isEditor)
    {
        songTiming = data.songTiming;
        forwardSpeed = data.forwardSpeed;
        delayTime = data.delayTime;
        // Only the follow grounds are cleared here, because this pass fills them; the other lists
        // are rebuilt in Initialize.
        _followGrounds.Clear();
        elements ??= Elements.Instance;
        if (elements is null)
        {
            LogManager.LogWarning($"Level {data.name} has no element catalogue in its scene; the track stays empty");
            return;
        }
        // These three carry state from record to record: the latest jump trigger, the forward
        // strip still open and the latest follow start.
        JumpTrigger? trigger = null;
        ForwardArea? area = null;
        FollowStart? follow = null;
        foreach (var record in data.elements)
        {
            if (Place(record, elements, isEditor) is not { } element) continue;
            // The element takes in its record before any wiring, so the type and name checks below
            // see a placed, prepared element.
            element.PreInitialize(record);
            if (element is JumpHorizontalMoveOnce sideways)
            {
                sideways.ChangeStartPosition();
                // A pad joins the nearest trigger before it in the records; one that comes before
                // any trigger joins none.
                trigger?.AddChild(sideways);
            }
            else if (element is JumpTrigger jumpTrigger) trigger = jumpTrigger;
            if (element is JustMoveForward forward) area = Forward(forward, area, elements);
            if (element.cubeType == CubeType.FollowEnd && follow is not null)
            {
                CreateFollowGround(follow, element, elements);
                // Measured from centre to centre, unlike the ground, which runs from edge to edge:
                // a start at z 10 and an end at z 20 give 10.
                follow.holdLength = element.Transform.Position.Z - follow.Transform.Position.Z;
            }
            else if (element.cubeType == CubeType.Follow && element is FollowStart start) follow = start;
            if (IsThemePoint(element) && element.Name != "FollowEnd") AddThemeIcon(element, elements);
        }
    }

    // A copy of the record's template, placed and named; null for a template the catalogue lacks.
    BaseElement? Place(ElementData record, Elements elements, bool isEditor)
    {
        // A level that asks for scenery which the scene has none of loses that scenery, not the whole load.
        var template = record.id == MidShotId ? elements.HasMidShotItems ? elements.GetMidShotItem(isEditor) : null
            : record.id >= 0 && record.id < elements.Sources.Count ? elements.Sources[record.id]?.Object : null;
        // Reached for an id outside the catalogue, an empty catalogue slot or a mid shot the scene
        // lacks. The caller skips the record on null and goes on with the next.
        if (template is null)
        {
            LogManager.LogWarning($"Element \"{record.name}\" asks for template {record.id}, which the catalogue does not have");
            return null;
        }
        var copy = SceneObject.Copy(template, Transform);
        // Names carry meaning later: "Start", "FinishJump", "Theme" and "Follow" are all matched
        // against this text.
        copy.Name = record.name;
        copy.Transform.Position = record.pos;
        copy.Transform.EulerAngles = record.rot;
        // Catalogue templates may be stored switched off; a track element is always live.
        copy.SetActive(true);
        return copy.Get<BaseElement>();
    }

    /// <summary>
    /// A record with this id takes its template from GetMidShotItem, so the catalogue's source at
    /// that index is not used.
    /// </summary>
    const int MidShotId = 10;

    // Forward runs come in strips: the first tile of a run opens the strip, the tile marked last closes it.
    static ForwardArea? Forward(JustMoveForward tile, ForwardArea? open, Elements elements)
    {
        if (open is not null)
        {
            // The closing tile is added as a point before the strip is finished; returning null
            // lets the next forward tile open a new strip.
            open.AddPoint(tile);
            if (!tile.isLastForward) return open;
            open.SetFinish();
            return null;
        }
        if (elements.ForwardArea is not { } template) return null;
        // The strip hangs under its opening tile, so it moves along with that tile.
        var area = SceneObject.Copy(template, tile.Transform);
        area.Object.Name = "FowardArea";
        area.Transform.LocalPosition = Vector3.Zero;
        area.Transform.LocalScale = Vector3.One;
        area.Object.SetActive(true);
        area.SetStart(tile);
        tile.forwardArea = area;
        return area;
    }

    /// <summary>
    /// Shared with the theme segment count and the revive code, so a change here alters all of
    /// them.
    /// </summary>
    static bool IsThemePoint(BaseElement element) => element.istheme || element.Name == "Theme";

    static void AddThemeIcon(BaseElement element, Elements elements)
    {
        if (elements.ThemeIcon is not { } template) return;
        var icon = SceneObject.Copy(template, element.Transform);
        // The position has to be set before Init, which adds its offset to it: an icon on a jump
        // trigger ends 0.25 above the element's origin.
        icon.Transform.LocalPosition = element.Name == "Follow" ? new Vector3(0, -0.1f, 0) : Vector3.Zero;
        icon.Transform.LocalScale = Vector3.One;
        icon.Object.SetActive(true);
        icon.Init(element is JumpTrigger ? 0.25f : 0);
        element._themeIcon = icon;
    }

    /// <summary>Builds the ground between a follow path's start tile and its end pad.</summary>
    public void CreateFollowGround(FollowStart followStart, BaseElement followEnd, Elements elements)
    {
        // Tiles are laid from the near edge of the start's box to the near edge of the end pad.
        // With edges at 9 and 19 and tiles 4 long, the gap of 10 takes 3 rows, each 10/3 long and
        // scaled by 5/6, so that they fill it exactly.
        if (elements.FollowGround is not { } template) return;
        var startBox = followStart.box ?? followStart.Object.Get<BoxCollider>();
        var startEdge = followStart.Transform.Position.Z - (startBox?.WorldSize.Z ?? 0) / 2;
        var endEdge = followEnd.Transform.Position.Z - RenderHalfDepth(followEnd.Transform.Find("Follow_End"));
        var gap = endEdge - startEdge;
        // Zero when the template has no drawn mesh under "Follow_Tile"; the ground is then a
        // single row at its own scale.
        var tileLength = 2 * RenderHalfDepth(template.Transform.Find("Follow_Tile"));
        // However short the gap, it gets one row of tiles, stretched or shrunk to fit.
        var count = tileLength > 0 ? Math.Max(1, (int)MathF.Ceiling(gap / tileLength)) : 1;
        var segment = gap / count;
        var scale = tileLength > 0 ? segment / tileLength : 1;

        FollowBorderLine? line = null;
        if (elements.FollowBorderLine is { } lineTemplate)
        {
            line = SceneObject.Copy(lineTemplate, Transform);
            line.Transform.LocalScale = new Vector3(1, 1, scale);
            line.Object.SetActive(true);
            line.Init();
        }
        var columns = template.followColumns;
        var spacing = template.followSpacing;
        for (var i = 0; i < columns; i++)
            for (var j = 0; j < count; j++)
            {
                var ground = SceneObject.Copy(template, Transform);
                // Columns are centred on x = 0: three with a spacing of 2 stand at -2, 0 and 2.
                // Along z each tile's centre lies half a segment past its near edge.
                ground.Transform.Position = new Vector3(spacing * i - spacing * (columns - 1) / 2, 0, startEdge + segment * j + segment / 2);
                var s = ground.Transform.LocalScale;
                ground.Transform.LocalScale = s with { Z = s.Z * scale };
                ground.Object.SetActive(true);
                ground.Init();
                _followGrounds.Add(ground);
                // One border line serves the whole ground, so only the first column feeds it, and
                // its first tile also sets the line's z.
                if (line is null || i != 0) continue;
                if (j == 0)
                {
                    ground.AddBorderScript(line);
                    line.Transform.Position = new Vector3(0, 0, ground.Transform.Position.Z);
                }
                line.AddGroundTiles(ground);
            }
    }

    // Half the depth along z that a part's drawn mesh covers in the world.
    static float RenderHalfDepth(Transform? part)
    {
        // A missing part, renderer or mesh counts as no depth, so the edge computed from it falls
        // on the part's centre.
        if (part?.Object.GetInChildren<MeshRenderer>(includeInactive: true) is not { Mesh: { } mesh } renderer) return 0;
        return (mesh.BoundsMax.Z - mesh.BoundsMin.Z) / 2 * MathF.Abs(renderer.Transform.LossyScale.Z);
    }

    /// <summary>Fills the lists, places the end platform and runs the first update.</summary>
    public void Initialize()
    {
        all.Clear();
        // The platform's copy has to exist before the children are gathered, or its elements would
        // be missing from the lists.
        PlaceEndPlatform();
        all.AddRange(Object.GetAllInChildren<BaseElement>(includeInactive: true));
        bases.Clear();
        allCube.Clear();
        jumps.Clear();
        allTile.Clear();
        allAutoJumps.Clear();
        needUpdate.Clear();
        followMids.Clear();
        allMidShotItem.Clear();
        allFollows.Clear();
        allTile.AddRange(Object.GetAllInChildren<Tile>(includeInactive: true));
        // Sorted before the loop below, so jumps and allCube come out in z order without a sort of
        // their own.
        allTile.Sort(static (a, b) => a.Transform.Position.Z.CompareTo(b.Transform.Position.Z));
        foreach (var tile in allTile)
        {
            if (tile.cubeType == CubeType.Jump && tile.Name != "Start" && tile is Jump jump) jumps.Add(jump);
            else if (tile.cubeType == CubeType.Follow) allFollows.Add(tile.Object);
            if (tile.cubeType is not (CubeType.None or CubeType.FollowMid or CubeType.MidShot)) allCube.Add(tile);
        }
        MaxLength = FindChild("FinishJump")?.Position.Z ?? 0;
        needUpdate.AddRange(all.Where(static e => e.updateType != ElementUpdateType.None));
        foreach (var element in all)
        {
            // Runs before the element is offered to autoplay, which reads a hold's points from it.
            element.Initialize();
            if (element.cubeType == CubeType.MidShot && element is MidShotItem shot) allMidShotItem.Add(shot);
            else if (element.cubeType == CubeType.FollowMid && element is FollowMid mid)
            {
                followMids.Add(mid);
                allFollows.Add(mid.Object);
            }
            if (Launch.auto) AddAutoTarget(element);
        }
        // The follow mids were appended behind the follow starts, so the two groups are merged by
        // z here.
        allFollows.Sort(static (a, b) => a.Transform.Position.Z.CompareTo(b.Transform.Position.Z));
        Start = FindChild("Start")?.Object.Get<Jump>();
        ifiniteCount = 0;
        // Until the delay has passed, the autoplay targets stand in the order they were added, not
        // by z.
        ActionKit.Delay(AutoSortDelay, () => allAutoJumps.Sort(static (a, b) => a.posZ.CompareTo(b.posZ))).Start(this);
        // Needs needUpdate filled and the elements initialized; it puts the moving elements near z
        // = 0 in place for a ball at the start.
        UpdateMap(0);
    }

    const float AutoSortDelay = 0.5f;

    /// <summary>
    /// Adds the kinds autoplay aims at; a slider also brings its hold points, so one element can
    /// give several targets.
    /// </summary>
    void AddAutoTarget(BaseElement element)
    {
        if (element.cubeType is not (CubeType.Jump or CubeType.Slider or CubeType.BigJump or CubeType.Follow
            or CubeType.FollowMid or CubeType.SliderYu or CubeType.MoveForward)) return;
        allAutoJumps.Add(element);
        if (element.cubeType is CubeType.Slider or CubeType.SliderYu && element is Tile hold)
            allAutoJumps.AddRange(hold.holdPointItems);
    }

    // The theme scene's end platform stays as a template far off; the track gets its own copy.
    void PlaceEndPlatform()
    {
        if (SceneObject.Find(EndPlatformName) is not { } template) return;
        template.Transform.Position = new Vector3(1000, 0, 0);
        var copy = SceneObject.Copy(template, Transform);
        copy.Name = EndPlatformName;
        // FinishJump is looked up again because MaxLength is set only later in Initialize. With it
        // at z 200 the platform stands at 205, where ResetIfiniteMode also puts it when endless
        // mode is off.
        copy.Transform.Position = new Vector3(0, 0, (FindChild("FinishJump")?.Position.Z ?? 0) + 5);
        End = copy.Get<Tile>() ?? copy.GetInChildren<Tile>(includeInactive: true);
    }

    const string EndPlatformName = "EndPlatform";

    /// <summary>
    /// Searches direct children only and returns the first live match; destroyed ones are passed
    /// over.
    /// </summary>
    Transform? FindChild(string name)
    {
        foreach (var child in Transform.Children)
            if (child.Name == name && !child.IsDestroyed) return child;
        return null;
    }
}
