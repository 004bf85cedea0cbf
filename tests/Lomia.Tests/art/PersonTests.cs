/*
 * Checks posed and animated people by reading their bones in world space while a world plays. Each
 * test puts a person into a newly opened scene through Enter, sets animator parameters or
 * triggers, and then plays frames. Some checks run in the per-frame callback, so a fault in the
 * middle of a motion shows as well as one at its end.
 */
using Lomia.Art;

namespace Lomia.Tests;

public sealed class PersonTests
{
    private readonly World world = Worlds.Empty();

    [Theory]
    [InlineData(false, 2f)]
    [InlineData(false, 5f)]
    [InlineData(true, 1.3f)]
    [InlineData(true, 2f)]
    public void AFootFlatOnTheGroundDoesNotSlide(bool grown, float speed)
    {
        // Slips are measured from frame to frame, so a high rate keeps each step short against the
        // stride.
        const int Fps = 240;
        var person = Enter(grown ? Cast.Father : Cast.Lomia).Moves(speed);
        var foot = person.Bone(Bones.Foot(Side.Left));
        person.Animator.SetBool("isMoving", true);
        world.Play(0.5f);
        var (last, slips) = (foot.Position, new List<float>());
        world.Play(
            2f,
            Fps,
            () =>
            {
                // The test itself carries the person forward; the walk has to move the foot
                // backwards at the same pace for it to stand still in the world.
                person.Transform.Position += Vector3.Forward * speed / Fps;
                // A foot counts as planted only within 0.004 of its ankle height and almost level.
                // Its movement since the last frame, times the rate, is its sliding speed.
                if (MathF.Abs(foot.Position.Y - person.Body.AnkleHeight) < 0.004f && foot.Up.Y > 0.9999f)
                    slips.Add(foot.Position.FlatDistanceTo(last) * Fps);
                // Updated on frames in the air too, so that the first planted frame is compared
                // with the one just before it.
                last = foot.Position;
            }
        );
        // The median lets single frames at landing and lift-off slip more. At speed 2 it may be
        // 0.1 at most. If the foot was never planted the list is empty and ElementAt throws, so
        // the test can't pass by measuring nothing.
        Assert.InRange(slips.Order().ElementAt(slips.Count / 2), 0f, speed * 0.05f);
    }

    [Theory]
    [InlineData(Side.Left)]
    [InlineData(Side.Right)]
    public void AHandKeepsHoldOfItsPointWhileTheBodyMoves(Side side)
    {
        var person = Enter(Cast.Mother);
        var handle = new Vector3((int)side * 0.2f, 1.1f, 0.55f);
        var holding = person.Standing.Seated(0.5f).Reach(side, handle).Hand(side, Vector3.Forward, Vector3.Up);
        // Both key poses derive from the same reach, and the second only bends the body. The hand
        // must therefore be held in place between the keys as well as on them.
        person.Animator.Base.Hold("Rock", Motion.Loop("Rock", 1f, (0f, holding), (0.5f, holding.Bend(25f, 10f))));
        person.Animator.SetTrigger("Rock");
        world.PlayFrame();
        var hand = person.Bone(Bones.Hand(side));
        world.Play(
            1f,
            eachFrame: () =>
            {
                // The person stands at the scene's origin, so the handle given to the pose can be
                // compared directly with a world position.
                Worlds.AssertNear(handle, hand.ToWorld(Vector3.Right * person.Body.PalmLength));
                Worlds.AssertNear(Vector3.Up, hand.Up);
            }
        );
    }

    [Fact]
    public void GoIdleEndsAFallAndWhateverTheUpperLayerHolds()
    {
        var lomia = Enter(Cast.Lomia);
        lomia.Animator.Layer(1).Hold("Carry", PersonClips.Of(lomia.Body).Carry);
        lomia.Animator.SetTrigger("Carry");
        lomia.Animator.SetTrigger("FallBack");
        world.Play(3f);
        // Both layers must be busy first, or the check after GoIdle would prove nothing.
        Assert.True(lomia.Animator.IsIn("FallBack") && lomia.Animator.IsIn("Carry", 1));
        lomia.Animator.SetTrigger("GoIdle");
        world.PlayFrame();
        Assert.True(lomia.Animator.IsIn("Idle") && lomia.Animator.IsIn(AnimatorLayer.Rest, 1));
    }

    /// <summary>
    /// The shapes are looked up by index, so their order in the mesh matters: the smile is second
    /// on Lomia's head but first on the other two.
    /// </summary>
    [Fact]
    public void SmilesAreWhereTheGamesLookForThem()
    {
        Assert.Equal("Smile", Shape(Cast.Lomia, "head_high", 1));
        Assert.Equal("Smile", Shape(Cast.Didu, "head_high", 0));
        Assert.Equal("Smile", Shape(Cast.Mother, "motherBody", 0));

        string Shape(Func<SceneObject, Person> who, string child, int index) =>
            Enter(who).Transform.Find(child)!.Object.Get<SkinnedRenderer>().Mesh.BlendShapes[index].Name;
    }

    private Person Enter(Func<SceneObject, Person> dress) => dress(world.OpenScene(_ => { }).Add("Person"));
}
