namespace Lomia.Art;

/// <summary>
/// Builds vehicles on a root, facing +z. All with wheels have the bools "isMoving" and "OnRush" and the trigger "GoIdle".
/// Cycles swerve on layer 1 by "SteerLeft" and "SteerRight", motors by "GoLeft" and "GoRight".
/// </summary>
public static class Vehicles
{
    internal const float BicycleLean = 11f;

    private const string Idle = "Idle";
    private const int SwerveLayer = 1;
    private const int WheelLayer = 2;
    private const float HandlebarTurn = 8f;
    private const float MotorSway = -5f;

    internal static readonly Bicycle Roadster = new();
    internal static readonly CycleVan Flatbed = new();
    internal static readonly Rickshaw Hooded = new();
    private static readonly HayCart Hay = new();

    /// <summary>It also topples, to its right, on the trigger "Fall".</summary>
    public static Vehicle Bicycle(SceneObject root)
    {
        var bicycle = Wheeled(Roadster, root, "Steer", BicycleLean);
        bicycle.Animator.Base.Hold("Fall", VehicleClips.Topple, fade: 0.05f);
        return bicycle;
    }

    public static Vehicle Van(SceneObject root) => Wheeled(Flatbed, root, "Steer", lean: 0f);

    public static Vehicle Rickshaw(SceneObject root) => Wheeled(Hooded, root, "Steer", lean: 0f);

    public static Vehicle Cart(SceneObject root) => Wheeled(Hay, root, "Steer", lean: 0f);

    /// <summary>Its roof lamps flash while it moves.</summary>
    public static Vehicle Ambulance(SceneObject root) => Motor(MotorLooks.Ambulance, root);

    public static Vehicle Car(SceneObject root, int look = 0) =>
        Motor(MotorLooks.Cars[look % MotorLooks.Cars.Length], root);

    public static Vehicle Truck(SceneObject root) => Motor(MotorLooks.Truck, root);

    public static Vehicle Bus(SceneObject root) => Motor(MotorLooks.Bus, root);

    /// <summary>Returns the boat's body, a child that can be rocked; the root is on the water line.</summary>
    public static Transform Boat(SceneObject root) => root.Prop("BoatBody", CountryBoat.Mesh);

    /// <summary>Half the boat's width, so far from its middle toward the bow or the stern; 0 beyond its ends.</summary>
    public static float BoatHalfBeamAt(float along) => CountryBoat.HalfBeamAt(along);

    /// <summary>Under a right hand it is already in the fist.</summary>
    public static SceneObject Paddle(SceneObject parent) => Art.Paddle.Under(parent);

    /// <summary>The middle of the paddle's blade, in the frame of the hand that holds it.</summary>
    public static Vector3 PaddleBlade => Art.Paddle.Blade;

    private static Vehicle Motor(MotorBody kind, SceneObject root)
    {
        var motor = Wheeled(kind, root, "Go", MotorSway);
        motor.Animator.Base.While("isMoving", VehicleClips.Rumble);
        return motor;
    }

    private static Vehicle Wheeled(JointedModel kind, SceneObject root, string swerve, float lean)
    {
        var (animator, skin) = kind.Assemble(root);
        animator.Base.State(Idle, null);
        animator.Base.FromAny(Idle).On("GoIdle").Fade(0f);
        foreach (var (trigger, side) in new[] { (swerve + "Left", -1f), (swerve + "Right", 1f) })
            animator
                .Layer(SwerveLayer)
                .Once(trigger, VehicleClips.Swerving(trigger, lean * side, HandlebarTurn * side));
        var wheels = animator.Layer(WheelLayer);
        wheels.While("isMoving", VehicleClips.Roll);
        wheels.While("OnRush", VehicleClips.Rush, from: "isMoving");
        wheels.Link("OnRush", AnimatorLayer.Rest).When("isMoving", false);
        return new(animator, skin.Bones[0], skin.Transform.FindDeep("Steering"));
    }
}
