/*
 * Stacks the credit pictures in one column whenever the page is enabled, then lifts the column
 * frame by frame. A blank stretch one canvas high is kept before the first picture and after the
 * last, so the jump back to zero goes from one empty view to another.
 */
namespace Lomia.Game;

/// <summary>Rolls the credits up the screen, round and round, except while they are held.</summary>
public sealed class CreditPageController : Behaviour
{
    private const float RollSpeed = 200f;

    public required CanvasRect canvas;
    public required CanvasRect creditContent;
    public required List<CanvasRect> creditImages;

    private float contentHeight;

    protected override void OnEnable()
    {
        var (width, height) = (canvas.Size.X, canvas.Size.Y);
        contentHeight = height;
        foreach (var picture in creditImages)
        {
            picture.Object.Get<Image>().SetNativeSize();
            // One ratio for both axes keeps the picture's shape, and SetNativeSize before it
            // undoes the scaling of an earlier enabling.
            picture.SizeDelta *= width / picture.Size.X;
            picture.AnchoredPosition = new(0f, -contentHeight);
            contentHeight += picture.Size.Y;
        }
        contentHeight += height;
        creditContent.SizeDelta = new(width, contentHeight);
        creditContent.AnchoredPosition = new(0f, height);
    }

    protected override void OnFrame()
    {
        var canAnimate = World.IsMobilePlatform() ? World.Input.Touches.Count == 0 : !World.Input.MouseHeld;
        if (!canAnimate)
            return;
        var y = creditContent.AnchoredPosition.Y + RollSpeed * Clock.FrameTime;
        // With a canvas 1000 high and 3000 of pictures, contentHeight is 5000 and the jump comes
        // at 4000.
        creditContent.AnchoredPosition = new(0f, y >= contentHeight - canvas.Size.Y ? 0f : y);
    }
}
