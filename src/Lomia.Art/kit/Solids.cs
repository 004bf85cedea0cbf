/*
 * Turns simple descriptions of shapes into vertices and triangles on a MeshBuilder, under whatever
 * placing and finish it has at the time. The curved shapes hand Surface a function from (u, v) to
 * a point, and most use Outward to turn u into a direction around an axis. Surface samples u at
 * both 0 and 1, so the function must give the same point at each, or GridNormals will not close
 * the seam. RoundedBox and Polygon need flat faces and so add their own vertices, offset by the
 * number already in the mesh.
 */
namespace Lomia.Art;

/// <summary>The rounded shapes that everything is modelled from.</summary>
public static class Solids
{
    extension(MeshBuilder mesh)
    {
        /// <summary>Spins (radius, height) points about y. Going up gives the outside; a repeated point makes a crease.</summary>
        public void Lathe(Vector2[] profile, Paint paint, int sides = 12, Func<float, float, float>? swell = null) =>
            mesh.Surface(
                sides,
                profile.Length - 1,
                (u, v) =>
                {
                    // Surface passes v as row / rows, so this product is the row's index but for
                    // float error, and rounding keeps it from falling to the point before. With 4
                    // points, v = 2/3 gives index 2.
                    var ring = profile[(int)MathF.Round(v * (profile.Length - 1))];
                    // The remainder makes u = 1 ask for the same swell as u = 0, so the two ends
                    // of the ring meet. A repeated profile point makes cells without area, which
                    // add no normal, so each copy is lit from its own side only.
                    return Outward(u) * ring.X * (swell?.Invoke(u % 1f, v) ?? 1f) + Vector3.Up * ring.Y;
                },
                paint
            );

        public void Ball(Vector3 center, float radius, Paint paint, int sides = 10) =>
            mesh.Ball(center, new Vector3(radius), paint, sides);

        /// <summary>An ellipsoid, made bumpy by that share of its radius.</summary>
        public void Ball(Vector3 center, Vector3 radii, Paint paint, int sides = 10, float bumps = 0f, int seed = 0) =>
            mesh.Surface(
                sides,
                Math.Max(2, sides * 2 / 3),
                (u, v) =>
                {
                    // v runs from straight down at 0 through level at 0.5 to straight up at 1.
                    // SinPi is exactly 0 at both ends, so each pole row falls on one point.
                    var direction = Outward(u) * float.SinPi(v) + Vector3.Down * float.CosPi(v);
                    // The noise depends on the direction and not on u, so the seam and the poles
                    // stay closed however bumpy the ball is.
                    return center
                        + direction * radii * (bumps == 0f ? 1f : 1f + bumps * Curve.Noise(direction * 1.6f, seed));
                },
                paint
            );

        /// <summary>A straight, closed rod, which may taper.</summary>
        public void Rod(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 6, float? endRadius = null) =>
            mesh.Tube([from, to], t => float.Lerp(radius, endRadius ?? radius, t), paint, sides, steps: 1);

        public void Tube(Vector3[] path, float radius, Paint paint, int sides = 6, int steps = 6, bool closed = true) =>
            mesh.Tube(path, _ => radius, paint, sides, steps, closed);

        /// <summary>A tube along a smooth curve through the points; closed ends are slightly domed.</summary>
        public void Tube(
            Vector3[] path,
            Func<float, float> radius,
            Paint paint,
            int sides = 6,
            int steps = 6,
            bool closed = true
        )
        {
            var rings = new List<(Vector3 Center, Quaternion Turn, float Radius)>();
            // Carried from ring to ring: each step adds only the rotation from the last direction
            // to the next, which keeps neighbouring rings from twisting against each other.
            var turn = Quaternion.Identity;
            for (var step = 0; step <= steps; step++)
            {
                var t = (float)step / steps;
                // The direction comes from two points 0.02 either side of t, so at the first and
                // last step one of them is asked for outside 0 to 1.
                var ahead = (Curve.Through(path, t + 0.02f) - Curve.Through(path, t - 0.02f)).Normalized;
                turn = Quaternion.Between(turn * Vector3.Up, ahead) * turn;
                var (center, size) = (Curve.Through(path, t), radius(t));
                // A cap is a ring of radius 0, set 0.35 of the radius beyond the end. It goes in
                // before the first ring and after the last, because the order of the list is the
                // order of the rows.
                if (closed && step == 0)
                    rings.Add((center - ahead * size * 0.35f, turn, 0f));
                rings.Add((center, turn, size));
                if (closed && step == steps)
                    rings.Add((center + ahead * size * 0.35f, turn, 0f));
            }
            mesh.Surface(
                sides,
                rings.Count - 1,
                (u, v) =>
                {
                    // Rings share v evenly and caps count among them, so v is not the t of the
                    // curve. A closed rod has 4 rings with its rims at v = 1/3 and 2/3, and that
                    // is where Paint.Along colours them.
                    var ring = rings[(int)MathF.Round(v * (rings.Count - 1))];
                    return ring.Center + ring.Turn * Outward(u) * ring.Radius;
                },
                paint
            );
        }

        /// <summary>A ring lying flat around the y axis.</summary>
        public void Ring(Vector3 center, float radius, float thickness, Paint paint, int sides = 16, int around = 5) =>
            mesh.Surface(
                sides,
                around,
                (u, v) =>
                    center
                    + Outward(u) * (radius - thickness * float.CosPi(2f * v))
                    + Vector3.Down * thickness * float.SinPi(2f * v),
                paint
            );

