namespace Lomia.Art.Episode03;

/// <summary>How the family and the health worker show that they are anxious.</summary>
public static class Worries
{
    extension(Person person)
    {
        /// <summary>Stands about with a worried face, whatever expression the game has set.</summary>
        public Person Frets(bool wringsHands = false)
        {
            var rest = person.Standing.Face(worry: 0.9f);
            return person.Rests(wringsHands ? rest.Arms(-0.22f, -0.3f, 0.42f).Grips(0.7f).Bend(5f).Look(8f) : rest);
        }

        /// <summary>Seated in the bow, facing the rower; the bool "Warning" throws up both hands.</summary>
        public Person KeepsLookout()
        {
            var berth = new Berth(default, 180f);
            var alarmed = new PassengerClips(person.Body, Seats.BoatBow, berth).Seated.Grips(0f).Face(surprise: 1f);
            var warning = Motion.Loop(
                "Warning",
                0.7f,
                (0f, alarmed.Arms(0.55f, 0.35f, 0.4f).Look(0f, 12f)),
                (0.35f, alarmed.Arms(0.4f, 0.3f, 0.65f).Look(0f, -12f))
            );
            person.Rides(Seats.BoatBow, berth).Animator.Base.While("Warning", warning, from: "CycleIdle");
            return person;
        }
    }
}
