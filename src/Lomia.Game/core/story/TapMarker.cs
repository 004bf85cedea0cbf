namespace Lomia.Game;

/// <summary>Says "tap this" in the world: a throbbing ring, and a finger or a mouse that presses it from whichever side leaves faces in view.</summary>
public sealed class TapMarker : Behaviour
{
    private const float TapsPerSecond = 1.3f;
    private const float Throb = 0.1f;

    /// <summary>How far below its top a pointer's middle is, in ring widths.</summary>
    private const float PointerMiddle = 0.4f;

    /// <summary>The pointer's places beside the ring, in ring widths, best first: below it to the right or left, then beside it.</summary>
    private static readonly (Vector2 Top, float Tilt)[] Sides =
    [
        (new(0.3f, -0.1f), 20f),
        (new(-0.3f, -0.1f), -20f),
        (new(0.5f, 0.42f), 35f),
        (new(-0.5f, 0.42f), -35f),
    ];

    public required Transform ring;
    public required SpriteRenderer pointer;
    public required (Picture Up, Picture Down) finger;
    public required (Picture Up, Picture Down) mouse;

    /// <summary>The ring's width in the world.</summary>
    public required float width;

    private HintPlace place;
    private readonly Vector3[] middles = new Vector3[Sides.Length];

    private Transform[] Faces => field ??= World.FindAll<EpisodeManager>().FirstOrDefault()?.faces ?? [];

    protected override void AfterAnimation()
    {
        var beat = float.SinPi(2f * TapsPerSecond * (float)Clock.Time);
        var (up, down) = World.IsMobilePlatform() ? finger : mouse;
        pointer.Sprite = beat < 0f ? down : up;
        ring.LocalScale = new(1f + Throb * beat);
        Transform.Rotation = World.MainCamera.Transform.Rotation;

        for (var i = 0; i < Sides.Length; i++)
            middles[i] = Transform.ToWorld(new Vector3((Sides[i].Top - Vector2.UnitY * PointerMiddle) * width, 0f));
        var (top, tilt) = Sides[place.Choose(World.MainCamera, Faces, middles)];
        var pointing = pointer.Transform;
        pointing.LocalPosition = new Vector3(top * width, -0.1f * width);
        pointing.LocalAngles = new(0f, 0f, tilt);
        // A pointer on the left is the right one in a mirror, so that it still points in at the ring.
        pointing.LocalScale = new(top.X < 0f ? -1f : 1f, 1f, 1f);
    }
}
