using Cadenzo.Zel;

namespace Cadenzo.Templates;

/// <summary>The challenge songs, the daily reward board and the dice board.</summary>
static class BoardContent
{
    public static void Register()
    {
        CoreScreens.Register<ChallengeLevelUIPanel>(ChallengeTemplate.Build);
        CoreScreens.Register<PlayDiceUIPanel>(DiceTemplate.Build);
        CoreScreens.Register<DailyRewardUIPanel>(DailyTemplate.Build);
        BoardGallery.Register();
    }
}
