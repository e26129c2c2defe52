using VelmoFramework;

namespace Cadenzo.Zel;

// The shops of characters and scenes, the trial, the skin progress and the login calendar; each is filled in under its own template.

[UIPanel("NewSkin_UIPanel")]
public class NewSkinUIPanel : BaseUIPanel;
