/*
 * Describes each popup as a template: a name paired with a method that fills an empty root. A
 * layout method adds its pieces from back to front, puts a script holding references to them on
 * the root, and ties any buttons to that script's actions. Pieces marked Folded start at zero
 * scale and stay unseen until something scales them up. The congratulations popup also carries the
 * template for its objective rows.
 */
using Lomia.Art;

namespace Lomia.Game;

/// <summary>The layouts of the pause, game-over and congratulations popups.</summary>
internal static class Popups
{
    private const float SwitchSize = 150f;

    /// <summary>
    /// Static fields are set from top to bottom. The banners and ObjectiveRow stand above the
    /// public templates so that they are ready whenever a layout method reads them.
    /// </summary>
    private static readonly Picture PausedBanner = PopupPictures.Banner("Paused");
    private static readonly Picture OopsBanner = PopupPictures.Banner("Oops! Try again");
    private static readonly Picture WellDoneBanner = PopupPictures.Banner("Well done!");
    private static readonly Template ObjectiveRow = Template.OnCanvas("ObjectiveRow", LayOutObjectiveRow);

    public static readonly Template Pause = Template.OnCanvas("PausePopup", LayOutPause);
    public static readonly Template GameOver = Template.OnCanvas("GameOverPopup", LayOutGameOver);
    public static readonly Template Congratulations = Template.OnCanvas("CongratulationsPopup", LayOutCongratulations);

    private static void LayOutPause(CanvasRect root)
    {
        root.Panel(new(0f, -10f), new(800f, 540f));
        // The panel's top edge is at -10 + 270 = 260, so a banner centred on 246 straddles it. The
        // other popups place theirs likewise, 20 below the edge.
        root.Image("Banner", PausedBanner, new(0f, 246f));
        // The play button is made a child of the flower, so folding the flower hides both, and the
        // button needs no folding of its own.
        var flower = root.Image("PlayButtonBG", PopupPictures.ButtonFlower, new(0f, -46f), new(350f)).Rect.Folded();
        var popup = root.Object.Add(
            new PauseMenuPopupScript
            {
                playBtnBG = flower,
                playButton = flower.Button("PlayButton", PopupPictures.Resume, new(0f, 2f), 260f),
                menuButton = root.Button("MenuButton", PopupPictures.Home, new(-260f, 44f)).Folded(),
                reloadButton = root.Button("ReloadButton", PopupPictures.Replay, new(-260f, -136f)).Folded(),
                musicButton = root.MusicButton(new(260f, 44f), SwitchSize).Folded(),
                soundButton = root.SoundButton(new(260f, -136f), SwitchSize).Folded(),
            }
        );
        popup.playButton.OnClick(popup.PlayButtonAction);
        popup.menuButton.OnClick(popup.MenuButtonAction);
        popup.reloadButton.OnClick(popup.ReloadButtonAction);
        popup.musicButton.OnClick(popup.MusicButtonAction);
        popup.soundButton.OnClick(popup.SoundButtonAction);
    }

    private static void LayOutGameOver(CanvasRect root)
    {
        root.Panel(new(0f, -24f), new(800f, 640f));
        // Has no picture yet; the script holds the image so that one can be set. It is made before
        // the banner, which therefore lies over it.
        var picture = root.Image("FailedImage", null, new(0f, -52f), new(696f, 480f));
        root.Image("Banner", OopsBanner, new(0f, 276f));
        root.Object.Add(new GameOverPopupScript { failedImage = picture });
    }

    private static void LayOutCongratulations(CanvasRect root)
    {
        // The panel's bottom edge is at -74 - 356 = -430, so the row of buttons sits across it.
        const float buttonsY = -408f;
        // The lights start transparent instead of folded, so they are at full size from the start
        // and only their alpha has to change.
        Image Light(string name, Picture picture, float size)
        {
            var light = root.Image(name, picture, new(0f, 400f), new(size));
            light.Alpha = 0f;
            return light;
        }

        // Tuple elements are evaluated from left to right, so the lower shine is made first and
        // lies under the upper. All the lights come before the panel, which hides the part of them
        // below its top edge.
        var (lower, upper) = (
            Light("ShineBottom", PopupPictures.LowerShine, 900f),
            Light("ShineUp", PopupPictures.UpperShine, 900f)
        );
        var glow = Light("StarEffect", PopupPictures.StarGlow, 520f);
        root.Panel(new(0f, -74f), new(860f, 712f));
        root.Image("Banner", WellDoneBanner, new(0f, 262f));
        // ScoreStar returns the gold fill, so the step up to its parent gets the empty star.
        // Folding that one scales both together, and the script can reach the fill as its child 0.
        var star = root.ScoreStar(new(0f, 200f), 230f).Object.Parent!.Rect.Folded();
        var flower = root.Image("NextButtonBG", PopupPictures.ButtonFlower, new(270f, buttonsY), new(256f))
            .Rect.Folded();
        var popup = root.Object.Add(
            new CongratulationPopupScript
            {
                shineBottom = lower,
                shineUp = upper,
                starEffect = glow,
                starBase = star,
                objectivePanel = root.Element("Objectives", new(0f, -62f)),
                popupObjectiveTemplate = ObjectiveRow,
                nextBtnBG = flower,
                nextButton = flower.Button("NextButton", PopupPictures.Next, new(0f, 2f)),
                reloadButton = root.Button("ReloadButton", PopupPictures.Replay, new(-290f, buttonsY)).Folded(),
                menuButton = root.Button("MenuButton", PopupPictures.Home, new(-125f, buttonsY)).Folded(),
                shareButton = root.Button("ShareButton", PopupPictures.Share, new(40f, buttonsY)).Folded(),
            }
        );
        popup.nextButton.OnClick(popup.NextButtonAction);
        popup.reloadButton.OnClick(popup.ReloadButtonAction);
        popup.menuButton.OnClick(popup.MenuButtonAction);
        popup.shareButton.OnClick(popup.ShareButtonAction);
    }

    private static void LayOutObjectiveRow(CanvasRect row)
    {
        var barSize = new Vector2(500f, 50f);
        row.SizeDelta = new(720f, 88f);
        // The bar is both the well that is seen and the mask that clips the fill added inside it.
        var bar = row.Image("Bar", Theme.Well, new(-40f, 0f), barSize).Object;
        bar.Add(new Mask());
        // Anchored at the bar's left edge by its own right edge, the fill starts wholly outside
        // the mask and shows nothing. It is 500 - 4 = 496 wide, so moving it right by 248 shows
        // half of it and by 496 the whole.
        bar.Transform.Image(
            "Fill",
            PopupPictures.BarFill,
            default,
            barSize - new Vector2(4f, 10f),
            Anchor.Left,
            Anchor.Right
        );
        // The frame is folded and the icon inside it goes with it, so only the frame has to be
        // scaled up. The icon has no picture until one is set.
        row.Element("IconFrame", new(-306f, 0f)).Folded().Image("Icon", null, size: new(84f));
        row.Text("Percentage", "", new(292f, 0f), new(160f, 80f), 50f);
    }
}
