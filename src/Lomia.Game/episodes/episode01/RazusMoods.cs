using static Lomia.Game.LomiaController;

namespace Lomia.Game.Episode01;

/// <summary>Tells the milking game without words: what Razu wants, how she feels, and how full the bucket is.</summary>
public sealed class RazusMoods : CoreBehaviour
{
    private const float FillPerSecond = 0.05f;

    public required RazuMilkingGame game;
    public required Animator father;
    public required SceneObject thoughtOfHay;
    public required SceneObject hayReminder;
    public required SceneObject flyReminder;
    public required ParticleBurst hearts;
    public required Smoulder snorts;
    public required Smoulder splashes;
    public required Image milkLevel;

    private bool wasAngry;
    private bool wasContent;

    protected override void OnFrame()
    {
        var (playing, cow) = (game.isGameOn, game.razu.Animator);
        var (hungry, angry) = (playing && !game.isEating, cow.GetBool("Angry"));
        var (content, raging) = (cow.GetBool("Eating") && !game.isFlySitting, cow.IsIn("FullAngry"));

        cow.SetBool("Hungry", thoughtOfHay.Active = hungry);
        hayReminder.Active = hungry && !game.khorTapMarker.Active;
        flyReminder.Active = playing && game.isFlySitting && !game.flyTapMarker.Active;
        snorts.Enabled = angry || raging;
        father.SetBool("Startled", raging);
        splashes.Enabled = father.GetBool("Milking");
        if (content && !wasContent)
            hearts.Play();
        if (angry != wasAngry)
            gameManager.lomiaController.SetExpression(angry ? LomiaExpression.Scared : LomiaExpression.Happy);
        (wasAngry, wasContent) = (angry, content);

        milkLevel.Object.Parent!.Active = playing;
        milkLevel.FillAmount = playing
            ? Maths.MoveToward(milkLevel.FillAmount, game.ShareMilked, FillPerSecond * Clock.FrameTime)
            : 0f;
    }
}
