using Jigsaw.Content;
using Jigsaw.Generic;

namespace Jigsaw.Lobbies;

/// <summary>A sheet over the main table that explains the game, until it is tapped.</summary>
public sealed class Tutorial : InitializableComponent
{
    internal Text _text1 = null!;
    internal Text _text2 = null!;

    private IDisposable? _inputStream;
    private Action? _onFinish;

    public void Show(Action? onFinish)
    {
        SceneObject.IsActive = true;
        _onFinish = onFinish;
        _inputStream?.Dispose();
        // Watches run in the order of their starting, so the main table still finds the closing release covered.
        _inputStream = WatchFrames(() =>
        {
            if (Input.PointerReleased && !IsCoveredAt(Input.PointerPosition))
                Hide();
        });
    }

    public void Hide()
    {
        _inputStream?.Dispose();
        _inputStream = null;
        SceneObject.IsActive = false;
        _onFinish?.Invoke();
    }

    protected override void InitComponent()
    {
        _text1.Value = Words.Of("Force_Tutorial_1");
        _text2.Value = Words.Of("Force_Tutorial_2");
    }

    /// <summary>
    /// On the first start the banner lies on top, and closing that must not close the tutorial unseen.
    /// </summary>
    private bool IsCoveredAt(Vector2 point)
    {
        List<SceneObject> hits = [];
        EventSystem.Raycast(point, hits);
        return hits is [var top, ..] && !top.Transform.IsWithin(Transform);
    }
}
