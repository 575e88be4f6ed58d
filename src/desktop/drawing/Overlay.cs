using Silk.NET.OpenGL;

namespace Jigsaw.Desktop;

/// <summary>
/// What is laid over the ground, drawn once into a picture of its own and laid from there while it stays the same, so
/// that a ground that zooms or pans under a still interface costs that interface one draw instead of all of its calls.
/// </summary>
/// <remarks>
/// The picture holds the calls of one list over nothing, for one size of the window. It is stale as soon as the calls
/// differ in any way that their fingerprints tell (a mesh, a material, a value, a texture's pixels, a place, a view),
/// or the size does; the fingerprints of all the calls are compared one by one.
/// </remarks>
/// <remarks>
/// Every call is laid over what lies under it with premultiplied alpha, which comes to the same whether the calls go
/// over the ground one by one or first over nothing and then over the ground as one picture; so only calls that blend
/// are kept, with clearings of colour, which cover as a whole. The picture is drawn once calls have been seen the same
/// twice in a row, as an interface that is changing would otherwise cost a draw more than it saves, and it covers only
/// the area that the calls touch.
/// </remarks>
internal sealed class Overlay(GL gl, PictureLayer layer)
{
    private uint _framebuffer,
        _texture;
    private Vector2 _room;

    /// <summary>The fingerprints of the calls that the picture shows, and of those of the last time, with the size.</summary>
    private readonly List<long> _shown = [],
        _last = [];
    private Rect _area;

    /// <summary>The largest rectangle of the window's picture that the calls cover whole, in pixels.</summary>
    private Rect _cover;

    /// <summary>For each column, how many covered pixels reach up to the row being read; and room for a stack of them.</summary>
    private int[] _heights = [],
        _columns = [];
    private byte[] _rows = [];
    private bool _isLaid;

    /// <summary>The size of the picture that the calls were last readied for, and its pixels per screen pixel.</summary>
    private Vector2 _size,
        _scale;

    /// <summary>
    /// Readies the calls to be laid over the whole of a picture of the given size, and gives the part of it that they
    /// will cover whole, where what lies under them need not be drawn. Binds a target of its own.
    /// </summary>
    public Rect Prepare(CallPainter painter, ReadOnlySpan<DrawCall> calls, Vector2 size, Vector2 scale)
    {
        (_isLaid, _size, _scale) = (false, size, scale);
        if (!CanKeep(calls))
        {
            _last.Clear();
            return default;
        }

        bool isShown = IsAlike(_shown, calls, size);
        bool wasSeen = IsAlike(_last, calls, size);
        if (!wasSeen)
            Note(_last, calls, size);
        if (!isShown && !wasSeen)
            return default;

        if (!isShown)
            Draw(painter, calls);
        _isLaid = true;
        return _cover;
    }

    /// <summary>Whether the calls last readied are laid from the picture, rather than one by one.</summary>
    public bool IsLaid => _isLaid;

    /// <summary>Lays the calls that were last readied over the bound target, whose framebuffer is given.</summary>
    public void Paint(CallPainter painter, ReadOnlySpan<DrawCall> calls, uint target)
    {
        if (!_isLaid)
            painter.Paint(calls, Rect.Unit.Scaled(_size), _scale, isOver: true);
        else if (!_area.IsEmpty)
            LayOver(painter, target);
    }

    private static bool CanKeep(ReadOnlySpan<DrawCall> calls)
    {
        foreach (ref readonly var call in calls)
            if (call.UsesDepth || call.Mesh is not null && call.Material.Blend < Blend.Alpha)
                return false;
        return calls.Length > 0;
    }

    /// <summary>Whether a record holds these calls for this size.</summary>
    private static bool IsAlike(List<long> record, ReadOnlySpan<DrawCall> calls, Vector2 size)
    {
        if (record.Count != calls.Length + 2 || record[0] != (long)size.X || record[1] != (long)size.Y)
            return false;

        for (int i = 0; i < calls.Length; i++)
            if (record[i + 2] != calls[i].Fingerprint)
                return false;
        return true;
    }

    private static void Note(List<long> record, ReadOnlySpan<DrawCall> calls, Vector2 size)
    {
        record.Clear();
        record.Add((long)size.X);
        record.Add((long)size.Y);
        foreach (ref readonly var call in calls)
            record.Add(call.Fingerprint);
    }

