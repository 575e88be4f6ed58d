using Jigsaw.Content;
using Jigsaw.Generic;
using Jigsaw.Views;

namespace Jigsaw.Lobbies;

/// <summary>Small behaviours that the lobby's views give their objects.</summary>
internal static class ViewHelpers
{
    /// <summary>
    /// Gives a label its text when it is first shown, since the scene is built before the texts are loaded.
    /// </summary>
    public static T Worded<T>(this T label, string textId)
        where T : Component, ILabel
    {
        label.SceneObject.Add(new EmbadedTextMapper(textId));
        return label;
    }

    /// <summary>The same for the label inside a button or a toggle.</summary>
    public static T Labelled<T>(this T control, string textId)
        where T : Control
    {
        control.GetLabel().Worded(textId);
        return control;
    }

    /// <summary>
    /// Hides an object among the popups. Once shown, it lies over those that are open and under later ones.
    /// </summary>
    public static SceneObject HiddenAmongPopups(this SceneObject target)
    {
        target.IsActive = false;
        target.Add(new Rising());
        return target;
    }

    /// <summary>Lets a sheet that is only switched on and off come as a popup does.</summary>
    public static void ComesLikePopup(this SceneObject root, SceneObject panel)
    {
        PopupViews.Animate(root, panel);
        root.Add(new Coming());
    }

    private sealed class Coming : Component
    {
        protected override void OnEnable() => SceneObject.Get<Animator>()!.SetTrigger(PopupBase.ANI_TRIGGER_SHOW);
    }

    private sealed class Rising : Component
    {
        private bool _hasRisen;

        protected override void OnEnable() => _hasRisen = false;

        // Late, so that it also covers a popup that opens just after it in the same frame.
        protected override void OnLateUpdate()
        {
            if (!_hasRisen)
                Transform.MakeLastSibling();
            _hasRisen = true;
        }
    }
}
