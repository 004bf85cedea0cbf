namespace Lomia.Game.Episode03;

/// <summary>The health worker watches the geese from the bow: the boat glides so far that a child would let go too late.</summary>
public sealed class BowLookout : Behaviour
{
    /// <summary>How far from a crossing the boat would come to rest if the warning were obeyed at once.</summary>
    private const float WarnsAt = 9.5f;

    /// <summary>She urges the rower on only when the boat has lost way.</summary>
    private const float SlowerThan = 0.9f;

    public required BoatRidingGameE3 game;
    public required Transform lookout;
    public required SpeechBubble letGoBubble;
    public required SpeechBubble rowBubble;
    public required (Picture LetGo, Picture Row) fingerPictures;

    private int goose;
    private SpeechBubble? saying;

    public bool SaysLetGo => saying == letGoBubble;

    protected override void OnStart()
    {
        if (World.IsMobilePlatform())
            (letGoBubble.Object.Get<SpriteRenderer>().Sprite, rowBubble.Object.Get<SpriteRenderer>().Sprite) =
                fingerPictures;
    }

    protected override void OnFrame()
    {
        if (!game.IsUpToThePlayer)
        {
            goose = 0;
            Say(null);
        }
        else if (goose < game.attackCount && game.HasCrossed(goose))
        {
            goose++;
            Say(null);
        }
        else if (SaysLetGo || IsTimeToLetGo())
            Say(letGoBubble);
        else
            Say(game.isRiding || game.boatSpeed > SlowerThan || game.tapHoldTutorial.Object.Active ? null : rowBubble);
    }

    private bool IsTimeToLetGo() =>
        goose < game.attackPoints.Count
        && Vector3.Distance(game.boat.Position, game.attackPoints[goose].Position) - game.Glide < WarnsAt;

    private void Say(SpeechBubble? bubble)
    {
        if (bubble == saying)
            return;
        saying?.Hide();
        saying = bubble;
        saying?.Show();
        lookout.SetBool("Warning", SaysLetGo);
    }
}
