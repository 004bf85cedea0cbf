/*
 * Gives the heroine her night and dream clips, and builds the queen, the witch, the baby sister
 * and the mermaid with clips of their own. Each method takes a base pose from the person's
 * Standing, derives the others from it, and registers motions by name on the animator's Base
 * layer. Clips that follow one another share a pose at the join, so a change to a base pose
 * carries through to them all. Dreams adds to a person who already exists, while the other methods
 * make a new one under the given root. Each returns the person, ready for the scene to trigger.
 */
using static Lomia.Art.Side;

namespace Lomia.Art.Episode06;

/// <summary>The people of the night and of the dream, and the heroine's clips for sleeping, flying and casting spells.</summary>
public static class DreamCast
{
    /// <summary>Where the sleeper lies, from the spot by the bed's foot where she stands with her back to it: her head toward the pillow.</summary>
    public static readonly Vector3 OnTheBed = new(0f, Furniture.BedHeight, -2.3f);

    /// <summary>
    /// Must stay above ZizaLooks: static fields are set in the order they are written, and the
    /// looks read this one. The crawl reads its leg length too.
    /// </summary>
    private static readonly Physique Toddler = new(0.36f, 0.66f, 0.74f, 0.3f);

    /// <summary>The little sister in her rose frock, as every episode that shows her whole dresses her.</summary>
    public static readonly Looks ZizaLooks = new(
        "Ziza",
        Toddler,
        new Kameez(DreamThings.Rose, Palette.Cream, Palette.Cream)
    )
    {
        Hair = HairStyle.Tousled,
        EyeSize = 1.15f,
        Lashes = true,
    };

    /// <summary>
    /// "GoSleep" climbs onto the bed ahead of her and lies down; "SleepingIdle" sleeps there; "BackToIdle" stands her up;
    /// "SitCarpet" sits her down cross-legged into "OnCarpet"; "FallCarpet" throws her back; "WandCast" points a wand ahead.
    /// </summary>
    public static Person Dreams(this Person lomia)
    {
        var stand = lomia.Standing;
        var moves = lomia.Animator.Base;
        // One lying pose serves both sleeping clips: GoSleep ends on it with closed lids and
        // SleepingIdle starts there, so she doesn't jump between them.
        var lying = stand.Lying(OnTheBed).Look(10f, 0f);
        var asleep = lying.Face(lids: 1f);
        // She backs onto the bed: the seat goes from z -0.45 to -1.2 while she tilts back, and
        // then she lies at -2.3. The first seat is at nine tenths of the bed's height, on her way
        // down to it. These keys assume that she starts at the spot OnTheBed is measured from.
        moves.Hold(
            "GoSleep",
            Motion.Once(
                "GoSleep",
                (0f, stand),
                (0.7f, stand.Bend(10f).Arms(0.3f, -0.6f, -0.4f).Look(-10f)),
                (1.6f, stand.Seated(new Vector3(0f, Furniture.BedHeight * 0.9f, -0.45f)).Bend(4f)),
                (2.6f, stand.Seated(new Vector3(0f, Furniture.BedHeight, -1.2f)).Tilt(-40f).Face(lids: 0.4f)),
                (3.4f, lying.Face(lids: 0.7f)),
                (4f, asleep)
            )
        );
        moves.Hold(
            "SleepingIdle",
            Motion.Loop("SleepingIdle", 4f, (0f, asleep), (2f, asleep.Bend(13f).Look(12f, 4f)), (4f, asleep))
        );
        // Begins already on her feet, in a slight bend, and has no keys for climbing off the bed.
        moves.Once(
            "BackToIdle",
            Motion.Once("BackToIdle", (0f, stand.Bend(12f).Face(joy: 0.4f)), (0.6f, stand.Face(joy: 0.8f)), (1f, stand))
        );
        // The carpet clips all build on this seat: SitCarpet ends on it, OnCarpet sways from it
        // and FallCarpet starts from it with a startled face.
        var sat = stand.CrossLegged(0.08f).Face(joy: 0.6f);
        var swaying = sat.Bend(4f, 0f, 4f).Look(-2f, 8f);
        var onCarpet = Motion.Loop("OnCarpet", 3f, (0f, sat), (1.5f, swaying), (3f, sat));
        moves.Hold("OnCarpet", onCarpet);
        moves.Once(
            "SitCarpet",
            Motion.Once("SitCarpet", (0f, stand), (0.6f, stand.Squatting.Bend(10f)), (1.4f, sat)),
            then: "OnCarpet"
        );
        // Ends tilted back by 70 degrees, with no key that brings her upright again and no
        // following state named.
        moves.Hold(
            "FallCarpet",
            Motion.Once(
                "FallCarpet",
                (0f, sat.Face(surprise: 1f, jaw: 0.8f)),
                (0.25f, sat.Tilt(-30f).Arms(0.6f, 0.6f, 0.1f).Face(surprise: 1f, jaw: 1f)),
                (0.7f, sat.Tilt(-70f).Arms(0.7f, 0.3f, -0.1f).Face(worry: 1f, jaw: 0.6f))
            )
        );
        // The arm comes forward at 0.7 s and stays there until 1.4 s, so a spell timed to this
        // clip belongs in that span.
        var aiming = stand.Bend(-4f).Look(-6f).Arm(Right, 0.1f, 0.35f, 0.95f).Hand(Right, palm: Vector3.Left);
        moves.Once(
            "WandCast",
            Motion.Once(
                "WandCast",
                (0f, stand),
                (0.35f, stand.Arm(Right, 0.2f, 0.95f, 0.3f).Face(joy: 0.5f)),
                (0.7f, aiming.Face(joy: 1f)),
                (1.4f, aiming.Face(joy: 0.8f)),
                (1.9f, stand)
            )
        );
        return lomia;
    }

