using Lomia.Game;
using Lomia.Pilot;

namespace Lomia.Tests;

/// <summary>At the end of every step, neither child stands inside a solid thing, and every hand that grabs holds something.</summary>
public class StandingTests
{
    // A body this far inside a box is seen to be in it; a sole, a sleeve or a seated child's cushion a little less is not.
    private const float Depth = 0.08f;

    // Fewer corners than this inside a thing are a graze, not a body in it.
    private const int Graze = 6;

    // The ones whom the player moves or who play beside her; the village around them is set dressing.
    private static readonly string[] Players = ["Lomia", "Didu"];

    // Contacts that are meant: who, and the thing that they sit on or lean against.
    // Mother sits on her bed, which is drawn and held as a piece of the house.
    private static readonly (string Who, string Thing)[] Meant = [("Grandmother", "Stool"), ("Mother", "OpenHouse")];

    // A box wider than this is ground, a house or a bound around a place, which people stand within on purpose.
    private const float Room = 6f;

    // A hand whose grab is weighted this far in is closed on something.
    private const float Closed = 0.5f;

    // Whatever a closed hand holds has a corner this near its palm.
    private const float Reach = 0.14f;

    [Theory]
    [InlineData(1, "Zizor Father Mother Grandmother Razu Chicken")]
    [InlineData(2, "")]
    [InlineData(3, "")]
    public void NoBodyEndsAStepInsideAThingNorClosesAHandOnNothing(int episode, string alsoWatched)
    {
        string[] watched = [.. Players, .. alsoWatched.Split(' ', StringSplitOptions.RemoveEmptyEntries)];
        var run = new Playthrough(new(Fps: 30));
        var faults = new List<string>();
        var step = run.Player.StepName;
        run.Player.Watched += () =>
        {
            if (run.Player.StepName == step)
                return;
            faults.AddRange(Faults(run.World, step, watched));
            step = run.Player.StepName;
        };

        Assert.Empty(run.Play(episode).Errors);
        faults.AddRange(Faults(run.World, step, watched));

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    private static IEnumerable<string> Faults(World world, string step, string[] watched)
    {
        var solids = world
            .FindAll<Collider>()
            .Where(collider => collider.IsOn && !collider.IsTrigger && collider is not CharacterController)
            .Where(collider => MathF.Max(collider.Bounds.Size.X, collider.Bounds.Size.Z) < Room && IsDrawn(collider))
            .ToList();
        var people = world.Objects.Where(item => watched.Contains(item.Name));
        foreach (var who in people.ToList())
        {
            // Someone carried by a drawn thing, a vehicle or a parent's arms, stands on nothing of their own.
            if (
                Line(who)
                    .Skip(1)
                    .Any(carrier => carrier.TryGet<Renderer>() is not null || carrier.TryGet<Animator>() is not null)
            )
                continue;
            var body = Body(who).ToList();
            var corners = body.SelectMany(Drawn.Corners).ToList();
            // What carries someone, a vehicle or a seat, may hold them.
            var carriers = Line(who).ToHashSet();
            foreach (
                var solid in solids.Where(solid =>
                    !carriers.Contains(solid.Object)
                    && !Line(solid.Object).Contains(who)
                    && !Meant.Contains((who.Name, solid.Object.Name))
                )
            )
            {
                var depths = corners.Select(corner => -solid.DistanceTo(corner)).Where(depth => depth > Depth).ToList();
                if (depths.Count >= Graze)
                    yield return $"after '{step}', {who.Name} stands inside {Path(solid.Object)} at {solid.Bounds.Center:F1} size {solid.Bounds.Size:F1}, {depths.Max():F2} deep";
            }
        }
        foreach (
            var grab in world.FindAll<HandGrabOverrideScript>().Where(grab => grab.IsOn && grab.currWeight >= Closed)
        )
        {
            var who = Line(grab.Object).First(item => item.TryGet<Animator>() is not null);
            var body = Body(who).ToList();
            var fingers = grab.wristBone.Children;
            var palm = fingers.Aggregate(Vector3.Zero, (sum, finger) => sum + finger.Position) / fingers.Count;
            var holds = world
                .FindAll<MeshRenderer>()
                .Where(renderer =>
                    renderer.IsOn && !body.Contains(renderer) && renderer.Bounds.Grown(Reach).Contains(palm)
                )
                .Any(renderer => Drawn.Corners(renderer).Any(corner => Vector3.Distance(corner, palm) < Reach));
            if (!holds)
                yield return $"after '{step}', {who.Name} closes a hand on nothing at {palm:F2}";
        }
    }

    // A box in the landscape stands for a piece of it, drawn among its merged chunks; one on a model, or turned with an
    // obstacle's look, stands for the model. Any other is a bound that games set for walkers, which nobody sees.
    private static bool IsDrawn(Collider collider) =>
        Line(collider.Object).Any(item => item.Name == "Landscape")
        || collider.Object.Tree().Any(item => item.TryGet<MeshRenderer>() is not null)
        || collider.Tag is Tags.Obstacle or Tags.SoftObstacle && collider.Object.Parent?.Tag == collider.Tag;

    // The skins that the person's own bones move: the body, the face, a bag; not what is carried, which has a rig of its own.
    private static IEnumerable<SkinnedRenderer> Body(SceneObject who)
    {
        var rig = who.Tree().FirstOrDefault(item => item.TryGet<Animator>() is not null) ?? who;
        return who.Tree()
            .Where(item => Line(item).First(each => each.TryGet<Animator>() is not null || each == who) == rig)
            .Select(item => item.TryGet<SkinnedRenderer>())
            .OfType<SkinnedRenderer>()
            .Where(skin => skin.IsOn);
    }

    private static IEnumerable<SceneObject> Line(SceneObject item) =>
        item.Parent is { } parent ? Line(parent).Prepend(item) : [item];

    private static string Path(SceneObject item) => string.Join('/', Line(item).Reverse().Select(each => each.Name));
}
