using Lomia.Art;

namespace Lomia.Game;

/// <summary>Lays out the scene loader's canvas, which lies over every other.</summary>
internal static class LoadingPage
{
    private const int OverEverything = 1000;

    public static SceneLoader Build(Scene scene)
    {
        var canvas = Canvas.Create(scene, "SceneLoader", OverEverything).Rect;
        var page = canvas.Page("LoadingPanel");
        var text = page.Text("LoadingText", "", new(30f, -246f), new(320f, 90f), 60f);
        text.Alignment = 0f;

        // The label has to be the page's child 1, and over its panel: the art goes in a group before it.
        var art = page.Element("Art").Stretch();
        art.SiblingIndex = 0;
        page.Find("Countryside")!.SetParent(art, keepWorld: false);
        var centre = new Vector2(0f, 110f);
        art.Image("Rosette", MenuPictures.Rosette, centre, new(560f))
            .Object.Add(new Flourish { degreesPerSecond = -40f });
        art.Image("Heroine", Portraits.Medallion, centre, new(336f));
        // A butterfly beats its wings by the rosette's edge, as if it had come to wait too.
        art.Image("Butterfly", Flutter.Butterfly[0], centre + new Vector2(310f, 200f), Flutter.Butterfly[0].Size * 1.4f)
            .Object.Add(
                new UIImageSpriteAnimator
                {
                    sprites = Flutter.Butterfly,
                    duration = 0.5f,
                    loop = true,
                }
            );
        art.Panel(new(0f, -250f), new(480f, 150f));

        canvas.Sheet("TransitionImage");
        return canvas.Object.Add(new SceneLoader());
    }
}
