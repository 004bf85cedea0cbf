/*
 * Runs the catching game, one mango at a time. ZizorPickMango shows the ring, flies the parrot to
 * the fruit and lets it drop, while OnFrame watches whether Didu has reached the ring and whether
 * the fruit has come down to the basket. The two tests share the ring's visibility:
 * StepUnderTheMango hides it, and TestTheCatch takes a hidden ring to mean that Didu is in place.
 * A catch advances mangoIndex and starts the next round or, after the fifth, MangoFallOnDokander;
 * a miss goes through MangoMissed and begins again at SetupGame.
 */
namespace Lomia.Game.Episode08;

/// <summary>
/// Under the mango tree the parrot pecks one mango after another loose, and Didu runs with his basket to the ring where
/// each will land. A mango on the ground ends the game; the sixth falls on the shopkeeper, who catches the parrot.
/// </summary>
public sealed partial class MangoCollectGameE8 : StoryStep<EpisodeManager8>
{
    /// <summary>
    /// InTheBasketAt needs one socket for each of these, and mangoes needs one more fruit, for the
    /// shopkeeper.
    /// </summary>
    public const int Caught = 5;
    public const float Reach = 1.5f;

    /// <summary>How far under the fruit the basket is still in time: the fruit drops into it from this high.</summary>
    public const float InTheBasket = 0.5f;

    private const float FruitBelowStalk = 1.3f;
    private const float ShortOfTheMango = 0.25f;
    private const float ParrotPace = 1.5f;
    private const float MarkerHeight = 0.01f;
    private const float FallsFrom = 1.5f;
    private const float FallSeconds = 1.5f;
    private const float StepIn = 0.3f;
    /// <summary>
    /// How far from the landing point Didu stops, since he holds the basket out in front of him.
    /// </summary>
    private const float StandsShort = 0.75f;
    private const float Sway = 0.2f;
    private const float Bob = 0.1f;
    private const float SwaySeconds = 3f;
    private const float RingLarge = 0.75f;
    private const float RingSmall = 0.25f;
    private const float BasketAhead = 0.6f;
    private const float StormlessSway = 0.5f;
    private const float StickPushed = 0.5f;

    private static readonly Socket BasketInHand = new(new(0.03f, 0.503f, 0.261f), new(-132.48f, 114.36f, 12.88f));

    /// <summary>The four on the rim and the fifth on top.</summary>
    private static readonly Socket[] InTheBasketAt =
    [
        new(new(0f, 1.6f, -1.55f), new(0f, -90f, 45f)),
        new(new(-1.55f, 1.6f, 0f), new(0f, 0f, 45f)),
        new(new(0f, 1.6f, 1.55f), new(0f, 90f, 45f)),
        new(new(1.55f, 1.6f, 0f), new(0f, 180f, 45f)),
        new(new(0f, 2.3f, 0f)),
    ];

    public required Transform diduRightHand;
    public required Transform diduDalaPoint;
    public required List<Transform> mangoes;
    public required Transform fallenLocation;
    public required Transform circleMark;
    public required Transform brokenMango;
    public required Picture mangoDeadSprite;
    public required Transform dokanderRightHand;
    public required Transform[] diduHousePoints;
    public required Transform[] lomiaHousePoints;
    public required SpeechBubble bubbleSpeechZizaFever;
    public required CycleGamePuncture cycleGamePuncture;

    /// <summary>The thumb on the stick that walks Didu to the ring; shown until the stick is first pushed.</summary>
    public SceneObject? walkHint;

    /// <summary>
    /// Resting places by the same index as mangoes, taken once in OnStart before the sway begins.
    /// Resets, landings and the sway itself are all measured from them.
    /// </summary>
    public readonly List<Vector3> mangoBasePoints = [];
    public int mangoIndex;
    /// <summary>
    /// True from the peck until the fruit is caught, sinks below the basket or ends its fall.
    /// </summary>
    public bool isFalling;

    private MaterialManagerScript? materialManager;
    private Tween? fall;

    private Transform Didu => gameManager.didu;
    private Transform Basket => gameManager.mangoDala;
    private FreeRoamingController Roamer => field ??= Didu.Object.Get<FreeRoamingController>();
    private Transform Mango => mangoes[mangoIndex];
    private Transform Fruit => Mango.Children[0];

