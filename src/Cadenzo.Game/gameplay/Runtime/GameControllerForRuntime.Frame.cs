namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The one clock of a run: each frame moves the rail, steps the ball, updates the track, counts
// progress, catches falls and pops the track in ahead of the ball.
public sealed partial class GameControllerForRuntime
{
    protected override void OnUpdate()
    {
        // Nothing moves before the first tap.
        if (!Playing) return;
        throw new NotImplementedException();
    }

    /// <summary>Progress and stars from the ball's distance, per loop in endless mode.</summary>
    void UpdateProgress() => throw new NotImplementedException();

    /// <summary>The theme controller passed a theme point: the track ahead takes the theme's looks.</summary>
    public void ThemeChange(int index) => throw new NotImplementedException();

    /// <summary>Autoplay: glides the ball sideways to the next target once it passes one.</summary>
    void AutoTwo(float pos) => throw new NotImplementedException();
}
