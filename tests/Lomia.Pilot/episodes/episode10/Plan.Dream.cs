namespace Lomia.Pilot.Episode10;

public sealed partial class Plan
{
    private static partial Action<Player>[] Dream => [];
}
