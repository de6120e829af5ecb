namespace Vantor.Engine;

/// <summary>Small conveniences on the standard vector types. Angles are in degrees.</summary>
public static class VectorExtensions
{
    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The vector at length 1, or zero for a vector that has no direction.</summary>
        public Vector3 Normalized => vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : Vector3.Zero;
    }

    extension(Vector2 vector)
    {
        public Vector3 WithZ(float z) => new(vector, z);
    }
}
