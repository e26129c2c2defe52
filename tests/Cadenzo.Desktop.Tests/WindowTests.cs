/*
 * Draws small scenes in a real window and judges them by the pixels captured from it. Most tests
 * build a stage with Stage and Cube, take its picture with Shoot, and ask Centroid where the pure
 * red, green or blue pixels lie. The window and the running game come from the shared fixture, so
 * each drawing test destroys its root and runs one more frame before the next begins. The last two
 * tests instead start the game as a separate process without a display and check its exit code and
 * error text.
 */
using System.Diagnostics;
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Templates;

namespace Cadenzo.Desktop.Tests;

[Collection("window")]
public sealed class WindowTests(WindowFixture fixture)
{
    [Fact]
    public void The_lit_world_draws_a_picture_with_the_track_in_it()
    {
        if (fixture.Window is not { } window || fixture.Host is not { } host) return;
        fixture.HideScreens();
        var root = Gallery.All.Single(e => e.Name == "world-lit").Build();
        window.RunFrames(host, 3);
        var (w, h, px) = window.Capture();
        SceneObject.Destroy(root);
        host.Frame(1.0 / 60);

        Assert.Equal((270, 480), (w, h));
        var colours = new HashSet<int>();
        var pinkish = 0;
        for (var i = 0; i < px.Length; i += 4)
        {
            // Keeps the top four bits of each channel, so slight shading differences do not count
            // as new colours: (200, 100, 50) becomes 12, 6, 3, packed as 0xC63.
            colours.Add(px[i] >> 4 << 8 | px[i + 1] >> 4 << 4 | px[i + 2] >> 4);
            if (px[i] > 200 && px[i + 1] < 150 && px[i + 2] > 90) pinkish++;
        }
        Assert.True(colours.Count > 200, $"only {colours.Count} colours: the picture is flat");
        // One percent of the 270 by 480 picture, 1296 pixels.
        Assert.True(pinkish > w * h / 100, "the near pink pad is missing");
        Assert.InRange(Renderer.LastDrawCalls, 5, 60);
    }

    [Fact]
    public void Right_is_right_up_is_up_and_ahead_is_in_front()
    {
        if (fixture.Window is not { } window || fixture.Host is not { } host) return;
        var (root, _) = Stage("Axes");
        // Red to the right (+x), green above (+y), both ahead; blue straight ahead but behind the
        // camera's back (-z), which must not show at all.
        Cube(root, new Vector3(2, 0, 6), new Color(1, 0, 0));
        Cube(root, new Vector3(0, 2.5f, 6), new Color(0, 1, 0));
        Cube(root, new Vector3(0, 0, -6), new Color(0, 0, 1));
        var (w, h, px) = Shoot(window, host, root);

        var red = Centroid(px, w, h, Red);
        var green = Centroid(px, w, h, Green);
        var blue = Centroid(px, w, h, Blue);
        Assert.NotNull(red);
        Assert.NotNull(green);
        // Null means fewer than ten matching pixels, see Centroid.
        Assert.Null(blue);
        // On a picture 270 wide, red must lie beyond x 162 and within 48 pixels of the middle row,
        // 240.
        Assert.True(red.Value.X > w * 0.6f && MathF.Abs(red.Value.Y - h / 2f) < h * 0.1f, $"red at {red}");
        // Image rows count downwards, so up in the world is a small Y here: less than 192 of 480.
        Assert.True(green.Value.Y < h * 0.4f && MathF.Abs(green.Value.X - w / 2f) < w * 0.1f, $"green at {green}");
    }

