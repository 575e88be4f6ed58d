/*
 * Maps the "type" in a bundle's JSON to an action that builds a component from its settings and
 * adds it to an object. ObjectPlan looks the action up while parsing, where a name without an
 * entry fails, and runs it while filling, so each filled object gets its own component.
 */
namespace Jigsaw.Engine;

/// <summary>The only components that a bundle may use.</summary>
internal static class StandardParts
{
    /// <summary>
    /// The keys follow the class names, so renaming a class changes what bundles must write.
    /// </summary>
    public static IReadOnlyDictionary<string, Action<SceneObject, PartSettings>> All { get; } =
        new Dictionary<string, Action<SceneObject, PartSettings>>
        {
            [nameof(Camera)] = (target, settings) =>
                target.Add(new Camera { Background = settings.Colour("background", Colour.Black) }),
            [nameof(Canvas)] = (target, settings) => target.Add(new Canvas { Order = (int)settings.Number("order") }),
            [nameof(EventSystem)] = (target, _) => target.Add<EventSystem>(),
            [nameof(Button)] = (target, _) => target.Add<Button>(),
            [nameof(Image)] = (target, settings) => target.Add(NewImage(settings)),
            [nameof(Text)] = (target, settings) => target.Add(NewText(settings)),
        };

    /// <summary>
    /// A picture that is not found leaves the sprite null and raises no error.
    /// </summary>
    private static Image NewImage(PartSettings settings) =>
        new()
        {
            Sprite = settings.Asset<Texture>("picture") is { } picture ? new Sprite(picture) : null,
            Colour = settings.Colour("colour", Colour.White).WithAlpha(settings.Number("opacity", 1)),
            CornerRadius = settings.Number("cornerRadius"),
            Softness = settings.Number("softness"),
            TakesPointer = settings.Flag("takesPointer"),
        };

    /// <summary>
    /// An absent or malformed size gives 20, but a written 0 is a number and is kept.
    /// </summary>
    private static Text NewText(PartSettings settings) =>
        new()
        {
            Value = settings.Text("value"),
            Colour = settings.Colour("colour", Colour.Black),
            Style = new TextStyle(settings.Number("size", 20), settings.Flag("bold")),
        };
}