        /// <summary>A box with flat faces and soft edges, of 44 triangles.</summary>
        public void RoundedBox(Vector3 center, Vector3 size, float corner, Paint paint)
        {
            // Staying under half the shortest side keeps the inner box from vanishing or turning
            // inside out: size (2, 1, 1) with corner 0.6 gives radius 0.49 and inner (0.51, 0.01,
            // 0.01).
            var radius = MathF.Min(corner, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) * 0.49f);
            var (inner, first) = (size / 2f - new Vector3(radius), mesh.Vertices.Count);
            // Each of the eight corners has three vertices, one on each face that meets there.
            for (var i = 0; i < 24; i++)
            {
                // Vertex i belongs to corner i / 3 and faces along axis i % 3. Vertex 14 is corner
                // 4, at (-1, -1, 1), and faces +z.
                var (sign, normal) = (Sign(i / 3), Normal(i));
                var point = center + sign * inner + normal * radius;
                mesh.AddVertex(
                    point,
                    normal,
                    paint.At(point, (sign.XY + Vector2.One) / 2f),
                    (sign.XY + Vector2.One) / 2f
                );
            }
            // Bits 0, 1 and 2 of c say whether the corner is on the positive side of x, y and z.
            for (var c = 0; c < 8; c++)
            {
                Face(c * 3, c * 3 + 1, c * 3 + 2);
                for (var axis = 0; axis < 3; axis++)
                {
                    var (next, last) = ((axis + 1) % 3, (axis + 2) % 3);
                    // Setting a bit gives the neighbour along that axis, or c itself if the bit
                    // was set. Building only from the end where it is clear makes each edge and
                    // face once: 8 corner triangles, 12 edge strips and 6 faces, so 8 + 24 + 12 =
                    // 44 triangles.
                    var (along, p, q) = (c | 1 << axis, c | 1 << next, c | 1 << last);
                    if (along != c)
                        Quad(c * 3 + next, c * 3 + last, along * 3 + last, along * 3 + next);
                    if (p != c && q != c)
                        Quad(c * 3 + axis, p * 3 + axis, (p | q) * 3 + axis, q * 3 + axis);
                }
            }

            static Vector3 Sign(int c) => new((c & 1) * 2 - 1, (c & 2) - 1, (c & 4) / 2 - 1);
            static Vector3 Normal(int i) => Sign(i / 3) * Vector3.Zero.WithElement(i % 3, 1f);
            static Vector3 Unit(int i) => Sign(i / 3) + Normal(i);

            void Quad(int a, int b, int c, int d)
            {
                Face(a, b, c);
                Face(a, c, d);
            }

            void Face(int a, int b, int c)
            {
                // The box is convex and centred on the origin, so a triangle faces out when its
                // cross product points the same way as its corner. Callers may therefore list
                // corners in either direction.
                var facesOut = Vector3.Dot(Vector3.Cross(Unit(b) - Unit(a), Unit(c) - Unit(a)), Unit(a)) > 0f;
                mesh.AddTriangle(first + a, first + (facesOut ? b : c), first + (facesOut ? c : b));
            }
        }

        /// <summary>A two-sided blade along a curve, folded up from its midrib; the outline gives its width from stalk to tip.</summary>
        public void Leaf(
            Vector3[] spine,
            float width,
            Paint paint,
            int steps = 4,
            float fold = 0.25f,
            Func<float, float>? outline = null
        )
        {
            var across = Vector3.Cross(Vector3.Up, spine[^1] - spine[0]).Normalized;
            // A blade whose ends lie one above the other has no level direction across it, so x is
            // taken.
            if (across == Vector3.Zero)
                across = Vector3.Right;
            mesh.Surface(
                2,
                steps,
                (u, v) =>
                {
                    // The default outline is 0 at stalk and tip and widest at v of about 0.4,
                    // where v to the power 0.75 is a half.
                    var half = width / 2f * (outline?.Invoke(v) ?? float.SinPi(MathF.Pow(v, 0.75f)));
                    var up = Vector3.Cross(Curve.Through(spine, v + 0.02f) - Curve.Through(spine, v - 0.02f), across);
                    var side = 2f * u - 1f;
                    // With two columns, side is -1, 0 or 1: the midrib stays on the curve and both
                    // edges rise by fold * half. A half width of 0.2 and a fold of 0.25 lift them
                    // 0.05.
                    return Curve.Through(spine, v) + (across * side + up.Normalized * MathF.Abs(side) * fold) * half;
                },
                paint,
                twoSided: true
            );
        }

        /// <summary>A flat round patch facing up.</summary>
        public void Disc(Vector3 center, float radius, Paint paint, int sides = 12) =>
            mesh.Surface(sides, 1, (u, v) => center + Outward(u) * radius * (1f - v), paint);

        /// <summary>A flat convex face whose corners run clockwise seen from its front.</summary>
        public void Polygon(Vector3[] corners, Paint paint, bool twoSided = false)
        {
            // The first three corners set the normal for the whole face, so they must not lie on
            // one line.
            var normal = Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
            var first = mesh.Vertices.Count;
            foreach (var corner in corners)
                mesh.AddVertex(corner, normal, paint.At(corner, default));
            // A fan from the first corner, which covers the face correctly only if it is convex; 5
            // corners give 3 triangles.
            for (var i = 2; i < corners.Length; i++)
                mesh.AddTriangle(first, first + i - 1, first + i);
            // The back needs vertices of its own for the opposite normal. Reversing the corners
            // turns both normal and winding, and the call leaves twoSided off, so it ends there.
            if (twoSided)
                mesh.Polygon([.. Enumerable.Reverse(corners)], paint);
        }
    }

    /// <summary>The level direction at a share of a full turn: 0 is +z, a quarter -x, a half -z.</summary>
    public static Vector3 Outward(float turn) => new(-float.SinPi(2f * turn), 0f, float.CosPi(2f * turn));
}
