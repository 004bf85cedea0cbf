/*
 * Plays episode 1 with a simulated player and checks what the game does around each of its steps,
 * from whole playthroughs in several styles to single taps, falls and hints. Most tests call
 * Reach, which starts a new playthrough and plays the plan's earlier steps, so the player stands
 * just before the step in question. From there a test drives the world with Until and Wait, often
 * giving Until an action that steers while the condition is awaited, and then asserts on the live
 * game objects. Checks that concern a whole stretch of play hang a handler on Watched, which has
 * to be attached before that stretch is played. Tests share no state, since each one builds its
 * own Playthrough.
 */
using Lomia.Game;
using Lomia.Game.Episode01;
using Lomia.Pilot;
using Lomia.Pilot.Episode01;

namespace Lomia.Tests;

public class Episode1Tests
{
    /// <summary>
    /// The last argument names the steps that must fail, in the order in which they first do so: an
    /// empty string demands a run without failures, and null accepts whatever failures come.
    /// </summary>
    [Theory]
    [InlineData(Style.Clean, false, 144, "")]
    [InlineData(Style.Clumsy, true, 20, "milking hen fishing run ride")]
    [InlineData(Style.Restless, false, 60, null)]
    public void CanBePlayedToTheEnd(Style style, bool touch, int fps, string? failedAt)
    {
        var run = new Playthrough(new(style, touch, fps));

        var failed = new HashSet<string>();
        // Attached before Play, or the early steps would go unseen. A step is noted only while a
        // game is running and has failures of its own, and the set keeps its name once however
        // long that lasts.
        run.Player.Watched += () =>
        {
            if (run.Player is { RunningGame: not null, FailuresHere: > 0 } player)
                failed.Add(player.StepName);
        };

        var result = run.Play(1);

        Assert.Empty(result.Errors);
        // With failedAt null the joined names are compared with themselves, so this line passes
        // for the Restless run and the other assertions carry the test.
        Assert.Equal(failedAt ?? string.Join(' ', failed), string.Join(' ', failed));
        Assert.Equal(result.Score, run.World.Settings.BestScore(1), 0.1f);
        Assert.Equal(1, run.World.Settings.LastFinishedEpisode);
    }

    [Fact]
    public void LessonsAreGivenOnTheFirstPlayOnly()
    {
        var run = new Playthrough(new(Touch: true, Fps: 20));
        var shown = new HashSet<Behaviour>();
        // Gathers the hints found active under the joystick's parent, leaving out those that
        // belong to a Reminder or a LaneLesson, because these are not counted among the one-time
        // lessons. When no game is running the chain yields null, and the empty list then adds
        // nothing.
        run.Player.Watched += () =>
            shown.UnionWith(
                run.Player.RunningGame?.joystick.Object.Parent!.Transform.Part("Hints")
                    .Children.Where(hint => hint.Object.Active)
                    .Select(hint => hint.Object.Get<Behaviour>())
                    .Except(run.World.FindAll<Reminder>().Select(reminder => reminder.hint))
                    .Except(
                        run.World.FindAll<LaneLesson>()
                            .SelectMany(lesson => new[] { lesson.hint, lesson.left, lesson.right }.OfType<Behaviour>())
                    )
                    ?? []
            );

        Assert.Equal(100f, run.Play(1).Score);
        // The set holds a hint once, however many frames it stays up, so this counts different
        // hints and not showings.
        Assert.Equal(8, shown.Count);

        Assert.True(run.PlayAgain().IsClean());
        // The set can only grow, so an unchanged count means that the second play added no hint to
        // it.
        Assert.Equal(8, shown.Count);
    }

    [Fact]
    public void ATapOnTheBasketWhileSheLiesFallenOrOutOfReachChangesNothing()
    {
        var player = Reach("hen");
        var game = player.Find<ChickenChaseGame>();
        var (basket, lomia) = (game.jhapi.Object.Get<Collider>(), player.Lomia);
        // She runs at the hen until it is tired and then goes to the basket, because its hint
        // needs both a tired hen and her being near.
        player.Until(
            "the basket's hint",
            () => game.jhapiTapMarker.Active,
            90f,
            () => player.WalkToward(game.chicken.isChickenTired ? game.jhapi.Position : game.chicken.Transform.Position)
        );

        // This is a place from which the basket can be reached. Going back to it before the second
        // tap leaves her fall as the only reason for that tap to be ignored.
        var within = lomia.Transform.Position;
        lomia.Transform.Position = game.jhapi.Position.Flat + Vector3.Right * 6f;
        game.JhapiTapToPick();
        // A tap that took effect would show as the basket's collider switched off or as Lomia
        // walking by herself, so both are checked.
        Assert.True(basket.Enabled && !lomia.willGotoCertainPoint);

        lomia.Transform.Position = within;
        lomia.FalldownDeadAction(-1, 0f, 0.2f);
        game.JhapiTapToPick();
        Assert.True(basket.Enabled && !lomia.willGotoCertainPoint);

        // Playing the step to its end shows that the ignored taps left the basket and the hen
        // still usable.
        Plan.Play(player, "hen");
    }

