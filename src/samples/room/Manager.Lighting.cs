/*
 * Gives the room one of seven lighting presets. Each ENV method names a sky, the light objects to
 * turn on and, for some, the lamps whose surfaces glow; ApplyPreset clears the previous lighting,
 * applies these and renders the reflection probes. Five of the presets then call a setup method,
 * which makes the windows glow or darkens them. The fields must be filled before the first preset,
 * which Manager applies in OnStart.
 */
namespace Jigsaw.Samples;

public partial class Manager
{
    internal Material SKY_Day = null!;
    internal Material SKY_Evening = null!;
    internal Material SKY_Night = null!;
    internal Material SKY_LowSun = null!;
    internal Material SKY_Cloudy = null!;
    internal Material SKY_Stonewall = null!;
    internal Material SKY_Sunset = null!;

    internal SceneObject Light_BedWall_S_Up = null!;
    internal SceneObject Light_BedWall_S_Down = null!;
    internal SceneObject Light_BedWall_R_Up = null!;
    internal SceneObject Light_BedWall_R_Down = null!;
    internal SceneObject Light_Wall = null!;
    internal SceneObject Light_TableLamp_L_Spot = null!;
    internal SceneObject Light_TableLamp_L_Point = null!;
    internal SceneObject Light_TableLamp_R_Spot = null!;
    internal SceneObject Light_TableLamp_R_Point = null!;
    internal SceneObject Light_Leukon_Up = null!;
    internal SceneObject Light_Leukon_Down = null!;
    internal SceneObject Light_Ceiling = null!;
    internal SceneObject Light_Wardrobe_S = null!;
    internal SceneObject Light_Wardrobe_D = null!;
    internal SceneObject Light_Mezzanine_UP = null!;
    internal SceneObject Light_Mezzanine_DOWN = null!;
    internal SceneObject Sun1 = null!;
    internal SceneObject Sun2 = null!;
    internal SceneObject Sun3 = null!;

    internal LightOnOff INT_Leukon = null!;
    internal LightOnOff INT_CeilingLamp = null!;
    internal LightOnOff INT_Wall = null!;
    internal LightOnOff INT_Wall_Bed_L = null!;
    internal LightOnOff INT_Wall_Bed_R = null!;
    internal LightOnOff INT_TableLight = null!;
    internal LightOnOff INT_Wardrobe = null!;
    internal LightOnOff INT_TableLight_R = null!;
    internal LightOnOff INT_Mezzanine = null!;

    internal ReflectionProbe Probe_Main = null!;
    internal ReflectionProbe Probe_Ceiling = null!;
    internal ReflectionProbe Probe_Bed = null!;
    internal ReflectionProbe Probe_Mezzanine = null!;

    internal Camera CameraMain = null!;
    internal Material Windows_Area_Mat = null!;
    internal Renderer Windows_Area1 = null!;
    internal Colour Windows_Area_Mat_Day = Colour.White;

    /// <summary>
    /// Built anew at each read, so it holds the fields' present values and not the nulls they start
    /// with. A light that a preset turns on must be listed here, or it stays on under the next
    /// preset.
    /// </summary>
    private SceneObject[] Lights =>
        [
            Light_BedWall_S_Up,
            Light_BedWall_S_Down,
            Light_BedWall_R_Up,
            Light_BedWall_R_Down,
            Light_Wall,
            Light_TableLamp_L_Spot,
            Light_TableLamp_L_Point,
            Light_TableLamp_R_Spot,
            Light_TableLamp_R_Point,
            Light_Leukon_Up,
            Light_Leukon_Down,
            Light_Ceiling,
            Light_Wardrobe_S,
            Light_Wardrobe_D,
            Light_Mezzanine_UP,
            Light_Mezzanine_DOWN,
            Sun1,
            Sun2,
            Sun3,
        ];

    /// <summary>
    /// The same rule holds for lamps: one that is missing here would keep its glow when the preset
    /// changes.
    /// </summary>
    private LightOnOff[] Lamps =>
        [
            INT_Leukon,
            INT_CeilingLamp,
            INT_Wall,
            INT_Wall_Bed_L,
            INT_Wall_Bed_R,
            INT_TableLight,
            INT_Wardrobe,
            INT_TableLight_R,
            INT_Mezzanine,
        ];

