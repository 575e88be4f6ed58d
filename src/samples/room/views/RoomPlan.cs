namespace Jigsaw.Samples;

/// <summary>The room's measures in metres. The windows are at +z, the bed at -x and the mezzanine at +x.</summary>
internal static class RoomPlan
{
    public const float HalfWidth = 4;
    public const float HalfDepth = 3.5f;
    public const float Height = 4.8f;

    public const float MezzanineEdge = 1.9f;
    public const float MezzanineFloor = 2.6f;

    public const float MiddleWindow = -1;
    public const float WindowPitch = 1.8f;
    public const float WindowWidth = 1.4f;
    public const float WindowSill = 0.6f;
    public const float WindowHeight = 3.4f;
    public const int PaneRows = 4;

    /// <summary>How far the glass lies behind the inner face of its wall.</summary>
    public const float Reveal = 0.16f;

    public static readonly Bounds Walls = new(new(0, Height / 2, 0), new(2 * HalfWidth, Height, 2 * HalfDepth));

    public static float[] Windows => [MiddleWindow - WindowPitch, MiddleWindow, MiddleWindow + WindowPitch];
}