    /// <summary>A press on the hen or on the basket before the hen is worn out catches nothing, but brings back her idea of chasing it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APressBeforeTheHenIsWornOutBringsBackTheIdeaOfChasingIt(bool onBasket)
    {
        var player = Reach("hen");
        var (hen, game, antics) = (
            player.Find<ChickenController>(),
            player.Find<ChickenChaseGame>(),
            player.Find<HensAntics>()
        );
        player.Until("the chase", () => hen.Enabled, 30f, () => player.WalkToward(hen.Transform.Position));
        // No action is passed, so she stands still and the hen settles. The first idea has to be
        // gone before the press, or finding it active afterwards would prove nothing.
        player.Until(
            "her first idea gone and the hen standing",
            () => !antics.chaseIdea.Active && !hen.Object.FindInChildren<Animator>()!.GetBool("isMoving"),
            20f
        );

        var clicked = false;
        // Click is tried again until it reports success, and its result ends the wait, so the test
        // goes on only after a press was really made.
        player.Until(
            "a press",
            () => clicked,
            5f,
            () => clicked = player.Click(onBasket ? game.jhapi.Object : hen.Object)
        );
        player.Wait(0.3f);
        Assert.True(antics.chaseIdea.Active, "idea");
        // All three must be false: the hen is neither tired nor being caught, and the basket is
        // not in her hand.
        Assert.False(hen.isChickenTired || hen.isCatching || player.Lomia.equipedObject);
    }

    // The basket's arrow stood straight over the basket, and hid the tired hen when she stood behind it as the camera sees it.
    [Fact]
    public void TheBasketsArrowLeansClearOfATiredHenBehindIt()
    {
        var player = Reach("hen");
        var (hen, game) = (player.Find<ChickenController>(), player.Find<ChickenChaseGame>());
        player.Until("a tired hen", () => hen.isChickenTired, 90f, () => player.WalkToward(hen.Transform.Position));
        var (marker, camera) = (game.jhapiLocationMarker.Transform, player.World.MainCamera);
        // Lomia is moved well aside, so that she has no part in where the arrow leans.
        player.Lomia.Transform.Position = marker.Position + new Vector3(-6f, 0f, 1f);
        // On the ground where the arrow over the basket would hide her.
        var (eye, over) = (camera.Transform.Position, marker.Position + Vector3.Up * 1.3f);
        // Follows the line from the camera through the arrow's place until it is 0.4 above zero
        // height. With the eye at 5 and the arrow at 2, the factor is 4.6 / 3 = 1.53, and 5 - 3 *
        // 1.53 gives 0.4. The camera must be higher than the arrow for this to hold.
        var behind = eye + (over - eye) * ((eye.Y - 0.4f) / (eye.Y - over.Y));
        // The hen is put back before each short wait, so that her own movement cannot take her off
        // the line while the marker finds its place.
        for (var i = 0; i < 30; i++)
        {
            hen.Transform.Position = behind.Flat;
            player.Wait(0.02f);
        }

        Assert.True(game.jhapiLocationMarker.Active, "the basket's marker");
        var sign = game.jhapiLocationMarker.Get<PlaceMarker>().sign.Position;
        // The spot to keep clear is 0.4 above the hen's own position, the same height for which
        // the line of sight was worked out. A clearance above zero means the sign does not cover
        // it.
        Assert.True(HintPlace.Clearance(camera, [], sign, [new(hen.Transform, Vector3.Up * 0.4f, 0.7f)]) > 0f);
    }

    [Fact]
    public void TheHensSignTakesATapThroughTheHeroineButOnlyWhileSheCanReachIt()
    {
        var player = Reach("hen");
        var (hen, lomia) = (player.Find<ChickenController>(), player.Lomia);
        player.Until("a tired hen", () => hen.isChickenTired, 90f, () => player.WalkToward(hen.Transform.Position));
        // The basket is declared to be in her hand without being fetched, because only the hen's
        // sign matters here.
        lomia.equipedObject = true;
        player.Until("the hen's hint", () => hen.tapMarker.Active, 5f, () => player.WalkToward(hen.Transform.Position));
        // The screen point is taken now and used after she has been moved. No time passes in
        // between, so the camera and the sign are still where they were.
        var sign = player.World.MainCamera.WorldToScreen(hen.tapMarker.Transform.Position).XY;

        // Six units away is out of reach: the tap must neither start the catch nor send her
        // walking to the hen.
        lomia.Transform.Position = hen.Transform.Position + Vector3.Back * 6f;
        hen.TapToCatch();
        Assert.False(hen.isCatching || lomia.willGotoCertainPoint);

        // Now she stands close beside the hen, and the same screen point must still give the hen's
        // marker and not Lomia.
        lomia.Transform.Position = hen.Transform.Position + Vector3.Back * 1.3f;
        Assert.Same(hen.tapMarker, player.World.Input.TargetAt(sign));
    }

    /// <summary>A child who has just been handed back holds the key toward the next place's sign and expects to get there.</summary>
    [Theory]
    [InlineData("milking")]
    [InlineData("hen")]
    public void HoldingRightFromWhereTheLastStepLeftHerWalksIntoTheNext(string step)
    {
        var player = Reach(step);
        // Each step shows its start in its own way: the milking by its game being on, the hen by
        // its controller.
        Func<bool> begun =
            step == "milking"
                ? () => player.Find<RazuMilkingGame>().isGameOn
                : () => player.Find<ChickenController>().IsOn;
        // The key is pressed for 0.2 seconds again and again while waiting, which amounts to
        // holding it down. Nothing else steers her, so the way to the next step has to lie open to
        // the right.
        player.Until($"the {step}", begun, 30f, () => player.Hands.Hold(Key.Right, 0.2f));
    }

