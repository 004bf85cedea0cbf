namespace Lomia.Game.Episode02;

/// <summary>The tube well's moving parts: while it is worked, the handle follows Lomia's hand and the water runs.</summary>
public sealed class TubewellPump : Behaviour
{
    /// <summary>Left alone, the handle stands raised, clear of the head of a girl who walks up to it.</summary>
    public const float RestingTilt = 45f;

    /// <summary>How fast the handle swings back up once she lets go, in degrees a second.</summary>
    private const float Rising = 120f;

    public required Transform lomiaRightHand;
    public required Transform TubewellHandle;

    /// <summary>The plunger's ring, which hangs straight however the handle tips.</summary>
    public required Transform TubeWellRing;
    public required Renderer tubewellWater;
    public Vector3 tubewellHoldOffset = new(0.122f, -0.014f, -0.059f);
    public float waterSpeed = 3f;
    public bool isTubewellFollow;

    private Quaternion tuboilRingStartRot;
    private float waterOffsetvalue;
    private float tilt = RestingTilt;

    protected override void OnStart() => tuboilRingStartRot = TubeWellRing.Rotation;

    protected override void AfterAnimation()
    {
        tubewellWater.Object.Active = isTubewellFollow;
        if (!isTubewellFollow)
        {
            if (tilt == RestingTilt)
                return;
            tilt = Maths.MoveToward(tilt, RestingTilt, Rising * Clock.FrameTime);
            TubewellHandle.LocalAngles = new(tilt, 90f, 0f);
            TubeWellRing.Rotation = tuboilRingStartRot;
            return;
        }
        TubewellHandle.LookAt(lomiaRightHand.Position + tubewellHoldOffset);
        tilt = TubewellHandle.LocalAngles.X is var x && x > 180f ? x - 360f : x;
        TubewellHandle.LocalAngles = new(tilt, 90f, 0f);
        TubeWellRing.Rotation = tuboilRingStartRot;
        waterOffsetvalue += Clock.FrameTime * waterSpeed;
        tubewellWater.Material.SetTextureOffset(Material.AlbedoAlpha, new(0f, waterOffsetvalue));
    }
}
