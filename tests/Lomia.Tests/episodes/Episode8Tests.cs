using Lomia.Art;
using Lomia.Game;
using Lomia.Game.Episode08;
using Lomia.Pilot;
using Lomia.Pilot.Episode08;

namespace Lomia.Tests;

public class Episode8Tests
{
    [Theory]
    [InlineData(Style.Clean, true, 60, "")]
    [InlineData(Style.Clumsy, false, 20, "mangoes ride pumping clinic cage van")]
    [InlineData(Style.Restless, false, 144, null)]
    public void CanBePlayedToTheEnd(Style style, bool touch, int fps, string? failedAt)
    {
        EpisodeChecks.PlaysToTheEnd(8, new(style, touch, fps), failedAt);
    }

    /// <summary>P plays, L is locked, S is coming soon.</summary>
    [Theory]
    [InlineData(6, "PPPPPPPLLL")]
    [InlineData(7, "PPPPPPPPLL")]
    public void TheCardOpensOnceEpisodeSevenIsFinished(int finished, string states)
    {
        Assert.Equal(states, EpisodeChecks.CardsAfter(finished));
    }

    /// <summary>
    /// A basket lower than a fallen mango never sees the fruit pass below it: the miss must still end the fall, or the
    /// catch would come after it, in the middle of the failure.
    /// </summary>
    [Fact]
    public void AMangoThatReachesTheGroundIsMissedAndNeverCaught()
    {
        var player = Reach(Plan.CatchMangoes);
        var game = player.Find<MangoCollectGameE8>();
        var caughtAfterTheMiss = false;
        player.Until("the first mango to fall", () => game.isFalling, 30f);
        var basket = player.Find<EpisodeManager8>().mangoDala;
        basket.SetParent(null);
        basket.Position = basket.Position.WithY(-1f);
        player.Until("the miss", () => player.Game.Failures == 1, 10f);
        Assert.False(game.isFalling);
        player.Until(
            "the respawn",
            () => game.fallenLocation.Object.Active,
            15f,
            () => caughtAfterTheMiss |= game.mangoIndex > 0
        );
        Assert.False(caughtAfterTheMiss);
    }

    /// <summary>
    /// The first ring lies to Didu's left: the finger presses the left key first, and never the right one, which led
    /// children away from it.
    /// </summary>
    [Fact]
    public void TheWalkingHintPressesTheKeysThatLeadToTheRing()
    {
        var player = Reach(Plan.CatchMangoes);
        var game = player.Find<MangoCollectGameE8>();
        player.Until("the first ring", () => game.walkHint!.Active, 30f);
        var (finger, keys) = (game.walkHint!.Get<Image>(), player.Game.joystick.Object.Rect.AnchoredPosition);
        var pressed = new HashSet<string>();
        var end = player.World.Clock.Time + 6f;
        player.Until(
            "a press of each key shown",
            () => player.World.Clock.Time > end,
            8f,
            () =>
            {
                if (finger.Sprite != Pointers.PressingHand)
                    return;
                var at = finger.Object.Rect.AnchoredPosition - keys;
                pressed.Add(
                    at.Y > 0f ? "up"
                    : at.X < -40f ? "left"
                    : at.X > 40f ? "right"
                    : "down"
                );
            }
        );
        Assert.Contains("left", pressed);
        Assert.DoesNotContain("right", pressed);
    }

    /// <summary>Walked straight at the shopkeeper who waits at the yard's right, Didu stops short of him.</summary>
    [Fact]
    public void DiduWalksIntoTheShopkeeperNoFurtherThanHisSide()
    {
        var player = Reach(Plan.CatchMangoes);
        var (game, manager) = (player.Find<MangoCollectGameE8>(), player.Find<EpisodeManager8>());
        player.Until("the walking hint", () => game.walkHint!.Active, 30f);
        var (closest, end) = (float.MaxValue, player.World.Clock.Time + 4f);
        player.Until(
            "a walk to the right",
            () => player.World.Clock.Time > end,
            6f,
            () =>
            {
                player.Hands.Hold(Key.Right);
                closest = MathF.Min(
                    closest,
                    Vector3.Distance(manager.didu.Position.Flat, manager.dokander.Position.Flat)
                );
            }
        );
        Assert.True(closest > 0.6f, $"Didu came within {closest} of him.");
    }

