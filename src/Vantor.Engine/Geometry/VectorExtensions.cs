namespace Vantor.Engine;

/// <summary>Small conveniences on the standard vector types.</summary>
public static class VectorExtensions
{
    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);
    }

    extension(Vector2 vector)
    {
        public Vector3 WithZ(float z) => new(vector, z);
    }
}