    [Fact]
    public void A_mirrored_camera_sees_right_on_the_left_and_still_draws_the_fronts()
    {
        if (fixture.Window is not { } window || fixture.Host is not { } host) return;
        var (root, cam) = Stage("Mirror");
        cam.Mirrored = true;
        // Placed as the red cube in the axes test, which must appear right of the middle there;
        // here the same place must land on the left.
        Cube(root, new Vector3(2, 0, 6), new Color(1, 0, 0));
        var (w, h, px) = Shoot(window, host, root);

        // The lit front faces show, bright: the winding turns round with the picture.
        var red = Centroid(px, w, h, Red);
        Assert.NotNull(red);
        Assert.True(red.Value.X < w * 0.4f, $"red at {red}");
    }

    [Fact]
    public void A_clip_plane_cuts_away_what_lies_below_it_and_only_for_its_own_camera()
    {
        if (fixture.Window is not { } window || fixture.Host is not { } host) return;
        var (root, cam) = Stage("Clipped");
        // Green above the plane y = 0, blue below it, and red across it, cut in half.
        Cube(root, new Vector3(-1.5f, 1.5f, 6), new Color(0, 1, 0));
        Cube(root, new Vector3(-1.5f, -1.5f, 6), new Color(0, 0, 1));
        Cube(root, new Vector3(1.5f, 0, 6), new Color(1, 0, 0));

        // The normal points up and the offset is 0, so points with positive y are kept. The red
        // cube reaches from -0.5 to 0.5 and loses its lower half, and the blue one, from -2 to -1,
        // goes entirely.
        cam.ObliqueClipPlane = new Vector4(0, 1, 0, 0);
        window.RunFrames(host, 2);
        var (w, h, clipped) = window.Capture();
        // Cleared on the same camera and stage, so the second picture differs from the first only
        // by the plane. That is why this test captures by hand instead of calling Shoot, which
        // destroys the stage.
        cam.ObliqueClipPlane = null;
        window.RunFrames(host, 1);
        var (_, _, whole) = window.Capture();
        SceneObject.Destroy(root);
        host.Frame(1.0 / 60);

        Assert.NotNull(Centroid(clipped, w, h, Green));
        Assert.Null(Centroid(clipped, w, h, Blue));
        var half = Centroid(clipped, w, h, Red);
        Assert.NotNull(half);
        // The camera looks level at the cube's centre, so the uncut cube is centred on row 240,
        // and losing the lower half moves the middle of its pixels above that.
        Assert.True(half.Value.Y < h / 2f, $"the red cube's half below the plane shows: its middle is at {half}");
        // Without the plane the next frame draws all of the world again.
        Assert.NotNull(Centroid(whole, w, h, Blue));
        Assert.InRange(Centroid(whole, w, h, Red)!.Value.Y, h / 2f - 3, h / 2f + 3);
    }

    [Fact]
    public void A_surface_drawn_after_a_change_of_blend_stands_where_it_is()
    {
        if (fixture.Window is not { } window || fixture.Host is not { } host) return;
        var (root, _) = Stage("Blends");
        // Farther first: red light on the left, then see-through green on the right, one program for both.
        Cube(root, new Vector3(-1.5f, 0, 8), new Color(1, 0, 0), BlendMode.Additive);
        Cube(root, new Vector3(1.5f, 0, 6), new Color(0, 1, 0), BlendMode.Alpha);
        var (w, h, px) = Shoot(window, host, root);

        var red = Centroid(px, w, h, Red);
        var green = Centroid(px, w, h, Green);
        // The property pattern also fails on null, so a cube that was not drawn at all fails here
        // too.
        Assert.True(red is { X: var rx } && rx < w * 0.4f, $"red at {red}");
        Assert.True(green is { X: var gx } && gx > w * 0.6f, $"green at {green}");
    }

