/*
 * Keeps UI objects alive between immediate-mode passes by giving each request a key made of the
 * component, its place in that component's order of calls, and a name. Run draws the running
 * components in turn, and their calls come back through Show and Scroll, which reuse the object
 * under the key or create it. Both rely on the current column and drawing component that Run sets
 * first. Once all have drawn, objects whose key was not asked for are destroyed.
 */
namespace Jigsaw.Engine;

/// <summary>Matches the controls that the components ask for with the UI objects left from the pass before.</summary>
internal sealed class GuiPass(IGuiSkin skin, SceneObject root, ScrollRect page)
{
    private readonly Dictionary<Key, GuiWidget> _widgets = [];
    private readonly Dictionary<Key, (SceneObject Frame, ScrollRect List, float Position)> _views = [];
    private readonly HashSet<Key> _asked = [];
    /// <summary>
    /// The list being filled and how many controls it has so far, which is also the next control's
    /// sibling index.
    /// </summary>
    private (ScrollRect List, int Count) _column;
    private (GuiComponent Owner, int Count) _drawing;
    private bool _wasUsed;

    public Vector2 Scale { get; set; }
    public bool Enabled { get; set; }

    /// <summary>From the components' measures to the canvas's.</summary>
    private Vector2 ToCanvas => Scale / root.GetInParents<Canvas>()!.ScaleFactor;

    /// <summary>Lets every component draw; true when one was told of a click.</summary>
    public bool Run()
    {
        (_column, _wasUsed) = ((page, 0), false);
        _asked.Clear();
        foreach (var component in Registry<GuiComponent>.Running.ToArray())
        {
            (_drawing, Scale, Enabled) = ((component, 0), Vector2.One, true);
            Gui.Run(this, component.Draw);
        }

        DropUnasked(_widgets, widget => widget.Root);
        DropUnasked(_views, view => view.Frame);
        return _wasUsed;
    }

    public GuiWidget Show(GuiKind kind, string name, int fontSize, Vector2? size)
    {
        var key = Ask(name);
        if (!_widgets.TryGetValue(key, out var widget))
        {
            _widgets[key] = widget = new GuiWidget(skin.Control(_column.List.Content.SceneObject, name, kind));
            // A new first control means a new list, which is shown from its beginning.
            if (_column.Count == 0)
                _column.List.Offset = 0;
        }

        if (widget.Root.Transform.SiblingIndex != _column.Count)
            widget.Root.Transform.SiblingIndex = _column.Count;
        _column.Count++;

        var scale = ToCanvas;
        // With a canvas scale of (2, 1.5), size 10 gives 15, unless the skin's smallest size is
        // larger.
        float letters = MathF.Round(fontSize * MathF.Min(scale.X, scale.Y));
        widget.Label.Style = widget.Label.Style with { Size = MathF.Max(letters, skin.SmallestFontSize) };
        (widget.Element.PreferredWidth, widget.Element.PreferredHeight) = (size?.X * scale.X, size?.Y * scale.Y);
        widget.SetEnabled(Enabled);
        return widget;
    }

    public bool TakeUse(GuiWidget widget)
    {
        // A click on a disabled control is dropped, not kept until it is enabled again.
        bool isUsed = widget.WasUsed && Enabled;
        widget.WasUsed = false;
        _wasUsed |= isUsed;
        return isUsed;
    }

    public float Scroll(Rect area, float position, Action drawContent)
    {
        var key = Ask(nameof(Gui.ScrollView));
        if (!_views.TryGetValue(key, out var view))
        {
            var frame = SceneObject.CreateUi(key.Name, root.Transform);
            frame.Rect.AnchorMin = frame.Rect.AnchorMax = frame.Rect.Pivot = Vector2.UnitY;
            view = (frame, skin.ScrollView(frame), 0);
        }

        var (scale, outer) = (ToCanvas, _column);
        (view.Frame.Rect.AnchoredPosition, view.Frame.Rect.Size) = (
            area.Min * scale * new Vector2(1, -1),
            area.Size * scale
        );
        _column = (view.List, 0);
        drawContent();
        _column = outer;

        Canvas.UpdateLayouts();
        // An unchanged position leaves the user's scrolling alone; another one moves the list. At
        // scale 2, after returning 30, a list scrolled to 80 stays there if 30 is passed and gives
        // 40, while passing 0 sends it to 0.
        view.List.Offset = position == view.Position ? view.List.Offset : position * scale.Y;
        view.Position = view.List.Offset / scale.Y;
        _views[key] = view;
        return view.Position;
    }

    private Key Ask(string name)
    {
        // Leaving out a control shifts the places of the component's later ones, so they may get
        // new objects.
        var key = new Key(_drawing.Owner, _drawing.Count++, name);
        _asked.Add(key);
        return key;
    }

    private void DropUnasked<T>(Dictionary<Key, T> kept, Func<T, SceneObject> objectOf)
    {
        foreach (var (key, value) in kept)
        {
            if (_asked.Contains(key))
                continue;

            // Removing entries from a Dictionary does not invalidate its running enumeration,
            // whereas adding would.
            kept.Remove(key);
            objectOf(value).IsActive = false;
            objectOf(value).Destroy();
        }
    }

    private readonly record struct Key(GuiComponent Owner, int Place, string Name);
}
