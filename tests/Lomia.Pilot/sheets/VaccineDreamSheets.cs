/*
 * Draws the dream's pictures, its folk from three sides, and one sheet of motions for each of the
 * folk. The Folk table drives the last two: its build functions return the animator whose states
 * are shown, and its size scales the camera's distance. Photo builds a new subject in its own
 * scene and freezes it at a given moment of a state, so no pose carries over from one cell to
 * another.
 */
using Lomia.Art;
using Lomia.Art.Episode10;

namespace Lomia.Pilot;

/// <summary>The folk and things of Ziza's vaccination dream: each from three sides, and each of their motions as frames.</summary>
public sealed class VaccineDreamSheets : ISheets
{
    /// <summary>
    /// Serves as the column count too, so each state fills one row. Times are divided by Frames - 1
    /// to include both ends: a state of 1 second is shown at 0, 0.2, 0.4, 0.6, 0.8 and 1.
    /// </summary>
    private const int Frames = 6;

    /// <summary>
    /// An entry needs a state named Idle with a clip, because the sheet of three sides asks for it
    /// by name.
    /// </summary>
    private static readonly (string Name, Func<SceneObject, Animator> Build, float Size)[] Folk =
    [
        ("injection", root => DreamFolk.Injection(root).Animator, 2.2f),
        ("swan", root => DreamFolk.Swan(root).Animator, 3.4f),
        ("swan ridden", Ridden, 3.4f),
        ("ziza", root => ZizaInDream(root).Animator, 1.5f),
    ];

    /// <summary>
    /// For the motion sheets, a subject is built in a spare world just to read its list of states.
    /// States without a clip are left out, since Photo has nothing to sample for them.
    /// </summary>
    public IEnumerable<Picture> Draw() =>
        [
            ContactSheet.Of(
                "dream10-pictures",
                4,
                300f,
                [
                    DreamGamePictures.Shard,
                    DreamGamePictures.BrokenWand,
                    DreamGamePictures.ShardArrow,
                    DreamGamePictures.SwanHurt,
                    DreamGamePictures.InjectionEscaped,
                    DreamGamePictures.HappyBubble,
                    DreamGamePictures.VaccineBubble,
                    DreamGamePictures.FeedingBubble,
                ]
            ),
            ContactSheet.Of(
                "dream10-folk",
                3,
                300f,
                from who in Folk
                from side in new[] { 180f, 135f, 90f }
                select new Cell(who.Name, Photo(who.Build, who.Size, side, "Idle", 0f))
            ),
            .. Folk.Select(who =>
                ContactSheet.Of(
                    $"dream10-moves-{who.Name}",
                    Frames,
                    180f,
                    from state in who.Build(new World(new HeadlessPlatform()).Scene.Add("x")).Base.States
                    where state.Clip is not null
                    from frame in Enumerable.Range(0, Frames)
                    select new Cell(
                        state.Name,
                        Photo(who.Build, who.Size, 150f, state.Name, state.Length * frame / (Frames - 1))
                    )
                )
            ),
        ];

    private static Person ZizaInDream(SceneObject root) => Art.Episode06.DreamCast.Ziza(root).RidesTheSwan();

    /// <summary>
    /// Returns the swan's animator, so the sheets go through the swan's states while Ziza keeps the
    /// first moment of her riding pose.
    /// </summary>
    private static Animator Ridden(SceneObject root)
    {
        var swan = DreamFolk.Swan(root);
        var ziza = ZizaInDream(root.Child("Ziza"));
        ziza.Animator.Enabled = false;
        ziza.Animator.Sample(ziza.Animator.Base.States.First(s => s.Name == "RajhashIdle").Clip!, 0f);
        return swan.Animator;
    }

    private static Photo Photo(
        Func<SceneObject, Animator> build,
        float size,
        float heading,
        string state,
        float seconds
    )
    {
        // Aims at half the subject's height. For a size of 2.2 that is 1.1 up, with the eye 5.28
        // back and 1.32 above the aim.
        var middle = Vector3.Up * size * 0.5f;
        return new(
            scene =>
            {
                scene
                    .Add("Ground")
                    .Show(MeshBuilder.Make(mesh => mesh.Disc(default, size * 4f, Palette.GrassLight, 24)), false);
                // The subject turns and the camera stays put, so a heading picks the side that is
                // seen.
                var animator = build(scene.Add("Subject", default, new(0, heading, 0)));
                // Switched off so that the animator's own playback doesn't replace the sampled
                // pose.
                animator.Enabled = false;
                var clip = animator.Base.States.First(s => s.Name == state).Clip!;
                animator.Sample(clip, seconds);
            },
            middle + new Vector3(0f, 0.25f, -1f) * size * 2.4f,
            middle
        );
    }
}
