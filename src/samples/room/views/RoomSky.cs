/*
 * Paints the landscape outside the windows and carries the light colours that go with it. The
 * presets share one shader and differ only in the values that ToMaterial sets on a new material.
 * The shader works from far to near, so that what is nearer covers what is behind it: sky, stars,
 * sun and clouds, then four ridges of hills, the fields and finally, if there is one, a wall with
 * ivy. It depends only on the direction of sight, not on a distance.
 */
namespace Jigsaw.Samples;

/// <summary>The view from the windows, hills under a sky, and the light that it spreads through the room.</summary>
internal sealed record RoomSky(uint Zenith, uint Horizon, uint Cloud, uint Land, Colour FromAbove, Colour FromBelow)
{
    /// <summary>
    /// In surface, at holds the bearing from +z and the slope of the sight, so the horizon is at
    /// slope 0. The ridges start from .05, 0, -.05 and -.1, each nearer one lower and closer to the
    /// colour of the land. The wall reaches up to a slope of .3; without the check that _Wall is
    /// above 0, everything below the horizon would turn to stone. In ivied each layer's cells are
    /// shifted by about 100 to get other leaves, and growth takes the 100 off again so that the
    /// layers thicken in the same places.
    /// </summary>
    private static readonly Shader Landscape = new(
        "RoomSky",
        RoomShaders.Basics
            + """
            uniform vec4 _Zenith, _Horizon, _Cloud, _Land, _Sun;
            uniform float _Overcast, _Stars, _Wall;

            float billows(vec2 p) {
                return .54 * noise(p) + .28 * noise(p * 2.1) + .12 * noise(p * 4.7) + .06 * noise(p * 11.);
            }

            vec3 heavens(vec3 sight, vec2 at) {
                vec3 colour = mix(_Horizon.rgb, _Zenith.rgb, smoothstep(0., .5, at.y));
                vec2 cell = at * 70.;
                colour += _Stars * step(.95, hash(floor(cell))) * (1. - smoothstep(0., .16, length(fract(cell) - .5)));
                float off = distance(sight, _Sun.xyz);
                colour += _Sun.w * (vec3(1, .8, .5) * .45 * exp(-7. * off) + 1. - smoothstep(.02, .025, off));
                float cloud = billows(sight.xz / (max(sight.y, 0.) + .22) * vec2(1.5, 2.4) + 20.);
                return mix(colour, _Cloud.rgb, .9 * smoothstep(.62, .85, cloud + _Overcast));
            }

            vec3 fields(vec2 ground) {
                vec2 cells = ground * mat2(1.5, .5, -.4, 1.3) + 90.;
                cells += .35 * noise(cells);
                vec2 edge = .5 - abs(fract(cells) - .5);
                float hedge = 1. - smoothstep(.01, .03, min(edge.x, edge.y) - .035 * noise(cells * 26.));
                return mix(mix(vec3(1), vec3(1.7, 1.3, 1.15), hash(floor(cells))), vec3(.75), hedge);
            }

            // Layers of leaves, each with at most one to a cell, which grow where the ivy has taken hold.
            vec3 ivied(vec3 wall, vec2 at) {
                for (float layer = 1.; layer <= 4.; layer++) {
                    vec2 cells = at * 52. + layer * vec2(100.37, 100.61), cell = floor(cells);
                    float own = hash(cell), growth = billows((cell - layer * 100.) * vec2(.13, .05) + 31.) + .6 * at.y;
                    vec2 leaf = fract(cells) - .5 + .2 * (vec2(own, hash(cell + 9.)) - .5);
                    float reach = length(leaf) - .25 * leaf.y + .3 * abs(leaf.x);
                    float cover = step(.6 + .24 * own, growth) * (1. - smoothstep(.36, .44, reach));
                    wall = mix(wall, mix(vec3(.16, .29, .16), vec3(.47, .61, .29), layer * (.1 + .15 * own)), cover);
                }
                return wall;
            }

            vec3 stones(vec2 at) {
                vec2 cells = at * vec2(17, 34) + .3 * noise(at * 23. + 70.);
                cells.x += 5. * hash(vec2(floor(cells.y), 3));
                vec2 within = fract(cells) - .5, corner = max(abs(within) * vec2(2, 1) - vec2(.78, .28), 0.);
                float own = hash(floor(cells) + 60.);
                vec3 stone = mix(vec3(.8, .72, .58), vec3(.68, .67, .63), fract(own * 7.));
                stone *= .72 + .22 * own + .2 * billows(at * 90. + 200.) + .12 * within.y;
                return ivied(mix(stone, vec3(.5, .46, .39), smoothstep(.13, .22, length(corner))), at);
            }

            vec4 surface() {
                vec3 sight = normalize(vWorld - uEye);
                vec2 at = vec2(atan(sight.x, sight.z), sight.y / length(sight.xz));
                vec3 colour = heavens(sight, at);
                for (float near = .25; near <= 1.; near += .25) {
                    float ridge = .1 - .2 * near + .11 * billows(vec2(at.x * (3. + 3. * near) + 30., 40. * near));
                    ridge += .012 * near * near * noise(vec2(at.x * 90. + 400., 9));
                    vec3 hill = mix(_Horizon.rgb, _Land.rgb, min(near + .1, 1.) - .8 * min(ridge - at.y, .1));
                    colour = mix(colour, hill, smoothstep(-.001, .001, ridge - at.y));
                }
                colour *= mix(vec3(1), fields(sight.xz / max(-sight.y, .05)), smoothstep(.08, .25, -at.y));
                vec2 onWall = sight.xy / max(sight.z, .01);
                return vec4(onWall.y < .3 * _Wall && _Wall > 0. ? stones(onWall) : colour, 1);
            }
            """
    );

