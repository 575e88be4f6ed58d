/*
 * Reads the starting rotation as angles once, then adds 100 degrees per second to Y, scaled by
 * frame time, every update.
 */
namespace Jigsaw.Lobbies;

/// <summary>Spins its object about the vertical axis.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    public Vector3 angle;

    protected override void OnStart() => angle = Angles.Of(Transform.Rotation);

    protected override void OnUpdate()
    {
        angle.Y += DegreesPerSecond * Time.Delta;
        Transform.Rotation = Angles.ToRotation(angle);
    }
}
