using static Lomia.Art.Palette;
using static Lomia.Art.Side;

namespace Lomia.Art.Episode09;

/// <summary>The village's old healer: a calm, dignified man with a white beard, a saffron shawl and a walking stick.</summary>
public static class Healer
{
    /// <summary>The height of the folded mat he sits on.</summary>
    public const float MatHeight = 0.12f;

    private static readonly Looks Looks = new(
        "Ojha",
        Physique.Man,
        new Lungi(Palette.Cream, Color.Hex(0xC9652B), Marigold)
    )
    {
        Hair = HairStyle.Parted,
        HairColor = Color.Hex(0xE9E6EC),
        EyeSize = 0.74f,
        Skin = Color.Hex(0xB97A4B),
        Trimmings = Trimmings.Beard | Trimmings.Moustache | Trimmings.Gamchha,
    };

    public static Person Ojha(SceneObject root) => new Person(root, Looks).Moves(2f).Heals();

    /// <summary>His walking stick, held at its middle, along the hand's fingers.</summary>
    public static Mesh Stick =>
        field ??= MeshBuilder.Make(mesh =>
        {
            mesh.Rod(new(0f, -0.95f, 0f), new(0f, 0.75f, 0f), 0.025f, Color.Hex(0x7A4E2D), 6, 0.03f);
            mesh.Ball(new(0f, 0.78f, 0f), 0.045f, Color.Hex(0x5C3A20), 6);
        });

    /// <summary>A small animal bone, as healers lay out and throw: a shaft with a knob at each end.</summary>
    public static Mesh Bone =>
        field ??= MeshBuilder.Make(mesh =>
        {
            var ivory = Color.Hex(0xF3E9D2);
            mesh.Rod(new(-0.12f, 0f, 0f), new(0.12f, 0f, 0f), 0.025f, ivory, 6);
            foreach (var end in new[] { -0.13f, 0.13f })
            foreach (var side in new[] { -0.025f, 0.025f })
                mesh.Ball(new(end, side, 0f), 0.035f, ivory, 6);
        });

    /// <summary>The mat he sits on, with a little brass pot and a row of shells before him.</summary>
    public static Mesh Mat =>
        field ??= MeshBuilder.Make(mesh =>
        {
            mesh.RoundedBox(new(0f, MatHeight / 2f, 0f), new(1.5f, MatHeight, 1.1f), 0.04f, Color.Hex(0x9C3B2E));
            mesh.RoundedBox(new(0f, MatHeight + 0.005f, 0f), new(1.3f, 0.01f, 0.9f), 0.02f, Marigold);
            mesh.Ball(new(0.45f, MatHeight + 0.09f, 0.62f), new Vector3(0.1f, 0.09f, 0.1f), Color.Hex(0xD9A441), 8);
            for (var i = 0; i < 5; i++)
                mesh.Ball(
                    new(-0.4f + i * 0.12f, MatHeight + 0.02f, 0.68f),
                    new Vector3(0.04f, 0.025f, 0.05f),
                    Palette.Cream,
                    5
                );
        });

    /// <summary>
    /// Seated cross-legged on his mat, "SittingIdle" rests his hands on his knees; the bool "SpellCast" sways him as he
    /// chants with raised hands; "Throw" swings his right arm over at 0.8 s; "Hurt" flinches; "Stand" stands him up.
    /// </summary>
    public static Person Heals(this Person ojha)
    {
        var stand = ojha.Standing;
        var moves = ojha.Animator.Base;
        var body = ojha.Body;
        var seat = new Vector3(0f, MatHeight, -0.1f);
        var hips = seat + Vector3.Up * body.SeatDepth;
        var sat = stand
            .Hips(hips)
            .Bend(6f)
            .Both((s, side) => s.Step(side, new((int)side * 0.32f, MatHeight + body.AnkleHeight, 0.38f), 0f, 60f))
            .Knees(1.2f)
            .Reach(Right, new(0.3f, hips.Y + 0.2f, 0.35f))
            .Reach(Left, new(-0.3f, hips.Y + 0.2f, 0.35f))
            .Face(lids: 0.3f);
        moves.State("SittingIdle", Motion.Loop("SittingIdle", 4f, (0f, sat), (2f, sat.Look(3f, 6f)), (4f, sat)));
        var chant = sat.Reach(Right, new(0.28f, hips.Y + 0.75f, 0.42f))
            .Reach(Left, new(-0.28f, hips.Y + 0.75f, 0.42f))
            .Hand(Right, palm: Vector3.Forward)
            .Hand(Left, palm: Vector3.Forward)
            .Face(jaw: 0.3f, lids: 0.7f);
        moves.While(
            "SpellCast",
            Motion.Loop(
                "SpellCast",
                2.4f,
                (0f, chant.Bend(4f, 0f, 5f)),
                (1.2f, chant.Bend(8f, 0f, -5f).Face(jaw: 0f, lids: 0.8f)),
                (2.4f, chant.Bend(4f, 0f, 5f))
            ),
            from: "SittingIdle"
        );
        var windUp = chant.Bend(-6f, -20f).Reach(Right, new(0.45f, hips.Y + 1.05f, -0.1f)).Grip(Right);
        var thrown = chant.Bend(14f, 20f).Reach(Right, new(0.2f, hips.Y + 0.6f, 0.75f)).Grip(Right, 0.2f);
        moves.Once(
            "Throw",
            Motion.Once("Throw", (0f, chant), (0.5f, windUp), (0.8f, thrown), (1.4f, chant)),
            then: "SittingIdle"
        );
        var flinch = sat.Bend(-10f, 0f, 8f).Look(-12f, -20f).Arms(0.4f, 0.2f, 0.5f).Face(worry: 1f, surprise: 0.8f);
        moves.Once(
            "Hurt",
            Motion.Once("Hurt", (0f, sat), (0.2f, flinch), (0.9f, flinch.Look(-6f)), (1.5f, sat)),
            then: "SittingIdle"
        );
        moves.Once(
            "Stand",
            Motion.Once(
                "Stand",
                (0f, sat),
                (0.6f, sat.Bend(26f).Shift(0f, 0.1f, 0.2f)),
                (1.3f, stand.Bend(8f)),
                (1.6f, stand)
            ),
            then: PersonStates.Idle
        );
        return ojha;
    }
}
