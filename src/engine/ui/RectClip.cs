namespace Jigsaw.Engine;

/// <summary>Keeps the drawing and the pointer hits of everything below it inside its rectangle.</summary>
public sealed class RectClip : Component;
