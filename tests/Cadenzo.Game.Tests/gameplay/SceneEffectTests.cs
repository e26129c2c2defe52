/*
 * Exercises the small scene effects one by one: music-driven materials, camera shake, spinning,
 * facing the camera and a water mirror. A test builds an object, sets the effect's inputs, runs
 * some frames and reads the result from the transform, material or camera. Effects that need the
 * viewer get no reference from the test, so the main camera has to be in the scene before the
 * frame runs.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.gameplay;

public class SceneEffectTests : GameTest
{
    static Camera MainCamera(Vector3 at)
    {
        // The tag is what marks this object as the main camera for the effects under test.
        var obj = new SceneObject("Main Camera") { Tag = "MainCamera" };
        obj.Transform.Position = at;
        return obj.AddBehaviour<Camera>();
    }

    [Theory]
    [InlineData(5, 10, 7f)]
    [InlineData(0, 2, 0.5f)]
    [InlineData(10, 5, 0f)]
    [InlineData(7, 7, 0f)]
    public void Music_level_is_the_mean_of_the_band_or_zero_when_it_is_empty(int offset, int rate, float level)
    {
        var fx = new SceneObject("fx").AddBehaviour<MusicEffect>();
        // The samples are 0, 1, 7, 7 and so on. The band runs from the offset up to but not
        // including the rate: 0 to 2 gives (0 + 1) / 2 = 0.5. An end at or below the start is an
        // empty band and gives 0 rather than a division by zero.
        for (var i = 0; i < fx.m_sample.Length; i++) fx.m_sample[i] = i < 2 ? i : 7;
        fx.m_sampleOffset = offset;
        fx.m_sampleRate = rate;
        Assert.Equal(level, fx.BandLevel(), 5);
    }

    [Fact]
    public void Silent_music_leaves_scale_at_one_and_the_glow_off()
    {
        var obj = new SceneObject("fx");
        var fx = obj.AddBehaviour<MusicEffect>();
        fx.m_anudio = obj.AddBehaviour<AudioSource>();
        var scaled = new Material();
        var tinted = new Material();
        tinted.SetVector(MusicEffect.EmissionColor, Vector4.One);
        tinted.SetVector("_Emission", Vector4.One);
        fx.m_materialList = [scaled, tinted];
        fx.m_isScale = true;
        Frames(1);
        // The fallback of -1 tells a number that was written as 0 from one that was never written.
        Assert.Equal((1f, 0f, 0f), (scaled.GetFloat("_Scale"), scaled.GetFloat("_Emission", -1), scaled.GetFloat("_Blend", -1)));
        // Its glow colour is the tint times the number; the colour of its own is left alone.
        Assert.Equal((Vector4.Zero, Vector4.One), (tinted.EmissionGlow, tinted.GetVector("_Emission")));

        fx.m_isScale = false;
        // Added after scaling is switched off, so it can carry no value from the first frame.
        var late = new Material();
        fx.m_materialList.Add(late);
        Frames(1);
        Assert.False(late.HasFloat("_Scale"));
    }

    /// <summary>
    /// The sum is clamped: 0.8 + 0.7 ends at 1 and 0.4 - 0.9 at 0.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.3f, 0.8f)]
    [InlineData(0.8f, 0.7f, 1f)]
    [InlineData(0.4f, -0.9f, 0f)]
    public void Stress_keeps_trauma_between_zero_and_one(float start, float stress, float trauma)
    {
        var receiver = new SceneObject("shaker").AddBehaviour<StressReceiver>();
        receiver._trauma = start;
        receiver.InduceStress(stress);
        Assert.Equal(trauma, receiver._trauma, 5);
    }

    [Fact]
    public void A_shake_moves_the_object_decays_and_is_taken_off_exactly_once()
    {
        var receiver = new SceneObject("shaker").AddBehaviour<StressReceiver>();
        var home = new Vector3(1, 2, 3);
        receiver.Transform.LocalPosition = home;
        // Without trauma the effect must not touch the transform at all.
        Frames(5);
        Assert.Equal(home, receiver.Transform.LocalPosition);

        receiver.InduceStress(0.5f);
        var moved = false;
        for (var i = 0; i < 20; i++)
        {
            Frames(1);
            moved |= Vector3.Distance(receiver.Transform.LocalPosition, home) > 0.01f;
            // Something else moves the object during the shake, 20 * 0.1 = 2 units in all. The
            // shake must remove just its own offset and keep this movement, rather than restore a
            // remembered position.
            receiver.Transform.LocalPosition += new Vector3(0, 0, 0.1f);
        }
        Assert.True(moved);
        Frames(30);
        Assert.Equal(0f, receiver._trauma);
        Assert.Equal(Vector3.Zero, receiver._lastPosition);
        var expected = home + new Vector3(0, 0, 2f);
        Assert.True(Vector3.Distance(expected, receiver.Transform.LocalPosition) < 1e-4f, $"{receiver.Transform.LocalPosition}");
        // A quaternion and its negative are the same rotation, so a dot product near -1 counts as
        // well.
        Assert.True(Quaternion.Dot(Quaternion.Identity, receiver.Transform.LocalRotation) is > 0.99999f or < -0.99999f);
        // More frames after the shake has died show that the last offset is not subtracted again.
        Frames(5);
        Assert.True(Vector3.Distance(expected, receiver.Transform.LocalPosition) < 1e-4f);
    }

    [Fact]
    public void Rotate_spins_a_hundred_degrees_a_second_about_the_vertical()
    {
        var obj = new SceneObject("spinner");
        obj.Transform.EulerAngles = new Vector3(0, 30, 0);
        var rotate = obj.AddBehaviour<Rotate>();
        Frames(30);
        // 30 frames are half a second, so 30 + 100 * 0.5 = 80 degrees.
        Assert.Equal(80f, rotate.angle.Y, 3);
        var forward = obj.Transform.Forward;
        Assert.Equal(MathF.Sin(80 * MathF.PI / 180), forward.X, 3);
        Assert.Equal(0f, forward.Y, 4);
    }

    [Fact]
    public void Look_at_camera_faces_the_main_camera()
    {
        MainCamera(new Vector3(0, 5, -10));
        var card = new SceneObject("card");
        card.Transform.Position = new Vector3(0, 5, 10);
        card.AddBehaviour<LookAtCamera>();
        Frames(1);
        var f = card.Transform.Forward;
        // The card stands at z = 10 and the camera at z = -10, at equal height, so facing it means
        // looking straight along -Z.
        Assert.Equal(-1f, f.Z, 4);
        Assert.Equal(0f, f.Y, 4);
    }

    [Fact]
    public void Reflect_sets_up_a_hand_rendered_mirror_camera_below_the_surface()
    {
        // The camera is aimed before the frame runs, because the mirror camera takes its pose from
        // it.
        MainCamera(new Vector3(0, 3, -6)).Transform.LookAt(new Vector3(0, 0, 4));
        var water = new SceneObject("water") { Layer = Reflect.WaterLayer };
        water.Transform.Position = new Vector3(0, 1, 0);
        var mat = new Material();
        water.AddBehaviour<MeshRenderer>().Material = mat;
        var reflect = water.AddBehaviour<Reflect>();
        Frames(1);

        var cam = reflect.m_refCamera!;
        Assert.Equal("reflCamera", cam.Name);
        Assert.True(cam.Manual);
        // The mirror camera leaves out the water layer, so the surface does not appear in its own
        // reflection.
        Assert.Equal(0, cam.CullingMask & (1 << Reflect.WaterLayer));
        Assert.Equal((Screen.Width / 2, Screen.Height / 2), (cam.Target!.Width, cam.Target.Height));
        Assert.Same(cam.Target, mat.GetTexture(Reflect.ReflectTex));
        // The surface is at y = 1, so an eye at y = 3 is mirrored to 2 * 1 - 3 = -1, with x and z
        // unchanged.
        Assert.True(Vector3.Distance(new Vector3(0, -1, -6), cam.Transform.Position) < 1e-4f);
        // The mirrored eye looks up at the mirror image of the point the real one looks down at.
        var toTarget = Vector3.Normalize(new Vector3(0, 2, 4) - new Vector3(0, -1, -6));
        Assert.True(Vector3.Dot(cam.Transform.Forward, toTarget) > 0.9999f, $"{cam.Transform.Forward}");
        // The clip plane is the water surface: an upward normal, with the surface's height of 1 in
        // the last component.
        Assert.Equal(new Vector4(0, 1, 0, 1), cam.ObliqueClipPlane);

        SceneObject.Destroy(water);
        Frames(1);
        // The mirror camera is made by the effect, so it has to go when the water does.
        Assert.True(cam.IsDestroyed);
    }
}
