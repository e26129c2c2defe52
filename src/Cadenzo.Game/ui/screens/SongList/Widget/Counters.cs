using System.Globalization;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>The song list's coin counter; it follows the currency bar's count-up, and its button offers free coins.</summary>
public class Coins : Behaviour
{
    public Text? txt;
    public Button? btn;

    public void Init(NewMusicListUIPanel2 parent)
    {
        if (btn is not null) btn.OnClick += () =>
        {
            parent.ButtonClickAudio();
            UIManager.Instance.OpenPanel<GoldUIPanel>(false);
        };
        TypeEventSystem.Global.Register<Evt_UpdateCoins>(e =>
        {
            if (txt is not null) txt.Value = e.text;
        }).UnRegisterWhenSceneObjectDestroyed(this);
    }

    public void UpdateCoin()
    {
        if (txt is not null) txt.Value = (GameCacheData.Instance?.PlayerGold ?? 0).ToString(CultureInfo.InvariantCulture);
    }
}

/// <summary>The song list's star counter: the best stars of all songs together.</summary>
public class Star : Behaviour
{
    public Text? txtStar;

    public void Init() => TypeEventSystem.Global.Register<Evt_UpdateStar>(e =>
    {
        if (txtStar is not null) txtStar.Value = e.text;
    }).UnRegisterWhenSceneObjectDestroyed(this);

    public void UpdateStar()
    {
        if (txtStar is not null) txtStar.Value = (GameCacheData.Instance?.GetAllStarCount() ?? 0).ToString(CultureInfo.InvariantCulture);
    }
}
