/*
 * Describes each kind of bird as a shared Bird object that holds sizes, colours and, for some, a
 * Trim callback that adds details to the mesh. Single kinds are written out, while Hen, Duck and
 * Songbird build variants that differ in colour and, for songbirds, in beak. Tuft and Scowl are
 * called from Trim to add feathers and brows. Members that a look leaves out keep Bird's own
 * defaults.
 */
using static Lomia.Engine.Color;

namespace Lomia.Art;

/// <summary>Every kind of bird in the village.</summary>
internal static class BirdLooks
{
    /// <summary>
    /// The colours stand before the birds because static fields are initialised in text order: a
    /// bird built above them would get default colours.
    /// </summary>
    private static readonly Color Plum = Hex(0xD6337F);
    private static readonly Color Comb = Hex(0xE8382C);
    private static readonly Color Snow = Hex(0xFFFBF0);
    private static readonly Color Soot = Hex(0x34384F);
    private static readonly Color Orange = Hex(0xFF8A1E);

    public static readonly Bird Zizor = new()
    {
        Size = 0.66f,
        Body = new(0.24f, 0.24f, 0.31f),
        Legs = 0.12f,
        Head = (0.31f, 0.27f, 0.275f),
        Beak = (0.56f, 0.29f, 0.29f, 0.36f),
        Tail = (0.8f, 26f, 9f),
        Posture = 34f,
        Span = 0.82f,
        Plumage = (Hex(0x3DBE45), Hex(0xC4EC52), Plum),
        Quills = (Hex(0x22A852), Hex(0x1E8FF0)),
        FootColor = Hex(0xF2A65A),
        Trim = mesh =>
        {
            Tuft(mesh, Paint.Along(Plum, Hex(0xFF7DB4)), 0.72f);
            mesh.Ring(new(0f, -0.8f, -0.06f), 0.68f, 0.15f, Hex(0x35D6C8), 12, 4);
        },
    };

    public static readonly Bird Crow = new()
    {
        Size = 0.95f,
        Body = new(0.25f, 0.24f, 0.37f),
        Legs = 0.2f,
        Head = (0.28f, 0.35f, 0.235f),
        Beak = (1.25f, 0.33f, 0.33f, 0.1f),
        Tail = (0.55f, 12f, 13f),
        Posture = 22f,
        Span = 1f,
        Plumage = (Hex(0x474C68), Hex(0x8D93AB), Hex(0x424763)),
        Quills = (Soot, Hex(0x4B5CA6)),
        BeakColor = Hex(0xE0A93B),
        FootColor = Hex(0xC9923A),
        Trim = mesh =>
        {
            Tuft(mesh, Soot, 0.62f);
            Scowl(mesh, AnimalParts.Pupil);
        },
    };

    public static readonly Bird[] Hens =
    [
        Hen(Hex(0xD9722B), Hex(0xF7B256), Hex(0xF2A040), Hex(0x8A3A1C)),
        Hen(Snow, Snow, Snow, Hex(0xD9A566)),
        Hen(Hex(0x555A70), Hex(0x9CA0B3), Hex(0xE9C46A), Hex(0x1F7F78)),
    ];

    public static readonly Bird Chick = new()
    {
        Size = 0.42f,
        Body = new(0.3f, 0.28f, 0.32f),
        Legs = 0.13f,
        Head = (0.33f, 0.18f, 0.28f),
        Beak = (0.52f, 0.26f, 0.18f, 0f),
        Tail = (0.24f, 40f, 20f),
        Span = 0.5f,
        Plumage = (Hex(0xFFD93B), Hex(0xFFEE8C), Hex(0xFFE04F)),
        Quills = (Hex(0xFFCB2E), Hex(0xFFE680)),
        BeakColor = Orange,
        Trim = mesh => Tuft(mesh, Hex(0xFFCB2E), 0.5f),
    };

    public static readonly Bird Goose = new()
    {
        Size = 1.3f,
        Body = new(0.32f, 0.27f, 0.46f),
        Legs = 0.17f,
        Head = (0.72f, 0.36f, 0.19f),
        Beak = (1.1f, 0.44f, 0.27f, 0f),
        Tail = (0.36f, 35f, 16f),
        Span = 1.1f,
        NeckWidth = 0.56f,
        Webbed = true,
        Plumage = (Snow, Snow, Snow),
        Quills = (Hex(0xEDEBE8), Hex(0xAEB6C8)),
        BeakColor = Orange,
        FootColor = Orange,
        Trim = mesh =>
        {
            // The centre lies 1.0 from the origin, straight ahead and a little up, so the ball
            // makes a knob on the front of the head.
            mesh.Ball(new(0f, 0.2f, 0.98f), 0.2f, Orange, 6);
            Scowl(mesh, Soot);
        },
    };

    public static readonly Bird[] Ducks =
    [
        Duck(Snow, Snow, Snow, Hex(0xE3DCCB)),
        Duck(Hex(0xC9B79C), Hex(0x9A5B38), Hex(0x1E9463), Hex(0x3C62C9)),
    ];

