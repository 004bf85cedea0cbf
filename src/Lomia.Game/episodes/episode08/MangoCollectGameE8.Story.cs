/*
 * Plays the scenes that follow the fifth catch, as routines that hand over to one another.
 * MangoFallOnDokander drops the sixth mango while DiduLooksUp runs beside it, then
 * DokanderCatchZizor takes the parrot and cuts to Didu's run home. DiduKeepMango sets the basket
 * down and sends Lomia for her bag, and LomiaGetBag ends by setting up cycleGamePuncture.
 * mangoIndex stays at 5 throughout, so Mango is the sixth fruit, and isFalling stays false, so the
 * catch is not tested.
 */
namespace Lomia.Game.Episode08;

// The sixth mango, the shopkeeper who catches the parrot, and the basket carried home.
public sealed partial class MangoCollectGameE8
{
    private const float OnHisHead = 4.3f;
    private const float Bounces = 2f;
    private const float DiduRuns = 5f;
    private const float DiduFlees = 8f;
    private const float DiduTurns = 0.3f;
    private const float BasketDown = 0.7f;
    private static readonly Vector3 ParrotInHisHand = new(-1.43f, 2.165f, 0.054f);
    private static readonly Vector3 BesideTheFall = new(0.6f, 0f, 0f);
    private static readonly Vector3 HeldHigh = new(0f, 0.5f, 0f);

    private Transform Dokander => gameManager.dokander;

    private IEnumerator<Wait> MangoFallOnDokander()
    {
        gameManager.joystick.JoystickReleased();
        gameManager.joystick.Object.Active = false;
        Roamer.controller.Enabled = false;
        StartRoutine(DiduLooksUp());
        yield return Wait.Seconds(0.5f);
        // mangoIndex is 5 here, so both mango lists need at least six entries.
        var stalk = mangoBasePoints[mangoIndex];
        var under = new Vector3(stalk.X, 0f, stalk.Z);
        var (to, heading, seconds) = FlightTo(stalk);
        audioManager.Play("Walk", loop: true);
        Dokander.SetMoving(true);
        // He walks half a second longer than the parrot flies, which is just the time the mango
        // then takes to drop: for a flight of 2 seconds he walks 2.5 and arrives as it reaches his
        // head.
        Dokander.MoveTo(under + BesideTheFall, seconds + 0.5f).Linear();
        var parrot = zizor.Transform;
        parrot.TurnToward(heading, 0.5f);
        yield return parrot.MoveTo(to, seconds).Linear();
        audioManager.Play("ZizorKak");
        var mango = Mango;
        // Ends the idle sway, which would otherwise pull the mango back towards its stalk during
        // the drop.
        mango.KillTweens();
        mango.Children[1].Hide();
        yield return mango.MoveTo(under + Vector3.Up * OnHisHead, 0.5f).Linear();
        audioManager.Play("MangoDrop");
        var rolled = new Vector3(under.X - 2f, 1.4f, under.Z);
        mango.Children[0].RotateLocalTo(new Vector3(0f, 0f, 90f), 1f);
        mango.JumpTo(rolled, Bounces, 1f).Linear().Then(() => audioManager.Play("MangoDrop"));
        audioManager.Stop("Walk");
        Dokander.SetMoving(false);
        Dokander.Act("Hurt");
        gameManager.mangoCollectGameCamera.GiveBack();
        gameManager.dokanderCatchZizorCamera.TakeOver();
        StartRoutine(DokanderCatchZizor());
    }

    /// <summary>Didu turns to the shopkeeper as the mango falls on him, and runs off a little while later.</summary>
    private IEnumerator<Wait> DiduLooksUp()
    {
        yield return Wait.Seconds(1f);
        // The roaming controller is off from here, so that it does not work against the turns and
        // the run that are tweened below.
        Roamer.Enabled = false;
        yield return DiduTurnsTo(Vector3.Right);
        yield return Wait.Seconds(3f);
        yield return DiduTurnsTo(Vector3.Left);
        Didu.SetMoving(true);
        audioManager.Play("Run", loop: true);
        // A tween takes seconds, not a pace: 8 units at 5 a second give 1.6 seconds.
        yield return Didu.MoveTo(Didu.Position + Vector3.Left * DiduFlees, DiduFlees / DiduRuns).Linear();
        Didu.SetMoving(false);
        audioManager.Stop("Run");
    }

    /// <summary>
    /// Plays the running legs and sound only for the 0.3 seconds of the turn; the caller yields the
    /// result to wait for its end.
    /// </summary>
    private Wait DiduTurnsTo(Vector3 direction)
    {
        Didu.SetMoving(true);
        audioManager.Play("Run", loop: true);
        return Didu.TurnToward(direction, DiduTurns)
            .Then(() =>
            {
                Didu.SetMoving(false);
                audioManager.Stop("Run");
            });
    }

