namespace Jigsaw.Generic;

/// <summary>Questions about points and distances on the screen.</summary>
public static class Helper
{
    private static readonly ProcessWide<List<SceneObject>> TouchResult = new(() => []);

    /// <summary>Whether a touch is for the scene, with no UI under it.</summary>
    public static bool IsValidTouch(Vector2 position)
    {
        var hits = TouchResult.Value;
        EventSystem.Raycast(position, hits);
        return hits.Count == 0;
    }

    /// <inheritdoc cref="IsValidTouch(Vector2)"/>
    public static bool IsValidTouch(Vector3 position) => IsValidTouch(position.AsVector2());

    /// <summary>Pixels as a share of the screen's width, which counts as <paramref name="range"/>.</summary>
    public static float GetScaledScreenX(float x, float range = 1) => x * range / Screen.Width;

    /// <summary>Pixels as a share of the screen's height, which counts as <paramref name="range"/>.</summary>
    public static float GetScaledScreenY(float y, float range = 1) => y * range / Screen.Height;

    public static float ScaledXToScreenX(float scaledX) => Screen.Width * scaledX;

    public static float ScaledXToScreenY(float scaledY) => Screen.Height * scaledY;
}
