using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.WorldParts;

namespace Cadenzo.Templates;

/// <summary>
/// The scenery of one look: a floor far below, pillars that pulse with
/// the music, and shapes that turn in the sky on both sides.
/// </summary>
static class Scenery
{
    public static void Build(SceneObject set, ThemeLook look, int theme)
    {
        var floor = Child(set, "Floor", new Vector3(0, -4, 30));
        floor.Layer = Reflect.WaterLayer;
        var floorMat = Surfaces.Paint("floor " + theme, look.Floor, 0.6f);
        Render(floor, Shapes.Get("floor", () => MeshBuilder.Plane(160, 160)), floorMat);
        // Only the lagoon mirrors its sky: a reflection doubles the drawing, so one look has it.
        if (theme == 1) floor.AddBehaviour<Reflect>();

        var pulse = new Material(Shaders.Glow, "pulse " + theme) { Color = Color.Lerp(look.SceneryA, Color.Black, 0.3f) };
        pulse.SetColor("_Emission", look.SceneryA * 0.6f);
        pulse.SetVector(MusicEffect.EmissionColor, look.SceneryA.ToVector4() * 0.5f);
        pulse.SetFloat("_GlowWidth", 0.9f);
        set.AddBehaviour<SceneryDrift>();
        var music = set.AddBehaviour<MusicEffect>();
        music.m_materialList = [pulse];
        var gem = Surfaces.Glow("gem " + theme, Color.Lerp(look.SceneryB, Color.White, 0.15f), look.SceneryB, 0.6f);
        for (var i = 0; i < 10; i++)
        {
            var side = i % 2 == 0 ? -1 : 1;
            var z = 4 + i * 7f;
            Render(Child(set, "Pillar", new Vector3(side * (6.5f + i % 3), -1, z)), Shapes.Get("tall pillar", () => MeshBuilder.Capsule(0.35f, 7f)), pulse);
            var shape = Child(set, "Shape", new Vector3(-side * (5 + i % 2 * 2.5f), 3.5f + i % 3, z + 3));
            shape.Transform.EulerAngles = new Vector3(35, 20 * i, 45);
            Render(shape, theme == 1 ? Shapes.Sphere : Shapes.Cube, gem).Transform.LocalScale = new Vector3(theme == 1 ? 1.3f : 1.1f);
            shape.AddBehaviour<Rotate>();
        }
    }
}
