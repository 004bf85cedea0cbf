namespace Lomia.Art;

/// <summary>The shapes that animals have in common.</summary>
internal static class AnimalParts
{
    public static readonly Color Pupil = Color.Hex(0x24151A);
    public static readonly Color Rosy = Color.Hex(0xFF9AA8);

    private static readonly Vector2[] PlumeProfile =
    [
        new(0, 0),
        new(0.75f, 0.25f),
        new(1, 0.64f),
        new(0.68f, 0.9f),
        new(0, 1),
    ];

    extension(MeshBuilder mesh)
    {
        /// <summary>Adds a part as it is given, on the right, and mirrored on the left; the part gets its bones' suffix.</summary>
        public void BothSides(Action<string> part)
        {
            part("_R");
            using (mesh.At(default, scale: new(-1, 1, 1)))
                part("_L");
        }

        /// <summary>A plump blade with a round tip: a feather, an ear, a fin.</summary>
        public void Plume(
            Vector3 from,
            Vector3 to,
            float width,
            Paint paint,
            Vector3? face = null,
            float plump = 0.3f,
            int sides = 4
        )
        {
            var turn = Quaternion.Facing(to - from, face) * Quaternion.Euler(90, 0, 0);
            using (mesh.At(from, turn, new(width / 2f, Vector3.Distance(from, to), width / 2f * plump)))
                mesh.Lathe(PlumeProfile, paint, sides);
        }

        /// <summary>A right eye, which looks a little toward the nose.</summary>
        public void Eye(Vector3 center, Vector3 facing, float radius, Color? iris = null)
        {
            using var flat = mesh.With(mesh.Finish with { Outline = 0f, Unshaded = 0.85f, Blush = 0f });
            using var place = mesh.At(center, Quaternion.Facing(facing), new Vector3(0.88f, 1.08f, 1f) * radius);
            mesh.Lens(new(0f, 0.05f), 1.06f, 0, Pupil, 12);
            mesh.Lens(default, 0.98f, 1, Color.White, 12);
            mesh.Lens(new(-0.23f, 0.05f), 0.74f, 2, Paint.Rising(-0.75f, iris ?? Palette.Ink, -0.15f, Pupil), 12);
            mesh.Lens(new(0.02f, 0.34f), 0.25f, 3, Color.White, 7);
        }

        /// <summary>A low dome of colour on the skin: a cheek, a nostril, a spot.</summary>
        public void Spot(Vector3 center, Vector3 facing, Vector2 radii, Color color)
        {
            using var flat = mesh.With(mesh.Finish with { Outline = 0f });
            using var place = mesh.At(center, Quaternion.Facing(facing), new(radii, MathF.Min(radii.X, radii.Y)));
            mesh.Lens(default, 1f, 0, color, 8);
        }

        // Lenses lie on one dome of radius 1, each layer just above the last.
        private void Lens(Vector2 center, float radius, int layer, Paint paint, int sides) =>
            mesh.Surface(
                sides,
                sides > 8 ? 2 : 1,
                (u, v) =>
                {
                    var at = center + new Vector2(float.CosPi(2f * u), -float.SinPi(2f * u)) * radius * (1f - v);
                    return new(at, 0.3f * (1f - at.LengthSquared()) + 0.04f * layer);
                },
                paint
            );
    }

    extension(Pose pose)
    {
        /// <summary>The pose with its right limbs' turns copied to the left.</summary>
        public Pose Paired => pose.Mirrored + pose;

        public Pose Squinting(float open) => pose.Scaling("Eyes", 1f, open, 1f);
    }
}
