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

    /// <summary>The values of the attributes that no buffer gives, as last set; none is set at first.</summary>
    private readonly Vector4[] _attributes = [.. Enumerable.Repeat(new Vector4(float.NaN), 16)];
    private (Blend Blend, bool UsesDepth)? _mode;
    private Rect _scissor;
    private Vector2 _origin;
    private ShaderProgram? _program;
    private View? _view;

    /// <summary>Whether runs of calls that differ only in their placement are drawn as one.</summary>
    public bool MergesRuns { get; set; } = true;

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

        (_mode, _program, _scissor, _origin) = (null, null, default, origin);
        gl.Enable(EnableCap.ScissorTest);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.FrontFace(FrontFaceDirection.CW);
        Scissor(area);
        if (!isOver)
            Clear(new DrawCall { Tint = Vector4.UnitW });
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

    /// <summary>Copies a picture that has been decoded in the background, if one is waiting; false if none is.</summary>
    public bool UploadFetched() => _uploads.UploadFetched();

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
