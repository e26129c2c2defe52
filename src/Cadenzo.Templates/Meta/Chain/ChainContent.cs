using Cadenzo.Zel;

namespace Cadenzo.Templates;

/// <summary>The pop-ups of the lobby's automatic chain and of the rewards: free gold, the recommended song, the star-task reward, the reward package, rating and the scratch card.</summary>
static class ChainContent
{
    public static void Register()
    {
        CoreScreens.Register<GoldUIPanel>(GoldTemplate.Build);
        CoreScreens.Register<PopMusicUIPanel>(PopMusicTemplate.Build);
        CoreScreens.Register<PopRewardUIPanel>(PopRewardTemplate.Build);
        CoreScreens.Register<PushUIPanel>(PushTemplate.Build);
        CoreScreens.Register<RateUsUIPanel>(RateUsTemplate.Build);
        ChainGallery.Register();
    }
}
