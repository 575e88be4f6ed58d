namespace Jigsaw.Engine;

/// <summary>How the ground of a draw list moved since the last update: all of it at once, with a few changes.</summary>
/// <param name="By">The shift of everything in it, in screen pixels.</param>
/// <param name="Changed">Where it differs from the last ground so shifted, within what still shows of that.</param>
/// <param name="Clip">The part of the screen that the ground covers.</param>
public readonly record struct GroundPan(Vector2 By, Rect Changed, Rect Clip);
