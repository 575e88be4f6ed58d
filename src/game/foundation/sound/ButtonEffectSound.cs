namespace Jigsaw.Generic;

/// <summary>Gives the button beside it a click sound.</summary>
public sealed class ButtonEffectSound(string soundEffectID = "") : Component
{
    /// <summary>The ordinary click.</summary>
    public const string Positive = "SE_UI_Button_Positive";

    /// <summary>Makes sure that the button plays the sound, and only once.</summary>
    public void AddListner()
    {
        if (SceneObject.Get<Button>() is not { } button)
            return;

        button.Clicked -= Play;
        button.Clicked += Play;
    }

    protected override void OnCreate() => AddListner();

    private void Play()
    {
        if (soundEffectID.Length > 0)
            SoundController.Instance.PlayEffect(soundEffectID);
    }
}
