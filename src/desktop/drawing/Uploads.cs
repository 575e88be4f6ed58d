using Silk.NET.OpenGL;
using PixelFormat = Jigsaw.Engine.PixelFormat;
using Texture = Jigsaw.Engine.Texture;

namespace Jigsaw.Desktop;

/// <summary>The device's copies of textures and meshes: made when first drawn, freed when long unused.</summary>
internal sealed unsafe class Uploads(GL gl)
{
    private const double SecondsBetweenSweeps = 1;

    /// <summary>How long a copy that is not on the screen stays.</summary>
    private const double SecondsUnseen = 4;

    /// <summary>How long a copy made ahead waits to be drawn before it goes as any other.</summary>
    private const double SecondsAhead = 30;

    /// <summary>Leans towards the sharper of two mipmaps, since only the nearest is sampled.</summary>
    private const float MipmapBias = -0.3f;

    /// <summary>The number of floats in each member of <see cref="Vertex"/>.</summary>
    private static readonly int[] VertexLayout = [3, 3, 2, 2, 4];

    /// <summary>
    /// Whether a texture's storage can be made for all its levels at once. Given level by level, the software renderer
    /// holds far more than the levels themselves.
    /// </summary>
    private readonly bool _hasWholeStorage = gl.IsExtensionPresent("GL_ARB_texture_storage");

    private readonly List<DeviceCopy> _copies = [];
    private readonly uint[] _boundTextures = new uint[16];
    private double _lastSweep;

    public bool IsSweepDue => Time.Real - _lastSweep > SecondsBetweenSweeps;

    public static bool IsCurrent(DeviceResource resource) =>
        resource.DeviceState is DeviceCopy copy && copy.Stamp == resource.Stamp;

    /// <summary>Notes that a resource with a current copy is about to be drawn: one made ahead has been waited for.</summary>
    public static void NoteDrawn(DeviceResource resource)
    {
        if (resource.DeviceState is DeviceCopy { IsAhead: true } copy)
            (copy.IsAhead, copy.LastSeen) = (false, Time.Real);
    }

    /// <summary>Spares a resource that is on the screen from the next sweep.</summary>
    public static void Keep(DeviceResource resource) => (resource.DeviceState as DeviceCopy)?.IsOnScreen = true;

    /// <summary>
    /// Copies the textures with their mipmaps, which are made here because a software renderer would take far longer
    /// to make them itself.
    /// </summary>
    public void Upload(Texture[] textures)
    {
        var decoded = new List<Pixels>[textures.Length];
        Parallel.For(0, textures.Length, i => decoded[i] = textures[i].ReadLevels());
        foreach (var (texture, levels) in textures.Zip(decoded))
            Upload(texture, levels);
    }

    /// <summary>
    /// Copies one picture of at most so many pixels that has been decoded ahead, before the frame that first draws it,
    /// which is often busy enough. The copy is kept until it has been drawn. Gives the pixels copied, or 0.
    /// </summary>
    public long UploadFetched(long mostPixels)
    {
        if (Texture.TakeFetched(mostPixels) is not { } texture || IsCurrent(texture))
            return 0;

        Upload(texture, texture.ReadLevels()).IsAhead = true;
        return (long)texture.Width * texture.Height;
    }

    public void Bind(Texture texture, int unit) => Bind(((DeviceCopy)texture.DeviceState!).Handle, unit);

