namespace Vantor.Engine;

/// <summary>Conversions between rotations and Euler angles in degrees, applied about z, then x, then y.</summary>
public static class Angles
{
    public static Quaternion ToRotation(Vector3 euler) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(euler.Y), float.DegreesToRadians(euler.X), float.DegreesToRadians(euler.Z));

    /// <summary>The Euler angles of a rotation, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        return new Vector3(
            Wrap(float.RadiansToDegrees(MathF.Asin(Math.Clamp(-m.M32, -1, 1)))),
            Wrap(float.RadiansToDegrees(MathF.Atan2(m.M31, m.M33))),
            Wrap(float.RadiansToDegrees(MathF.Atan2(m.M12, m.M22))));
    }

    /// <summary>The same direction as an angle from 0 up to 360.</summary>
    public static float Wrap(float degrees) => ((degrees % 360) + 360) % 360;

    /// <summary>The smallest signed turn from one angle to another.</summary>
    public static float Delta(float from, float to)
    {
        var turn = Wrap(to - from);
        return turn > 180 ? turn - 360 : turn;
    }

    /// <summary>The angle of a direction, counter-clockwise from the x axis.</summary>
    public static float Of(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    /// <summary>The unit vector at an angle, counter-clockwise from the x axis.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }
}