    public virtual void ENV_Day()
    {
        ApplyPreset(SKY_Day, [Sun1]);
        ENV_Day_Setup();
    }

    public virtual void ENV_Evening()
    {
        ApplyPreset(SKY_Evening, [Light_TableLamp_L_Spot, Light_TableLamp_L_Point, Sun2]);
        ENV_Evening_Setup();
    }

    public virtual void ENV_Night()
    {
        // The wall lights appear twice because a lamp's light objects and its glowing surfaces are
        // switched separately: the first list lights the room, the second makes the fittings look
        // lit.
        ApplyPreset(
            SKY_Night,
            [Light_BedWall_S_Up, Light_BedWall_S_Down, Light_BedWall_R_Up, Light_BedWall_R_Down, Light_Wall],
            [INT_Wall_Bed_L, INT_Wall_Bed_R, INT_Wall]
        );
        ENV_Night_Setup();
    }

    /// <summary>
    /// There is no setup call here or in ENV_Cloudy, so the windows keep the glow that the preset
    /// before left them.
    /// </summary>
    public virtual void ENV_LowSun() => ApplyPreset(SKY_LowSun, [Light_Leukon_Up, Light_Leukon_Down], [INT_Leukon]);

    public virtual void ENV_Cloudy() => ApplyPreset(SKY_Cloudy, [Light_BedWall_R_Up, Light_BedWall_R_Down]);

    public virtual void ENV_Stonewall()
    {
        // The empty list leaves all of Lights off, so the light comes from the sky and the
        // windows.
        ApplyPreset(SKY_Stonewall, []);
        ENV_Day_Setup();
    }

    public virtual void ENV_Sunset()
    {
        ApplyPreset(SKY_Sunset, [Sun3]);
        ENV_Day_Setup();
    }

    public virtual void DisableAllLight()
    {
        // Both loops are needed, since EmissiveOFF changes surfaces and the lights on and below
        // them but does not deactivate Light1 or Light2. Together they also undo lamps that were
        // switched by a press.
        foreach (var light in Lights)
            light.IsActive = false;
        foreach (var lamp in Lamps)
            lamp.EmissiveOFF();
    }

    public virtual void ENV_Day_Setup()
    {
        // The surface glows at twice the colour, while the lights on and below it take the colour
        // itself: with white, 2 against 1 in each channel.
        Emission.Set(Windows_Area_Mat, Windows_Area_Mat_Day * 2, Windows_Area1, Windows_Area_Mat_Day);
        Scenes.Ambience.Refresh();
    }

    public virtual void ENV_Evening_Setup() => DarkenWindows();

    public virtual void ENV_Night_Setup() => DarkenWindows();

    public virtual void ProbeUpdate()
    {
        foreach (var probe in new[] { Probe_Main, Probe_Ceiling, Probe_Bed, Probe_Mezzanine })
            probe.Render();
    }

    /// <summary>
    /// Leaving out lamps gives an empty span, so no lamp glows.
    /// </summary>
    private void ApplyPreset(Material sky, ReadOnlySpan<SceneObject> lights, ReadOnlySpan<LightOnOff> lamps = default)
    {
        // Everything goes off before the chosen lights go on, because presets overlap: from Night
        // to Cloudy, Light_BedWall_R_Up is turned off and then on again.
        DisableAllLight();
        foreach (var light in lights)
            light.IsActive = true;
        foreach (var lamp in lamps)
            lamp.EmissiveON();

        // Set by each preset, so the result does not depend on what changed the camera or the
        // ambience before.
        CameraMain.ShowsSky = true;
        Scenes.Ambience.Skybox = sky;
        Scenes.Ambience.Intensity = 1;
        // Comes after the lights and the sky, so that the probes capture the new ones.
        ProbeUpdate();
    }

    /// <summary>
    /// A clear colour removes the glow and also blacks out the lights on and below the window
    /// object.
    /// </summary>
    private void DarkenWindows() => Emission.Set(Windows_Area_Mat, Colour.Clear, Windows_Area1, Colour.Clear);
}
