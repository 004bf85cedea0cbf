/*
 * Once she has moved in a frame, LeadCameraTarget slides the target toward the point that
 * WantedCameraTarget works out. Her own steps pay for the slide, so the target rests while she
 * stands still. lastPosition carries her place over to the next frame's measure.
 */
namespace Lomia.Game;

// The point that her follow camera looks at runs a little ahead of her, and stops short of the camera blocks.
public sealed partial class LomiaController
{
    private const float CameraFollowDistance = 2f;
    private const float CameraFollowSpeed = 0.3f;
    private const float MostLeadInDepth = 0.5f;
    private const float BlockClearance = 6f;

    public required Transform cameraTarget;

    /// <summary>Where she stood on the ground plane a frame ago.</summary>
    public Vector2 lastPosition;

    private void LeadCameraTarget()
    {
        var position = Transform.Position;
        var (current, wanted) = (cameraTarget.Position.XZ, WantedCameraTarget(position));
        // At 2 units off, the target covers 0.3 * 2 / 2 + 1 = 1.3 times her step, and so gains on
        // her.
        var catchUp = CameraFollowSpeed * Vector2.Distance(current, wanted) / CameraFollowDistance + 1f;
        var step = Vector2.Distance(lastPosition, position.XZ) * catchUp;
        cameraTarget.Position = Maths.MoveToward(current, wanted, step).OnGround(position.Y);
        lastPosition = position.XZ;
    }

    private Vector2 WantedCameraTarget(Vector3 position)
    {
        var lead = Transform.Forward * CameraFollowDistance;
        // Only a lead toward positive Z is capped, at 0.5; facing the other way it keeps its full
        // -2.
        var wanted = position.XZ + new Vector2(lead.X, MathF.Min(MostLeadInDepth, lead.Z));
        foreach (var block in gameManager.cameraBlocks)
        {
            if (!block.Object.IsActiveInScene)
                continue;
            var x = block.Position.X;
            // With a left block at X 0, a wanted X of 4 becomes 6, and the lead in depth is
            // dropped.
            if (block.Object.Tag == Tags.LeftCamBlock && wanted.X < x + BlockClearance)
                wanted = new(x + BlockClearance, position.Z);
            else if (block.Object.Tag == Tags.RightCamBlock && wanted.X > x - BlockClearance)
                wanted = new(x - BlockClearance, position.Z);
        }
        return wanted;
    }
}
