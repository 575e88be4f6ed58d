namespace Jigsaw.Engine;

/// <summary>Runs the <see cref="Gui"/> passes of a scene, on a UI object that fills its canvas.</summary>
/// <param name="page">The list, with a <see cref="VerticalLayout"/>, for controls outside any scroll view.</param>
public sealed class GuiHost(IGuiSkin skin, ScrollRect page) : Component
{
    private GuiPass _pass = null!;

    protected override void OnCreate() => _pass = new GuiPass(skin, SceneObject, page);

    protected override void OnLateUpdate()
    {
        // A click may change what is drawn halfway through its pass, and that mixture must not be shown.
        if (_pass.Run())
            _pass.Run();
    }
}
