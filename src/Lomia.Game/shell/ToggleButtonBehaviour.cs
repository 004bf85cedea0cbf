/*
 * Keeps no copy of the switch: the setting is read afresh for each flip and each showing, so a
 * change made elsewhere reaches the picture only when ToggleState next runs.
 */
namespace Lomia.Game;

/// <summary>A button that shows a stored switch and flips it.</summary>
public sealed class ToggleButtonBehaviour : Behaviour
{
    public required Picture enabledSprite;
    public required Picture disabledSprite;
    public required string preferenceKey;

    private bool IsSwitchedOn => World.Settings.IsSwitchedOn(preferenceKey);

    public void ToggleState()
    {
        World.Settings.SetInt(preferenceKey, IsSwitchedOn ? 0 : 1);
        World.Settings.Save();
        ShowState();
    }

    protected override void OnStart() => ShowState();

    private void ShowState() => Object.Get<Image>().Sprite = IsSwitchedOn ? enabledSprite : disabledSprite;
}
