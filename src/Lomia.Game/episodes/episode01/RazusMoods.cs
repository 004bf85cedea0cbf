using static Lomia.Game.LomiaController;

namespace Lomia.Game.Episode01;

/// <summary>
/// Tells the milking game without words: what Razu wants, how she feels, and how full the bucket is. One thing at a time
/// asks to be tapped, the fly first once it sits: from the moment it comes down she thinks of it instead of the hay and a ring
/// stands on it, and as it lands the full tap hint does; the hay's ring gets its pointing hand once she is cross, with a warning over her; and
/// after her rage she thinks of what upset her until the next try begins.
/// </summary>
public sealed class RazusMoods : CoreBehaviour
{
    private const float FillPerSecond = 0.05f;

    public required RazuMilkingGame game;
    public required Animator father;
    public required SceneObject thoughtOfHay;

    /// <summary>Her thought from the moment the fly comes down until it is shooed: it, not the hay, is what will make her kick.</summary>
    public required SceneObject thoughtOfFly;
    public required SceneObject hayReminder;

    /// <summary>Stands over the fly from the moment it comes down to land until it is shooed.</summary>
    public required SceneObject flyAlarm;

    /// <summary>The ring of the fly's tap hint by itself, on it while it comes down and before any hand points at it.</summary>
    public required SceneObject flyRing;

    /// <summary>The hay's full tap hint, for when she is cross and the ring alone has not been enough.</summary>
    public required SceneObject hayCure;

    /// <summary>The fly's full tap hint, on it from the moment it lands whenever the first landing's hint is not there.</summary>
    public required SceneObject flyCure;

    /// <summary>Stands over her head while she is cross: a failure is near.</summary>
    public required SceneObject temper;

    /// <summary>Razu's thoughts after a rage: the fly that sat on her, or the hay that did not come.</summary>
    public required SceneObject blamesFly;
    public required SceneObject blamesHunger;
    public required ParticleBurst hearts;
    public required Smoulder snorts;
    public required Smoulder splashes;
    public required Image milkLevel;

    private bool wasAngry;
    private bool wasContent;
    private bool wasPlaying;

    // After the game's routines, which may land the fly in this very frame.
    protected override void AfterAnimation()
    {
        var (playing, cow) = (game.isGameOn, game.razu.Animator);
        var (hungry, angry) = (playing && !game.isEating, cow.GetBool("Angry"));
        var (content, raging) = (cow.GetBool("Eating") && !game.isFlySitting, cow.IsIn("FullAngry"));

        var flyComing = playing && (game.isFlySitting || !game.Flies.Animator.GetBool("isFlying"));
        cow.SetBool("Hungry", hungry);
        // While the fly is still coming down it can't be shooed, so the hay may be given meanwhile; but she thinks of the fly.
        thoughtOfHay.Active = hungry && !flyComing;
        thoughtOfFly.Active = flyAlarm.Active = flyComing;
        // It can be shooed the moment it sits, and there are only three seconds before she kicks: say so at once.
        flyCure.Active = playing && game.isFlySitting && !game.flyTapMarker.Active;
        // The fly is ringed as soon as she thinks of it; meanwhile nothing points at the hay, so that the ring and her
        // thought never tell of different things.
        flyRing.Active = flyComing && !game.flyTapMarker.Active && !flyCure.Active;
        var hayWanted = hungry && !game.khorTapMarker.Active && !flyComing;
        (hayReminder.Active, hayCure.Active) = (hayWanted && !angry, hayWanted && angry);
        temper.Active = playing && angry;
        if (playing && angry && !wasAngry)
            game.razu.Object.Get<AudioSource>().Play();
        snorts.Enabled = angry || raging;
        father.SetBool("Startled", raging);
        splashes.Enabled = father.GetBool("Milking");
        if (content && !wasContent)
            hearts.Play();
        if (angry != wasAngry)
            gameManager.lomiaController.SetExpression(angry ? LomiaExpression.Scared : LomiaExpression.Happy);
        (wasAngry, wasContent) = (angry, content);
        if (wasPlaying && !playing && game.ShareMilked < 1f)
            (blamesFly.Active, blamesHunger.Active) = (game.isFlySitting, !game.isFlySitting);
        else if (playing)
            blamesFly.Active = blamesHunger.Active = false;
        wasPlaying = playing;

        milkLevel.Object.Parent!.Active = playing;
        milkLevel.FillAmount = playing
            ? Maths.MoveToward(milkLevel.FillAmount, game.ShareMilked, FillPerSecond * Clock.FrameTime)
            : 0f;
    }
}
