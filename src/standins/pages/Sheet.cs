using Jigsaw.Views;

namespace Jigsaw.StandIns;

/// <summary>One page of a stand-in: a panel over a dimmer, with a close button.</summary>
internal sealed class Sheet(SceneObject panel, Action? onClosed) : Component
{
    private UiGroup _group = null!;

    public SceneObject Panel => panel;
    public bool IsOpen { get; private set; } = true;

    /// <param name="fill">Adds the content to the sheet's panel.</param>
    public static void Open(string name, Vector2 size, Action<Sheet> fill, Action? onClosed = null)
    {
        var root = Ui.Group(SheetStack.Root, name).Fill();
        Ui.Cover(root, "Dimmer", Theme.Dimmer);
        var sheet = root.Add(new Sheet(Ui.Panel(root, "Panel").Sized(size.X, size.Y), onClosed));
        // A page whose content fails must still be one that can be closed.
        App.Current.Guard(() => fill(sheet));
        Ui.CloseButton(sheet.Panel, "CloseButton").Clicked += sheet.Close;
    }

    /// <summary>Heads the panel with a title, and gives the room below it.</summary>
    public SceneObject Titled(string title)
    {
        var (heading, body) = Ui.Headed(panel, "Title");
        heading.Value = title;
        return body;
    }

    public void Close()
    {
        if (!IsOpen)
            return;

        IsOpen = _group.IsInteractable = false;
        float shown = _group.Opacity;
        Tween.Value(
            SceneObject,
            new Motion(Theme.QuickSeconds, Ease.OutQuad) { OnComplete = SceneObject.Destroy },
            share => Pose(shown * (1 - share))
        );
        onClosed?.Invoke();
    }

    protected override void OnCreate()
    {
        _group = SceneObject.Add<UiGroup>();
        Pose(0);
        Tween.Value(SceneObject, new Motion(Theme.MoveSeconds, Ease.OutCubic), Pose);
    }

    private void Pose(float shown)
    {
        _group.Opacity = shown;
        panel.Rect.AnchoredPosition = new Vector2(0, 3 * Theme.Gap * (shown - 1));
    }
}
