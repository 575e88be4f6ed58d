namespace Jigsaw.Engine;

public enum LightKind
{
    Directional,
    Point,
    Spot,
}

/// <summary>Lights what a camera sees, if the camera sees the light's layer. It shines along its z axis.</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; init; }

    /// <summary>Channels above 1 make a stronger light.</summary>
    public Colour Colour
    {
        get;
        set => App.Change(ref field, value);
    } = Colour.White;

    /// <summary>Multiplies the colour.</summary>
    public float Intensity { get; init; } = 1;

    /// <summary>The distance at which a point or spot light has faded out.</summary>
    public float Range { get; init; } = 10;

    /// <summary>The full width of a spot's cone.</summary>
    public float SpotDegrees { get; init; } = 60;

    internal bool IsDark => Colour is { R: 0, G: 0, B: 0 };

    internal LightValues Values =>
        new(
            Kind == LightKind.Directional ? new(-Transform.Forward, 0) : new(Transform.Position, 1 / (Range * Range)),
            Colour.Vector * Intensity,
            Kind == LightKind.Spot ? new(Transform.Forward, float.CosPi(SpotDegrees / 360)) : LightValues.NoCone
        );

    protected override void OnEnable() => Registry<Light>.Add(this);

    protected override void OnDisable() => Registry<Light>.Remove(this);
}

/// <summary>A light as a shader takes it.</summary>
/// <param name="Place">The position and 1 / range², or the direction towards the light and 0.</param>
/// <param name="Cone">The axis and the cosine of the half angle.</param>
public readonly record struct LightValues(Vector4 Place, Vector4 Colour, Vector4 Cone)
{
    internal static readonly Vector4 NoCone = new(0, 0, 0, -3);
}
