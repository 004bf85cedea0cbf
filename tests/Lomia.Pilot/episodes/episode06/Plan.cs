using Lomia.Game;
using Lomia.Game.Episode06;

namespace Lomia.Pilot.Episode06;

/// <summary>Ziza's rattle and the crow, the carpet to the queen, the birds' tune, the swim, and the witch chase home.</summary>
public sealed class Plan : IEpisodePlan
{
    private const float Patience = 600f;

    /// <summary>How far a spell's height must be from where she rides to be safe, beyond the reach of its burst.</summary>
    private const float SpellMargin = 0.5f;

    public void Play(Player player) =>
        BubbleShots.While(player, MindZiza, FlyToTheQueen, SingWithTheBirds, Swim, FlyHome);

    /// <summary>Shoos each crow and brings back each throw; a clumsy pilot lets the first crow stay, then lets Ziza crawl.</summary>
    public static void MindZiza(Player player)
    {
        var game = player.Find<ZizaPlayToyGame>();
        player.Begin("rattle");
        Win(
            player,
            0,
            () =>
            {
                var blunder = player.NextBlunder;
                var crowTrigger =
                    game.fishTrigger.Active ? game.fishTrigger
                    : game.motkaTrigger.Active ? game.motkaTrigger
                    : null;
                var ignoreCrow = blunder == Blunder.Early;
                var ignoreToy = blunder == Blunder.Late && game.throwCount == ZizaPlayToyGame.Throws;
                if (crowTrigger is not null && !ignoreCrow && player.Sees(crowTrigger))
                {
                    player.Shot("crow");
                    player.WalkToward(crowTrigger.Transform.Position, within: 0.1f);
                }
                else if (game.toyTrigger.Active && !ignoreToy && player.Sees(game.toyTrigger))
                {
                    player.Shot("rattle");
                    player.WalkToward(game.toyTrigger.Transform.Position, within: 0.1f);
                }
            }
        );
    }

    public static void FlyToTheQueen(Player player) =>
        Hover(player, player.Find<MagicCarpetGame>().hoverController, "carpet", 1, "flying");

    /// <summary>
    /// Repeats the birds' tune; a clumsy pilot presses a wrong button first at once, then at the last note that still
    /// has an unplayed button to get wrong.
    /// </summary>
    public static void SingWithTheBirds(Player player)
    {
        var game = player.Find<BirdsMusicGame>();
        player.Begin("music");
        // A clumsy pilot first wanders up against the arch and along it, as a child who has not seen the ring might.
        var wander = player.IsClumsy ? 6.5f : 0f;
        Win(
            player,
            2,
            () =>
            {
                if (!game.musicBoard.Object.IsActiveInScene)
                {
                    if (
                        wander > 0f
                        && player.Lomia.Transform.Position.X > game.musicGameTrigger.Position.X - 9f
                        && player.HasControl
                    )
                    {
                        player.Steer(new(1f, 1f));
                        var before = wander;
                        wander -= player.FrameSeconds;
                        if (before > 2.5f && wander <= 2.5f)
                            player.Shot("arch");
                        if (wander <= 0f)
                            player.Shot("bowl");
                        return;
                    }
                    player.FollowArrow();
                    return;
                }
                var ready = game.musicButtons.TrueForAll(button => button.Interactable) && !game.autoPlay;
                if (!player.Sees((game, game.playIndex), ready))
                    return;
                var blunder = player.NextBlunder switch
                {
                    Blunder.Early => game.playIndex == 0,
                    Blunder.Late => game.playIndex == BirdsMusicGame.Notes - 2,
                    _ => false,
                };
                var press = blunder ? (game.playIndex + 1) % BirdsMusicGame.Notes : game.playIndex;
                player.Shot($"note{game.playIndex}");
                player.Click(game.musicButtons[press].Object);
            }
        );
    }

    public static void Swim(Player player) =>
        Hover(player, player.Find<LomiaMermaidGame>().hoverController, "swim", 3, "swimming");

    /// <summary>A ride that is only steered, from its step's start to its objective, with a shot half way.</summary>
    private static void Hover(Player player, HoverController hover, string step, int objective, string shot)
    {
        var sense = new HoverSense(player, hover);
        player.Begin(step);
        Win(
            player,
            objective,
            () =>
            {
                sense.Play();
                if (MidWay(hover))
                    player.Shot(shot);
            }
        );
    }

    /// <summary>Gives the queen her wand, then flies home out of the height of each spell as it comes.</summary>
    public static void FlyHome(Player player)
    {
        var game = player.Find<CarpetRideWitchGame>();
        var sense = new HoverSense(player, game.hoverController) { Escape = () => Dodge(player, game) };
        player.Begin("witch");
        player.Until(
            "the end",
            () => player.Game.isGamePlayEnd,
            Patience,
            () =>
            {
                if (game.hoverController.IsUnderWay)
                {
                    sense.Play();
                    if (game.hoverController.nextTargetIndex == 3 && Thrown(player).Any())
                        player.Shot("spell");
                }
                else
                    player.FollowArrow();
            }
        );
    }

    /// <summary>A thrown spell bursts at the height at which it flies: climb above it, or sink well below it.</summary>
    private static int[]? Dodge(Player player, CarpetRideWitchGame game)
    {
        if (player.IsClumsy && player.FailuresHere < 2)
            return null;
        var rider = player.Lomia.Transform.Position.Y;
        var hover = game.hoverController;
        var threat = player
            .World.Scene.Objects.Where(item =>
                item.Name == "WitchSpell" && item.Transform.Parent is null && item.IsActiveInScene
            )
            .Select(item => item.Transform.Position.Y)
            .Where(height => height >= rider - 0.2f - SpellMargin && height <= rider + 2f + SpellMargin)
            .Cast<float?>()
            .FirstOrDefault();
        if (threat is not { } spell || !player.Sees((game, "spell"), true))
            return null;
        var (room, floor) = (hover.upDownDistance - hover.Height, hover.upDownDistance + hover.Height);
        var canClimb = spell + 0.2f + SpellMargin - rider <= room;
        var canSink = rider - (spell - 2f - SpellMargin) <= floor;
        return canClimb && canSink ? [1, -1]
            : canSink ? [-1]
            : [1];
    }

    private static IEnumerable<SceneObject> Thrown(Player player) =>
        player.World.Scene.Objects.Where(item =>
            item.Name == "WitchSpell" && item.Transform.Parent is null && item.IsActiveInScene
        );

    /// <summary>Halfway along the steered leg of a ride.</summary>
    private static bool MidWay(HoverController hover) =>
        hover.IsUnderWay
        && hover.nextTargetIndex == 1
        && hover.Mover.Position.FlatDistanceTo(hover.hoveringPaths[0].Position)
            > hover.hoveringPaths[1].Position.FlatDistanceTo(hover.hoveringPaths[0].Position) / 2f;

    private static void Win(Player player, int objective, Action act) =>
        player.Until($"objective {objective}", () => player.Game.gamePlayCurrentScores[objective] > 0f, Patience, act);
}
