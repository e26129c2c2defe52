using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The way from a won settlement to the skin progress of a cat that games unlock, while one is locked.
public partial class SettlementUIPanel
{
    public Button? skinProgressButton;
    RoleAssets? _skinRole;
    bool _skinDoorWired;

    void ShowSkinDoor(bool won)
    {
        if (!_skinDoorWired && skinProgressButton is not null)
        {
            _skinDoorWired = true;
            skinProgressButton.OnClick += OpenSkinProgress;
        }
        _skinRole = won && !isGuide ? Data.Roles.Find(role => role.UnlockType == RoleUnlockType.GameNumber && Data.GetRoleUnlock(role.Name) == 0) : null;
        skinProgressButton?.Object.SetActive(_skinRole is not null);
    }

    void OpenSkinProgress()
    {
        ButtonClickAudio();
        if (_skinRole is { } role) Ui.OpenPanel<NewSkinUIPanel>(role);
    }
}
