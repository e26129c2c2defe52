using System.Numerics;
using Cadenzo.Engine;
using static Cadenzo.Templates.WorldParts;

namespace Cadenzo.Templates;

/// <summary>
/// The cat itself, "Model/Node/Ball01/Cat" with its animations on "Cat": what the ball carries
/// upright inside its shell, what the shops show, and what the tail copies.
/// </summary>
static class CatFigure
{
    /// <summary>The cat's height in the ball: its feet, where "Cat" stands, below the ball's centre.</summary>
    const float Feet = -0.2f;
    const float Size = 0.9f;

    public static SceneObject Build(CatLook look, Transform? parent = null)
    {
        var model = new SceneObject("Model", parent);
        var node = Child(model, "Node", Vector3.Zero);
        var ball01 = Child(node, "Ball01", Vector3.Zero);
        var cat = Child(ball01, "Cat", new Vector3(0, Feet, 0));
        cat.Transform.LocalScale = new Vector3(Size);
        var pose = Child(cat, "Pose", Vector3.Zero);
        Render(Child(pose, "Body", new Vector3(0, CatModel.R, 0)), CatModel.Body(look), Surfaces.Paint("cat", Color.White, 0.35f, rim: Color.White.WithAlpha(0.15f))).CastsShadow = true;
        Render(Child(pose, "Eyes", new Vector3(0, CatModel.R + 0.035f, 0)), CatModel.Eyes(look), Surfaces.Paint("cat eyes", Color.White, 0.9f));
        var tail = Child(pose, "Tail", new Vector3(0, CatModel.R - 0.1f, -0.17f));
        tail.Transform.LocalEulerAngles = new Vector3(-55, 0, 0);
        Render(tail, CatModel.Tail(look), Surfaces.Paint("cat", Color.White, 0.35f, rim: Color.White.WithAlpha(0.15f)));
        cat.AddBehaviour<Animator>().Graph = CatMotion.For(look.Temper);
        return model;
    }
}
