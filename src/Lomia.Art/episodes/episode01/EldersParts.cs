using static Lomia.Art.Side;

namespace Lomia.Art.Episode01;

/// <summary>The motions that the grown-ups learn for this story.</summary>
public static class EldersParts
{
    /// <summary>Where a plate lies on the hand that bears it.</summary>
    public static readonly Socket OnPalm = new(new(0.22f, 0.07f, 0f));

    /// <summary>Mother's seat in her own space: Grandmother comes to stand almost on her origin.</summary>
    public static readonly Vector3 MothersSeat = new(0f, Furniture.BedHeight, -1.35f);

    public const float StoolHeight = 0.45f;
    private const string Lifting = "LiftBucket";

    extension(Person person)
    {
        /// <summary>Trigger "GoMilking" and the bools "Milking" and "Startled", at a bucket one unit ahead; "HasObject" lifts and carries it.</summary>
        public Person Milks()
        {
            var (stand, moves) = (person.Standing, person.Animator.Base);
            var sit = stand
                .Seated(StoolHeight)
                .Knees(0.7f)
                .Tilt(9f)
                .Bend(5f, -14f)
                .Look(-4f, -52f, -6f)
                .Holding(new(0f, 0.78f, 0.92f), 0.3f)
                .Grips(0.8f);
            var pull = sit.Reach(Right, new(0.13f, 0.66f, 0.95f)).Reach(Left, new(-0.13f, 0.9f, 0.92f)).Bend(0f, -5f);
            var carry = stand
                .Arm(Right, 0.4f, -0.86f, 0.05f)
                .Hand(Right, new(0f, -1f, -0.33f), Vector3.Left)
                .Grip(Right);
            var grab = carry
                .Shift(0f, -0.15f, 0.1f)
                .Tilt(24f)
                .Bend(20f)
                .Look(-20f)
                .Reach(Right, new(0.05f, 1.07f, 0.9f));

            moves.Hold("GoMilking", Motion.Still("Ready", sit), fade: 0f);
            moves.While(
                "Milking",
                Motion.Loop(
                    "Milk",
                    0.8f,
                    (0f, pull),
                    (
                        0.4f,
                        sit.Reach(Right, new(0.13f, 0.9f, 0.92f)).Reach(Left, new(-0.13f, 0.66f, 0.95f)).Bend(0f, 5f)
                    )
                ),
                from: "GoMilking"
            );
            moves.While(
                "Startled",
                Motion.Still(
                    "Startled",
                    sit.Tilt(-24f)
                        .Look(8f, 14f)
                        .Arms(0.6f, 0.35f, 0.4f)
                        .Grips(0f)
                        .Face(jaw: 0.6f, worry: 1f, surprise: 1f)
                ),
                from: "GoMilking"
            );
            moves.State(Lifting, Motion.Once(Lifting, (0f, sit), (0.55f, grab), (0.68f, grab), (1.1f, carry)));
            moves.Link("GoMilking", Lifting).When("HasObject");
            moves.Link(Lifting, PersonStates.Idle).AtEnd();
            person.Animator.Layer(1).While("HasObject", Motion.Still("Carry", carry).Only(Bones.Arm(Right)));
            return person;
        }

        /// <summary>On layer 1, the trigger "HeadDown" bows a cyclist's head against the wind.</summary>
        public Person BravesTheWind()
        {
            var (up, down) = (new Pose((Bones.Head, -30, 0, 0)), new Pose((Bones.Head, 18, 14, 6)));
            person
                .Animator.Layer(1)
                .Once("HeadDown", Clip.Once("HeadDown", (0f, up), (0.3f, down), (0.9f, down), (1.3f, up)));
            return person;
        }

        /// <summary>Cries his wares for as long as he stands idle.</summary>
        public Person Beckons()
        {
            person.Animator.Base.State(PersonStates.Idle, PersonClips.Of(person.Body).Gestures.Talk);
            return person;
        }

        /// <summary>Sits, talks and nods on a seat; the trigger "SittingIdle" comes back to it.</summary>
        public Person SitsOn(Vector3 seat)
        {
            person.Rests(person.Standing.Seated(seat)).Animator.Base.FromAny(PersonStates.Idle).On("SittingIdle");
            return person;
        }

        /// <summary>Triggers "WalkFood", at that speed, and "GiveFood", which hands the plate over after 0.8 s.</summary>
        public Person Serves(float speed)
        {
            static Stance Bear(Stance stance) => PalmUp(stance.Arm(Right, 0f, -0.35f, 0.6f)).Look(0f, -16f);

            var stand = person.Standing;
            var give = PalmUp(stand.Bend(14f).Look(-6f).Reach(Right, new(0.25f, 1.58f, 0.62f)));
            person.Animator.Base.Hold("WalkFood", new Gait(person.Body, speed).Clip(Bear), fade: 0f);
            person.Animator.Base.Hold(
                "GiveFood",
                Motion.Once(
                    "Give",
                    (0f, Bear(stand)),
                    (0.7f, give),
                    (1f, give),
                    (1.8f, stand.HandsOnHips.Look(0f, -45f).Face(joy: 1f))
                )
            );
            return person;
        }

        /// <summary>Trigger "TakeFood", for Mother on her seat.</summary>
        public Person TakesFood()
        {
            var sit = person.Standing.Seated(MothersSeat);
            var take = PalmUp(sit.Bend(8f).Reach(Right, new(0f, 1.58f, -0.72f)));
            var glad = PalmUp(sit.Reach(Right, new(0.05f, 1.48f, -0.9f))).Arm(Left, -0.3f, -0.15f, 0.35f);
            person.Animator.Base.Hold(
                "TakeFood",
                Motion.Once(
                    "Take",
                    (0f, sit),
                    (0.7f, take),
                    (1f, take),
                    (1.6f, glad.Look(14f).Face(jaw: 0.5f)),
                    (2.4f, glad.Look(-4f, 40f, 6f).Face(joy: 1f))
                )
            );
            return person;
        }
    }

    private static Stance PalmUp(Stance stance) => stance.Hand(Right, Vector3.Forward, Vector3.Up).Grip(Right, 0.1f);
}
