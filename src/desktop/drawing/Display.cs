using Silk.NET.OpenGL;

namespace Jigsaw.Desktop;

/// <summary>
/// Keeps the last picture and draws again only the part that has changed, or nothing.
/// </summary>
/// <remarks>
/// The edges of solid objects are smoothed by multisampling. A software renderer cannot afford that for a large
/// part of a moving picture, so there such a part is drawn rough, and smoothed once it has come to rest.
/// <para>
/// The ground, the world of the first camera where that has no perspective, is also kept apart. When it pans by whole
/// pixels, that picture is shifted, only what has come into view or changed is drawn into it, and the rest of the
/// list is laid over a copy of it.
/// </para>
/// <para>
/// A picture that is drawn whole or laid over the ground, with nothing that needs depths, goes straight to the window,
/// as keeping it would cost a copy of every pixel. The kept picture is then behind, and the next change of a part is
/// drawn into it whole. In both, what lies over the ground is laid from a picture of its own while it stays the same,
/// and a picture drawn whole leaves the ground out where that covers it whole.
/// </para>
/// </remarks>
internal sealed class Display(Window window)
{
    private const int Samples = 4;
    private const double SecondsOfRest = 0.12;

    /// <summary>The share of the picture that a software renderer multisamples without delay.</summary>
    private const float AffordableShare = 0.12f;

    /// <summary>How far, in pixels, the ground may be off before it is drawn again whole.</summary>
    private const float MostDrift = 0.01f;

    private readonly GL _gl = window.Gl;
    private readonly bool _isSoftware =
        window.Gl.GetStringS(StringName.Renderer) is { } name
        && (name.Contains("llvmpipe") || name.Contains("Software"));
    private readonly DrawList _list = new();
    private readonly CallPainter _painter = new(window.Gl);
    private readonly Overlay _overlay = new(window.Gl);
    private RenderTarget? _picture;
    private RenderTarget? _smooth;

    /// <summary>The ground alone, as the last list drew it where <see cref="_hasGround"/>.</summary>
    private RenderTarget? _ground;
    private bool _hasGround;

    /// <summary>How far the ground's pixels are off from where the view now puts them, after shifts by whole pixels.</summary>
    private Vector2 _drift;
    private Rect _rough;
    private double _roughSince;

    /// <summary>Whether the window holds a newer picture than <see cref="_picture"/>, drawn straight into it.</summary>
    private bool _isBehind;
    private bool _canGoStraight;
    private bool _wentStraight;

    /// <summary>Shows what has changed; false when it has done nothing.</summary>
    /// <param name="mayWorkAhead">Whether a picture that is ready may be copied now, before it is first drawn.</param>
    public bool Present(bool wasUncovered, bool mayWorkAhead)
    {
        ReflectionProbe.CaptureWaiting(Photograph);
        bool hasUploaded = mayWorkAhead && _painter.UploadFetched();
        var place = window.Picture;
        var damage = InPixels(_list.Update(place.Height / Screen.Height), place.Size);
        if (_picture?.Size != place.Size)
            damage = Resize(place.Size);
        if (_list.GroundCount == 0)
            DropGround();

        bool isAtRest = !_rough.IsEmpty && Time.Real - _roughSince > SecondsOfRest;
        _canGoStraight = place.Size == window.PixelSize && !UsesDepths(_list.Calls);
        bool mayGoStraight = damage == Whole && _canGoStraight;
        if (_isBehind && !mayGoStraight && (!damage.IsEmpty || wasUncovered || isAtRest))
            damage = Whole;

        _wentStraight = false;
        if (isAtRest && IsAffordable(damage))
        {
            var area = damage.Union(_rough);
            Draw(area, smoothly: true, aboveGround: _hasGround);
            _rough = default;
        }
        else if (PanInPixels() is var (by, off, changed, clip))
            Pan(by, off, changed, clip);
        else if (mayGoStraight)
            DrawStraight();
        else if (!damage.IsEmpty)
            DrawChange(damage, aboveGround: false);
        else if (!wasUncovered)
            return hasUploaded;

        Show(place);
        _painter.DropUnused(_list.Calls);
        return true;
    }

    private Rect Whole => Rect.Unit.Scaled(_picture!.Size);

    private static Rect InPixels(Rect area, Vector2 size)
    {
        if (area.IsEmpty)
            return default;

        var grown = area.Scaled(size / Screen.Size).Grown(1.5f);
        return Rect.Between(Vector2.Round(grown.Min), Vector2.Round(grown.Max)).Intersection(Rect.Unit.Scaled(size));
    }

