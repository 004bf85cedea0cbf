/*
 * Builds the snake's joints, its skinned mesh and its clips, tied together by the bone names in
 * Spine and by "Neck", "Head", "Jaw", "Tongue" and "Lids". Skeleton places the joints, Sculpt
 * hangs tubes and balls on them, and Wave and Curl turn the same bones to make the poses that the
 * clips are built from. A bone renamed in one of these places must be renamed in the others.
 */
namespace Lomia.Art;

/// <summary>A banded snake with its head raised over its root; the spine runs back from "Spine0" by first children.</summary>
internal sealed class Snake : Anatomy
{
    private const int Links = 10;
    private const int Rings = 36;
    private const float LinkLength = 0.28f;
    private const float Girth = 0.17f;

    private static readonly Color Scales = Color.Hex(0x8A4FC7);
    private static readonly Color Bands = Color.Hex(0xFFD23F);
    private static readonly Vector3 Front = new(0f, Girth, 0f);
    private static readonly Vector3 Throat = new(0.0f, 0.5f, 0.26f);
    private static readonly Vector3 Skull = new(0f, 0.98f, 0.3f);
    /// <summary>
    /// Static fields are set from top to bottom, so this must stay above the clips: Wave and Curl
    /// read it while the clips are being made.
    /// </summary>
    private static readonly string[] Spine = [.. Enumerable.Range(0, Links).Select(i => $"Spine{i}")];

    public static readonly Snake Kind = new();
    /// <summary>
    /// Sway and Slither share the same eight poses; the cycle length alone makes one idle and the
    /// other travel.
    /// </summary>
    public static readonly AnimationClip Sway = Winding("Sway", 3.2f);
    public static readonly AnimationClip Slither = Winding("Slither", 0.9f);

    /// <summary>
    /// The wave keeps phase 0, where Heading(0) is 0, so the strike needs no sideways turn at the
    /// neck. The lunge flattens the body to a swing of 8 and carries Spine0 forward by 0.5.
    /// </summary>
    public static readonly AnimationClip Bite = Clip.Once(
        "Bite",
        (0f, Wave(0f)),
        (0.16f, Wave(0f).With(("Neck", -34, 0, 0), ("Head", 12, 0, 0), ("Jaw", 42, 0, 0))),
        (
            0.3f,
            Wave(0f, 8f).With(("Neck", 36, 0, 0), ("Head", -50, 0, 0), ("Jaw", 55, 0, 0)).Moving("Spine0", 0, 0, 0.5f),
            Ease.InQuad
        ),
        (0.42f, Wave(0f, 8f).With(("Neck", 42, 0, 0), ("Head", -32, 0, 0)).Moving("Spine0", 0, 0, 0.5f)),
        (0.95f, Wave(0f))
    );

    public static readonly AnimationClip Slash = Clip.Once(
        "Slash",
        (0f, Wave(0f)),
        (0.18f, Curl(24f)),
        (0.36f, Curl(-26f), Ease.InQuad),
        (0.56f, Curl(14f)),
        (1f, Wave(0f))
    );

    /// <summary>
    /// Positions are for the whole body at rest, not relative to the parent. Neck hangs from
    /// Spine0, so bends further back do not reach the head. The spine comes first in the list so
    /// that Spine1, not Neck, is the first child of Spine0.
    /// </summary>
    protected override Joint[] Skeleton() =>
        [
            .. Spine.Select(
                (name, i) => new Joint(name, i == 0 ? null : Spine[i - 1], Front + Vector3.Back * LinkLength * i)
            ),
            new("Neck", "Spine0", Front.WithY(0.3f).WithZ(0.18f)),
            new("Head", "Neck", Skull),
            new("Jaw", "Head", Skull + Vector3.Down * 0.1f),
            new("Tongue", "Jaw", Skull + new Vector3(0f, -0.1f, 0.3f)),
            new("Lids", "Head", Skull + Vector3.Up * 0.16f),
        ];