    /// <summary>
    /// Runs at the start and again after each lost game, so it undoes whatever a round may have
    /// left: tweens still going, the basket in Didu's hand, mangoes in the basket, a broken one on
    /// the ground.
    /// </summary>
    public void SetupGame()
    {
        lomia.LockInput();
        zizor.canWaveAnim = false;
        lomia.controller.Enabled = false;
        var parrot = zizor.Transform;
        parrot.KillTweens();
        parrot.SetParent(null);
        parrot.Show();
        parrot.Position = diduDalaPoint.Position + EpisodeManager8.ZizorBesideDidu;
        parrot.Forward = Vector3.Left;
        zizor.animator.SetBool("isFlying", true);

        Didu.KillTweens();
        Roamer.canJump = false;
        Roamer.controller.Enabled = false;
        Didu.PlaceAt(diduDalaPoint);
        Didu.Animator.Layer(1).Weight = 0f;
        Didu.Act("GoIdle");
        gameManager.diduFreeRoamCamera.TakeOver();
        gameManager.mangoCollectGameCamera.GiveBack();

        Basket.KillTweens();
        Basket.SetParent(null);
        Basket.Position = diduDalaPoint.Position + diduDalaPoint.Forward * BasketAhead;
        Basket.Rotation = diduDalaPoint.Rotation;

        for (var i = 0; i < mangoes.Count; i++)
        {
            var mango = mangoes[i];
            mango.KillTweens();
            mango.Children[0].KillTweens();
            // A caught mango hangs in the basket, so it is taken back under this object before its
            // place and rotation are restored.
            mango.SetParent(Transform);
            mango.Show();
            (mango.Position, mango.Rotation) = (mangoBasePoints[i], Quaternion.Identity);
            mango.Children[0].LocalRotation = Quaternion.Identity;
            mango.Children[1].Show();
            MangoIdleMotion(mango);
        }
        (mangoIndex, isFalling, fall) = (0, false, null);
        fallenLocation.Hide();
        brokenMango.Hide();
        StartRoutine(PickupDala());
    }

    protected override void OnStart()
    {
        materialManager = World.Find<MaterialManagerScript>();
        // Has to come before SetupGame, which reads a base point for every mango.
        mangoBasePoints.AddRange(mangoes.Select(mango => mango.Position));
        foreach (var material in materialManager.materials)
            material.SetFloat(Material.AnimSpeed, StormlessSway);
        SetupGame();
    }

    protected override void OnFrame()
    {
        var stick = gameManager.joystick;
        if (
            walkHint is { Active: true }
            && MathF.Max(MathF.Abs(stick.Horizontal), MathF.Abs(stick.Vertical)) > StickPushed
        )
            walkHint.Active = false;
        // Tested before the catch, so that reaching the ring in the very frame the fruit comes
        // down still counts. The ring is already up while the parrot flies, so Didu may be in
        // place before anything falls.
        if (fallenLocation.Object.Active && Vector3.Distance(Didu.Position, fallenLocation.Position) <= Reach)
            StepUnderTheMango();
        if (isFalling)
            TestTheCatch();
    }

    private void StepUnderTheMango()
    {
        circleMark.KillTweens();
        fallenLocation.Hide();
        walkHint?.Active = false;
        gameManager.joystick.JoystickReleased();
        gameManager.joystick.Object.Active = false;
        Roamer.controller.Enabled = false;
        // Roaming pauses so that it does not work against the step, and resumes when the step
        // ends; the stick and the character controller stay off until the catch.
        Roamer.Enabled = false;
        var marker = fallenLocation.Position.WithY(Didu.Position.Y);
        var toward = (marker - Didu.Position).Flat.Normalized;
        Didu.TurnToward(toward, StepIn);
        // He ends 0.75 from the marker on the side he came from. From 1.4 away he moves 0.65
        // forward; from 0.5 away the spot lies behind him and he moves back 0.25.
        Didu.MoveTo(marker - toward * StandsShort, StepIn).Linear().Then(() => Roamer.Enabled = true);
    }

    /// <summary>
    /// Compares the heights of fruit and basket. With the basket at 1.0, a fruit above 1.5 is left
    /// to fall. From 1.5 down it is caught if the ring is hidden; if not, Didu still has time until
    /// the fruit is below 1.0. After that it can no longer be caught, and its fall runs on to
    /// MangoMissed.
    /// </summary>
    private void TestTheCatch()
    {
        var (fruit, basket) = (Fruit.Position.Y, Basket.Position.Y);
        if (fruit > basket + InTheBasket)
            return;
        if (!fallenLocation.Object.Active)
        {
            isFalling = false;
            // Must come before mangoIndex is raised, because both the mango and its socket in the
            // basket are looked up by it.
            MangoParentToDala();
            Didu.KillTweens();
            audioManager.Play("MangoDrop");
            mangoIndex++;
            if (mangoIndex == Caught)
            {
                StartRoutine(MangoFallOnDokander());
                return;
            }
            gameManager.joystick.Object.Active = true;
            Roamer.controller.Enabled = true;
            // The step under the mango may have been cut short by KillTweens above, so roaming is
            // switched on here and not left to the end of that step.
            Roamer.Enabled = true;
            StartRoutine(ZizorPickMango());
        }
        else if (fruit < basket)
            isFalling = false;
    }

    private void MangoParentToDala()
    {
        // Ends the fall, whose completion would otherwise report this mango as missed.
        Mango.KillTweens();
        Basket.Hold(Mango, InTheBasketAt[mangoIndex]);
    }