    /// <summary>Binds a texture by its handle, unless it is bound there already.</summary>
    public void Bind(uint handle, int unit)
    {
        if (_boundTextures[unit] == handle)
            return;

        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, _boundTextures[unit] = handle);
    }

    public void Delete(uint texture)
    {
        gl.DeleteTexture(texture);
        _boundTextures.AsSpan().Replace(texture, 0u);
    }

    public void Bind(Mesh mesh)
    {
        var copy = mesh.DeviceState as DeviceCopy ?? MakeCopy(mesh);
        gl.BindVertexArray(copy.Handle);
        if (copy.Stamp == mesh.Stamp)
            return;

        copy.Stamp = mesh.Stamp;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copy.Buffers[0]);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
    }

    public void Sweep()
    {
        _lastSweep = Time.Real;
        for (int i = _copies.Count - 1; i >= 0; i--)
        {
            var copy = _copies[i];
            if (copy.IsOnScreen)
                (copy.IsOnScreen, copy.IsAhead, copy.LastSeen) = (false, false, _lastSweep);
            else if (copy.Owner.IsReleased || IsDue(copy))
            {
                Free(copy);
                _copies.RemoveAt(i);
            }
        }
    }

    private bool IsDue(DeviceCopy copy) =>
        _lastSweep - copy.LastSeen > (copy.IsAhead ? SecondsAhead : SecondsUnseen)
        && _lastSweep - copy.Owner.WantedAt > SecondsAhead;

    private DeviceCopy Track(DeviceResource owner, uint handle, params uint[] buffers)
    {
        _copies.Add(new DeviceCopy(owner, handle, buffers) { LastSeen = Time.Real });
        return (DeviceCopy)(owner.DeviceState = _copies[^1]);
    }

    private DeviceCopy MakeCopy(Mesh mesh)
    {
        var copy = Track(mesh, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(copy.Handle);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copy.Buffers[0]);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, copy.Buffers[1]);
        Describe(gl, (uint)sizeof(Vertex));
        return copy;
    }

    /// <summary>Tells the bound vertex array where the members of a <see cref="Vertex"/> lie in the bound buffer.</summary>
    /// <param name="stride">The bytes from one vertex to the next, which may carry more after the vertex.</param>
    public static void Describe(GL gl, uint stride)
    {
        for (int member = 0, offset = 0; member < VertexLayout.Length; offset += VertexLayout[member++])
        {
            gl.EnableVertexAttribArray((uint)member);
            gl.VertexAttribPointer(
                (uint)member,
                VertexLayout[member],
                VertexAttribPointerType.Float,
                false,
                stride,
                (void*)(offset * sizeof(float))
            );
        }
    }

    /// <summary>Copies a texture's levels into its copy, made or remade to hold them, and frees them.</summary>
    private DeviceCopy Upload(Texture texture, List<Pixels> levels)
    {
        var copy = texture.DeviceState as DeviceCopy ?? Track(texture, gl.GenTexture());
        var format = levels[0].Format;
        bool isNewStorage = copy.Layout != (levels.Count, format);
        if (isNewStorage && copy.Layout != default)
        {
            // Storage made whole cannot change its levels or format; such a change takes a new texture.
            Delete(copy.Handle);
            copy.Handle = gl.GenTexture();
        }

        (copy.Stamp, copy.Layout) = (texture.Stamp, (levels.Count, format));
        _boundTextures[0] = 0;
        Bind(texture, unit: 0);
        Store(levels, isNewStorage);
        SetSampling(texture, format);
        levels.ForEach(level => level.Dispose());
        return copy;
    }

    /// <summary>Copies the levels into the bound texture, first making its storage where it is new.</summary>
    private void Store(List<Pixels> levels, bool isNewStorage)
    {
        var (stored, given) =
            levels[0].Format == PixelFormat.Rgba
                ? (InternalFormat.Rgba8, GLEnum.Rgba)
                : (InternalFormat.R8, GLEnum.Red);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        if (_hasWholeStorage && isNewStorage)
            gl.TexStorage2D(
                TextureTarget.Texture2D,
                (uint)levels.Count,
                (SizedInternalFormat)stored,
                (uint)levels[0].Width,
                (uint)levels[0].Height
            );
        foreach (var (level, pixels) in levels.Index())
        {
            var (width, height) = ((uint)pixels.Width, (uint)pixels.Height);
            if (_hasWholeStorage)
                gl.TexSubImage2D<byte>(
                    TextureTarget.Texture2D,
                    level,
                    0,
                    0,
                    width,
                    height,
                    given,
                    PixelType.UnsignedByte,
                    pixels.Bytes
                );
            else
                gl.TexImage2D<byte>(
                    TextureTarget.Texture2D,
                    level,
                    stored,
                    width,
                    height,
                    0,
                    given,
                    PixelType.UnsignedByte,
                    pixels.Bytes
                );
        }
    }

    /// <summary>How the bound texture is read: its grey as every colour, its edges, and its levels.</summary>
    private void SetSampling(Texture texture, PixelFormat format)
    {
        if (format != PixelFormat.Rgba)
        {
            Set(GLEnum.TextureSwizzleG, GLEnum.Red);
            Set(GLEnum.TextureSwizzleB, GLEnum.Red);
            Set(GLEnum.TextureSwizzleA, format == PixelFormat.Grey ? GLEnum.One : GLEnum.Red);
        }

        Set(GLEnum.TextureWrapS, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(GLEnum.TextureWrapT, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(GLEnum.TextureMinFilter, texture.HasMipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear);
        if (texture.HasMipmaps)
            gl.TexParameter(TextureTarget.Texture2D, GLEnum.TextureLodBias, MipmapBias);
    }

    private void Set(GLEnum parameter, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, parameter, (int)value);

    private void Free(DeviceCopy copy)
    {
        copy.Owner.DeviceState = null;
        if (copy.Owner is Texture)
            Delete(copy.Handle);
        else
        {
            gl.DeleteVertexArray(copy.Handle);
            gl.DeleteBuffers(copy.Buffers);
        }
    }

    private sealed record DeviceCopy(DeviceResource Owner, uint Handle, uint[] Buffers)
    {
        public uint Handle { get; set; } = Handle;

        /// <summary>A texture's levels and format; none until its pixels are first copied.</summary>
        public (int Levels, PixelFormat Format) Layout { get; set; }

        public long Stamp { get; set; }
        public bool IsOnScreen { get; set; }

        /// <summary>Made before it was first drawn, it is kept until then, as its decoded pixels would have been.</summary>
        public bool IsAhead { get; set; }
        public double LastSeen { get; set; }
    }
}