    [Fact]
    public void Each_frame_and_each_camera_after_the_first_start_from_cleared_depth()
    {
        if (fixture.Window is not { } window || fixture.Host is not { } host) return;
        var (root, cam) = Stage("Depth");
        // A sky camera leaves the window's own clear of depth be; a second camera clears its own.
        cam.Clear = CameraClear.Sky;
        // Layer 0 only, so that the blue cube, moved to layer 1 below, is left to the second
        // camera.
        cam.CullingMask = 1;
        // Nearer than the green cube that replaces it: if this depth outlived its frame, green at
        // 8 would be hidden behind red at 3.
        Cube(root, new Vector3(0, 0, 3), new Color(1, 0, 0));
        window.RunFrames(host, 2);
        var (w, h, near) = window.Capture();
        // Must come before the next Cube call, since both cubes carry the name that Find looks up.
        SceneObject.Destroy(root.Transform.Find("Cube")!.Object);
        Cube(root, new Vector3(0, 0, 8), new Color(0, 1, 0));
        // A single frame, so the capture shows the first one after the swap, where leftover depth
        // would do its harm.
        window.RunFrames(host, 1);
        var (_, _, far) = window.Capture();
        var second = new SceneObject("Second", root.Transform).AddBehaviour<Camera>();
        // Keeps the first camera's colours and clears depth alone; with the green cube's depth
        // still in place, blue at 12 would fail the depth test.
        second.Clear = CameraClear.DepthOnly;
        second.Depth = 1;
        second.CullingMask = 1 << 1;
        Cube(root, new Vector3(0, 0, 12), new Color(0, 0, 1));
        // Cube returns nothing, so the new object is fetched as the last child; this holds only
        // while nothing is added to the root in between.
        root.Transform.GetChild(root.Transform.ChildCount - 1).Object.Layer = 1;
        var (_, _, both) = Shoot(window, host, root);

        Assert.NotNull(Centroid(near, w, h, Red));
        Assert.NotNull(Centroid(far, w, h, Green));
        // Right behind the green, yet over it: drawn by the second camera, from its own cleared depth.
        Assert.NotNull(Centroid(both, w, h, Blue));
    }

    [Fact]
    public void Texture_cameras_draw_every_frame_and_hand_rendered_ones_only_when_asked()
    {
        if (fixture.Window is not { } window || fixture.Host is not { } host) return;
        fixture.HideScreens();
        var root = new SceneObject("Previews");
        var live = new SceneObject("Live", root.Transform).AddBehaviour<Camera>();
        live.Target = new RenderTexture(64, 64);
        var manual = new SceneObject("Manual", root.Transform).AddBehaviour<Camera>();
        manual.Target = new RenderTexture(64, 64);
        manual.Manual = true;

        window.RunFrames(host, 2);
        var first = live.Target.RenderedFrame;
        Assert.True(first > 0);
        // A target that has not been rendered yet reports -1.
        Assert.Equal(-1, manual.Target.RenderedFrame);
        manual.Render();
        window.RunFrames(host, 2);
        var once = manual.Target.RenderedFrame;
        Assert.True(once > first);
        // Had the manual camera drawn in the two later frames as well, its target would carry a
        // frame number as late as the live one's.
        Assert.True(live.Target.RenderedFrame > once, "the manual camera drew again without being asked");
        SceneObject.Destroy(root);
        host.Frame(1.0 / 60);
    }

    [Fact]
    public void Without_a_display_the_game_says_so_and_exits_with_1()
    {
        var (code, err) = RunWithoutDisplay(Directory.CreateTempSubdirectory("cadenzo-nodisplay-").FullName);
        Assert.Equal(1, code);
        Assert.Equal("Cadenzo: no display (DISPLAY is not set)", err.Trim());
    }

    [Fact]
    public void A_second_copy_on_a_folder_in_use_stops_before_it_looks_for_a_window()
    {
        // With no display, a copy that went for its window first would complain of that instead.
        var folder = Directory.CreateTempSubdirectory("cadenzo-in-use-").FullName;
        // The test process holds the lock while the child starts on the same folder; the folder is
        // deleted only after the lock is released.
        using (InstanceLock.TryTake(folder))
        {
            var (code, err) = RunWithoutDisplay(folder);
            Assert.Equal(1, code);
            Assert.Equal($"Cadenzo is already running on {folder}; close it first.", err.Trim());
        }
        Directory.Delete(folder, recursive: true);
    }

