namespace Lomia.Art;

/// <summary>A cyclist's motions, with the hands on the grips and the feet on the pedals.</summary>
public sealed class CyclistClips(Physique body, Saddle saddle, Berth berth)
{
    private const float EasyLean = 12f;
    private const float RushLean = 32f;

    private static readonly Vector3 SoleOnPedal = new(0f, 0.03f, -0.1f);

    public Stance Seated => Riding(0f, EasyLean);

    /// <summary>Beside the cycle, steadying it by the handlebar and the saddle.</summary>
    public Stance Beside =>
        body
            .Standing.Shift(-0.14f, -0.01f, -0.32f)
            .Both((s, side) => s.Step(side, new((int)side * 0.17f - 0.14f, 0f, -0.32f)))
            .Bend(4f, 12f)
            .Reach(Side.Left, berth.Point(saddle.Grip.WithX(-saddle.Grip.X)))
            .Reach(Side.Right, berth.Point(saddle.Seat + Vector3.Up * 0.06f))
            .Grips(0.8f);

    public AnimationClip Pedal => Motion.Cycle("Pedal", VehicleClips.PedalSeconds, turn => Riding(turn, EasyLean));
    public AnimationClip Rush => Motion.Cycle("Rush", VehicleClips.RushSeconds, turn => Riding(turn, RushLean));

    public AnimationClip Mount =>
        Motion.Once(
            "Mount",
            (0f, Gripping(body.Standing.Shift(0f, -0.1f, -0.15f))),
            (0.45f, Astride),
            (0.85f, Swung),
            (1.3f, Seated)
        );
    public AnimationClip Dismount =>
        Motion.Once("Dismount", (0f, Seated), (0.3f, Swung), (0.6f, Astride), (1f, body.Standing));

    /// <summary>
    /// Gets off to the left as <see cref="Dismount"/> does, then side-steps that far further left, clear of the handlebar:
    /// left foot, then right. The root stays put, so whoever moves her on brings it under her hips first.
    /// </summary>
    public AnimationClip DismountAside(float step)
    {
        var (off, lift) = (body.Standing, Vector3.Up * 0.1f);
        var (across, halfway) = (Vector3.Left * step, Vector3.Left * step / 2f);
        return Motion.Once(
            "DismountAside",
            (0f, Seated),
            (0.3f, Swung),
            (0.6f, Astride),
            (1f, off),
            (1.15f, Aside(0.2f * step, halfway + lift, Vector3.Zero)),
            (1.3f, Aside(0.6f * step, across, Vector3.Zero, dip: 0.02f)),
            (1.45f, Aside(0.85f * step, across, halfway + lift * 0.8f)),
            (1.6f, SteppedAside(step))
        );

        Stance Aside(float hips, Vector3 left, Vector3 right, float dip = 0f) =>
            off.Shift(-hips, -dip, 0f)
                .Step(Side.Left, Foot(off, Side.Left) + left)
                .Step(Side.Right, Foot(off, Side.Right) + right);
    }

    /// <summary>Where <see cref="DismountAside"/> leaves her: standing as ever, that far to the left of her root.</summary>
    public Stance SteppedAside(float step)
    {
        var off = body.Standing;
        return off.Shift(-step, 0f, 0f).Both((s, side) => s.Step(side, Foot(off, side) + Vector3.Left * step));
    }

    private static Vector3 Foot(Stance stance, Side side) => stance.Controls[Bones.Paired(Control.Step, side)].Offset;

    /// <summary>Standing on the left pedal with the right leg out behind.</summary>
    private Stance Astride =>
        berth.Step(
            Seated.Hips(berth.Point(saddle.Seat + new Vector3(-0.36f, 0.12f, 0.1f))).Tilt(22f),
            Side.Right,
            saddle.Seat + new Vector3(-0.3f, -0.2f, -1f),
            80f
        );

    private Stance Swung =>
        berth.Step(
            Seated.Shift(0f, 0.1f, 0f).Tilt(18f),
            Side.Right,
            saddle.Seat + new Vector3(0.6f, -0.2f, -0.6f),
            60f
        );

    /// <summary>For an upper layer: the body banks with the cycle while the legs go on pedalling.</summary>
    public AnimationClip Swerve(Side side)
    {
        var head = Clip.Once(
            "Swerve",
            [
                .. VehicleClips.Swerve.Select(key => new KeyPose(
                    key.Time,
                    new(new Turn(Bones.Head, new Vector3(-14f, 22f * key.Share * (int)side, 0f)))
                )),
            ]
        );
        return head with { Tracks = [.. head.Tracks, .. berth.Banking(saddle.Lean * (int)side)] };
    }

    private Stance Riding(float turn, float lean)
    {
        var push = float.SinPi(2f * turn);
        var trunk = berth
            .Sat(body, saddle.Seat)
            .Tilt(lean * 0.6f)
            .Bend(lean * 0.6f, 3f * push, -lean * 0.14f * push)
            .Look(-lean, 0f, lean * 0.1f * push);
        return Gripping(trunk)
            .Knees(0.12f)
            .Both(
                (s, side) =>
                {
                    var phase = side == Side.Right ? turn : turn + 0.5f;
                    var pedal = saddle.Pedal(phase).WithX((int)side * Saddle.PedalSpread);
                    return berth.Step(s, side, pedal + SoleOnPedal, 8f - 10f * float.SinPi(2f * phase));
                }
            );
    }

    private Stance Gripping(Stance stance) =>
        stance
            .Both(
                (s, side) =>
                    s.Reach(side, berth.Point(saddle.Grip.WithX((int)side * saddle.Grip.X) + Vector3.Up * 0.04f))
                        .Hand(side, palm: Vector3.Down)
            )
            .Grips(0.85f);
}
