using Cadenzo.Engine;

namespace Cadenzo.Templates;

/// <summary>Makes a theme set's look the world's when the set is shown: sky, fog, ambient and the sun's colour.</summary>
sealed class ThemeSky : Behaviour
{
    public ThemeLook? Look;
    public Light? Sun;

    protected override void OnEnable()
    {
        if (Look is null) return;
        Look.Apply();
        if (Sun is not null && !Sun.Object.IsDestroyed)
        {
            Sun.Color = Look.Sun;
            Sun.Transform.EulerAngles = Look.SunAngles;
        }
    }
}