    private static Rect Shifted(Rect area, Vector2 by) => new(area.X + by.X, area.Y + by.Y, area.Width, area.Height);

    private bool IsAffordable(Rect area) =>
        !_isSoftware || area.Width * area.Height < AffordableShare * _picture!.Size.X * _picture.Size.Y;

    private Rect Resize(Vector2 size)
    {
        DropGround();
        _picture?.Dispose();
        _smooth?.Dispose();
        (_picture, _smooth, _rough) = (new RenderTarget(_gl, size, samples: 0), null, default);
        return Rect.Unit.Scaled(size);
    }

    /// <summary>Frees the ground where nothing can pan, until something can.</summary>
    private void DropGround()
    {
        _ground?.Dispose();
        (_ground, _hasGround) = (null, false);
    }

    /// <summary>
    /// Where the ground has moved by whole pixels with little else changed: the shift, how far it is from the true one,
    /// the change and the ground's place, in pixels.
    /// </summary>
    private (Vector2 By, Vector2 Off, Rect Changed, Rect Clip)? PanInPixels()
    {
        if (_list.Pan is not { } pan)
            return null;

        var scale = _picture!.Size / Screen.Size;
        var (by, clip) = (pan.By * scale, pan.Clip.Scaled(scale));
        var steps = Vector2.Round(by);
        bool isWhole = Vector2.Abs(by - steps) is { X: < 1e-3f, Y: < 1e-3f };
        var changed = InPixels(pan.Changed, _picture.Size);
        if (!isWhole || steps == Vector2.Zero || !IsAffordable(changed))
            return null;

        return (steps, by - steps, changed, Rect.Between(Vector2.Round(clip.Min), Vector2.Round(clip.Max)));
    }

    /// <summary>Shifts the ground, draws what has come into view and what changed in it, and lays the rest over it.</summary>
    private void Pan(Vector2 by, Vector2 off, Rect changed, Rect clip)
    {
        _drift += off;
        if (!_hasGround || Vector2.Abs(_drift) is { X: > MostDrift } or { Y: > MostDrift })
        {
            DrawChange(Whole, aboveGround: true);
            return;
        }

        // The picture is about to be laid anew, so it takes the shifted ground, and the last ground becomes the picture.
        var kept = clip.Intersection(Shifted(clip, by));
        if (clip != Whole)
            Clear(_picture!);
        _ground!.CopyTo(_picture!.Handle, Shifted(kept, -by), by);
        (_ground, _picture) = (_picture, _ground);
        _ground.LeaveDepthsTo(_picture);

        var calls = _list.Calls;
        var ground = calls[.._list.GroundCount];
        var scale = _picture!.Size / Screen.Size;
        var (across, along) = Uncovered(clip, kept);
        bool hasRough = false;
        if (!_rough.IsEmpty)
            _rough = _rough.Union(Shifted(_rough, by)).Intersection(Whole);
        _ground.Bind();
        foreach (var area in (ReadOnlySpan<Rect>)[across, along, changed.Intersection(kept)])
            if (!area.IsEmpty)
            {
                _painter.Paint(ground, area, scale);
                if (HasSolids(ground, area))
                    (_rough, hasRough) = (_rough.Union(area), true);
            }

        var over = calls[_list.GroundCount..];
        _overlay.Prepare(_painter, over, _picture.Size, scale);

        // A pan starts from the ground, so only a change of part of the picture would need it kept.
        uint target = _canGoStraight ? 0 : _picture.Handle;
        _ground.CopyTo(target, Whole, Vector2.Zero);
        if (_canGoStraight)
            BindWindow();
        else
            _picture.Bind();
        _overlay.Paint(_painter, over, target);
        (_isBehind, _wentStraight) = (_canGoStraight, _canGoStraight);
        if (HasSolids(calls[_list.GroundCount..], Whole))
            (_rough, hasRough) = (Whole, true);
        if (hasRough)
            _roughSince = Time.Real;
    }

