namespace Derevezir.Engine;

/// <summary>Rotations as three angles in degrees, applied about z, then x, then y.</summary>
public static class Angles
{
    private const float GimbalLockSine = 0.99999f;

    /// <summary>The same direction as an angle in [0, 360).</summary>
    public static float Normalize(float degrees)
    {
        var wrapped = degrees - 360 * MathF.Floor(degrees / 360);
        return wrapped < 360 ? wrapped : 0;
    }

    public static Vector3 Normalize(Vector3 degrees) => new(Normalize(degrees.X), Normalize(degrees.Y), Normalize(degrees.Z));

    public static Quaternion ToQuaternion(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Vector3 FromQuaternion(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation));
        var sine = Math.Clamp(-m.M32, -1, 1);
        var radians = MathF.Abs(sine) < GimbalLockSine
            ? new Vector3(MathF.Asin(sine), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(MathF.Asin(sine), MathF.Atan2(-m.M13, m.M11), 0);
        return Normalize(Vector3.RadiansToDegrees(radians));
    }
}
