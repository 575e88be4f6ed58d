using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Shader = Jigsaw.Engine.Shader;
using Texture = Jigsaw.Engine.Texture;

namespace Jigsaw.Desktop;

/// <summary>Carries out draw calls in OpenGL.</summary>
internal sealed unsafe class CallPainter(GL gl)
{
    private readonly Dictionary<(Shader Shader, int Lights), ShaderProgram> _programs = [];
    private readonly Uploads _uploads = new(gl);
    private readonly HashSet<Texture> _missing = [];
    private readonly MergedRuns _runs = new(gl);
    private readonly List<int> _run = [];

    /// <summary>What covers a backdrop: all of it, and the part from what follows a run of backdrops, with a record of that.</summary>
    private readonly List<Rect> _covers = [];
    private (long[] Record, List<Rect> Covers) _afterBackdrops = ([], []);
    private long[] _record = [];

    /// <summary>Where the calls after the run of backdrops last looked at begin, in the list being painted.</summary>
    private int _checkedFirst;

    /// <summary>The parts of a backdrop that what comes after it leaves bare, and their mesh.</summary>
    private readonly List<Rect> _bare = [];
    private readonly Mesh _bareMesh = new();

    /// <summary>The values of the attributes that no buffer gives, as last set; none is set at first.</summary>
    private readonly Vector4[] _attributes = [.. Enumerable.Repeat(new Vector4(float.NaN), 16)];
    private (Blend Blend, bool UsesDepth)? _mode;
    private Rect _scissor;
    private Vector2 _origin;
    private ShaderProgram? _program;
    private View? _view;

    /// <summary>The least share of the screen whose drawing is worth finding out what covers its backdrops.</summary>
    private const float CoveredWorth = 0.1f;

    /// <summary>Whether runs of calls that differ only in their placement are drawn as one.</summary>
    public bool MergesRuns { get; set; } = true;

    /// <summary>
    /// Whether a backdrop that is a quad square to the screen is drawn only where what comes after it in its view does
    /// not cover it whole, in a large enough area.
    /// </summary>
    public bool LeavesOutCovered { get; set; } = true;

