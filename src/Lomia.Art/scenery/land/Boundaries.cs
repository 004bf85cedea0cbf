/*
 * Lays fences, hedges and bunting along a line of points, one leg for each pair of neighbours.
 * Frontage.Walk with a setback of 0 spaces the pieces on the line itself. Pieces are placed
 * without colliders; where a boundary is to be solid, Wall adds one long box for each leg, so
 * nothing catches on the joints between pieces.
 */
namespace Lomia.Art;

/// <summary>What runs from point to point across a landscape.</summary>
public static class Boundaries
{
    private const float BushSpacing = 2.1f;

    extension(Landscape land)
    {
        /// <summary>A bamboo fence, 1.6 tall, with one smooth collider for each leg.</summary>
        public void Fence(Vector3[] points, bool lattice = false, bool solid = true, float height = 1.6f)
        {
            // Steps of 2 keep the number odd for lattice and even for plain panels, while it still
            // varies from panel to panel and on into the next leg.
            var panel = lattice ? 1 : 0;
            foreach (var (from, to) in points.Zip(points.Skip(1)))
            {
                var spots = new Frontage([from, to], 0f).Walk(Fixtures.FenceLength).ToList();
                // Squeezes the panels so that they fill the leg exactly: a leg of 2.5 panel
                // lengths gets three panels, each at 0.83 of its length.
                var scale = new Vector3(
                    from.FlatDistanceTo(to) / spots.Count / Fixtures.FenceLength,
                    height / 1.6f,
                    1f
                );
                foreach (var (at, yaw) in spots)
                    land.Place(new(Fixtures.FencePanel(panel += 2), at, yaw, scale), solid: false);
                if (solid)
                    land.Wall(from, to, height, 0.3f);
            }
            // Closes the far end of the last leg. It reads the last point, so the array must not
            // be empty.
            land.Place(new(Fixtures.BambooPole(), points[^1], 0f, new(0.9f, height * 1.1f, 0.9f)), solid: false);
        }

        /// <summary>A row of bushes, some in flower, about 1.7 tall and 2 thick.</summary>
        public void Hedge(Vector3[] points, bool solid = true)
        {
            // The seed is the number of placements so far, so a hedge changes when something is
            // placed before it.
            var random = new RandomNumbers(land.Survey.Placements.Count);
            foreach (var (at, yaw) in new Frontage(points, 0f).Walk(BushSpacing))
            {
                var bush = random.Chance(0.35f)
                    ? Plants.FloweringBush(random.Range(0, 4))
                    : Plants.Bush(random.Range(0, 3));
                land.Put(bush, at, yaw + random.Spread(30f), random.Range(0.8f, 1.1f), solid: false);
            }
            for (var i = 1; solid && i < points.Length; i++)
                land.Wall(points[i - 1], points[i], 1.7f, 1.6f);
        }

        /// <summary>Pennants strung between poles that stand at the points.</summary>
        public void Bunting(Vector3[] points, float height = 6f)
        {
            foreach (var point in points)
                land.Place(new(Fixtures.BambooPole(), point, 0f, new(0.8f, height + 0.2f, 0.8f)), solid: false);
            foreach (var (from, to) in points.Zip(points.Skip(1)))
            {
                // A step of twice the leg's length yields a single spot, at its middle.
                // Neighbouring points must differ, or the walk is empty and First throws.
                var (middle, yaw) = new Frontage([from, to], 0f).Walk(from.FlatDistanceTo(to) * 2f).First();
                land.Place(
                    new(Farmyard.Pennants(), middle.WithY(height), yaw, new(from.FlatDistanceTo(to) / 10f, 1f, 1f)),
                    solid: false
                );
            }
        }

        // Stands a box at the middle of the leg with its z axis along it, which is why the length
        // goes into Size.Z and the thickness into Size.X. The direction is flattened, so the box
        // stays upright on sloping legs.
        private void Wall(Vector3 from, Vector3 to, float height, float thickness)
        {
            var wall = land.Root.Child("Fence", (from + to) / 2f, Quaternion.Facing((to - from).Flat).Angles);
            wall.Tag = land.Tag;
            wall.Add(
                new BoxCollider
                {
                    Center = Vector3.Up * height / 2f,
                    Size = new(thickness, height, from.FlatDistanceTo(to)),
                }
            );
        }
    }
}
