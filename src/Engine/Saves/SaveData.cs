/*
 * Holds saved values in one dictionary per type and generates their JSON code. Unknown properties
 * and null dictionaries fail to parse, which SaveFile treats as damage.
 */
using System.Text.Json.Serialization;

namespace PocketArcade.Engine;

/// <summary>The contents of a save file.</summary>
sealed class SaveData
{
    public Dictionary<string, int> Ints { get; set; } = [];
    public Dictionary<string, float> Floats { get; set; } = [];
    /// <summary>
    /// The nullable check misses null values inside, so SaveFile.TryRead looks for them.
    /// </summary>
    public Dictionary<string, string> Strings { get; set; } = [];
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectNullableAnnotations = true,
    WriteIndented = true)]
[JsonSerializable(typeof(SaveData))]
sealed partial class SaveJson : JsonSerializerContext;
