namespace Lomia.Engine;

/// <summary>A component that takes presses on its canvas rectangle or its collider; drag and release stay with it.</summary>
public interface IPressHandler
{
    void OnPress(Touch pointer);

    void OnDrag(Touch pointer) { }

    void OnRelease(Touch pointer) { }
}
