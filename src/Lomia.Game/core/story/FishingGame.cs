namespace Lomia.Game;

/// <summary>
/// Didu fishes and the player pulls his rod with a tap: fish and crabs swim about, now and then one of them swims to the
/// spot under the hook, and a pull lands whatever is there. A crab fails the game. After the first catch a crow comes for
/// the basket again and again until it is shooed with a tap; if it gets there first it flies off with a fish, which also
/// fails. Six fish win. A member says whose game it is and what happens after the last catch.
/// </summary>
public abstract class FishingGame<TManager> : StoryStep<TManager>
    where TManager : EpisodeManager
{
    public const int FishToCatch = 6;
    public const float HookReach = 0.3f;
    public const int HookedNothing = 0;
    public const int HookedCrab = 1;
    public const int HookedFish = 2;

    private const float Wander = 2f;
    private const float SwimSecondsPerUnit = 2f;
    private const float CrowFlightSpeed = 5f;
    private const float FloatHintLift = 0.25f;

    /// <summary>The pose of each fish in the basket, by the count after its catch; the sixth and later take the last.</summary>
    private static readonly (Vector3 At, Vector3 Angles)[] InTheBasket =
    [
        (new(-0.145f, -0.24f, 0.207f), new(-65.59f, -28.42f, -90f)),
        (new(-0.247f, -0.245f, -0.141f), new(-56.16f, -110.2f, -90f)),
        (new(0.164f, -0.245f, 0.212f), new(-52.1f, 22.56f, -95.06f)),
        (new(0.088f, -0.225f, -0.229f), new(-56.54f, -192.96f, -80.82f)),
        (new(0.309f, -0.209f, -0.125f), new(-43.75f, -235.23f, -91.08f)),
        (new(-0.282f, -0.239f, 0.117f), new(-145.96f, -245.61f, -89f)),
    ];

    /// <summary>How he carries the rod and the basket to and from the pond.</summary>
    private static readonly Socket RodCarried = new(new(0.213f, 0.147f, 0.04f), new(0f, -90f, 180f));
    private static readonly Socket BasketCarried = new(new(0.02f, 0.126f, 0.028f), new(-28.058f, -190.902f, 176.982f));

    // The pond, its creatures, Didu's hands, the failure pictures and the hints: set by the pond that the game is on.
    public Transform diduFishingPoint = null!;
    public Transform diduRightHand = null!;
    public Transform diduLeftHand = null!;
    public Transform borshi = null!;
    public Transform borshiHook = null!;
    public Transform crow = null!;
    public Transform fishBasket = null!;
    public Transform hookWaterPoint = null!;
    public List<Transform> fishList = null!;
    public List<Transform> crabList = null!;
    public Transform[] crowPoints = null!;
    public Template waterSplashTemplate = null!;
    public Picture crowEscapeDeadSprite = null!;
    public Picture fishingCrabDeadSprite = null!;
    public TapTutorialScript tutorialFish = null!;
    public TapTutorialScript tutorialCrow = null!;

    /// <summary>The fish to catch, counted at the top of the screen: from the bank the basket is small.</summary>
    public Episode04.CatchTally? fishTally;

    public Transform? hookedAnimal;
    public int fishCount;
    public bool canTapFish;
    public bool canTapCrow;

    /// <summary>The crow is on its way to the basket, and a click on it would be kept.</summary>
    private bool crowIsComing;
    private bool crowTapKept;
    public bool isGameOver;
    public bool isTutorial;

    /// <summary>Where each fish and crab is swimming now: from, to, and the times it left and will arrive.</summary>
    private readonly Dictionary<Transform, (Vector3 From, Vector3 To, double Left, double Arrives)> ways = [];

    private readonly List<Vector3> fishBasePoints = [];
    private readonly List<Vector3> crabBasePoints = [];
    private bool canUpdate;

    /// <summary>The stored flag that the hints have been learnt: the crow has once been shooed.</summary>
    protected abstract string TutorialKey { get; }

    protected abstract Transform Didu { get; }

    protected abstract VirtualCamera FishingCamera { get; }

    /// <summary>Whether the crow is back on its perch.</summary>
    public bool CrowIsHome => crow.Position == crowPoints[0].Position;

    /// <summary>Sets up and starts an attempt: everyone in place, the animals swimming, the crow on its perch.</summary>
    public virtual void SetupGame()
    {
        StopAllRoutines();
        lomia.LockInput();
        FishingCamera.TakeOver();
        Didu.Show();
        Didu.PlaceAt(diduFishingPoint);
        Didu.Hold(borshi);
        fishBasket.Show();
        Didu.LocalScale = new(-1f, 1f, 1f);
        DiduAndRod("FishingIdle");
        for (var i = 0; i < fishList.Count; i++)
        {
            var fish = fishList[i];
            Release(fish, fishBasePoints[i]);
            fish.Act("GoIdle");
            AnimalMovement(fish, true);
        }
        for (var i = 0; i < crabList.Count; i++)
        {
            Release(crabList[i], crabBasePoints[i]);
            AnimalMovement(crabList[i], true);
        }
        crow.Show();
        crow.KillTweens();
        crow.PlaceAt(crowPoints[0]);
        crow.SetBool("isFlying", false);
        crow.SetBool("isMoving", false);
        (hookedAnimal, fishCount, canUpdate, canTapCrow, canTapFish, isGameOver) = (null, 0, true, false, false, false);
        fishTally?.Count(0);
        StartRoutine(StartGameplay());
    }

    public void TapDownAction(Vector2 tapPoint)
    {
        var hit = World.Physics.Raycast(World.MainCamera.RayThrough(tapPoint));
        if (hit is { } onCrow && onCrow.Collider.Transform == crow)
        {
            // A click on the crow on its way in, before it may be chased, is kept for the moment it may.
            crowTapKept = !canTapCrow && crowIsComing;
            if (canTapCrow)
                ChaseCrow();
            return;
        }
        if (!canTapFish)
            return;
        canTapFish = false;
        tutorialFish.Hide();
        var hooked = HookedNothing;
        if (Hook(crabList, new(-90f, 0f, 0f)))
            hooked = HookedCrab;
        else if (Hook(fishList, new(-90f, 0f, -90f)))
            hooked = HookedFish;
        DiduAndRod(hooked == HookedFish ? "Fishing" : "FishingHF");
        StartRoutine(FishHookPull(hooked));
    }

    private void ChaseCrow()
    {
        (canTapCrow, crowIsComing, crowTapKept) = (false, false, false);
        if (isTutorial)
        {
            isTutorial = false;
            tutorialCrow.Hide();
            FinishTutorial(TutorialKey);
        }
        CrowGotoFence(true);
    }

    /// <summary>The attempt fails: 1 for a hooked crab, 2 for a fish that the crow took away.</summary>
    public void GameOverFailed(int failedType)
    {
        if (isGameOver)
            return;
        isGameOver = true;
        tapInput.RemoveReceiver();
        StopAllRoutines();
        tutorialFish.Hide();
        tutorialCrow.Hide();
        Fail(nameof(SetupGame), failedType == HookedCrab ? fishingCrabDeadSprite : crowEscapeDeadSprite);
    }

    /// <summary>Sends a fish or a crab swimming, to a point near its own start or straight to the hook.</summary>
    public void AnimalMovement(Transform animal, bool moveRandom)
    {
        animal.KillTweens();
        var target = moveRandom ? ClearWayNear(animal) : hookWaterPoint.Position.WithY(animal.Position.Y);
        var distance = Vector3.Distance(animal.Position, target);
        ways[animal] = (animal.Position, target, Clock.Time, Clock.Time + SwimSecondsPerUnit * distance);
        var direction = distance > 0f ? (target - animal.Position).Normalized : animal.Forward;
        animal.SetBool("Swimming", true);
        var turn = MathF.Min(SwimSecondsPerUnit * distance, animal.Forward.AngleTo(direction) / 90f);
        animal.RotateTo(Quaternion.Facing(direction), turn);
        animal.MoveTo(target, SwimSecondsPerUnit * distance).Linear().Then(() => AnimalMovement(animal, true));
    }

    /// <summary>Puts a caught fish into the basket, in the place of its count.</summary>
    public void FishParantToBasket(Transform fish)
    {
        var (at, angles) = InTheBasket[Math.Clamp(fishCount, 1, FishToCatch) - 1];
        fish.AttachTo(fishBasket, at, angles);
        fish.Act("IdlePose");
    }

    /// <summary>Chases the crow back to its perch; it comes again from there if asked.</summary>
    public void CrowGotoFence(bool willGoBasket)
    {
        crow.KillTweens();
        StopRoutine(nameof(CrowTakeFish));
        audioManager.Play("Crow");
        crow.SetBool("isFlying", true);
        crow.SetBool("isMoving", false);
        var perch = crowPoints[0];
        crow.TurnTo(perch.Position);
        crow.GlideTo(perch.Position, CrowFlightSpeed)
            .Then(() =>
                crow.RotateTo(perch.Rotation, 0.5f)
                    .Then(() =>
                    {
                        crow.SetBool("isFlying", false);
                        if (willGoBasket)
                            StartRoutine(CrowGotoBasket());
                    })
            );
    }

    /// <summary>The last fish is in: the member's story goes on from here.</summary>
    protected abstract void OnAllCaught();

    /// <summary>A fish is in the basket, counted in <see cref="fishCount"/>.</summary>
    protected virtual void OnCaught() { }

    protected override void OnStart()
    {
        foreach (var fish in fishList)
            fishBasePoints.Add(fish.Position);
        foreach (var crab in crabList)
            crabBasePoints.Add(crab.Position);
        isTutorial = NeedsTutorial(TutorialKey);
    }

    protected override void AfterAnimation()
    {
        if (canUpdate && hookedAnimal is { } hanging)
            hanging.Position = borshiHook.Position;
    }

    /// <summary>The rod in his right hand and the basket in his left, as he carries them.</summary>
    protected void TakeUpRodAndBasket()
    {
        diduRightHand.Hold(borshi, RodCarried);
        diduLeftHand.Hold(fishBasket, BasketCarried);
        borshi.Act("GoIdle");
    }

    protected void DiduAndRod(string trigger)
    {
        Didu.Act(trigger);
        borshi.Act(trigger);
    }

    /// <summary>Stops the game's routines and the tap, and sends the crow home to stay, at the sixth fish.</summary>
    private void Won()
    {
        tapInput.RemoveReceiver();
        StopAllRoutines();
        if (!CrowIsHome)
            CrowGotoFence(false);
        fishTally?.Hide();
        OnAllCaught();
    }

    private IEnumerator<Wait> StartGameplay()
    {
        yield return Wait.Seconds(1f);
        canTapFish = true;
        tapInput.AddReceiver(Object, nameof(TapDownAction));
        // Round the float, where the pull acts, and a little up its line, so that the pointer under the ring stays on
        // the screen; the pond's camera stands still, so the hint stays there.
        if (isTutorial)
            tutorialFish.ShowAt(hookWaterPoint.Position + Vector3.Up * FloatHintLift);
        AnimalMovement(fishList[0], false);
        StartRoutine(RandomGotoHook());
    }

    private IEnumerator<Wait> RandomGotoHook()
    {
        while (true)
        {
            yield return Wait.Seconds(Random.Range(3f, 6f));
            List<Transform> candidates =
                Random.Range(0, 2) == 1
                    ?
                    [
                        .. fishList.Where(fish =>
                            fish != hookedAnimal && fish.Parent != fishBasket && fish.Parent != crow
                        ),
                    ]
                    : [.. crabList.Where(crab => crab != hookedAnimal)];
            if (candidates.Count > 0)
                AnimalMovement(candidates[Random.Range(0, candidates.Count)], false);
        }
    }

    private IEnumerator<Wait> FishHookPull(int hooked)
    {
        yield return Wait.Seconds(0.15f);
        if (hooked != HookedNothing)
        {
            var splashAt = hookWaterPoint.Position + Vector3.Up * 0.3f + Vector3.Left * 0.5f;
            Scene.Spawn(waterSplashTemplate, splashAt, Quaternion.Facing(Vector3.Back)).Transform.LocalScale = new(
                2.5f
            );
            audioManager.Play("Fishing");
        }
        yield return Wait.Seconds(1f);
        if (hooked == HookedFish && hookedAnimal is { } fish)
        {
            fishCount++;
            FishParantToBasket(fish);
            fishTally?.Count(fishCount);
            OnCaught();
            hookedAnimal = null;
            if (fishCount == 1)
                StartRoutine(CrowGotoBasket());
        }
        else if (hooked == HookedNothing)
            DiduAndRod("FishingHR");
        else if (hooked == HookedCrab)
        {
            GameOverFailed(HookedCrab);
            yield break;
        }
        yield return Wait.Seconds(1f);
        canTapFish = true;
        if (fishCount == FishToCatch && !fishList.Any(each => each.Parent == crow))
            Won();
    }

    private IEnumerator<Wait> CrowGotoBasket()
    {
        (crowIsComing, crowTapKept) = (false, false);
        yield return Wait.Seconds(Random.Range(4f, 6f));
        var (landing, basket) = (crowPoints[1], crowPoints[2]);
        crow.TurnTo(landing.Position);
        crow.SetBool("isFlying", true);
        crowIsComing = true;
        yield return crow.JumpTo(landing.Position, 1.5f, 1.5f).Linear();
        canTapCrow = !isTutorial;
        if (canTapCrow && crowTapKept)
        {
            ChaseCrow();
            yield break;
        }
        crow.SetBool("isFlying", false);
        crow.SetBool("isMoving", true);
        crow.TurnToward((basket.Position - landing.Position).Flat, 0.3f);
        yield return crow.MoveTo(basket.Position, 2f).Linear();
        crow.SetBool("isMoving", false);
        var delay = 0f;
        crowIsComing = false;
        if (isTutorial && !isGameOver)
        {
            canTapCrow = true;
            if (crowTapKept)
            {
                ChaseCrow();
                yield break;
            }
            tutorialCrow.ShowAt(crow.Position + Vector3.Up * 0.1f);
            delay = 5f;
        }
        StartRoutine(CrowTakeFish(delay));
    }

    private IEnumerator<Wait> CrowTakeFish(float delay)
    {
        yield return Wait.Seconds(delay);
        canTapCrow = false;
        tutorialCrow.Hide();
        if (fishList.FirstOrDefault(fish => fish.Parent == fishBasket) is { } stolen)
        {
            stolen.AttachTo(crow, new(-0.1f, 0.25f, 0.4f), new(0f, -90f, -110f));
            // The row of catches loses the fish with it: still full, it told players the pond was won as the crow flew
            // off with the sixth.
            fishTally?.Count(fishCount - 1);
        }
        audioManager.Play("Crow");
        crow.SetBool("isFlying", true);
        crow.TurnToward(Vector3.Left, 0.5f);
        yield return crow.MoveTo(crow.Position + new Vector3(-6f, 3f, 0f), 2f).Linear();
        GameOverFailed(2);
    }

    /// <summary>A fish is under the hook and no crab: a pull now lands a fish.</summary>
    public bool CatchIsUnderTheHook() => UnderTheHook() is not null && !CrabIsUnderTheHook();

    /// <summary>A crab is under the hook while a pull would land something: it would land the crab.</summary>
    public bool CrabIsUnderTheHook()
    {
        if (!canTapFish || isGameOver || fishCount >= FishToCatch)
            return false;
        var spot = hookWaterPoint.Position;
        foreach (var crab in crabList)
            if (crab.Object.Active && Vector3.Distance(crab.Position, spot.WithY(crab.Position.Y)) <= HookReach)
                return true;
        return false;
    }

    /// <summary>The water over a fish that a pull would land now, if there is one: a crab there stirs no rings.</summary>
    public Vector3? UnderTheHook()
    {
        if (!canTapFish || isGameOver || fishCount >= FishToCatch)
            return null;
        var spot = hookWaterPoint.Position;
        foreach (var fish in fishList)
            if (fish.Parent != fishBasket && Vector3.Distance(fish.Position, spot.WithY(fish.Position.Y)) <= HookReach)
                return spot;
        return null;
    }

    private bool Hook(List<Transform> animals, Vector3 hangs)
    {
        var spot = hookWaterPoint.Position;
        foreach (var animal in animals)
        {
            if (Vector3.Distance(animal.Position, spot.WithY(animal.Position.Y)) > HookReach)
                continue;
            animal.KillTweens();
            ways.Remove(animal);
            animal.SetBool("Swimming", false);
            animal.Rotation = Quaternion.Euler(hangs);
            hookedAnimal = animal;
            return true;
        }
        return false;
    }

    private void Release(Transform animal, Vector3 start)
    {
        animal.Show();
        animal.KillTweens();
        ways.Remove(animal);
        animal.PutDown();
        (animal.Position, animal.Rotation) = (start, Quaternion.Identity);
    }

    private Vector3 BasePointOf(Transform animal)
    {
        var fish = fishList.IndexOf(animal);
        return fish >= 0 ? fishBasePoints[fish] : crabBasePoints[crabList.IndexOf(animal)];
    }

    /// <summary>
    /// Of a few points near its start, the one to which it swims furthest from the others on their ways: picked blindly,
    /// fish and crabs swam through one another.
    /// </summary>
    private Vector3 ClearWayNear(Transform animal)
    {
        const int Tries = 8;
        const int Looks = 8;
        const float ClearBy = 1.2f;
        var (best, bestGap) = (animal.Position, -1f);
        for (var i = 0; i < Tries && bestGap < ClearBy; i++)
        {
            var target = Near(BasePointOf(animal)).WithY(animal.Position.Y);
            var seconds = SwimSecondsPerUnit * Vector3.Distance(animal.Position, target);
            var gap = float.MaxValue;
            for (var look = 0; look <= Looks; look++)
            {
                var share = look / (float)Looks;
                var (at, when) = (Vector3.Lerp(animal.Position, target, share), Clock.Time + seconds * share);
                foreach (var (other, way) in ways)
                    if (other != animal && other.Object.IsActiveInScene)
                        gap = MathF.Min(gap, (at - WhereOnItsWay(way, when)).Flat.Length());
            }
            if (gap > bestGap)
                (best, bestGap) = (target, gap);
        }
        return best;
    }

    private static Vector3 WhereOnItsWay((Vector3 From, Vector3 To, double Left, double Arrives) way, double when) =>
        way.Arrives <= way.Left
            ? way.To
            : Vector3.Lerp(way.From, way.To, (float)Math.Clamp((when - way.Left) / (way.Arrives - way.Left), 0, 1));

    private Vector3 Near(Vector3 point) =>
        point + new Vector3(Random.Range(-Wander, Wander), 0f, Random.Range(-Wander, Wander));
}
