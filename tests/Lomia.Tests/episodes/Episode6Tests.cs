using Lomia.Art.Episode06;
using Lomia.Game;
using Lomia.Game.Episode06;
using Lomia.Pilot;
using Lomia.Pilot.Episode06;

namespace Lomia.Tests;

public class Episode6Tests
{
    [Theory]
    [InlineData(Style.Clean, true, 60, "")]
    [InlineData(Style.Clumsy, false, 20, "rattle carpet music swim witch")]
    [InlineData(Style.Restless, false, 144, null)]
    public void CanBePlayedToTheEnd(Style style, bool touch, int fps, string? failedAt)
    {
        EpisodeChecks.PlaysToTheEnd(6, new(style, touch, fps), failedAt);
    }

    /// <summary>P plays, L is locked, S is coming soon.</summary>
    [Theory]
    [InlineData(4, "PPPPPLLLLL")]
    [InlineData(5, "PPPPPPLLLL")]
    public void TheCardOpensOnceEpisodeFiveIsFinished(int finished, string states)
    {
        Assert.Equal(states, EpisodeChecks.CardsAfter(finished));
    }

    /// <summary>A spell bursts on her if it is no more than 2 behind her along the way, from just under her feet to 2 over.</summary>
    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(2f, 1f, true)]
    [InlineData(2.1f, 1f, false)]
    [InlineData(-5f, 1.9f, true)]
    [InlineData(-5f, 2.1f, false)]
    [InlineData(-5f, -0.2f, true)]
    [InlineData(-5f, -0.3f, false)]
    public void ASpellHitsOnlyWithinItsBurst(float ahead, float above, bool hits)
    {
        var rider = new Vector3(100f, 5f, -31f);
        Assert.Equal(hits, CarpetRideWitchGame.Hits(rider + new Vector3(ahead, above, 0f), rider));
    }

    /// <summary>
    /// A spell's warning ring shows, whatever its height, only if she flying toward -x at 5 a second has not left its
    /// burst more than 2 behind her by the time it bursts.
    /// </summary>
    [Theory]
    [InlineData(6.5f, 0f, true)]
    [InlineData(4.5f, 3f, true)]
    [InlineData(4.4f, 0f, false)]
    [InlineData(-1f, 0f, false)]
    public void ASpellsRingShowsOnlyIfItCanStillReachHer(float ahead, float above, bool shows)
    {
        var rider = new Vector3(100f, 5f, -31f);
        Assert.Equal(shows, CarpetRideWitchGame.CanReach(rider + new Vector3(-ahead, above, 0f), rider, 5f));
    }

    [Fact]
    public void ACrowShooedJustBeforeZizaReachesTheStairsDoesNotFailTheNextAttempt()
    {
        var player = Reach(Plan.MindZiza);
        var game = player.Find<ZizaPlayToyGame>();
        player.Until("a crow on the ground", () => Landed(game) is not null, 120f);
        var trigger = Landed(game)!;
        player.Until("the shoo", () => !trigger.Active, 30f, () => player.WalkToward(trigger.Transform.Position, 0.1f));
        player.Hands.LetGo();

        game.GameOverFailed(0);
        player.Wait(12f);

        Assert.Equal(1, player.Game.Failures);
        Assert.False(game.crow.Object.Active);
    }

    /// <summary>The yard camera stands still: wherever she is steered in the yard, all of her stays in its picture.</summary>
    [Fact]
    public void OutInTheYardSheStaysInView()
    {
        var player = Reach(Plan.MindZiza);
        var game = player.Find<ZizaPlayToyGame>();
        player.Until("out in the yard", () => game.toyTrigger.Active && player.HasControl, 30f);
        var outOfView = new List<string>();
        foreach (var way in new Vector2[] { new(1f, 0f), new(-1f, 0f), new(0f, -1f), new(1f, -1f), new(-1f, -1f) })
        {
            var until = player.World.Clock.RealTime + 3f;
            player.Until(
                $"steered {way} a while",
                () => player.World.Clock.RealTime >= until,
                5f,
                () =>
                {
                    player.Steer(way);
                    var her = player.Lomia.Transform.Position;
                    foreach (var point in new[] { her, her + Vector3.Up * 1.5f })
                    {
                        var seen = player.World.MainCamera.WorldToViewport(point);
                        if (player.Game.Failures == 0 && (seen.X is < 0f or > 1f || seen.Y is < 0f or > 1f))
                            outOfView.Add($"{way}: {her}");
                    }
                }
            );
        }
        Assert.Empty(outOfView.Distinct());
    }

    /// <summary>The row at the top fills one place for each rattle put back beside Ziza, and the last for the last crow.</summary>
    [Fact]
    public void TheRowCountsTheRattlesBroughtBackAndTheLastCrow()
    {
        var player = Reach(Plan.MindZiza);
        var game = player.Find<ZizaPlayToyGame>();
        var tally = game.toyTally;
        var counts = new List<int>();
        player.Watched += () =>
        {
            var filled = tally.marks.Count(mark => mark.Sprite == tally.caught);
            if (tally.Object.Active && (counts.Count == 0 || counts[^1] != filled))
                counts.Add(filled);
        };
        Plan.MindZiza(player);
        Assert.Equal(0, player.Game.Failures);
        Assert.Equal([0, 1, 2, 3, 4], counts);
        Assert.False(tally.Object.Active);
    }

    [Fact]
    public void AnArrowStandsOverTheThrownRattleAndOverALandedCrowUntilEachIsDealtWith()
    {
        var player = Reach(Plan.MindZiza);
        var game = player.Find<ZizaPlayToyGame>();
        var hand = player.Find<EpisodeManager6>().lomiaRightHand;
        Assert.False(game.zizaWantsToy.Object.Active);
        player.Until("the rattle on the floor", () => game.toyTrigger.Active, 30f);
        Assert.True(game.zizaWantsToy.Object.Active);
        var rattleArrowDropped = false;
        player.Until(
            "the rattle in her hand",
            () => game.jhunjhuni.Parent == hand,
            40f,
            () =>
            {
                rattleArrowDropped |= !game.toyPointer.Active;
                if (game.toyTrigger.Active)
                    player.WalkToward(game.toyTrigger.Transform.Position, 0.1f);
                else
                    player.Hands.LetGo();
            }
        );
        Assert.False(rattleArrowDropped);
        Assert.False(game.toyPointer.Active);
        player.Wait(1f);
        Assert.False(game.zizaWantsToy.Object.Active);
        var dangerShown = game.zizaDangerSign.Active;
        player.Until("the rattle back beside Ziza", () => game.returnedCount == 1, 40f);
        Assert.True(dangerShown, "no warning while Ziza crawled toward the stairs");
        Assert.False(game.zizaDangerSign.Active);

        player.Until("a crow on the ground", () => Landed(game) is not null, 120f);
        var trigger = Landed(game)!;
        var arrow = game.crowPointers[trigger == game.fishTrigger ? 0 : 1];
        var crowArrowDropped = false;
        player.Until(
            "the shoo",
            () => !trigger.Active,
            30f,
            () =>
            {
                crowArrowDropped |= !arrow.Active;
                player.WalkToward(trigger.Transform.Position, 0.1f);
            }
        );
        player.Hands.LetGo();
        Assert.False(crowArrowDropped);
        Assert.False(arrow.Active);
        Assert.Equal(0, player.Game.Failures);
    }

    /// <summary>
    /// A landed crow's ring is full as it lands and runs out over its wait; while she takes the rattle in, the crow waits with its ring standing
    /// full, and once she is out again the ring runs out just as the crow acts. The failure picture is of what it did.
    /// </summary>
    [Fact]
    public void ALandedCrowsRingStandsFullWhileItWaitsAndRunsOutAsItActs()
    {
        var player = Reach(Plan.MindZiza);
        var game = player.Find<ZizaPlayToyGame>();
        player.Until("a crow on the ground", () => Landed(game) is not null, 120f);
        var onFish = Landed(game) == game.fishTrigger;
        var band = game.crowRings[onFish ? 0 : 1];
        Assert.True(band.Object.IsActiveInScene);
        Assert.True(game.crowPointers[onFish ? 0 : 1].Active);
        Assert.False(game.crowRings[onFish ? 1 : 0].Object.IsActiveInScene);
        Assert.InRange(band.FillAmount, 0.9f, 1f);
        // Half of the 3.5 s that the crow sits before it acts.
        player.Wait(1.75f);
        Assert.InRange(band.FillAmount, 0.4f, 0.6f);

        player.Until(
            "the rattle picked up",
            () => !game.toyTrigger.Active,
            10f,
            () => player.WalkToward(game.toyTrigger.Transform.Position, 0.1f)
        );
        player.Hands.LetGo();
        player.Wait(3f);
        Assert.False(game.isFailed);
        Assert.True(band.Object.IsActiveInScene);
        Assert.Equal(1f, band.FillAmount);

        var last = 1f;
        player.Until("the crow to act", () => game.isFailed, 40f, () => last = band.FillAmount);
        Assert.InRange(last, 0f, 0.1f);
        Assert.False(band.Object.IsActiveInScene);
        player.Wait(1.5f);
        Assert.Equal(
            onFish ? DreamPictures.FishFailure : DreamPictures.PotFailure,
            player.Find<GameOverPopupScript>().failedImage.Sprite
        );
    }

    /// <summary>
    /// A crow sets off 1 s after she is let out of the door, its ring showing where it goes, and acts 5 s later; the
    /// next one comes the same way after a shoo. Walking straight to either place from the door, or from one place to
    /// the other, must leave a child most of that time to see it and choose the way.
    /// </summary>
    [Fact]
    public void FromTheDoorOrTheOtherPlaceEitherCrowIsReachedWellWithinItsWait()
    {
        var player = Reach(Plan.MindZiza);
        var game = player.Find<ZizaPlayToyGame>();
        var door = game.lomiaPoints[0].Position;
        var (fish, pot) = (game.fishTrigger.Transform.Position, game.motkaTrigger.Transform.Position);
        var speed = player.Lomia.regularMoveSpeed;
        foreach (var trigger in new[] { game.fishTrigger, game.motkaTrigger })
        {
            var reach = trigger.Transform.Position.FlatDistanceTo(door) - 1.1f;
            Assert.InRange(reach / speed, 0f, 1f);
            Assert.True(trigger.Transform.Position.FlatDistanceTo(door) > ZizaPlayToyGame.CrowKeepsClear);
        }
        // From inside the ring of one place to just inside the other's.
        Assert.InRange((fish.FlatDistanceTo(pot) - 1.1f) / speed, 0f, 1f);
    }

    /// <summary>
    /// Held at the top of her swim she stays below the objectives, which cover the top of the screen's left half; held
    /// at the bottom, she stays in view.
    /// </summary>
    [Fact]
    public void AtTheTopAndBottomOfHerSwimSheStaysInView()
    {
        var player = Reach(Plan.Swim);
        var game = player.Find<LomiaMermaidGame>();
        var hover = game.hoverController;
        player.Until("the swim", () => hover.IsUnderWay && hover.canAction, 60f);
        var (highest, lowest) = HeldUpThenDown(
            player,
            3f,
            () =>
            {
                var seen = player.World.MainCamera.WorldToViewport(game.mermaidLomia.Position).Y;
                return (seen, seen);
            }
        );
        Assert.True(highest < 0.78f && lowest > 0.12f, $"from {lowest} to {highest}");
    }

    /// <summary>
    /// Riding at the middle toward the first row, which is free only low, she is shown the down key with time to read it
    /// and sink; once low the hint goes, and the first-time hint of both keys is down from then on.
    /// </summary>
    [Fact]
    public void BeforeARowOfCloudsTheKeyToItsWayThroughComesUpInTime()
    {
        var player = Reach(Plan.FlyToTheQueen);
        var game = player.Find<MagicCarpetGame>();
        var hover = game.hoverController;
        var first = player
            .World.FindAll<HeightLesson>()
            .Where(lesson => lesson.rider == hover)
            .MinBy(lesson => lesson.Transform.Position.FlatDistanceTo(hover.Mover.Position))!;
        player.Until("the first row's hint", () => first.Asked != 0, 60f);
        Assert.Equal(-1, first.Asked);
        Assert.True(first.down.IsLit && !first.up.Object.Active);
        var seconds = first.Transform.Position.FlatDistanceTo(hover.Mover.Position) / hover.forwardSpeed;
        Assert.True(seconds > 2.2f, $"only {seconds:0.0} s before the row");
        player.Hands.Hold(Key.Down, 1.5f);
        player.Until("low", () => first.Asked == 0, 3f);
        Assert.False(first.down.Object.Active);
        player.Until("past the row", () => first.Transform.Position.X < hover.Mover.Position.X - 1f, 10f);
        Assert.False(game.hoverTutorial!.Object.Active);
        Assert.Equal(0, player.Game.Failures);
    }

    /// <summary>Held up, her head stays below the score bar along the top of the screen; held down, the carpet stays in view.</summary>
    [Fact]
    public void AtTheTopAndBottomOfTheCarpetsFlightSheStaysInView()
    {
        var player = Reach(Plan.FlyToTheQueen);
        var hover = player.Find<MagicCarpetGame>().hoverController;
        player.Until("the flight", () => hover.IsUnderWay && hover.canAction, 60f);
        var (highest, lowest) = HeldUpThenDown(
            player,
            2.5f,
            () =>
            {
                var camera = player.World.MainCamera;
                var head = camera.WorldToViewport(hover.hoverObject.Position + 1.4f * Vector3.Up);
                return (head.Y, camera.WorldToViewport(hover.hoverObject.Position).Y);
            }
        );
        Assert.True(highest < 0.84f && lowest > 0.08f, $"from {lowest} to {highest}");
    }

    /// <summary>
    /// On the flight home the camera looks square on at the line, as on the first flight: held up or down the whole
    /// carpet stays in the picture under the score bar, and the witch behind her stays in it too.
    /// </summary>
    [Fact]
    public void OnTheFlightHomeSheAndTheWitchStayInView()
    {
        var player = Reach(Plan.FlyHome);
        var game = player.Find<CarpetRideWitchGame>();
        var hover = game.hoverController;
        var (highest, lowest, witchAside, frames) = (0f, 1f, 0f, 0);
        player.Watched += () =>
        {
            var camera = player.World.MainCamera;
            var chase = player.Find<EpisodeManager6>().carpetRideWitchCamera.Transform.Position;
            if (!hover.IsUnderWay || !hover.canAction || player.Game.Failures > 0)
                return;
            // Once home, she wakes in her bed under another camera.
            if (Vector3.Distance(camera.Transform.Position, chase) > 0.5f)
                return;
            var head = camera.WorldToViewport(hover.hoverObject.Position + 1.4f * Vector3.Up);
            var feet = camera.WorldToViewport(hover.hoverObject.Position);
            var witch = camera.WorldToViewport(game.witch.Position);
            (highest, lowest, frames) = (MathF.Max(highest, head.Y), MathF.Min(lowest, feet.Y), frames + 1);
            // While she keeps up with her, between flying in from behind and dropping back at the end.
            var keepsUp = MathF.Abs(game.witch.Position.X - hover.hoverObject.Position.X) < 6f;
            if (game.autoHoverController.follow is not null && keepsUp)
                witchAside = MathF.Max(witchAside, MathF.Abs(witch.X - 0.5f) + (witch.Y is > 0f and < 0.9f ? 0f : 1f));
        };
        Plan.FlyHome(player);
        Assert.True(frames > 100, $"only {frames} frames of the flight were seen");
        Assert.True(highest < 0.84f && lowest > 0.08f, $"from {lowest} to {highest}");
        Assert.True(witchAside < 0.47f, $"the witch was {witchAside:0.00} off the middle");
    }

    /// <summary>
    /// Walking on and on in any direction from the queen, she stays on the meadow between the queen and the pond, and
    /// the camera behind her never reaches the cloud hills or the palace.
    /// </summary>
    [Fact]
    public void SheCannotWalkOffTheDream()
    {
        var player = Reach(Plan.SingWithTheBirds);
        // The dream's middle, between the queen and the pond, in the world.
        var middle = new Vector3(735f, 0f, 0f);
        var (lomia, farthest) = (player.Game.lomiaController.Transform, Vector3.Zero);
        foreach (var key in new[] { Key.Up, Key.Left, Key.Down, Key.Right, Key.Up })
        {
            var until = player.World.Clock.RealTime + 12f;
            player.Until(
                $"a long walk held {key}",
                () => player.World.Clock.RealTime >= until,
                20f,
                () =>
                {
                    player.Hands.Hold(key);
                    farthest = Vector3.Max(farthest, Vector3.Abs(lomia.Position - middle));
                }
            );
        }
        Assert.True(farthest.X < 56f && farthest.Z < 9.5f, $"she got {farthest} from the meadow's middle");
    }

    /// <summary>
    /// As she walks to the birds' ring and, after the swim, to the queen's, each arrow stands over the middle of its
    /// ring as the camera sees it, and never slides aside, though the faces of the queen and of the heroine come near.
    /// </summary>
    [Fact]
    public void TheArrowsOfTheDreamStandStraightOverTheirRings()
    {
        var player = Reach(Plan.SingWithTheBirds);
        var music = player.Find<BirdsMusicGame>();
        var birds = Aside(player, music.musicGameTrigger.Children[0]);
        Plan.SingWithTheBirds(player);
        Plan.Swim(player);
        var queen = Aside(player, player.Find<CarpetRideWitchGame>().queenTrigger.Children[0]);

        Assert.True(birds < 0.01f && queen < 0.01f, $"the birds' arrow {birds}, the queen's {queen} aside");
    }

    /// <summary>Walks her into a marked place; the widest gap across the screen between its arrow and its ring's middle.</summary>
    private static float Aside(Player player, Transform marker)
    {
        player.Until("the place to be marked", () => marker.Object.IsActiveInScene && player.HasControl, 90f);
        var sign = marker.Object.Get<PlaceMarker>().sign;
        var widest = 0f;
        player.Until(
            "the place to be reached",
            () => !marker.Object.IsActiveInScene,
            60f,
            () =>
            {
                var camera = player.World.MainCamera;
                var gap = camera.WorldToViewport(sign.Position).X - camera.WorldToViewport(marker.Position).X;
                widest = MathF.Max(widest, MathF.Abs(gap));
                player.WalkToward(marker.Position);
            }
        );
        return widest;
    }

    /// <summary>Once the queen has asked, the place before the birds where the music starts is marked on the ground.</summary>
    [Fact]
    public void TheBirdsPlaceIsMarkedFromTheQueensWish()
    {
        var player = Reach(Plan.SingWithTheBirds);
        var game = player.Find<BirdsMusicGame>();
        player.Until("the birds' game to be armed", () => game.musicGameTrigger.Object.IsActiveInScene, 60f);

        Assert.True(game.musicGameTrigger.Children[0].Object.IsActiveInScene);
    }

    [Fact]
    public void ACrashAfterTheSteeringIsLockedLeavesTheRetrySteerable()
    {
        var player = Reach(Plan.FlyToTheQueen);
        var hover = player.Find<MagicCarpetGame>().hoverController;
        var sense = new HoverSense(player, hover);
        player.Until(
            "the level stretch",
            () => hover.IsUnderWay && !hover.canAction && hover.forwardSpeed < 5f,
            120f,
            () => sense.Play()
        );

        hover.HoveringFailed(player.World.Physics.Colliders.First(collider => collider.IsObstacle));
        player.Until("the retry", () => hover.IsUnderWay && hover.nextTargetIndex == 1, 30f);

        Assert.True(hover.canAction);
        Assert.Equal(5f, hover.forwardSpeed);
    }

    [Fact]
    public void WhatTheSwimMeetsAfterItsEndIsIgnored()
    {
        var player = Reach(Plan.Swim);
        var game = player.Find<LomiaMermaidGame>();
        var sense = new HoverSense(player, game.hoverController);
        player.Until("the swim's end", () => game.hasEnded, 200f, () => sense.Play());
        var failures = player.Game.Failures;

        game.hoverController.HoveringFailed(game.waterObstacles[^1].Object.Get<Collider>());
        player.Until("the fish to be landed", () => player.Game.gamePlayCurrentScores[3] > 0f, 60f);

        Assert.Equal(failures, player.Game.Failures);
    }

    [Fact]
    public void TheSwimsFailurePictureIsOfTheCreatureThatTouchedHer()
    {
        var player = Reach(Plan.Swim);
        var game = player.Find<LomiaMermaidGame>();
        var hover = game.hoverController;
        player.Until("the swim", () => hover.IsUnderWay, 60f);
        player.Until("the bar to fill as she swims", () => game.swimProgressFill.FillAmount > 0.02f, 10f);
        var eel = game.waterObstacles.First(obstacle => obstacle.failurePicture == DreamPictures.EelFailure);

        hover.HoveringFailed(eel.Object.Get<Collider>());
        player.Wait(0.5f);

        Assert.Equal(DreamPictures.EelFailure, player.Find<GameOverPopupScript>().failedImage.Sprite);
        Assert.Equal(4, game.waterObstacles.Select(obstacle => obstacle.failurePicture).Distinct().Count());
    }

    [Fact]
    public void TheMusicsFailurePictureIsOfTheWrongBirdThatSang()
    {
        var player = Reach(Plan.SingWithTheBirds);
        var game = player.Find<BirdsMusicGame>();
        player.Until(
            "the player's turn",
            () =>
                game.musicBoard.Object.IsActiveInScene
                && game.musicButtons.TrueForAll(button => button.Interactable)
                && !game.autoPlay,
            120f,
            () =>
            {
                if (!game.musicBoard.Object.IsActiveInScene)
                    player.FollowArrow();
            }
        );
        player.Hands.LetGo();

        var pressed = false;
        player.Until(
            "the failure",
            () => player.World.FindAll<GameOverPopupScript>().Any(),
            10f,
            () => pressed = pressed || player.Click(game.musicButtons[3].Object)
        );

        Assert.Equal(
            DreamPictures.WrongNotes[0][3],
            player.World.FindAll<GameOverPopupScript>().Single().failedImage.Sprite
        );
    }

    /// <summary>
    /// Whenever a creature in view glows, its glow stands beyond the farthest corner of the creature's body as the swim's
    /// camera sees it, so that at the height of its pulse the creature is still drawn whole in front of it.
    /// </summary>
    [Fact]
    public void EachCreaturesGlowLightsItFromBehind()
    {
        var player = Reach(Plan.Swim);
        var game = player.Find<LomiaMermaidGame>();
        var sense = new HoverSense(player, game.hoverController);
        var seen = new HashSet<WaterObstacleBehaviour>();
        player.Until(
            "the swim's end",
            () => game.hasEnded,
            200f,
            () =>
            {
                sense.Play();
                var camera = player.World.MainCamera;
                foreach (var obstacle in game.waterObstacles)
                {
                    var glow = obstacle.glowEffect;
                    var x = camera.WorldToViewport(obstacle.Transform.Position).X;
                    if (!glow.Object.IsActiveInScene || x is < 0.1f or > 0.9f)
                        continue;
                    var body = obstacle.Object.Get<MeshRenderer>().Bounds;
                    var farthest = Enumerable
                        .Range(0, 8)
                        .Max(corner =>
                            camera
                                .WorldToViewport(
                                    new(
                                        (corner & 1) == 0 ? body.Min.X : body.Max.X,
                                        (corner & 2) == 0 ? body.Min.Y : body.Max.Y,
                                        (corner & 4) == 0 ? body.Min.Z : body.Max.Z
                                    )
                                )
                                .Z
                        );
                    var behind = camera.WorldToViewport(glow.Transform.Position).Z;
                    Assert.True(
                        behind > farthest,
                        $"{obstacle.Object.Name}: its glow at {behind}, its body to {farthest}"
                    );
                    seen.Add(obstacle);
                }
            }
        );

        Assert.Equal(game.waterObstacles.Length, seen.Count);
    }

    /// <summary>
    /// Holds Up, then Down, each for a while, and gives the highest top and the lowest bottom that the screen showed
    /// (as shares of its height) while nothing had failed.
    /// </summary>
    private static (float Highest, float Lowest) HeldUpThenDown(
        Player player,
        float seconds,
        Func<(float Top, float Bottom)> seen
    )
    {
        var (highest, lowest) = (0f, 1f);
        foreach (var key in new[] { Key.Up, Key.Down })
        {
            var until = player.World.Clock.RealTime + seconds;
            player.Until(
                $"a while held {key}",
                () => player.World.Clock.RealTime >= until,
                5f,
                () =>
                {
                    player.Hands.Hold(key);
                    var (top, bottom) = seen();
                    if (player.Game.Failures == 0)
                        (highest, lowest) = (MathF.Max(highest, top), MathF.Min(lowest, bottom));
                }
            );
        }
        return (highest, lowest);
    }

    private static SceneObject? Landed(ZizaPlayToyGame game) =>
        game.fishTrigger.Active ? game.fishTrigger
        : game.motkaTrigger.Active ? game.motkaTrigger
        : null;

    private static Player Reach(Action<Player> step)
    {
        var run = new Playthrough(new(Fps: 20), LomiaGame.AllEpisodes);
        var player = run.Player;
        player.World.Settings.SetInt("LastUnlockedEpisodeNum", 5);
        player.PickEpisode(6);
        player.Begin("opening");
        Action<Player>[] steps = [Plan.MindZiza, Plan.FlyToTheQueen, Plan.SingWithTheBirds, Plan.Swim, Plan.FlyHome];
        foreach (var earlier in steps.TakeWhile(each => each != step))
            earlier(player);
        return player;
    }
}
