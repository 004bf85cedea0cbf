/*
 * Pins down when behaviours start, run, stop and are destroyed, mostly with probes that write to
 * one shared list. Some tests compare that list's order, others a count of frames, colliders or
 * objects. Game time moves by Play, PlayFrame and Step, so waits and tweens end at known moments.
 */
namespace Lomia.Tests;

public class LifeCycleTests
{
    private readonly World world = Worlds.Empty();
    private readonly List<string> heard = [];

    [Fact]
    public void StartsRunInOrderAndCoreComponentsStartEvenIfHiddenFirst()
    {
        SceneObject late = null!;
        world.OpenScene(scene =>
        {
            var stick = scene.Add("Stick");
            late = scene.Add("Late");
            late.Active = false;
            late.Add(new Probe(heard, "late ") { AtStart = () => { } });
            scene.Add("Game").Add(new Probe(heard, "game ") { AtStart = () => { } });
            stick.Add(new Probe(heard, "stick ") { AtStart = () => { }, IsCore = true });
            // Order -1 runs this start first, and it hides Stick before Stick's own start; being
            // core, that one still runs, while Late, hidden too, waits until it is activated.
            scene.Add("Manager").Add(new Probe(heard, "manager ", -1) { AtStart = () => stick.Active = false });
        });
        world.PlayFrame();
        late.Active = true;
        Assert.Equal(["manager start", "stick start", "game start"], heard);
        world.PlayFrame();
        Assert.Equal("late start", heard[^1]);
    }

    [Fact]
    public void MessagesReachPrivateMethodsOfActiveObjectsAndAMissingOneIsLogged()
    {
        var door = world.Scene.Add("Door");
        door.Add(new Probe(heard));
        door.Send("Knock", 3);
        // The probe has no such method, so this is the one logged problem; the Knock sent to the
        // inactive door is dropped without a log line.
        door.Send("Ring");
        door.Active = false;
        door.Send("Knock");
        Assert.Equal(["knock"], heard);
        Assert.Contains("Ring", Assert.Single(world.Log.Problems));
    }

    [Fact]
    public void AnExceptionIsLoggedOnceWithItsPathAndTheGameGoesOn()
    {
        var frames = 0;
        world.Scene.Add("Yard").Child("Hen").Add(new Probe(heard) { EachFrame = () => throw new FormatException() });
        world.Scene.Add("Other").Add(new Probe(heard) { EachFrame = () => frames++ });
        world.Step(0.1f);
        world.Step(0.1f);
        Assert.Equal(2, frames);
        Assert.Contains("Yard/Hen", Assert.Single(world.Log.Problems));
    }

    [Fact]
    public void DeactivationEndsRoutinesButNotScheduledCallsOrTweens()
    {
        var probe = world.Scene.Add("Game").Add(new Probe(heard));
        probe.StartRoutine(Tick(probe));
        probe.Schedule("Knock", 2f);
        probe.Transform.MoveTo(Vector3.One, 2f);
        // Disabling the probe leaves its routine running, which gives the second tick at one
        // second. Deactivating the object then ends it, yet the call and the tween due at two
        // seconds still come.
        probe.Enabled = false;
        world.Play(1f);
        probe.Object.Active = false;
        world.Play(2f);
        Assert.Equal(["tick", "tick", "knock"], heard);
        Assert.Equal(Vector3.One, probe.Transform.Position);
    }

    [Fact]
    public void ScaledWaitsHaltWhilePausedAndStoppingByNameEndsEveryRun()
    {
        var probe = world.Scene.Add("Game").Add(new Probe(heard));
        probe.StartRoutine(Tick(probe));
        probe.StartRoutine(Tick(probe));
        world.Clock.TimeScale = 0f;
        world.Play(3f);
        world.Clock.TimeScale = 1f;
        world.Play(1f);
        probe.StopRoutine(nameof(Tick));
        world.Play(3f);
        // Two runs tick at once and again after one unpaused second, which makes four; the stop by
        // name ends both successors.
        Assert.Equal(4, heard.Count);
    }

    [Fact]
    public void AChildThatLeavesWhileItsParentIsSwitchedOffHidesNoSiblingFromTheSwitch()
    {
        var tree = world.Scene.Add("Tree");
        tree.Child("Leaf").Add(new Perishable());
        // Leaf destroys itself while the switch goes through the children, and this collider must
        // still leave the physics world.
        tree.Child("Trunk").Add(new BoxCollider());
        tree.Active = false;
        Assert.Empty(world.Physics.Colliders);
    }

    [Fact]
    public void ALoadIsHeldUntilAllowedAndSurvivorsOutliveIt()
    {
        var loading = new World(
            new HeadlessPlatform { LoadsInBackground = true },
            [new("Next", scene => scene.Add("New"))]
        );
        var (old, loader) = (loading.Scene.Add("Old"), loading.Scene.Add("Loader"));
        loader.SurviveSceneLoads();
        var load = loading.LoadScene("Next");
        load.AllowActivation = false;
        // Loading goes on in the background, so the test waits in real time, 30 seconds at most.
        Assert.True(SpinWait.SpinUntil(() => load.Progress >= SceneLoad.ReadyProgress, 30_000));
        loading.Play(1f);
        Assert.True(old.Exists());
        load.AllowActivation = true;
        loading.PlayFrame();
        Assert.Equal(["Loader", "New"], loading.Objects.Select(item => item.Name));
    }

    /// <summary>
    /// Each run starts a fresh one after a second instead of looping, and StopRoutine finds them by
    /// this method's name.
    /// </summary>
    private IEnumerator<Wait> Tick(Probe probe)
    {
        heard.Add("tick");
        yield return Wait.Seconds(1f);
        probe.StartRoutine(Tick(probe));
    }

    private sealed class Perishable : Behaviour
    {
        protected override void OnDisable() => Object.Destroy();
    }
}
