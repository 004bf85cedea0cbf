/*
 * Adds worn things to a figure's mesh, choosing them by its Looks. Each using scope sets which
 * bones the shapes inside follow, or where and how they are drawn, and ends with its block or
 * method. AddBodyTrimmings and AddBraids just add shapes, while SchoolBag also builds and returns
 * the mesh. Places on the trunk go through At, which fits them to the wearer's height and girth.
 */
namespace Lomia.Art;

/// <summary>What is worn over the clothes, and the braids that hang beside them.</summary>
internal static class BodyTrimmings
{
    extension(Figure figure)
    {
        public void AddBodyTrimmings()
        {
            // The ring sits 0.035 above the wrist joint and follows the forearm, so bending the
            // hand does not tilt it.
            if (figure.Looks.Has(Trimmings.Bangles))
                foreach (var side in Bones.Sides)
                    using (figure.On(Bones.Forearm(side)))
                    using (figure.Mesh.With(figure.Mesh.Finish with { Outline = 0.3f }))
                        figure.Mesh.Ring(
                            figure.Skeleton[Bones.Wrist(side)].At + Vector3.Up * 0.035f,
                            0.046f * figure.Girth,
                            0.014f,
                            figure.Looks.Outfit.Trim,
                            7,
                            3
                        );
            // Opened after the bangles and held to the end of the method, so the towel and the
            // stethoscope move with the trunk, not an arm.
            using var _ = figure.OnTrunk();
            if (figure.Looks.Has(Trimmings.Gamchha))
                figure.AddGamchha();
            if (figure.Looks.Has(Trimmings.Stethoscope))
                figure.AddStethoscope();
        }

        public void AddBraids()
        {
            if (figure.Looks.Hair != HairStyle.Braids)
                return;
            var (mesh, hair) = (figure.Mesh, figure.Looks.HairColor);
            foreach (var side in Bones.Sides)
            {
                // Heights here are in the person's space, as Across needs, not in the scaled space
                // below. The skin passes from the upper braid bone to the lower within 0.1 of the
                // second joint.
                using var skin = figure.Skinned(p => figure.Skeleton.Across(Bones.Braid(side, 1), p.Y, 0.1f));
                // From here on, units are head radii measured from the nape, so the second joint
                // is at -0.6.
                using var place = mesh.At(
                    figure.Skeleton[Bones.Braid(side, 0)].At,
                    scale: new Vector3(figure.Body.HeadSize)
                );
                for (var knot = 0; knot < 4; knot++)
                {
                    // Alternates -1, 1, -1, 1 down the right braid and the opposite down the left,
                    // so the plaits mirror each other. Knots sit at -0.08, -0.33, -0.58 and -0.83
                    // and shrink by 7 percent of full size each time.
                    var lean = (knot % 2 * 2 - 1) * (int)side;
                    using (mesh.At(new(lean * 0.035f, -0.08f - knot * 0.25f, 0f), new Vector3(0f, 0f, lean * 24f)))
                        mesh.Ball(
                            default,
                            new Vector3(0.18f, 0.23f, 0.18f) * (1f - knot * 0.07f),
                            Paint.Along(hair, Hair.Sheen(hair)),
                            7
                        );
                }
                // The loose tuft runs from -1 down to a point at -1.52; the bow at -1.03 covers
                // where it leaves the last knot.
                mesh.Loft([new(-1.52f, 0f), new(-1.38f, 0.11f), new(-1.22f, 0.15f), new(-1f, 0.06f)], 6, hair);
                // The two loops tip 78 degrees either way, so they stand out almost level from the
                // knot.
                foreach (var loop in (float[])[-1f, 1f])
                    using (mesh.At(Vector3.Down * 1.03f, new Vector3(0f, (int)side * 25f, loop * 78f)))
                        mesh.Loft(
                            [new(-0.02f, 0.05f), new(0.2f, 0.16f, 0.1f), new(0.31f, 0.13f, 0.08f), new(0.35f, 0f)],
                            6,
                            Palette.Red
                        );
                mesh.Ball(Vector3.Down * 1.03f, 0.11f, Palette.Red * 0.85f, 5);
            }
        }

