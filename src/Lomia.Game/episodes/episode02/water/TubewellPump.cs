namespace Lomia.Game.Episode02;

/// <summary>The tube well's moving parts: while it is worked, the handle follows Lomia's hand and the water runs.</summary>
public sealed class TubewellPump : Behaviour
{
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

    protected override void OnStart() => tuboilRingStartRot = TubeWellRing.Rotation;

    protected override void AfterAnimation()
    {
        tubewellWater.Object.Active = isTubewellFollow;
        if (!isTubewellFollow)
            return;
        TubewellHandle.LookAt(lomiaRightHand.Position + tubewellHoldOffset);
        TubewellHandle.LocalAngles = new(TubewellHandle.LocalAngles.X, 90f, 0f);
        TubeWellRing.Rotation = tuboilRingStartRot;
        waterOffsetvalue += Clock.FrameTime * waterSpeed;
        tubewellWater.Material.SetTextureOffset(Material.AlbedoAlpha, new(0f, waterOffsetvalue));
    }
}
