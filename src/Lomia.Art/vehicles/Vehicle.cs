namespace Lomia.Art;

/// <summary>A vehicle in a scene. The body leans and bounces; the steering turns with the handlebar, if it has one.</summary>
public sealed record Vehicle(Animator Animator, Transform Body, Transform? Steering)
{
    public Transform Transform => Animator.Transform;
}

/// <summary>Where a cyclist's body meets the cycle, in the cycle's space. The grip is the right one.</summary>
public sealed record Saddle(Vector3 Seat, Vector3 Grip, Vector3 Crank)
{
    public const float CrankLength = 0.18f;
    public const float PedalSpread = 0.24f;

    /// <summary>How many degrees the cycle banks in a swerve.</summary>
    public float Lean { get; init; }

    /// <summary>The right pedal after that share of a turn from the top; the left one is its mirror half a turn on.</summary>
    public Vector3 Pedal(float turn) =>
        Crank + new Vector3(PedalSpread, CrankLength * float.CosPi(2f * turn), CrankLength * float.SinPi(2f * turn));

    public Saddle Moved(Vector3 by) => new(Seat + by, Grip + by, Crank + by);
}

/// <summary>A passenger's place in a vehicle's space: the top of the seat, and the way she faces in degrees.</summary>
public sealed record PassengerSeat(Vector3 Seat, float Heading = 0f)
{
    /// <summary>Astride, holding on to the cyclist ahead.</summary>
    public bool IsPillion { get; init; }

    /// <summary>The height below which feet can't go.</summary>
    public float Floor { get; init; }

    /// <inheritdoc cref="Saddle.Lean"/>
    public float Lean { get; init; }
}
