using System.Diagnostics.CodeAnalysis;

namespace Jigsaw.Engine;

/// <summary>Tests a reference that may be null or may have outlived its object.</summary>
public static class Liveness
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsAlive: true };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsAlive: true };
}
