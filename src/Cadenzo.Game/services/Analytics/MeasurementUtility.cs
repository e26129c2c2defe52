using Cadenzo.Engine;
using Cadenzo.Platform;

namespace Cadenzo.Zel;

#pragma warning disable CA2211

/// <summary>
/// Checks the measurement service's dependencies once, when its object starts, on its own and
/// apart from the start-up sequence; the ad layer's measurement events go out whatever the result.
/// </summary>
public sealed class MeasurementUtility : Behaviour
{
    /// <summary>The service's default app, once everything it needs is there.</summary>
    public static MeasurementApp? app;

    protected override void OnStart() =>
        PlatformServices.Measurement.CheckDependencies(status =>
        {
            if (status == DependencyStatus.Available) app = PlatformServices.Measurement.DefaultApp;
            else Log.Error($"Could not resolve all measurement dependencies: {status}");
        });
}
