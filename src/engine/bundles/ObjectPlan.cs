/*
 * Builds scene objects from a bundle's JSON in two steps. The constructor first reads the whole
 * tree and refuses unknown components, so a bad tree throws before any object is made. Later,
 * Create makes an object and calls Fill, which calls Create for each child; ToTemplate hands the
 * same Fill to a template. Assets are looked up only in Fill, so the bundles that supply them must
 * be loaded by then.
 */
using System.Text.Json;

namespace Jigsaw.Engine;

/// <summary>A scene object as a bundle describes it in JSON, with its components and its children.</summary>
internal sealed class ObjectPlan
{
    private readonly PartSettings _settings;
    /// <summary>
    /// Its presence alone makes the object a UI one; the outer "position" is then not read.
    /// </summary>
    private readonly PartSettings? _rect;
    private readonly List<(Action<SceneObject, PartSettings> Add, PartSettings Settings)> _parts;
    private readonly List<ObjectPlan> _children;

    /// <exception cref="InvalidDataException">It names a component that bundles may not use.</exception>
    public ObjectPlan(JsonElement json, Bundle bundle)
    {
        _settings = new PartSettings(json, bundle);
        _rect = json.TryGetProperty("rect", out var rect) ? new PartSettings(rect, bundle) : null;
        _parts = [.. Items(json, "components").Select(part => Part(new PartSettings(part, bundle)))];
        _children = [.. Items(json, "children").Select(child => new ObjectPlan(child, bundle))];
    }

    public Template ToTemplate(string name) => new(name, Fill, isUi: _rect is not null);

    public void Create(Transform? parent) =>
        Fill(new SceneObject(_settings.Text("name"), parent, isUi: _rect is not null, asleep: false));

    private static JsonElement[] Items(JsonElement json, string name) =>
        json.TryGetProperty(name, out var list) ? [.. list.EnumerateArray()] : [];

    /// <summary>
    /// A missing "type" is refused as well, and letter case counts: "image" does not find "Image".
    /// </summary>
    private static (Action<SceneObject, PartSettings>, PartSettings) Part(PartSettings settings) =>
        StandardParts.All.GetValueOrDefault(settings.Text("type")) is { } add
            ? (add, settings)
            : throw new InvalidDataException($"A bundle may not use the component \"{settings.Text("type")}\".");

    /// <summary>
    /// Absent anchors and pivot keep what the rect already has, while an absent position or size
    /// becomes zero.
    /// </summary>
    private static void Place(RectTransform rect, PartSettings settings)
    {
        rect.AnchorMin = settings.Pair("anchorMin", rect.AnchorMin);
        rect.AnchorMax = settings.Pair("anchorMax", rect.AnchorMax);
        rect.Pivot = settings.Pair("pivot", rect.Pivot);
        rect.AnchoredPosition = settings.Pair("position");
        rect.SizeDelta = settings.Pair("size");
    }

    private void Fill(SceneObject target)
    {
        target.IsActive = _settings.Flag("active", fallback: true);
        target.Transform.LocalAngles = _settings.Triple("angles");
        target.Transform.LocalScale = _settings.Triple("scale", Vector3.One);
        if (_rect is null)
            target.Transform.LocalPosition = _settings.Triple("position");
        else
            Place(target.Rect, _rect);

        // Parts go on once the target is placed and before this plan's children are made.
        _parts.ForEach(part => part.Add(target, part.Settings));
        _children.ForEach(child => child.Create(target.Transform));
    }
}