    /// <summary>The queen in violet and gold with a crown; "IdleWithChild" cradles a baby in her left arm, "TakeWand" takes a wand.</summary>
    public static Person Queen(SceneObject root)
    {
        var queen = new Person(
            root,
            new("Queen", Physique.Woman, new Sari(DreamThings.Violet, DreamThings.Gold, DreamThings.Rose))
            {
                Hair = HairStyle.Bun,
                EyeSize = 0.9f,
                Lashes = true,
                Skin = Color.Hex(0xE3A672),
                Trimmings = Trimmings.Earrings | Trimmings.Bangles,
            }
        );
        // Hung on the head, so it follows each nod and turn. Its height is a multiple of the
        // head's size, and so keeps its place if the physique changes.
        var crown = queen.Head.Object.Prop(
            "Crown",
            DreamThings.Crown,
            new(0f, queen.Body.HeadSize * 1.72f, 0f),
            new(-8f, 0f, 0f)
        );
        // Scales the crown about its own origin, which leaves the height set above as it is.
        crown.Transform.LocalScale = new(1.25f);
        var stand = queen.Standing;
        // Only the left arm is posed for the child, which leaves the right one free for the wand.
        // The method makes neither baby nor wand.
        var cradling = stand
            .Reach(Left, new(-0.05f, 1.45f, 0.32f))
            .Hand(Left, new(1f, 0.2f, 0.2f), Vector3.Up)
            .Look(14f, -14f)
            .Face(joy: 0.7f);
        var moves = queen.Animator.Base;
        moves.Hold(
            "IdleWithChild",
            Motion.Loop(
                "IdleWithChild",
                3.2f,
                (0f, cradling),
                (1.6f, cradling.Bend(3f, 0f, 3f).Look(16f, -8f)),
                (3.2f, cradling)
            )
        );
        // Derived from the cradling pose, so the left arm keeps its hold while the right hand
        // reaches out. The fingers close by 1.4 s, the moment for the wand to pass into her hand.
        var taking = cradling.Reach(Right, new(0.2f, 1.45f, 0.62f)).Hand(Right, palm: Vector3.Up).Look(8f, 0f);
        moves.Once(
            "TakeWand",
            Motion.Once(
                "TakeWand",
                (0f, cradling),
                (0.8f, taking),
                (1.4f, taking.Grip(Right)),
                (2.2f, cradling.Arm(Right, 0.2f, 0.1f, 0.5f).Grip(Right).Face(joy: 1f))
            ),
            then: "IdleWithChild"
        );
        return queen;
    }

