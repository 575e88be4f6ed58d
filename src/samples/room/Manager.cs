namespace Jigsaw.Samples;

/// <summary>Runs the room demo: its cameras, its lighting presets and its information panel.</summary>
public partial class Manager : Component
{
    private const int FrameRate = 300;

    internal SceneObject CanvasInfo = null!;

    public virtual void CloseCanvasInfo() => CanvasInfo.Get<Canvas>()!.Enabled = false;

    protected override void OnCreate() => App.Current.TargetFrameRate = FrameRate;

    protected override void OnStart()
    {
        ProbeUpdate();
        ENV_Day();
    }

    protected override void OnUpdate()
    {
        if (Input.BackPressed)
            App.Current.RequestQuit();
    }
}
