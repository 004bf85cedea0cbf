using static Lomia.Art.Side;

namespace Lomia.Art.Episode01;

/// <summary>The motions that the children learn for this story.</summary>
public static class ChildrensParts
{
    /// <summary>
    /// Where the heroine takes hay from, in her own space: beside her, so that the fodder stands out of the way ahead of
    /// her when she walks on.
    /// </summary>
    public static readonly Vector3 Hay = new(0.68f, 0.45f, 0.34f);

    private const string OnCarrier = "Pillion";
    private const string Carrying = "CarryJhapi";

    extension(Person person)
    {
        /// <summary>Trigger "FeedRazu": she has the hay after 0.625 s, and holds it out while the cow takes it after 1.45 s.</summary>
        public Person Feeds()
        {
            var stand = person.Standing;
            var stoop = stand
                .Shift(0.08f, -0.24f, -0.08f)
                .Tilt(24f)
                .Bend(20f, 10f, -12f)
                .Look(-6f, 20f)
                .Reach(Right, Hay);
            var offer = stand
                .Shift(0f, 0.05f, 0.08f)
                .Feet(new(0.12f, 0.05f, 0f), 22f)
                .Bend(8f, -14f)
                .Look(-16f, 12f)
                .Reach(Right, new(0.1f, 1.42f, 0.8f))
                .Grip(Right);
            person.Animator.Base.Once(
                "FeedRazu",
                Motion.Once(
                    "Feed",
                    (0f, stand),
                    (0.5f, stoop.Grip(Right, 0f)),
                    (0.7f, stoop.Grip(Right)),
                    (1.35f, offer),
                    // She holds the bundle's end while Razu takes the first bites, and lets go as it shortens.
                    (2.1f, offer.Look(-12f, 16f)),
                    (2.4f, offer.Grip(Right, 0f)),
                    (2.9f, stand.HandsOnHips.Look(-8f, 20f).Face(joy: 1f)),
                    (3.6f, stand)
                )
            );
            return person;
        }

        /// <summary>On layer 1, the triggers "PickJhapi" (contact after 0.5 s) and "PutDownJhapi" (after 0.3 s).</summary>
        public Person TrapsHens(Socket basket)
        {
            var (stand, arms) = (person.Standing, person.Animator.Layer(1));
            var reach = stand
                .Shift(0f, -0.05f, 0.08f)
                .Bend(20f, -18f)
                .Look(-8f, 14f)
                .Reach(Right, new(0.05f, 1f, 0.76f))
                .Bearing(Right, basket, new(0f, 100f, 0f));
            // Held up by its knob, so that it clears the ground and is plainly carried.
            var carry = stand
                .Arm(Right, 0.85f, 0.4f, 0.3f)
                .Hand(Right, new(0.7f, 0.6f, 0.4f), new(0.7f, -0.7f, 0f))
                .Grip(Right, 0.6f);
            var raised = reach.Bend(-26f).Reach(Right, new(0.3f, 1.7f, 0.5f)).Face(jaw: 0.5f);
            arms.State(Carrying, Motion.Still(Carrying, carry).Only(Bones.Arm(Right)));
            arms.Once(
                "PickJhapi",
                Motion.Once("Pick", (0f, stand), (0.42f, reach), (0.55f, reach.Grip(Right, 0.6f)), (0.95f, carry)),
                then: Carrying
            );
            arms.Hold(
                "PutDownJhapi",
                Motion.Once(
                    "Trap",
                    (0f, carry),
                    (0.16f, raised),
                    (0.3f, reach, Ease.InQuad),
                    (0.6f, reach.Face(joy: 1f))
                ),
                fade: 0.05f
            );
            return person;
        }

        /// <summary>Rides on the bicycle's carrier, where layer 1 must not take "isMoving" for a sprint.</summary>
        public Person RidesPillion(Berth berth)
        {
            var upper = person.Rides(Seats.Carrier, berth).Animator.Layer(1);
            upper.State(OnCarrier, null);
            upper.FromAny(OnCarrier).On("CycleUp");
            foreach (var side in Bones.Sides)
                upper.Link($"Point{side}", OnCarrier).AtEnd();
            return person;
        }

        /// <summary>Triggers "FishingIdle" and "Fishing"; on layer 1, the bool "BothHandObject" carries rod and basket.</summary>
        public Person Fishes(Socket creel)
        {
            var laden = person
                .Standing.Arm(Right, 0.45f, -0.4f, 0.5f)
                .Hand(Right, new(0f, 0.6f, 1f), Vector3.Left)
                .Arm(Left, 0.75f, -0.5f, 0.25f)
                .Bearing(Left, creel, new(0f, -150f, 0f))
                .Grips(0.9f);
            person.Animator.Base.Hold("FishingIdle", Angling.DiduWaits, fade: 0f);
            person.Animator.Base.Once("Fishing", Angling.DiduCatches, then: "FishingIdle", fade: 0.05f);
            person.Animator.Layer(1).While("BothHandObject", Motion.Still("Laden", laden).ArmsOnly, fade: 0f);
            return person;
        }

        /// <summary>Trigger "SittingWithGlass": on a bed of that height, swinging his legs and sipping.</summary>
        public Person SipsMilk(float bedHeight)
        {
            var sit = person
                .Standing.Seated(bedHeight)
                .Arm(Right, 0.1f, -0.3f, 0.7f)
                .Hand(Right, Vector3.Forward, Vector3.Left)
                .Grip(Right, 0.5f);
            var sip = sit.Look(-12f)
                .Arm(Right, -0.1f, 0.2f, 0.62f)
                .Hand(Right, new(0f, 0.8f, 1f), Vector3.Left)
                .Face(joy: 1f);
            person.Animator.Base.Hold(
                "SittingWithGlass",
                Motion.Loop("Sip", 4.5f, (0f, sit), (1.6f, sit.Look(0f, -25f, 5f)), (2.6f, sip), (3.5f, sip.Look(-5f)))
            );
            return person;
        }

        /// <summary>Triggers "Throw", which lets go after 0.5 s, and "Hurt".</summary>
        public Person ThrowsStones()
        {
            var stand = person.Standing.HandsOnHips;
            var wound = stand.Bend(-16f, 40f).Look(0f, -35f).Arm(Right, 0.6f, -0.3f, -0.7f).Arm(Left, 0.1f, 0.3f, 0.9f);
            var loose = stand.Bend(8f, -10f).Reach(Right, new(0.35f, 1.3f, 0.55f)).Grip(Right, 0f).Face(jaw: 0.6f);
            var sore = stand
                .Shift(0f, -0.1f, -0.05f)
                .Arms(0.45f, 0.75f, 0.25f)
                .Grips(0.2f)
                .Face(jaw: 0.7f, lids: 1f, worry: 1f);
            var moves = person.Rests(stand).Animator.Base;
            moves.Once(
                "Throw",
                Motion.Once(
                    "Throw",
                    (0f, stand),
                    (0.35f, wound),
                    (0.5f, loose, Ease.InQuad),
                    (0.75f, stand.Bend(-8f, -25f).Look(-14f).Arm(Right, 0.3f, 0.8f, 0.45f)),
                    (1.3f, stand.Bend(-10f).Face(joy: 1f)),
                    (2f, stand)
                )
            );
            moves.Once(
                "Hurt",
                Motion.Once(
                    "Hurt",
                    [
                        (0f, stand),
                        .. Gestures.Beats(0.12f, 0.18f, 6, sore.Bend(-18f, 0f, 10f), sore.Bend(6f, 0f, -10f)),
                        (1.4f, stand),
                    ]
                ),
                fade: 0.05f
            );
            return person;
        }
    }
}
