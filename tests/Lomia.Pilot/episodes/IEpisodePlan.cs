namespace Lomia.Pilot;

/// <summary>How the pilot plays one episode, from its first frame until it is won.</summary>
public interface IEpisodePlan
{
    static IEpisodePlan For(int episode) =>
        typeof(IEpisodePlan).Assembly.GetType($"Lomia.Pilot.Episode{episode:00}.Plan") is { } plan
            ? (IEpisodePlan)Activator.CreateInstance(plan)!
            : throw new StuckException($"The pilot has no plan for episode {episode}.");

    void Play(Player player);
}
