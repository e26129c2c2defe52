namespace Cadenzo.Engine;

public static partial class AssetSystem
{
    /// <summary>
    /// Delivery conditions that shipped content never meets, for tests: assets still to download,
    /// failing requests, a failing or changed catalogue.
    /// </summary>
    public static class Simulate
    {
        static readonly Dictionary<string, long> Sizes = new(StringComparer.Ordinal);
        static readonly Dictionary<string, AssetError> Failures = new(StringComparer.Ordinal);

        /// <summary>How fast a simulated download goes, in bytes per second of real time.</summary>
        public static double BytesPerSecond { get; set; } = 1_000_000;

        /// <summary>When set, the catalogue check fails with this error.</summary>
        public static AssetError? CatalogCheckError { get; set; }

        /// <summary>What the next catalogue check reports as changed.</summary>
        public static List<string> ChangedCatalogs { get; } = [];

        /// <summary>The address must first download this many bytes; the load then takes longer and reports progress.</summary>
        public static void SetDownloadSize(string address, long bytes) => Sizes[address] = bytes;

        /// <summary>Where the simulated downloads come from; a failed request names its file under it.</summary>
        public static string RemoteLoadPath { get; set; } = DefaultRemoteLoadPath;

        const string DefaultRemoteLoadPath = "https://assets.cadenzo.invalid/content";

        /// <summary>Loads of the address fail as a web request would, with a response code and message, at that url.</summary>
        public static void FailLoads(string address, long responseCode, string message, string? url = null) =>
            Failures[address] = new AssetError(responseCode, message, url ?? $"{RemoteLoadPath}/{address}");

        public static void StopFailing(string address) => Failures.Remove(address);

        internal static long SizeOf(string address) => Sizes.GetValueOrDefault(address);

        internal static AssetError? FailureOf(string address) => Failures.GetValueOrDefault(address);

        // Once downloaded it is on the device: the next query reports nothing left to fetch.
        internal static void Downloaded(string address) => Sizes.Remove(address);

        internal static void Reset()
        {
            Sizes.Clear();
            Failures.Clear();
            ChangedCatalogs.Clear();
            CatalogCheckError = null;
            BytesPerSecond = 1_000_000;
            RemoteLoadPath = DefaultRemoteLoadPath;
        }
    }
}