    /// <summary>The row at the top fills a place for each mango in the basket, and starts empty again after a miss.</summary>
    [Fact]
    public void TheRowCountsTheMangoesInTheBasket()
    {
        var player = Reach(Plan.CatchMangoes);
        var game = player.Find<MangoCollectGameE8>();
        var tally = game.mangoTally;
        var didu = player.Find<EpisodeManager8>().didu;
        var counts = new List<int>();
        player.Watched += () =>
        {
            var filled = tally.marks.Count(mark => mark.Sprite == tally.caught);
            if (tally.Object.Active && (counts.Count == 0 || counts[^1] != filled))
                counts.Add(filled);
        };
        player.Until(
            "two in the basket",
            () => game.mangoIndex == 2,
            60f,
            () =>
            {
                var way = (game.fallenLocation.Position - didu.Position).XZ;
                if (game.fallenLocation.Object.Active && way.Length() > 0.5f)
                    player.Steer(way);
            }
        );
        player.Hands.LetGo();
        player.Until("the miss", () => player.Game.Failures == 1, 30f);
        player.Until("the next ring", () => game.fallenLocation.Object.Active, 30f);
        Assert.Equal([0, 1, 2, 0], counts);
    }

    /// <summary>
    /// Each ring shows as the parrot sets off, and a child needs a second and a half to see it and find the key: from there, Didu
    /// walking straight at his pace, with the keys easing the stick over, must come within reach while the fruit is still
    /// above the basket. The first ring, met at every restart, is one key away: that key alone takes him there.
    /// </summary>
    [Fact]
    public void EveryRingLeavesTimeToSeeItAndWalkThere()
    {
        const float seeing = 1.5f;
        var player = Reach(Plan.CatchMangoes);
        var game = player.Find<MangoCollectGameE8>();
        player.Until("the first ring", () => game.fallenLocation.Object.Active, 30f);
        var basket = player.Find<EpisodeManager8>().mangoDala.Position.Y;
        var pace = player.Find<EpisodeManager8>().didu.Object.Get<FreeRoamingController>().moveSpeed;
        var didu = game.diduDalaPoint.Position.Flat;
        var parrot = (game.diduDalaPoint.Position + EpisodeManager8.ZizorBesideDidu).Flat;
        var slack = new List<string>();
        for (var i = 0; i < MangoCollectGameE8.Caught; i++)
        {
            var stalk = game.mangoBasePoints[i];
            var ring = stalk.Flat;
            var perch = ring - 0.25f * (ring - parrot).Normalized;
            // The fruit hangs 1.3 under the stalk, which falls linearly to 1.5 over the ring in 1.5 s.
            var above = (stalk.Y - (basket + 1.3f)) / (stalk.Y - 1.5f) * 1.5f;
            var time = Vector3.Distance(parrot, perch) / 1.5f + above;
            var walk = MathF.Max(0f, Vector3.Distance(didu, ring) - MangoCollectGameE8.Reach);
            var walking = 0f;
            while (pace * (walking - (1f - MathF.Exp(-Joystick.KeyEasing * walking)) / Joystick.KeyEasing) < walk)
                walking += 0.01f;
            if (time - walking < seeing)
                slack.Add($"mango {i}: {time:0.0} s to walk {walk:0.0} in {walking:0.0} s");
            if (i == 0)
            {
                var off = ring - didu;
                Assert.True(MathF.Min(MathF.Abs(off.X), MathF.Abs(off.Z)) <= MangoCollectGameE8.Reach, $"{off}");
            }
            didu = ring - 0.75f * (ring - didu).Normalized;
            parrot = perch;
        }
        Assert.Empty(slack);
    }

    /// <summary>After a fall the ride starts as slowly and as straight as the first time, however far the last one got.</summary>
    [Fact]
    public void APunctureRideRestartsSlowAndLockedAfterAFall()
    {
        var player = Reach(Plan.RideToThePuncture);
        var runner = player.Find<CycleGamePuncture>().runningController;
        var seen = new List<(float Speed, bool Steers)>();
        player.Until("full speed", () => runner.runningSpeed == CycleGamePuncture.Fast, 90f);
        seen.Add((runner.runningSpeed, runner.canLeftAction && runner.canRightAction));
        player.Until("a fall", () => player.Game.Failures == 1, 60f);
        player.Until("the ride again", () => runner.IsUnderWay, 30f);
        seen.Add((runner.runningSpeed, runner.canLeftAction || runner.canRightAction));
        Assert.Equal([(CycleGamePuncture.Fast, true), (CycleGamePuncture.Slow, false)], seen);
    }

