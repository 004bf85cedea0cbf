namespace Lomia.Game;

/// <summary>
/// The tyre gauge of the pumping games: a held press swings the needle from rest toward its stop, and a release in the good
/// zone adds a tenth of the pressure, anywhere else takes a tenth off; held past the zone the pump is over-pumped.
/// </summary>
/// <remarks>The pressure is a 32-bit float on purpose: the tenth good stroke lands exactly on 1, where doubles need eleven.</remarks>
public sealed class PressureGauge
{
    public const float Rest = 105f;
    public const float Stop = -195f;
    public const float GoodFrom = -45f;
    public const float OverPumped = -120f;
    public const float SwingSpeed = 260f;
    public const float ReturnSpeed = 500f;
    public const float Stroke = 0.1f;
    public const float BarSpeed = 0.3f;

    /// <summary>The needle's angle in degrees.</summary>
    public float Angle { get; private set; } = Rest;

    /// <summary>From 0 to 1; 1 is a full tyre.</summary>
    public float Pressure { get; private set; }

    public bool IsAtRest => Angle == Rest;
    public bool IsFull => Pressure == 1f;
    public bool IsOverPumped => Angle < OverPumped;

    public void Reset() => (Angle, Pressure) = (Rest, 0f);

    /// <summary>The needle swings on while the press is held.</summary>
    public void Hold(float seconds) => Angle = Maths.MoveToward(Angle, Stop, SwingSpeed * seconds);

    /// <summary>The needle swings back to rest once the press is let go.</summary>
    public void Settle(float seconds) => Angle = Maths.MoveToward(Angle, Rest, ReturnSpeed * seconds);

    /// <summary>Counts a stroke as the press is let go, and says whether it was a good one.</summary>
    public bool Release()
    {
        var good = Angle <= GoodFrom;
        Pressure = Math.Clamp(Pressure + (good ? Stroke : -Stroke), 0f, 1f);
        return good;
    }
}