    protected override void Sculpt(MeshBuilder mesh)
    {
        // Every fourth step along the tube is a band: at uv.Y = 0.5, 0.5 * 38 is 19, and 19 % 4 is
        // 3, so it is yellow.
        var banded = Paint.By((_, uv) => (int)MathF.Round(uv.Y * (Rings + 2)) % 4 == 3 ? Bands : Scales);
        // The tube is 2.8 long but the last joint is 2.52 back, so the tail tip reaches one link
        // past it. The cube of t keeps the body thick until late: 0.173 at the front, 0.155
        // halfway, 0.029 at the tip.
        using (Along(mesh, Spine))
            mesh.Tube(
                [Front, Front + Vector3.Back * LinkLength * Links],
                t => Girth * (1.02f - 0.85f * t * t * t),
                banded,
                7,
                Rings
            );
        var bib = Paint.By((_, uv) => MathF.Abs(uv.X - 0.5f) > 0.3f ? Bands : Scales);
        using (Along(mesh, "Spine0", "Neck", "Head"))
            mesh.Tube(
                [Front.WithZ(-0.08f), new(0f, 0.24f, 0.16f), Throat, Skull.WithZ(0.22f)],
                t => Girth * (1.02f - 0.2f * t),
                bib,
                8,
                7
            );
        using var head = On(mesh, "Head");
        // Held open to the end of the method, so all shapes below are placed from Skull, even
        // those skinned to Jaw, Lids or Tongue.
        using var place = mesh.At(Skull);
        mesh.Ball(new(0f, 0.03f, 0.09f), new Vector3(0.27f, 0.18f, 0.35f), Scales, 12);
        using (On(mesh, "Jaw"))
            mesh.Ball(
                new(0f, -0.09f, 0.1f),
                new Vector3(0.22f, 0.09f, 0.3f),
                Paint.Rising(-0.06f, Bands, 0f, Palette.Red),
                8
            );
        mesh.BothSides(_ =>
        {
            var (eye, facing) = (new Vector3(0.14f, 0.16f, 0.1f), new Vector3(0.62f, 0.25f, 0.75f).Normalized);
            mesh.Ball(eye, 0.14f, Scales, 8);
            mesh.Rod(new(0.11f, -0.04f, 0.35f), new(0.11f, -0.17f, 0.37f), 0.028f, Color.White, 4, 0.006f);
            using (On(mesh, "Lids"))
                mesh.Eye(eye + facing * 0.115f, facing, 0.1f, Bands);
            // Both sides start at x = 0 and end 0.06 out, which forks the tongue.
            using (On(mesh, "Tongue"))
                mesh.Tube(
                    [new(0f, -0.09f, 0.3f), new(0f, -0.1f, 0.54f), new(0.06f, -0.08f, 0.68f)],
                    0.016f,
                    Palette.Red,
                    4,
                    2
                );
        });
    }

    /// <summary>
    /// Poses stop at 7/8 of the length because phase 1 would repeat phase 0. The tongue is out at
    /// steps 1 and 5, so at 0.4 s and 2 s of a 3.2 s cycle.
    /// </summary>
    private static AnimationClip Winding(string name, float length) =>
        Clip.Loop(
            name,
            length,
            [
                .. Enumerable
                    .Range(0, 8)
                    .Select(i => new KeyPose(
                        length * i / 8f,
                        Wave(i / 8f).Scaling("Tongue", 1f, 1f, i % 4 == 1 ? 1f : 0.1f)
                    )),
            ]
        );

    /// <summary>A wave that runs down the body while the head keeps looking ahead.</summary>
    private static Pose Wave(float phase, float swing = 36f)
    {
        // Heading is a link's whole direction, but a bone's turn adds to its parent's, so each
        // link gets the difference. At phase 0 links 1 and 2 head 29.6 and 33.7 degrees, so Spine2
        // turns by just 4. Neck undoes Spine0's turn to keep the head forward.
        return new Pose(
            Spine.Select((bone, i) => new Turn(bone, new(0, Heading(i) - (i == 0 ? 0f : Heading(i - 1)), 0)))
        )
            .With(("Neck", 0, -Heading(0), 0))
            .Moving("Spine0", swing * 0.005f * float.CosPi(2f * phase + 0.15f), 0, 0);

        float Heading(int link) => swing * float.SinPi(2f * (link / 6.5f - phase));
    }

    /// <summary>
    /// Turns add up along the six links from Spine4 on: a bend of 24 leaves the tail tip turned by
    /// 144 degrees. Neck and head together look 120 degrees round.
    /// </summary>
    private static Pose Curl(float bend) =>
        new Pose(Spine[4..].Select(bone => new Turn(bone, new(11, bend, 0)))).With(
            ("Neck", 0, 70, 0),
            ("Head", 0, 50, 0),
            ("Jaw", 25, 0, 0)
        );
}
