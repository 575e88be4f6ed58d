/*
 * Draws a button for each region and passes the pressed one to TestBuild.ChooseAndQuit under the
 * SDK's region key.
 */
using com.harlox.quarn.plugin;

namespace Jigsaw.Samples;

/// <summary>Chooses the SDK's region for the next start.</summary>
public sealed class ChangeLocationScreen() : TestScreen(MainScreen.SampleScreenStatus.ChangeLocationScreen)
{
    private static readonly string[] Regions = [QuarnConstValue.kQUARN_REGION_KR, QuarnConstValue.kQUARN_REGION_GLOBAL];

    private string m_selectedLocation = "";

    /// <summary>
    /// Read once at the start, so the label does not follow a later change of TestBuild.Region.
    /// </summary>
    protected override void OnStart() => m_selectedLocation = TestBuild.Region;

    protected override void DrawControls()
    {
        UIUtils.SettingLabel($"QUARN Region:{m_selectedLocation}");
        foreach (string region in Regions)
            if (UIUtils.SettingButton(region))
                TestBuild.ChooseAndQuit(QuarnConstKey.kQUARN_REGION, region);
        DrawReturnButton();
    }
}
