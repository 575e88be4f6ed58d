using System.Text.Json.Serialization;

namespace Jigsaw.StandIns;

/// <summary>The form of the stand-ins' record files.</summary>
[JsonSourceGenerationOptions(
    WriteIndented = true,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    RespectRequiredConstructorParameters = true
)]
[JsonSerializable(typeof(PlatformRecord))]
[JsonSerializable(typeof(StandingsRecord))]
internal sealed partial class RecordJson : JsonSerializerContext;
