using System.Text.Json;

namespace Jigsaw.Engine;

/// <summary>A component that tells the inspection about itself.</summary>
public interface IInspectable
{
    /// <summary>Writes the members of the object's "info".</summary>
    void Describe(Utf8JsonWriter info);
}

/// <summary>Describes what is on screen as JSON, so that a test can find its way with real input.</summary>
public static class Inspection
{
    /// <param name="more">Writes members of the host's own, such as how its drawing is checked.</param>
    public static void Write(
        Stream stream,
        IEnumerable<double> frameMs,
        Func<Vector2, Vector2> screenToWindow,
        Action<Utf8JsonWriter>? more = null
    )
    {
        using var json = new Utf8JsonWriter(stream);
        json.WriteStartObject();
        json.WriteNumber("frame", Time.Frame);
        json.WriteString("scene", Scenes.Top?.Name);
        json.WriteNumber("errors", App.Current.ErrorCount);
        WriteNumbers(json, "frameMs", frameMs.Select(time => Math.Round(time, 2)));
        more?.Invoke(json);
        json.WriteStartArray("objects");
        foreach (var sceneObject in Scenes.ActiveObjects)
            WriteObject(json, sceneObject, screenToWindow(ScreenCentre(sceneObject)));
        json.WriteEndArray();
        json.WriteEndObject();
    }

    /// <summary>The centre of an object's UI rectangle, else of its collider, else its origin, on the screen.</summary>
    public static Vector2 ScreenCentre(SceneObject sceneObject)
    {
        Canvas.UpdateLayouts();
        var transform = sceneObject.Transform;
        var centre = transform is RectTransform rect
            ? transform.ToWorld(new Vector3(rect.Rect.Centre, 0))
            : sceneObject.Get<BoxCollider>()?.Bounds.Centre ?? transform.Position;
        if (sceneObject.GetInParents<Canvas>() is { } canvas)
            return canvas.WorldToScreen(centre);

        var camera = Camera.Active.Where(each => each.Layers.Has(sceneObject.Layer)).MaxBy(each => each.Order);
        return camera?.WorldToScreen(centre).AsVector2() ?? Vector2.Zero;
    }

    private static void WriteObject(Utf8JsonWriter json, SceneObject sceneObject, Vector2 at)
    {
        json.WriteStartObject();
        json.WriteString("path", sceneObject.Path);
        json.WriteStartArray("components");
        foreach (var component in sceneObject.Components)
            json.WriteStringValue(component.GetType().Name);
        json.WriteEndArray();
        WriteNumbers(json, "at", new[] { at.X, at.Y }.Select(value => float.IsFinite(value) ? Math.Round(value) : 0));
        if (sceneObject.Get<ILabel>() is { } label)
            json.WriteString("text", label.Value);
        if (sceneObject.Get<IInspectable>() is { } inspectable)
        {
            json.WriteStartObject("info");
            inspectable.Describe(json);
            json.WriteEndObject();
        }

        json.WriteEndObject();
    }

    private static void WriteNumbers(Utf8JsonWriter json, string name, IEnumerable<double> numbers)
    {
        json.WriteStartArray(name);
        foreach (double number in numbers)
            json.WriteNumberValue(number);
        json.WriteEndArray();
    }
}
