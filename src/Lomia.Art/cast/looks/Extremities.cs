/*
 * Models the hands and feet of a Figure straight into its mesh, placed by the resting skeleton and
 * the body's measures. Finish, skinning and placement are opened as scopes with using, and a shape
 * takes on whatever scopes are open when it is drawn. Moving a draw call out of its scope would
 * therefore tie it to the wrong bone or put it in the wrong place.
 */
namespace Lomia.Art;

/// <summary>Hands with jointed fingers, and feet in sandals.</summary>
internal static class Extremities
{
    extension(Figure figure)
    {
        public void AddHandsAndFeet()
        {
            foreach (var side in Bones.Sides)
            {
                figure.AddHand(side);
                figure.AddFoot(side);
            }
        }

        private void AddHand(Side side)
        {
            var size = figure.Body.HandSize;
            using var _ = figure.Mesh.With(figure.Mesh.Finish with { Outline = 0.6f });
            using (figure.On(Bones.Wrist(side)))
                figure.Mesh.Ball(
                    figure.Skeleton[Bones.Wrist(side)].At + Vector3.Down * size * 0.28f,
                    new Vector3(0.17f, 0.36f, 0.3f) * size,
                    figure.Looks.Skin,
                    8
                );
            for (var finger = 0; finger < Bones.Fingers; finger++)
            {
                var (first, second) = (
                    figure.Skeleton[Bones.Finger(side, finger, 0)],
                    figure.Skeleton[Bones.Finger(side, finger, 1)]
                );
                // The length is a divisor in the skin below, so the two joints must not share a
                // place.
                var (length, radius) = (
                    Vector3.Distance(first.At, second.At),
                    size * (finger == Bones.Thumb ? 0.105f : 0.086f)
                );
                // Across blends by height, but a finger may lie at a slant, so distance along it
                // is turned into a height, as if it hung straight down. The first joint counts as
                // one length above the second.
                using (
                    figure.Skinned(p =>
                        figure.Skeleton.Across(
                            second.Name,
                            second.At.Y + Vector3.Dot(p - second.At, (first.At - second.At) / length),
                            length * 0.5f
                        )
                    )
                )
                using (figure.Mesh.At(second.At, Quaternion.Between(Vector3.Up, second.At - first.At)))
                    figure.Mesh.Loft(
                        [
                            new(-length * 1.3f, radius),
                            new(0f, radius),
                            new(length * 0.62f, radius * 0.9f),
                            new(length * 0.88f, 0f),
                        ],
                        4,
                        figure.Looks.Skin
                    );
            }
        }

        private void AddFoot(Side side)
        {
            using var bone = figure.On(Bones.Foot(side));
            using var place = figure.Mesh.At(
                figure.Body.HipJoint(side).Flat + Vector3.Forward * 0.05f * figure.Girth,
                scale: new Vector3(figure.Girth)
            );
            // Zero radii at both ends close the foot. The rim of the sole sits at 0.001 because
            // Loft keeps one cut for a height: at 0 it would be dropped, and the sole would rise
            // to 0.02 as a cone.
            Cut[] foot =
            [
                new(0f, 0f),
                new(0.001f, 0.072f, 0.13f),
                new(0.02f, 0.074f, 0.133f),
                new(0.058f, 0.063f, 0.112f),
                new(0.092f, 0f),
            ];
            // The rows that start at 0 and 0.001 fall in the band and make the dark sole; from
            // 0.02 upward the foot is skin.
            figure.Mesh.Loft(foot, 10, figure.Looks.Skin, (0f, foot[2].Y, Palette.Ink));
            using var fine = figure.Mesh.With(figure.Mesh.Finish with { Outline = 0f });
            figure.Mesh.Tube(
                [
                    new(-0.071f, 0.015f, 0.02f),
                    new(-0.048f, 0.06f, 0.036f),
                    new(0f, 0.074f, 0.05f),
                    new(0.048f, 0.06f, 0.036f),
                    new(0.071f, 0.015f, 0.02f),
                ],
                0.02f,
                figure.Looks.Lashes ? Palette.Red : Palette.Ink,
                3,
                4,
                closed: false
            );
        }
    }
}
