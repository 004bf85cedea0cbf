using Lomia.Art;

namespace Lomia.Tests;

public sealed class RidingTests
{
    [Theory]
    [InlineData(0f, false)]
    [InlineData(90f, true)]
    public void ACyclistKeepsSeatAndPedalsThroughASwerve(float heading, bool rushing)
    {
        var world = Worlds.Empty();
        var berth = new Berth(new(-0.456f, 0f, 0.178f), heading);
        var bicycle = Vehicles.Bicycle(world.Scene.Add("Bicycle"));
        var father = Cast.Father(bicycle.Transform.Object.Child("Father", berth.At, new(0f, heading, 0f)))
            .Pedals(Seats.Bicycle, berth);
        Animator[] both = [bicycle.Animator, father.Animator];
        father.Animator.SetTrigger("CycleUp");
        world.Play(2f);
        foreach (var animator in both)
        {
            animator.Layer(1).Weight = 1f;
            animator.SetBool("isMoving", true);
            animator.SetBool("OnRush", rushing);
        }
        world.Play(5f);

        foreach (var animator in both)
            animator.SetTrigger("SteerLeft");
        var (hips, ankle) = (father.Bone(Bones.Hips), father.Bone(Bones.Foot(Side.Right)));
        var pedal = bicycle.Body.FindDeep("RightPedal")!;
        world.Play(
            1f,
            eachFrame: () =>
            {
                Worlds.AssertNear(
                    Seats.Bicycle.Seat + Vector3.Up * father.Body.SeatDepth,
                    bicycle.Body.ToLocal(hips.Position),
                    0.05f
                );
                Worlds.AssertNear(pedal.Position, ankle.Position, 0.22f);
            }
        );
    }
}
