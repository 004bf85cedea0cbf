/*
 * Checks that riders and bicycles, which are animated separately, stay together. Both tests hang
 * the rider under the bicycle's transform and drive the mount with triggers. The first then steers
 * while comparing hips and ankle with seat and pedal on each frame. The second dismounts, detaches
 * the rider from the bicycle and checks that her body stays where it was.
 */
using Lomia.Art;
using Lomia.Art.Episode04;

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
        // Bicycle and rider have an animator each, with nothing here to link them, so the same
        // parameters and triggers go to both in the same frame.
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
                // The hips are compared in the bicycle's own frame, so its lean and swerve drop
                // out. The hip bone lies SeatDepth above the seat.
                Worlds.AssertNear(
                    Seats.Bicycle.Seat + Vector3.Up * father.Body.SeatDepth,
                    bicycle.Body.ToLocal(hips.Position),
                    0.05f
                );
                // The bone is the ankle and not the sole, so it stays some way off the pedal; the
                // wide tolerance allows for that.
                Worlds.AssertNear(pedal.Position, ankle.Position, 0.22f);
            }
        );
    }

    [Fact]
    public void SheGetsOffHerBicycleClearOfItsHandlebarAndStepsOnWithoutAJump()
    {
        var world = Worlds.Empty();
        var bicycle = Vehicles.Bicycle(world.Scene.Add("Bicycle"));
        var lomia = Cast.Lomia(bicycle.Transform.Object.Child("Lomia", ErrandClips.BesideSaddle.At)).PedalsHerself();
        lomia.Animator.SetTrigger("CycleUp");
        world.Play(2.5f);
        lomia.Animator.SetTrigger("CycleDown");
        // CycleDown must have brought her beside the bicycle by now, because the positions are
        // read at this moment.
        world.Play(1.7f);

        string[] names =
        [
            Bones.Hips,
            Bones.Chest,
            Bones.Head,
            .. Bones.Sides.SelectMany(Bones.Arm),
            .. Bones.Sides.Select(Bones.Foot),
        ];
        var bones = names.Select(lomia.Bone).ToArray();
        // The handlebar's left end, and a limb's thickness beyond it.
        var clear = -(Seats.Bicycle.Grip.X + 0.04f) - 0.1f;
        // The rider's left is negative x in the bicycle's frame. A grip at x 0.3, for example,
        // would put the limit at -0.44, and each listed bone has to lie beyond it.
        foreach (var bone in bones)
            Assert.True(
                bicycle.Body.ToLocal(bone.Position).X < clear,
                $"{bone.Object.Name} is in the bicycle's frame, at {bicycle.Body.ToLocal(bone.Position)} in {lomia.Animator.Base.Current?.Name}."
            );

        // The game steps her off: her root is brought under her hips as she stands.
        var were = bones.Select(bone => bone.Position).ToArray();
        var root = lomia.Transform;
        root.SetParent(null);
        // The bones' positions were stored before this move. The root shifts sideways while the
        // idle pose puts the hips back over it, and the two must cancel out to within 0.03 after
        // one frame. The root keeps its own height.
        root.Position = lomia.Bone(Bones.Hips).Position.WithY(root.Position.Y);
        lomia.Animator.SetTrigger("GoIdle");
        world.PlayFrame();
        foreach (var (bone, was) in bones.Zip(were))
            Worlds.AssertNear(was, bone.Position, 0.03f);
    }
}
