namespace Lomia.Game;

/// <summary>Reports taps anywhere on the screen, but for its buttons, to the one game that has asked for them.</summary>
public sealed class TapInputController : CoreBehaviour
{
    public bool canInputTap;
    public List<CanvasRect> excludeRectList = [];

    /// <summary>On a desktop, the left and right arrows stand for taps on the two halves of the screen.</summary>
    public bool inputReplacedForPcWithLeftRightKey;

    private SceneObject? receiverClass;
    private string? tapDownCall;
    private string? tapUpCall;
    private bool didTapDown;

    /// <summary>A press let go while the game was paused, whose end the game has still to hear.</summary>
    private bool releasedWhilePaused;

    /// <summary>Both methods may take the screen point.</summary>
    public void AddReceiver(SceneObject receiver, string? tapDown, string? tapUp = null) =>
        (receiverClass, tapDownCall, tapUpCall, didTapDown, releasedWhilePaused, canInputTap) = (
            receiver,
            tapDown,
            tapUp,
            false,
            false,
            true
        );

    public void RemoveReceiver() =>
        (receiverClass, tapDownCall, tapUpCall, didTapDown, releasedWhilePaused, canInputTap) = (
            null,
            null,
            null,
            false,
            false,
            false
        );

    protected override void OnFrame()
    {
        // Leaving the window lets go of everything as it pauses the game: that end of a press is kept for the game's
        // return, or a pump held at the time would go on pumping with nobody holding it.
        if (gameManager.isGamePaused || gameManager.isGamePlayEnd)
        {
            releasedWhilePaused |= didTapDown && WasLetGo(World.Input);
            return;
        }
        if (!canInputTap)
            return;
        if (releasedWhilePaused)
        {
            releasedWhilePaused = false;
            if (didTapDown)
                Report(down: false, World.Input.MousePosition);
        }
        if (World.IsMobilePlatform())
            ReadTouches(World.Input.Touches);
        else if (inputReplacedForPcWithLeftRightKey)
            ReadArrows(World.Input);
        else
            ReadPointer(World.Input.MousePressed, World.Input.MouseReleased, World.Input.MousePosition);
    }

    private void ReadTouches(IReadOnlyList<Touch> touches)
    {
        for (var i = 0; i < touches.Count; i++)
            if (ReadPointer(touches[i].Phase == TouchPhase.Began, touches[i].IsOver, touches[i].Position))
                return;
    }

    private bool ReadPointer(bool pressed, bool released, Vector2 point)
    {
        var counts = pressed ? !IsExcluded(point) : released && didTapDown;
        if (counts)
            Report(down: pressed, point);
        return counts;
    }

    private void ReadArrows(Input input)
    {
        var (left, right) = (new Vector2(World.ScreenSize.X * 0.25f, 0f), new Vector2(World.ScreenSize.X * 0.75f, 0f));
        if (input.IsHeld(Key.Left) || input.IsHeld(Key.Right))
            Report(down: true, input.IsHeld(Key.Left) ? left : right);
        if (input.WasReleased(Key.Left) || input.WasReleased(Key.Right))
            Report(down: false, input.WasReleased(Key.Left) ? left : right);
    }

    private bool WasLetGo(Input input)
    {
        if (World.IsMobilePlatform())
        {
            for (var i = 0; i < input.Touches.Count; i++)
                if (input.Touches[i].IsOver)
                    return true;
            return false;
        }
        return inputReplacedForPcWithLeftRightKey
            ? input.WasReleased(Key.Left) || input.WasReleased(Key.Right)
            : input.MouseReleased;
    }

    private bool IsExcluded(Vector2 point) =>
        excludeRectList.Exists(rect => rect.Object.IsActiveInScene && rect.Contains(point));

    private void Report(bool down, Vector2 point)
    {
        didTapDown = down;
        receiverClass.Report(down ? tapDownCall : tapUpCall, point);
    }
}
