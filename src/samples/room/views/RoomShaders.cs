/*
 * Writes the GLSL source of the shaders for furnished surfaces, glowing shades and window glass.
 * Furnished joins its fragments so that each one follows what it calls: the room's measures, the
 * shared functions, the reflection lookup, the patterns, the shadows and last the lighting with
 * its surface function. The solids enter that source as a macro, so furniture moved after the
 * shader is made keeps its old shadows. For a pixel, surface paints the material, adds up the
 * lights, mixes in the reflection and passes the sum through exposed. Measures takes its numbers
 * from RoomPlan, which also places the real walls and windows.
 */
using static Jigsaw.Samples.RoomPlan;

namespace Jigsaw.Samples;

/// <summary>
/// How the room looks. Its cameras stand still, so a picture is shaded once and can afford to test every light against
/// every large piece of furniture. Light is added up as the squares of the colours shown.
/// </summary>
internal static class RoomShaders
{
    /// <summary>GLSL for <c>hash</c>, <c>noise</c> and <c>exposed</c>, which turns light into a colour.</summary>
    public const string Basics = """
        float hash(vec2 p) {
            vec3 q = fract(p.xyx * .1031);
            q += dot(q, q.yzx + 33.33);
            return fract((q.x + q.y) * q.z);
        }
        float noise(vec2 p) {
            vec2 cell = floor(p), t = smoothstep(0., 1., p - cell), o = vec2(0, 1);
            return mix(mix(hash(cell), hash(cell + o.yx), t.x), mix(hash(cell + o), hash(cell + 1.), t.x), t.y);
        }
        vec4 exposed(vec3 light) {
            return vec4(sqrt(1. - exp(-1.3 * light)) + (hash(gl_FragCoord.xy) - .5) / 255., 1);
        }

        """;

    /// <summary>
    /// Given to both shaders that loop over uLights. They step by three because a light fills three
    /// vectors in a row: its place, its colour and its cone.
    /// </summary>
    private const int MostLights = 40;

    /// <summary>
    /// The pattern number picks the branch in painted. Pattern 1 shifts its 1.7 by 0.17 planks by a
    /// random amount per row, pattern 2 shifts its bricks by half a cell, and 6 falls through to
    /// plain paint. The texture and the fwidth values are taken before any branch, since
    /// derivatives inside one are undefined. They also precede the shift of the rows, which would
    /// make fwidth jump at each row's edge. A joint thinner than a pixel is dimmed instead of
    /// flickering: width .03 at pixel .06 has at most half strength. The speckle is gone once a
    /// pixel spans about 11 mm.
    /// </summary>
    private const string Patterns = """
        // 1 on the joints between cells laid in rows, 0 within them.
        float joints(vec2 cells, vec2 width, vec2 pixel) {
            vec2 line = clamp((width + pixel - abs(fract(cells + .5) - .5) * 2.) / (2. * pixel), 0., 1.);
            line *= min(width / pixel, 1.);
            return max(line.x, line.y);
        }
        vec3 kilim(vec3 ground, vec2 place) {
            vec2 cell = abs(fract(place * vec2(1.5, 2.)) - .5);
            float diamond = cell.x + cell.y, soft = fwidth(diamond);
            vec3 colour = mix(vec3(.7, .33, .24), ground, smoothstep(-soft, soft, diamond - .12));
            return mix(vec3(.3, .4, .38), colour, smoothstep(-soft, soft, abs(diamond - .42) - .025));
        }
        vec3 painted(int pattern, vec3 normal) {
            vec3 facing = abs(normal), paint = vColour.rgb;
            vec2 place = facing.y > .7 ? vWorld.zx : facing.x > facing.z ? vWorld.zy : vWorld.xy;
            vec2 size = pattern == 1 ? vec2(1.7, .17) : vec2(.26, .085), cells = place / size;
            vec2 pixel = fwidth(cells);
            float row = floor(cells.y), near = clamp(1.2 - length(pixel * size) * 110., 0., 1.);
            cells.x += pattern == 1 ? hash(vec2(row, 7)) : row * .5;
            float own = hash(floor(cells) + 40.);
            float grain = noise(place * vec2(2.5, 55) + own * 90. * float(pattern == 1)), speck = noise(place * 170.);
            vec3 picture = texture(_MainTex, vUv).rgb;

            if (pattern == 7)
                return picture;
            if (pattern == 1)
                return paint * (.82 + .2 * own + .13 * grain) * (1. - .45 * joints(cells, vec2(.003, .03), pixel));
            if (pattern == 2) {
                paint *= (.76 + .3 * own + .14 * noise(place * 22.)) * vec3(1, .94 + .14 * fract(own * 9.), 1);
                return mix(paint, vec3(.76, .69, .61), joints(cells, vec2(.04, .12), pixel));
            }
            if (pattern == 3)
                return paint * (.9 + .17 * grain);
            if (pattern == 5)
                paint = kilim(paint, place);
            return pattern == 4 || pattern == 5 ? paint * (1. + .13 * near * (speck - .5)) : paint;
        }

        """;

