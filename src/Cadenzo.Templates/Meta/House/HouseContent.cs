using Cadenzo.Zel;

namespace Cadenzo.Templates;

/// <summary>The cat house: its floors, furniture, seats, tutorial and loading screen.</summary>
static class HouseContent
{
    public static void Register()
    {
        CoreScreens.Register<CatHouseBuildingUIPanel>(HouseTemplate.Build);
        CoreScreens.Register<BuildLoading>(BuildLoadingTemplate.Build);
        HouseGallery.Register();
    }
}
