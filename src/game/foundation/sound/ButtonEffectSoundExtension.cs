namespace Jigsaw.Generic;

/// <summary>Changes what a button does without losing its click sound.</summary>
public static class ButtonEffectSoundExtension
{
    public static void RemoveAllListenerExceptSoundEffect(this Button button)
    {
        button.RemoveAllListeners();
        button.AddSoundEffectListener();
    }

    public static void AddSoundEffectListener(this Button button) =>
        button.SceneObject.Get<ButtonEffectSound>()?.AddListner();
}
