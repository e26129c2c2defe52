using System.Numerics;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The large pictures beside the grid: the browsed cat on its stage, idling, and the browsed scene.
public partial class NewRoleShopUIPanel
{
    /// <summary>The layer the cat's stage camera draws, and no other camera.</summary>
    public const int PreviewLayer = 12;

    public void CreateRoleLeft(bool isInit, RoleAssets? role)
    {
        SceneObject.Destroy(goLeft);
        goLeft = null;
        role = isInit ? Data.GetSelectedRoleAssets(Data.PlayerPlayMusicID) : role;
        if (role is null || roleStage is null) return;
        if (Resources.Load<SceneObject>(role.Main)?.Get<Ball>()?.ballRoleObj is not { } figure) return;
        var copy = SceneObject.Copy(figure, roleStage.Anchor);
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Transform.LocalRotation = Quaternion.Identity;
        copy.Transform.LocalScale = Vector3.One;
        OnLayer(copy, PreviewLayer);
        copy.Name = role.Name;
        goLeft = copy;
        var cat = copy.Transform.Find("Node/Ball01/Cat") ?? copy.Transform.Find("Ball01/Cat");
        cat?.Object.Get<Animator>()?.Play("Idle");
    }

    static void OnLayer(SceneObject o, int layer)
    {
        o.Layer = layer;
        foreach (var child in o.Transform.Children) OnLayer(child.Object, layer);
    }

    /// <summary>The scene picture; with no scene of that name there is none.</summary>
    public void CreateTrailingLeft(bool isInit, RoleAssets? scene)
    {
        if (isInit)
        {
            var name = GlobalController.GetSystem<IThemeSystem>().GetSelectedThemeScene();
            scene = allSceneList.Find(s => s.Name == name);
        }
        SceneObject.Destroy(curGround);
        curGround = null;
        if (scene is null || goTrailingParentLeft is null) return;
        if (Resources.Load<SceneObject>(scene.Main) is not { } picture) return;
        var copy = SceneObject.Copy(picture, goTrailingParentLeft);
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Transform.LocalScale = Vector3.One;
        copy.Name = scene.Name;
        curGround = copy;
    }
}
