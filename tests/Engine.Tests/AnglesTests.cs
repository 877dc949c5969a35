/*
 * Checks Angles.ToQuaternion against the yaw-pitch-roll quaternion of System.Numerics, then sends
 * the result through FromQuaternion and back.
 */
namespace Derevezir.Engine.Tests;

public sealed class AnglesTests
{
    public static TheoryData<float, float, float> Rotations => new()
    {
        { 0, 0, 0 },
        { 0, 0, 30 },
        { 45, 0, 0 },
        { 0, -120, 0 },
        { 10, 20, 30 },
        { -75, 200, 340 },
        { 89, 45, -15 },
    };

    [Theory]
    [MemberData(nameof(Rotations))]
    public void A_rotation_turns_about_z_then_x_then_y_and_reads_back_as_the_same_angles(float x, float y, float z)
    {
        var degrees = new Vector3(x, y, z);
        var radians = Vector3.DegreesToRadians(degrees);
        // The arguments go in as y, x, z, but the roll about z is applied first, then x, then y.
        var expected = Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);

        var rotation = Angles.ToQuaternion(degrees);

        Assert.Equal(expected.X, rotation.X, 1e-6f);
        Assert.Equal(expected.Y, rotation.Y, 1e-6f);
        Assert.Equal(expected.Z, rotation.Z, 1e-6f);
        Assert.Equal(expected.W, rotation.W, 1e-6f);
        var back = Angles.ToQuaternion(Angles.FromQuaternion(rotation));
        // Compares rotations, not angles, since 340 degrees may read back as -20. A quaternion and
        // its negative are the same rotation, hence the absolute value.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(rotation, back)), 1e-5f);
    }
}
