/*
 * Each frame a snake slides toward targetPosition while turning toward targetDirection, and Decide
 * then chooses between striking, chasing and crawling on; after the animation the spine and shadow
 * are bent to suit the turn. prevPathIndex and currPathIndex index the game's snakePaths, and the
 * snakes read one another's currPathIndex so as not to pick the same point. A strike sets
 * attacked, which stops both frame methods until the game's SetupGame calls ResetActivity.
 */
namespace Lomia.Game;

/// <summary>A snake that crawls the paths of the field, chases the heroine when she is near, and strikes with head or tail.</summary>
public sealed class SnakeController : Behaviour
{
    private const float Speed = 2f;
    private const float DegreesPerSecond = 90f;
    private const float TailLength = 2f;
    private const float StrikeRange = 1.5f;
    private const float BiteAngle = 30f;
    private const float ChaseRange = 3f;
    private const float BendRate = 0.5f;
    private const float ShadowRate = 3f;

    /// <summary>How near her its head is when the sign over it goes up: well before it gives chase.</summary>
    private const float WarnRange = ChaseRange + 3f;

    public required ShobjiGameController shobjiGame;
    public int prevPathIndex;
    public int currPathIndex = 1;
    public required Transform shadow;
    public required Transform shadowFollowingBone;
    public required Transform spineRootBone;
    public bool hasAvailablePoint;

    /// <summary>Over its head, and drawn over the plants that may hide it, while it is near enough to matter.</summary>
    public SceneObject? warning;

    private readonly List<int> candidates = [];
    private readonly List<int> preferred = [];
    private Vector3 targetPosition;
    private Vector3 targetDirection;
    private float boneWeight;
    private float boneCurrWeight;
    private bool willAttack;
    private bool attacked;

    private Transform Lomia => field ??= World.Find<GameManager>().lomiaController.Transform;
    private Vector3 GridPoint => shobjiGame.snakePaths[currPathIndex];

    /// <summary>
    /// Position and path indices are kept, so a snake that struck crawls on from where it stopped.
    /// </summary>
    public void ResetActivity()
    {
        if (attacked)
            Transform.SetMoving(true);
        attacked = false;
    }

    protected override void OnStart()
    {
        // GridPoint reads snakePaths, which the game fills in its OnCreate; that must have run
        // before this.
        Transform.Position = shadow.Position = targetPosition = GridPoint;
        Transform.Forward = targetDirection = (GridPoint - shobjiGame.snakePaths[prevPathIndex]).Normalized;
    }

    protected override void OnFrame()
    {
        if (attacked)
            return;
        Transform.Position = Maths.MoveToward(Transform.Position, targetPosition, Speed * Clock.FrameTime);
        var heading = Quaternion.Facing(targetDirection);
        Transform.Rotation = Maths.RotateToward(Transform.Rotation, heading, DegreesPerSecond * Clock.FrameTime);
        var turnLeft = Transform.Rotation.AngleTo(heading);
        if (turnLeft < 0.01f)
            boneWeight = 0f;
        Decide(turnLeft);
    }

    protected override void AfterAnimation()
    {
        if (attacked)
            return;
        var bend = boneCurrWeight = Maths.MoveToward(boneCurrWeight, boneWeight, BendRate * Clock.FrameTime);
        // Each bone inherits its parent's turn, so small angles add up to a curve: a bend of 0.5
        // gives 3 degrees of yaw per bone.
        for (var bone = spineRootBone; bone.Children.Count > 0; bone = bone.Children[0])
            bone.Children[0].LocalAngles += new Vector3(0f, 6f * bend, -0.25f * MathF.Abs(bend));
        shadow.Position = Maths.Lerp(shadow.Position, shadowFollowingBone.Position, ShadowRate * Clock.FrameTime).Flat;
        var picture = shadow.Children[0];
        picture.LocalPosition = new(-1.5f * bend, 0.01f, -0.8f);
        picture.LocalAngles = new(90f, 60f * bend, 0f);
        picture.LocalScale = new(MathF.Abs(bend) + 1.3f, 5f, 1f);
    }

