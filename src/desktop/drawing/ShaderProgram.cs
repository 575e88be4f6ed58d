using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;
using Shader = Jigsaw.Engine.Shader;

namespace Jigsaw.Desktop;

/// <summary>A surface shader, compiled for a number of lights.</summary>
/// <remarks>
/// A program takes the tint and its numbers with its vertices rather than as uniforms (<see cref="Slots"/>), four to a
/// vector, so that calls that differ only in them, as a piece and its shadow do, can be drawn as one, and a call that
/// changes them costs a software renderer no new setup of the fragment stage. Its vectors and textures are uniforms.
/// </remarks>
internal sealed unsafe partial class ShaderProgram
{
    /// <summary>The first attribute location of the values that travel with the vertices, after the placement's four.</summary>
    public const uint SlotLocation = 9;

    /// <summary>The most vectors of values that travel with the vertices: OpenGL 3.3 promises sixteen attributes.</summary>
    public const int MostSlots = 7;

    private const string TintName = "uTint";

    private const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec2 uv;
        layout(location = 3) in vec2 uv2;
        layout(location = 4) in vec4 colour;
        layout(location = 5) in mat4 model;
        uniform mat4 uViewProjection;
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
            PASS_SLOTS
        }
        """;

    private const string FragmentPrelude = """
        in vec2 vUv, vUv2;
        in vec3 vWorld, vNormal, vRight;
        in vec4 vColour;
        out vec4 fragment;
        uniform sampler2D _MainTex;
        uniform vec4 uSky, uGround;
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
    private readonly string[] _samplerNames;
    private readonly Value[] _values;
    private readonly int _viewProjection,
        _eye,
        _sky,
        _ground,
        _lights,
        _lightsInUse;
    private readonly int _lightCount;

    /// <summary>For each sampler, where its atlas's cells are told, and what the program holds now.</summary>
    private readonly (int Location, Vector2 Held)[] _cells;

    public ShaderProgram(GL gl, Shader shader, int lightCount)
    {
        (_gl, _handle, _lightCount) = (gl, gl.CreateProgram(), lightCount);
        var declared = DeclaredValues(shader.Source);
        _samplerNames = ["_MainTex", .. Sampler().Matches(shader.Source).SelectMany(NamesOf)];
        (_values, Slots) = Lay(declared);
        string source = Undeclare(shader.Source, _values);
        Attach(ShaderType.VertexShader, $"#version 330 core\n{Inputs(isVertex: true)}{VertexSource}", shader);
        Attach(
            ShaderType.FragmentShader,
            $"#version 330 core\n#define LIGHTS {lightCount}\n{Inputs(isVertex: false)}{FragmentPrelude}{source}",
            shader
        );
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException(
                $"The shader {shader.Name} does not link: {gl.GetProgramInfoLog(_handle)}"
            );

        (_viewProjection, _eye) = (Locate("uViewProjection"), Locate("uEye"));
        (_sky, _ground, _lights, _lightsInUse) = (
            Locate("uSky"),
            Locate("uGround"),
            Locate("uLights"),
            Locate("uLightCount")
        );
        foreach (var value in _values)
            value.Location = value.Travels ? -1 : Locate(value.Name);
        Samplers = [.. ActiveSamplers()];
        gl.UseProgram(_handle);
        for (int unit = 0; unit < Samplers.Length; unit++)
            gl.Uniform1(Locate(Samplers[unit]), unit);
        _cells = [.. Samplers.Select(sampler => (Locate(sampler + "Cells"), new Vector2(float.NaN)))];
    }

    /// <summary>The names of its textures, by texture unit.</summary>
    public string[] Samplers { get; }

    /// <summary>Tells the program how many cells lie along each side of the texture bound for a sampler.</summary>
    public void SetCells(int unit, Vector2 cells)
    {
        if (_cells[unit].Held == cells)
            return;

        _cells[unit].Held = cells;
        _gl.Uniform2(_cells[unit].Location, cells);
    }

    /// <summary>How many vectors of values travel with the vertices: none where they are uniforms.</summary>
    public int Slots { get; }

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

    /// <summary>Sets the values of a call that do not travel with its vertices.</summary>
    public void SetUniforms(in DrawCall call)
    {
        foreach (var value in _values)
        {
            if (value.Travels)
                continue;

            var now = ValueOf(call, value);
            if (now == value.Held)
                continue;

            value.Held = now;
            if (value.IsScalar)
                _gl.Uniform1(value.Location, now.X);
            else
                _gl.Uniform4(value.Location, now);
        }
    }

    /// <summary>Fills the vectors of values that travel with a call's vertices.</summary>
    public void FillSlots(in DrawCall call, Span<Vector4> slots)
    {
        slots[..Slots].Clear();
        foreach (var value in _values)
            if (value is { Travels: true, IsScalar: true })
                slots[value.Slot][value.Component] = ValueOf(call, value).X;
            else if (value.Travels)
                slots[value.Slot] = ValueOf(call, value);
    }

    /// <summary>Whether two calls can be drawn as one as far as their values go, placements aside.</summary>
    public bool HasSameUniforms(in DrawCall one, in DrawCall other)
    {
        if (
            one.Material == other.Material
            && one.Properties == other.Properties
            && (Slots > 0 || one.Tint == other.Tint)
        )
            return true;

        foreach (var value in _values)
            if (!value.Travels && ValueOf(one, value) != ValueOf(other, value))
                return false;
        return true;
    }

    private static Vector4 ValueOf(in DrawCall call, Value value) =>
        value.Name == TintName
            ? call.Tint
            : call.Properties?.GetVector(value.Name) ?? call.Material.GetVector(value.Name) ?? value.Fallback;

    /// <summary>
    /// The tint, the colour, the tiling, and the numbers and vectors that the shader declares, in that order; each of
    /// them a uniform of the whole program, or else found with the vertices.
    /// </summary>
    private static List<(string Name, bool IsScalar)> DeclaredValues(string source)
    {
        List<(string, bool)> values =
        [
            (TintName, false),
            (PropertyBlock.ColourName, false),
            (PropertyBlock.TilingName, false),
        ];
        foreach (Match declaration in Declaration().Matches(source))
        foreach (string name in declaration.Groups["names"].Value.Split(','))
            if (name.Trim() is ['_', ..] trimmed && !values.Exists(value => value.Item1 == trimmed))
                values.Add((trimmed, declaration.Groups["type"].Value == "float"));
        return values;
    }

    /// <summary>Gives the tint and each number a place among the slots, numbers four to a slot; none if they do not fit.</summary>
    private static (Value[] Values, int Slots) Lay(List<(string Name, bool IsScalar)> declared)
    {
        var values = declared.Select(value => new Value(value.Name, value.IsScalar)).ToArray();
        int scalars = values.Count(value => value.IsScalar);
        int slots = 1 + (scalars + 3) / 4;
        if (slots > MostSlots)
            return (values, 0);

        int next = 0;
        foreach (var value in values)
            if (value.Name == TintName)
                value.Travels = true;
            else if (value.IsScalar)
                (value.Travels, value.Slot, value.Component, next) = (true, 1 + next / 4, next % 4, next + 1);
        return (values, slots);
    }

    /// <summary>The declarations that the stage needs of the values: the engine's uniforms, and the slots' inputs.</summary>
    private string Inputs(bool isVertex)
    {
        // The shader declares its own; the tint, the colour, the tiling and the atlases' cells are the engine's.
        var inputs = new System.Text.StringBuilder(isVertex ? "uniform vec4 _Tiling;\n" : "uniform vec4 _Color;\n");
        if (!isVertex)
            inputs.Append($"uniform vec2 {string.Join(", ", _samplerNames.Select(name => name + "Cells"))};\n");
        if (Slots == 0)
            return inputs.Append(isVertex ? "#define PASS_SLOTS\n" : $"uniform vec4 {TintName};\n").ToString();

        string prefix = isVertex ? "iSlot" : "vSlot";
        for (int slot = 0; slot < Slots; slot++)
            inputs.Append(
                isVertex
                    ? $"layout(location = {SlotLocation + slot}) in vec4 iSlot{slot};\nflat out vec4 vSlot{slot};\n"
                    : $"flat in vec4 vSlot{slot};\n"
            );
        foreach (var value in _values.Where(value => value.Travels))
            inputs.Append(
                $"#define {value.Name} {prefix}{value.Slot}{(value.IsScalar ? "." + "xyzw"[value.Component] : "")}\n"
            );
        string copies = string.Concat(Enumerable.Range(0, Slots).Select(slot => $"vSlot{slot} = iSlot{slot}; "));
        return inputs.Append($"#define PASS_SLOTS {copies}\n").ToString();
    }

    /// <summary>The source without its declarations of the values, which come with the vertices instead.</summary>
    private static string Undeclare(string source, Value[] values) =>
        Declaration()
            .Replace(
                source,
                declaration =>
                {
                    var kept = declaration
                        .Groups["names"]
                        .Value.Split(',')
                        .Select(name => name.Trim())
                        .Where(name => !values.Any(value => value.Travels && value.Name == name))
                        .ToArray();
                    return kept.Length == 0
                        ? ""
                        : $"uniform {declaration.Groups["type"].Value} {string.Join(", ", kept)};";
                }
            );

    private IEnumerable<string> ActiveSamplers()
    {
        int count = _gl.GetProgram(_handle, ProgramPropertyARB.ActiveUniforms);
        for (uint index = 0; index < count; index++)
        {
            string name = _gl.GetActiveUniform(_handle, index, out _, out var type);
            if (type == UniformType.Sampler2D && name.StartsWith('_'))
                yield return string.Intern(name);
        }
    }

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

    [GeneratedRegex(@"\buniform\s+(?<type>float|vec4)\s+(?<names>[^;]+);")]
    private static partial Regex Declaration();

    [GeneratedRegex(@"\buniform\s+sampler2D\s+(?<names>[^;]+);")]
    private static partial Regex Sampler();

    private static IEnumerable<string> NamesOf(Match declaration) =>
        declaration.Groups["names"].Value.Split(',').Select(name => name.Trim());

    private sealed record Value(string Name, bool IsScalar)
    {
        public Vector4 Fallback { get; } =
            Name switch
            {
                TintName or PropertyBlock.ColourName => Vector4.One,
                PropertyBlock.TilingName => new Vector4(1, 1, 0, 0),
                _ => Vector4.Zero,
            };

        /// <summary>Whether it comes with the vertices, in a slot, rather than as a uniform.</summary>
        public bool Travels { get; set; }

        public int Slot { get; set; }
        public int Component { get; set; }
        public int Location { get; set; } = -1;

        /// <summary>What the program holds now, where the value is a uniform.</summary>
        public Vector4 Held { get; set; } = new(float.NaN);
    }
}
