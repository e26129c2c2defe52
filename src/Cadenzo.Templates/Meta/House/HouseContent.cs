namespace Cadenzo.Templates;

/// <summary>The cat house: its floors, furniture, seats, tutorial and loading screen.</summary>
static class HouseContent
{
    public static void Register()
    {
    }
}
