using Silk.NET.OpenGL;

namespace Jigsaw.Desktop;

/// <summary>Lays a picture held in a texture over an area of a framebuffer, pixel for pixel or stretched.</summary>
/// <remarks>
/// It samples the nearest pixel with a shader of its own: a renderer that stretches a copy by itself may first have
/// to make a shader for it, and a software renderer takes longer for that than a frame lasts.
/// </remarks>
internal sealed class PictureLayer(GL gl)
{
    private const string VertexSource = """
        #version 330 core
        uniform vec4 uArea; // the lower left and upper right corner, in clip space
        void main() {
            vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1);
            gl_Position = vec4(mix(uArea.xy, uArea.zw, corner), 0, 1);
        }
        """;

    private const string FragmentSource = """
        #version 330 core
        uniform sampler2D uPicture;
        uniform vec2 uOrigin, uScale; // where the picture's first pixel lies, and its pixels per pixel of the area
        out vec4 fragment;
        void main() { fragment = texelFetch(uPicture, ivec2((gl_FragCoord.xy - uOrigin) * uScale), 0); }
        """;

    private uint _program,
        _vertexArray;
    private int _areaLocation,
        _originLocation,
        _scaleLocation;

    /// <summary>
    /// Lays the picture over an area of a target of the given size with premultiplied alpha, the picture's first pixel
    /// at the area's lower left corner, and as many of its pixels to each of the area's as the scale says.
    /// </summary>
    public void Lay(CallPainter painter, uint texture, uint target, Vector2 size, Rect area, Vector2 scale)
    {
        if (_program == 0)
            MakeProgram();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        gl.UseProgram(_program);
        painter.BindOwn(texture, unit: 0);
        var (min, max) = (area.Min / size * 2 - Vector2.One, area.Max / size * 2 - Vector2.One);
        gl.Uniform4(_areaLocation, min.X, min.Y, max.X, max.Y);
        gl.Uniform2(_originLocation, area.X, area.Y);
        gl.Uniform2(_scaleLocation, scale.X, scale.Y);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.BindVertexArray(_vertexArray);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }

    /// <summary>A texture of a size to be laid, bound on unit 0, and a framebuffer that draws into it.</summary>
    public unsafe (uint Texture, uint Framebuffer) MakePicture(CallPainter painter, Vector2 size)
    {
        uint texture = gl.GenTexture();
        painter.BindOwn(texture, unit: 0);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)size.X,
            (uint)size.Y,
            0,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            null
        );
        // The layer fetches whole pixels; without this the texture would lack its mipmaps and read black.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
        uint framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            texture,
            0
        );
        return (texture, framebuffer);
    }

    private void MakeProgram()
    {
        _program = gl.CreateProgram();
        foreach (
            var (type, source) in new[]
            {
                (ShaderType.VertexShader, VertexSource),
                (ShaderType.FragmentShader, FragmentSource),
            }
        )
        {
            uint shader = gl.CreateShader(type);
            gl.ShaderSource(shader, source);
            gl.CompileShader(shader);
            gl.AttachShader(_program, shader);
            gl.DeleteShader(shader);
        }

        gl.LinkProgram(_program);
        if (gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The picture layer does not link: {gl.GetProgramInfoLog(_program)}");

        (_areaLocation, _originLocation, _scaleLocation) = (
            gl.GetUniformLocation(_program, "uArea"),
            gl.GetUniformLocation(_program, "uOrigin"),
            gl.GetUniformLocation(_program, "uScale")
        );
        gl.UseProgram(_program);
        gl.Uniform1(gl.GetUniformLocation(_program, "uPicture"), 0);
        _vertexArray = gl.GenVertexArray();
    }
}
