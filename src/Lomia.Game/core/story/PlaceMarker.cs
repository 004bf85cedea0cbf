namespace Lomia.Game;

/// <summary>Bobs the sign over a place that waits for the heroine, turns the ring under it, and leans the sign aside from a face.</summary>
public sealed class PlaceMarker : Behaviour
{
    private const float BobHeight = 0.35f;
    private const float BobsPerSecond = 1.2f;
    private const float DegreesPerSecond = 30f;

    /// <summary>How far the sign leans aside to leave a face in view, and how fast.</summary>
    private const float Aside = 0.9f;
    private const float LeanSpeed = 4f;

    public required Transform ring;
    public required Transform sign;

    /// <summary>Runs from the ring up to the sign, wherever the sign has leant, so that the two are seen as one.</summary>
    public Transform? beam;
    public required float signHeight;

    /// <summary>Keeps the sign straight over the ring as the camera sees it, for a sign low enough to pass under the faces beyond it.</summary>
    public bool steady;

    /// <summary>Things besides faces that the sign leans clear of, such as an animal that the place is about.</summary>
    public Transform[] alsoClearOf = [];

    private const float ThingsLift = 0.4f;
    private const float ThingsRadius = 0.7f;

    private HintPlace place;
    private Vector3 lean;
    private readonly Vector3[] middles = new Vector3[3];

    /// <summary>Half the ring's width in the world.</summary>
    public float Radius => ring.Object.Get<SpriteRenderer>().Rect.Size.X * ring.Scale.X / 2f;

    private Transform[] Faces => field ??= World.FindAll<EpisodeManager>().FirstOrDefault()?.faces ?? [];

    private HintPlace.InView[] Things =>
        field ??= [.. alsoClearOf.Select(thing => new HintPlace.InView(thing, Vector3.Up * ThingsLift, ThingsRadius))];

    protected override void OnEnable() => lean = Vector3.Zero;

    protected override void OnFrame()
    {
        ring.Rotate(new(0f, 0f, DegreesPerSecond * Clock.FrameTime));
        var bounce = MathF.Abs(float.SinPi((float)Clock.Time * BobsPerSecond));
        var over = Transform.Position + Vector3.Up * (signHeight + BobHeight);
        var camera = World.MainCamera;
        var aside = camera.Transform.Right * Aside;
        (middles[0], middles[1], middles[2]) = (over, over + aside, over - aside);
        if (steady)
        {
            // Raised along the camera's own up, the sign keeps the ring's place across the screen wherever the ring is.
            sign.Position = Transform.Position + camera.Transform.Up * (signHeight + BobHeight * bounce);
            Reach(camera);
            return;
        }
        var goal = middles[place.Choose(camera, Faces, middles, Things)] - over;
        lean = Maths.MoveToward(lean, goal, LeanSpeed * Clock.FrameTime);
        sign.Position = Transform.Position + Vector3.Up * (signHeight + BobHeight * bounce) + lean;
        Reach(camera);
    }

    /// <summary>Turns the beam about the line from the ring to the sign until it faces the camera, and stretches it along.</summary>
    private void Reach(Camera camera)
    {
        if (beam is null)
            return;
        var toSign = sign.Position - Transform.Position;
        var along = toSign.Normalized;
        var facing = camera.Transform.Forward - along * Vector3.Dot(camera.Transform.Forward, along);
        if (facing.LengthSquared() < 1e-6f)
            return;
        beam.Rotation = Quaternion.Facing(facing, along);
        beam.LocalScale = new(1f, toSign.Length() / signHeight, 1f);
    }
}
