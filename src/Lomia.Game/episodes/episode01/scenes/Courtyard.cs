/*
 * Lays out the first lesson along the x axis and returns its script, already attached to the
 * trigger zone and given its points. Build dresses the yard, sets the log and a side camera, then
 * fills in the spots, perches, obstacles and hints that the script works with. Everything she
 * jumps from, over or onto shares the depth Track, so that the jumps run in one straight line.
 */
using Lomia.Art;
using Lomia.Art.Episode01;

namespace Lomia.Game.Episode01;

/// <summary>The yard between house and kitchen, where the first lesson leads over a log and a heap of stones.</summary>
internal static class Courtyard
{
    /// <summary>The lesson keeps behind the lane, so that later plays can walk past it.</summary>
    private const float Track = 2.8f;

    public static LomiaBasicTutorialScript Build(Site site)
    {
        // The path swings from depth 2 out to Track and is straight from x 3 to 17, which holds
        // both jumps, from take-off at 3.2 to landing at 16.2.
        site.Land.Path(site.Line((-3f, 2f), (3f, Track), (10f, Track), (17f, Track), (22f, 2f)), 2.6f);
        site.Dress(
            (Farmyard.TubeWell(), 4.8f, 8.5f, 10f, 1f),
            (Clutter.Pot(1), 3.7f, 8.3f, 0f, 0.9f),
            (Farmyard.WashingLine(0), 10.5f, 9.5f, -4f, 1f),
            (Farmyard.Granary(), 16.5f, 12f, 0f, 1f),
            (Trees.FlameTree(0), 7f, 24f, 40f, 1f),
            (FarmSets.Alpona(), -8f, 1.6f, 0f, 1.15f),
            (Clutter.FlowerPot(0), 3.4f, 6.1f, 0f, 0.9f),
            (Clutter.FlowerPot(1), 11.4f, 6.1f, 0f, 0.9f),
            (Farmyard.Haystack(0), 1f, 9.4f, 0f, 1f)
        );
        // Zone, spots and marker hang under this child, but the log, the stones, the wood pile and
        // the camera under site.Root, so switching the child off does not by itself remove them.
        var lesson = site.Root.Child("Lesson");
        // Stands between the Jump spot at x 3.2 and the Landing spot at 8: 2.2 after the one and
        // 2.6 before the other. Shift all three together.
        site.Root.Obstacle(Roadblocks.Log(), new(5.4f, 0f, Track), new(0.5f, 0.5f, 2.2f), yaw: 90f);
        var camera = site.Root.SideCamera(
            "LessonCamera",
            site.Stage.Lomia.cameraTarget,
            new(-0.3f, 3.1f, -9.6f),
            pitch: 6f
        );
        // It lets her jump within the picture instead of rising with her.
        camera.Damping = camera.Damping.WithY(12f);
        var hints = site.Stage.Hints;
        // The spots follow her way in rising x: prepare at -0.4, jump at 3.2, land at 8, long jump
        // at 10, land at 16.2. The rocks at 12.2 and the wood pile at 13.8 must stay between the
        // last two.
        return lesson
            .Zone("BasicTutorial", new(-0.9f, 0f, -0.6f), new(4f, 3f, 9f))
            .Add(
                new LomiaBasicTutorialScript
                {
                    zizorTapPoint = site.Perch(0.4f, 0.2f, 1.9f, facing: -140f),
                    zizorFlyPoint_1 = site.Perch(7.4f, Track + 1.5f, 1.7f, facing: -130f),
                    zizorFlyPoint_2 = site.Perch(15.6f, Track + 1.5f, 2.4f, facing: -130f),
                    zizorFlyPoint_3 = lesson.Spot("OnTheFence", new(18.5f, 1.25f, 6.8f), -130f),
                    lomiaPrepairPoint = lesson.Spot("Prepare", new(-0.4f, 0f, Track)),
                    lomiaJumpPoint = lesson.Spot("Jump", new(3.2f, 0f, Track), 110f),
                    lomiaLongJumpBeforePoint = lesson.Spot("Landing", new(8f, 0f, Track)),
                    lomiaLongJumpPoint = lesson.Spot("LongJump", new(10f, 0f, Track), 110f),
                    lomiaLongJumpAfterPoint = lesson.Spot("LongLanding", new(16.2f, 0f, Track)),
                    LongJumpObstacles =
                    [
                        site.Root.Obstacle(Roadblocks.Rocks(), new(12.2f, 0f, Track), new(0.9f, 0.6f, 1.9f), yaw: 90f),
                        site.Root.Obstacle(Clutter.WoodPile(), new(13.8f, 0f, Track), new(1.8f, 1.1f, 1.6f)),
                    ],
                    zizorLocationMark = lesson.Marker("ZizorMarker", new(-1.6f, 0f, -0.5f)).Object,
                    closeCamera = camera,
                    zizorsJoy = site.Stage.Zizor.Object.Hearts(Vector3.Up * 0.7f),
                    thumbImage = hints.Thumb(),
                    zizorTapTutorial = hints.Tap(),
                    swipeUpTutorial = BehindHer(hints.Jump()),
                    swipeUpHoldTutorial = BehindHer(hints.LongJump()),
                }
            );
    }

    /// <summary>There a hint hides neither what she must jump nor the parrot who waits beyond it.</summary>
    private static SwipeTutorialScript BehindHer(SwipeTutorialScript hint)
    {
        // Moves the very hint it is given and returns it, so that the call fits inside the
        // initializer; the thumb and tap hints keep their own places.
        hint.Object.Rect.AnchoredPosition = new(-640f, -170f);
        return hint;
    }
}
