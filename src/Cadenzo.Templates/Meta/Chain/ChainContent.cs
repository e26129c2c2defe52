using Cadenzo.Zel;

namespace Cadenzo.Templates;

/// <summary>The pop-ups of the lobby's automatic chain and of the rewards: free gold, the recommended song, the star-task reward, the reward package, rating and the scratch card.</summary>
static class ChainContent
{
    public static void Register()
    {
        CoreScreens.Register<GoldUIPanel>(GoldTemplate.Build);
        ChainGallery.Register();
    }
}