    /// <summary>Blackens a whole picture, as the ground is outside its place.</summary>
    private void Clear(RenderTarget target)
    {
        target.Bind();
        _gl.ClearColor(0, 0, 0, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>What a shifted picture leaves bare within its place: a band across and one along the rest.</summary>
    private static (Rect Across, Rect Along) Uncovered(Rect clip, Rect kept)
    {
        if (kept.IsEmpty)
            return (clip, default);

        var across =
            kept.X > clip.X
                ? Rect.Between(clip.Min, new(kept.X, clip.Max.Y))
                : Rect.Between(new(kept.Max.X, clip.Y), clip.Max);
        var along =
            kept.Y > clip.Y
                ? Rect.Between(new(kept.X, clip.Y), new(kept.Max.X, kept.Y))
                : Rect.Between(new(kept.X, kept.Max.Y), new(kept.Max.X, clip.Max.Y));
        return (across, along);
    }

    private void DrawChange(Rect area, bool aboveGround)
    {
        bool needsSmoothing = HasSolids(_list.Calls, area);
        bool smoothly = needsSmoothing && IsAffordable(area);
        Draw(area, smoothly, aboveGround || _hasGround && (smoothly || IsAffordable(area)));
        if (needsSmoothing && !smoothly)
            (_rough, _roughSince) = (_rough.Union(area), Time.Real);
    }

    private static bool UsesDepths(ReadOnlySpan<DrawCall> calls)
    {
        foreach (ref readonly var call in calls)
            if (call.UsesDepth)
                return true;
        return false;
    }

    /// <summary>Draws the whole picture into the window, leaving the kept one behind.</summary>
    private void DrawStraight()
    {
        var calls = _list.Calls;
        var (count, scale) = (_list.GroundCount, _picture!.Size / Screen.Size);
        if (count == 0)
        {
            BindWindow();
            _painter.Paint(calls, Whole, scale);
        }
        else
        {
            // What the interface will cover whole is left out of the ground, in up to four bands around it.
            var cover = _overlay.Prepare(_painter, calls[count..], _picture.Size, scale);
            BindWindow();
            Span<Rect> bands = stackalloc Rect[4];
            foreach (var band in bands[..Overlay.Around(Whole, cover, bands)])
                if (!band.IsEmpty)
                    _painter.Paint(calls[..count], band, scale);
            _overlay.Paint(_painter, calls[count..], target: 0);
        }
        (_isBehind, _wentStraight, _hasGround, _drift) = (true, true, false, Vector2.Zero);
    }

    private void BindWindow()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.Viewport(0, 0, (uint)_picture!.Size.X, (uint)_picture.Size.Y);
    }

    private bool HasSolids(ReadOnlySpan<DrawCall> calls, Rect area)
    {
        var onScreen = area.Scaled(Screen.Size / _picture!.Size);
        foreach (ref readonly var call in calls)
            if (call is { Mesh: not null, Material.Blend: Blend.Opaque } && !call.Area.Intersection(onScreen).IsEmpty)
                return true;
        return false;
    }

    /// <summary>Draws an area again; where asked, through the ground, which then stays up to date for a pan.</summary>
    private void Draw(Rect area, bool smoothly, bool aboveGround)
    {
        var calls = _list.Calls;
        var scale = _picture!.Size / Screen.Size;
        int count = aboveGround ? _list.GroundCount : 0;
        var target = smoothly ? _smooth ??= new RenderTarget(_gl, _picture.Size, Samples) : _picture;
        if (count > 0)
        {
            _ground ??= new RenderTarget(_gl, _picture.Size, samples: 0, depthsOf: _picture);
            (smoothly ? target : _ground).Bind();
            _painter.Paint(calls[..count], area, scale);
            (smoothly ? target : _ground).CopyTo(smoothly ? _ground.Handle : _picture.Handle, area, Vector2.Zero);
        }

        target.Bind();
        _painter.Paint(calls[count..], area, scale, isOver: count > 0);
        if (smoothly)
            target.CopyTo(_picture.Handle, area, Vector2.Zero);
        _hasGround = count > 0;
        if (area == Whole)
            (_drift, _isBehind) = (Vector2.Zero, false);
    }

    private void Photograph(DrawList scene, Pixels film)
    {
        using var target = new RenderTarget(_gl, new Vector2(film.Width, film.Height), samples: 0);
        _painter.Paint(scene.Calls, Rect.Unit.Scaled(target.Size), target.Size / Screen.Size);
        target.ReadInto(film);
    }

    private void Show(Rect place)
    {
        if (place.Size != window.PixelSize)
        {
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            _gl.ClearColor(0, 0, 0, 1);
            _gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        if (!_wentStraight)
            _picture!.CopyTo(0, Rect.Unit.Scaled(place.Size), place.Min);
        window.Swap(App.Current.VerticalSync);
    }
}
