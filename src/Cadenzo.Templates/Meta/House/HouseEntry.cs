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
        if (button.Object.GetInChildren<Image>(includeInactive: true) is { } _ &&
            button.Face?.Object.Transform.Find("Icon_" + Icons.Cat)?.Object.Get<Image>() is { } icon)
            icon.Sprite = HouseArt.Emblem();
        button.Object.AddBehaviour<HouseDoor>();
        return button.Object;
    }
}

/// <summary>Opens the cat house from the lobby, behind its loading curtain.</summary>
sealed class HouseDoor : Behaviour
{
    protected override void OnStart()
    {
        if (Object.Get<Button>() is not { } button) return;
        button.OnClick += () =>
        {
            UIManager.Instance.GetPanel<AudioUIPanel>()?.ButonClickAudio();
            UIManager.Instance.OpenPanel<BuildLoading>(true);
        };
    }
}
