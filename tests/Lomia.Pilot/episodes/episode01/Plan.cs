/*
 * Plays the first episode as a table of nine named steps, each a method that finds its own game
 * and hands player.Until an end condition, a time limit and an action to repeat meanwhile.
 * Play(Player) runs the table from top to bottom, while the static overload runs one step by name.
 * Steps for games that switch themselves off go through Finish, which follows the arrow before the
 * step's own action; the lesson and the meal call player.Until directly because they end on a
 * flag. Little is remembered between rounds: actions read the game's state afresh, and NextBlunder
 * tells some of them to fail on purpose.
 */
using Lomia.Game;
using Lomia.Game.Episode01;

namespace Lomia.Pilot.Episode01;

/// <summary>Plays the first episode, errand by errand.</summary>
public sealed class Plan : IEpisodePlan
{
    /// <summary>
    /// Any place nearer than this to the puddle's centre, measured flat, costs 12 dread when a path
    /// is chosen. Within 80% of it, 1.84, she stops pathing and steers straight away from the
    /// centre.
    /// </summary>
    private const float PuddleBerth = 2.3f;

    /// <summary>
    /// The order here is the order of play, and each name is also the key by which a single step is
    /// found. Names must stay unique, since the lookup takes the first match.
    /// </summary>
    private static readonly (string Name, Action<Player> Play)[] Steps =
    [
        ("lesson", Lesson),
        ("kitchen", Kitchen),
        ("milking", Milking),
        ("hen", Hen),
        ("fishing", Fishing),
        ("run", Run),
        ("vegetables", Vegetables),
        ("ride", Ride),
        ("meal", Meal),
    ];

    public static IEnumerable<string> StepNames => Steps.Select(step => step.Name);

    /// <summary>
    /// The step must be one of StepNames. For any other name Array.Find returns a default tuple
    /// whose Play delegate is null, so the call throws.
    /// </summary>
    public static void Play(Player player, string step)
    {
        player.Begin(step);
        Array.Find(Steps, each => each.Name == step).Play(player);
    }

    public void Play(Player player)
    {
        foreach (var step in StepNames)
            Play(player, step);
    }

    /// <summary>
    /// Walks to the lesson's own mark instead of following the arrow. The three hints are tested
    /// independently, so one round can answer more than one of them.
    /// </summary>
    private static void Lesson(Player player)
    {
        var lesson = player.Find<LomiaBasicTutorialScript>();
        player.Until(
            "the lesson to end",
            () => !lesson.isBasicTutorial,
            60f,
            () =>
            {
                player.WalkToward(lesson.zizorLocationMark.Transform.Position);
                if (Hinted(player, lesson.zizorTapTutorial.Object, "tap"))
                    player.Click(player.Game.zizorController.Object);
                if (Hinted(player, lesson.swipeUpTutorial.Object, "jump"))
                    player.Swipe(Swipe.Up);
                // The hint is tested before the jump, so its picture is taken even in mid-air, but
                // no further long swipe is sent until she has landed.
                if (Hinted(player, lesson.swipeUpHoldTutorial.Object, "long jump") && !player.Lomia.jumping)
                    player.Swipe(Swipe.UpAndHold);
            }
        );
    }

    private static void Kitchen(Player player)
    {
        var kitchen = player.Find<DadiKitchenScript>();
        Finish(
            player,
            kitchen,
            60f,
            () =>
            {
                // The bubble grows into view, so the picture waits for its full scale. Nothing
                // else is done here: the walking that Finish does is all the input this step
                // gives.
                if (kitchen.bubbleSpeech.Transform.LocalScale.X >= kitchen.bubbleSpeech.fullScale)
                    player.Shot("request");
            }
        );
    }

