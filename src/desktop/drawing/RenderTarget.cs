using Silk.NET.OpenGL;

namespace Jigsaw.Desktop;

/// <summary>A picture with depths, off the screen.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly uint[] _buffers;

    public RenderTarget(GL gl, Vector2 size, uint samples)
    {
        (_gl, Size, Handle) = (gl, size, gl.GenFramebuffer());
        Bind();
        _buffers =
        [
            Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0),
            Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment),
        ];

        uint Attach(InternalFormat format, FramebufferAttachment attachment)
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
            gl.FramebufferRenderbuffer(
                FramebufferTarget.Framebuffer,
                attachment,
                RenderbufferTarget.Renderbuffer,
                buffer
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

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Handle);
        _gl.DeleteRenderbuffers(_buffers);
    }
}
