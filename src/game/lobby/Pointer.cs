using Jigsaw.Generic;

namespace Jigsaw.Lobbies;

/// <summary>Picks things of the 3D screens.</summary>
internal static class Pointer
{
    /// <summary>Whether the pointer is on a collider, as a camera sees it, with no UI in between.</summary>
    public static bool IsOn(BoxCollider? collider, Camera? camera, float maxDistance = 100) =>
        collider is not null
        && camera is not null
        && collider.Raycast(camera.ScreenPointToRay(Input.PointerPosition), maxDistance, out _)
        && Helper.IsValidTouch(Input.PointerPosition);

    public static void PlayPickSound() => SoundController.Instance.PlayEffect("SE_UI_Button_Positive");
}
