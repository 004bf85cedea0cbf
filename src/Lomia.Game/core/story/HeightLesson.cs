namespace Lomia.Game;

/// <summary>
/// Stands at a row of obstacles on a ride or a flight that climbs and sinks and, while the rider nears it, heading its
/// way, at a height that the row blocks, shows the one key that takes it to the nearest way through, soon enough for
/// the climb; the first-time hint gives way to it.
/// </summary>
public sealed class HeightLesson : Behaviour
{
    /// <summary>Time to see the key and press it, on top of the climb itself.</summary>
    public const float ReadingSeconds = 1.5f;

    /// <summary>Nearer its level than this fraction of a step, the rider is there.</summary>
    private const float There = 0.3f;

    public required AirController rider;
    public required HandHint up;
    public required HandHint down;

    /// <summary>The row's free levels, from -1 low to +1 high.</summary>
    public required int[] freeLevels;

    /// <summary>The height of one level.</summary>
    public required float spacing;

    /// <summary>The hint that the rider is first shown, hidden once this one is due.</summary>
    public HandHint? firstHint;

    /// <summary>The key that the lesson asks for now: +1 up, -1 down, 0 none.</summary>
    public int Asked { get; private set; }

    protected override void OnFrame()
    {
        var coming = rider.IsUnderWay && rider.canUpdate && Heading;
        Asked = coming ? Ask() : 0;
        // From the first row's own hint on, the rows teach each move, and the first hint stays down.
        if ((Asked != 0 || coming && Passed) && firstHint is { } first && first.Object.Active)
            first.Hide();
        up.ShowWhile(Asked > 0);
        down.ShowWhile(Asked < 0);
    }

    /// <summary>The rider goes the way the row faces: a row met both ways has a lesson for each.</summary>
    private bool Heading => Vector3.Dot(rider.Mover.Forward.Flat, Transform.Forward.Flat) > 0f;

    private float Ahead => Vector3.Dot((Transform.Position - rider.Mover.Position).Flat, Transform.Forward);

    private bool Passed => Ahead <= 0f;

    private int Ask()
    {
        var ahead = Ahead;
        if (ahead <= 0f || freeLevels.Length == 0)
            return 0;
        var level = rider.Height / spacing;
        var nearest = freeLevels[0];
        foreach (var free in freeLevels)
            if (MathF.Abs(free - level) < MathF.Abs(nearest - level))
                nearest = free;
        var need = nearest - level;
        if (MathF.Abs(need) < There)
            return 0;
        var climb = MathF.Abs(need) * spacing / MathF.Max(rider.upDownVelocity, 0.1f);
        var arrives = ahead / MathF.Max(rider.ForwardSpeed, 0.1f);
        return arrives < climb + ReadingSeconds ? MathF.Sign(need) : 0;
    }
}