    [Fact]
    public void AHenLyingBetweenHerAndTheBasketDoesNotStopHer()
    {
        var player = Reach("hen");
        var game = player.Find<ChickenChaseGame>();
        var (hen, her) = (game.chicken.Transform, player.Lomia.Transform);
        player.Until("a tired hen", () => game.chicken.isChickenTired, 90f, () => player.WalkToward(hen.Position));
        // She stands 1 in front of the hen and the basket 1.8 behind it, so the hen lies on the
        // straight line of 2.8 between them. The basket keeps its own height.
        her.Position = hen.Position + Vector3.Forward;
        game.jhapi.Position = hen.Position.WithY(game.jhapi.Position.Y) + Vector3.Back * 1.8f;

        // The tap is repeated while waiting, and the limit of 3 seconds leaves no time for being
        // held up by the hen.
        player.Until("the basket", () => player.Lomia.equipedObject, 3f, game.JhapiTapToPick);
    }

    /// <summary>
    /// The hen tires while she is a few steps from the basket, too far to lift it. A child clicks the basket that the
    /// marker points at, from where she is, and lets go of the keys: she gets it.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AClickOnTheBasketThatItsMarkerPointsAtFetchesItFromAFewStepsAway(int seed)
    {
        var player = Reach("hen", seed);
        var game = player.Find<ChickenChaseGame>();
        var (hen, basket) = (game.chicken, game.jhapi);
        player.Until("a tired hen", () => hen.isChickenTired, 90f, () => player.WalkToward(hen.Transform.Position));
        // She walks to a point 3.6 from the basket and may stop 0.2 short of it, which leaves her
        // outside lifting distance but near enough to see the marker.
        player.Until(
            "the basket's marker",
            () => game.jhapiLocationMarker.IsActiveInScene,
            3f,
            () => player.WalkToward(basket.Position.Flat + new Vector3(0f, 0f, 3.6f), within: 0.2f)
        );
        // Gives her time to come to rest, so that the distance checked next is the one from which
        // she clicks.
        player.Wait(0.3f);
        Assert.InRange(player.Lomia.Transform.Position.FlatDistanceTo(basket.Position), 3f, 4.5f);

        player.Until("the click", () => player.Hands.IsBusy, 2f, () => player.Click(basket.Object));
        // The empty action keeps the hands off the keys: only the walk begun by the click can
        // bring her to the basket.
        player.Until("the basket in her hand", () => player.Lomia.equipedObject, 5f, () => { });

        Plan.Play(player, "hen");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ASlowChildWhoChasesTheHenAndThenFollowsItsSignsCatchesIt(int seed)
    {
        // She sees where the hen was this long ago, and stops to think this long whenever a new sign comes up.
        const float lag = 0.8f;
        // Counted separately for the tired hen, the basket's sign and the hen's sign, each from
        // the moment it came up.
        const float ponder = 2f;
        var player = Reach("hen", seed);
        var (game, hen) = (player.Find<ChickenChaseGame>(), player.Find<ChickenController>());
        player.Until("the yard", () => hen.IsOn, 30f, player.FollowArrow);
        var (seen, clock) = (new Queue<(double At, Vector3 Place)>(), player.World.Clock);
        // A time of -1 means that the thing is not showing at present.
        var (tiredAt, basketSignAt, henSignAt) = (-1.0, -1.0, -1.0);

        // The step's object going inactive is taken as the catch, and all of it has to happen
        // within 90 seconds.
        player.Until(
            "the hen under the basket",
            () => !game.Object.IsActiveInScene,
            90f,
            () =>
            {
                var now = clock.Time;
                seen.Enqueue((now, hen.Transform.Position));
                // Drops what is older than the lag, so Peek gives the hen's place about 0.8
                // seconds ago: at time 10.0, sightings before 9.2 are gone. The queue cannot run
                // empty, because the sighting just added carries the present time.
                while (seen.Peek().At < now - lag)
                    seen.Dequeue();
                tiredAt = Since(tiredAt, hen.isChickenTired);
                basketSignAt = Since(basketSignAt, game.jhapiTapMarker.IsActiveInScene);
                henSignAt = Since(henSignAt, hen.tapMarker.IsActiveInScene);
                // While the game walks her to something she has clicked, the child presses
                // nothing.
                if (player.Lomia.willGotoCertainPoint)
                    return;
                // The order of the cases matters. With the basket in hand she clicks the hen once
                // its sign has been pondered, and until then she follows the hen, as she also does
                // before she has taken in that it is tired. Only after that does she turn to the
                // basket, walking toward it until its sign has been pondered and then clicking it.
                if (player.Lomia.equipedObject && Pondered(henSignAt))
                    player.Click(hen.Object);
                else if (player.Lomia.equipedObject || !Pondered(tiredAt))
                    player.WalkToward(seen.Peek().Place, within: 1.5f);
                else if (Pondered(basketSignAt))
                    player.Click(game.jhapi.Object);
                else
                    player.WalkToward(game.jhapi.Position, within: 1.2f);

                // Keeps the first moment of a showing and forgets it when the showing ends.
                // Something shown at 12.0 still gives 12.0 at 13.5, gives -1 once hidden, and gets
                // a new time when it comes back, so the pondering starts over.
                double Since(double at, bool shown) => shown ? (at < 0.0 ? now : at) : -1.0;
                bool Pondered(double at) => at >= 0.0 && now - at > ponder;
            }
        );
    }

    /// <summary>
    /// A child who sees the screen late, at the slow end of how late people are, and only runs at the hen by the arrow
    /// keys, wears it out within a minute, and then finds the basket and the hen by their signs in time. However close she
    /// runs at it, the hen is never drawn inside her.
    /// </summary>
    [Theory]
    [InlineData(1, 20)]
    [InlineData(2, 60)]
    [InlineData(3, 20)]
    [InlineData(4, 60)]
    public void AChildWhoSimplyKeepsRunningAtTheHenCatchesItWithinAMinuteAndAHalf(int seed, int fps)
    {
        var player = Reach("hen", seed, fps);
        var chase = new HenChase(player, lag: 0.6f);
        var game = player.Find<ChickenChaseGame>();
        // The model is measured and not the hen's own Transform, since the claim is about where
        // the hen is drawn.
        var drawn = game.chicken.Transform.Find("Model")!;
        var inside = 0;
        player.Watched += () =>
        {
            // Her body is 0.35 round, and the hen's is wider than that.
            if (game.chicken.Enabled && drawn.Position.FlatDistanceTo(player.Lomia.Transform.Position) < 0.5f)
                inside++;
        };

        chase.Play(90f);

        // A hen that never tired has no time, and the 90 put in its place falls outside the range,
        // so the test fails then too.
        Assert.InRange(chase.TiredAfter ?? 90.0, 0.0, 60.0);
        Assert.Equal(0, inside);
    }

    [Fact]
    public void RazuWaitsForHerFirstHayThenBegsForMoreOneThingAtATimeAndWarnsBeforeHerRage()
    {
        var player = Reach("milking");
        var (game, moods) = (player.Find<RazuMilkingGame>(), player.Find<RazusMoods>());
        // The hints that point at something to do. At most one of them may be up at a time, or the
        // child would not know which to follow.
        SceneObject[] hints =
        [
            game.khorTapMarker,
            game.flyTapMarker,
            moods.hayReminder,
            moods.hayCure,
            moods.flyCure,
            moods.flyRing,
        ];
        var (mostAtOnce, warned, warnedFor, haySharedTheFly) = (0, false, 0f, false);
        var fullTooSoon = false;
        // Kept apart from the handler below because it must go on watching after the first
        // failure, through the retry as well.
        player.Watched += () => fullTooSoon |= game.isGameOn && game.ShareMilked >= 1f;
        player.Watched += () =>
        {
            // The hints and the warning are judged only up to the first kick; what the retry shows
            // would blur the numbers.
            if (player.Game.Failures > 0)
                return;
            mostAtOnce = Math.Max(mostAtOnce, hints.Count(hint => hint.IsActiveInScene));
            haySharedTheFly |= moods.thoughtOfHay.IsActiveInScene && game.isFlySitting;
            // Adds up the time for which the temper has shown without a break and starts again
            // from zero when it is gone, so several short flashes do not add up to the 1.5 seconds
            // asked for.
            warnedFor = moods.temper.IsActiveInScene ? warnedFor + player.World.Clock.FrameTime : 0f;
            warned |= warnedFor >= 1.5f;
        };
        player.Until("the game", () => game.isGameOn, 20f, player.FollowArrow);
        // Ten seconds without hay must do no harm before the first feeding. A kick in this time
        // would spoil the count of one failure checked further down.
        player.Wait(10f);

        game.GiveFoodToRazu();
        player.Wait(4f);
        // Four seconds after the hay she must not be begging yet; one second later she must be.
        Assert.False(moods.thoughtOfHay.Active || moods.hayReminder.Active);
        player.Wait(1f);
        // The fly may or may not be on its way at this moment, so the expected thought and hint
        // depend on it. An animator that is not flying means the fly is coming down or already
        // sitting.
        var flyComing = !game.Flies.Animator.GetBool("isFlying");
        Assert.True((flyComing ? moods.thoughtOfFly : moods.thoughtOfHay).Active && game.isGameOn);
        Assert.True(
            game.isFlySitting ? moods.flyCure.Active
            : flyComing ? moods.flyRing.Active
            : moods.hayReminder.Active
        );
        // Brings the time since the hay to eight seconds, by which she must have kicked exactly
        // once and dropped both thoughts.
        player.Wait(3f);
        Assert.Equal((1, false, false), (player.Game.Failures, moods.thoughtOfHay.Active, moods.thoughtOfFly.Active));
        // A most of exactly 1 says two things: some hint did show, and no two showed together.
        Assert.Equal((1, true, false), (mostAtOnce, warned, haySharedTheFly));
        Assert.True(game.isFlySitting ? moods.blamesFly.Active : moods.blamesHunger.Active);
        // Together with the line above, this leaves one cause blamed, the right one, and the
        // picture of the failure has to agree with it.
        Assert.NotEqual(moods.blamesFly.Active, moods.blamesHunger.Active);
        Assert.Equal(
            game.isFlySitting ? game.kickedForTheFly : game.kickedForHay,
            player.Find<GameOverPopupScript>().failedImage.Sprite
        );

        // The step is finished after the failure, which brings the score to check and lets the
        // full-bucket watch cover the second attempt.
        Plan.Play(player, "milking");
        Assert.InRange(player.Game.gamePlayCurrentScores[0], 6f, 20f / 3f);
        Assert.False(fullTooSoon, "The bucket looked full while Razu could still kick it over.");
    }

    /// <summary>A click on the fly as it comes down, when its faint ring is up, is kept and shoos it the moment it sits.</summary>
    [Fact]
    public void AClickOnTheFlyAsItComesDownShoosItAsItSits()
    {
        var player = Reach("milking");
        var game = player.Find<RazuMilkingGame>();
        player.Until("the game", () => game.isGameOn, 20f, player.FollowArrow);
        // The fly is caught between two states, no longer flying and not yet sitting, while Razu
        // eats. Hay is therefore given again each time she stops eating.
        player.Until(
            "the fly coming down",
            () => game.isEating && !game.isFlySitting && !game.Flies.Animator.GetBool("isFlying"),
            20f,
            () =>
            {
                if (!game.isEating)
                    player.Click(game.khorTapMarker.Parent);
            }
        );
        player.Until("a click on it", () => player.Click(game.Flies.Object), 0.5f);
        // Makes sure that the click came before the landing, or the test would only show an
        // ordinary click on a sitting fly.
        Assert.False(game.isFlySitting);
        // Once down, the fly leaves only when it is shooed.
        player.Until("the fly shooed", () => game.Flies.Animator.GetBool("isFlying"), 1.5f);
        Assert.Equal(0, player.Game.Failures);
    }

    /// <summary>
    /// A child who looks at Razu's thought sees the fly from the moment it comes down, ringed, with nothing pointing at the
    /// hay meanwhile, and clicks it as soon as its hint stands on it, on every landing, long before Razu would kick.
    /// </summary>
    [Fact]
    public void FromTheMomentTheFlyComesDownRazuThinksOfItAndAsItLandsItsFullHintIsOnIt()
    {
        var player = Reach("milking");
        var (game, moods) = (player.Find<RazuMilkingGame>(), player.Find<RazusMoods>());
        player.Until("the game", () => game.isGameOn, 20f, player.FollowArrow);
        var (landings, hayThoughtOfDuringTheFly, hintlessLandings, wasSitting) = (0, 0, 0, false);

        // Waiting for the fly to be off again after the third landing makes sure that this one was
        // shooed as well.
        player.Until(
            "three shooed landings",
            () => landings >= 3 && !game.isFlySitting,
            60f,
            () =>
            {
                // True from the start of the descent until the fly leaves, sitting included, so
                // the checks below cover the whole visit.
                var coming = game.isGameOn && !game.Flies.Animator.GetBool("isFlying");
                // A frame counts against the game if anything speaks of hay, if the thought of the
                // fly is missing, or if none of the three fly hints is up.
                if (
                    coming
                    && (
                        moods.thoughtOfHay.IsActiveInScene
                        || !moods.thoughtOfFly.IsActiveInScene
                        || moods.hayReminder.IsActiveInScene
                        || moods.hayCure.IsActiveInScene
                        || !(
                            moods.flyRing.IsActiveInScene
                            || game.flyTapMarker.IsActiveInScene
                            || moods.flyCure.IsActiveInScene
                        )
                    )
                )
                    hayThoughtOfDuringTheFly++;
                // Compares with the frame before, so a landing is counted once, and its hint must
                // be there in that very first frame.
                if (game.isFlySitting && !wasSitting)
                {
                    landings++;
                    if (!(game.flyTapMarker.IsActiveInScene || moods.flyCure.IsActiveInScene))
                        hintlessLandings++;
                }
                wasSitting = game.isFlySitting;
                // The child clicks the fly only when a hint stands on it. Hay is given only when
                // no fly sits, which keeps Razu fed without hiding a late hint.
                if (game.isFlySitting && (game.flyTapMarker.IsActiveInScene || moods.flyCure.IsActiveInScene))
                    player.Click(game.Flies.Object);
                else if (!game.isEating && !game.isFlySitting)
                    player.Click(game.khorTapMarker.Parent);
            }
        );

        Assert.Equal((0, 0, 0), (player.Game.Failures, hayThoughtOfDuringTheFly, hintlessLandings));
    }

    [Fact]
    public void SheIsHandedBackEvenIfTheBicycleHasPassedBeforeHerLastWalk()
    {
        var player = Reach("fishing");
        var game = player.Find<DiduFishingGame>();
        // With the bicycle's end placed on its start there is no way left to ride, so it is past
        // before she begins her last walk.
        game.cycleEndPoint.PlaceAt(game.cycleStartPoint);

        Plan.Play(player, "fishing");
        player.Wait(3f);

        // The joystick being back means that the child can steer again, and her place shows that
        // the last walk was still finished.
        Assert.True(player.Game.joystick.Object.Active);
        Worlds.AssertNear(game.LomiaEndPoint3.Position, player.Lomia.Transform.Position, 0.2f);
    }

    /// <summary>
    /// There are three outcomes: straight down fails, the two slanting downward hit, and the two
    /// upward do neither.
    /// </summary>
    [Theory]
    [InlineData(-90f, 0, 1)]
    [InlineData(-55f, 1, 0)]
    [InlineData(-20f, 1, 0)]
    [InlineData(45f, 0, 0)]
    [InlineData(170f, 0, 0)]
    public void OnlyADragThrowsTheCaughtStoneAndItsAngleSaysWhere(float degrees, int hits, int failures)
    {
        var (player, game, circle) = CatchTheFirstStone();

        // SinCosPi counts in half turns, so -90 degrees becomes -0.5 and gives sine -1 and cosine
        // 0: a drag of 120 along negative Y.
        var (sin, cos) = float.SinCosPi(degrees / 180f);
        player.Hands.Drag(circle, circle + new Vector2(cos, sin) * 120f, 0.25f, thenHold: 0.1f);
        player.Wait(2.5f);

        Assert.Equal((hits, failures), (game.Peek<int>("hitScoreCount"), game.deathCount));
        // The tutorial key is set to 1 only when the throw did not fail: 1 - 0 = 1 for a hit or a
        // miss on dry ground, 1 - 1 = 0 for the stone in the water.
        Assert.Equal(1 - failures, player.World.Settings.GetInt(DiduFishingGame.TutorialKey));
        // A stone kept out of the pond, wherever it went, fills its mark; one in the water takes the row away.
        var tally = game.stoneTally!;
        Assert.Equal(failures == 0, tally.Object.Active);
        Assert.Equal(failures == 0, tally.marks[0].Sprite == tally.caught);
        Assert.NotEqual(tally.caught, tally.marks[1].Sprite);
    }

    /// <summary>Its arrow ends on Ziva, so that it reads as "drag the parrot to him", and a drag its way throws at him.</summary>
    [Fact]
    public void TheDragHintSweepsOntoZivaAndADragAlongItThrowsAtHim()
    {
        var (player, game, circle) = CatchTheFirstStone();
        var hint = game.swipeTutorial.Transform;
        // The destination is given in the hint's own measure, so it is scaled before being added
        // to the hint's place on the screen.
        var sweep = (game.swipeTutorial.swipeDestination * hint.Scale).XY;
        var ziva = player.World.MainCamera.WorldToScreen(
            game.ziva.Position + game.ziva.Up * DiduFishingGame.ZivasMiddle
        );

        Assert.InRange(Vector2.Distance(hint.Position.XY + sweep, ziva.XY), 0f, 5f);
        // Only the direction is taken from the hint. The length is the same 120 as in the other
        // drags, so a hit here speaks for the angle.
        player.Hands.Drag(circle, circle + Vector2.Normalize(sweep) * 120f, 0.25f, thenHold: 0.1f);
        player.Wait(2.5f);
        Assert.Equal((1, 0), (game.Peek<int>("hitScoreCount"), game.deathCount));
    }

    /// <summary>A click on the faint ring of a stone still on its way is kept, and the parrot goes for it as soon as it can.</summary>
    [Fact]
    public void AClickOnTheRingOfAStoneOnItsWayCatchesItInTime()
    {
        var (player, game, circle) = CatchTheFirstStone();
        // This is a drag at -45 degrees, between the -55 and -20 that hit in the test of angles,
        // so the first stone is spent without a failure.
        player.Hands.Drag(circle, circle + new Vector2(1f, -1f).Normalized * 120f, 0.25f, thenHold: 0.1f);
        var parrot = player.Game.zizorController.Transform;
        // Read anew at each call, because the game's field moves on to the second stone while the
        // test waits.
        Transform Stone() => game.Peek<Transform>("stone");
        player.Until(
            "the second stone on its way",
            () => game.Peek<int>("stoneThrowCount") == 2 && Stone().Find(DiduFishingGame.ComingRing)!.Object.Active,
            20f
        );
        player.World.Click(player.World.MainCamera.WorldToScreen(Stone().Position).XY);
        player.Wait(0.1f);
        // No glow circle yet shows that the click was made before the stone could be caught, and
        // so had to be remembered.
        Assert.False(game.Peek<SceneObject?>("glowCircle").Exists());

        player.Until("the parrot has the stone", () => Stone().Parent == parrot, 3f);
        Assert.Equal(0, game.deathCount);
    }

    /// <summary>Up to the parrot holding the first stone, with the drag hint up; the stone's place on the screen.</summary>
    private static (Player, DiduFishingGame, Vector2) CatchTheFirstStone()
    {
        var player = Reach("fishing");
        var game = player.Find<DiduFishingGame>();
        player.Until("the first stone", () => game.tapTutorial.Object.Active, 40f, player.FollowArrow);
        // The stone's screen place is taken before the taps and returned as the point where the
        // callers begin their drags.
        var circle = player.World.MainCamera.WorldToScreen(game.Peek<Transform>("stone").Position).XY;
        // The taps fall 70 below the stone's middle and are spread over about 1.6 seconds, so the
        // catch does not hang on one exact moment or point.
        for (var tap = 0; tap < 4; tap++)
        {
            player.World.Click(circle - Vector2.UnitY * 70f);
            player.Wait(0.4f);
        }
        Assert.True(game.swipeTutorial.Object.Active);
        return (player, game, circle);
    }

    [Theory]
    [InlineData("run", 3)]
    [InlineData("ride", 8)]
    public void ARetryAfterTheLastBreakPointHasItsSteeringAndSpeedsBack(string step, int lastPoint)
    {
        var player = Reach(step);
        player.World.Settings.SetInt(LomiaRunningGame.TutorialKey, 1);
        var runner = player.World.FindAll<LaneGame<EpisodeManager1>>().First().runningController;
        // The handling is noted before the run has changed anything, as the measure for the retry.
        var (lanes, atFirst) = (new LaneSense(player, runner), Handling());
        // Both actions run on each turn of the wait: the arrow leads her to the start, and the
        // lane sense steers once she is running.
        player.Until(
            "the last stretch",
            () => runner.nextTargetIndex == lastPoint,
            90f,
            player.FollowArrow + new Action(() => lanes.Play())
        );
        // If nothing had changed by the last stretch, finding the first values again after the
        // retry would prove nothing.
        Assert.NotEqual(atFirst, Handling());

        // The runner's own collider stands in as the thing she ran into; what matters is the
        // failure, not its cause.
        runner.RunningFailed(runner.Object.Get<Collider>());
        player.Until("the retry", () => runner.IsUnderWay, 30f, player.FollowArrow);

        Assert.Equal(atFirst, Handling());

        (bool, bool, float, float, float) Handling() =>
            (runner.canLeftAction, runner.canRightAction, runner.runningSpeed, runner.sideSpeed, runner.turningSpeed);
    }

    [Theory]
    [InlineData(-1f, 1f)]
    [InlineData(1f, 1f)]
    [InlineData(1f, -1f)]
    public void EveryStepIsReachedFromAnyCornerOfItsTriggerAndStartsOnce(float x, float z)
    {
        var player = Reach("lesson");
        // Collects the triggers of the story steps. The two that belong to the hen are left out,
        // along with objects that have no step.
        var zones = player
            .World.Scene.Objects.Where(item =>
                item.TryGet<StoryStep<EpisodeManager1>>() is not (null or ChickenChaseGame or ChickenController)
            )
            .Select(item => item.Get<Collider>())
            .ToList();
        var (lomia, walks) = (player.Lomia, 0);
        player.Watched += () =>
        {
            // Acts only while the game is walking her and she is within 1 of a trigger not yet
            // dealt with.
            if (
                !lomia.willGotoCertainPoint
                || zones.Find(zone =>
                    zone.Object.IsActiveInScene && zone.Bounds.Grown(1f).Contains(lomia.Transform.Position)
                )
                    is not { } entered
            )
                return;
            // With x = -1 and z = 1 this is the corner at the low X and high Z of the trigger, at
            // its bottom. Z is then held within 4.4 either way.
            var corner = entered.Bounds.Center + entered.Bounds.Extents * new Vector3(x, -1f, z);
            lomia.Transform.Position = corner.WithZ(Math.Clamp(corner.Z, -4.4f, 4.4f));
            // A capsule that comes back on enters afresh whatever it stands in.
            (lomia.controller.Enabled, lomia.controller.Enabled) = (false, true);
            // The trigger must already be off when she is put back into it, which is what keeps
            // the step from starting twice. Taking it off the list makes each one count once.
            Assert.False(entered.Enabled);
            zones.Remove(entered);
            walks++;
        };

        new Plan().Play(player);

        Assert.Equal(7, walks);
        Assert.InRange(player.Game.totalGamePlayScore, 90f, 100f);
    }

    [Fact]
    public void APressOnThePausePopupIsNoWrongVegetable()
    {
        var player = Reach("vegetables");
        var game = player.Find<ShobjiCollectGame>();
        player.Until("the stall", () => game.Peek<bool>("canCollect"), 30f, player.FollowArrow);
        // The points are worked out before the pause, while the stall is as the child sees it.
        // Only senders that report to this game count as vegetables.
        var offers = player
            .World.FindAll<TapDownSender>()
            .Where(tap => tap.receiverClass == game.Object)
            .Select(tap => player.PointOn(tap.Object)!.Value)
            .ToList();
        player.Game.menuManager.PauseButtonAction();
        player.Wait(1f);

        // Points now covered by a button are left out, since a click there would work the popup
        // itself.
        foreach (
            var point in offers.Where(point => player.World.Input.TargetAt(point)?.FindInParents<Button>() is null)
        )
            player.World.Click(point);

        // No wrong vegetable was counted, and the stall still accepts a choice.
        Assert.Equal((0, true), (game.Peek<int>("wrongCount"), game.Peek<bool>("canCollect")));
    }

    /// <summary>
    /// She walks up to the mat where the run starts, which comes in from the right: the picture of the keys in the
    /// bottom corner must leave the whole mat in view, its rim as well as its middle.
    /// </summary>
    [Fact]
    public void ThePictureOfTheKeysLeavesTheRunsMatInView()
    {
        var player = Reach("run");
        var game = player.Find<LomiaRunningGame>();
        var keys = player.Find<Joystick>().background;
        var mats = player.World.Scene.Objects.SelectMany(item => item.Components).OfType<PlaceMarker>().ToList();
        var (hidden, seen) = (0, 0);
        player.Until(
            "the run",
            () => game.runningController.IsUnderWay,
            40f,
            () =>
            {
                player.Hands.Hold(Key.Right, 0.2f);
                if (!keys.Object.IsActiveInScene)
                    return;
                // The three keys and the one over them, as drawn in the stick's square.
                var (middle, half) = (keys.Position.XY, keys.Size * keys.Scale.XY * new Vector2(0.9f, 0.6f) / 2f);
                var camera = player.World.MainCamera;
                // A mat counts as hidden if one of eight points on its rim, 45 degrees apart,
                // falls within the rectangle of the keys. Points with Z at or below zero are
                // behind the camera, where their screen place means nothing.
                foreach (var mat in mats.Where(mat => mat.Object.IsActiveInScene))
                {
                    seen++;
                    var rim = Enumerable
                        .Range(0, 8)
                        .Select(i =>
                            mat.ring.Position + Quaternion.Euler(0f, i * 45f, 0f) * Vector3.Forward * mat.Radius
                        );
                    if (
                        rim.Select(point => camera.WorldToScreen(point))
                            .Any(at =>
                                at.Z > 0f && MathF.Abs(at.X - middle.X) < half.X && MathF.Abs(at.Y - middle.Y) < half.Y
                            )
                    )
                        hidden++;
                }
            }
        );
        // Without this, a mat that was never on show would pass as never hidden.
        Assert.True(seen > 0, "The run's mat never showed.");
        Assert.Equal(0, hidden);
    }

    /// <summary>A hen strolling about the village steps out of her way, so that she never walks through it.</summary>
    [Fact]
    public void AStrollingHenStepsOutOfHerWay()
    {
        var player = new Playthrough(new(Fps: 20)).Player;
        player.PickEpisode(1);
        player.Begin("opening");
        // Takes a hen that roams by itself; one in a group is passed over.
        var hen = player
            .World.Scene.Objects.Where(item => item.IsActiveInScene)
            .SelectMany(item => item.Components)
            .OfType<AutoRoamingBehaviour>()
            .First(roamer => !roamer.inGroup)
            .Transform;
        var her = player.Lomia.Transform;
        // She is put 0.2 from the hen again each time, and within 0.05 seconds, one frame at 20 a
        // second, the hen must be more than 0.8 away. Forty rounds follow it to wherever it goes.
        for (var i = 0; i < 40; i++)
        {
            her.Position = hen.Position + Vector3.Right * 0.2f;
            player.Wait(0.05f);
            Assert.True(hen.Position.FlatDistanceTo(her.Position) > 0.8f, $"The hen is inside her after {i} frames.");
        }
    }

    /// <summary>
    /// A clumsy child who slips in the hens' puddle is shown the puddle, and one who rides into something on the stormy
    /// road is shown that thing; no other failure shows either.
    /// </summary>
    [Fact]
    public void AFallInTheYardOrACrashOnTheRoadShowsWhatCausedIt()
    {
        var shown = EpisodeChecks.FailurePictures(1);
        var puddle = Lomia.Art.Vignettes.SlippedInPuddle.Name;
        // These two come first because a check of all failures would also pass if neither step had
        // failed.
        Assert.Contains(shown, failure => failure.Step == "hen");
        Assert.Contains(shown, failure => failure.Step == "ride");
        Assert.All(
            shown,
            failure =>
            {
                // Comparing the two answers works both ways: a failure at the hen must show the
                // puddle, and one elsewhere must not. The next line does the same for the road.
                Assert.Equal(failure.Step == "hen", failure.Picture == puddle);
                Assert.Equal(failure.Step == "ride", failure.Picture.StartsWith("LomiaThrownOffBy"));
            }
        );
    }

    /// <summary>Thrown backward, she lands against what stands behind her, not inside it; on open ground she goes the whole way.</summary>
    [Theory]
    [InlineData(0.6f, 0.25f)]
    [InlineData(3f, 1f)]
    public void AFallStopsAgainstWhatStandsBehindHer(float postBehind, float landsBack)
    {
        var player = Reach("milking");
        var lomia = player.Lomia;
        // At Grandmother's kitchen: turned to its hut, she has the open yard behind her.
        lomia.Transform.Rotation = Quaternion.Facing(-lomia.Transform.Forward.Flat);
        // A level direction of length 1, so that distances along it can be read off directly.
        var (at, behind) = (lomia.Transform.Position, -lomia.Transform.Forward.Flat.Normalized);
        // The post is 0.3 deep, so its middle is set 0.15 further back and its face stands at
        // postBehind. With the face at 0.6 and her body 0.35 round, she can go back 0.25; at 3 she
        // goes the full 1.
        player.World.Scene.Add("Post").Blocker("Body", at + behind * (postBehind + 0.15f), new(0.3f, 2f, 0.3f));
        player.Wait(0.1f);

        lomia.FalldownDeadAction(-1, 1f, 0.3f);
        player.Wait(0.5f);
        // Measures only the way gone backward; a shift to the side would not count.
        Assert.InRange(Vector3.Dot(lomia.Transform.Position - at, behind), landsBack - 0.05f, landsBack + 0.05f);
    }

    /// <summary>
    /// Plays the steps listed before the named one and stops there, so the player is left where the
    /// previous step ended and still has to walk to the next. The name must match one in
    /// Plan.StepNames, or every step is played.
    /// </summary>
    private static Player Reach(string step, int seed = 1, int fps = 20)
    {
        var player = new Playthrough(new(Fps: fps, Seed: seed)).Player;
        player.PickEpisode(1);
        player.Begin("opening");
        foreach (var earlier in Plan.StepNames.TakeWhile(name => name != step))
            Plan.Play(player, earlier);
        return player;
    }
}
