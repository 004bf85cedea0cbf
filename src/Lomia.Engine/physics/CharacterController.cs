/*
 * Moves a capsule through nearby solids in short strides. Each stride first pushes the body out of
 * walls, then casts a ray down to set the feet on a floor or let them fall. The work is done on a
 * local feet position, and the transform is written once at the end. Colliders met are gathered in
 * a shared list and reported after that, and IsGrounded carries over from stride to stride and
 * from move to move.
 */
namespace Lomia.Engine;

/// <summary>An upright capsule that slides along walls and climbs steps and ramps. Made a trigger, it senses solids instead.</summary>
public sealed class CharacterController : CapsuleCollider
{
    /// <summary>
    /// The least upward part of a floor's normal, which allows slopes up to about 53 degrees. Its
    /// negative marks a ceiling.
    /// </summary>
    private const float SteepestFloor = 0.6f;
    private const float Touching = 0.01f;
    private const int MostPushes = 4;

    private readonly List<Collider> near = [];
    private readonly List<Hit> hits = [];

    public CharacterController() => Center = new(0f, 1f, 0f);

    public float StepHeight { get; set; } = 0.35f;

    /// <summary>Whether the last move that was not zero ended on the ground.</summary>
    public bool IsGrounded { get; private set; }

    public void Move(Vector3 motion)
    {
        if (!IsOn || motion == Vector3.Zero)
            return;
        var shape = Volume;
        var height = 2f * (shape.Half.Length() + shape.Radius);
        var start = shape.Center + Vector3.Down * (height / 2f);
        // The area is grown by the whole motion because the list is gathered once and serves every
        // stride.
        World.Physics.CollectSolids(Bounds.Grown(motion.Length() + StepHeight + shape.Radius), this, near);
        hits.Clear();

        var feet = start;
        // A stride covers less than half a radius of level travel, so thin walls are not jumped:
        // 0.5 at radius 0.35 takes 3 strides.
        var strides = (int)(motion.Flat.Length() / (shape.Radius / 2f)) + 1;
        for (var i = 0; i < strides; i++)
        {
            // Only upward motion is applied here; OnFloor handles the falling part, as it must
            // look for ground first.
            feet = ClearOfWalls(
                feet + (motion / strides).WithY(MathF.Max(0f, motion.Y / strides)),
                height,
                shape.Radius
            );
            feet = OnFloor(feet, motion.Y / strides);
        }
        Transform.Position += feet - start;

        // Handlers run once the position is final, and one of them may switch this controller off.
        for (var i = 0; i < hits.Count && IsOn; i++)
            Report(hits[i]);
    }

    private protected override Volume Place(Vector3 center, Quaternion rotation, Vector3 scale) =>
        base.Place(center, Quaternion.Identity, scale);

    // Only the body above step height meets walls; whatever is lower is floor.
    private Vector3 ClearOfWalls(Vector3 feet, float height, float radius)
    {
        var half = Vector3.Up * MathF.Max(0f, (height - StepHeight) / 2f - radius);
        var pushed = true;
        // Leaving one wall can press the body into another, so rounds repeat until none pushes or
        // the limit is reached.
        for (var round = 0; pushed && round < MostPushes; round++)
        {
            pushed = false;
            foreach (var wall in near)
            {
                var body = Volume.Round(feet + Vector3.Up * (StepHeight + radius) + half, half, radius);
                if (!wall.Bounds.Overlaps(body.Bounds))
                    continue;
                var depth = -body.Gap(wall.Volume, out var point, out var normal);
                if (depth < 1e-4f)
                    continue;
                // The push is level so that walls cannot lift a walker; only a ceiling met in the
                // air pushes straight along its normal.
                feet += (normal.Y < -SteepestFloor && !IsGrounded ? normal : normal.Flat.Normalized) * depth;
                pushed = true;
                Note(new(wall, point, normal));
            }
        }
        return feet;
    }

    private Vector3 OnFloor(Vector3 feet, float rise)
    {
        // A walker that is on the ground keeps to it down steps and slopes.
        var reach = rise > 0f ? 0f : MathF.Max(-rise + Touching, IsGrounded ? StepHeight : 0f);
        // Starting at step height finds floors above the feet too, which is how steps are climbed.
        var ray = new Ray(feet + Vector3.Up * StepHeight, Vector3.Down);
        Hit? floor = null;
        foreach (var solid in near)
            if (
                solid is not CharacterController
                && solid.Raycast(ray, floor?.Distance ?? StepHeight + reach) is { Normal.Y: >= SteepestFloor } hit
            )
                floor = hit;
        IsGrounded = floor is not null && rise <= 0f;
        if (floor is not { } ground)
            return feet + Vector3.Up * MathF.Min(0f, rise);
        if (IsGrounded)
            Note(ground);
        return feet.WithY(ground.Point.Y);
    }

    /// <summary>
    /// Keeps the first hit for each collider, so a move reports it once however many strides touch
    /// it.
    /// </summary>
    private void Note(Hit hit)
    {
        foreach (var known in hits)
            if (known.Collider == hit.Collider)
                return;
        hits.Add(hit);
    }

    private void Report(Hit hit) =>
        Physics.Tell(Object, hit, static (behaviour, hit) => behaviour.OnControllerHit(hit));
}
