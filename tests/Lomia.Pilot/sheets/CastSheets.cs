/*
 * Photographs the people of the cast: one class shows their looks, the other their common clips.
 * The looks come from line-ups seen at several yaws and from head portraits with an expression and
 * sometimes a stance. The clips go through the strip helpers, which build a fresh person for each
 * frame. People are passed about as functions that dress a scene object, so each photo can build
 * its own.
 */
using Lomia.Art;
using static Lomia.Pilot.ClipStrips;
using Dresser = System.Func<Lomia.Engine.SceneObject, Lomia.Art.Person>;

namespace Lomia.Pilot;

/// <summary>Everyone from three sides, and their faces.</summary>
public sealed class CastSheets : ISheets
{
    /// <summary>
    /// The first two are also the stars: they stand alone on the first sheet and take turns in the
    /// acting portraits, so a change of order changes those sheets.
    /// </summary>
    private static readonly Dresser[] Family =
    [
        Cast.Lomia,
        Cast.Didu,
        Cast.Mother,
        Cast.Father,
        Cast.Grandmother,
        Cast.HealthWorker,
    ];
    private static readonly Dresser[] Others =
    [
        Cast.Ziva,
        Cast.Rare,
        Cast.SchoolBoy,
        Cast.VanDriver,
        .. Enumerable.Range(0, 8).Select(seed => (Dresser)(root => Cast.Villager(root, seed))),
    ];
    private static readonly Expression[] Expressions =
    [
        Expression.Happy,
        Expression.Calm,
        Expression.Laughing,
        Expression.Unhappy,
        Expression.Scared,
        Expression.Mischievous,
    ];

    /// <summary>
    /// Eight acts fill two rows of four, and even indexes go to Family[0], odd ones to Family[1].
    /// Each starts from the person's own standing stance, so it fits a child and an adult alike.
    /// </summary>
    private static readonly Func<Stance, Stance>[] Acts =
    [
        stance => stance.Face(lids: 1f),
        stance => stance.Face(lids: 0.5f),
        stance =>
            stance
                .Face(joy: 1f)
                .Arm(Side.Right, 0.5f, 0.6f, 0.5f)
                .Hand(Side.Right, Vector3.Up, Vector3.Forward)
                .Grip(Side.Right, 0f),
        stance => stance.Face(joy: 1f),
        stance => stance.Face(worry: 1f).Arms(-0.1f, 0.05f, 0.5f).Grips(),
        stance => stance.Face(surprise: 1f).Arm(Side.Left, 0.3f, 0.6f, 0.6f).Point(Side.Left),
        stance => stance.Face(jaw: 0.6f).Look(0f, 12f),
        stance => stance.Look(0f, -12f),
    ];

    /// <summary>
    /// The faces sheet has as many columns as there are expressions, which gives each person one
    /// row. Its yaw repeats 158, 180 and 202 along the row, so heads are seen from both sides and
    /// from the front.
    /// </summary>
    public IEnumerable<Picture> Draw() =>
        [
            ContactSheet.Of("cast-stars", Framed(scene => LineUp(scene, Family[..2], 195f), 2.4f)),
            ContactSheet.Of(
                "cast-acting",
                4,
                340f,
                Acts.Select((act, i) => Portrait(Family[i % 2], Expression.Happy, 170f, act))
            ),
            ContactSheet.Of("cast-family", 1, new Vector2(1500f, 520f), Turned(Family, 180f, 110f, 15f)),
            ContactSheet.Of("cast-others", 1, new Vector2(1900f, 400f), Turned(Others, 180f, 110f, 15f)),
            ContactSheet.Of(
                "cast-faces",
                Expressions.Length,
                260f,
                Family.SelectMany(who => Expressions.Select((face, i) => Portrait(who, face, 180f + (i % 3 - 1) * 22f)))
            ),
        ];

    /// <summary>
    /// One cell for each yaw, labelled with it; in a sheet of one column the line-ups come out
    /// stacked.
    /// </summary>
    private static IEnumerable<Cell> Turned(Dresser[] people, params float[] yaws) =>
        yaws.Select(yaw => new Cell($"{yaw}", Framed(scene => LineUp(scene, people, yaw), 3.6f)));