    /// <summary>A funny witch with a pointed hat; "Flying" rides a broom held in her left hand, "SpellCast" throws with the right.</summary>
    public static Person Witch(SceneObject root)
    {
        var witch = new Person(
            root,
            new("Witch", Physique.Elder, new Kameez(Color.Hex(0x3E2A5C), Color.Hex(0x9BD94A), Color.Hex(0x2B1D3A)))
            {
                Hair = HairStyle.Ponytail,
                HairColor = Color.Hex(0xE8E4EE),
                EyeSize = 1.05f,
                Skin = Color.Hex(0xB9D98A),
                Expression = Expression.Mischievous,
                Trimmings = Trimmings.Earrings,
            }
        );
        // Hung on the head and placed by its size, as the queen's crown is.
        witch.Head.Object.Prop(
            "Hat",
            DreamThings.WitchHat,
            new(0f, witch.Body.HeadSize * 0.6f, -0.02f),
            new(-6f, 0f, 0f)
        );
        // The seat is at the root's own origin, not above it, so the root has to be put at the
        // height of the broom and not on the ground.
        var riding = witch
            .Standing.Seated(new Vector3(0f, 0f, 0f))
            .Bend(16f)
            .Look(-12f)
            .Reach(Left, new(-0.05f, 0.75f, 0.45f))
            .Grip(Left)
            .Arm(Right, 0.4f, -0.3f, 0.2f)
            .Face(joy: 0.8f);
        var moves = witch.Animator.Base;
        moves.Hold(
            "Flying",
            Motion.Loop("Flying", 1.6f, (0f, riding), (0.8f, riding.Shift(0f, 0.05f, 0f).Bend(20f)), (1.6f, riding))
        );
        // Wind-up and throw both start from the riding pose, so the left hand keeps its grip on
        // the broom. The right arm swings back by 0.45 s and is thrown forward at 0.7 s.
        var windUp = riding.Arm(Right, 0.3f, 0.9f, -0.2f).Face(jaw: 0.6f, joy: 1f);
        moves.Once(
            "SpellCast",
            Motion.Once(
                "SpellCast",
                (0f, riding),
                (0.45f, windUp),
                (0.7f, riding.Arm(Right, 0.1f, 0.3f, 0.95f).Face(jaw: 1f, joy: 1f)),
                (1.3f, riding)
            ),
            then: "Flying"
        );
        return witch;
    }