    /// <summary>Draws the calls over nothing into the picture, which covers only where they draw.</summary>
    /// <remarks>
    /// The area starts at even pixels, as a software renderer shades pixels in blocks of two by two, and a shader that
    /// takes differences between neighbours must meet them as it would in the whole picture.
    /// </remarks>
    private void Draw(CallPainter painter, ReadOnlySpan<DrawCall> calls)
    {
        var (size, scale) = (_size, _scale);
        Rect touched = default;
        foreach (ref readonly var call in calls)
            touched = touched.Union(call.Mesh is null ? call.Clip : call.Area);
        var grown = touched.Scaled(scale).Grown(1.5f);
        var area = Rect.Between(Vector2.Round(grown.Min), Vector2.Round(grown.Max))
            .Intersection(Rect.Unit.Scaled(size));
        (_area, _cover) = (Rect.Between(area.Min - new Vector2(area.X % 2, area.Y % 2), area.Max), default);
        Note(_shown, calls, size);
        if (_area.IsEmpty)
            return;

        MakeRoom(painter, _area.Size);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.Viewport((int)-_area.X, (int)-_area.Y, (uint)size.X, (uint)size.Y);
        gl.Disable(EnableCap.ScissorTest);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        painter.Paint(calls, _area, scale, isOver: true, origin: _area.Min);
        _cover = FindCover();
    }

    /// <summary>
    /// Reads back which pixels the picture covers whole, a few rows at a time, and finds the largest rectangle of
    /// them: row by row from the bottom, each column counts the covered pixels that reach up to this row unbroken.
    /// </summary>
    private Rect FindCover()
    {
        const int Rows = 16;
        var (width, height) = ((int)_area.Width, (int)_area.Height);
        if (_heights.Length < width)
            (_heights, _columns, _rows) = (new int[width], new int[width], new byte[4 * width * Rows]);
        Array.Clear(_heights);

        Best best = default;
        for (int row = 0; row < height; row++)
        {
            if (row % Rows == 0)
            {
                uint count = (uint)Math.Min(Rows, height - row);
                gl.ReadPixels(0, row, (uint)width, count, GLEnum.Rgba, GLEnum.UnsignedByte, _rows.AsSpan());
            }

            int start = 4 * width * (row % Rows);
            for (int column = 0; column < width; column++)
                _heights[column] = _rows[start + 4 * column + 3] == 255 ? _heights[column] + 1 : 0;
            LargestUnder(row, _heights.AsSpan(0, width), _columns, ref best);
        }

        return best.Area == 0 ? default : new Rect(_area.X + best.Left, _area.Y + best.Bottom, best.Width, best.Height);
    }

    /// <summary>
    /// The largest rectangle whose top is this row, if larger than the best so far: each column as tall as it reaches
    /// down, as wide as the columns beside it are at least as tall, found with a stack of columns of rising height.
    /// </summary>
    private static void LargestUnder(int row, ReadOnlySpan<int> heights, int[] stack, ref Best best)
    {
        int standing = 0;
        for (int column = 0; column <= heights.Length; column++)
        {
            int here = column < heights.Length ? heights[column] : 0;
            while (standing > 0 && heights[stack[standing - 1]] >= here)
            {
                int tall = heights[stack[--standing]];
                int left = standing > 0 ? stack[standing - 1] + 1 : 0;
                if (tall * (column - left) > best.Area)
                    best = new(tall * (column - left), left, row - tall + 1, column - left, tall);
            }
            if (column < heights.Length)
                stack[standing++] = column;
        }
    }

    private readonly record struct Best(int Area, int Left, int Bottom, int Width, int Height);

    /// <summary>Makes the picture at least as large as the area, growing it only.</summary>
    private void MakeRoom(CallPainter painter, Vector2 size)
    {
        if (_texture != 0 && size.X <= _room.X && size.Y <= _room.Y)
            return;

        if (_texture != 0)
        {
            gl.DeleteFramebuffer(_framebuffer);
            painter.DeleteOwn(_texture);
        }

        _room = Vector2.Max(size, _room);
        (_texture, _framebuffer) = layer.MakePicture(painter, _room);
    }

    /// <summary>Draws the picture over its area of the target.</summary>
    private void LayOver(CallPainter painter, uint target) =>
        layer.Lay(painter, _texture, target, _size, _area, Vector2.One);
}
