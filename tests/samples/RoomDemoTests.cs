/*
 * Checks the room demo: which lights and lamps a preset or a click switches on, which camera a
 * button selects, how the picture is fitted between bars, and when reflection probes are captured.
 * The constructor loads the scene and keeps its Manager, and the tests then tap the demo's own
 * buttons or lamps. LitLights, GlowingLamps and GlowOf turn the scene's state into short strings
 * and numbers that the test data can list.
 */
using Jigsaw.Samples;

namespace Jigsaw.Tests.Samples;

public sealed class RoomDemoTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly Manager _room;

    public RoomDemoTests()
    {
        _app.Load("RoomDemo");
        _room = Scenes.FindFirst<Manager>()!;
    }

    /// <summary>
    /// Lights that share an object with a renderer, and the one named Daylight, are left out. A
    /// path such as Room/INT_Wall/Light becomes Wall/Light, and ordinal order makes the joined
    /// string the same on each machine.
    /// </summary>
    private static IEnumerable<string> LitLights =>
        Scenes
            .FindAll<Light>()
            .Where(light => light.SceneObject.Get<Renderer>() is null && light.SceneObject.Name != "Daylight")
            .Select(light => light.SceneObject.Path.Replace("Room/INT_", ""))
            .Order(StringComparer.Ordinal);

    /// <summary>
    /// A lamp counts by the glow of its material, not by its lights, so the two lists can differ:
    /// Cloudy lights Wall_Bed_R but lists no glowing lamp.
    /// </summary>
    private static IEnumerable<string> GlowingLamps =>
        Scenes
            .FindAll<LightOnOff>()
            .Where(lamp => GlowOf(lamp.Emissive_Mat) > 0)
            .Select(lamp => lamp.SceneObject.Name["INT_".Length..])
            .Order(StringComparer.Ordinal);

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData("Day", "Sun1", "", 2)]
    [InlineData("Evening", "Sun2 TableLight/Point TableLight/Spot", "", 0)]
    [InlineData(
        "Night",
        "Wall/Light Wall_Bed_L/Down Wall_Bed_L/Up Wall_Bed_R/Down Wall_Bed_R/Up",
        "Wall Wall_Bed_L Wall_Bed_R",
        0
    )]
    [InlineData("Low sun", "Leukon/Down Leukon/Up", "Leukon", 0)]
    [InlineData("Cloudy", "Wall_Bed_R/Down Wall_Bed_R/Up", "", 0)]
    [InlineData("Stone wall", "", "", 2)]
    [InlineData("Sunset", "Sun3", "", 2)]
    public void A_preset_leaves_only_its_own_lights_on(string preset, string lights, string lamps, float windowGlow)
    {
        // Night and then the ceiling lamp are switched on first so that the preset has something
        // to clear. Even the Night case proves something, since the ceiling lamp must go out
        // again.
        _app.Tap("Night");
        _app.Tap(_app.PlaceOf("INT_CeilingLamp"));

        _app.Tap(preset);

        Assert.Equal(lights, string.Join(' ', LitLights));
        Assert.Equal(lamps, string.Join(' ', GlowingLamps));
        Assert.Equal(windowGlow, GlowOf(_room.Windows_Area_Mat));
    }

    /// <summary>
    /// The second value is the camera button from whose view the lamp can be clicked.
    /// </summary>
    [Theory]
    [InlineData("INT_CeilingLamp", "Views/Choices/1")]
    [InlineData("INT_Leukon", "Views/Choices/1")]
    [InlineData("INT_Wall_Bed_L", "Views/Choices/2")]
    [InlineData("INT_Wall_Bed_R", "Views/Choices/2")]
    [InlineData("INT_TableLight", "Details/Choices/1")]
    [InlineData("INT_TableLight_R", "Details/Choices/2")]
    [InlineData("INT_Wall", "Details/Choices/6")]
    [InlineData("INT_Wardrobe", "Views/Choices/8")]
    [InlineData("INT_Mezzanine", "Details/Choices/9")]
    public void A_click_switches_a_lamp_on_and_the_next_off(string name, string camera)
    {
        var lamp = _app.Find(name).Get<LightOnOff>()!;
        _app.Tap("CloseButton");
        _app.Tap(camera);
        // The lamp's place on the screen depends on the active camera, so it is worked out only
        // after the camera button has been tapped.
        var at = Camera.Main!.WorldToScreen(lamp.Emissive_Obj.Transform.Position).AsVector2();

        foreach (bool isOn in new[] { true, false })
        {
            _app.Tap(at);
            Assert.Equal(
                (isOn, isOn, isOn),
                (lamp.Light1.IsActive, lamp.Light2.IsActive, GlowOf(lamp.Emissive_Mat) > 0)
            );
            // Lamps whose Emissive2 is false must keep the second material dark even while they
            // are on.
            Assert.Equal(isOn && lamp.Emissive2, GlowOf(lamp.Emissive2_Mat) > 0);
        }
    }

    [Fact]
    public void Each_camera_button_leaves_its_own_camera_on_between_the_bars()
    {
        foreach (var (row, prefix, count) in new[] { ("Views", "Camera", 10), ("Details", "CameraDetail", 11) })
        {
            for (int number = 1; number <= count; number++)
            {
                _app.Tap($"{row}/Choices/{number}");
                // Assert.Single makes sure that the previous camera has lost its place: button 3
                // of Details must leave CameraDetail3 as the one object found with the main tag.
                Assert.Equal(prefix + number, Assert.Single(Scenes.FindAllWithTag(Camera.MainTag)).Name);
                Assert.Equal(2.25, Camera.Main!.Aspect, 3);
            }
        }
    }

    /// <summary>
    /// The numbers belong to a 16:9 screen. Shape 2 keeps the full width and takes 1.7778 / 2 =
    /// 0.8889 of the height, leaving 0.0556 above and below. Shape 1 keeps the full height and
    /// takes 9 / 16 = 0.5625 of the width, leaving 0.21875 on each side, which rounds to 0.2188.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0.0556, 1, 0.8889)]
    [InlineData(1, 0.2188, 0, 0.5625, 1)]
    public void The_picture_is_centred_between_its_bars(float shape, double x, double y, double width, double height)
    {
        var camera = Camera.Main!;
        // The demo's camera already has bars, so the viewport is reset to show that the result
        // comes from the new component.
        camera.Viewport = Rect.Unit;

        camera.SceneObject.Add(new AspectRation { newAspectRatio = shape });

        var fitted = camera.Viewport;
        Assert.Equal(
            [x, y, width, height],
            new[] { fitted.X, fitted.Y, fitted.Width, fitted.Height }.Select(value => Math.Round(value, 4))
        );
    }

    [Fact]
    public void The_probes_are_taken_once_for_a_preset_and_change_the_picture()
    {
        var screen = new DrawList();
        Assert.Equal(4, TakeProbes());
        screen.Update(density: 1);
        _app.Step(5);
        Assert.Equal(0, TakeProbes());

        _room.ENV_Day();
        // This update uses up the change made by the preset itself, so the non-empty update after
        // TakeProbes must come from the newly captured probes.
        screen.Update(density: 1);

        Assert.Equal(4, TakeProbes());
        Assert.False(screen.Update(density: 1).IsEmpty);
        Assert.Equal(Colour.White, _room.Probe_Bed.Picture.GetPixel(3, 3));

        // Plays the renderer's part for each waiting probe: it checks that the surroundings are
        // drawn in six different views, fills the film with 255 and counts it. The fill is what
        // makes the white pixel above proof that the film reached the probe's picture.
        static int TakeProbes()
        {
            int taken = 0;
            ReflectionProbe.CaptureWaiting(
                (around, film) =>
                {
                    Assert.Equal(6, around.Calls.ToArray().Select(call => call.View).OfType<View>().Distinct().Count());
                    film.Bytes.Fill(255);
                    taken++;
                }
            );
            return taken;
        }
    }

    [Fact]
    public void The_panel_closes_and_escape_quits()
    {
        _app.Tap("CloseButton");
        Assert.False(_app.Find("CanvasInfo").Get<Canvas>()!.Enabled);

        _app.PressBack();
        Assert.True(_app.App.IsQuitRequested);
    }

    /// <summary>
    /// Only the first component of the emission colour is read, and a missing material or value
    /// counts as no glow.
    /// </summary>
    private static float GlowOf(Material? material) => material?.GetVector(Emission.ColourName)?.X ?? 0;
}
