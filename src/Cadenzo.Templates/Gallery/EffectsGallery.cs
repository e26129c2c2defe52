/*
 * Builds a small stage on which several scene behaviours can be seen at once. Build sets the sky
 * and ambient light, adds camera and sun, then gives each prop a mesh, a material and the one
 * behaviour it is there to show. The props do not depend on each other, but each is placed before
 * its behaviour is added. Lit supplies the plain glossy materials.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.WorldParts;

namespace Cadenzo.Templates;

/// <summary>
/// The scene effects in one small lit scene: a mirror floor, a star sign that turns to the
/// camera, spinning and shaking props, and a pad wired to the music.
/// </summary>
public static class EffectsGallery
{
    public static void Register() => Gallery.Add("world-effects", Build, 0.6);

    static SceneObject Build()
    {
        RenderSettings.SkyTop = Color.Hex("#0d0b2e");
        RenderSettings.SkyHorizon = Color.Hex("#7a3f9e");
        RenderSettings.SkyBottom = Color.Hex("#1a1140");
        RenderSettings.Ambient = new Color(0.42f, 0.36f, 0.58f);

        var root = new SceneObject("Effects gallery");
        var cam = Child(root, "Camera", new Vector3(0, 3, -7));
        cam.Tag = "MainCamera";
        cam.Transform.EulerAngles = new Vector3(18, 0, 0);
        cam.AddBehaviour<Camera>().FieldOfView = 60;
        var sun = Child(root, "Sun", Vector3.Zero);
        sun.Transform.EulerAngles = new Vector3(50, -30, 0);
        sun.AddBehaviour<Light>().Color = Color.Hex("#fff1e0");

        var floor = Child(root, "Water", new Vector3(0, 0, 2));
        floor.Layer = Reflect.WaterLayer;
        Render(floor, MeshBuilder.Plane(60, 60), Lit(Color.Hex("#1c2356"), 0.8f));
        floor.AddBehaviour<Reflect>();

        var sign = Child(root, "Star sign", new Vector3(-1.8f, 3.6f, 6));
        sign.AddBehaviour<LookAtCamera>();
        var face = Child(sign, "Face", Vector3.Zero);
        // The plane mesh lies flat, as the floor uses it, so a quarter turn stands it up. The turn
        // sits on a child because LookAtCamera works on the parent.
        face.Transform.LocalEulerAngles = new Vector3(-90, 0, 0);
        // Additive blending adds the star's light to what is behind it, and without depth writes
        // the quad does not block what is drawn later.
        var star = new Material(Shaders.Unlit, "star") { MainTexture = ParticleTextures.Star, Blend = BlendMode.Additive, DoubleSided = true, ZWrite = false };
        star.Color = Color.Hex("#ffd36e");
        Render(face, MeshBuilder.Plane(1.6f, 1.6f), star);

        var spinner = Child(root, "Spinner", new Vector3(-0.6f, 1.1f, 3));
        spinner.Transform.EulerAngles = new Vector3(0, 20, 0);
        Render(spinner, MeshBuilder.RoundedBox(new Vector3(1.4f, 1.4f, 1.4f), 0.2f), Lit(Color.Hex("#ff5fa8"), 0.5f));
        spinner.AddBehaviour<Rotate>();

        var shaker = Child(root, "Shaker", new Vector3(1.8f, 0.8f, 2.5f));
        Render(shaker, MeshBuilder.Sphere(0.7f), Lit(Color.Hex("#5ff2c4"), 0.6f));
        shaker.AddBehaviour<StressReceiver>().InduceStress(1);

        var pad = Child(root, "Music pad", new Vector3(0, 0.2f, 6));
        var padMat = Lit(Color.Hex("#ffb547"), 0.4f);
        // The glow starts at a twentieth of the pad's tint. The material handed to the renderer is
        // also the one in MusicEffect's list, so both must go on naming the same object.
        padMat.SetVector(MusicEffect.EmissionColor, Color.Hex("#ffb547").ToVector4() * 0.05f);
        Render(pad, MeshBuilder.RoundedBox(new Vector3(3, 0.3f, 1.6f), 0.12f), padMat);
        pad.AddBehaviour<MusicEffect>().m_materialList = [padMat];
        return root;
    }

    static Material Lit(Color tint, float gloss)
    {
        // A new material for each call, so a value set on one prop leaves the others alone.
        var mat = new Material(Shaders.Lit) { Color = tint };
        mat.SetFloat("_Glossiness", gloss);
        return mat;
    }


}
