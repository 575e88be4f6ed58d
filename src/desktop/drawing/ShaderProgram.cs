using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Shader = Jigsaw.Engine.Shader;

namespace Jigsaw.Desktop;

/// <summary>A surface shader, compiled for a number of lights.</summary>
internal sealed unsafe class ShaderProgram
{
    private const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec2 uv;
        layout(location = 3) in vec2 uv2;
        layout(location = 4) in vec4 colour;
        layout(location = 5) in mat4 model;
        uniform mat4 uViewProjection;
        uniform vec4 _Tiling;
        out vec2 vUv, vUv2;
        out vec3 vWorld, vNormal, vRight;
        out vec4 vColour;
        void main() {
            vec4 world = model * vec4(position, 1);
            vec3 x = model[0].xyz, y = model[1].xyz, z = model[2].xyz;
            vNormal = normalize(mat3(cross(y, z), cross(z, x), cross(x, y)) * normal);
            vRight = normalize(x);
            vWorld = world.xyz;
            vUv = uv * _Tiling.xy + _Tiling.zw;
            vUv2 = uv2;
            vColour = colour;
            gl_Position = uViewProjection * world;
            gl_Position.z = 2. * gl_Position.z - gl_Position.w;
        }
        """;

    private const string FragmentPrelude = """
        in vec2 vUv, vUv2;
        in vec3 vWorld, vNormal, vRight;
        in vec4 vColour;
        out vec4 fragment;
        uniform sampler2D _MainTex;
        uniform vec4 _Color, uTint, uSky, uGround;
        uniform vec4 uLights[3 * LIGHTS + 1]; // place, colour and cone of each
        uniform int uLightCount;
        uniform vec3 uEye;

        vec4 premultiplied(vec4 colour) { return vec4(colour.rgb * colour.a, colour.a); }

        vec3 illuminate(vec3 normal, float shininess, out vec3 glint) {
            vec3 light = mix(uGround.rgb, uSky.rgb, normal.y * .5 + .5);
            vec3 mirrored = reflect(normalize(vWorld - uEye), normal);
            glint = vec3(0);
            for (int i = 0; i < 3 * LIGHTS; i += 3) {
                vec4 place = uLights[i], cone = uLights[i + 2];
                vec3 towards = place.xyz - vWorld * sign(place.w);
                float fade = max(1. - dot(towards, towards) * place.w, 0.);
                towards = normalize(towards);
                float inCone = clamp((dot(-towards, cone.xyz) - cone.w) * 2. / (1. - cone.w), 0., 1.);
                vec3 colour = uLights[i + 1].rgb * (fade * fade * inCone * inCone * max(dot(normal, towards), 0.));
                // A rational stand-in for pow(), which is slow on a software renderer.
                float aim = max(dot(mirrored, towards), 0.);
                float spot = aim / (shininess * .5 * (1. - aim) + aim);
                light += colour;
                glint += colour * spot * spot;
            }
            return light;
        }

        vec4 surface();
        void main() { fragment = surface() * uTint; }
        #line 1

