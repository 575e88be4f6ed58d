namespace Jigsaw.Lobbies;

/// <summary>Treats several of the references that a scene has set at once.</summary>
internal static class SceneReferences
{
    public static bool AreSet(params object?[] references) => !references.Contains(null);

    /// <summary>Switches the objects of those components that are set.</summary>
    public static void SetActive(bool isActive, params ReadOnlySpan<Component?> components)
    {
        foreach (var component in components)
            component?.SceneObject.IsActive = isActive;
    }
}
