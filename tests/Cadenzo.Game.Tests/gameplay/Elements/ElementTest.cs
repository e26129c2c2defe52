using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Templates;
using Cadenzo.Zel;
using VelmoFramework;

namespace Cadenzo.Game.Tests.gameplay.TrackElements;

/// <summary>
/// A loaded run with a theme controller on its rail, into which a test lays its own hand-built
/// elements: a box volume of the usual size and whatever children the element looks for.
/// </summary>
public abstract class ElementTest : RunTest
{
    protected readonly ThemeController Themes;
    /// <summary>The HUD, opened before the level as the game opens it, for the elements that report to it.</summary>
    protected readonly InternalUIController Hud;

    protected ElementTest()
    {
        InterfaceRoot.Register();
        TemplateLibrary.Register("UI/Panel/Internal_UIPanel", HudTemplate.Build);
        InterfaceRoot.Build();
        Hud = UIManager.Instance.OpenPanel<InternalUIController>()!;
        Themes = Rail.Object.AddBehaviour<ThemeController>();
        Load();
    }

    /// <summary>Lays an element as the track builder does: placed, given its record, set up and shown in place.</summary>
    protected T Place<T>(string name, Vector3 at, CubeType kind, ElementData? record = null, Action<SceneObject>? dress = null,
        Action<T>? setup = null) where T : BaseElement, new()
    {
        var o = new SceneObject(name, Ctrl.map!.Transform);
        o.Transform.Position = at;
        o.AddBehaviour<BoxCollider>().Size = new Vector3(1.2f, 0.3f, 1);
        dress?.Invoke(o);
        var element = o.AddBehaviour<T>();
        element.cubeType = kind;
        element.perfectRange = 0.3f;
        setup?.Invoke(element);
        element.PreInitialize(record ?? new ElementData { name = name, pos = at });
        element.Initialize();
        if (element is Tile tile) tile.InitGenerate();
        return element;
    }

    protected static SceneObject Child(SceneObject parent, string path)
    {
        var at = parent.Transform;
        foreach (var name in path.Split('/')) at = at.Find(name) ?? new SceneObject(name, at).Transform;
        return at.Object;
    }

    /// <summary>An animator that knows the named states, the first being its default.</summary>
    protected static Animator Anim(SceneObject o, params string[] states)
    {
        var graph = new MotionGraph().Float("Blend").Float("HoldSpeed");
        foreach (var s in states) graph.State(s, null);
        var animator = o.AddBehaviour<Animator>();
        animator.Graph = graph;
        return animator;
    }

    protected void BallAt(float x, float z, BaseBall.BallState state = BaseBall.BallState.Move)
    {
        Ball.Transform.Position = new Vector3(x, 0.25f, z);
        if (Ball.CurrentState != state) Ball.ChangeStateTo(state);
    }

    /// <summary>What the run was told of one landing: "Perfect", "Great" or nothing.</summary>
    protected string Judged(Action land)
    {
        Ctrl.doubleHitNumber = 0;
        Ctrl.currentGameData.Score = 0;
        land();
        return Ctrl.doubleHitNumber == 1 ? "Perfect" : Ctrl.currentGameData.Score == 1 ? "Great" : "";
    }
}
