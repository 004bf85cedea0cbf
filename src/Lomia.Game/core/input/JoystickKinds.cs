namespace Lomia.Game;

/// <summary>How a stick's base behaves under the finger.</summary>
public enum JoystickType
{
    /// <summary>It stays where the scene put it.</summary>
    Fixed,

    /// <summary>It appears where the finger lands.</summary>
    Floating,

    /// <summary>It appears where the finger lands, and a long drag pulls it along.</summary>
    Dynamic,
}

/// <summary>A stick whose base stays where the scene put it.</summary>
public sealed class FixedJoystick : Joystick;

/// <summary>A stick whose base appears where the finger lands.</summary>
public sealed class FloatingJoystick() : VariableJoystick(JoystickType.Floating);

/// <summary>A floating stick that a long drag pulls along.</summary>
public sealed class DynamicJoystick() : VariableJoystick(JoystickType.Dynamic);

/// <summary>A stick that can be switched between the three types.</summary>
public class VariableJoystick(JoystickType joystickType = JoystickType.Fixed) : Joystick
{
    private Vector2 fixedPosition;

    /// <summary>The drag, in radii of the base, beyond which a dynamic base follows the finger.</summary>
    public float MoveThreshold
    {
        get;
        set => field = MathF.Abs(value);
    } = 1f;

    public void SetMode(JoystickType type)
    {
        joystickType = type;
        background.AnchoredPosition = fixedPosition;
        background.Object.Active = type == JoystickType.Fixed;
    }

    public override void OnPress(Touch pointer)
    {
        if (joystickType != JoystickType.Fixed)
            (background.Position, background.Object.Active) = (new(pointer.Position, 0f), true);
        base.OnPress(pointer);
    }

    public override void OnRelease(Touch pointer)
    {
        background.Object.Active = joystickType == JoystickType.Fixed;
        base.OnRelease(pointer);
    }

    protected override void OnStart()
    {
        base.OnStart();
        fixedPosition = background.AnchoredPosition;
        SetMode(joystickType);
    }

    protected override void HandleInput(float magnitude, Vector2 normalised, Vector2 radius)
    {
        if (joystickType == JoystickType.Dynamic && magnitude > MoveThreshold)
            background.AnchoredPosition += normalised * (magnitude - MoveThreshold) * radius;
        base.HandleInput(magnitude, normalised, radius);
    }
}
