namespace Lomia.Game.Episode01;

/// <summary>What Grandmother's panel can show; the first five are also the objectives.</summary>
public enum Errand
{
    Milk,
    Hen,
    Fish,
    Vegetables,
    Meal,
    GoHome,
}

/// <summary>The camera blocks, each named after the place where it holds the heroine.</summary>
public enum Block
{
    Lesson,
    Kitchen,
    Shed,
    HenYard,
    Pond,
    Bazaar,
    Home,
}

/// <summary>The respawn points.</summary>
public enum Checkpoint
{
    Home,
    Shed,
    HenYard,
    Pond,
    Road,
    Bazaar,
}

/// <summary>Lets the games name the episode's objectives and respawn points.</summary>
internal static class Story
{
    extension(EpisodeManager1 manager)
    {
        public void RespawnAt(Checkpoint point) => manager.currentRespawnPointIndex = (int)point;

        /// <summary>Scores an errand, whose icon flies from a point, and has Grandmother ask for the next.</summary>
        public void Accomplish(Errand done, float share, Vector3 from, Errand next)
        {
            manager.ScoreObjective((int)done, share, from);
            manager.DadiNextObjectiveChange(next);
        }
    }
}
