/*
 * Builds quaternions from angles, axes and directions, and reads angles back out of them. Facing
 * makes a basis from a direction and an up vector, and falls back on Between when the two are
 * parallel; Between in turn uses Around for opposite directions. Degrees are turned into radians
 * on the way in and back on the way out.
 */
namespace Lomia.Engine;

/// <summary>Rotations in degrees: Euler angles apply z, then x, then y, and positive x is nose down.</summary>
public static class Rotations
{
    extension(Quaternion q)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.ToRadians, x * Maths.ToRadians, z * Maths.ToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.ToRadians);

        /// <summary>The rotation whose +z is the direction; no rotation for a zero direction.</summary>
        public static Quaternion Facing(Vector3 direction, Vector3? up = null)
        {
            var z = direction.Normalized;
            var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized;
            // A direction along up, or a zero one, leaves no sideways axis to build from.
            if (x == Vector3.Zero)
                return Quaternion.Between(Vector3.Forward, z);
            var y = Vector3.Cross(z, x);
            // The rows are where the x, y and z axes end up, as System.Numerics multiplies row
            // vectors.
            var basis = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
        }

        /// <summary>The shortest rotation that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            // Cross product and 1 + cosine, once normalised, are the sine and cosine parts of the
            // half angle, so no trigonometry is needed. Opposite directions make both vanish, and
            // any axis at right angles then serves.
            var w = 1f + Vector3.Dot(from, to);
            if (w > 1e-6f)
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), w));
            var side = Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.Right : Vector3.Forward);
            return Quaternion.Around(side, 180f);
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        // The conjugate equals the inverse only for unit quaternions.
        public Quaternion Inverted => Quaternion.Conjugate(q);

        /// <summary>The Euler angles, each from 0 up to 360.</summary>
        public Vector3 Angles
        {
            get
            {
                var (forward, right, up) = (q * Vector3.Forward, q * Vector3.Right, q * Vector3.Up);
                var level = forward.Flat.Length();
                var pitch = MathF.Atan2(-forward.Y, level);
                // Looking straight up or down, yaw and roll turn about the same line, so roll is
                // set to 0 and yaw is read from the right vector. Elsewhere pitch stays within 90
                // degrees of level, so Euler(100, 0, 0) reads back as (80, 180, 180), the same
                // rotation.
                return level < 1e-4f
                    ? new(Degrees(pitch), Degrees(MathF.Atan2(-right.Z, right.X)), 0f)
                    : new(
                        Degrees(pitch),
                        Degrees(MathF.Atan2(forward.X, forward.Z)),
                        Degrees(MathF.Atan2(right.Y, up.Y))
                    );
            }
        }

        public float AngleTo(Quaternion other)
        {
            var turn = q.Inverted * other;
            // A quaternion and its negative are the same turn; the absolute W picks the shorter,
            // from 0 to 180 degrees.
            return 2f * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.ToDegrees;
        }
    }

    // Rounding noise just below zero must not read as 359.9999.
    private static float Degrees(float radians) =>
        MathF.Abs(radians) < 2e-6f ? 0f : Maths.Wrap(radians * Maths.ToDegrees, 360f);
}