    /// <summary>Draws those calls that touch an area of the bound target, whose pixels are a scale of the screen's.</summary>
    /// <param name="isOver">Whether they go over what the area holds, rather than over black.</param>
    /// <param name="origin">Where the target's first pixel lies in the picture, for a target that holds only a part.</param>
    public void Paint(
        ReadOnlySpan<DrawCall> calls,
        Rect area,
        Vector2 scale,
        bool isOver = false,
        Vector2 origin = default
    )
    {
        var onScreen = area.Scaled(Vector2.One / scale).Grown(1);
        UploadTextures(calls, onScreen);

        (_mode, _program, _scissor, _origin, _checkedFirst) = (null, null, default, origin, -1);
        gl.Enable(EnableCap.ScissorTest);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.FrontFace(FrontFaceDirection.CW);
        Scissor(area);
        if (!isOver)
            Clear(new DrawCall { Tint = Vector4.UnitW });
        bool findsCovers =
            LeavesOutCovered
            && area.Width * area.Height >= CoveredWorth * Screen.Width * Screen.Height * scale.X * scale.Y;
        for (int i = 0; i < calls.Length; i++)
        {
            ref readonly var call = ref calls[i];
            if (call.Mesh is not null && call.Area.Intersection(onScreen).IsEmpty)
                continue;

            var clip = call.Clip.Scaled(scale);
            Scissor(Rect.Between(Vector2.Round(clip.Min), Vector2.Round(clip.Max)).Intersection(area));
            if (call.Mesh is null)
            {
                Clear(call);
                continue;
            }

            if (findsCovers && QuadOf(call, scale) is { } quad && CoversOver(calls, i, scale) is { Count: > 0 } covers)
            {
                Uncovered(quad.Area.Intersection(_scissor), covers, _bare);
                DrawBare(call, quad, _bare);
                continue;
            }

            int end = MergesRuns ? GatherRun(calls, i, onScreen) : Alone(i);
            if (_run.Count < MergedRuns.Fewest)
                foreach (int member in _run)
                    Draw(calls[member], calls[member].Mesh!);
            else
            {
                Prepare(call);
                _runs.Draw(calls, _run, _program!);
                // Those that a buffer gave may hold anything after a draw.
                _attributes.AsSpan((int)MergedRuns.ModelLocation).Fill(new Vector4(float.NaN));
            }
            i = end - 1;
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>
    /// What covers a backdrop, in the same view: from the backdrops straight after it, and from
    /// what follows them, with the covers in a row joined. The second part is the same for each backdrop of a run, and
    /// is kept while the calls it comes from stay the same, one by one, as a picture drawn in parts asks for each.
    /// </summary>
    private List<Rect> CoversOver(ReadOnlySpan<DrawCall> calls, int index, Vector2 scale)
    {
        var view = calls[index].View;
        int first = index + 1;
        while (first < calls.Length && calls[first].View == view && calls[first].Material.Blend == Blend.Backdrop)
            first++;
        int end = first;
        while (end < calls.Length && calls[end].View == view)
            end++;

        if (first != _checkedFirst)
        {
            _checkedFirst = first;
            int length = 2 + 3 * (end - first);
            if (_record.Length < length)
                _record = new long[length];
            var record = _record.AsSpan(0, length);
            (record[0], record[1]) = (first, Pair(scale.X, scale.Y));
            for (int next = first, at = 2; next < end; next++, at += 3)
            {
                ref readonly var call = ref calls[next];
                record[at] = call.Fingerprint;
                record[at + 1] = Pair(call.Cover.X, call.Cover.Y);
                record[at + 2] = Pair(call.Cover.Width, call.Cover.Height);
            }

            if (!_afterBackdrops.Record.AsSpan().SequenceEqual(record))
            {
                _afterBackdrops.Covers.Clear();
                Collect(calls[first..end], scale, _afterBackdrops.Covers);
                JoinRows(_afterBackdrops.Covers);
                _afterBackdrops.Record = record.ToArray();
            }
        }

        _covers.Clear();
        Collect(calls[(index + 1)..first], scale, _covers);
        _covers.AddRange(_afterBackdrops.Covers);
        return _covers;
    }

    private static long Pair(float low, float high) =>
        (long)BitConverter.SingleToUInt32Bits(high) << 32 | BitConverter.SingleToUInt32Bits(low);

    /// <summary>
    /// Joins and fills a few made-up covers, so that the code that does it is compiled: on a worker as the window
    /// opens, rather than in the frame that first shows a board, which has enough to do.
    /// </summary>
    internal static void Rehearse()
    {
        List<Rect> covers = [new(0, 0, 2, 1), new(2, 0, 2, 1), new(1, 2, 2, 1)],
            bare = [];
        JoinRows(covers);
        Uncovered(new Rect(0, 0, 4, 4), covers, bare);
    }

    /// <summary>
    /// Joins covers that lie side by side in one row, as the cells of a board do, into the band that they all cover.
    /// </summary>
    internal static void JoinRows(List<Rect> covers)
    {
        const float Near = 1e-3f;
        covers.Sort(ByRow);
        int kept = 0;
        for (int i = 0; i < covers.Count; i++)
        {
            var (last, next) = (kept > 0 ? covers[kept - 1] : default, covers[i]);
            bool isBeside =
                kept > 0
                && MathF.Abs(next.Y - last.Y) < Near
                && MathF.Abs(next.Max.Y - last.Max.Y) < Near
                && next.X <= last.Max.X + Near;
            covers[isBeside ? kept - 1 : kept++] = isBeside
                ? Rect.Between(
                    new(MathF.Min(last.X, next.X), MathF.Max(last.Y, next.Y)),
                    new(MathF.Max(last.Max.X, next.Max.X), MathF.Min(last.Max.Y, next.Max.Y))
                )
                : next;
        }
        covers.RemoveRange(kept, covers.Count - kept);
    }

    /// <summary>By their bottoms to within a sixty-fourth of a pixel, and then from left to right.</summary>
    private static int ByRow(Rect a, Rect b)
    {
        var (one, other) = (MathF.Round(a.Y * 64), MathF.Round(b.Y * 64));
        return one != other ? one.CompareTo(other) : a.X.CompareTo(b.X);
    }

    /// <summary>
    /// Adds what each of some calls covers whole, in pixels: a backdrop that is a quad square to the screen and
    /// replaces what is under it, or what a call says it covers, within its clip.
    /// </summary>
    internal static void Collect(ReadOnlySpan<DrawCall> calls, Vector2 scale, List<Rect> covers)
    {
        foreach (ref readonly var over in calls)
        {
            if (over.Mesh is null || over.Tint.W < 1 || over.UsesDepth)
                continue;

            var cover = QuadOf(over, scale) is { } quad ? quad.Area : default;
            if (!over.Cover.IsEmpty)
                cover = cover.Union(over.Cover.Scaled(scale));
            cover = cover.Intersection(over.Clip.Scaled(scale));
            if (!cover.IsEmpty)
                covers.Add(cover);
        }
    }

    /// <summary>
    /// Where a call is a quad that lies square to the screen and replaces what is under it: its area in pixels, with
    /// its vertices at the lower left, lower right, upper left and upper right of it.
    /// </summary>
    private static Quad? QuadOf(in DrawCall call, Vector2 scale)
    {
        if (call.Material.Blend != Blend.Backdrop || call.Tint.W < 1 || call.Material.Shader.MayDiscard)
            return null;
        if (call.Mesh is not { } mesh || mesh.Vertices.Length != 4 || mesh.Indices.Length != 6)
            return null;

        var toClipSpace = call.Model * call.View.ViewProjection;
        Span<Vector2> corners = stackalloc Vector2[4];
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int i = 0; i < 4; i++)
        {
            var point = Vector4.Transform(mesh.Vertices[i].Position, toClipSpace);
            if (point.W <= 0)
                return null;
            corners[i] = (point.AsVector2() / point.W + Vector2.One) * Screen.Size / 2 * scale;
            (min, max) = (Vector2.Min(min, corners[i]), Vector2.Max(max, corners[i]));
        }
        if (!IsRectangle(corners, mesh.Indices, min, max))
            return null;

        var quad = new Quad(Rect.Between(min, max), new Vertex[4]);
        for (int i = 0; i < 4; i++)
            quad.Corners[(corners[i].X > (min.X + max.X) / 2 ? 1 : 0) + (corners[i].Y > (min.Y + max.Y) / 2 ? 2 : 0)] =
                mesh.Vertices[i];
        return quad;
    }

    private readonly record struct Quad(Rect Area, Vertex[] Corners)
    {
        /// <summary>The vertex at a point of the quad, given as a share of its width and of its height.</summary>
        public Vertex At(Vector2 share) =>
            Mix(Mix(Corners[0], Corners[1], share.X), Mix(Corners[2], Corners[3], share.X), share.Y);

        private static Vertex Mix(in Vertex a, in Vertex b, float t) =>
            a with
            {
                Position = Vector3.Lerp(a.Position, b.Position, t),
                Uv = Vector2.Lerp(a.Uv, b.Uv, t),
                Uv2 = Vector2.Lerp(a.Uv2, b.Uv2, t),
                Colour = a.Colour.Mix(b.Colour, t),
            };
    }

    /// <summary>Whether two triangles on four corners make up the rectangle between two points, meeting on a diagonal.</summary>
    private static bool IsRectangle(ReadOnlySpan<Vector2> corners, ReadOnlySpan<int> indices, Vector2 min, Vector2 max)
    {
        const float Near = 1e-3f;
        int seen = 0;
        foreach (var corner in corners)
        {
            bool isLeft = MathF.Abs(corner.X - min.X) < Near,
                isBottom = MathF.Abs(corner.Y - min.Y) < Near;
            if (!isLeft && MathF.Abs(corner.X - max.X) >= Near || !isBottom && MathF.Abs(corner.Y - max.Y) >= Near)
                return false;
            seen |= 1 << ((isLeft ? 0 : 1) + (isBottom ? 0 : 2));
        }
        if (seen != 0b1111)
            return false;

        // The two corners that both triangles share must lie across from each other.
        Span<int> shared = stackalloc int[2];
        int count = 0;
        for (int i = 0; i < 3; i++)
            if (indices[3..].Contains(indices[i]) && count < 2)
                shared[count++] = indices[i];
        if (count != 2)
            return false;
        var (a, b) = (corners[shared[0]], corners[shared[1]]);
        return MathF.Abs(a.X - b.X) >= Near && MathF.Abs(a.Y - b.Y) >= Near;
    }

    [ThreadStatic]
    private static List<float>? Edges;

    [ThreadStatic]
    private static List<(float From, float To)>? Spans;

    /// <summary>
    /// The parts of a rectangle that no cover reaches, as rectangles grown out to whole pixels and one more, so that
    /// no sample at their edges is missed. Covers that meet within a thousandth of a pixel count as meeting.
    /// </summary>
    internal static void Uncovered(Rect whole, List<Rect> covers, List<Rect> bare)
    {
        const float Near = 1e-3f;
        bare.Clear();
        var (ys, spans) = (Edges ??= [], Spans ??= []);
        ys.Clear();
        ys.AddRange(whole.Y, whole.Max.Y);
        foreach (var cover in covers)
            ys.AddRange(cover.Y, cover.Max.Y);
        ys.Sort();

        float bottom = whole.Y;
        foreach (float top in ys)
        {
            if (top - bottom < Near || top > whole.Max.Y + Near)
                continue;

            spans.Clear();
            foreach (var cover in covers)
                if (cover.Y <= bottom + Near && cover.Max.Y >= top - Near)
                    spans.Add((cover.X, cover.Max.X));
            spans.Sort();
            float x = whole.X;
            foreach (var (from, to) in spans)
            {
                if (from > x + Near)
                    bare.Add(Rect.Between(new(x, bottom), new(from, top)));
                x = MathF.Max(x, to);
            }
            if (whole.Max.X > x + Near)
                bare.Add(Rect.Between(new(x, bottom), new(whole.Max.X, top)));
            bottom = top;
        }

        for (int i = 0; i < bare.Count; i++)
        {
            var (min, max) = (bare[i].Min - Vector2.One, bare[i].Max + Vector2.One);
            bare[i] = Rect.Between(
                    new Vector2(MathF.Floor(min.X), MathF.Floor(min.Y)),
                    new Vector2(MathF.Ceiling(max.X), MathF.Ceiling(max.Y))
                )
                .Intersection(whole);
        }
    }

    /// <summary>Draws a backdrop quad only where it is bare, as a mesh of the bare parts of it.</summary>
    private void DrawBare(in DrawCall call, Quad quad, List<Rect> bare)
    {
        if (bare.Count == 0)
            return;

        _bareMesh.Clear();
        Span<Vertex> corners = stackalloc Vertex[4];
        foreach (var part in bare)
        {
            for (int i = 0; i < 4; i++)
                corners[i] = quad.At((part.At(new Vector2(i & 1, i >> 1)) - quad.Area.Min) / quad.Area.Size);
            // Lower left, lower right, upper left, upper right: a backdrop shows both faces.
            _bareMesh.Add(corners, [0, 3, 1, 0, 2, 3]);
        }
        Draw(call, _bareMesh);
    }

    /// <summary>
    /// Copies a picture of at most so many pixels that has been decoded in the background, if one is waiting; gives
    /// the pixels copied, or 0.
    /// </summary>
    public long UploadFetched(long mostPixels) => _uploads.UploadFetched(mostPixels);

    /// <summary>Binds a texture of the device's own to a unit, as the painter's record of bound textures knows.</summary>
    public void BindOwn(uint texture, int unit) => _uploads.Bind(texture, unit);

    /// <summary>Deletes a texture of the device's own, which then is bound nowhere.</summary>
    public void DeleteOwn(uint texture) => _uploads.Delete(texture);

    /// <summary>Now and then, frees the copies of whatever has not been on the screen for a while.</summary>
    public void DropUnused(ReadOnlySpan<DrawCall> calls)
    {
        if (!_uploads.IsSweepDue)
            return;

        foreach (ref readonly var call in calls)
        {
            if (call.Mesh is null)
                continue;

            Uploads.Keep(call.Mesh);
            foreach (string sampler in ProgramFor(call).Samplers)
                Uploads.Keep(TextureOf(call, sampler));
        }

        Uploads.Keep(_bareMesh);
        _uploads.Sweep();
    }

    private static Texture TextureOf(in DrawCall call, string name) =>
        call.Properties?.GetTexture(name) ?? call.Material.GetTexture(name) ?? Texture.White;

    /// <summary>All at once, so that they can be decoded side by side.</summary>
    private void UploadTextures(ReadOnlySpan<DrawCall> calls, Rect onScreen)
    {
        foreach (ref readonly var call in calls)
            if (call.Mesh is not null && !call.Area.Intersection(onScreen).IsEmpty)
                foreach (string sampler in ProgramFor(call).Samplers)
                    if (TextureOf(call, sampler) is var texture && !Uploads.IsCurrent(texture))
                        _missing.Add(texture);
                    else
                        Uploads.NoteDrawn(texture);

        if (_missing.Count > 0)
            _uploads.Upload([.. _missing]);
        _missing.Clear();
    }

    private int Alone(int index)
    {
        _run.Clear();
        _run.Add(index);
        return index + 1;
    }

    /// <summary>
    /// Collects the calls from the given one on that can be drawn as one with it, and gives the index after them. Calls
    /// that draw nothing here do not end a run.
    /// </summary>
    private int GatherRun(ReadOnlySpan<DrawCall> calls, int first, Rect onScreen)
    {
        _run.Clear();
        _run.Add(first);
        ref readonly var head = ref calls[first];
        if (head.Mesh!.Vertices.Length > MergedRuns.MostVertices)
            return first + 1;

        var program = ProgramFor(head);
        int end = first + 1;
        for (; end < calls.Length; end++)
        {
            ref readonly var call = ref calls[end];
            if (call.Mesh is not null && call.Area.Intersection(onScreen).IsEmpty)
                continue;
            if (!CanJoin(head, call, program))
                break;
            _run.Add(end);
        }

        return end;
    }

    private static bool CanJoin(in DrawCall head, in DrawCall call, ShaderProgram program)
    {
        if (
            call.Mesh is not { } mesh
            || mesh.Vertices.Length > MergedRuns.MostVertices
            || call.Material.Shader != head.Material.Shader
            || call.View != head.View
            || call.Material.Blend != head.Material.Blend
            || call.UsesDepth != head.UsesDepth
            || call.Clip != head.Clip
            || !program.HasSameUniforms(head, call)
        )
            return false;

        foreach (string sampler in program.Samplers)
            if (TextureOf(call, sampler) != TextureOf(head, sampler))
                return false;
        return true;
    }

    private ShaderProgram ProgramFor(in DrawCall call)
    {
        var shader = call.Material.Shader;
        var key = (shader, shader.MostLights ?? (shader.IsLit ? call.View.Lights.Count : 0));
        if (!_programs.TryGetValue(key, out var program))
            _programs[key] = program = new ShaderProgram(gl, shader, key.Item2);
        return program;
    }

    private void Scissor(Rect area)
    {
        if (area != _scissor)
            gl.Scissor((int)(area.X - _origin.X), (int)(area.Y - _origin.Y), (uint)area.Width, (uint)area.Height);
        _scissor = area;
    }

    private void Clear(in DrawCall call)
    {
        _mode = null;
        gl.DepthMask(true);
        gl.ClearColor(call.Tint.X, call.Tint.Y, call.Tint.Z, 1);
        gl.Clear(call.UsesDepth ? ClearBufferMask.DepthBufferBit : ClearBufferMask.ColorBufferBit);
    }

    private void Draw(in DrawCall call, Mesh mesh)
    {
        Prepare(call);
        var model = call.Model;
        for (uint column = 0; column < 4; column++)
            SetAttribute(MergedRuns.ModelLocation + column, ((Vector4*)&model)[column]);
        Span<Vector4> slots = stackalloc Vector4[ShaderProgram.MostSlots];
        _program!.FillSlots(call, slots);
        for (int slot = 0; slot < _program.Slots; slot++)
            SetAttribute(ShaderProgram.SlotLocation + (uint)slot, slots[slot]);

        _uploads.Bind(mesh);
        gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null);
    }