    /// <summary>The swing in degrees before a swing, whether the swipe for it was well timed, and the swing it makes.</summary>
    [Theory]
    [InlineData(0f, true, 10f)]
    [InlineData(10f, true, 14f)]
    [InlineData(46f, true, 50f)]
    [InlineData(50f, true, 50f)]
    [InlineData(14f, false, 10f)]
    [InlineData(3f, false, 0f)]
    [InlineData(0f, false, 0f)]
    public void AWellTimedSwipeWidensTheSwingAndAnyOtherLetsItDie(float before, bool wellTimed, float after) =>
        Assert.Equal(after, ZizorEscapeGame.NextSwing(before, wellTimed));

    /// <summary>Ten well-timed swings in a row from the first take the cage from rest to breaking.</summary>
    [Fact]
    public void TenWellTimedSwingsFromRestBreakTheCage()
    {
        var angle = ZizorEscapeGame.NextSwing(0f, wellTimed: true);
        for (var swing = 0; swing < 10; swing++)
            angle = ZizorEscapeGame.NextSwing(angle, wellTimed: true);
        Assert.Equal(ZizorEscapeGame.MostSwing, angle);
    }

    /// <summary>
    /// A player who presses only what the screen shows, half a second after it comes up (the lesson's hints, then the
    /// push hint each time it turns), frees the parrot without being seen: the hints alone teach the rhythm.
    /// </summary>
    [Fact]
    public void PressingWhatThePushHintShowsFreesTheParrotUnseen()
    {
        var player = Reach(Plan.FreeZizor);
        var game = player.Find<ZizorEscapeGame>();
        var flying = player.Find<EpisodeManager8>().zizorAutoFlyingCamera;
        (HandHint Hint, Swipe Swipe)[] shown =
        [
            (game.swipeRightTutorial, Swipe.Right),
            (game.swipeLeftTutorial, Swipe.Left),
            (game.pushRightHint!, Swipe.Right),
            (game.pushLeftHint!, Swipe.Left),
        ];
        HandHint? pressed = null;
        var (upSince, beats) = (0.0, 0);
        HandHint? up = null;
        player.Until(
            "the parrot flies free",
            () => flying.Priority > 0,
            120f,
            () =>
            {
                beats += game.cageProgressBG.LocalScale.X > 1.01f ? 1 : 0;
                var now = player.World.Clock.Time;
                var (hint, swipe) = shown.FirstOrDefault(each => each.Hint.Object.Active);
                if (hint != up)
                    (up, upSince) = (hint, now);
                // Gone while the shopkeeper looks: when it is back, it is pressed again.
                if (hint is null)
                    pressed = null;
                if (hint is null || hint == pressed || now - upSince < 0.5)
                    return;
                if (player.Swipe(swipe))
                    pressed = hint;
            }
        );
        Assert.Equal(0, player.Game.Failures);
        Assert.True(beats > 0, "the bar never beat for a push in time");
    }

    /// <summary>Ziza's fretting, the hospital's hall and the cars' horns sound on their own, and obey the sound switch.</summary>
    [Fact]
    public void TheSceneVoicesFollowTheSoundSwitch()
    {
        var player = Reach(Plan.CatchMangoes);
        var audio = player.Find<AudioManager>();
        var voices = player
            .World.Scene.Objects.Where(item => item.Name is "ZizaCry" or "HospitalHall" or "PrivateCar")
            .Select(item => item.Get<AudioSource>())
            .ToList();
        Assert.Equal(4, voices.Count);
        player.World.Play(10f);
        Assert.All(voices, voice => Assert.True(voice.PlayCount > 0, voice.Object.Name));
        Assert.All(voices, voice => Assert.Contains(voice, audio.sound3DAudioSources));
        audio.EnableSFX(false);
        Assert.All(voices, voice => Assert.True(voice.Muted));
        audio.EnableSFX(true);
        Assert.All(voices, voice => Assert.False(voice.Muted));
    }

    /// <summary>
    /// A swing seen by the shopkeeper fails the game; after the respawn she stands at the shop again, where she watched
    /// the cage, and the cage's camera has her in view: the respawn alone left her far down the road.
    /// </summary>
    [Fact]
    public void AfterBeingSeenSheIsBackAtTheShopInTheCagesPicture()
    {
        var player = Reach(Plan.FreeZizor);
        var game = player.Find<ZizorEscapeGame>();
        player.Until(
            "seen",
            () => player.Game.Failures == 1,
            60f,
            () =>
            {
                if (game.swipeRightTutorial.Object.Active)
                    player.Swipe(Swipe.Right);
                else if (game.swipeLeftTutorial.Object.Active)
                    player.Swipe(Swipe.Left);
                else if (game.IsWatched && game.canSwipe)
                    player.Swipe(Swipe.Right);
            }
        );
        player.Until("the game again", () => game.canSwipe, 30f);
        var lomia = player.Lomia.Transform;
        Assert.True(lomia.Position.FlatDistanceTo(game.lomiaMediShopPoint.Position) < 0.3f, $"{lomia.Position}");
        var seen = player.World.MainCamera.WorldToViewport(lomia.Position + Vector3.Up * 0.6f);
        Assert.True(seen.X is > 0f and < 1f && seen.Y is > 0f and < 1f, $"{seen}");
    }

