namespace Lomia.Game.Episode01;

// A stone's life: Ziva throws it, the parrot may catch it and throw it on, and it lands.
public sealed partial class DiduFishingGame
{
    private const float ZivaLine = 5f;
    private const float ZivaSinks = 2.5f;
    private const float CatchableFrom = 0.4f;
    private const float CatchableUntil = 0.7f;
    private const float SpinPerSecond = 300f;
    private const float HoldingRise = 0.25f;
    private const float LongestHold = 3f;
    private const float HitWithin = 0.5f;

    /// <summary>The height of Ziva's middle over his feet, where the drag hint's arrow ends.</summary>
    public const float ZivasMiddle = 1.6f;

    /// <summary>The stone's child that rings it faintly while Ziva's stone flies towards the moment it can be caught.</summary>
    public const string ComingRing = "Coming";

    /// <summary>
    /// A stone thrown at Ziva is drawn dropping this far to his side, onto the ground, never onto his head: a child sees
    /// him startled, not struck. From this share of its flight on it swerves there.
    /// </summary>
    private const float Beside = 1.1f;
    private const float SwervesFrom = 0.4f;

    public required Template stoneTemplates;
    public required Template glowCircleTemplates;
    public required Template hitTemplate;
    public required Transform ziva;
    public required Transform zivaBasePoint;
    public required Image stoneDragMarker;
    public required TapTutorialScript tapTutorial;
    public required SwipeTutorialScript swipeTutorial;
    public required AudioSource zivaHurt3DSound;
    public required AudioSource zivaSmile3DSound;

    private Transform? stone;
    private Vector3? usualSweep;
    private SceneObject? glowCircle;
    private Flight flight;
    private float flown;
    private bool stoneWillUpdate;
    private bool isZivaThrowStone;
    private bool catchKept;
    private int stoneThrowCount;
    private int hitScoreCount;

    public void ZizorGotoCatchStone() => StartRoutine(CatchStone(stone!));

    /// <summary>
    /// A press on the faint ring of a stone still on its way: kept, and made as the stone comes within the parrot's
    /// reach, as a child who clicks the ring she sees expects.
    /// </summary>
    public void KeepCatch() => catchKept = isZivaThrowStone && stoneWillUpdate && flown <= CatchableFrom;

    /// <summary>A press on the parrot's stone that did not drag: the drag hint comes up again, from the stone towards Ziva.</summary>
    public void RemindToDrag()
    {
        if (stone.Exists() && stone.Parent == zizor.Transform && !swipeTutorial.Object.Active)
            ShowDragHint(stone);
    }

    /// <summary>The parrot lets go of the stone; the direction is that of the swipe on the screen.</summary>
    public void ZizorThrowStone(Vector2 direction)
    {
        StopRoutine(nameof(ZizorDropStone));
        swipeTutorial.Hide();
        glowCircle?.Destroy();
        stoneDragMarker.Object.Active = isZivaThrowStone = false;
        zizor.animator.SetBool("FlyingObject", false);
        switch (MathF.Atan2(direction.Y, direction.X) * Maths.ToDegrees)
        {
            case >= -120f and <= -60f:
                zizor.animator.SetBool("isFlying", true);
                StoneThrow(new(stone!.Position, stone.Position.WithY(WaterLevel), Height: 0f, Speed: 8f));
                break;
            case > -60f and <= -15f:
                StartRoutine(ZizorGotoTreeBrunch(ziva.Position + ziva.Up * 2f));
                break;
            case > -15f and <= 90f:
                StartRoutine(ZizorGotoTreeBrunch(ziva.Position - ziva.Forward * 6f));
                break;
            default:
                zizor.Transform.Forward = Vector3.Left;
                StartRoutine(ZizorGotoTreeBrunch(diduFishingPoint.Position + new Vector3(-4f, 0f, 5f)));
                break;
        }
    }

    protected override void OnFrame()
    {
        if (!stone.Exists())
            return;
        if (stoneWillUpdate)
            FlyOn(stone);
        else if (stone.Parent == zizor.Transform && !stoneDragMarker.Object.Active)
            zizor.Transform.Position += Vector3.Up * HoldingRise * Clock.FrameTime;
        if (glowCircle.Exists())
            glowCircle.Transform.Position = stone.Position;
    }

    private void ZivaRandomAppear()
    {
        if (stoneThrowCount == Stones)
            GamePlayEnd(success: true);
        else
            StartRoutine(ZivaStoneThrow());
    }

    private void ZivaHideIntoBush() => ziva.MoveTo(Axis.Y, zivaBasePoint.Position.Y - ZivaSinks, 0.5f);

    private IEnumerator<Wait> ZivaStoneThrow()
    {
        var spot = zivaBasePoint.Position + zivaBasePoint.Right * Random.Range(0f, ZivaLine);
        ziva.Position = spot.WithY(ziva.Position.Y);
        yield return ziva.MoveTo(spot, 0.5f);
        ZivaSays(zivaSmile3DSound);
        yield return Wait.Seconds(0.5f);
        ziva.Act("Throw");
        yield return Wait.Seconds(0.5f);

        isZivaThrowStone = true;
        stoneThrowCount++;
        var target = diduFishingPoint.ToWorld(new(-1f, 0f, 2f)).WithY(WaterLevel);
        StoneThrow(new(ziva.Position + ziva.Right * 0.5f + ziva.Up * 2.3f, target, Height: 5f, Speed: 7f));
        audioManager.Play("ZizorThrow");
    }

    private void StoneThrow(Flight path)
    {
        stone = stone.Exists() ? stone : Scene.Spawn(stoneTemplates);
        stone.PutDown();
        (stone.Position, flight, flown, stoneWillUpdate, catchKept) = (path.Source, path, 0f, true, false);
    }