    /// <summary>Sets the value that an attribute takes where no buffer gives it, which holds for every program.</summary>
    private void SetAttribute(uint location, Vector4 value)
    {
        if (_attributes[location] == value)
            return;

        _attributes[location] = value;
        gl.VertexAttrib4(location, value.X, value.Y, value.Z, value.W);
    }

    /// <summary>Sets all that a call draws with but its mesh, its placement and the values that go with them.</summary>
    private void Prepare(in DrawCall call)
    {
        var program = ProgramFor(call);
        if (program != _program || call.View != _view)
            program.Use(call.View);
        (_program, _view) = (program, call.View);

        SetMode(call);
        program.SetUniforms(call);
        for (int unit = 0; unit < program.Samplers.Length; unit++)
        {
            var texture = TextureOf(call, program.Samplers[unit]);
            _uploads.Bind(texture, unit);
            program.SetCells(unit, texture.Cells);
        }
    }

    private void SetMode(in DrawCall call)
    {
        var blend = call.Material.Blend;
        Switch(EnableCap.Blend, blend >= Blend.Alpha || call.Tint.W < 1);
        if (_mode == (blend, call.UsesDepth))
            return;

        _mode = (blend, call.UsesDepth);
        Switch(EnableCap.DepthTest, call.UsesDepth);
        Switch(EnableCap.CullFace, blend == Blend.Opaque);
        gl.DepthMask(blend == Blend.Opaque);
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