    static (int ExitCode, string Err) RunWithoutDisplay(string folder)
    {
        var exe = Path.Combine(AppContext.BaseDirectory, "Cadenzo");
        var start = new ProcessStartInfo(exe) { RedirectStandardError = true, RedirectStandardOutput = true };
        // Changes the child's environment only; the test process keeps its display for the other
        // tests.
        start.Environment.Remove("DISPLAY");
        // Arguments go in one by one, so a folder path with spaces needs no quoting.
        start.ArgumentList.Add("--data");
        start.ArgumentList.Add(folder);
        using var p = Process.Start(start)!;
        // Reading ends when the child closes its error stream, so a long message cannot fill the
        // pipe and block it.
        var err = p.StandardError.ReadToEnd();
        p.WaitForExit(20_000);
        return (p.ExitCode, err);
    }

    // A stage of its own: a camera at the origin looking ahead (+z) over black, without the bloom.
    (SceneObject Root, Camera Camera) Stage(string name)
    {
        fixture.HideScreens();
        var root = new SceneObject(name);
        var cam = new SceneObject("Camera", root.Transform).AddBehaviour<Camera>();
        cam.Clear = CameraClear.SolidColor;
        cam.Background = Color.Black;
        // Red, Green and Blue test for nearly pure colours, which effects applied to the finished
        // picture could shift past their limits.
        cam.PostProcessing = false;
        return (root, cam);
    }

    // Two frames of the stage, its picture, and the stage cleared away.
    static (int W, int H, byte[] Px) Shoot(DesktopWindow window, GameHost host, SceneObject root)
    {
        window.RunFrames(host, 2);
        var picture = window.Capture();
        // The caller's root is gone after this, so whatever needs the live stage must be done
        // before Shoot is called.
        SceneObject.Destroy(root);
        host.Frame(1.0 / 60);
        return picture;
    }

    /// <summary>
    /// One channel above 150 and the others below 60: a blend such as (128, 128, 0) matches none of
    /// the three, nor does the black background.
    /// </summary>
    static bool Red((byte R, byte G, byte B) c) => c.R > 150 && c.G < 60 && c.B < 60;
    static bool Green((byte R, byte G, byte B) c) => c.G > 150 && c.R < 60 && c.B < 60;
    static bool Blue((byte R, byte G, byte B) c) => c.B > 150 && c.R < 60 && c.G < 60;

    static void Cube(SceneObject root, Vector3 at, Color colour, BlendMode blend = BlendMode.Opaque)
    {
        var o = new SceneObject("Cube", root.Transform);
        o.Transform.Position = at;
        var r = o.AddBehaviour<MeshRenderer>();
        r.Mesh = MeshBuilder.RoundedBox(Vector3.One, 0.05f, 1);
        // Blended cubes leave the depth buffer alone, so they do not hide what is drawn behind
        // them afterwards.
        r.Material = new Material(Shaders.Unlit) { Color = colour, Blend = blend, ZWrite = blend == BlendMode.Opaque };
    }

    // The middle of the pixels that match, in image coordinates (y down); null when none do.
    static Vector2? Centroid(byte[] px, int w, int h, Func<(byte R, byte G, byte B), bool> match)
    {
        var sum = Vector2.Zero;
        var n = 0;
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                // Four bytes per pixel, row after row: in a picture 270 wide, pixel (3, 2) starts
                // at (2 * 270 + 3) * 4 = 2172.
                var i = (y * w + x) * 4;
                if (!match((px[i], px[i + 1], px[i + 2]))) continue;
                sum += new Vector2(x, y);
                n++;
            }
        // Fewer than ten pixels count as not seen, so strays at an edge do not pass for a cube;
        // this also covers the division when nothing matched.
        return n < 10 ? null : sum / n;
    }
}