    private void Decide(float turnLeft)
    {
        var fromHead = Vector3.Distance(Transform.Position, Lomia.Position);
        var fromTail = Vector3.Distance(Transform.Position - Transform.Forward * TailLength, Lomia.Position);
        // Measured from the nearer of head and tail, so the sign also shows when she is close
        // behind the snake.
        warning?.Active = shobjiGame.canAttack && MathF.Min(fromHead, fromTail) < WarnRange;
        // Near but outside the bite angle, the head cannot strike; the later branches then test
        // the tail or keep turning it toward her.
        if (fromHead < StrikeRange && turnLeft < BiteAngle)
            AttackByHead(true);
        else if (fromTail < StrikeRange)
            AttackByHead(false);
        else if (fromHead < ChaseRange || willAttack)
        {
            // On the first frame after she gets out of range, willAttack is still true from the
            // chase, so this branch runs once more and sends the snake back to its grid point.
            willAttack = fromHead < ChaseRange;
            GotoPoint(willAttack ? WithinTheFence(Lomia.Position) : GridPoint);
        }
        else if (Transform.Position.IsAt(targetPosition))
        {
            FindNextPoint();
            GotoPoint(GridPoint);
        }
    }

    /// <summary>A point, or the nearest to it inside the field's fence: a snake that chases her there never crawls through it.</summary>
    private Vector3 WithinTheFence(Vector3 point)
    {
        var field = shobjiGame.Transform;
        var local = field.ToLocal(point);
        // 18.5 - 0.6 = 17.9, so a heroine at local X 20 is chased only as far as 17.9.
        var reach = VegetableField.HalfWidth - FenceBerth;
        return field.ToWorld(new(Math.Clamp(local.X, -reach, reach), local.Y, Math.Clamp(local.Z, -reach, reach)));
    }

    private const float FenceBerth = 0.6f;

    private void AttackByHead(bool byHead)
    {
        // AttackSnake clears canAttack, so one failure gets one strike.
        if (!shobjiGame.canAttack)
            return;
        attacked = true;
        Transform.SetMoving(false);
        Transform.Act(byHead ? "Bite" : "TailSlash");
        World.Find<AudioManager>().Play("SnakeBite");
        shobjiGame.AttackSnake();
    }

    private void GotoPoint(Vector3 point)
    {
        targetPosition = point.Flat;
        var way = (targetPosition - Transform.Position).Normalized;
        Transform.SetMoving(way != Vector3.Zero);
        // Already there: the last direction is kept, as a zero vector gives no heading.
        if (way == Vector3.Zero)
            return;
        targetDirection = way;
        // Positive bends left, negative right, as a share of a half turn: a target 90 degrees to
        // the right gives 90 / -180 = -0.5. OnFrame sets it to zero once the turn is done.
        boneWeight = way.AngleTo(Transform.Forward) / (way.AngleTo(Transform.Right) > 90f ? 180f : -180f);
    }

    private void FindNextPoint()
    {
        ListFreeNeighbours();
        hasAvailablePoint = candidates.Count > 0;
        if (hasAvailablePoint)
            (prevPathIndex, currPathIndex) = (currPathIndex, Random.Pick(preferred.Count > 0 ? preferred : candidates));
        else if (!Array.Exists(shobjiGame.snakes, static snake => snake.hasAvailablePoint))
            (prevPathIndex, currPathIndex, hasAvailablePoint) = (currPathIndex, prevPathIndex, true);
    }

    private void ListFreeNeighbours()
    {
        candidates.Clear();
        preferred.Clear();
        for (var i = 0; i < shobjiGame.snakePaths.Count; i++)
        {
            var point = shobjiGame.snakePaths[i];
            // With points 10 apart, a diagonal one is about 14.1 away and rounds to 14, so only
            // straight neighbours pass.
            var isNeighbour = MathF.Round(Vector3.Distance(point, GridPoint)) == shobjiGame.minPathDistance;
            if (!isNeighbour || i == prevPathIndex || IsTaken(i))
                continue;
            candidates.Add(i);
            // avoidPoint only sways the choice: if every free neighbour lies near it,
            // FindNextPoint falls back on candidates.
            if (Vector3.Distance(point, shobjiGame.avoidPoint) > shobjiGame.minPathDistance)
                preferred.Add(i);
        }
    }

    private bool IsTaken(int index)
    {
        foreach (var snake in shobjiGame.snakes)
            if (snake.currPathIndex == index)
                return true;
        return false;
    }
}
