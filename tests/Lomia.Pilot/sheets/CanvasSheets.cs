/*
 * Builds one scene with a canvas on the screen and a second one standing in the world, and saves a
 * single shot of it. The step of zero seconds runs the world once before the shot without moving
 * time on.
 */
using Lomia.Art;
using Lomia.Desktop;

namespace Lomia.Pilot;

/// <summary>Every way in which a canvas shows an image or a text.</summary>
public sealed class CanvasSheets : ISheets
{
    public void Write(SheetFolder folder)
    {
        var world = new World(new HeadlessPlatform());
        world.OpenScene(Build);
        world.Step(0f);
        folder.Shoot("canvas", world);
    }

    private static void Build(Scene scene)
    {
        var icon = WindowIcon.Picture;
        scene.Add("Camera", angles: new(-12, 0, 0)).Add(new Camera());
        var sign = WorldCanvas.Create(scene.Add("Sign", new(4, 0.5f, 10), new(0, 40, 0)), "Face", new(200));
        sign.Rect.Image("Icon", icon, size: new(200));

        var canvas = Canvas.Create(scene).Rect;
        // The second Clockwise shows a small fill: indexes 0 to 4 get 0.65, later ones 0.2. Index
        // 5 lies at x = 320; a seventh image at 540 would run into the mask at 700.
        foreach (var (i, from) in Enum.GetValues<FillFrom>().Append(FillFrom.Clockwise).Index())
        {
            var image = canvas.Image("Filled", icon, new(i * 220 - 780, 400), new(192));
            (image.FillFrom, image.FillAmount) = (from, i < 5 ? 0.65f : 0.2f);
        }
        var mask = canvas.Image("Mask", null, new(700, 400), new(180));
        mask.Object.Add(new Mask());
        // Larger than its mask, off centre and turned, so parts of it stick out for the mask to
        // cut.
        mask.Rect.Image("Turned", icon, new(40, 0), new(220)).Rect.LocalAngles = new(0, 0, 30);

        const string Text =
            "Plain, <b>bold</b>, <color=#D9432F>red</color> and <size=72>large</size> words that wrap.\nস্বাস্থ্যকর্মীর খোঁজে";
        var panel = canvas.Image("Panel", Theme.Panel, new(-300, -100), new(900, 500));
        panel.Rect.Element("Words").Stretch(70).Object.Add(new Label(Text) { Color = Palette.Ink });
    }
}