    /// <summary>The riders' shadows are off while the van carries them, and back once they stand at the hospital gate.</summary>
    [Fact]
    public void TheVanRidersCastShadowsOnlyOffTheVan()
    {
        var player = Reach(Plan.RideTheVan);
        var ride = player.Find<VanRidingGameE8>();
        var bodies = ride.vanCharShadows.Select(shadow => shadow.Transform.Parent!.Object.Get<MeshRenderer>()).ToList();
        Assert.Equal(4, bodies.Count);
        player.Until("the van under way", () => ride.runningController.IsUnderWay, 90f);
        Assert.All(bodies, body => Assert.False(body.CastsShadow, body.Object.Name));
        Plan.RideTheVan(player);
        Assert.All(bodies, body => Assert.True(body.CastsShadow, body.Object.Name));
    }

    /// <summary>
    /// Under way, no bone of one rider of the van comes within a body's breadth of another's, and the heroine's and the
    /// health worker's feet rest on the deck, inside its edges.
    /// </summary>
    [Fact]
    public void TheVanRidersSitApartWithTheirFeetOnTheDeck()
    {
        var player = Reach(Plan.RideTheVan);
        var (ride, manager) = (player.Find<VanRidingGameE8>(), player.Find<EpisodeManager8>());
        player.Until("the van under way", () => ride.runningController.IsUnderWay, 90f);
        player.Wait(1f);
        var van = ride.vanGari;
        string[] body =
        [
            Bones.Hips,
            Bones.Spine,
            Bones.Chest,
            Bones.Head,
            .. Bones.Sides.SelectMany(side => (string[])[Bones.Thigh(side), Bones.Shin(side), Bones.Foot(side)]),
        ];
        Transform[] riders = [player.Lomia.Transform, manager.motherLomia, manager.shasthoApa];
        var points = riders.Select(rider => body.Select(bone => van.ToLocal(rider.FindDeep(bone)!.Position)).ToArray());
        var placed = points.ToArray();
        for (var i = 0; i < riders.Length; i++)
        for (var j = i + 1; j < riders.Length; j++)
        {
            var closest = placed[i].Min(a => placed[j].Min(b => Vector3.Distance(a, b)));
            Assert.True(closest > 0.3f, $"{riders[i].Object.Name} and {riders[j].Object.Name}: {closest}");
        }
        foreach (var rider in (Transform[])[player.Lomia.Transform, manager.shasthoApa])
        foreach (var side in Bones.Sides)
        {
            var foot = van.ToLocal(rider.FindDeep(Bones.Foot(side))!.Position);
            Assert.True(
                MathF.Abs(foot.X) < 0.95f && foot.Z is > -3.4f and < -0.95f && foot.Y is > 1.1f and < 1.4f,
                $"{rider.Object.Name}'s foot at {foot}"
            );
        }
    }

    /// <summary>At the gate, no car nor the van comes between the camera and the three at the gate, nor over the lens.</summary>
    [Fact]
    public void NothingPassesBeforeTheGateCamera()
    {
        var player = Reach(Plan.RideTheVan);
        var (ride, manager) = (player.Find<VanRidingGameE8>(), player.Find<EpisodeManager8>());
        var blocked = GateView.Blocked(
            player,
            Plan.RideTheVan,
            manager.hospitalFrontGateCamera,
            [.. ride.privateCars, ride.vanGari],
            [player.Lomia.Transform, manager.motherLomia, manager.shasthoApa]
        );
        Assert.True(blocked.Count == 0, string.Join("\n", blocked.Distinct().Take(5)));
    }

    private static Player Reach(Action<Player> step)
    {
        var run = new Playthrough(new(Fps: 20), LomiaGame.AllEpisodes);
        var player = run.Player;
        player.World.Settings.SetInt("LastUnlockedEpisodeNum", 7);
        player.PickEpisode(8);
        player.Begin("opening");
        Action<Player>[] steps =
        [
            Plan.CatchMangoes,
            Plan.RideToThePuncture,
            Plan.PumpTheTyre,
            Plan.RideToTheClinic,
            Plan.FreeZizor,
            Plan.RideTheVan,
        ];
        foreach (var earlier in steps.TakeWhile(each => each != step))
            earlier(player);
        return player;
    }
}
