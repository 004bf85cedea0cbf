/*
 * Assembles the menu scene from parts built elsewhere: the loader's canvas, the services, the
 * audio, the village, then the menu's own canvas. A single MainMenuController is filled with
 * references to these pieces and added to that canvas, after which the buttons and the play sign
 * are tied to its methods. The helpers each build one hidden piece (page-turning sign, toast,
 * credits) and return what the controller needs to show it. Children made later lie over earlier
 * ones, so the order of the calls is also the drawing order.
 */
using Lomia.Art;

namespace Lomia.Game;

/// <summary>Builds the first scene: the menu over its village, the scene loader and the start-up services.</summary>
public static class MenuScene
{
    /// <summary>
    /// Shared by all the settings buttons, which therefore lie in one pile, 90 units in from the
    /// panel's left edge.
    /// </summary>
    private static readonly Vector2 SettingsPlace = new(90f, 0f);

    public static void Build(Scene scene)
    {
        LoadingPage.Build(scene);
        scene.Add("Services").Add(new SdkIntegrationManager());
        AudioRig.Build(scene);
        var set = MenuSet.Build(scene);

        var canvas = Canvas.Create(scene).Rect;
        var (cardsView, cards) = EpisodeCards.Build(canvas);
        var settings = canvas.Element(
            "SettingsPanel",
            size: new(980f, 128f),
            anchor: Anchor.BottomLeft,
            pivot: Anchor.BottomLeft
        );
        CanvasRect Setting(string name, Picture picture) =>
            settings.Button(name, picture, SettingsPlace, anchor: Anchor.Left);

        // The initialisers run from top to bottom, and many of them create canvas children.
        // SettingsButton is made after the others in its pile and so covers them, and
        // CreditTransition comes after the credits page it has to cover. creditBackButton gets its
        // value from the out argument on the line before it, so those two lines must keep their
        // order.
        var menu = new MainMenuController
        {
            lomia = set.Lomia,
            zizor = set.Zizor,
            didu = set.Didu,
            levelSelectionCamera = set.EpisodeCamera,
            canvas = canvas,
            levelScrollView = cardsView,
            levelCards = cards,
            lomiaTitle = canvas.Image("Title", TitleArt.Title, anchor: Anchor.Top).Rect,
            kestorLogo = canvas.Image("Logo", TitleArt.Logo, new(0f, 100f), anchor: Anchor.BottomRight).Rect,
            backButton = canvas.Button("BackButton", MenuPictures.Back, new(0f, -100f), anchor: Anchor.TopLeft),
            settingsPanel = settings,
            socialShareButton = Setting("SocialShareButton", MenuPictures.SocialShare),
            shareButton = Setting("ShareButton", MenuPictures.Share),
            creditButton = Setting("CreditButton", MenuPictures.Credits),
            languageButton = settings.Switch(
                LevelCardScript.LanguageSetting,
                MenuPictures.Languages,
                SettingsPlace,
                anchor: Anchor.Left
            ),
            musicButton = settings.MusicButton(SettingsPlace, anchor: Anchor.Left),
            soundButton = settings.SoundButton(SettingsPlace, anchor: Anchor.Left),
            settingsButton = Setting("SettingsButton", MenuPictures.Settings),
            linkCopiedToast = Toast(settings),
            creditBG = CreditsPage(canvas, out var creditBackButton),
            creditBackButton = creditBackButton,
            creditTransition = canvas.Sheet("CreditTransition").Rect,
        };
        // Made after CreditTransition, so it lies over that sheet, and before the menu joins the
        // canvas, so that the controller is added with its references filled.
        menu.pageTurning = PageTurning(canvas);
        canvas.Object.Add(menu);
        // The sign is an object in the village and has no Button to click, so its tap is sent by
        // method name to the canvas object, where the menu has just been added. Using nameof keeps
        // the name right if the method is renamed.
        set.PlayControl.Add(
            new TapDownSender { receiverClass = canvas.Object, receiverName = nameof(menu.PlayButtonAction) }
        );
        // OnClick looks up the Button component on the object. Switches are built on Button too,
        // so sound, music and language are wired just like the rest.
        menu.backButton.OnClick(menu.BackButtonAction);
        menu.settingsButton.OnClick(menu.SettingButtonAction);
        menu.soundButton.OnClick(menu.SoundButtonAction);
        menu.musicButton.OnClick(menu.MusicButtonAction);
        menu.languageButton.OnClick(menu.LanguageButtonAction);
        menu.creditButton.OnClick(menu.CreditButtonAction);
        menu.creditBackButton.OnClick(menu.CreditBackButtonAction);
        menu.shareButton.OnClick(menu.ShareButtonAction);
        menu.socialShareButton.OnClick(menu.SocialShareButtonAction);
    }

    private static SceneObject PageTurning(CanvasRect canvas)
    {
        // The loading page's rosette about the heroine, small: the same sign of a wait.
        var turning = canvas.Element("PageTurning", new(0f, -40f), new(260f));
        turning
            .Image("Rosette", MenuPictures.Rosette, size: new(260f))
            .Object.Add(new Flourish { degreesPerSecond = -120f });
        // Keeps the loading page's proportion: 156 / 260 and 336 / 560 are both 0.6.
        turning.Image("Heroine", Portraits.Medallion, size: new(156f));
        turning.Object.Active = false;
        return turning.Object;
    }

    private static CanvasGroup Toast(CanvasRect settings)
    {
        var toast = settings.Panel(new(250f, 136f), new(440f, 150f));
        toast.Image("Tick", Icons.Tick, new(-138f, 4f), new(64f));
        toast.Text("Text", "Link copied!", new(36f, 4f), new(290f, 70f), 44f);
        toast.Object.Active = false;
        return toast.Object.Add(new CanvasGroup());
    }

    private static CanvasRect CreditsPage(CanvasRect canvas, out CanvasRect backButton)
    {
        var page = canvas.Page("Credits");
        var content = page.Element("Content", anchor: Anchor.Top, pivot: Anchor.Top);
        // The spread runs the Select at once, so filling this list is what creates the images, one
        // for each picture and in the order of CreditPictures.All. They are all made at the same
        // place, the top of the content.
        page.Object.Add(
            new CreditPageController
            {
                canvas = canvas,
                creditContent = content,
                creditImages =
                [
                    .. CreditPictures.All.Select(picture =>
                        content.Image(picture.Name, picture, anchor: Anchor.Top, pivot: Anchor.Top).Rect
                    ),
                ],
            }
        );
        // A child of the page and not of the content, so it stays put if the content is moved, and
        // made later so that it lies over the pictures.
        backButton = page.Button("CreditBackButton", MenuPictures.Back, new(100f, -100f), anchor: Anchor.TopLeft);
        return page;
    }
}
