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

    /// <summary>The same, mirrored, for when the pointer stands to the ring's left.</summary>
    public required (Picture Up, Picture Down) fingerOnLeft;
    public required (Picture Up, Picture Down) mouseOnLeft;

    /// <summary>The ring's width in the world.</summary>
    public required float width;

    private HintPlace place;
    private readonly Vector3[] middles = new Vector3[Sides.Length];

    private Transform[] Faces => field ??= World.FindAll<EpisodeManager>().FirstOrDefault()?.faces ?? [];

    protected override void AfterAnimation()
    {
        Transform.Rotation = World.MainCamera.Transform.Rotation;
        for (var i = 0; i < Sides.Length; i++)
            middles[i] = Transform.ToWorld(new Vector3((Sides[i].Top - Vector2.UnitY * PointerMiddle) * width, 0f));
        var (top, tilt) = Sides[place.Choose(World.MainCamera, Faces, middles)];
        pointer.Transform.LocalPosition = new Vector3(top * width, -0.1f * width);
        pointer.Transform.LocalAngles = new(0f, 0f, tilt);

        var beat = float.SinPi(2f * TapsPerSecond * (float)Clock.Time);
        var onLeft = top.X < 0f;
        var (up, down) = World.IsMobilePlatform() ? (onLeft ? fingerOnLeft : finger) : (onLeft ? mouseOnLeft : mouse);
        pointer.Sprite = beat < 0f ? down : up;
        ring.LocalScale = new(1f + Throb * beat);
    }
}
