namespace Jigsaw.Engine;

/// <summary>The light that comes from everywhere in a scene: one colour from above and one from below.</summary>
public sealed class Ambience
{
    public const string SkyLightName = "_SkyLight";
    public const string GroundLightName = "_GroundLight";

    public Colour Sky { get; set; } = new(0.55f, 0.55f, 0.55f);
    public Colour Ground { get; set; } = new(0.35f, 0.35f, 0.35f);
    public float Intensity { get; set; } = 1;

    /// <summary>
    /// What a camera that shows the sky sees behind everything, in a see-through blend. Its "_SkyLight" and
    /// "_GroundLight" become <see cref="Sky"/> and <see cref="Ground"/>.
    /// </summary>
    public Material? Skybox
    {
        get;
        set
        {
            App.Change(ref field, value);
            if (value?.GetVector(SkyLightName) is { } sky && value.GetVector(GroundLightName) is { } ground)
                (Sky, Ground) = (Colour.From(sky), Colour.From(ground));
        }
    }

    /// <summary>Shows changes made since the scene was built.</summary>
    public void Refresh() => App.NoteChange();
}
