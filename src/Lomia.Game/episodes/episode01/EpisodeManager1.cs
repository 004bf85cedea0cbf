/*
 * Holds the actors, places and cameras that the episode's steps share, with the helpers that keep
 * their poses and props consistent. BeginEpisode sets the opening scene, then either starts the
 * basic lesson or points the arrow at Grandmother's kitchen. Afterwards the steps call in as the
 * story moves on: OpenWay to unlock the next place, the carrying and parking helpers to pose the
 * actors, and the storm methods to clear the creatures and bring back the birds.
 */
namespace Lomia.Game.Episode01;

/// <summary>The first episode's directory of actors, places and cameras, and its opening.</summary>
public sealed partial class EpisodeManager1 : EpisodeManager
{
    /// <summary>
    /// Seconds the lesson waits, with input locked, before the joystick appears.
    /// </summary>
    private const float LessonDelay = 1.5f;
    private const float UsualChorus = 0.5f;

    public required Transform fatherLomia;
    public required Transform fatherLomiaHand;
    public required Template milkPotTemplate;
    public required Transform fatherWalkStartPoint;
    public required Transform didu;
    public required Transform diduRightHand;
    public required Transform diduLeftHand;
    public required Transform borshi;
    public required Transform fishJhuri;
    public required Transform Cycle;
    public required Transform CycleSteering;
    public required Transform vegitableBag;
    public required WeatherController weatherController;

    public required Transform targetLocDadiKitchen;
    public required Transform targetLocRazuGame;
    public required Transform targetLocChickenGame;
    public required Transform targetLocFishGame;
    public required Transform targetLocLomiaRunGame;
    public required Transform targetLocShobjiGame;
    public required Transform targetLocCycleRunGame;
    public required Transform targetLocMotherGame;

    public required VirtualCamera dadiKitchenCamera;
    public required VirtualCamera razuMilkingCamera;
    public required VirtualCamera fatherWalkShedCamera;
    public required VirtualCamera ChickenGameCamera;
    public required VirtualCamera diduWalkPondCamera;
    public required VirtualCamera fishingGameCamera;
    public required VirtualCamera CyclePondCamera;
    public required VirtualCamera LomiaRunGameCamera;
    public required VirtualCamera ShobjiGameCamera;
    public required VirtualCamera CycleRunGameCamera;
    public required VirtualCamera motherFoodCamera;

    public required SceneObject[] stormDecoBirds;
    public required SceneObject[] stormDecoChicken;
    public required SceneObject[] stormDecoButterFlies;
    public required SceneObject[] stormDecoCharacters;

    /// <summary>
    /// Spawned by BeginEpisode and null until then, so nothing may read it or call ShowMilk
    /// earlier.
    /// </summary>
    public SceneObject razuMilkBalti { get; private set; } = null!;

    /// <summary>
    /// The enum's number is the index, so cameraBlocks must be kept in the order of Block's values.
    /// </summary>
    public void SetBlock(Block block, bool closed) => cameraBlocks[(int)block].Object.Active = closed;

    /// <summary>Lifts the block that held the heroine at one place, and points her to the next.</summary>
    public void OpenWay(Block past, Transform nextPlace)
    {
        SetBlock(past, closed: false);
        goArrowHelper.PointAt(nextPlace);
    }

    /// <summary>
    /// Does nothing if the pot has no child at this path, so renaming the child in the template
    /// would silently leave the milk as it was.
    /// </summary>
    public void ShowMilk(bool shown) => razuMilkBalti.Transform.Find("Balti_Full/iPrp_Pani")?.Object.Active = shown;

    /// <summary>Didu sets off with his rod in one hand and his fish basket in the other.</summary>
    public void DiduTakesGear()
    {
        // Both things change holder before the walk flags are set, and the rod and Didu go to idle
        // together, which ends the fishing poses they shared.
        diduRightHand.Hold(borshi, Sockets.Rod);
        diduLeftHand.Hold(fishJhuri, Sockets.FishBasket);
        borshi.Act("GoIdle");
        didu.Act("GoIdle");
        SetDiduCarrying(true);
    }

