namespace Jigsaw.Engine;

/// <summary>Rotations as degrees about x, y and z, applied in the order z, x, y.</summary>
public static class Angles
{
    private const float Radian = 180 / MathF.PI;

    public static Quaternion ToRotation(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(degrees.Y / Radian, degrees.X / Radian, degrees.Z / Radian);

    /// <summary>The angles of a rotation, each from -180 to 180.</summary>
    public static Vector3 Of(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        return Radian
            * (
                MathF.Abs(m.M32) < 0.99999f
                    ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0)
            );
    }

    /// <summary>The upright rotation whose z axis points along a direction.</summary>
    public static Quaternion Facing(Vector3 direction) =>
        Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z),
            MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z)),
            0
        );
}
