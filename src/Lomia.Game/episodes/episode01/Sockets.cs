/*
 * Keeps the fixed poses of hand-held props and bicycle riders in one place, each as an offset and,
 * for all but FatherOnCycle, a second vector of angles in degrees. Nothing here is computed or
 * changed at run time.
 */
namespace Lomia.Game.Episode01;

/// <summary>How the episode's props sit in hands, and its riders on the bicycle.</summary>
internal static class Sockets
{
    /// <summary>
    /// The two bucket poses lie about 0.14 apart and within 8 degrees on each axis, so retune them
    /// together.
    /// </summary>
    public static readonly Socket BucketAtRest = new(new(1.1662f, 0.006f, -0.239f), new(0.312f, 12.85f, 91.08501f));
    public static readonly Socket BucketCarried = new(new(1.129f, -0.009f, -0.372f), new(-1.008f, 20.398f, 89.522f));
    public static readonly Socket HayInHand = new(new(0.118f, 0.062f, -0.074f), new(0f, 0f, 92.89f));
    public static readonly Socket HayInMouth = new(new(0.222f, -0.053f, 0.524f), new(0f, 127f, 0f));
    public static readonly Socket HenBasket = new(new(0.1503f, 0.002f, -0.1475f), new(-8f, -24.059f, 184.813f));
    public static readonly Socket Rod = new(new(0.213f, 0.147f, 0.04f), new(0f, -90f, 180f));
    /// <summary>
    /// Angles are not kept within one range: -190.902 is the same turn as 169.098.
    /// </summary>
    public static readonly Socket FishBasket = new(new(0.02f, 0.126f, 0.028f), new(-28.058f, -190.902f, 176.982f));
    public static readonly Socket FatherOnCycle = new(new(-0.456f, 0f, 0.1784679f));
    public static readonly Socket BagOnHandlebar = new(new(0.239f, 0f, 0.4747f), new(0f, 90f, 78f));
    public static readonly Socket BagInHand = new(new(0.104f, 0f, -0.04f), new(0f, 20f, 90f));
    public static readonly Socket Glass = new(new(0.125f, 0.162f, 0.074f), new(0f, -80f, 90f));
    public static readonly Socket PlateOffered = new(new(-0.329f, -0.298f, -0.117f), new(250.305f, -152.54f, -26.657f));
    public static readonly Socket PlateTaken = new(new(-0.36f, -0.208f, 0.163f), new(9.928f, -74.632f, -58.035f));
}
