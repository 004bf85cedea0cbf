namespace Lomia.Art.Episode01;

/// <summary>Didu's rod and the motions that he makes with it; the same table moves both, so it stays in his hands.</summary>
public static class Angling
{
    public const float StoolHeight = 0.36f;
    private const float RodLength = 2.5f;
    private const float CatchSeconds = 1.6f;
    private const float WaitSeconds = 2.4f;
    private const int Keys = 32;

    /// <summary>In the fist, with the tip on the thumb's side.</summary>
    private static readonly Socket InFist = new(new(0.09f, 0.05f, 0f), new(0f, 180f, 0f));
    private static readonly Hold Waiting = new(new(0.02f, 0.72f, 0.42f), 26f, new(0f, -0.78f, 2.66f));
    private const float PullSeconds = 0.5f;
    private const float ReelSeconds = 0.7f;

    /// <summary>Raised high, with whatever bites hanging clear of the water in front of him.</summary>
    private static readonly Hold Lifted = new(new(0.02f, 0.98f, 0.3f), 64f, new(0f, 1.05f, 1.55f));

    // The fish flies out of the water and is over the basket, at his left, after one second.
    private static readonly Hold[] Catch =
    [
        Waiting,
        new(new(0.02f, 0.9f, 0.36f), 52f, new(0f, 0.5f, 2.3f)),
        new(new(0.02f, 1f, 0.28f), 76f, new(-0.3f, 2.3f, 1.3f)),
        new(new(0f, 0.95f, 0.28f), 84f, new(-0.8f, 1f, 0.1f)),
        new(new(0.02f, 0.82f, 0.4f), 48f, new(-0.2f, 1.2f, 2f)),
        Waiting,
    ];

    private static Mesh Pole =>
        field ??= MeshBuilder.Make(mesh =>
        {
            mesh.Rod(Vector3.Back * 0.3f, Vector3.Forward * RodLength, 0.04f, Palette.Bamboo, 5, endRadius: 0.018f);
            mesh.Rod(Vector3.Back * 0.3f, Vector3.Forward * 0.25f, 0.048f, Palette.Red, 5);
        });

    private static Mesh Line =>
        field ??= MeshBuilder.Make(mesh =>
            mesh.Tube([default, Vector3.Down], 0.012f, Color.White, 3, 1, closed: false)
        );
    private static Mesh Float =>
        field ??= MeshBuilder.Make(mesh =>
            mesh.Ball(
                Vector3.Up * 0.24f,
                new Vector3(0.09f, 0.13f, 0.09f),
                Paint.Rising(0.22f, Color.White, 0.26f, Palette.Red),
                8
            )
        );

    public static AnimationClip DiduWaits =>
        field ??= Motion.Cycle("FishingIdle", WaitSeconds, phase => Angler(Bobbing(phase)));
    public static AnimationClip DiduCatches =>
        field ??= Motion.Cycle(
            "Fishing",
            CatchSeconds,
            phase => Angler(Catching(phase)).Face(jaw: 0.6f * float.SinPi(phase))
        ) with
        {
            Loops = false,
        };

    /// <summary>
    /// Didu's pull that lands nothing, or something that he cannot swing to the basket: "FishingHF" raises the rod and holds
    /// it up, "FishingHR" lowers it to wait again.
    /// </summary>
    public static Person PullsEmpty(this Person didu)
    {
        var moves = didu.Animator.Base;
        moves.Hold(
            "FishingHF",
            Once("Pull", PullSeconds, phase => Angler(Between(Waiting, Lifted, phase))),
            fade: 0.05f
        );
        moves.Once(
            "FishingHR",
            Once("Reel", ReelSeconds, phase => Angler(Between(Lifted, Waiting, phase))),
            then: "FishingIdle"
        );
        return didu;

        static AnimationClip Once(string name, float seconds, Func<float, Stance> at) =>
            Motion.Cycle(name, seconds, at) with
            {
                Loops = false,
            };
    }

