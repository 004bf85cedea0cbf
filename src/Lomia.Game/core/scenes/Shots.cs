namespace Lomia.Game;

/// <summary>Builds the virtual cameras of a scene; all but the heroine's wait until a game lets them take over.</summary>
public static class Shots
{
    /// <summary>From a child's feet, the view in which she is a quarter of the screen tall with the horizon above her.</summary>
    public static readonly Vector3 FollowOffset = new(0f, 4.6f, -12.5f);

    // A little to one side, so that the parrot flying behind her hides neither her nor her lane.
    private static readonly Vector3 ChaseOffset = new(1.5f, 4.3f, -8.5f);

    // High, so that the parrot following a bicycle flies below the riders in the picture, and only a little to the
    // side, so that what stands ahead in her lane shows straight above her rather than over the lane beside hers.
    private static readonly Vector3 RideOffset = new(-1.6f, 6.4f, -7.6f);
    private static readonly Vector3 RideAim = new(0.1f, 1.9f, 3.5f);

    private const float FollowPitch = 10f;
    private const float StoryLens = 38f;
    private const float ChaseLens = 48f;

    extension(SceneObject place)
    {
        /// <summary>A still view from one point toward another, both in the place's space.</summary>
        public VirtualCamera StoryCamera(string name, Vector3 eye, Vector3 target, float fieldOfView = StoryLens)
        {
            var camera = place.Child(name, eye);
            camera.Transform.LookAt(place.Transform.ToWorld(target));
            return camera.Add(new VirtualCamera { FieldOfView = fieldOfView });
        }

        /// <summary>Travels with someone and looks along +z, framed as the heroine's camera is unless an offset is given.</summary>
        public VirtualCamera SideCamera(
            string name,
            Transform target,
            Vector3? offset = null,
            float pitch = FollowPitch
        ) => LookAlongDepth(place.Child(name), target, offset ?? FollowOffset, pitch);

        /// <summary>Looks down the road from high behind a bicycle.</summary>
        public VirtualCamera RideCamera(string name, PathController rider)
        {
            var camera = place.ChaseCamera(name, rider, RideOffset);
            camera.AimOffset = RideAim;
            return camera;
        }

        /// <summary>
        /// Looks down the road from behind a path's mover, and goes most of the way with it into each lane; a tall
        /// vehicle needs a higher and further offset.
        /// </summary>
        public VirtualCamera ChaseCamera(string name, PathController chased, Vector3? offset = null)
        {
            var camera = place.Child(name);
            camera.Add(new RunnerInSight { runner = chased });
            return camera.Add(
                new VirtualCamera
                {
                    Follow = chased.Mover,
                    FollowOffset = offset ?? ChaseOffset,
                    AimOffset = new(0f, 1.5f, 6f),
                    HeadingDamping = 1.5f,
                    FieldOfView = ChaseLens,
                }
            );
        }
    }

    internal static VirtualCamera Following(Scene scene, Transform cameraTarget)
    {
        var camera = LookAlongDepth(scene.Add("LomiaRegularCamera"), cameraTarget, FollowOffset, FollowPitch);
        camera.Priority = CameraPriorities.Following;
        camera.Object.Add(new RegularCameraController());
        return camera;
    }

    private static VirtualCamera LookAlongDepth(SceneObject camera, Transform target, Vector3 offset, float pitch)
    {
        camera.Transform.Angles = new(pitch, 0f, 0f);
        return camera.Add(
            new VirtualCamera
            {
                Follow = target,
                FollowOffset = offset,
                Damping = new(1f, 2f, 1.2f),
                FieldOfView = StoryLens,
            }
        );
    }
}
