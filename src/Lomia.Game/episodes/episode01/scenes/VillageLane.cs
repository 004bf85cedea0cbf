/*
 * Lays the ground, path, fields and borders of the lane in a single pass. Fences and hedges are
 * made with solid: false, and separate Barrier lines run close to them, so a border that moves
 * needs both changed.
 */
using Lomia.Art;

namespace Lomia.Game.Episode01;

/// <summary>The lane that joins the places of the village, and the fences and hedges that keep the heroine near it.</summary>
internal static class VillageLane
{
    public static void Build(Site site)
    {
        var land = site.Land;
        // These edges are plain world x, unlike the points that go through the site, so the site
        // must stand at x 0.
        land.Stage(left: -10f, right: 128f, near: -6f, far: 17f);
        // Open fields behind the homestead let the sky in.
        land.KeepLow(site.At(65f, 45f), new(150f, 56f));
        land.Path(
            site.Line(
                (-8f, -0.5f),
                (12f, -1.4f),
                (32f, -0.8f),
                (55f, -1.6f),
                (80f, -1.2f),
                (104f, -1.5f),
                (128f, -1.5f)
            ),
            4f
        );
        land.Fence(site.Line((-9f, -5.4f), (124f, -5.4f)), solid: false, height: 0.7f);
        // Centres 25 apart and 24 wide leave a strip of 1 between plots.
        for (var plot = 0; plot < 5; plot++)
            land.Field(plot % 2 == 0 ? Crop.Mustard : Crop.Rice, site.At(12f + plot * 25f, -14f), new(24f, 12f));
        land.Hedge(site.Line((-8.5f, -5f), (-8.5f, 5f)), solid: false);
        land.Hedge(site.Line((87f, 10.6f), (99f, 11.6f)), solid: false);
        land.Hedge(site.Line((120f, 6.5f), (127f, 5.5f)), solid: false);
        foreach (var (from, to) in new[] { (6.6f, 27.4f), (37f, 48.6f), (58f, 71.4f) })
            land.Fence(site.Line((from, 6.8f), (to, 6.8f)), solid: false, height: 1.3f);

        // The three barriers leave openings at x -6.4 to 6.4, 71.4 to 82.6 and 101.5 to 118.
        land.Barrier(site.Line((71.4f, 6.6f), (6.4f, 6.6f)));
        land.Barrier(site.Line((-6.4f, 5f), (-7.5f, 5f), (-7.5f, -5f), (131f, -5f), (131f, 5f), (118f, 5.5f)));
        land.Barrier(site.Line((82.6f, 9.8f), (101.5f, 10.8f)));
    }
}
