/*
 * Runs the geese as a chain, one bite after another. SendNextGoose takes the next entry of
 * Attacks, AttackRajhas times the swim to Didu's walk, Bite leaps and tips him further over, and
 * AfterBite sends the next goose. The chain stops once canBalance is false, and PutGeeseBack
 * restores the starting places for a new try.
 */
namespace Lomia.Game.Episode03;

// The geese wait for Didu one after another, and leap up to nip him.
public sealed partial class ShakoBalanceGame
{
    private const float IdleReach = 5f;
    private const float BesideBridge = 0.5f;
    private const float AimSeconds = 0.5f;
    private const float LeapSeconds = 1.7f;
    private const float ScaredWithin = 1.5f;

    /// <summary>Who bites, and how far past which point of the bridge.</summary>
    private static readonly (int Goose, int Point, float Past)[] Attacks =
    [
        (0, 2, -2f),
        (1, 3, -5f),
        (1, 3, 5f),
        (2, 4, -5f),
        (2, 4, 5f),
        (3, 5, 1f),
    ];

    public required List<Transform> rajhasList;

    /// <summary>
    /// Filled in OnStart in the order of rajhasList, because PutGeeseBack pairs the two lists by
    /// position.
    /// </summary>
    private List<(Vector3 Position, Vector3 Direction)> rajhasPlaces = [];

    public int attackCount { get; private set; }

    /// <summary>The goose on its way to bite, or the next to go; -1 before the first and after the last.</summary>
    public int Biter { get; private set; } = -1;

    private static void RajhasIdleMovement(Transform goose) => goose.SwimToAndFro(goose.Forward * IdleReach);

    private void SendNextGoose()
    {
        if (!canBalance || attackCount == Attacks.Length)
            return;
        var (goose, point, past) = Attacks[attackCount++];
        Biter = goose;
        AttackRajhas(rajhasList[goose], shakoPoints[point].Position + shakoPoints[point].Forward * past);
    }

    private void AttackRajhas(Transform goose, Vector3 attackPoint)
    {
        var below = attackPoint.WithY(goose.Position.Y);
        var side = Vector3.Dot(goose.Position - below, Sideways) < 0f ? -Sideways : Sideways;
        // The goose has to arrive AimSeconds before Didu, to have time to turn. With walkSpeed 1
        // and 5 metres to go, it swims for 4.5 seconds; within half a metre the time is held at 0.
        var seconds = MathF.Max(0f, Vector3.Distance(didu.Position, attackPoint) / walkSpeed - AimSeconds);
        goose.SwimTo(below + side * BesideBridge, seconds).Then(() => Bite(goose, attackPoint));
    }

    private void Bite(Transform goose, Vector3 attackPoint)
    {
        if (!canBalance)
            return;
        goose.KillTweens();
        // The tip comes as the turn ends, about when Didu reaches the point, and sets him drifting
        // to the side he already leans to.
        goose.TurnTo(attackPoint, AimSeconds).Then(TipFurther);
        audioManager.Play("SwanJump");
        goose.Body.Act("Bite");
        goose
            .Body.JumpLocalTo(Vector3.Zero, attackPoint.Y - goose.Position.Y - 0.2f, LeapSeconds)
            .Then(() => AfterBite(goose));
    }

    private void AfterBite(Transform goose)
    {
        Biter = attackCount < Attacks.Length ? Attacks[attackCount].Goose : -1;
        if (attackCount < Attacks.Length && rajhasList[Attacks[attackCount].Goose] == goose)
        {
            // It faces the bridge from half a metre off, so one metre forward brings it out as far
            // on the other side, from where AttackRajhas sends it to its second bite.
            goose.SwimTo(goose.Position + goose.Forward * 2f * BesideBridge, 1.5f).Then(SendNextGoose);
            return;
        }
        RajhasIdleMovement(goose);
        SendNextGoose();
    }

    private void ScareGooseNear(Vector3 fallPoint)
    {
        if (rajhasList.Find(each => each.Position.FlatDistanceTo(fallPoint) <= ScaredWithin) is { } goose)
            goose.SwimTo(goose.Position - goose.Forward * 2f, 0.8f, turnSeconds: 0.3f);
    }

    private void PutGeeseBack()
    {
        Biter = -1;
        foreach (var (goose, place) in rajhasList.Zip(rajhasPlaces))
        {
            // The leap moves the Body and the swim moves the goose, so both must be stopped before
            // they are placed.
            goose.KillTweens();
            goose.Body.KillTweens();
            (goose.Position, goose.Forward, goose.Body.LocalPosition) = (place.Position, place.Direction, Vector3.Zero);
        }
    }
}
