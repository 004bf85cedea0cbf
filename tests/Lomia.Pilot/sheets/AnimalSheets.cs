/*
 * Draws the listed animals from small recipes, each pairing a maker with a size, onto contact
 * sheets. Draw turns each recipe into three still views, gathers most of the animals in one
 * landscape, and lays out the motions of the first four of each list as strips. A recipe builds
 * its animal once in a throwaway world to read its clips and triangle count, and again inside each
 * photo's scene to be posed.
 */
using Lomia.Art;

namespace Lomia.Pilot;

/// <summary>Every animal from three sides, and every one of their motions as a strip of frames.</summary>
public sealed class AnimalSheets : ISheets
{
    private const int Frames = 6;

    private static readonly float[] Sides = [180f, 135f, 100f];

    /// <summary>
    /// Order matters in both lists: Draw makes motion strips for the first four entries only, and
    /// Together puts the first bird on Lomia's shoulder instead of in the row.
    /// </summary>
    private static readonly Subject[] Birds =
    [
        new("zizor", Animals.Zizor, 0.8f),
        new("crow", Animals.Crow, 1.15f),
        new("hen", root => Animals.Hen(root), 1.05f),
        new("goose", root => Animals.Goose(root, afloat: false), 1.8f),
        new("duck", root => Animals.Duck(root, 1, afloat: false), 0.95f),
        new("chick", Animals.Chick, 0.5f),
        new("sparrow", root => Animals.Songbird(root), 0.52f),
        new("kingfisher", root => Animals.Songbird(root, 2), 0.52f),
    ];

    private static readonly Subject[] Others =
    [
        new("cow", root => Animals.Cow(root), 3.3f),
        new("goat", Animals.Goat, 1.9f),
        new("dog", Animals.Dog, 1.4f),
        new("snake", Animals.Snake, 2.4f, new(0f, 0.5f, -0.8f)),
        new("fly", Animals.Fly, 0.5f),
        new("fish", root => Animals.Fish(root), 0.85f, new(0f, 0f, -0.45f)),
        new("butterfly", root => Animals.Butterfly(root), 0.6f, new(0f, 0f, 1.3f)),
    ];

    public IEnumerable<Picture> Draw() =>
        [
            ContactSheet.Of("animals-birds", 6, 300f, Birds.SelectMany(Turnaround)),
            ContactSheet.Of("animals-others", 6, 300f, Others.SelectMany(Turnaround)),
            ContactSheet.Of(
                "animals-together",
                new Photo(Together, new(0f, 4f, -15f), new(0f, 1.4f, 0f), 30f) { HasSky = true }
            ),
            .. Birds[..4]
                .Concat(Others[..4])
                .Select(subject => ContactSheet.Of($"animal-moves-{subject.Name}", Frames * 2, 160f, Strips(subject))),
        ];

    /// <summary>At the distance of a story camera, with Lomia for scale.</summary>
    private static void Together(Scene scene)
    {
        scene
            .Add("Ground")
            .Show(MeshBuilder.Make(mesh => mesh.Disc(default, 300f, Palette.GrassLight)), false)
            .CastsShadow = false;
        Animals.Zizor(Cast.Lomia(scene.Add("Lomia", default, new(0, 180, 0))).Shoulder.Object.Child("Zizor"));
        // Counting starts at the crow, at x = -4.8; the goose stands at -2 and the duck jumps to
        // 1.4, which leaves a gap in front of Lomia at 0.
        foreach (var (i, bird) in Birds[1..].Index())
            bird.Build(scene.Add(bird.Name, new(i * 1.4f + (i < 3 ? -4.8f : -2.8f), 0f, -2f), new(0, 110, 0)));
        foreach (var (i, other) in Others[..4].Index())
            other.Build(scene.Add(other.Name, new(i * 3f + (i < 2 ? -5.5f : -3f), 0f, 2.5f), new(0, 115, 0)));
    }

    private static IEnumerable<Cell> Turnaround(Subject subject)
    {
        var animal = subject.Sample();
        // An animal without a base state called Idle makes First throw.
        var idle = animal.Animator.Base.States.First(state => state.Name == "Idle").Clip!;
        var label = $"{subject.Name}, {animal.Skin.Mesh.TriangleCount} triangles";
        return Sides.Select(side => new Cell(label, subject.Photo(side, idle, 0f, 2.3f)));
    }

    /// <summary>
    /// Samples the middle of six equal slices, so a state of 1.2 seconds is shown at 0.1, 0.3 and
    /// so on to 1.1, and a loop does not show its start twice.
    /// </summary>
    private static IEnumerable<Cell> Strips(Subject subject) =>
        from state in subject.Sample().Animator.Base.States
        from frame in Enumerable.Range(0, Frames)
        select new Cell(state.Name, subject.Photo(130f, state.Clip!, state.Length * (frame + 0.5f) / Frames, 3f));

    private sealed record Subject(string Name, Func<SceneObject, Animal> Build, float Size, Vector3? Middle = null)
    {
        public Animal Sample() => Build(new World(new HeadlessPlatform()).Scene.Add(Name));

        public Photo Photo(float heading, AnimationClip clip, float seconds, float distance)
        {
            // Middle is in the animal's own space and is not scaled by Size, so it has to turn
            // with the heading: at 180 the fish's z of -0.45 becomes 0.45. The camera then stands
            // back by Size times distance, 4.37 for a goat of 1.9 at 2.3.
            var middle = Quaternion.Euler(0, heading, 0) * (Middle ?? Vector3.Up * Size * 0.43f);
            return new(Pose, middle + new Vector3(0f, 0.2f, -1f) * Size * distance, middle);

            void Pose(Scene scene)
            {
                var animator = Build(scene.Add(Name, default, new(0, heading, 0))).Animator;
                // Switched off so that its own playback does not replace the sampled pose.
                animator.Enabled = false;
                animator.Sample(clip, seconds);
            }
        }
    }
}