    private IEnumerator<Wait> DokanderCatchZizor()
    {
        yield return Wait.Seconds(1f);
        var parrot = zizor.Transform;
        parrot.TurnToward(Vector3.Left, 0.5f);
        // The flight lasts 2 seconds and is not yielded. The waits of 1.5 and 0.5 seconds below
        // add up to it, so the catching gesture begins half a second before the parrot reaches the
        // hand.
        parrot.MoveTo(Dokander.Position + ParrotInHisHand, 2f).Linear();
        yield return Wait.Seconds(1.5f);
        Dokander.Act("CatchZizor");
        yield return Wait.Seconds(0.5f);
        // Any rest of the flight is ended before the parrot is hung on the hand, or the tween
        // would go on moving it there.
        parrot.KillTweens();
        parrot.SetParent(dokanderRightHand);
        audioManager.Play("ZizorKak");
        yield return Wait.Seconds(1f);
        audioManager.Play("ZizorKak");
        yield return Wait.Seconds(0.5f);
        // The run begins inside the cut and is waited for after it, so it is kept out here. The
        // null-forgiving yield relies on Cut having called its action by the time it ends.
        Tween? run = null;
        yield return Cut(() =>
        {
            gameManager.dokanderCatchZizorCamera.GiveBack();
            gameManager.diduFreeRoamCamera.TakeOver();
            Dokander.Hide();
            parrot.SetParent(null);
            parrot.Hide();
            lomia.SetExpression(LomiaController.LomiaExpression.Sad);
            Didu.SetFace(0, 0f);
            materialManager?.ResetMaterials();
            // Didu may still be running away in DiduLooksUp; that tween must end before he is put
            // at the first house point.
            Didu.KillTweens();
            Didu.Position = diduHousePoints[0].Position;
            Didu.Forward = (diduHousePoints[1].Position - Didu.Position).Flat;
            audioManager.Play("Run", loop: true);
            Didu.SetMoving(true);
            run = Didu.GlideTo(diduHousePoints[1].Position, DiduRuns);
        });
        yield return run!;
        gameManager.diduFreeRoamCamera.GiveBack();
        gameManager.lomiaHouseCamera.TakeOver();
        // Points 0 and 1 served the run in the cut, so the path goes on from the third. Each
        // target takes Didu's own height, so that points set higher or lower do not lift or sink
        // him.
        foreach (var point in diduHousePoints[2..])
        {
            Didu.TurnTo(point.Position);
            yield return Didu.GlideTo(point.Position.WithY(Didu.Position.Y), DiduRuns);
        }
        audioManager.Stop("Run");
        Didu.SetMoving(false);
        Didu.Act("PutDownDala");
        yield return Wait.For(DiduKeepMango());
    }

    private IEnumerator<Wait> DiduKeepMango()
    {
        yield return Wait.Seconds(0.7f);
        Basket.SetParent(null);
        Basket.Position = Didu.Position + Didu.Forward * BasketDown;
        Basket.Rotation = Quaternion.Identity;
        yield return Wait.Seconds(0.6f);
        audioManager.Play("Run", loop: true);
        // Layer 1 was given full weight when he picked the basket up; with the basket down it goes
        // back to zero.
        Didu.Animator.Layer(1).Weight = 0f;
        Didu.SetMoving(true);
        Didu.TurnTo(lomia.Transform.Position, 0.5f)
            .Then(() =>
            {
                audioManager.Stop("Run");
                Didu.SetMoving(false);
            });
        yield return Wait.Seconds(0.5f);
        Score(0, Basket.Position + HeldHigh);
        yield return Wait.Seconds(1f);
        bubbleSpeechZizaFever.Show();
        yield return Wait.Seconds(2.5f);
        lomia.Transform.Act("SayYes");
        yield return Wait.Seconds(2.5f);
        yield return bubbleSpeechZizaFever.Hide();
        gameManager.lomiaHouseCamera.GiveBack();
        // Lomia's own camera and controller are needed again, since she walks from here on.
        gameManager.lomiaRegularCamera.Priority = CameraPriorities.Following;
        lomia.controller.Enabled = true;
        yield return WalkLomia(lomiaHousePoints[0].Position);
        yield return WalkLomia(lomiaHousePoints[1]);
        lomia.Transform.Act("GetBag");
        yield return Wait.For(LomiaGetBag());
    }

    private IEnumerator<Wait> LomiaGetBag()
    {
        // The worn bag appears and the lying one vanishes at the same moment, 0.6 seconds into the
        // gesture; she walks off after 2.5 seconds in all.
        yield return Wait.Seconds(0.6f);
        lomia.Transform.Part("Lomia_Bag").Show();
        gameManager.schoolBag.Hide();
        yield return Wait.Seconds(1.9f);
        yield return WalkLomia(lomiaHousePoints[2].Position);
        yield return WalkLomia(lomiaHousePoints[3].Position);
        yield return WalkLomia(lomiaHousePoints[4]);
        cycleGamePuncture.SetupGame();
        Object.Active = false;
    }
}