        public Mesh SchoolBag(Color color)
        {
            // The bag has fixed sizes while the straps scale with Girth. In Cast its wearers are
            // Lomia and Didu, with girths of 1 and 0.98, so the two still meet.
            var (mesh, middle) = (figure.Mesh, new Vector3(0f, figure.Body.Up(0.58f), -0.22f));
            using var _ = figure.OnTrunk();
            mesh.RoundedBox(middle, new(0.34f, 0.38f, 0.18f), 0.06f, color);
            mesh.RoundedBox(
                middle + new Vector3(0f, 0.11f, -0.015f),
                new(0.36f, 0.18f, 0.19f),
                0.05f,
                Color.Lerp(color, Color.White, 0.3f)
            );
            mesh.Ball(middle + new Vector3(0f, 0.02f, -0.11f), 0.03f, Palette.Marigold, 5);
            // Each strap climbs from the back, crosses above the shoulder at a share of 1.11, and
            // comes down the chest and out under the arm.
            foreach (var x in (float[])[-0.11f, 0.11f])
                mesh.Tube(
                    [
                        figure.At(x, 0.85f, -0.17f),
                        figure.At(x, 1.11f, 0f),
                        figure.At(x, 0.92f, 0.118f),
                        figure.At(x * 1.2f, 0.6f, 0.118f),
                        figure.At(x * 1.5f, 0.45f, 0f),
                    ],
                    0.02f,
                    color,
                    4,
                    8,
                    closed: false
                );
            return mesh.Build();
        }

        /// <summary>A checked towel over the left shoulder.</summary>
        private void AddGamchha()
        {
            const int Columns = 4;
            const int Rows = 14;
            // Runs from the chest over the shoulder and down the back. A share above 1 is over the
            // shoulder: 1.19 on Man is about 2.30 against shoulders at 2.14.
            Vector3[] path =
            [
                figure.At(0f, 0.4f, 0.165f),
                figure.At(0f, 0.85f, 0.16f),
                figure.At(0f, 1.19f, 0f),
                figure.At(0f, 0.85f, -0.16f),
                figure.At(0f, 0.35f, -0.165f),
            ];
            figure.Mesh.Patchwork(
                Columns,
                Rows,
                (column, row) =>
                    Curve.Through(path, (float)row / Rows) * new Vector3(1f, 1f, 1f - 0.02f * column * column)
                    + new Vector3(-0.055f - 0.03f * column, -0.011f * column, 0f) * figure.Girth,
                (column, row) => Color.Lerp(Palette.Red, Palette.Cream, (column % 2 + row % 2) * 0.3f)
            );
        }

        private void AddStethoscope()
        {
            // The bell's point also starts the tube, so moving it keeps the two joined.
            var (mesh, bell) = (figure.Mesh, figure.At(0.085f, 0.6f, 0.15f));
            using var _ = mesh.With(mesh.Finish with { Outline = 0.3f });
            mesh.Tube(
                [
                    bell,
                    figure.At(0.09f, 0.95f, 0.125f),
                    figure.At(0.085f, 1.16f, 0f),
                    figure.At(0f, 1.17f, -0.08f),
                    figure.At(-0.085f, 1.16f, 0f),
                    figure.At(-0.09f, 0.95f, 0.125f),
                    figure.At(-0.085f, 0.76f, 0.14f),
                ],
                0.016f,
                Color.Hex(0x33466B),
                4,
                12
            );
            mesh.Ball(bell, new Vector3(0.055f, 0.055f, 0.03f), Color.Hex(0xB9C6D2), 8);
            var badge = figure.At(-0.085f, 0.58f, 0.145f);
            // Two bars of swapped width and height cross at one point to make a plus sign.
            mesh.RoundedBox(badge, new(0.12f, 0.04f, 0.03f), 0.01f, figure.Looks.Outfit.Trim);
            mesh.RoundedBox(badge, new(0.04f, 0.12f, 0.03f), 0.01f, figure.Looks.Outfit.Trim);
        }

        /// <summary>A point at a share of the trunk's height, with x and z sized as for a child.</summary>
        private Vector3 At(float x, float share, float z) =>
            new(x * figure.Girth, figure.Body.Up(share), z * figure.Girth);
    }
}
