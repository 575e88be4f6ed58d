using Silk.NET.OpenGL;

namespace Jigsaw.Desktop;

/// <summary>
/// Keeps the last picture and draws again only the part that has changed, or nothing.
/// </summary>
/// <remarks>
/// A frame is drawn into a picture of its own, which is then copied into the window, so that the next frame need draw
/// only what has changed. A frame that changes as a whole goes to the window straight, which spares that copy, and so
/// does a pan under a still interface, as a copy of the ground with the interface's own picture laid over it; the
/// picture is then behind the window, and is drawn whole before any part of it is drawn again.
/// <para>
/// The edges of solid objects are smoothed by multisampling. A software renderer cannot afford that for a large
/// part of a moving picture, so there such a part is drawn rough, and smoothed once it has come to rest.
/// </para>
/// <para>
/// The ground, the world of the first camera where that has no perspective, is also kept apart. When it pans by whole
/// pixels, that picture is shifted, only what has come into view or changed is drawn into it, and the rest of the
/// list is laid over it. What lies over the ground is laid from a picture of its own while it stays the same
/// (<see cref="Overlay"/>), and a picture drawn whole leaves the ground out where that covers it whole.
/// </para>
/// <para>
/// Plain drawing, given by the setting Display:Plain, does none of this: each frame that changes draws every call
/// into the whole picture, one by one. It is what the rest must look like.
/// </para>
/// </remarks>
internal sealed class Display
{
    /// <summary>The samples of each pixel of a smooth picture.</summary>
    public const int Samples = 4;
    private const double SecondsOfRest = 0.12;

    /// <summary>The share of the picture that a software renderer multisamples without delay.</summary>
    private const float AffordableShare = 0.12f;

    /// <summary>How far, in pixels, the ground may be off before it is drawn again whole.</summary>
    private const float MostDrift = 0.01f;

    /// <summary>How many pixels decoded ahead a light frame may copy: 2 to 3 ms on a software renderer.</summary>
    private const long UploadAheadPixels = 1 << 20;

    private readonly Window _window;
    private readonly GL _gl;
    private readonly bool _isPlain;
    private readonly bool _isSoftware;
    private readonly DrawList _list = new();
    private readonly CallPainter _painter;
    private readonly Overlay _overlay;
    private readonly PictureLayer _layer;
    private readonly Audit? _audit;
    private RenderTarget? _picture;
    private RenderTarget? _smooth;

    /// <summary>The ground alone, as the last list drew it where <see cref="_hasGround"/>.</summary>
    private RenderTarget? _ground;
    private bool _hasGround;

    /// <summary>How far the ground's pixels are off from where the view now puts them, after shifts by whole pixels.</summary>
    private Vector2 _drift;
    private Rect _rough;
    private double _roughSince;

    /// <summary>Whether the window holds a newer frame than <see cref="_picture"/>, and this frame went there straight.</summary>
    private bool _isBehind,
        _wentStraight;

    /// <param name="isPlain">Whether every call of every frame is drawn, with nothing kept from one to the next.</param>
    /// <param name="isAudited">Whether each frame shown is compared with the same frame drawn plainly.</param>
    public Display(Window window, bool isPlain = false, bool isAudited = false)
    {
        (_window, _gl, _isPlain) = (window, window.Gl, isPlain);
        _isSoftware =
            _gl.GetStringS(StringName.Renderer) is { } name && (name.Contains("llvmpipe") || name.Contains("Software"));
        _painter = new CallPainter(_gl) { MergesRuns = !isPlain, LeavesOutCovered = !isPlain };
        _layer = new PictureLayer(_gl);
        _overlay = new Overlay(_gl, _layer);
        _audit = isAudited ? new Audit(_gl, _painter) : null;
        Task.Run(CallPainter.Rehearse);
    }

    /// <summary>How the frames shown so far compare with plain drawing, where they are audited.</summary>
    public Audit? Audit => _audit;

    /// <summary>Shows what has changed; false when it has done nothing.</summary>
    /// <param name="mayWorkAhead">Whether a picture that is ready may be copied now, before it is first drawn.</param>
    public bool Present(bool wasUncovered, bool mayWorkAhead)
    {
        ReflectionProbe.CaptureWaiting(Photograph);
        bool hasUploaded = mayWorkAhead && UploadFetched();
        var place = _window.Picture;
        var damage = InPixels(_list.Update(place.Height / Screen.Height), place.Size);
        if (_picture?.Size != place.Size)
            damage = Resize(place.Size);
        if (_list.GroundCount == 0 || _isPlain)
            DropGround();

        _wentStraight = false;
        if (!(_isPlain ? DrawPlainly(damage) : DrawChanged(damage, wasUncovered)) && !wasUncovered)
            return hasUploaded;

        Show(place);
        _painter.DropUnused(_list.Calls);
        return true;
    }