    private static void Milking(Player player)
    {
        var game = player.Find<RazuMilkingGame>();
        Finish(
            player,
            game,
            220f,
            () =>
            {
                var (feedings, playing) = (game.Peek<int>("feedingCount"), game.isGameOn);
                // The results of these two calls are dropped; they are made for the pictures. They
                // stand before the early return so that hints are recorded even while the pilot
                // idles on purpose.
                Hinted(player, game.khorTapMarker, "hay");
                Hinted(player, game.flyTapMarker, "fly");
                // The && binds tighter than the ||, so he idles when the game is off, or when
                // feedings has reached the limit but is still under 10. A late blunder stops at 9:
                // 9 >= 9 and 9 < 10. Without a blunder the limit is 10, and no count is both at
                // least 10 and below it, so he plays on.
                if (
                    !playing
                    || feedings
                        >= player.NextBlunder switch
                        {
                            Blunder.Early => 1,
                            Blunder.Late => 9,
                            _ => 10,
                        }
                        && feedings < 10
                )
                    return;
                // A sitting fly goes before feeding. Otherwise, unless something is being eaten,
                // the clicks alternate by count: at 0 feedings the parent of khorTapMarker, at 1
                // Lomia herself, at 2 the parent again.
                if (player.Sees(game.Flies, !game.Flies.Animator.GetBool("isFlying")) && game.isFlySitting)
                    player.Click(game.Flies.Object);
                else if (!game.isEating)
                    player.Click(feedings % 2 == 0 ? game.khorTapMarker.Parent : player.Lomia.Object);
            }
        );
    }

    private static void Hen(Player player)
    {
        var game = player.Find<ChickenChaseGame>();
        var (hen, puddle) = (game.chicken, game.Transform.Part("Slippery"));
        Finish(
            player,
            game,
            240f,
            () =>
            {
                // Until the hen is on, only the arrow that Finish follows moves her.
                if (!hen.IsOn)
                    return;
                var holds = player.Lomia.equipedObject;
                // Points from her to the puddle on the ground plane, so steering along it enters
                // the puddle and steering along its negative leaves it.
                var toPuddle = (puddle.Position - player.Lomia.Transform.Position).XZ;
                // An early blunder heads for the puddle at once, a late one only when she already
                // holds something. This comes first because the hints and the puddle's berth below
                // would otherwise keep her out. In normal play she walks to the hen, or to the
                // basket once the hen is tired and her hands are empty.
                if (player.NextBlunder == Blunder.Early || player.NextBlunder == Blunder.Late && holds)
                    player.Steer(toPuddle);
                else if (Hinted(player, hen.tapMarker, "catch"))
                    player.Click(hen.Object);
                else if (Hinted(player, game.jhapiTapMarker, "basket"))
                    player.Click(game.jhapi.Object);
                else if (toPuddle.Length() < PuddleBerth * 0.8f)
                    player.Steer(-toPuddle);
                else
                    player.WalkToward(
                        hen.isChickenTired && !holds ? game.jhapi.Position : hen.Transform.Position,
                        within: 1.5f,
                        dread: place => place.FlatDistanceTo(puddle.Position) < PuddleBerth ? 12f : 0f
                    );
            }
        );
    }

    private static void Fishing(Player player)
    {
        var game = player.Find<DiduFishingGame>();
        Finish(
            player,
            game,
            220f,
            () =>
            {
                Hinted(player, game.tapTutorial.Object, "catch");
                Hinted(player, game.swipeTutorial.Object, "throw");
                var circle = game.Peek<SceneObject?>("glowCircle");
                // There may be no circle to act on, and the reads below need one. A late blunder
                // leaves the circle alone while stoneThrowCount is 5.
                if (!circle.Exists() || player.NextBlunder == Blunder.Late && game.Peek<int>("stoneThrowCount") == 5)
                    return;
                // With its renderer enabled the circle is clicked; otherwise it is dragged,
                // provided it can be and the hands are free, so that one drag does not start over
                // another.
                if (circle.Get<Renderer>().Enabled)
                    player.Click(circle);
                else if (
                    player.Sees(circle, circle.Get<StoneGlowTouchEvent>().Peek<bool>("canDrag")) && !player.Hands.IsBusy
                )
                {
                    var (from, ziva) = (OnScreen(player, circle), OnScreen(player, game.ziva, above: 2.6f));
                    // Only the direction matters: it has length 1, so the drag covers 150 on the
                    // screen however far off ziva is. An early blunder drags along negative Y
                    // instead of toward ziva.
                    var way = player.NextBlunder == Blunder.Early ? -Vector2.UnitY : (ziva - from).Normalized;
                    player.Hands.Drag(from, from + way * 150f, 0.25f, thenHold: 0.1f);
                }
            }
        );
    }

