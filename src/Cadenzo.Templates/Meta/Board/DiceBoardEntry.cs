using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Templates;

/// <summary>
/// On the start screen: the first time it shows after the tutorial, the board event switches to
/// the dice board, whose fourteen days start then, so that the screen's dice button works.
/// </summary>
sealed class DiceBoardEntry : Behaviour
{
    protected override void OnEnable()
    {
        if (GameCacheData.Instance is not { GuideInternalStart: not 0, MonopolyPlayDiceNumber: not 1 }) return;
        Object.Get<InternalStartPlayUIPanel>()?.MonopolyOrPlayDice();
    }
}
