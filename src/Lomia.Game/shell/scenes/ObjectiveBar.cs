/*
 * Builds an episode's menus under one stretched root and returns the GameMenusManager that runs
 * them. The dimming sheet is made first and the HUD after it, so the bar and pause button lie
 * above the dimming. The popups are not built here: the manager only receives their templates.
 */
using Lomia.Art;

namespace Lomia.Game;

/// <summary>Lays out an episode's objective bar, pause button and popups.</summary>
public static class ObjectiveBar
{
    private const float Height = 164f;
    private const float SlotSpacing = 4f;
    private const float StarSize = 92f;
    private const float Padding = 40f;

    /// <summary>Adds them on top of what the canvas holds so far. Make the objectives' pictures with Theme.Badge.</summary>
    public static GameMenusManager Build(Canvas canvas, params IReadOnlyList<Picture> objectives)
    {
        var root = canvas.Rect.Element("GameMenus").Stretch();
        var dimming = root.Sheet("MenusBG", Color.Hex(0x1C1430, alpha: 0f));
        var hud = root.Element("HUD", size: new(0f, Height + 10f), anchor: Anchor.TopLeft, pivot: Anchor.Top);
        // With the anchors at the two top corners and a width of 0, the HUD spans the whole canvas
        // whatever its size.
        hud.AnchorMax = Anchor.TopRight;

        // Each slot brings one spacing with it. The stars, paddings and margin add 276 + 80 + 12 =
        // 368, so the bar is 368 wide with no objectives and grows by a slot and 4 for each one.
        // The 3 must match the number of stars made below.
        var slotsWidth = objectives.Count * (Theme.EmptySlot.Size.X + SlotSpacing);
        var width = slotsWidth + 3f * StarSize + 2f * Padding + 12f;
        var bar = hud.Image("Bar", Theme.Panel, new(8f, -8f), new(width, Height), Anchor.TopLeft, Anchor.TopLeft).Rect;
        var slots = bar.Element("Objectives", new(Padding - 4f, 4f), anchor: Anchor.Left, pivot: Anchor.Left);
        slots.Row = new(SlotSpacing);
        var stars = bar.Element("Stars", new(-Padding, 6f), anchor: Anchor.Right, pivot: Anchor.Right);
        stars.Row = new(0f);

        // ScoreStar returns the gold fill and not the empty star around it, so the manager's stars
        // are the fills, which start at an amount of 0.
        var manager = root.Object.Add(
            new GameMenusManager
            {
                canvas = canvas.Rect,
                trailStarSprite = Theme.Star,
                defaultGameOverSprite = Portraits.Tumble,
                objectiveBaseSprite = Theme.EmptySlot,
                objectiveSprites = [.. objectives],
                menusBG = dimming,
                HUD = hud,
                objectivePanel = slots,
                pauseButton = hud.Button("PauseButton", PopupPictures.Pause, new(-90f, 0f), anchor: Anchor.Right),
                stars = [.. Enumerable.Range(0, 3).Select(_ => stars.ScoreStar(default, StarSize))],
                pauseMenuPopupTemplate = Popups.Pause,
                gameOverPopupTemplate = Popups.GameOver,
                congratulationPopupTemplate = Popups.Congratulations,
            }
        );
        manager.pauseButton.OnClick(manager.PauseButtonAction);
        return manager;
    }
}
