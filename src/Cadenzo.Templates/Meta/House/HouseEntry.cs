using Cadenzo.Engine;
using Cadenzo.Zel;
using VelmoFramework;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>
/// The lobby's way into the cat house: a round amber button with the little house on it, that
/// opens the house's curtain.
/// </summary>
public static class HouseEntry
{
    public static SceneObject Button(float size = 112)
    {
        var button = IconButton(Icons.Cat, ButtonStyle.Amber, size);
        button.Object.Name = "CatHouseButton";
        if (button.Face?.Object.Transform.Find("Icon_" + Icons.Cat)?.Object.Get<Image>() is { } icon)
            icon.Sprite = HouseArt.Emblem();
        button.Object.AddBehaviour<HouseDoor>().door = button;
        return button.Object;
    }
}

/// <summary>Opens the cat house from the lobby, behind its loading curtain.</summary>
sealed class HouseDoor : Behaviour
{
    public Button? door;

    protected override void OnStart()
    {
        if (door is not { } button) return;
        button.OnClick += () =>
        {
            UIManager.Instance.GetPanel<AudioUIPanel>()?.ButonClickAudio();
            UIManager.Instance.OpenPanel<BuildLoading>(true);
        };
    }
}
