/*
 * Turns the polled pointer input into calls on UI components. Each Process casts a ray, takes the
 * topmost hit and climbs from there to the nearest component that handles the kind of event. A
 * press stores its targets, and later drags and the release go to those, wherever the pointer is
 * by then. Controls read Hovered and Pressed back to work out their state.
 */
namespace Jigsaw.Engine;

/// <summary>Sends the pointer's presses, clicks, drags and wheel turns to the UI. A scene needs one for its UI to react.</summary>
public sealed class EventSystem : Component
{
    private readonly List<SceneObject> _hits = [];
    private Component? _dragTarget;
    private bool _isDragging;
    private Vector2 _pressPosition;
    /// <summary>
    /// Where the last press or drag was delivered, not where the pointer was at the last call;
    /// deltas are measured from here.
    /// </summary>
    private Vector2 _lastPosition;

    public static EventSystem? Current => Registry<EventSystem>.Running is [.., var last] ? last : null;

    /// <summary>How many pixels a press must move to become a drag.</summary>
    public int DragThreshold { get; set; } = 8;

    /// <summary>The press handler under the pointer.</summary>
    internal Component? Hovered { get; private set; }

    /// <summary>The press handler that holds the pointer.</summary>
    internal Component? Pressed { get; private set; }

    /// <summary>Replaces the list's content with the UI objects that take the pointer at a point, the topmost first.</summary>
    public static void Raycast(Vector2 point, List<SceneObject> hits)
    {
        hits.Clear();
        // Goes from the last canvas to the first, as Dispatch takes the first hit for the topmost.
        for (int i = Canvas.Active.Count - 1; i >= 0; i--)
            Canvas.Active[i].Raycast(point, hits);
    }

    protected override void OnEnable() => Registry<EventSystem>.Add(this);

    protected override void OnDisable() => Registry<EventSystem>.Remove(this);

    internal void Process()
    {
        try
        {
            Dispatch();
        }
        catch (Exception error)
        {
            App.Current.Report(error);
        }
    }

    /// <summary>
    /// Components that are not running, and driven scroll rects, are passed over, so one further up
    /// may answer. The first match ends the search even if its group forbids it: the result is then
    /// null. A control that is merely not interactable still matches and so swallows the press.
    /// </summary>
    private static Component? HandlerFor<T>(SceneObject? target)
        where T : class
    {
        for (var transform = target?.Transform; transform is not null; transform = transform.Parent)
        for (int i = 0; i < transform.SceneObject.Components.Count; i++)
            if (
                transform.SceneObject.Components[i]
                is { IsRunning: true } handler
                    and T
                    and not ScrollRect { IsDriven: true }
            )
                return UiGroup.Allows(transform) ? handler : null;
        return null;
    }

    private void Dispatch()
    {
        var position = Input.PointerPosition;
        Raycast(position, _hits);
        var top = _hits.Count > 0 ? _hits[0] : null;
        Hovered = Input.IsHovering || Input.PointerHeld ? HandlerFor<IPressHandler>(top) : null;

        // One branch runs per call, so the wheel counts only while the pointer does nothing else.
        // Off the UI a turn becomes a pinch; over UI without a wheel handler it is dropped.
        if (Input.PointerPressed)
            Press(top, position);
        else if (Input.PointerHeld)
            Drag(position);
        else if (Input.PointerReleased)
            Release(top, position);
        else if (Input.Wheel != 0 && top is null)
            Input.Queue.Pinch(Input.Wheel);
        else if (Input.Wheel != 0)
            (HandlerFor<IWheelHandler>(top) as IWheelHandler)?.OnWheel(Input.Wheel);
    }

    private void Press(SceneObject? top, Vector2 position)
    {
        (Pressed, _dragTarget, _isDragging) = (HandlerFor<IPressHandler>(top), HandlerFor<IDragHandler>(top), false);
        // Set before EventAt, so that a press reports a delta of zero.
        _pressPosition = _lastPosition = position;
        (Pressed as IPressHandler)?.OnPress(EventAt(position));
    }

    private void Drag(Vector2 position)
    {
        if (position == _lastPosition || _dragTarget is not ({ IsRunning: true } and IDragHandler handler))
            return;
        if (!_isDragging && Vector2.Distance(position, _pressPosition) < DragThreshold)
            return;

        // Must come before _lastPosition moves, since the delta is taken from it. With a threshold
        // of 8, a press at x 100 that moves to 105 and then 109 sends nothing at first, then a
        // delta of 9.
        var pointer = EventAt(position);
        _lastPosition = position;
        if (!_isDragging)
        {
            _isDragging = true;
            // A drag taken by another component cancels the click, as when a list scrolls under a
            // pressed button. A component that handles both, such as a slider, stays pressed.
            if (Pressed != _dragTarget)
                Pressed = null;
            handler.OnBeginDrag(pointer);
        }

        handler.OnDrag(pointer);
    }

    private void Release(SceneObject? top, Vector2 position)
    {
        // The fields are copied and cleared before any handler runs, so one that throws leaves no
        // press or drag behind.
        var (pressed, dragged) = (Pressed, _isDragging ? _dragTarget : null);
        (Pressed, _dragTarget, _isDragging) = (null, null, false);
        if (dragged is { IsRunning: true } and IDragHandler handler)
            handler.OnEndDrag(EventAt(position));
        // Two nulls also compare equal here; the null-conditional call then does nothing.
        if (pressed == HandlerFor<IPressHandler>(top))
            (pressed as IPressHandler)?.OnClick(EventAt(position));
    }

    private PointerEvent EventAt(Vector2 position) => new(position, position - _lastPosition, _pressPosition);
}
