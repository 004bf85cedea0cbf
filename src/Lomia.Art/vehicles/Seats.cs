/*
 * Fixes each seat in its vehicle's own space, taking saddles from the shared models in Vehicles
 * and measuring the other seats from the model's constants. Riding turns these records into clips
 * through CyclistClips and PassengerClips.
 */
namespace Lomia.Art;

/// <summary>Every place where someone can sit on a vehicle.</summary>
public static class Seats
{
    /// <summary>
    /// The copy adds the angle that the bicycle's own swerve clips use, so that rider and cycle
    /// bank together; the model's saddle is left as it was.
    /// </summary>
    public static readonly Saddle Bicycle = Vehicles.Roadster.Saddle with { Lean = Vehicles.BicycleLean };
    public static readonly PassengerSeat Carrier = new(Art.Bicycle.Carrier)
    {
        Lean = Vehicles.BicycleLean,
        IsPillion = true,
    };

    public static readonly Saddle Van = Vehicles.Flatbed.Saddle;
    /// <summary>
    /// Headings of -90 and 90 face outward from the two long sides.
    /// </summary>
    public static readonly PassengerSeat VanLeft = new(new(-0.86f, CycleVan.Deck, -2.7f), -90f);
    public static readonly PassengerSeat VanLeftFront = new(new(-0.86f, CycleVan.Deck, -1.4f), -90f);
    public static readonly PassengerSeat VanRight = new(new(0.86f, CycleVan.Deck, -2.7f), 90f);
    public static readonly PassengerSeat VanRightFront = new(new(0.86f, CycleVan.Deck, -1.4f), 90f);
    public static readonly PassengerSeat VanBack = new(new(0f, CycleVan.Deck, -3.25f), 180f);

    public static readonly Saddle Rickshaw = Vehicles.Hooded.Saddle;
    public static readonly PassengerSeat RickshawLeft = new(Art.Rickshaw.Seat + new Vector3(-0.46f, 0f, 0.24f));
    public static readonly PassengerSeat RickshawRight = new(Art.Rickshaw.Seat + new Vector3(0.38f, 0f, 0.14f));

    /// <summary>Close to the right side, so that a child's paddle reaches the water.</summary>
    public static readonly PassengerSeat BoatStern = new(new(0.48f, CountryBoat.Thwart, -CountryBoat.ThwartReach))
    {
        Floor = CountryBoat.Floor,
    };
    /// <summary>
    /// Turned by 180 degrees to face the stern seat.
    /// </summary>
    public static readonly PassengerSeat BoatBow = new(new(0f, CountryBoat.Thwart, CountryBoat.ThwartReach), 180f)
    {
        Floor = CountryBoat.Floor,
    };
}
