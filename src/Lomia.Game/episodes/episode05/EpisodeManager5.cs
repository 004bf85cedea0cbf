/*
 * Holds the people, props, cameras and weather that the episode's steps share, each step reaching
 * them through its gameManager. BeginEpisode sets the opening scene. The steps then call the
 * crying helpers whenever the story moves towards or away from a baby, and the ride to the
 * chemist's calls DisableStormDecorationObjects just before the ride home.
 */
namespace Lomia.Game.Episode05;

/// <summary>The cast, the props and the cameras of the day on which Ziza falls ill and Lomia rides through the storm for her medicine.</summary>
public sealed class EpisodeManager5 : EpisodeManager
{
    /// <summary>
    /// Position and angles handed to Hold along with the hand that carries the child; they belong
    /// to that hand and would not suit another.
    /// </summary>
    private static readonly (Vector3 At, Vector3 Angles) ZizaInArms = (
        new(0.197f, 0.043f, -0.16f),
        new(-152.356f, -85.556f, 26.991f)
    );
    private static readonly (Vector3 At, Vector3 Angles) BabyOnLap = (
        new(0.137f, 0.202f, 0.024f),
        new(-17.992f, 67.935f, -30.507f)
    );

    public required Transform motherLomia;
    public required Transform fatherLomia;
    public required Transform ziza;
    public required Transform shasthoApa;
    public required Transform rugnoMohila;
    public required Transform neighbourKids;
    public required Transform lomiaRightHand;
    public required Transform motherRightHand;
    public required Transform shasthoApaRightHand;
    public required Transform rugnoMohilaRightHand;
    public required Transform cycle;
    public required Transform prescription;
    public required Transform mediBottle;
    public required Transform schoolBag;
    /// <summary>
    /// Switched on and off by the steps: on after the prescription scene, off while the pump is
    /// fetched, then on again.
    /// </summary>
    public required SceneObject houseCollider;
    public required SceneObject houseStair;
    public required SceneObject cycleOnWallCollider;
    /// <summary>
    /// Both overrides may be null, so the steps test for that before using them or pass them on as
    /// they are.
    /// </summary>
    public BoneOverrideScript? lomiaOnBedBoneOverride;
    public BoneOverrideScript? lomiaOnCycleBoneOverride;
    public required WeatherController weather;
    public required ThunderController thunderController;
    public required SceneObject zizaCrySound;
    public required SceneObject neighborBabyCrySound;
    public required VirtualCamera lomiaHouseCamera;
    public required VirtualCamera lomiaRunningGameCamera;
    public required VirtualCamera cyclePumpingGameCamera;
    public required VirtualCamera cycleMediShopGameCamera;
    public required VirtualCamera cycleReturnHouseGameCamera;
    public required SceneObject[] stormDecoBirds;
    public required SceneObject[] stormDecoChicken;
    public required SceneObject[] stormDecoButterFlies;
    public required SceneObject[] stormDecoCharacters;

    /// <summary>The birds, hens, butterflies and neighbours go in before the storm, and none comes out again today.</summary>
    public void DisableStormDecorationObjects()
    {
        // Birds stay in the scene and only lose leave to fly, while the creatures in the next loop
        // are switched off altogether.
        foreach (var bird in stormDecoBirds)
            bird.Get<DecorationBirdsBehaviour>().canFly = false;
        foreach (var creature in stormDecoChicken.Concat(stormDecoButterFlies).Concat(stormDecoCharacters))
            creature.Active = false;
        audioManager.birdsSoundDensity = 0f;
    }

    /// <summary>Starts a baby's crying, which comes back now and then until it is stopped.</summary>
    public static void StartCrying(SceneObject cry)
    {
        // The first cry is played directly, since KeepCrying only enables the player that repeats
        // it and the scene needs the sound now.
        cry.Get<AudioSource>().Play();
        KeepCrying(cry, true);
    }

    /// <summary>
    /// Touches only the repeating player, not the AudioSource.
    /// </summary>
    public static void KeepCrying(SceneObject cry, bool on) => cry.Get<Random3DSoundPlayer>().Enabled = on;

    protected override void BeginEpisode()
    {
        // The bag stays hidden until ShobjiGameE5 shows it, after the prescription has been taken.
        lomiaController.Transform.Part("Lomia_Bag").Hide();
        joystick.Object.Active = false;
        lomiaController.canRegularJump = false;
        zizorController.canWaveAnim = false;
        motherRightHand.Hold(ziza, ZizaInArms.At, ZizaInArms.Angles);
        motherLomia.Act("IdleWithZiza");
        rugnoMohilaRightHand.Hold(neighbourKids, BabyOnLap.At, BabyOnLap.Angles);
        neighbourKids.Act("FeedOnLap");
        rugnoMohila.Act("FeedOnTool");
        shasthoApa.Act("SitOnTool");
    }
}
