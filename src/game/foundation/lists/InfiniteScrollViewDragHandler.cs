/*
 * Passes pointer events to the ListDrag that initialize creates; before that, a drag only logs.
 * OnStart measures the canvas scale, and OnBeginDrag hands it over.
 */
namespace Jigsaw.Generic;

/// <summary>Scrolls a recycling list by a drag that begins on its own area, between or beyond its cells.</summary>
public sealed class InfiniteScrollViewDragHandler : Component, IDragHandler
{
    private ListDrag? _drag;
    private float _scaleMagnification = 1;

    public void initialize(InfiniteScrollBaseParm param) => _drag = new ListDrag(param);

    public void OnBeginDrag(PointerEvent pointer)
    {
        // Set at each begin, so initialize and OnStart may run in either order.
        _drag?.ScaleMagnification = _scaleMagnification;
        _drag?.Begin(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_drag is { IsDeltaTimeZero: true })
            Log.Info("delta time is zero");
        _drag?.Move(pointer);
    }

    /// <summary>
    /// End runs as an argument of the log call, so removing the log would also leave the drag
    /// unended.
    /// </summary>
    public void OnEndDrag(PointerEvent pointer) => Log.Info("_lastVelocity : {0}", _drag?.End(pointer));

    protected override void OnStart()
    {
        // A canvas 1280 high on a screen of 2560 gives 0.5; without a canvas the scale stays 1.
        if (SceneObject.GetInParents<Canvas>() is { } canvas)
            _scaleMagnification = canvas.SceneObject.Rect.Size.Y / Screen.Height;
        Log.Info("######################### value of scaleMagnification : {0}", _scaleMagnification);
    }
}
