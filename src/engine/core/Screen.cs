namespace Jigsaw.Engine;

/// <summary>The screen that the game sees, in pixels, with y growing upwards. The window scales it.</summary>
public static class Screen
{
    /// <summary>About what a desktop monitor has; drag thresholds are derived from it.</summary>
    public const float Dpi = 120;

    private static readonly ProcessWide<(int Width, int Height)> Resolution = new(() =>
        (App.Current.Host.ScreenWidth, App.Current.Host.ScreenHeight)
    );

    public static int Width => Resolution.Value.Width;
    public static int Height => Resolution.Value.Height;
    public static Vector2 Size => new(Width, Height);

    /// <summary>Changes the size that the game sees. The picture goes on filling the window.</summary>
    public static void SetResolution(int width, int height) => App.Change(ref Resolution.Value, (width, height));
}
