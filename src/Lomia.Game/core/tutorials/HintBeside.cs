namespace Lomia.Game;

/// <summary>
/// Hangs a hand hint's pointer at one of the places beside what it is about: the first in order that leaves faces, and
/// whatever else must stay in view, clear.
/// </summary>
public sealed class HintBeside : Behaviour
{
    /// <summary>What the hint is about.</summary>
    public required Transform target;

    /// <summary>Where the middle of the pointer may hang, from the target, best first.</summary>
    public required Vector3[] sides;

    /// <summary>What the pointer must not hide besides faces.</summary>
    public HintPlace.InView[] keepInView = [];

    private HintPlace place;
    private Vector3[] middles = [];

    private Transform[] Faces => field ??= World.FindAll<EpisodeManager>().FirstOrDefault()?.faces ?? [];

    protected override void AfterAnimation()
    {
        if (middles.Length != sides.Length)
            middles = new Vector3[sides.Length];
        for (var i = 0; i < sides.Length; i++)
            middles[i] = target.Position + sides[i];
        var camera = World.MainCamera;
        var middle = middles[place.Choose(camera, Faces, middles, keepInView)];
        // The pointer hangs under the widget's middle, where a tap's ring is.
        var pointer = Transform.Find("Hand")!;
        var drop = Transform.Position - pointer.Position;
        Transform.Position = (camera.WorldToScreen(middle) + drop).WithZ(0f);
    }
}