    /// <summary>Baby Ziza in a frock: "SittingIdle" sits, "PickUpToy" and "ThrowToy" take and throw a rattle, "isMoving" crawls.</summary>
    public static Person Ziza(SceneObject root)
    {
        var ziza = new Person(root, ZizaLooks);
        var stand = ziza.Standing;
        var sitting = stand.CrossLegged().Face(joy: 0.6f);
        var moves = ziza.Animator.Base;
        moves.Hold(
            "SittingIdle",
            Motion.Loop(
                "SittingIdle",
                2.4f,
                (0f, sitting),
                (1.2f, sitting.Bend(3f, 6f).Look(4f, -10f)),
                (2.4f, sitting)
            )
        );
        // The hand goes down to 0.04 above the floor at 0.7 s, which is when the toy should be in
        // reach.
        var reaching = sitting.Bend(18f).Reach(Right, new(0.12f, 0.04f, 0.3f)).Look(20f);
        moves.Once(
            "PickUpToy",
            Motion.Once(
                "PickUpToy",
                (0f, sitting),
                (0.7f, reaching),
                (1.3f, sitting.Arm(Right, 0.3f, 0.2f, 0.5f).Face(joy: 1f))
            ),
            then: "SittingIdle"
        );
        // Starts with the arm as PickUpToy leaves it, so change the two together. The arm is
        // forward at 0.5 s, the moment to let the toy fly.
        moves.Once(
            "ThrowToy",
            Motion.Once(
                "ThrowToy",
                (0f, sitting.Arm(Right, 0.3f, 0.2f, 0.5f)),
                (0.3f, sitting.Arm(Right, 0.3f, 0.95f, -0.1f).Face(jaw: 0.6f)),
                (0.5f, sitting.Arm(Right, 0.2f, 0.3f, 0.95f).Face(joy: 1f)),
                (1.1f, sitting)
            ),
            then: "SittingIdle"
        );
        var legs = Toddler.LegLength;
        // Registered under the common moving state, so the baby crawls where others would walk.
        moves.State(
            PersonStates.Moving,
            Motion.Cycle(
                "Crawl",
                1f,
                t =>
                {
                    // One full turn for each unit of t, so the end meets the start. At t = 0.25
                    // the sine is 1: the left hand is raised to 0.06 and ahead at 0.25, the right
                    // is down at 0.03 and back at 0.15. The right foot is then forward at -0.38
                    // and the left back at -0.46, so opposite limbs go together; at t = 0.75 the
                    // sides change over.
                    var (sin, cos) = MathF.SinCos(t * MathF.Tau);
                    // The body is tipped 70 degrees forward, and the look of -55 lifts the face
                    // again so that she sees where she is going. The hips' height follows the
                    // toddler's leg length.
                    return stand
                        .Hips(new(0f, legs * 0.62f, -0.12f))
                        .Tilt(70f)
                        .Look(-55f)
                        .Reach(Left, new(-0.1f, 0.03f + 0.03f * MathF.Max(0f, sin), 0.2f + 0.05f * sin))
                        .Reach(Right, new(0.1f, 0.03f + 0.03f * MathF.Max(0f, -sin), 0.2f - 0.05f * sin))
                        .Step(Left, new(-0.09f, 0.02f, -0.42f - 0.04f * sin), 70f)
                        .Step(Right, new(0.09f, 0.02f, -0.42f + 0.04f * sin), 70f)
                        .Bend(4f * cos)
                        .Face(joy: 0.7f);
                }
            )
        );
        return ziza;
    }

    /// <summary>
    /// Lomia as a mermaid, lying along her way with her arms out ahead and a tail for legs: "isMoving" swims, "Hurt"
    /// flinches. Its root swims along +z.
    /// </summary>
    public static Person Mermaid(SceneObject root)
    {
        // The turn is on a child, so the root itself stays level and can be moved along +z. At 82
        // degrees, not 90, her head is a little higher than her hips.
        var body = root.Child("MermaidBody", Vector3.Up * 0.3f, new(82f, 0f, 0f));
        var mermaid = Cast.Lomia(body);
        // Hung on the hips' bone, so the tail swings with each tilt of the body.
        mermaid.Bone(Bones.Hips).Object.Prop("Tail", DreamThings.Tail, new(0f, -0.05f, 0f));
        var stand = mermaid.Standing;
        // Poses are in the frame of the laid-down body: arms raised overhead point ahead of her,
        // and the look of -40 brings her face up from the seabed side to her way.
        var gliding = stand
            .Arm(Left, 0.1f, 0.95f, 0.25f)
            .Arm(Right, 0.1f, 0.95f, 0.25f)
            .Look(-40f)
            .Feet(new(0.05f, 0f, 0f), 20f, 0f)
            .Face(joy: 0.7f);
        var moves = mermaid.Animator.Base;
        // Floating and swimming take the common idle and moving states, so the usual switch
        // between standing and walking drives them. Both are built on the gliding pose.
        moves.State(PersonStates.Idle, Motion.Loop("Float", 2f, (0f, gliding), (1f, gliding.Tilt(6f)), (2f, gliding)));
        moves.State(
            PersonStates.Moving,
            Motion.Loop(
                "Swim",
                1f,
                (0f, gliding.Tilt(-8f)),
                (0.5f, gliding.Tilt(10f).Arm(Left, 0.5f, 0.5f, 0.3f).Arm(Right, 0.5f, 0.5f, 0.3f)),
                (1f, gliding.Tilt(-8f))
            )
        );
        moves.Once(
            "Hurt",
            Motion.Once(
                "Hurt",
                (0f, gliding),
                (0.2f, gliding.Tilt(-25f).Face(worry: 1f, jaw: 0.8f)),
                (1f, gliding.Face(worry: 1f))
            )
        );
        return mermaid;
    }
}
