using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Game.Tests.game;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.gameplay;

/// <summary>
/// A level scene with the run's own parts (rail, camera and its target, song source and player,
/// the element catalogue, a ball template) and a level of plain pads, loaded as the loading
/// system would hand it over.
/// </summary>
public abstract class RunTest : GameDataTest
{
    protected const string BallTemplate = "Prefab/TestBall";
    protected const float Speed = 10;
    protected const float LeadIn = 1.5f;
    protected const float FinishZ = 200;

    protected readonly GameControllerForRuntime Ctrl;
    protected readonly Railway Rail;
    protected readonly CameraUtility View;
    protected readonly AudioSource Music;
    protected readonly Elements Kit;
    protected readonly datatable_level Row;

    protected RunTest()
    {
        zr_const.SlideSpeed = 6;
        zr_const.IntHP = 3;
        zr_const.ReviveHP = 1;
        zr_const.InvincibleTime = 1;
        zr_const.CameraDamp = 0.5f;
        Row = Song(2, "song");
        Row.speedAdd = [0, 0.1f, 0.2f];
        Data.Roles = [new RoleAssets { Name = "1", Main = BallTemplate }];
        Catalogue(Song(1, "tutorial"), Row, Song(3, "s3"), Song(4, "s4"));
        Data.PlayerPlayMusicID = "song";
        TemplateLibrary.Register(BallTemplate, BuildBall);

        Kit = new SceneObject("Elements").AddBehaviour<Elements>();
        Kit.Sources = [PadTemplate()];
        Rail = new SceneObject("Railway").AddBehaviour<Railway>();
        Rail.StartWorldRight = Vector3.UnitX;
        var camera = new SceneObject("Camera");
        View = camera.AddBehaviour<CameraUtility>();
        View.Target = new SceneObject("Target", camera.Transform).Transform;
        var controller = new SceneObject("GameController");
        Ctrl = controller.AddBehaviour<GameControllerForRuntime>();
        Music = controller.AddBehaviour<AudioSource>();
        Ctrl.maudioSource = Music;
        Ctrl.mplayer = controller.AddBehaviour<SongPlayer>();
        Ctrl.railway = Rail;
        Ctrl.camera = View;
    }

    /// <summary>A level of pads: "Start" at the origin, one pad every 10 units, "FinishJump" at the end.</summary>
    protected static MapData Level(float speed = Speed, float leadIn = LeadIn, float finish = FinishZ, params ElementData[] extra)
    {
        var map = new MapData { name = "level", forwardSpeed = speed, delayTime = leadIn };
        map.songTiming.clip = AudioClip.Create("song", new float[8000 * 60], 1, 8000);
        map.elements.Add(new ElementData { name = "Start", jumpDistance = 10 });
        for (var z = 10f; z < finish; z += 10) map.elements.Add(new ElementData { name = "Jump", pos = new Vector3(0, 0, z), jumpDistance = 10 });
        map.elements.AddRange(extra);
        map.elements.Add(new ElementData { name = "FinishJump", pos = new Vector3(0, 0, finish), jumpDistance = 5 });
        return map;
    }

    /// <summary>Loads the level and spawns the ball, as a finished load does.</summary>
    protected void Load(MapData? map = null)
    {
        Ctrl.musicInfo = Row;
        Ctrl.LoadFinish(map ?? Level());
        Frames(1);
        Assert.True(Ctrl.ready);
    }

    /// <summary>The pads have no contact volumes, so a ball that must not fall is made invincible for good.</summary>
    protected void KeepBallUp() => Ball.IsInvincible = true;

    protected static void Calibrate(float seconds) => Prefs.SetFloat("User_Delay_Time", seconds);

    protected BaseBall Ball => Ctrl.mainBall!;

    /// <summary>The pad of the track at <paramref name="z"/>.</summary>
    protected Pad PadAt(float z) => (Pad)Ctrl.map!.all.First(e => e is Pad && e.Transform.Position.Z == z);

    protected bool Heard => Music.IsPlaying && !Music.Mute;

    /// <summary>What the rail's place stands for in the song, calibration taken off.</summary>
    protected double RailSongTime => Rail.ExactZ / Speed - Ctrl.mapSrc!.delayTime - Ctrl.UserDelayTime;

    static SceneObject BuildBall()
    {
        var root = new SceneObject("Role");
        var ball = root.AddBehaviour<Ball>();
        root.AddBehaviour<SphereCollider>().Radius = 0.25f;
        ball.ballModelObj = new SceneObject("Model", root.Transform);
        ball.ballRoleObj = new SceneObject("Body", ball.ballModelObj.Transform);
        return root;
    }

    static Pad PadTemplate()
    {
        var template = new SceneObject("PadTemplate");
        template.SetActive(false);
        return template.AddBehaviour<Pad>();
    }
}

/// <summary>
/// A plain pad: a jump that records what the run asks of it and puts the ball on itself when
/// touched, and nothing more.
/// </summary>
public sealed class Pad : Jump
{
    public readonly List<float> Updates = [];
    public int Entered, Resets, Revived;

    public override void TriggerEnter(BaseBall ball)
    {
        Entered++;
        ball.OnTileEnter(this);
    }

    public override void PreInitialize(ElementData data)
    {
        updateType = data.UpdateType;
        istheme = data.isTheme;
        mfendPos = data.mfendPos;
        JumpDistance = initJumpDistance = data.jumpDistance;
    }

    public override void Initialize()
    {
        posZ = Transform.Position.Z;
        posX = Transform.Position.X;
        mfstartMove = Transform.Position;
    }

    public override void UpdateElement(float dis) => Updates.Add(dis);
    public override void ResetElement() => Resets++;
    public override void ResetAfter() => mfstartMove = Transform.Position;
    public override void OnRevive() => Revived++;
    public override void DisableUpdate() => update = false;
    public override float GetPercent(float dis) => 1;
    public override float TileHeight => 0.5f;
}
