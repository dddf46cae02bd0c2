using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orrwn.Platform;

/// <summary>How crashes and usage are reported. Levels and modes are the service's numbers; rates are percentages.</summary>
public sealed class CrashOptions
{
    /// <summary>Left out of the JSON text, which is both logged and stored.</summary>
    [JsonIgnore]
    public string ClientToken { get; init; } = "";

    public bool Enabled { get; set; }
    public string Environment { get; set; } = "";
    public string ServiceName { get; set; } = "";
    public int BatchSize { get; set; }
    public int UploadFrequency { get; set; }
    public int BatchProcessingLevel { get; set; }
    public bool ReportsCrashes { get; set; }
    public bool ForwardsLog { get; set; }
    public int LowestForwardedLevel { get; set; }
    public bool MonitorsUsers { get; set; }
    public bool TracksScenes { get; set; }
    public float SessionSampleRate { get; set; }
    public float TraceSampleRate { get; set; }
    public int TraceContextInjection { get; set; }
    public int Verbosity { get; set; }
    public float TelemetrySampleRate { get; set; }

    public string ToJson() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web);
}
