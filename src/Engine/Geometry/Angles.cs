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

    // The framework's own, from yaw, pitch and roll, is vector code that only the JIT compiles, in the middle of a frame.
    public static Quaternion ToQuaternion(Vector3 degrees)
    {
        var (sinX, cosX) = MathF.SinCos(float.DegreesToRadians(degrees.X) / 2);
        var (sinY, cosY) = MathF.SinCos(float.DegreesToRadians(degrees.Y) / 2);
        var (sinZ, cosZ) = MathF.SinCos(float.DegreesToRadians(degrees.Z) / 2);
        return new Quaternion(
            (cosY * sinX * cosZ) + (sinY * cosX * sinZ),
            (sinY * cosX * cosZ) - (cosY * sinX * sinZ),
            (cosY * cosX * sinZ) - (sinY * sinX * cosZ),
            (cosY * cosX * cosZ) + (sinY * sinX * sinZ));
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