    private static void Run(Player player)
    {
        var game = player.Find<LomiaRunningGame>();
        // Made once, outside the repeated action, so that the same lane sense serves the whole
        // run.
        var lanes = new LaneSense(player, game.runningController);
        Finish(
            player,
            game,
            200f,
            () =>
            {
                // A seen hint is answered with the swipe it asks for, and the lane sense is left
                // out of that round so the two do not both steer.
                if (Hinted(player, game.swipeLeftTutorial.Object, "left"))
                    player.Swipe(Swipe.Left);
                else if (Hinted(player, game.swipeRightTutorial.Object, "right"))
                    player.Swipe(Swipe.Right);
                else
                    lanes.Play();
            }
        );
    }

    private static void Vegetables(Player player)
    {
        var game = player.Find<ShobjiCollectGame>();
        // The list keeps the order in which the tree is walked. The clicks below depend on it,
        // because offers are picked by position.
        var offers = game
            .Object.Parent!.Tree()
            .Select(item => item.TryGet<TapDownSender>())
            .OfType<TapDownSender>()
            .ToList();
        Finish(
            player,
            game,
            60f,
            () =>
            {
                if (game.collectableShobji[1].Get<Renderer>().Material.GetFloat(Material.Glow) > 0.9f)
                    player.Shot("blink");
                var bought = game.Peek<HashSet<string>>("bought").Count;
                // A clumsy pilot is lost until wrongCount leaves 0, so he makes one wrong choice,
                // the last offer, and only after the nudge is seen. From then on he buys in list
                // order: with 0 bought he clicks offers[0], with 1 offers[1].
                var isLost = player.IsClumsy && game.Peek<int>("wrongCount") == 0;
                if (isLost && Hinted(player, game.tapSign, "nudge"))
                    player.Click(offers[^1].Object);
                else if (!isLost && player.Sees(game, game.Peek<bool>("canCollect")))
                    player.Click(offers[bought].Object);
            }
        );
    }

    private static void Ride(Player player)
    {
        var game = player.Find<CycleRunningGame>();
        var lanes = new LaneSense(player, game.runningController);
        Finish(player, game, 240f, () => lanes.Play());
    }

    /// <summary>
    /// Ends when the whole episode does, not when this game's object goes inactive.
    /// </summary>
    private static void Meal(Player player)
    {
        var game = player.Find<MotherGiveFoodScript>();
        player.Until(
            "the meal",
            () => player.Game.isGamePlayEnd,
            60f,
            () =>
            {
                player.FollowArrow();
                if (!player.Find<EpisodeManager1>().dadiNextObjectiveUI.Object.Active)
                    player.Shot("served");
            }
        );
    }

    /// <summary>Walks to a game whenever the arrow asks, and plays it until it has switched itself off.</summary>
    private static void Finish(Player player, Behaviour game, float seconds, Action play) =>
        player.Until(
            $"the end of {game.Object.Name}",
            () => !game.Object.IsActiveInScene,
            seconds,
            () =>
            {
                // Comes before the step's own action, so the steps need no code to reach their
                // game.
                player.FollowArrow();
                play();
            }
        );

    /// <summary>Whether a hint has been seen; its first showing is worth a picture.</summary>
    private static bool Hinted(Player player, SceneObject hint, string moment)
    {
        // The answer is returned as well as used for the picture, so a caller can act on the same
        // sighting.
        var seen = player.Sees(hint);
        if (seen)
            player.Shot(moment);
        return seen;
    }

    /// <summary>
    /// The height is added in the world before projecting, so its size on the screen changes with
    /// distance from the camera.
    /// </summary>
    private static Vector2 OnScreen(Player player, Transform thing, float above = 0f) =>
        player.World.MainCamera.WorldToScreen(thing.Position + Vector3.Up * above).XY;
}