    /// <summary>
    /// SOLIDS expands to one SOLID call per box, so each function defines SOLID for its own test
    /// first, and the #undef frees the name for the second. openness probes at .07, .203 and .589
    /// metres; each fully closed probe leaves .64, so three leave about .26. unshaded finds where
    /// the ray enters and leaves each box and skips boxes behind the surface or beyond the light;
    /// 1e-6 keeps a ray parallel to a face from dividing by zero. daylight folds three evenly
    /// spaced windows into one and counts bars from its centre, which needs an even PaneRows.
    /// </summary>
    private const string Shadows = """
        vec3 turned(vec3 v, vec2 by) { return vec3(v.x * by.x - v.z * by.y, v.y, v.x * by.y + v.z * by.x); }

        // How much open space lies before a surface: 1 in the clear, less in corners and under furniture.
        float openness(vec3 normal) {
            float open = 1.;
            for (float reach = .07; reach < 1.; reach *= 2.9) {
                vec3 p = vWorld + normal * reach, walls = abs(RoomHalf - abs(p - RoomCentre));
                float nearest = min(min(walls.x, walls.y), min(walls.z, reach));
                nearest *= nearest;
                vec3 gap;
                #define SOLID(centre, extent, turn) \
                    gap = max(abs(turned(p - centre, turn)) - extent, 0.); nearest = min(nearest, dot(gap, gap));
                SOLIDS
                #undef SOLID
                float closed = 1. - sqrt(nearest) / reach;
                open *= 1. - .36 * closed * closed * (2. - closed);
            }
            return open;
        }

        // How much of a light the furniture lets by. A ray that only just misses a box is in its half shadow.
        float unshaded(vec3 p, vec3 towards, float far, float softness) {
            float miss = softness, enters, leaves;
            vec3 slope, middle, span;
            #define SOLID(centre, extent, turn) \
                slope = 1. / (turned(towards, turn) + 1e-6); \
                middle = turned(centre - p, turn) * slope; span = extent * abs(slope); \
                enters = max(max(middle.x - span.x, middle.y - span.y), middle.z - span.z); \
                leaves = min(min(middle.x + span.x, middle.y + span.y), middle.z + span.z); \
                miss = leaves > 0. && enters < far ? min(miss, (enters - leaves) / (abs(enters) + leaves)) : miss;
            SOLIDS
            return smoothstep(-softness, softness, miss);
        }

        // How much of the sun comes in between the walls and the glazing bars.
        float daylight(vec3 p, vec3 towards) {
            float far = (Glass - p.z) / towards.z, soft = .004 + .005 * abs(far);
            vec2 at = p.xy + towards.xy * far - WindowCentre;
            at.x -= clamp(round(at.x / WindowPitch), -1., 1.) * WindowPitch;
            vec2 inside = WindowSize / 2. - abs(at), clear = abs(fract(at / PaneSize + .5) - .5) * PaneSize - .022;
            return smoothstep(-soft, soft, min(min(inside.x, inside.y), min(clear.x, clear.y)));
        }

        """;

    /// <summary>
    /// A place.w of 0 marks the sun, whose xyz is a direction. Otherwise w ends the light where far
    /// * far * w reaches 1: .0025 gives 20 metres. The shadow test visits every solid, so it runs
    /// only if some light arrives, and the .015 offset keeps a surface from shading itself. The
    /// paint is squared to become light. The reflection is a shown colour, so the log undoes
    /// exposed; .96 keeps it finite, as a mirrored 1 becomes about 2.5. Sheen at full gloss in the
    /// open grows from .07 head-on to .87 at a grazing angle.
    /// </summary>
    private const string Lighting = """
        vec3 falling(int index, vec3 normal) {
            vec4 place = uLights[index], cone = uLights[index + 2];
            bool isSun = place.w == 0.;
            vec3 p = vWorld + normal * .015, towards = isSun ? place.xyz * 20. : place.xyz - p;
            float far = length(towards), fade = max(1. - far * far * place.w, 0.);
            towards /= far;
            float share = isSun ? daylight(p, towards) : fade * fade / (.3 + far * far);
            share *= smoothstep(cone.w, cone.w + .12, dot(-towards, cone.xyz)) * max(dot(normal, towards), 0.);
            if (share > 0.)
                share *= unshaded(p, towards, far, isSun ? .008 : .14);
            // The glow of the windows takes the hue of the sky behind them.
            vec3 hue = !isSun && place.z > Glass ? uSky.rgb / max(uSky.r, uSky.b) : vec3(1);
            return uLights[index + 1].rgb * hue * share;
        }

        vec4 surface() {
            vec3 normal = normalize(vNormal), sight = normalize(vWorld - uEye);
            int pattern = int(vUv2.x + .5);
            vec3 paint = painted(pattern, normal);
            paint *= paint;

            float open = openness(normal), gloss = vUv2.y;
            vec3 light = mix(uGround.rgb, uSky.rgb, normal.y * .5 + .5) * (1. + .22 * normal.z) * open;
            for (int i = 0; i < 3 * uLightCount; i += 3)
                light += falling(i, normal);

            vec3 mirrored = reflection(reflect(sight, normal), round(3.6 * (1. - gloss)));
            mirrored = log(1. - .96 * mirrored * mirrored) / -1.3;
            if (pattern == 6)
                return exposed(paint * mix(light, mirrored, gloss));
            float slant = 1. - max(dot(-sight, normal), 0.), sheen = gloss * (.07 + .8 * pow(slant, 4.)) * open * open;
            return exposed(mix(paint * light, mirrored, sheen));
        }
        """;

