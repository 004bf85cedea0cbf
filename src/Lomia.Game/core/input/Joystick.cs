namespace Lomia.Game;

/// <summary>The axes that a drag of the stick feeds.</summary>
public enum AxisOptions
{
    Both,
    Horizontal,
    Vertical,
}

/// <summary>The stick that walks the heroine: dragged from wherever the finger lands, or, on a desktop, fed by the keys.</summary>
public abstract class Joystick : CoreBehaviour, IPressHandler
{
    /// <summary>How fast a held key eases the stick over: the share of the way it goes in a second.</summary>
    public const float KeyEasing = 3f;

    /// <summary>The sine of half of an eighth of a turn: a snapped axis below it is at rest.</summary>
    private const float SnapEdge = 0.38268f;

    public required CanvasRect background;
    public required CanvasRect handle;
    public required Picture spritePcDPad;

    private Vector2 input;
    private Vector2 keyInputPC;
    private Vector2 touchOffset;
    private bool canDrag;

    /// <summary>The knob's travel, in radii of the base.</summary>
    public float HandleRange
    {
        get;
        set => field = MathF.Abs(value);
    } = 1f;

    public float DeadZone
    {
        get;
        set => field = MathF.Abs(value);
    }

    public AxisOptions AxisOptions { get; set; }
    public bool SnapX { get; set; }
    public bool SnapY { get; set; }
    public float Horizontal => World.IsMobilePlatform() ? Snapped(input.X, SnapX) : keyInputPC.X;
    public float Vertical => World.IsMobilePlatform() ? Snapped(input.Y, SnapY) : keyInputPC.Y;
    public Vector2 Direction => new(Horizontal, Vertical);
    public override int Order => StartOrder.Input;

    public virtual void OnPress(Touch pointer)
    {
        canDrag = true;
        touchOffset = pointer.Position - background.Position.XY;
        touchController.joystickTouchId = pointer.Id;
    }

    public void OnDrag(Touch pointer)
    {
        if (!canDrag)
            return;
        var radius = background.Size / 2f;
        input = (pointer.Position - background.Position.XY - touchOffset) / (radius * background.Scale.XY);
        input *= new Vector2(
            AxisOptions == AxisOptions.Vertical ? 0 : 1,
            AxisOptions == AxisOptions.Horizontal ? 0 : 1
        );
        HandleInput(input.Length(), input.Normalized, radius);
        handle.AnchoredPosition = input * radius * HandleRange;
    }

    public virtual void OnRelease(Touch pointer) => JoystickReleased();

    /// <summary>Lets go of the stick; a finger that is still on it must be lifted and put down again.</summary>
    public void JoystickReleased()
    {
        if (canDrag)
            touchController.joystickTouchId = TouchController.NoFinger;
        handle.AnchoredPosition = input = keyInputPC = touchOffset = Vector2.Zero;
        canDrag = false;
    }

    protected virtual void HandleInput(float magnitude, Vector2 normalised, Vector2 radius)
    {
        if (magnitude <= DeadZone)
            input = Vector2.Zero;
        else if (magnitude > 1f)
            input = normalised;
    }

    protected override void OnStart()
    {
        if (Object.FindInParents<Canvas>() is null)
            World.Log.Error("The Joystick is not placed inside a canvas");
        background.Pivot = handle.Pivot = handle.AnchorMin = handle.AnchorMax = Anchor.Center;
        handle.AnchoredPosition = Vector2.Zero;
        if (World.IsMobilePlatform())
            return;
        // Here it is only a picture of the keys, so clicks go through it.
        Object.Add(new CanvasGroup { BlocksPresses = false });
        handle.Object.Active = false;
        background.Object.Get<Image>().Sprite = spritePcDPad;
    }

    protected override void OnFrame()
    {
        var (left, right, down, up) = (
            Held(ArrowKeys.Left),
            Held(ArrowKeys.Right),
            Held(ArrowKeys.Down),
            Held(ArrowKeys.Up)
        );
        var wanted = new Vector2(right - left, up - down);
        var eased = Maths.Lerp(keyInputPC, wanted, KeyEasing * Clock.FrameTime);
        // An axis eases out only while the other keeps her walking; otherwise she stops dead.
        keyInputPC = new(
            wanted.X != 0 || up + down > 0 ? eased.X : 0f,
            wanted.Y != 0 || left + right > 0 ? eased.Y : 0f
        );

        int Held(ArrowKeys keys) => keys.IsHeld(World.Input) ? 1 : 0;
    }

    protected override void OnDisable() => JoystickReleased();

    private float Snapped(float value, bool snaps) =>
        !snaps ? value
        : MathF.Abs(value) < input.Length() * SnapEdge ? 0f
        : MathF.Sign(value);
}
