using Lomia.Game.Episode01;

namespace Lomia.Pilot.Episode01;

/// <summary>
/// Chases the hen as a child does who sees only the screen, and sees it late: she holds the arrow keys toward where the
/// hen was a moment ago, goes for the basket once it calls her, and clicks the hen once its sign asks for it. She knows
/// nothing of where the hen means to run.
/// </summary>
public sealed class HenChase(Player player, float lag = HenChase.Lag)
{
    public const float Lag = 0.45f;

    /// <summary>Nearer than this on the screen, as a share of its height, to what she runs at, she lets go of the keys.</summary>
    private const float Arrived = 0.04f;

    /// <summary>She looks at the middle of a body, not at its feet.</summary>
    private const float HenMiddle = 0.4f;
    private const float HerMiddle = 0.6f;

    /// <summary>Held against something this long without getting anywhere, she tries going round it for a while.</summary>
    private const double StuckSeconds = 0.6;
    private const float Budged = 0.3f;
    private const double RoundSeconds = 0.7;

    private readonly ChickenChaseGame game = player.Find<ChickenChaseGame>();
    private (double At, Vector3 Place) lastMoved;
    private double roundUntil;
    private long headedIn;
    private float roundSide = 1f;
    private readonly Queue<Sight> seen = [];
    private Sight last;

    /// <summary>Game seconds from the start of the chase to the hen's first exhaustion; null until then.</summary>
    public double? TiredAfter { get; private set; }

    /// <summary>Game seconds from the start of the chase to the catch; null until then.</summary>
    public double? CaughtAfter { get; private set; }

    private ChickenController Hen => game.chicken;

    /// <summary>From wherever she is, into the yard and on until the hen is under the basket.</summary>
    public void Play(float seconds)
    {
        var clock = player.World.Clock;
        player.Until("the yard", () => Hen.IsOn, 60f, player.FollowArrow);
        var start = clock.Time;
        player.Until(
            "the hen under the basket",
            () => !game.Object.IsActiveInScene,
            seconds,
            () =>
            {
                TiredAfter ??= Hen.isChickenTired ? clock.Time - start : null;
                Act();
            }
        );
        CaughtAfter = clock.Time - start;
    }

    private void Act()
    {
        var now = player.World.Clock.Time;
        seen.Enqueue(
            new(
                now,
                OnScreen(player.Lomia.Transform.Position + Vector3.Up * HerMiddle),
                OnScreen(Hen.Transform.Position + Vector3.Up * HenMiddle),
                OnScreen(game.jhapi.Position),
                game.jhapiLocationMarker.IsActiveInScene || game.jhapiTapMarker.IsActiveInScene,
                game.jhapiTapMarker.IsActiveInScene,
                Hen.tapMarker.IsActiveInScene
            )
        );
        while (seen.TryPeek(out var early) && early.At <= now - lag)
            last = seen.Dequeue();
        if (last.At == 0.0 || player.Lomia.willGotoCertainPoint)
            return;

        if (!Hen.IsOn)
            player.FollowArrow();
        else if (player.Lomia.equipedObject)
        {
            if (last.HenAsks)
                player.Click(Hen.Object);
            else
                Head(last.Hen);
        }
        else if (last.BasketAsks)
            player.Click(game.jhapi.Object);
        else if (last.BasketCalls)
            Head(last.Basket);
        else
            Head(last.Hen);
    }

    /// <summary>The keys toward a point of the screen: right for right, up for up, as she saw herself there.</summary>
    private void Head(Vector2 point)
    {
        var (now, here, way) = (player.World.Clock.Time, player.Lomia.Transform.Position, point - last.Her);
        // Time spent standing to lift the basket, or to click, is no time spent stuck.
        if (here.FlatDistanceTo(lastMoved.Place) > Budged || player.World.Clock.Frame > headedIn + 1)
            lastMoved = (now, here);
        headedIn = player.World.Clock.Frame;
        if (way.Length() <= Arrived * player.World.ScreenSize.Y)
        {
            lastMoved = (now, here);
            return;
        }
        if (now - lastMoved.At > StuckSeconds && now > roundUntil)
            (roundUntil, roundSide, lastMoved) = (now + RoundSeconds, -roundSide, (now, here));
        player.Steer(now < roundUntil ? way + new Vector2(-way.Y, way.X) * roundSide * 1.5f : way);
    }

    private Vector2 OnScreen(Vector3 place) => player.World.MainCamera.WorldToScreen(place).XY;

    private readonly record struct Sight(
        double At,
        Vector2 Her,
        Vector2 Hen,
        Vector2 Basket,
        bool BasketCalls,
        bool BasketAsks,
        bool HenAsks
    );
}
