namespace Lomia.Engine;

/// <summary>What vectors need in a left-handed world with y up.</summary>
public static class Vectors
{
    private const float Tiny = 1e-5f;

    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The unit vector; zero stays zero.</summary>
        public Vector3 Normalized => v.Length() is var length and > Tiny ? v / length : Vector3.Zero;

        /// <summary>The vector with its height dropped.</summary>
        public Vector3 Flat => new(v.X, 0f, v.Z);
        public Vector2 XY => new(v.X, v.Y);
        public Vector2 XZ => new(v.X, v.Z);
        public bool HasFiniteParts => float.IsFinite(v.X + v.Y + v.Z);

        public Vector3 WithX(float x) => new(x, v.Y, v.Z);

        public Vector3 WithY(float y) => new(v.X, y, v.Z);

        public Vector3 WithZ(float z) => new(v.X, v.Y, z);

        /// <summary>Equality with a small tolerance.</summary>
        public bool IsAt(Vector3 other) => Vector3.DistanceSquared(v, other) < Tiny * Tiny;

        public float FlatDistanceTo(Vector3 other) => (other - v).Flat.Length();

        /// <summary>The unsigned angle in degrees; 0 if either is zero.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(v, other).Length(), Vector3.Dot(v, other)) * Maths.ToDegrees;
    }

    extension(Vector2 v)
    {
        /// <summary>The unit vector; zero stays zero.</summary>
        public Vector2 Normalized => v.Length() is var length and > Tiny ? v / length : Vector2.Zero;

        public Vector2 WithX(float x) => new(x, v.Y);

        public Vector2 WithY(float y) => new(v.X, y);

        /// <summary>Reads (x, y) as a place on the ground plane.</summary>
        public Vector3 OnGround(float height = 0f) => new(v.X, height, v.Y);

        public float AngleTo(Vector2 other) => new Vector3(v, 0f).AngleTo(new Vector3(other, 0f));
    }
}