    /// <summary>Triggers "GoIdle", for a rod carried in the socket, and "FishingIdle" and "Fishing", for one at Didu's root.</summary>
    /// <returns>The hook.</returns>
    public static Transform Rod(SceneObject root, Socket carried)
    {
        var (hook, line) = (root.Prop("Hook", Float), root.Child("Line"));
        line.Show(Line, outlined: false).CastsShadow = false;
        var moves = root.Add(new Animator(root.Prop("Pole", Pole), line, hook)).Base;
        var held = carried.Inverted * InFist;
        var shouldered = new Pose(new Turn("Pole", held.Angles, held.At))
            .Scaling("Line", 0f, 0f, 0f)
            .Scaling("Hook", 0f, 0f, 0f);
        moves.Hold("GoIdle", Clip.Once("Shouldered", (0f, shouldered), (0.1f, shouldered)), fade: 0f);
        moves.Hold("FishingIdle", Clip.Loop("Wait", WaitSeconds, Tackle(WaitSeconds, Bobbing)), fade: 0f);
        moves.Once("Fishing", Clip.Once("Catch", Tackle(CatchSeconds, Catching)), then: "FishingIdle", fade: 0.05f);
        moves.Hold(
            "FishingHF",
            Clip.Once("Pull", Tackle(PullSeconds, phase => Between(Waiting, Lifted, phase))),
            fade: 0.05f
        );
        moves.Once(
            "FishingHR",
            Clip.Once("Reel", Tackle(ReelSeconds, phase => Between(Lifted, Waiting, phase))),
            then: "FishingIdle"
        );
        return hook;
    }

    private static Hold Between(Hold from, Hold to, float phase)
    {
        var eased = Maths.SmoothStep(0f, 1f, phase);
        return new(
            Vector3.Lerp(from.Grip, to.Grip, eased),
            float.Lerp(from.Lift, to.Lift, eased),
            Vector3.Lerp(from.Hook, to.Hook, eased)
        );
    }

    private static Hold Bobbing(float phase) =>
        Waiting with
        {
            Lift = Waiting.Lift + 1.5f * float.SinPi(2f * phase),
            Hook = Waiting.Hook + Vector3.Up * 0.04f * float.SinPi(4f * phase),
        };

    private static Hold Catching(float phase) =>
        new(
            Curve.Through([.. Catch.Select(hold => hold.Grip)], phase),
            Curve.Through([.. Catch.Select(hold => new Vector3(hold.Lift))], phase).X,
            Curve.Through([.. Catch.Select(hold => hold.Hook)], phase)
        );

    private static Stance Angler(Hold hold) =>
        Physique
            .SmallBoy.Standing.Seated(StoolHeight)
            .Bend((Waiting.Lift - hold.Lift) * 0.3f)
            .Look((Waiting.Lift - hold.Lift) * 0.25f, 22f)
            .Both((s, side) => s.Reach(side, hold.Grip + hold.Along * 0.08f * (int)side).Hand(side))
            .Grips(0.9f);

    private static KeyPose[] Tackle(float seconds, Func<float, Hold> holdAt) =>
        [
            .. Enumerable
                .Range(0, Keys + 1)
                .Select(key => new KeyPose(seconds * key / Keys, Rigged(holdAt((float)key / Keys)), Ease.Linear)),
        ];

    private static Pose Rigged(Hold hold)
    {
        var tip = hold.Grip + hold.Along * RodLength;
        var line = hold.Hook - tip;
        var hang = new Vector3(MathF.Atan2(-line.Z, -line.Y), 0f, MathF.Asin(line.Normalized.X)) * Maths.ToDegrees;
        return new(
            new Turn("Pole", new(-hold.Lift, 0f, 0f), hold.Grip),
            new Turn("Line", hang, tip, new(1f, line.Length(), 1f)),
            new Turn("Hook", default, hold.Hook)
        );
    }

    /// <summary>Where the hands and the hook are, and how many degrees the rod is raised.</summary>
    private readonly record struct Hold(Vector3 Grip, float Lift, Vector3 Hook)
    {
        public Vector3 Along => Quaternion.Euler(-Lift, 0f, 0f) * Vector3.Forward;
    }
}
