/*
 * Draws a button for each of two service codes and passes the pressed one's code to
 * TestBuild.ChooseAndQuit under the SDK's service code key.
 */
using com.harlox.quarn.plugin;

namespace Jigsaw.Samples;

/// <summary>Chooses the service code for the next start.</summary>
public sealed class ChangeServiceScreen() : TestScreen(MainScreen.SampleScreenStatus.ServiceCodesScreen)
{
    protected override void DrawControls()
    {
        if (UIUtils.SettingButton("SVC000 (Single)"))
            TestBuild.ChooseAndQuit(QuarnConstKey.kSERVICE_CODE, TestBuild.SingleService);
        if (UIUtils.SettingButton("SVC999 (Multi)"))
            TestBuild.ChooseAndQuit(QuarnConstKey.kSERVICE_CODE, TestBuild.MultiService);
        DrawReturnButton();
    }
}
