namespace Lomia.Game.Episode03;

/// <summary>A key or a hand on each side of the bridge; the one that would save Didu grows as he leans away from it.</summary>
public sealed class LeanSigns : Behaviour
{
    private const float SmallScale = 0.4f;
    private const float FullAtLean = 0.3f;

    public required ShakoBalanceGame game;
    public required Image left;
    public required Image right;
    public required Picture finger;

    protected override void OnStart()
    {
        if (!World.IsMobilePlatform())
            return;
        left.Sprite = right.Sprite = finger;
        left.SetNativeSize();
        right.SetNativeSize();
    }

    protected override void OnFrame()
    {
        Urge(left, game.balanceMeter);
        Urge(right, -game.balanceMeter);
    }

    private void Urge(Image sign, float lean)
    {
        sign.Object.Active = game.IsUpToThePlayer;
        sign.Rect.LocalScale = new(Maths.Lerp(SmallScale, 1f, lean / FullAtLean));
    }
}