    /// <summary>
    /// The flags and the upper body layer are switched together, so a caller must pass false once
    /// the walk is over, as LeaveThePond does.
    /// </summary>
    public void SetDiduCarrying(bool carrying)
    {
        didu.SetBool("Walking", carrying);
        didu.SetBool("BothHandObject", carrying);
        didu.SetUpperLayer(carrying);
    }

    /// <summary>
    /// True from the opening, when he holds the bucket, until he sits down to milk; the ride home
    /// sets it again for the bag.
    /// </summary>
    public void SetFatherCarrying(bool carrying)
    {
        fatherLomia.SetBool("HasObject", carrying);
        fatherLomia.SetUpperLayer(carrying);
    }

    /// <summary>Father waits beside his bicycle at a place, with the bag on the handlebar.</summary>
    public void ParkCycle(Transform place)
    {
        // Used before the ride and again after a crash, so it sets everything anew: place,
        // movement, poses and holders. Without the idle and stand triggers, the cycle and Father
        // would come back still in their falls.
        Cycle.ShowAt(place);
        Cycle.SetMoving(false);
        Cycle.Act("GoIdle");
        Cycle.Hold(fatherLomia, Sockets.FatherOnCycle);
        fatherLomia.SetMoving(false);
        fatherLomia.Act("CycleStand");
        CycleSteering.Hold(vegitableBag, Sockets.BagOnHandlebar);
    }

    public void DisableStormDecorationObjects()
    {
        // Birds are kept active and only forbidden to fly, while the other creatures are switched
        // off outright. That is why letting the birds out again is enough to bring them back.
        LetBirdsOut(false);
        foreach (var creature in stormDecoChicken.Concat(stormDecoButterFlies).Concat(stormDecoCharacters))
            creature.Active = false;
    }

    /// <summary>Only the birds come back.</summary>
    public void EnableStormDecorationObjects() => LetBirdsOut(true);

    protected override void BeginEpisode()
    {
        SetBlock(Block.Bazaar, closed: false);
        SetBlock(Block.Home, closed: false);

        fatherLomia.PlaceAt(fatherWalkStartPoint);
        // The pot has to exist before the next two calls, which put it in Father's hand and hide
        // its milk.
        razuMilkBalti = Scene.Spawn(milkPotTemplate);
        fatherLomiaHand.Hold(razuMilkBalti, Sockets.BucketAtRest);
        ShowMilk(false);
        SetFatherCarrying(true);

        didu.SetFace(0, 100f);
        didu.Part("Didu_Bag").Hide();
        lomiaController.Transform.Part("Lomia_Bag").Hide();

        // With no lesson running, or one of another type, the episode goes straight to its first
        // goal.
        if (RunningLesson is LomiaBasicTutorialScript lesson)
            StartRoutine(LomiaBasicTutorialStart(lesson));
        else
            goArrowHelper.PointAt(targetLocDadiKitchen);
    }

    private IEnumerator<Wait> LomiaBasicTutorialStart(LomiaBasicTutorialScript lesson)
    {
        // Locked before the wait, so that the player cannot walk off before the lesson has shown
        // anything.
        lomiaController.LockInput();
        yield return Wait.Seconds(LessonDelay);
        joystick.Object.Active = true;
        // A touch screen gets the thumb picture; elsewhere the arrow points to the lesson's mark
        // instead.
        if (World.IsMobilePlatform())
            lesson.thumbImage.Active = true;
        else
            goArrowHelper.PointAt(lesson.zizorLocationMark);
    }

    /// <summary>
    /// Flight and birdsong change together, so a still flock is also a silent one: density 0.5 when
    /// out, 0 when not. Each entry in stormDecoBirds needs a DecorationBirdsBehaviour.
    /// </summary>
    private void LetBirdsOut(bool fly)
    {
        foreach (var bird in stormDecoBirds)
            bird.Get<DecorationBirdsBehaviour>().canFly = fly;
        audioManager.birdsSoundDensity = fly ? UsualChorus : 0f;
    }
}