    /// <summary>
    /// Each drift is measured from the base point and not from where the mango hangs now, so it
    /// stays within 0.2 sideways and 0.1 up or down however long it sways. It starts itself again
    /// after every 3 seconds, until the mango's tweens are killed.
    /// </summary>
    private void MangoIdleMotion(Transform mango)
    {
        var home = mangoBasePoints[mangoes.IndexOf(mango)];
        var drift = new Vector3(Random.Range(-Sway, Sway), Random.Range(-Bob, Bob), Random.Range(-Sway, Sway));
        mango.MoveTo(home + drift, SwaySeconds).Eased(Ease.InOutSine).Then(() => MangoIdleMotion(mango));
    }

    /// <summary>
    /// Shrinks the ring from 0.75 to 0.25 and back in one second, over and over until its tweens
    /// are killed.
    /// </summary>
    private void AnimateCircleMark() =>
        circleMark
            .ScaleTo(RingSmall, 0.5f)
            .Eased(Ease.InSine)
            .Then(() => circleMark.ScaleTo(RingLarge, 0.5f).Eased(Ease.OutSine).Then(AnimateCircleMark));

    private IEnumerator<Wait> PickupDala()
    {
        yield return Wait.Seconds(1f);
        Didu.Animator.Layer(1).Weight = 1f;
        Didu.Act("PickUpDala");
        gameManager.diduFreeRoamCamera.GiveBack();
        gameManager.mangoCollectGameCamera.TakeOver();
        // The basket joins the hand 0.7 seconds into the gesture, and the stick comes 0.8 seconds
        // later, so the player cannot walk Didu off while he is still lifting it.
        yield return Wait.Seconds(0.7f);
        diduRightHand.Hold(Basket, BasketInHand);
        yield return Wait.Seconds(0.8f);
        walkHint?.Active = true;
        gameManager.joystick.Object.Active = true;
        Roamer.controller.Enabled = true;
        Roamer.Enabled = true;
        StartRoutine(ZizorPickMango());
    }

    /// <summary>Where the parrot pecks a mango from, a little short of it at the fruit's height, and how long it flies.</summary>
    private (Vector3 To, Vector3 Heading, float Seconds) FlightTo(Vector3 stalk)
    {
        var parrot = zizor.Transform.Position;
        // Heading and distance leave height out. With the parrot above (0, 0) and a stalk at (3,
        // 5, 4) the heading is (0.6, 0, 0.8) and the target (2.85, 3.7, 3.8); the 4.75 units
        // between them at 1.5 a second take about 3.2 seconds.
        var heading = (stalk - parrot).Flat.Normalized;
        var to = new Vector3(
            stalk.X - ShortOfTheMango * heading.X,
            stalk.Y - FruitBelowStalk,
            stalk.Z - ShortOfTheMango * heading.Z
        );
        return (to, heading, Vector3.Distance(parrot.Flat, to.Flat) / ParrotPace);
    }

    private IEnumerator<Wait> ZizorPickMango()
    {
        yield return Wait.Seconds(0.5f);
        var stalk = mangoBasePoints[mangoIndex];
        var landing = new Vector3(stalk.X, MarkerHeight, stalk.Z);
        var (to, heading, seconds) = FlightTo(stalk);
        // The ring is shown before the parrot sets off, so the flight is part of the time Didu has
        // to get there.
        fallenLocation.Position = landing;
        fallenLocation.Show();
        // The last round may have stopped the ring in the middle of its pulse, so its size is set
        // afresh.
        circleMark.LocalScale = new(RingLarge);
        AnimateCircleMark();
        var parrot = zizor.Transform;
        parrot.TurnToward(heading, 0.5f);
        yield return parrot.MoveTo(to, seconds).Linear();
        isFalling = true;
        parrot.TurnToward((World.MainCamera.Transform.Position - parrot.Position).Flat, 0.5f);
        audioManager.Play("ZizorKak");
        var mango = Mango;
        mango.KillTweens();
        mango.Children[1].Hide();
        // The fall stops with the mango's origin at 1.51, since the fruit is reckoned to hang 1.3
        // below it and so ends about 0.2 above the ground.
        fall = mango.MoveTo(landing + Vector3.Up * FallsFrom, FallSeconds).Linear().Then(() => MangoMissed(mango));
    }

    /// <summary>The mango reached the ground: it breaks, and the game is lost.</summary>
    private void MangoMissed(Transform mango)
    {
        isFalling = false;
        circleMark.KillTweens();
        fallenLocation.Hide();
        walkHint?.Active = false;
        mango.Hide();
        // The origin is still well above the ground at the end of the fall, so the broken mango
        // takes only its X and Z and lies just over height zero.
        brokenMango.Position = mango.Position.WithY(0f) + Vector3.Up * MarkerHeight;
        brokenMango.Show();
        gameManager.joystick.JoystickReleased();
        gameManager.joystick.Object.Active = false;
        Roamer.controller.Enabled = false;
        audioManager.Play("MangoDrop");
        Fail(nameof(SetupGame), mangoDeadSprite);
    }
}
