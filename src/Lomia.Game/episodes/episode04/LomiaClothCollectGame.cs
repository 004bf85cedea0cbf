namespace Lomia.Game.Episode04;

/// <summary>Crows keep landing on the clean cloth on the line; Lomia shoos each away before it soils it, then takes the cloth down.</summary>
public sealed class LomiaClothCollectGame : StoryStep<EpisodeManager4>
{
    public const string TutorialKey = "ClothGameTutorial_E4";
    public const int ReturningLandings = 6;

    /// <summary>The tap hint's ring is on the crow's body, where a click shoos it.</summary>
    private static readonly Vector3 CrowsMiddle = Vector3.Up * 0.2f;
    private const float CrowSpeed = 5f;
    private const float Landing = 0.3f;

    /// <summary>How far along the line from the cloth's middle its tap hint's ring sits, still on the cloth.</summary>
    public const float ClothHintAside = 0.85f;

    public required Transform[] crowGroup;
    public required Transform[] crowTreePoints;
    public required Transform[] crowSitPoints;
    public required Transform[] crowFlyAwayPoints;
    public required Transform crowPoop;
    public required Transform whiteCloth;
    public required Transform basePoint;
    public required Transform zizorSitPoint;
    public required Transform takeClothPoint;
    public required SceneObject hangingClothCollider;
    public required SceneObject clothTapCollider;
    public required TapTutorialScript tapTutorial;
    public required Picture crowPoopDeadSprite;

    /// <summary>A mark for each landing of the play, which turns to a star as she shoos that crow.</summary>
    public required CatchTally crowTally;

    public List<int> crowIndexSet = [];
    public int crowIndex;
    public int crowSitCount;
    public bool isTutorial;

    private Transform Crow => crowGroup[crowIndex];

    /// <summary>Landings in a play: the first ones send the crows back to their trees, then each leaves for good.</summary>
    public int Landings => ReturningLandings + crowGroup.Length;

    /// <summary>The spot on the cloth where a crow lands: crows 1 to 3 have spots of their own, the others share the first.</summary>
    public static int SpotOf(int crow, bool second) =>
        crow switch
        {
            1 => second ? 2 : 1,
            2 => second ? 4 : 3,
            3 => 5,
            _ => 0,
        };

    /// <summary>The list position of the next crow: never the one that landed last while another is left.</summary>
    public static int NextPosition(IReadOnlyList<int> crows, int last, int drawn) =>
        crows[drawn] == last ? (drawn + 1) % crows.Count : drawn;

    public void SetupGame()
    {
        crowIndexSet.Clear();
        for (var i = 0; i < crowGroup.Length; i++)
        {
            var crow = crowGroup[i];
            crow.KillTweens();
            crow.SetBool("isFlying", false);
            crow.Show();
            crow.PlaceAt(crowTreePoints[i]);
            crow.Object.Get<Collider>().Enabled = false;
            crowIndexSet.Add(i);
        }
        (crowIndex, crowSitCount) = (0, 0);
        crowPoop.KillTweens();
        crowPoop.Hide();
        crowTally.Hide();
        hangingClothCollider.Active = true;
        Entrance.Enabled = true;
        gameManager.currentRespawnPointIndex = 3;
        goArrowHelper.PointAt(gameManager.targetLocClothGame);
        gameManager.lomiaClothGameCamera.GiveBack();
        zizor.canWaveAnim = true;
    }

    public void TapDownCrow()
    {
        StopRoutine(nameof(CrowPoopOnCloth));
        var crow = Crow;
        if (!crow.Object.Get<Collider>().Enabled)
            return;
        crow.Object.Get<Collider>().Enabled = false;
        if (isTutorial)
        {
            isTutorial = false;
            tapTutorial.Hide();
            FinishTutorial(TutorialKey);
        }
        StartRoutine(Shoo(crowIndex));
    }

    public void TapDownCloth()
    {
        clothTapCollider.Active = false;
        tapTutorial.Hide();
        crowTally.Hide();
        StartRoutine(LomiaTakeCloth());
    }

    protected override void OnStart()
    {
        isTutorial = NeedsTutorial(TutorialKey);
        SetupGame();
    }

    protected override void OnLomiaEnter()
    {
        hangingClothCollider.Active = Entrance.Enabled = goArrowHelper.animationEnabled = false;
        gameManager.targetLocClothGame.Hide();
        gameManager.lomiaClothGameCamera.TakeOver();
        crowTally.Count(0);
        StartRoutine(Begin());
    }

