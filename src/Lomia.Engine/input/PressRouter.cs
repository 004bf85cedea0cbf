/*
 * Finds what lies under a press and keeps sending that pointer's later events to the same
 * component. Route looks for a target only when a touch begins, notes the handler in pressed under
 * the touch's id, and drops it once the touch is over. TargetAt searches the canvases from last to
 * first, then casts a ray through the camera.
 */
namespace Lomia.Engine;

/// <summary>Gives a press to the interface if it lands on any, and otherwise to the nearest collider that wants it.</summary>
internal sealed class PressRouter(World world)
{
    private readonly Dictionary<int, Component> pressed = [];

    public SceneObject? TargetAt(Vector2 point)
    {
        for (var i = world.Canvases.Count - 1; i >= 0; i--)
            if (TargetIn(world.Canvases[i].Object, point) is { } element)
                return element;
        if (world.Camera is not { } camera)
            return null;
        var hits = world.Physics.RaycastAll(camera.RayThrough(point), layers: Layers.All);
        // False sorts before true, so a collider with IsPressedFirst wins; among equals, MinBy
        // keeps the first in RaycastAll's order.
        return hits.Select(hit => hit.Collider)
            .Where(collider => HandlerOn(collider.Object) is not null)
            .MinBy(collider => !collider.IsPressedFirst)
            ?.Object;
    }

    public void Route(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            pressed.Remove(touch.Id);
            var target = TargetAt(touch.Position);
            // A blocking graphic can be the target without having a handler, so the press climbs
            // to the nearest parent with one; if there is none, it is swallowed.
            while (target is not null && HandlerOn(target) is null)
                target = target.Parent;
            if (target is not null)
                pressed[touch.Id] = HandlerOn(target)!;
        }
        if (!pressed.TryGetValue(touch.Id, out var handler))
            return;
        if (touch.IsOver)
            pressed.Remove(touch.Id);
        if (handler.IsOn)
            Deliver(handler, touch);
    }

    private static Component? HandlerOn(SceneObject item) =>
        item.Components.FirstOrDefault(component => component is IPressHandler && component.IsOn);

    private static SceneObject? TargetIn(SceneObject item, Vector2 point)
    {
        if (!item.Active || item.TryGet<CanvasGroup>() is { BlocksPresses: false })
            return null;
        // Only a mask confines the search: without one, children that stick out of the rectangle
        // can still be hit.
        var inside = item.Transform is CanvasRect rect && rect.Contains(point);
        if (!inside && item.TryGet<Mask>() is not null)
            return null;
        for (var i = item.Transform.Children.Count - 1; i >= 0; i--)
            if (TargetIn(item.Transform.Children[i].Object, point) is { } target)
                return target;
        return inside && (HandlerOn(item) is not null || item.TryGet<Graphic>() is { IsOn: true, BlocksPresses: true })
            ? item
            : null;
    }

    private void Deliver(Component component, Touch touch)
    {
        var handler = (IPressHandler)component;
        // An exception that escaped would keep Input.Step from dequeuing this event, which would
        // then come round again next frame.
        try
        {
            if (touch.Phase == TouchPhase.Began)
                handler.OnPress(touch);
            else if (touch.IsOver)
                handler.OnRelease(touch);
            else
                handler.OnDrag(touch);
        }
        catch (Exception exception)
        {
            world.Log.Exception(component.Object.Path, exception);
        }
    }
}