    /// <summary>A lampshade or a bulb.</summary>
    public static Shader Glowing { get; } =
        new(
            "RoomGlow",
            Basics
                + """
                uniform vec4 _EmissionColor;
                vec4 surface() {
                    vec3 normal = normalize(vNormal);
                    vec3 light = mix(uGround.rgb, uSky.rgb, normal.y * .5 + .5) * (1.7 + .8 * normal.z);
                    // Light passes through a shade, so a lamp brightens all of it, and most of all from within.
                    for (int i = 0; i < 3 * uLightCount; i += 3) {
                        vec3 away = uLights[i].xyz - vWorld;
                        float squared = dot(away, away), share = .08 / (2. + squared) + 1.3 * exp(-22. * squared);
                        light += uLights[i + 1].rgb * sign(uLights[i].w) * share;
                    }
                #ifdef _EMISSION
                    light += _EmissionColor.rgb * (.4 + .6 * abs(dot(normal, normalize(uEye - vWorld))));
                #endif
                    return exposed(vColour.rgb * vColour.rgb * light);
                }
                """
        )
        {
            MostLights = MostLights,
        };

    /// <summary>Window glass, which daylight veils with a glare.</summary>
    public static Shader Glass { get; } =
        new(
            "RoomGlass",
            """
            uniform vec4 _EmissionColor;
            vec4 surface() {
            #ifdef _EMISSION
                return vec4(_EmissionColor.rgb * .025, 0);
            #else
                return vec4(0);
            #endif
            }
            """
        );

    /// <summary>Walls and furniture, whose vertices carry their <see cref="Stuff"/>.</summary>
    public static Shader Furnished(IEnumerable<Solid> solids) =>
        new("Room", Measures(solids) + Basics + ReflectionProbe.Lookup + Patterns + Shadows + Lighting)
        {
            MostLights = MostLights,
        };

    /// <summary>
    /// Repeats the plan as GLSL constants, so the sun falls through the same openings that the
    /// building has: the glass lies at 3.5 + 0.16 = 3.66, the windows' centre is at height 0.6 +
    /// 1.7 = 2.3 and a pane measures 0.7 by 0.85. The invariant culture keeps a decimal comma out
    /// of the source. With no solids the macro is empty, and only the walls darken a surface.
    /// </summary>
    private static string Measures(IEnumerable<Solid> solids) =>
        FormattableString.Invariant(
            $"""
            const vec3 RoomCentre = {Glsl(Walls.Centre)}, RoomHalf = {Glsl(Walls.Size / 2)};
            const float Glass = {HalfDepth + Reveal}, WindowPitch = {WindowPitch};
            const vec2 WindowCentre = vec2({MiddleWindow}, {WindowSill + WindowHeight / 2});
            const vec2 WindowSize = vec2({WindowWidth}, {WindowHeight}), PaneSize = WindowSize / vec2(2, {PaneRows});
            #define SOLIDS {string.Join(' ', solids.Select(Glsl))}

            """
        );

    /// <summary>
    /// Writes one box as a SOLID call. The shader measures from the centre outwards, hence half the
    /// size.
    /// </summary>
    private static string Glsl(Solid solid)
    {
        // Turn is in degrees and SinCosPi counts in half turns, so 90 becomes 0.5 and gives a sine
        // of 1 and a cosine of 0.
        var (sin, cos) = float.SinCosPi(solid.Turn / 180);
        // The cosine comes first, because turned in the shader reads it from x and the sine from
        // y.
        return FormattableString.Invariant(
            $"SOLID({Glsl(solid.Centre)}, {Glsl(solid.Size / 2)}, vec2({cos:F3}, {sin:F3}))"
        );
    }

    /// <summary>
    /// Three decimals keep millimetres and also give whole numbers a decimal point, so 4 is written
    /// as 4.000.
    /// </summary>
    private static string Glsl(Vector3 v) => FormattableString.Invariant($"vec3({v.X:F3}, {v.Y:F3}, {v.Z:F3})");
}