    /// <summary>
    /// Shows the last picture stretched over the window at once, where it has changed its size: the frame drawn for
    /// the new size comes a step later, and until then the window would show its old pixels cut to the new size.
    /// </summary>
    public void ShowStretched()
    {
        var place = _window.Picture;
        if (_isPlain || _picture is null || _isBehind || place.Size == _picture.Size)
            return;

        var (texture, framebuffer) = _layer.MakePicture(_painter, _picture.Size);
        _picture.CopyTo(framebuffer, Whole, Vector2.Zero);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.ClearColor(0, 0, 0, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
        _layer.Lay(_painter, texture, 0, _window.PixelSize, place, _picture.Size / place.Size);
        _window.Swap(App.Current.VerticalSync);
        _gl.DeleteFramebuffer(framebuffer);
        _painter.DeleteOwn(texture);
    }

    /// <summary>
    /// Copies pictures decoded ahead to the device: any one picture, however large, in a frame of its own, or several
    /// smaller ones up to a number of pixels that a light frame can spare.
    /// </summary>
    private bool UploadFetched()
    {
        long copied = _painter.UploadFetched(long.MaxValue),
            more = copied;
        while (more > 0 && copied < UploadAheadPixels)
            copied += more = _painter.UploadFetched(UploadAheadPixels - copied);
        return copied > 0;
    }

    private Rect Whole => Rect.Unit.Scaled(_picture!.Size);
    private Vector2 Scale => _picture!.Size / Screen.Size;
    private bool IsAtRest => !_rough.IsEmpty && Time.Real - _roughSince > SecondsOfRest;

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

    /// <summary>Draws every call into the whole picture where anything changed, rough while it moves.</summary>
    private bool DrawPlainly(Rect damage)
    {
        bool isAtRest = IsAtRest;
        if (damage.IsEmpty && !isAtRest)
            return false;

        bool smoothly = isAtRest || !_isSoftware;
        Draw(Whole, smoothly, throughGround: false);
        (_rough, _roughSince) = smoothly || !HasSolids(_list.Calls, Whole) ? (default, 0) : (Whole, Time.Real);
        return true;
    }

    /// <summary>Draws what has changed by the cheapest way that gives the same picture; false if nothing has.</summary>
    private bool DrawChanged(Rect damage, bool wasUncovered)
    {
        var pan = PanInPixels();
        bool mayGoStraight = damage == Whole && _picture!.Size == _window.PixelSize;
        if (_isBehind && pan is null && (!damage.IsEmpty || wasUncovered || IsAtRest))
            damage = Whole;

        if (IsAtRest && IsAffordable(damage))
        {
            Draw(damage.Union(_rough), smoothly: true, throughGround: _hasGround);
            _rough = default;
        }
        else if (pan is { } step)
            Pan(step);
        else if (damage == Whole && !UsesDepths(_list.Calls))
            DrawWhole(straight: mayGoStraight);
        else if (!damage.IsEmpty)
            DrawChange(damage, throughGround: false);
        else
            return false;
        return true;
    }

    /// <summary>
    /// Where the ground has moved by whole pixels with little else changed: the shift, how far it is from the true one,
    /// the change and the ground's place, in pixels.
    /// </summary>
    private PanStep? PanInPixels()
    {
        if (_list.Pan is not { } pan)
            return null;

        var (by, clip) = (pan.By * Scale, pan.Clip.Scaled(Scale));
        var steps = Vector2.Round(by);
        bool isWhole = Vector2.Abs(by - steps) is { X: < 1e-3f, Y: < 1e-3f };
        var changed = InPixels(pan.Changed, _picture!.Size);
        if (!isWhole || steps == Vector2.Zero || !IsAffordable(changed))
            return null;

        return new(steps, by - steps, changed, Rect.Between(Vector2.Round(clip.Min), Vector2.Round(clip.Max)));
    }

    /// <summary>Shifts the ground, draws what has come into view and what changed in it, and lays the rest over it.</summary>
    private void Pan(PanStep pan)
    {
        _drift += pan.Off;
        if (!_hasGround || Vector2.Abs(_drift) is { X: > MostDrift } or { Y: > MostDrift })
        {
            DrawChange(Whole, throughGround: true);
            return;
        }

        var kept = ShiftGround(pan.By, pan.Clip);
        if (!_rough.IsEmpty)
            _rough = _rough.Union(Shifted(_rough, pan.By)).Intersection(Whole);
        var (across, along) = Uncovered(pan.Clip, kept);
        bool hasRough = false;
        _ground!.Bind();
        foreach (var area in (ReadOnlySpan<Rect>)[across, along, pan.Changed.Intersection(kept)])
            if (!area.IsEmpty)
            {
                _painter.Paint(_list.Calls[.._list.GroundCount], area, Scale);
                if (HasSolids(_list.Calls[.._list.GroundCount], area))
                    (_rough, hasRough) = (_rough.Union(area), true);
            }

        var over = _list.Calls[_list.GroundCount..];
        _overlay.Prepare(_painter, over, _picture!.Size, Scale);
        // Only copies and the interface's own picture go to the window straight.
        _wentStraight = _overlay.IsLaid && _picture.Size == _window.PixelSize;
        uint target = _wentStraight ? 0 : _picture.Handle;
        _ground.CopyTo(target, Whole, Vector2.Zero);
        if (!_wentStraight)
            _picture.Bind();
        _overlay.Paint(_painter, over, target);
        _isBehind = _wentStraight;
        if (HasSolids(over, Whole))
            (_rough, hasRough) = (Whole, true);
        if (hasRough)
            _roughSince = Time.Real;
    }

    /// <summary>
    /// Moves the ground's pixels by a shift, within its place, and gives where they now lie. The picture, which is about
    /// to be laid anew, lends its storage: the shifted ground goes there, and the last ground becomes the picture.
    /// </summary>
    private Rect ShiftGround(Vector2 by, Rect clip)
    {
        var kept = clip.Intersection(Shifted(clip, by));
        if (clip != Whole)
            Clear(_picture!);
        _ground!.CopyTo(_picture!.Handle, Shifted(kept, -by), by);
        (_ground, _picture) = (_picture, _ground);
        _ground.LeaveDepthsTo(_picture);
        return kept;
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

    private void DrawChange(Rect area, bool throughGround)
    {
        bool needsSmoothing = HasSolids(_list.Calls, area);
        bool smoothly = needsSmoothing && IsAffordable(area);
        Draw(area, smoothly, throughGround || _hasGround && (smoothly || IsAffordable(area)));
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

    /// <summary>
    /// Draws the whole picture without the ground's own picture, leaving out the ground where the interface over it
    /// covers it whole, in up to four bands around that part; where asked, straight into the window, which spares
    /// copying every pixel and leaves the picture behind.
    /// </summary>
    private void DrawWhole(bool straight)
    {
        var calls = _list.Calls;
        int count = _list.GroundCount;
        var cover = count > 0 ? _overlay.Prepare(_painter, calls[count..], _picture!.Size, Scale) : default;
        uint target = straight ? 0 : _picture!.Handle;
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        _gl.Viewport(0, 0, (uint)_picture!.Size.X, (uint)_picture.Size.Y);
        Span<Rect> bands = stackalloc Rect[4];
        var ground = count > 0 ? calls[..count] : calls;
        foreach (var band in bands[..Bands.Surrounding(Whole, cover, bands)])
            if (!band.IsEmpty)
                _painter.Paint(ground, band, Scale);
        if (count > 0)
            _overlay.Paint(_painter, calls[count..], target);
        (_hasGround, _drift, _isBehind, _wentStraight) = (false, Vector2.Zero, straight, straight);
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
    private void Draw(Rect area, bool smoothly, bool throughGround)
    {
        var calls = _list.Calls;
        int count = throughGround ? _list.GroundCount : 0;
        var target = smoothly ? _smooth ??= new RenderTarget(_gl, _picture!.Size, Samples) : _picture!;
        if (count > 0)
        {
            _ground ??= new RenderTarget(_gl, _picture!.Size, samples: 0, depthsOf: _picture);
            (smoothly ? target : _ground).Bind();
            _painter.Paint(calls[..count], area, Scale);
            (smoothly ? target : _ground).CopyTo(smoothly ? _ground.Handle : _picture!.Handle, area, Vector2.Zero);
        }

        target.Bind();
        _painter.Paint(calls[count..], area, Scale, isOver: count > 0);
        if (smoothly)
            target.CopyTo(_picture!.Handle, area, Vector2.Zero);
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
        if (place.Size != _window.PixelSize)
        {
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            _gl.ClearColor(0, 0, 0, 1);
            _gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        if (!_wentStraight)
            _picture!.CopyTo(0, Rect.Unit.Scaled(place.Size), place.Min);
        _audit?.Compare(_list, place);
        _window.Swap(App.Current.VerticalSync);
    }

    private readonly record struct PanStep(Vector2 By, Vector2 Off, Rect Changed, Rect Clip);
}
