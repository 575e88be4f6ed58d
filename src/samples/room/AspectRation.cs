namespace Jigsaw.Samples;

/// <summary>Fits the main camera's picture to a fixed shape, once, with bars where the screen has another.</summary>
public sealed class AspectRation : Component
{
    internal float newAspectRatio = 2;

    protected override void OnCreate()
    {
        var camera = Camera.Main!;
        float ratio = newAspectRatio / camera.Aspect;
        camera.Viewport =
            ratio >= 1 ? new Rect(0, (1 - 1 / ratio) / 2, 1, 1 / ratio) : new Rect((1 - ratio) / 2, 0, ratio, 1);
    }
}