        """;

    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Property[] _properties;
    private readonly int _viewProjection,
        _tint,
        _eye,
        _sky,
        _ground,
        _lights,
        _lightsInUse;
    private readonly int _lightCount;
    private Vector4 _lastTint;

    public ShaderProgram(GL gl, Shader shader, int lightCount)
    {
        (_gl, _handle, _lightCount) = (gl, gl.CreateProgram(), lightCount);
        Attach(ShaderType.VertexShader, VertexSource, shader);
        Attach(
            ShaderType.FragmentShader,
            $"#version 330 core\n#define LIGHTS {lightCount}\n{FragmentPrelude}{shader.Source}",
            shader
        );
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException(
                $"The shader {shader.Name} does not link: {gl.GetProgramInfoLog(_handle)}"
            );

        (_viewProjection, _tint) = (Locate("uViewProjection"), Locate("uTint"));
        (_eye, _sky, _ground, _lights) = (Locate("uEye"), Locate("uSky"), Locate("uGround"), Locate("uLights"));
        _lightsInUse = Locate("uLightCount");

        var uniforms = Enumerable
            .Range(0, gl.GetProgram(_handle, ProgramPropertyARB.ActiveUniforms))
            .Select(index =>
                (Name: string.Intern(gl.GetActiveUniform(_handle, (uint)index, out _, out var type)), Type: type)
            )
            .Where(uniform => uniform.Name.StartsWith('_'))
            .ToLookup(uniform => uniform.Type == UniformType.Sampler2D);
        Samplers = [.. uniforms[true].Select(uniform => uniform.Name)];
        _properties =
        [
            .. uniforms[false]
                .Select(uniform => new Property(uniform.Name, Locate(uniform.Name), uniform.Type == UniformType.Float)),
        ];
        for (int unit = 0; unit < Samplers.Length; unit++)
        {
            gl.UseProgram(_handle);
            gl.Uniform1(Locate(Samplers[unit]), unit);
        }
    }

    /// <summary>The names of its textures, by texture unit.</summary>
    public string[] Samplers { get; }

    public void Use(View view)
    {
        _gl.UseProgram(_handle);
        SetMatrix(_viewProjection, view.ViewProjection);
        _gl.Uniform3(_eye, view.Eye);
        _gl.Uniform4(_sky, view.Sky.Vector);
        _gl.Uniform4(_ground, view.Ground.Vector);
        _gl.Uniform1(_lightsInUse, Math.Min(_lightCount, view.Lights.Count));
        if (_lightCount > 0)
            _gl.Uniform4(_lights, MemoryMarshal.Cast<LightValues, float>(CollectionsMarshal.AsSpan(view.Lights)));
    }

    /// <summary>Sets the values of a call but its placement, which goes with its vertices.</summary>
    public void SetValues(in DrawCall call)
    {
        if (call.Tint != _lastTint)
            _gl.Uniform4(_tint, _lastTint = call.Tint);

        foreach (var property in _properties)
        {
            var value = ValueOf(call, property);
            if (value == property.Value)
                continue;

            property.Value = value;
            if (property.IsScalar)
                _gl.Uniform1(property.Location, value.X);
            else
                _gl.Uniform4(property.Location, value);
        }
    }

    /// <summary>Whether two calls give the program the same values, placements aside.</summary>
    public bool HasSameValues(in DrawCall one, in DrawCall other)
    {
        if (one.Tint != other.Tint)
            return false;
        if (one.Material == other.Material && one.Properties == other.Properties)
            return true;

        foreach (var property in _properties)
            if (ValueOf(one, property) != ValueOf(other, property))
                return false;
        return true;
    }

    private static Vector4 ValueOf(in DrawCall call, Property property) =>
        call.Properties?.GetVector(property.Name) ?? call.Material.GetVector(property.Name) ?? property.Fallback;

    private int Locate(string name) => _gl.GetUniformLocation(_handle, name);

    private void SetMatrix(int location, Matrix4x4 matrix) => _gl.UniformMatrix4(location, 1, false, (float*)&matrix);

    private void Attach(ShaderType stage, string source, Shader shader)
    {
        uint handle = _gl.CreateShader(stage);
        _gl.ShaderSource(handle, source);
        _gl.CompileShader(handle);
        if (_gl.GetShader(handle, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException(
                $"The shader {shader.Name} does not compile: {_gl.GetShaderInfoLog(handle)}"
            );
        _gl.AttachShader(_handle, handle);
        _gl.DeleteShader(handle);
    }

    private sealed record Property(string Name, int Location, bool IsScalar)
    {
        public Vector4 Fallback { get; } =
            Name switch
            {
                PropertyBlock.ColourName => Vector4.One,
                PropertyBlock.TilingName => new Vector4(1, 1, 0, 0),
                _ => Vector4.Zero,
            };

        /// <summary>What the program holds now.</summary>
        public Vector4 Value { get; set; }
    }
}
