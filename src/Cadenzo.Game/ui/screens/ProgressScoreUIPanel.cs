using Cadenzo.Engine;

namespace Cadenzo.Zel;

/// <summary>The HUD's progress bar with its three marks.</summary>
public class ProgressScoreUIPanel : Behaviour
{
    /// <summary>The endless loop whose medals the marks show, 0 for the plain stars.</summary>
    public int EndlessLoop { get; private set; }

    /// <summary>Shows the medals of endless loop <paramref name="number"/>: 1 stars, 2 crowns, 3 trophies.</summary>
    public void InitEndlessMode(int number) => EndlessLoop = number;
}
