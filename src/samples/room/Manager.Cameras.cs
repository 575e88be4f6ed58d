/*
 * Switches the room between its cameras, each of which is a scene object that is turned on or off.
 * Every public switch hands its own field to SwitchTo, which calls HideCameras and then activates
 * the chosen object. The fields start as null and must be assigned before their switch is called.
 */
namespace Jigsaw.Samples;

public partial class Manager
{
    internal SceneObject Camera1 = null!;
    internal SceneObject Camera2 = null!;
    internal SceneObject Camera3 = null!;
    internal SceneObject Camera4 = null!;
    internal SceneObject Camera5 = null!;
    internal SceneObject Camera6 = null!;
    internal SceneObject Camera7 = null!;
    internal SceneObject Camera8 = null!;
    internal SceneObject Camera9 = null!;
    internal SceneObject Camera10 = null!;
    /// <summary>
    /// The detail cameras take the same path as the other ten. RoomControls merely shows them in a
    /// row of their own.
    /// </summary>
    internal SceneObject CameraDetail1 = null!;
    internal SceneObject CameraDetail2 = null!;
    internal SceneObject CameraDetail3 = null!;
    internal SceneObject CameraDetail4 = null!;
    internal SceneObject CameraDetail5 = null!;
    internal SceneObject CameraDetail6 = null!;
    internal SceneObject CameraDetail7 = null!;
    internal SceneObject CameraDetail8 = null!;
    internal SceneObject CameraDetail9 = null!;
    internal SceneObject CameraDetail10 = null!;
    internal SceneObject CameraDetail11 = null!;

    /// <summary>
    /// Goes by tag and not by the fields above, so each camera object here needs the main camera's
    /// tag. One without it would stay on when another is chosen.
    /// </summary>
    public virtual void HideCameras() => Scenes.FindAllWithTag(Camera.MainTag).ForEach(each => each.IsActive = false);

    /// <summary>
    /// The switches take no arguments, so that RoomControls can hand each one to a toggle as an
    /// Action.
    /// </summary>
    public virtual void Camera1Switch() => SwitchTo(Camera1);

    public virtual void Camera2Switch() => SwitchTo(Camera2);

    public virtual void Camera3Switch() => SwitchTo(Camera3);

    public virtual void Camera4Switch() => SwitchTo(Camera4);

    public virtual void Camera5Switch() => SwitchTo(Camera5);

    public virtual void Camera6Switch() => SwitchTo(Camera6);

    public virtual void Camera7Switch() => SwitchTo(Camera7);

    public virtual void Camera8Switch() => SwitchTo(Camera8);

    public virtual void Camera9Switch() => SwitchTo(Camera9);

    public virtual void Camera10Switch() => SwitchTo(Camera10);

    public virtual void CameraDetail1Switch() => SwitchTo(CameraDetail1);

    public virtual void CameraDetail2Switch() => SwitchTo(CameraDetail2);

    public virtual void CameraDetail3Switch() => SwitchTo(CameraDetail3);

    public virtual void CameraDetail4Switch() => SwitchTo(CameraDetail4);

    public virtual void CameraDetail5Switch() => SwitchTo(CameraDetail5);

    public virtual void CameraDetail6Switch() => SwitchTo(CameraDetail6);

    public virtual void CameraDetail7Switch() => SwitchTo(CameraDetail7);

    public virtual void CameraDetail8Switch() => SwitchTo(CameraDetail8);

    public virtual void CameraDetail9Switch() => SwitchTo(CameraDetail9);

    public virtual void CameraDetail10Switch() => SwitchTo(CameraDetail10);

    public virtual void CameraDetail11Switch() => SwitchTo(CameraDetail11);

    private void SwitchTo(SceneObject camera)
    {
        // Hiding must come first: the chosen camera may carry the tag too, and the reverse order
        // would turn it off again. Choosing the current camera twice thus leaves it on.
        HideCameras();
        camera.IsActive = true;
    }
}
