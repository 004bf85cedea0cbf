using Lomia.Art;

namespace Lomia.Game;

/// <summary>Makes the buttons, switches, texts and panels that the shell's pages are laid out from.</summary>
internal static class Widgets
{
    private static readonly Color SheetColor = Palette.Teal.Darker(0.3f).WithAlpha(0f);
    private static readonly (Picture On, Picture Off) SoundSwitch = SwitchPictures(Icons.Sound);
    private static readonly (Picture On, Picture Off) MusicSwitch = SwitchPictures(Icons.Music);

    extension(Transform parent)
    {
        public CanvasRect Button(
            string name,
            Picture picture,
            Vector2 at = default,
            float? size = null,
            Vector2? anchor = null
        ) => parent.Image(name, picture, at, size is { } side ? new(side) : null, anchor).Object.Add(new Button()).Rect;

        public CanvasRect Switch(
            string setting,
            (Picture On, Picture Off) pictures,
            Vector2 at,
            float? size = null,
            Vector2? anchor = null
        )
        {
            var button = parent.Button($"{setting}Button", pictures.On, at, size, anchor);
            button.Object.Add(
                new ToggleButtonBehaviour
                {
                    enabledSprite = pictures.On,
                    disabledSprite = pictures.Off,
                    preferenceKey = setting,
                }
            );
            return button;
        }

        public CanvasRect SoundButton(Vector2 at, float? size = null, Vector2? anchor = null) =>
            parent.Switch(AudioManager.SoundSetting, SoundSwitch, at, size, anchor);

        public CanvasRect MusicButton(Vector2 at, float? size = null, Vector2? anchor = null) =>
            parent.Switch(AudioManager.MusicSetting, MusicSwitch, at, size, anchor);

        public Label Text(string name, string text, Vector2 at, Vector2 size, float fontSize) =>
            parent.Element(name, at, size).Object.Add(new Label(text) { FontSize = fontSize, Color = Palette.Ink });

        public CanvasRect Panel(Vector2 at, Vector2 size) => parent.Image("Panel", Theme.Panel, at, size).Rect;

        /// <summary>A full-screen page of painted countryside that lets no press through; hidden at rest.</summary>
        public CanvasRect Page(string name)
        {
            var page = parent.Sheet(name, Palette.Sky).Rect;
            page.Image("Countryside", MenuPictures.Countryside).Object.Add(new Backdrop());
            return page;
        }

        /// <summary>A full-screen colour, clear unless one is given, that lets no press through; hidden at rest.</summary>
        public Image Sheet(string name, Color? color = null)
        {
            var sheet = parent.Cover(name, color ?? SheetColor);
            (sheet.BlocksPresses, sheet.Object.Active) = (true, false);
            return sheet;
        }
    }

    public static void OnClick(this CanvasRect button, Action action) => button.Object.Get<Button>().Clicked += action;

    /// <summary>Starts at no size, to pop in later.</summary>
    public static CanvasRect Folded(this CanvasRect element)
    {
        element.LocalScale = Vector3.Zero;
        return element;
    }

    /// <summary>An empty star whose child 0, which is returned, is the gold that fills it.</summary>
    public static Image ScoreStar(this Transform parent, Vector2 at, float size)
    {
        var fill = parent
            .Image("Star", Theme.EmptyStar, at, new(size))
            .Transform.Image("Fill", Theme.Star, size: new(size));
        fill.FillAmount = 0f;
        return fill;
    }

    private static (Picture, Picture) SwitchPictures(Picture icon) => (Theme.Button(icon), Theme.OffButton(icon));
}
