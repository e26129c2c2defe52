using Cadenzo.Engine;
using Cadenzo.Zel;

namespace VelmoFramework;

/// <summary>The layer a panel lives on.</summary>
public enum OpenUIType
{
    Normal = 0,
    Popup = 1,
}

/// <summary>A panel class's template name under "UI/Panel/" and its layer.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class UIPanelAttribute(string? name = null, OpenUIType uiType = OpenUIType.Normal) : Attribute
{
    public string? Name { get; } = name;
    public OpenUIType UIType { get; } = uiType;
}

/// <summary>
/// The base of every screen: the arguments of its latest opening, its lifecycle operations, the
/// shared click sound and the banner that a panel may ask for while it is shown.
/// </summary>
public abstract class BaseUIPanel : Behaviour
{
    static readonly object[] NoArguments = [];

    public object[] PanelData = NoArguments;
    public bool needCtrlBanner;

    public bool IsActive => Object.ActiveSelf;

    public virtual void OnCreated() { }
    public virtual void OnOpened() { }
    public virtual void OnClosed() { }
    public virtual void OnDestroyed() { }

    internal void ClearPanelData() => PanelData = NoArguments;

    public void ButtonClickAudio() => UIManager.Instance.GetPanel<AudioUIPanel>()?.ButonClickAudio();

    public void AutoOpenBanner(string type)
    {
        // The owner stays the owner until its own close: reopening while shown must not give it up.
        if (needCtrlBanner) return;
        if (GameManager.Instance is { IsBannerExist: true })
        {
            needCtrlBanner = false;
            return;
        }
        needCtrlBanner = true;
        if (GameCacheData.Instance is { } data) data.ShowBanner(type, data.PlayerPlayMusicID);
    }

    public void AutoCloseBanner()
    {
        if (!needCtrlBanner) return;
        needCtrlBanner = false;
        GameCacheData.Instance?.HideBanner();
    }
}
