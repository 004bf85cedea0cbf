namespace Lomia.Game;

/// <summary>Slides a sign that hangs over something aside, as the camera sees it, when it would cover someone's face.</summary>
public sealed class ClearOfFaces : Behaviour
{
    /// <summary>How fast it slides, in units a second: quick, but never a jump.</summary>
    private const float SlideSpeed = 10f;

    /// <summary>How far it may go to either side, or up, in units.</summary>
    public float reach = 1.2f;

    /// <summary>Half its width, in units, for a sign wide enough that its ends could cover a face its middle is clear of.</summary>
    public float halfWidth;

    /// <summary>Things besides faces that it keeps clear of, such as the animals that it is about, with their signs.</summary>
    public Transform[] alsoClearOf = [];

    /// <summary>How far round those things it keeps clear, in units.</summary>
    public float alsoClearRadius = 0.7f;

    private const float ThingsLift = 0.4f;

    private Vector3 restingPlace;
    private Vector3 offset;
    private bool justShown;
    private HintPlace place;
    private readonly Vector3[] middles = new Vector3[4];

    private Transform[] Faces => field ??= World.FindAll<EpisodeManager>().FirstOrDefault()?.faces ?? [];

    private HintPlace.InView[] Things =>
        field ??= [
            .. alsoClearOf.Select(thing => new HintPlace.InView(thing, Vector3.Up * ThingsLift, alsoClearRadius)),
        ];

    protected override void OnCreate() => restingPlace = Transform.LocalPosition;

    // It appears where it is to stay, and only then slides.
    protected override void OnEnable() => (Transform.LocalPosition, justShown) = (restingPlace, true);

    protected override void AfterAnimation()
    {
        var (camera, parent) = (World.MainCamera, Transform.Parent);
        var over = parent is null ? restingPlace : parent.ToWorld(restingPlace);
        var (aside, up) = (camera.Transform.Right * reach, Vector3.Up * reach * 0.5f);
        (middles[0], middles[1], middles[2], middles[3]) = (over, over + aside, over - aside, over + up);
        var goal = middles[place.Choose(camera, Faces, middles, Things, camera.Transform.Right * halfWidth)] - over;
        offset = justShown ? goal : Maths.MoveToward(offset, goal, SlideSpeed * Clock.FrameTime);
        justShown = false;
        Transform.Position = over + offset;
    }
}