    /// <summary>
    /// Centres the row on x = 0 at 1.4 apart: two people stand at -0.7 and 0.7, six from -3.5 to
    /// 3.5.
    /// </summary>
    private static void LineUp(Scene scene, Dresser[] people, float yaw)
    {
        foreach (var (i, dress) in people.Index())
            dress(scene.Add("Person", Vector3.Right * (i - (people.Length - 1) / 2f) * 1.4f, Vector3.Up * yaw));
    }

    private static Cell Portrait(Dresser dress, Expression expression, float yaw, Func<Stance, Stance>? act = null) =>
        new(
            "",
            new Photo(
                scene =>
                {
                    var person = dress(scene.Add("Person", angles: Vector3.Up * yaw)).Show(expression);
                    person.Rests(act?.Invoke(person.Standing) ?? person.Standing);
                    // Lowers the whole person by the height of the head's centre, which brings
                    // heads of tall and short people alike to the origin, where the fixed camera
                    // looks.
                    person.Transform.Position = Vector3.Down * person.Body.HeadCenter.Y;
                },
                new(0f, 0.2f, -3.2f),
                Vector3.Down * 0.04f,
                FieldOfView: 20f
            )
        );
}

/// <summary>The common clips.</summary>
public sealed class MotionSheets : ISheets
{
    public IEnumerable<Picture> Draw() => [.. Sheets("child", Cast.Lomia, 2.6f), .. Sheets("adult", Cast.Mother, 3.5f)];

    /// <summary>
    /// Both sheets hold one row of eight frames per clip. The view sets how many units high a cell
    /// shows, so the child's smaller value brings the camera nearer.
    /// </summary>
    private static IEnumerable<Picture> Sheets(string name, Dresser who, float view)
    {
        return
        [
            Of(
                $"clips-{name}-moving",
                Row("walk", clips => Gait.At(clips.Body, 2f), 100f),
                Row("jog", clips => Gait.At(clips.Body, 5f), 100f),
                Row("run", clips => Gait.At(clips.Body, 10f), 30f),
                Row("jump", clips => clips.Jump),
                Row("fall back", clips => clips.FallBack),
                Row("fall forward", clips => clips.FallForward),
                Row("pick up", clips => clips.PickUp)
            ),
            Of(
                $"clips-{name}-gestures",
                Row("wave", clips => clips.Gestures.Wave, 175f),
                Row("clap", clips => clips.Gestures.Clap, 160f),
                Row("scared", clips => clips.Gestures.Scared),
                Row("yes", clips => clips.Gestures.Yes),
                Row("talk", clips => clips.Gestures.Talk),
                Row("take", clips => clips.Gestures.Take),
                Strip(
                    "rest",
                    who,
                    person =>
                        Motion.Once(
                            "Rests",
                            [.. Rests(person.Standing).Select((stance, i) => new KeyStance(i, stance))]
                        ),
                    130f,
                    view
                )
            ),
        ];

        // Clips are made from the body of the person in the photo, so they suit that person's
        // proportions.
        IEnumerable<Cell> Row(string label, Func<PersonClips, AnimationClip> clip, float yaw = 135f) =>
            Strip(label, who, person => clip(PersonClips.Of(person.Body)), yaw, view);
    }

    /// <summary>
    /// Eight stances to match the eight frames of a strip. They are keyed at 0 to 7, so if the clip
    /// ends on its last key and does not loop, each frame lands on one stance; another count would
    /// show blends between them.
    /// </summary>
    private static Stance[] Rests(Stance stand) =>
        [
            stand.Seated(0.5f),
            stand.Seated(0.9f),
            stand.CrossLegged(),
            stand.Squatting,
            stand.Lying(),
            stand.Carrying,
            stand.HandsOnHips,
            stand.Arm(Side.Right, 0.2f, 0.2f, 0.95f).Point(Side.Right),
        ];
}
