namespace Lomia.Game.Episode01;

/// <summary>The circle round a flying stone: a first press catches the stone, and a drag from it then throws it.</summary>
public sealed class StoneGlowTouchEvent : Behaviour, IPressHandler
{
    private const float ShortestDrag = 50f;

    public DiduFishingGame fishingGame = null!;

    /// <summary>Shows where to take hold once the parrot has the stone.</summary>
    public required SceneObject handle;

    private bool canDrag;
    private Vector2 pressedAt;
    private Vector2? dragBeganPoint;

    private Image DragMarker => fishingGame.stoneDragMarker;

    public void StoneCanDrag() => canDrag = handle.Active = true;

    /// <summary>The first press: the parrot goes for the stone.</summary>
    public bool Catch()
    {
        if (Object.Get<Renderer>() is not { Enabled: true } glow)
            return false;
        glow.Enabled = false;
        fishingGame.ZizorGotoCatchStone();
        return true;
    }

    public void OnPress(Touch pointer)
    {
        if (Catch())
            return;
        if (canDrag)
        {
            pressedAt = pointer.Position;
            dragBeganPoint = World.MainCamera.WorldToScreen(Transform.Position).XY;
            DragMarker.Transform.Position = new(dragBeganPoint.Value, 0f);
        }
    }

    public void OnDrag(Touch pointer)
    {
        if (pointer.Position - dragBeganPoint is not { } drag)
            return;
        DragMarker.Transform.Angles = new(0f, 0f, MathF.Atan2(drag.Y, drag.X) * Maths.ToDegrees);
        // The circle is wide, and one tap too many near its lower edge must not drop the stone.
        if (drag.Length() <= ShortestDrag || Vector2.Distance(pointer.Position, pressedAt) <= ShortestDrag)
            return;
        DragMarker.Object.Active = true;
        fishingGame.swipeTutorial.Hide();
    }

    public void OnRelease(Touch pointer)
    {
        if (pointer.Position - dragBeganPoint is { } drag && DragMarker.Object.Active)
            fishingGame.ZizorThrowStone(drag.Normalized);
        // A click, and no drag: show again how the stone is thrown.
        else if (canDrag)
            fishingGame.RemindToDrag();
    }
}

/// <summary>The faint ring that rides a stone on its way: a press on it is kept for the moment the stone can be caught.</summary>
public sealed class ComingStoneTouch : Behaviour, IPressHandler
{
    public void OnPress(Touch pointer) => World.Find<DiduFishingGame>().KeepCatch();
}
