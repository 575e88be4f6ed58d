using Silk.NET.OpenGL;

namespace Jigsaw.Desktop;

/// <summary>A picture with depths, off the screen.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly uint _colours;
    private readonly uint _depths;
    private bool _ownsDepths;

    /// <param name="depthsOf">
    /// A target of the same size whose depths this one shares. Every call that tests depths comes after a clearing of
    /// them, so no target needs them kept from one drawing to the next.
    /// </param>
    public RenderTarget(GL gl, Vector2 size, uint samples, RenderTarget? depthsOf = null)
    {
        (_gl, Size, Handle) = (gl, size, gl.GenFramebuffer());
        Bind();
        _colours = Make(InternalFormat.Rgba8);
        (_depths, _ownsDepths) = depthsOf is null
            ? (Make(InternalFormat.DepthComponent24), true)
            : (depthsOf._depths, false);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            RenderbufferTarget.Renderbuffer,
            _colours
        );
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            RenderbufferTarget.Renderbuffer,
            _depths
        );

        uint Make(InternalFormat format)
        {
            uint buffer = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
            gl.RenderbufferStorageMultisample(
                RenderbufferTarget.Renderbuffer,
                samples,
                format,
                (uint)size.X,
                (uint)size.Y
            );
            return buffer;
        }
    }

    public Vector2 Size { get; }
    public uint Handle { get; }

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        _gl.Viewport(0, 0, (uint)Size.X, (uint)Size.Y);
    }

    public void CopyTo(uint framebuffer, Rect area, Vector2 shift)
    {
        var (min, max) = (area.Min + shift, area.Max + shift);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        _gl.BlitFramebuffer(
            (int)area.X,
            (int)area.Y,
            (int)area.Max.X,
            (int)area.Max.Y,
            (int)min.X,
            (int)min.Y,
            (int)max.X,
            (int)max.Y,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }

    /// <summary>Reads the whole picture back from the device.</summary>
    public void ReadInto(Pixels pixels)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        _gl.ReadPixels(0, 0, (uint)Size.X, (uint)Size.Y, GLEnum.Rgba, GLEnum.UnsignedByte, pixels.Bytes);
        pixels.FlipRows();
    }

    /// <summary>Leaves the depths that this target shares with another for that one to free.</summary>
    public void LeaveDepthsTo(RenderTarget other)
    {
        if (_ownsDepths && other._depths == _depths)
            (_ownsDepths, other._ownsDepths) = (false, true);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Handle);
        _gl.DeleteRenderbuffer(_colours);
        if (_ownsDepths)
            _gl.DeleteRenderbuffer(_depths);
    }
}
