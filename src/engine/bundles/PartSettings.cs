/*
 * Reads typed values out of one JSON element, so that its callers need not check the shape of the
 * data. Each reader goes through Member, which gives an undefined element for a missing name or a
 * non-object, and the kind is tested before a value is taken. Nothing is read ahead, so each call
 * looks at the JSON again.
 */
using System.Globalization;
using System.Text.Json;

namespace Jigsaw.Engine;

/// <summary>
/// What a bundle's JSON says about one component. A value that is absent or malformed gives the fallback.
/// </summary>
internal sealed class PartSettings
{
    private readonly JsonElement _json;
    private readonly Bundle _bundle;

    internal PartSettings(JsonElement json, Bundle bundle) => (_json, _bundle) = (json, bundle);

    public string Text(string name, string fallback = "") =>
        Member(name) is { ValueKind: JsonValueKind.String } text ? text.ToString() : fallback;

    public float Number(string name, float fallback = 0) => AsNumber(Member(name)) ?? fallback;

    public bool Flag(string name, bool fallback = false) =>
        Member(name) is { ValueKind: JsonValueKind.True or JsonValueKind.False } flag ? flag.GetBoolean() : fallback;

    /// <summary>
    /// The pattern wants exactly two numbers: [1, 2] fits, while [1], [1, 2, 3] and [1, "a"] give
    /// the fallback.
    /// </summary>
    public Vector2 Pair(string name, Vector2 fallback = default) =>
        Numbers(name) is [{ } x, { } y] ? new Vector2(x, y) : fallback;

    public Vector3 Triple(string name, Vector3 fallback = default) =>
        Numbers(name) is [{ } x, { } y, { } z] ? new Vector3(x, y, z) : fallback;

    /// <summary>A colour written as "#RRGGBB".</summary>
    public Colour Colour(string name, Colour fallback) =>
        uint.TryParse(Text(name).TrimStart('#'), NumberStyles.AllowHexSpecifier, null, out uint rgb)
            ? Engine.Colour.Rgb(rgb)
            : fallback;

    /// <summary>The asset that a value names, from this bundle or another that is loaded.</summary>
    public T? Asset<T>(string name)
        where T : class => _bundle.Load(Text(name)) as T ?? Bundle.Find<T>(Text(name));

    /// <summary>
    /// A number too large for a float, such as 1e99, can come out as infinity, which the last test
    /// refuses.
    /// </summary>
    private static float? AsNumber(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out float number) && float.IsFinite(number)
            ? number
            : null;

    private JsonElement Member(string name) =>
        _json.ValueKind == JsonValueKind.Object && _json.TryGetProperty(name, out var value) ? value : default;

    /// <summary>
    /// An element that is no number stays as null, so it cannot drop out and let a wrong list pass
    /// for a shorter one.
    /// </summary>
    private float?[] Numbers(string name) =>
        Member(name) is { ValueKind: JsonValueKind.Array } list ? [.. list.EnumerateArray().Select(AsNumber)] : [];
}