    private void FlyOn(Transform flying)
    {
        flown = MathF.Min(1f, flown + Clock.FrameTime * flight.Speed / Vector3.Distance(flight.Source, flight.Target));
        flying.Position =
            Vector3.Lerp(flight.Source, flight.Target, flown) + Vector3.Up * flight.Height * float.SinPi(flown);
        flying.Rotate(new(0f, 0f, SpinPerSecond * Clock.FrameTime));
        DrawBeside(flying);
        if (flying.Find(ComingRing) is { } coming)
            coming.Object.Active = isZivaThrowStone && flown <= CatchableFrom;

        if (flown > CatchableUntil)
            glowCircle?.Destroy();
        else if (isZivaThrowStone && flown > CatchableFrom && !glowCircle.Exists())
            OfferCatch(flying.Position);
        if (flown == 1f)
            Land(flying.Object, flight.Target);
    }

    private void DrawBeside(Transform flying)
    {
        var rock = flying.Find("Rock");
        if (rock is null)
            return;
        rock.LocalPosition = Vector3.Zero;
        if (isZivaThrowStone || flight.Target.FlatDistanceTo(ziva.Position) >= HitWithin)
            return;
        var ground = BesideZiva(flight.Source);
        var swerve = Maths.SmoothStep(SwervesFrom, 1f, flown);
        rock.Position += (ground - flight.Target) * swerve;
    }

    /// <summary>On the ground at his side that a stone comes from, so that it never crosses in front of his face.</summary>
    private Vector3 BesideZiva(Vector3 from)
    {
        var side = Vector3.Dot(from - ziva.Position, ziva.Right) < 0f ? -ziva.Right : ziva.Right;
        return ziva.Position.WithY(zivaBasePoint.Position.Y) + side.Flat.Normalized * Beside;
    }

    private void OfferCatch(Vector3 point)
    {
        glowCircle = Scene.Spawn(glowCircleTemplates);
        var touch = glowCircle.Get<StoneGlowTouchEvent>();
        touch.fishingGame = this;
        if (catchKept && !isTutorial)
        {
            catchKept = false;
            touch.Catch();
            return;
        }
        if (!isTutorial)
            return;
        stoneWillUpdate = false;
        tapTutorial.ShowAt(point + Vector3.Down * 0.5f);
    }

    private void Land(SceneObject landed, Vector3 point)
    {
        stoneWillUpdate = false;
        landed.Destroy();
        if (point.Y == WaterLevel)
        {
            Splash(point, "StoneDropWater");
            GamePlayEnd(success: false);
            return;
        }
        // Every stone before this one was kept out of the water too, or the game would have ended.
        stoneTally?.Count(stoneThrowCount);
        if (point.FlatDistanceTo(ziva.Position) < HitWithin)
        {
            hitScoreCount++;
            // Where the stone is seen to drop, beside him.
            Scene.Spawn(hitTemplate, BesideZiva(flight.Source) + Vector3.Up * 0.3f, Quaternion.Identity);
            ziva.Act("Hurt");
            ZivaSays(zivaHurt3DSound);
            Schedule(ZivaHideIntoBush, 0.75f);
        }
        else
            ZivaHideIntoBush();
    }

    private IEnumerator<Wait> CatchStone(Transform caught)
    {
        var parrot = zizor.Transform;
        stoneWillUpdate = zizor.Enabled = false;
        tapTutorial.Hide();
        parrot.LookAt(caught.Position);
        parrot.Rotate(new(35f, 0f, 0f));
        parrot.Act("Dive");
        yield return parrot.MoveTo(caught.Position, 0.5f).Linear();

        parrot.Forward = Vector3.Right;
        parrot.SetBool("FlyingObject", true);
        glowCircle!.Get<StoneGlowTouchEvent>().StoneCanDrag();
        if (isTutorial)
            ShowDragHint(caught);
        else
            StartRoutine(ZizorDropStone(caught));
    }

    private IEnumerator<Wait> ZizorDropStone(Transform held)
    {
        held.SetParent(zizor.Transform);
        yield return Wait.Seconds(LongestHold);
        ZizorThrowStone(-Vector2.UnitY);
    }

    private IEnumerator<Wait> ZizorGotoTreeBrunch(Vector3 target)
    {
        isTutorial = false;
        FinishTutorial(TutorialKey);
        zizor.Transform.Act("Throw");
        yield return Wait.Seconds(0.3f);
        StoneThrow(new(stone!.Position, target, Height: 1.5f, Speed: 14f));
        audioManager.Play("ZizorThrow");
        zizor.Enabled = true;
        yield return FlyZizor(zizorSitPoint);
        ZivaRandomAppear();
    }

    /// <summary>The drag hint from the stone in the parrot's claws; it sweeps onto Ziva whenever a drag that way throws at him.</summary>
    private void ShowDragHint(Transform held)
    {
        usualSweep ??= swipeTutorial.swipeDestination;
        var (camera, from) = (World.MainCamera, held.Position + (Vector3.Down + Vector3.Right) * 0.7f);
        var way = (camera.WorldToScreen(ziva.Position + ziva.Up * ZivasMiddle) - camera.WorldToScreen(from)).XY;
        swipeTutorial.swipeDestination = MathF.Atan2(way.Y, way.X) * Maths.ToDegrees is > -55f and < -20f
            ? new(way / swipeTutorial.Transform.Scale.XY, 0f)
            : usualSweep.Value;
        swipeTutorial.ShowAt(from);
    }

    private void ZivaSays(AudioSource voice)
    {
        voice.Transform.Position = ziva.Position;
        voice.Play();
    }

    /// <summary>An arc that rises by its height above the straight line, along which it has its speed.</summary>
    private readonly record struct Flight(Vector3 Source, Vector3 Target, float Height, float Speed);
}
