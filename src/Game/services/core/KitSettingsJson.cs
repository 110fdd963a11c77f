using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Torvik.TorvikABTesting.Scripts.Model;

namespace TSDK;

/// <summary>
/// The kit's settings records, read and written through generated code: no reflection over their fields at run
/// time. Fields are included and keys are exact, as the engine's JSON utility reads them.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(MediationData))]
[JsonSerializable(typeof(AttributionData))]
[JsonSerializable(typeof(RealConfig))]
[JsonSerializable(typeof(StubMediationData))]
internal sealed partial class KitSettingsJson : JsonSerializerContext
{
    static int _warmed;

    /// <summary>
    /// Writes and reads each record once on a pool thread, so the code the library still compiles on first use
    /// (its parts made for number, flag and choice fields) is ready before the first interstitial reads
    /// "mediation_conf" at the end of a match. Only the first call does anything.
    /// </summary>
    public static void WarmUpInBackground()
    {
        if (Interlocked.Exchange(ref _warmed, 1) == 1) return;
        ThreadPool.UnsafeQueueUserWorkItem(static _ =>
        {
            try
            {
                RoundTrip(new MediationData(), Default.MediationData);
                RoundTrip(new AttributionData(), Default.AttributionData);
            }
            catch (Exception e) when (e is JsonException or NotSupportedException) { /* the real read reports it */ }
        }, null);
    }

    static void RoundTrip<T>(T value, JsonTypeInfo<T> info) => JsonSerializer.Deserialize(JsonSerializer.Serialize(value, info), info);
}
