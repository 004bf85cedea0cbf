namespace Lomia.Game;

/// <summary>Takes a creature, or a group of them, back and forth along its heading while it is near the view.</summary>
public sealed class AutoRoamingBehaviour : Behaviour
{
    private const float ViewMargin = 5f;
    private const float TurnSeconds = 1f;

    // A creature that the heroine walks up to is nudged out of her way, rather than being walked through.
    private const float KeepsFromHer = 0.85f;

    public float distance = 10f;
    public float speed = 1f;

    /// <summary>The animator's bool for moving; empty for none.</summary>
    public string animName = "Swimming";

    /// <summary>It rests between legs.</summary>
    public bool idleAnim;

    /// <summary>The creatures are the object's children, each turning on its own spot.</summary>
    public bool inGroup;

    private Vector3 basePos;
    private Vector3 baseDir;
    private Transform? heroine;

    // How far each creature has been nudged from where its stroll puts it. Taken off before the stroll moves it on,
    // and put back after, so that its legs and rests keep their own time.
    private Vector3[] nudges = [];

    private IReadOnlyList<Transform> Creatures => inGroup ? Transform.Children : field ??= [Transform];

    protected override void OnCreate() => (basePos, baseDir) = (Transform.Position, Transform.Forward);

    protected override void OnStart() =>
        heroine = World.FindAll<GameManager>().FirstOrDefault()?.lomiaController.Transform;

    protected override void OnEnable()
    {
        Transform.Position = basePos;
        Array.Clear(nudges);
        foreach (var creature in Creatures)
            creature.Forward = baseDir;
        StartRoutine(AutoRoaming());
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        Transform.KillTweens();
        foreach (var creature in Creatures)
            creature.KillTweens();
    }

    private IEnumerator<Wait> AutoRoaming()
    {
        for (var direction = baseDir; ; direction = -direction)
        {
            while (!World.MainCamera.SeesAcross(Transform.Position, ViewMargin))
                yield return Wait.Seconds(Random.Range(0.3f, 0.6f));
            if (idleAnim)
                yield return Wait.Seconds(Random.Range(1f, 3f));
            SetMoving(true);
            foreach (var creature in Creatures)
                creature.TurnToward(direction, TurnSeconds);
            yield return Transform.MoveTo(Transform.Position + direction * distance, distance / speed).Linear();
            if (idleAnim)
                SetMoving(false);
        }
    }

    protected override void OnFrame()
    {
        var creatures = Creatures;
        for (var i = 0; i < nudges.Length && i < creatures.Count; i++)
            creatures[i].Position -= nudges[i];
    }

    protected override void AfterAnimation()
    {
        if (heroine is null)
            return;
        var creatures = Creatures;
        if (nudges.Length != creatures.Count)
            nudges = new Vector3[creatures.Count];
        for (var i = 0; i < creatures.Count; i++)
        {
            var away = (creatures[i].Position + nudges[i] - heroine.Position).Flat;
            var gap = away.Length();
            if (gap < KeepsFromHer && gap > 1e-4f)
                nudges[i] += away / gap * (KeepsFromHer - gap);
            creatures[i].Position += nudges[i];
        }
    }

    private void SetMoving(bool moving)
    {
        if (animName == "")
            return;
        foreach (var creature in Creatures)
            creature.Object.Get<Animator>().SetBool(animName, moving);
    }
}
