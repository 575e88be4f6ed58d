namespace Jigsaw.Engine;

/// <summary>The light that comes from everywhere in a scene: one colour from above and one from below.</summary>
public sealed class Ambience
{
    public Colour Sky { get; set; } = new(0.55f, 0.55f, 0.55f);
    public Colour Ground { get; set; } = new(0.35f, 0.35f, 0.35f);
    public float Intensity { get; set; } = 1;

    /// <summary>Shows changes made since the scene was built.</summary>
    public void Refresh() => App.NoteChange();
}