    /// <summary>
    /// Must stay above Stonewall, which copies it: static initialisers run in the order in which
    /// they are written.
    /// </summary>
    public static RoomSky Day { get; } =
        new(0x4F8FD6, 0xCFE5F2, 0xFFFFFF, 0x5C8A4A, new(0.68f, 0.68f, 0.68f), new(0.86f, 0.72f, 0.55f));

    /// <summary>
    /// Stars scales how bright the stars are, not how many there are; about one cell in twenty
    /// holds one at any setting.
    /// </summary>
    public static RoomSky Evening { get; } =
        new(0x232E62, 0xD08C86, 0x6A5480, 0x232840, new(0.075f, 0.08f, 0.13f), new(0.07f, 0.055f, 0.07f))
        {
            Stars = 0.4f,
        };

    public static RoomSky Night { get; } =
        new(0x070C20, 0x22345A, 0x2A3654, 0x080E18, new(0.022f, 0.028f, 0.05f), new(0.04f, 0.03f, 0.025f))
        {
            Stars = 1,
        };

    /// <summary>
    /// The sun needs a positive z to be seen, since the windows look that way. Its length does not
    /// matter: ToMaterial scales this one to about (-0.28, 0.15, 0.95).
    /// </summary>
    public static RoomSky LowSun { get; } =
        new(0x6F9CC4, 0xFBE3B0, 0xFFF0D8, 0x6C7448, new(0.34f, 0.29f, 0.21f), new(0.38f, 0.27f, 0.15f))
        {
            Sun = new(-0.3f, 0.16f, 1),
        };

    /// <summary>
    /// Overcast is added to the cloud noise, so 0.22 moves the start of a cloud from .62 down to
    /// .40 and its full cover from .85 to .63.
    /// </summary>
    public static RoomSky Cloudy { get; } =
        new(0x7C8794, 0xC4CACD, 0xD8DCDF, 0x52665A, new(0.28f, 0.32f, 0.38f), new(0.22f, 0.24f, 0.27f))
        {
            Overcast = 0.22f,
        };

    /// <summary>
    /// Keeps the colours of Day's landscape and lowers its light, with red from above falling from
    /// 0.68 to 0.46 and green now slightly ahead.
    /// </summary>
    public static RoomSky Stonewall { get; } =
        Day with
        {
            HasWall = true,
            FromAbove = new(0.46f, 0.48f, 0.44f),
            FromBelow = new(0.42f, 0.4f, 0.33f),
        };

    public static RoomSky Sunset { get; } =
        new(0x5A4C8C, 0xFF9A4C, 0xF0705E, 0x3C2638, new(0.13f, 0.066f, 0.055f), new(0.16f, 0.07f, 0.035f))
        {
            Sun = new(0.62f, 0.2f, 1),
            Overcast = 0.08f,
        };

    /// <summary>The direction in which the sun's disc is seen, if it is.</summary>
    public Vector3? Sun { get; private init; }

    /// <summary>
    /// Left at 0, this still gives clouds where the noise exceeds .62.
    /// </summary>
    private float Overcast { get; init; }
    private float Stars { get; init; }
    private bool HasWall { get; init; }

    /// <summary>
    /// Each call returns a new material, so a caller can change one without touching another made
    /// from the same sky.
    /// </summary>
    public Material ToMaterial()
    {
        var material = new Material(Landscape, Blend.Alpha);
        material.Set("_Zenith", Colour.Rgb(Zenith));
        material.Set("_Horizon", Colour.Rgb(Horizon));
        material.Set("_Cloud", Colour.Rgb(Cloud));
        material.Set("_Land", Colour.Rgb(Land));
        // The fourth component switches the sun on. Without a sun the whole vector is zero, and
        // the shader multiplies both disc and halo by that 0. The direction has to be of unit
        // length, because the shader measures its distance from a normalised sight.
        material.Set("_Sun", Sun is { } sun ? new Vector4(Vector3.Normalize(sun), 1) : default);
        material.Set("_Overcast", Overcast);
        material.Set("_Stars", Stars);
        material.Set("_Wall", HasWall ? 1 : 0);
        // The landscape's own surface function does not read these two colours. They travel with
        // the material under the names that Ambience defines.
        material.Set(Ambience.SkyLightName, FromAbove);
        material.Set(Ambience.GroundLightName, FromBelow);
        return material;
    }
}
