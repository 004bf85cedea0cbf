/*
 * Tries out walking, triggers and rays against boxes placed by hand, with a walker standing on
 * ground whose top is at height 0. Movement tests call Move or shift a transform and compare where
 * it ends; trigger tests attach probes and compare the heard list after the world has stepped.
 */
namespace Lomia.Tests;

public class PhysicsTests
{
    private readonly World world = Worlds.Empty();
    private readonly List<string> heard = [];
    private readonly CharacterController walker;

    public PhysicsTests()
    {
        Box("Ground", new(0, -0.5f, 0), new(200, 1, 200));
        walker = world.Scene.Add("Walker").Add(new CharacterController());
    }

    [Theory]
    [InlineData(10)]
    [InlineData(144)]
    public void AWalkerClimbsStepsAndRampsAndSlidesAlongWalls(int fps)
    {
        // The step's top is at 0.3 and the plinth's at 1.5, and the wall's face is at x 10. The
        // walker is sent 15 units but ends at 9.65, 0.35 short of the face, and then keeps only
        // the z part of its push.
        Box("Step", new(3, 0.15f, 0), new(2, 0.3f, 4));
        Box("Ramp", new(5, 0.7f, 0), new(3, 0.1f, 4)).Transform.Angles = new(0, 0, 30);
        Box("Plinth", new(9.3f, 0.75f, 0), new(6, 1.5f, 40));
        Box("Wall", new(10.05f, 3, 0), new(0.1f, 6, 40));
        world.Play(3f, fps, () => walker.Move(new Vector3(5, -0.1f, 0) / fps));
        Worlds.AssertNear(new(9.65f, 1.5f, 0), walker.Transform.Position);
        world.Play(1f, fps, () => walker.Move(new Vector3(3, -0.1f, 3) / fps));
        Worlds.AssertNear(new(9.65f, 1.5f, 3), walker.Transform.Position, 0.05f);
    }

    [Fact]
    public void GroundedFollowsTheLastMoveHoweverSmall()
    {
        // The moves share one walker, so their order matters: it rises to 0.5, drops to 0.3
        // without touching, and the last move of -50 is cut short by the ground at 0.
        foreach (
            var (rise, grounded) in new[] { (-1e-6f, true), (0f, true), (0.5f, false), (-0.2f, false), (-50f, true) }
        )
        {
            walker.Move(new(0, rise, 0));
            Assert.Equal(grounded, walker.IsGrounded);
        }
        Worlds.AssertNear(Vector3.Zero, walker.Transform.Position);
    }

    [Fact]
    public void ACarriedSensorMeetsAThinSolidAtTenFramesASecondButNotWhenPutBeyondIt()
    {
        var mover = world.Scene.Add("Mover", new(0, 0.1f, 0));
        walker.Transform.AttachTo(mover);
        (walker.IsTrigger, walker.ReportsTo) = (true, mover);
        mover.Add(new Probe(heard));
        Box("Fence", new(11, 1, 0), new(0.05f, 2, 4));
        // Steps of 2 put the sensor at 10 and then 12, on either side of the fence at 11, so the
        // crossing itself must be noticed. The jump back from 20 to 0 crosses it too and must add
        // nothing.
        world.Play(1f, 10, () => mover.Transform.Position += new Vector3(2f, 0, 0));
        mover.Transform.Position = new(0, 0.1f, 0);
        world.PlayFrame();
        Assert.Equal(["enter:Fence", "exit:Fence"], heard);
    }

    [Fact]
    public void EnablingGivesEnterToBothSidesAndDisablingGivesNoExit()
    {
        var zone = Box("Zone", new(0, 2, 0), new(2));
        (zone.IsTrigger, zone.Enabled) = (true, false);
        zone.Object.Add(new Probe(heard, "zone "));
        walker.Object.Add(new Probe(heard, "walker "));
        foreach (var on in new[] { true, false, true })
        {
            zone.Enabled = on;
            world.Play(0.1f);
        }
        // Two switchings on give each side two enters, and the one off between them gives no exit.
        // The list is sorted, so the order of the two sides is not checked.
        Assert.Equal(
            ["walker enter:Zone", "walker enter:Zone", "zone enter:Walker", "zone enter:Walker"],
            heard.Order()
        );
    }

    /// <summary>However she comes to be inside a trigger, both hear of it on the next step, and once.</summary>
    [Theory]
    [InlineData("the trigger switched on")]
    [InlineData("the trigger's object activated")]
    [InlineData("the body switched on")]
    [InlineData("the body put there from afar")]
    public void ABodyAlreadyInsideATriggerEntersItOnTheNextStep(string how)
    {
        // Clear of the ground, which a trigger hears of too.
        var zone = Box("Zone", new(0, 1.6f, 0), new(2.6f, 3, 1.4f));
        zone.IsTrigger = true;
        zone.Object.Add(new Probe(heard, "zone "));
        Action arrive = how switch
        {
            "the trigger switched on" => Away(() => zone.Enabled = false, () => zone.Enabled = true),
            "the trigger's object activated" => Away(() => zone.Object.Active = false, () => zone.Object.Active = true),
            "the body switched on" => Away(() => walker.Enabled = false, () => walker.Enabled = true),
            _ => Away(() => walker.Transform.Position = new(100, 0, 0), () => walker.Transform.Position = Vector3.Zero),
        };
        arrive();
        world.PlayFrame();
        Assert.Equal(["zone enter:Walker"], heard);
        world.Play(1f);
        Assert.Equal(["zone enter:Walker"], heard);

        // Builds a trip out and back without running it. The list is cleared after half a second
        // away, so only what follows the return counts.
        Action Away(Action leave, Action back) =>
            () =>
            {
                leave();
                world.Play(0.5f);
                heard.Clear();
                back();
            };
    }

    [Fact]
    public void RaysSkipWhatTheyStartInHitTriggersAndHonourLayers()
    {
        Box("Zone", new(3, 1, 0), new(1)).IsTrigger = true;
        Box("Backdrop", new(9, 1, 0), new(1)).Object.Layer = Layers.CameraDepth;
        world.Scene.Add("Ball", new(6, 1, 0)).Add(new SphereCollider());
        // The ray starts inside the walker, which is left out. Zone and ball are met half a unit
        // before their centres, 3 giving 2.5 and 6 giving 5.5, while the backdrop shows only when
        // its layer is asked for.
        var along = world.Physics.RaycastAll(Vector3.Up, Vector3.Right);
        Assert.Equal([("Zone", 2.5f), ("Ball", 5.5f)], along.Select(hit => (hit.Collider.Object.Name, hit.Distance)));
        Assert.Equal(8.5f, world.Physics.Raycast(Vector3.Up, Vector3.Right, layers: Layers.CameraDepth)?.Distance);
        Assert.Equal("Ground", world.Physics.Raycast(Vector3.Zero, Vector3.Down)?.Collider.Object.Name);
        Assert.Equal(walker, world.Physics.Raycast(new(0, 1, -5), Vector3.Forward)?.Collider);
    }

    private BoxCollider Box(string name, Vector3 at, Vector3 size) =>
        world.Scene.Add(name, at).Add(new BoxCollider { Size = size });
}
