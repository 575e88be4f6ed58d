namespace Jigsaw.Samples;

/// <summary>A screen of the SDK test application, which draws only while it is the current one.</summary>
public abstract class TestScreen(MainScreen.SampleScreenStatus own) : GuiComponent
{
    protected MainScreen Main => field ??= Scenes.Find(MainScreen.ObjectName)!.Get<MainScreen>()!;

    protected abstract void DrawControls();

    protected sealed override void OnGui()
    {
        UIUtils.SetScreenDefaultResoulution();
        if (Main.CurrentScreen == own)
            DrawControls();
    }

    protected void DrawReturnButton(string label = "Return Main", bool keepsLog = false)
    {
        if (!UIUtils.SettingButton(label))
            return;

        if (keepsLog)
            Main.CurrentScreen = MainScreen.SampleScreenStatus.MainScreen;
        else
            Main.setCurrentScreen(MainScreen.SampleScreenStatus.MainScreen);
    }
}
