/*
 * Posts keys, touches and mouse moves to a world and reads back what its input, objects and
 * interface made of them. The constructor sets a camera, a wall at depth 3 and a hen at depth 9 in
 * one line, so a press in the screen's middle must pass the wall to reach the hen's probe. Presses
 * end up as words in the shared heard list, which the tests compare whole.
 */
namespace Lomia.Tests;

public class InputTests
{
    private static readonly Vector2 Middle = new(640, 360);

    private readonly World world = Worlds.Empty();
    private readonly List<string> heard = [];

    public InputTests()
    {
        world.Scene.Add("Camera").Add(new Camera());
        world.Scene.Add("Wall", new(0, 0, 3)).Add(new BoxCollider());
        var hen = world.Scene.Add("Hen", new(0, 0, 9));
        hen.Add(new SphereCollider());
        hen.Add(new Probe(heard));
    }

    [Fact]
    public void APressAndItsReleaseNeverShareAFrame()
    {
        var frames = new List<(bool, bool)>();
        world
            .Scene.Add("Reader")
            .Add(
                new Probe([])
                {
                    EachFrame = () =>
                        frames.Add((world.Input.WasPressed(Key.Space), world.Input.WasReleased(Key.Space))),
                }
            );
        // Three changes are posted before a frame is played; they come out one to a frame, so the
        // fourth frame sees none.
        foreach (var down in new[] { true, false, true })
            world.Input.PostKey(Key.Space, down);
        world.Play(4f / 60f);
        Assert.Equal([(true, false), (false, true), (true, false), (false, false)], frames);
    }

    [Fact]
    public void WallsAndHintsLetAPressThroughButDimmingDoesNot()
    {
        var cover = Canvas.Create(world.Scene).Rect.Cover("Hint", Color.White);
        world.Click(Middle);
        cover.BlocksPresses = true;
        // This click adds nothing: the two words expected come from the first one, made before the
        // cover blocked presses.
        world.Click(Middle);
        Assert.Equal(["press", "release:Ended"], heard);
    }

    [Fact]
    public void LosingFocusLetsGoOfEverything()
    {
        world.Input.PostKey(Key.D, true);
        world.Input.PostTouch(4, TouchPhase.Began, Middle);
        world.Input.PostFocus(false);
        world.Play(0.1f);
        Assert.False(world.Input.IsHeld(Key.D) || world.Input.MouseHeld);
        Assert.Empty(world.Input.Touches);
        Assert.Equal(["press", "release:Cancelled"], heard);
    }

    [Fact]
    public void DraggingAButtonInAScrollViewScrollsAndDoesNotClick()
    {
        world.ScreenSize = new(960, 720);
        var view = Canvas.Create(world.Scene).Rect.Element("View").Stretch();
        var row = view.Element("Row", anchor: Anchor.Left, pivot: Anchor.Left);
        row.Row = new(Spacing: 100);
        view.Object.Add(new ScrollView { Content = row });
        var cards = Enumerable
            .Range(0, 8)
            .Select(_ => row.Element("Card", size: new(400)).Object.Add(new Button()))
            .ToList();
        cards[2].Clicked += () => heard.Add("card");
        var place = cards[2].Rect.Position.XY;
        // Card centres lie at 200, 700 and 1200 canvas units; 1200 shows at 600 pixels, so a pixel
        // is two units here and the 50-pixel drag below scrolls by 100.
        Assert.Equal(new(600, 360), place);
        world.Click(place);
        world.Input.PostMouse(TouchPhase.Began, place);
        world.Input.PostMouse(TouchPhase.Moved, place.WithX(550));
        world.Input.PostMouse(TouchPhase.Ended, place.WithX(550));
        world.Play(0.1f);
        Assert.Equal(["card"], heard);
        Assert.Equal(-100f, row.AnchoredPosition.X);
    }
}