    /// <summary>A sparrow, a magpie robin, a kingfisher and an oriole.</summary>
    public static readonly Bird[] Songbirds =
    [
        Songbird(Hex(0xB0743F), Palette.Cream, Hex(0xC4864A), Palette.Ink, 0.55f),
        Songbird(Soot, Snow, Hex(0x424763), Snow, 0.65f),
        Songbird(Hex(0x1FA5E0), Orange, Hex(0x1B8FD6), Hex(0x1759B8), 1.2f),
        Songbird(Hex(0xFFCF24), Hex(0xFFE56B), Hex(0xFFC61A), Soot, 0.7f),
    ];

    /// <summary>
    /// The quills take 0.92 of the back colour, so even the Snow hen's are a shade darker than its
    /// back.
    /// </summary>
    private static Bird Hen(Color back, Color breast, Color head, Color tips) =>
        new()
        {
            Size = 0.88f,
            Body = new(0.33f, 0.31f, 0.39f),
            Legs = 0.19f,
            Head = (0.42f, 0.27f, 0.215f),
            Beak = (0.66f, 0.28f, 0.23f, 0.06f),
            Tail = (0.56f, 52f, 19f),
            Posture = 4f,
            NeckWidth = 0.8f,
            Plumage = (back, breast, head),
            Quills = (back * 0.92f, tips),
            Trim = mesh =>
            {
                // Three plumes make the comb, fanned in the head's middle plane: pitches of 28, -4
                // and -36 degrees tilt them forward, almost upright and back. The middle one
                // reaches 1.72 instead of 1.55, which gives the comb its peak.
                for (var i = 0; i < 3; i++)
                {
                    var up = Quaternion.Euler(28f - 32f * i, 0, 0) * Vector3.Up;
                    mesh.Plume(up * 0.6f, up * (i == 1 ? 1.72f : 1.55f), 0.62f, Comb, Vector3.Right, 0.6f, 6);
                }
                // The wattles are drawn once and mirrored, hanging from y -0.35 down to -1.1. The
                // side's name is ignored, as nothing here is tied to a sided bone.
                mesh.BothSides(_ =>
                    mesh.Plume(new(0.05f, -0.35f, 0.85f), new(0.16f, -1.1f, 0.92f), 0.36f, Comb, Vector3.Forward, 0.9f)
                );
            },
        };

    /// <summary>
    /// Sets neither Posture nor Trim, so ducks keep Bird's defaults for both.
    /// </summary>
    private static Bird Duck(Color back, Color breast, Color head, Color tips) =>
        new()
        {
            Size = 0.8f,
            Body = new(0.31f, 0.26f, 0.42f),
            Legs = 0.14f,
            Head = (0.44f, 0.3f, 0.23f),
            Beak = (0.9f, 0.48f, 0.2f, -0.08f),
            Tail = (0.32f, 40f, 16f),
            Span = 0.9f,
            NeckWidth = 0.58f,
            Webbed = true,
            Plumage = (back, breast, head),
            Quills = (back * 0.92f, tips),
        };

    /// <summary>
    /// The beak value fills the first place of the Beak tuple: 1.2 for the kingfisher against 0.55
    /// for the sparrow. Quills are darker than a hen's, at 0.85 of the back colour.
    /// </summary>
    private static Bird Songbird(Color back, Color breast, Color head, Color tips, float beak) =>
        new()
        {
            Size = 0.46f,
            Body = new(0.27f, 0.26f, 0.33f),
            Legs = 0.15f,
            Head = (0.26f, 0.26f, 0.25f),
            Beak = (beak, 0.2f, 0.19f, 0f),
            Tail = (0.55f, 40f, 11f),
            Posture = 24f,
            Plumage = (back, breast, head),
            Quills = (back * 0.85f, tips),
        };

    /// <summary>
    /// Grows three plumes from one point on the crown, each longer than the last by 8 percent of
    /// the height: the crow's 0.62 gives 0.62, 0.67 and 0.72. A plain Color can be passed, as it
    /// converts to Paint.
    /// </summary>
    private static void Tuft(MeshBuilder mesh, Paint paint, float height)
    {
        var root = new Vector3(0f, 0.82f, 0.2f);
        for (var i = 0; i < 3; i++)
        {
            // Pitch runs 12, -24, -60, so the first plume leans forward and the others back, while
            // rolls of -14, 0 and 14 spread them sideways.
            var up = Quaternion.Euler(12f - 36f * i, 0, 14f * (i - 1)) * Vector3.Up;
            mesh.Plume(root, root + up * height * (1f + 0.08f * i), 0.3f, paint, Vector3.Right, 0.8f);
        }
    }

    /// <summary>
    /// The inner end sits lowest, at y 0.42, and the outer at 0.62, which slants the brows into a
    /// frown. The three points lie 1.06 to 1.08 from the origin, so the tube follows a round head;
    /// moving one alone would break that curve.
    /// </summary>
    private static void Scowl(MeshBuilder mesh, Color brows) =>
        mesh.BothSides(_ =>
            mesh.Tube(
                [new(0.32f, 0.42f, 0.92f), new(0.63f, 0.58f, 0.66f), new(0.82f, 0.62f, 0.28f)],
                0.08f,
                brows,
                4,
                2
            )
        );
}