    private IEnumerator<Wait> Begin()
    {
        yield return WalkLomia(basePoint.Position, Vector3.Forward);
        zizor.GotoCertainPoint(zizorSitPoint.Position, zizorSitPoint.Forward);
        zizor.canWaveAnim = false;
        CrowSitOnCloth();
    }

    private void CrowSitOnCloth()
    {
        var position = NextPosition(crowIndexSet, crowIndex, Random.Range(0, crowIndexSet.Count));
        crowIndex = isTutorial ? 0 : crowIndexSet[position];
        var spot = SpotOf(crowIndex, Random.Range(0, 2) == 1);
        crowSitCount++;
        CrowGotoPoint(Crow, crowSitPoints[spot], 1);
    }

    private void CrowGotoPoint(Transform crow, Transform gotoPoint, int endLocationType)
    {
        crow.KillTweens();
        var flight = Vector3.Distance(crow.Position, gotoPoint.Position) / CrowSpeed;
        crow.SetBool("isFlying", true);
        crow.TurnToward(gotoPoint.Position - crow.Position, Landing);
        crow.RotateTo(gotoPoint.Rotation, Landing).After(flight - 2f * Landing);
        crow.MoveTo(gotoPoint.Position, flight)
            .Linear()
            .Then(() =>
            {
                crow.SetBool("isFlying", false);
                if (endLocationType == 2)
                    crow.Hide();
                if (endLocationType != 1)
                    return;
                crow.Object.Get<Collider>().Enabled = true;
                if (isTutorial)
                    tapTutorial.ShowAt(crow.Position + CrowsMiddle);
                else
                    StartRoutine(CrowPoopOnCloth());
            });
    }

    private IEnumerator<Wait> CrowPoopOnCloth()
    {
        yield return Wait.Seconds(1f);
        Crow.Object.Get<Collider>().Enabled = false;
        audioManager.Play("Crow");
        crowPoop.Show();
        crowPoop.Position = Crow.Position + new Vector3(0f, 0.03f, -0.05f);
        crowPoop.LocalScale = Vector3.Zero;
        yield return crowPoop.ScaleTo(0.7f, 0.5f);
        crowTally.Hide();
        Fail(nameof(SetupGame), crowPoopDeadSprite);
    }

    private IEnumerator<Wait> Shoo(int index)
    {
        var crow = crowGroup[index];
        yield return WalkLomia(new Vector3(crow.Position.X, 0f, basePoint.Position.Z), Vector3.Forward);
        audioManager.Play("Crow");
        lomia.Transform.Act("BirdsAway");
        crowTally.Count(crowSitCount);
        if (crowSitCount > ReturningLandings)
        {
            crowIndexSet.Remove(index);
            CrowGotoPoint(crow, crowFlyAwayPoints[index < 2 ? 0 : 1], 2);
        }
        else
            CrowGotoPoint(crow, crowTreePoints[index], 0);
        if (crowIndexSet.Count > 0)
            CrowSitOnCloth();
        else
            StartRoutine(ActiveClothCollider());
    }

    private IEnumerator<Wait> ActiveClothCollider()
    {
        yield return Wait.Seconds(2f);
        clothTapCollider.Active = true;
        // Nothing else would tell a child that the cloth is hers to take now. The mouse hangs under the ring, so the ring
        // goes on the half of the cloth away from her: the mouse then covers neither her nor the cloth's middle.
        var cloth = clothTapCollider.Transform.Position;
        var away = lomia.Transform.Position.X > cloth.X ? -1f : 1f;
        tapTutorial.ShowAt(cloth + Vector3.Right * (away * ClothHintAside));
    }

    private IEnumerator<Wait> LomiaTakeCloth()
    {
        yield return WalkLomia(takeClothPoint);
        lomia.Transform.Act("TakeDownCloth");
        whiteCloth.Act("ClothDown");
        yield return Wait.Seconds(3.2f);
        whiteCloth.Hide();
        gameManager.lomiaRightHand.Hold(
            gameManager.foldedCloth,
            new(0.166f, -0.022f, -0.068f),
            new(185.136f, -84.874f, 90.749f)
        );
        yield return Wait.Seconds(0.8f);
        gameManager.lomiaClothGameCamera.GiveBack();
        zizor.FreeToFollowLomia();
        yield return WalkLomia(takeClothPoint.Position + Vector3.Back * 4f, Vector3.Back);
        hangingClothCollider.Active = true;
        zizor.canWaveAnim = true;
        lomia.UnlockInput();
        gameManager.houseActivity.ActiveHouseTrigger(false, deathCount);
        Object.Parent!.Active = false;
    }
}
