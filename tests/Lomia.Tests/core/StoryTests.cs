/*
 * Plays story steps frame by frame in a Yard: a run on foot that is failed, retried and scored, a
 * follow camera in front of a backdrop, and a walk of two legs. In the first, entering the
 * Errand's zone sends her to the start of the course. A failed run leads to a respawn, after which
 * she must enter the zone again; a finished one starts the closing scene.
 */
using Lomia.Art;
using Lomia.Game;

namespace Lomia.Tests;

public class StoryTests
{
    [Fact]
    public void ARunIsFailedRetriedAsTheSceneSetItAndScored()
    {
        Errand errand = null!;
        var yard = new Yard(
            build: (stage, place) =>
            {
                var course = new Course(place, "Road", new(6f, 0f, 0f), new(16f, 0f, 0f), new(40f, 0f, 0f));
                course.LayLanes((20f, null, new("Cart", new(2f), _ => { }), null));
                var entrance = place.Zone("Errand", new(4f, 0f, 0f));
                errand = entrance.Add(
                    new Errand
                    {
                        runningController = course.Runner(stage.Lomia.Transform, entrance),
                        mother = Cast.Mother(course.Place("Mother", 45f)).Transform,
                        thanks = place.Bubble("Thanks", default, Bubbles.Speech(Icons.Heart)),
                        closeUp = place.StoryCamera("CloseUp", new(42f, 3f, -8f), new(42f, 1f, 0f)),
                    }
                );
            }
        );
        // Right stays held through the failure, so it also walks her back into the zone at x = 4
        // for the second run.
        yard.Push(Key.Right);
        yard.PlayUntil(() => errand.deathCount == 1);
        // PlayUntil tests its condition before it plays a frame, so this waits for the second run
        // only because DidFailedRun has already ended the first.
        yard.PlayUntil(() => errand.runningController.IsUnderWay);
        // BreakPointReached lowers the speed to 6, so 10 shows that the retry starts from the
        // scene's own speed.
        Assert.Equal(10f, errand.runningController.runningSpeed);
        // The key that walked her back in, still held as the run comes back, does not steer her; a fresh press does.
        yard.Play(0.2f);
        Assert.Equal(0, errand.runningController.sideLocation);
        // The key has to come up, and a frame has to see it up, before Swipe's press can count as
        // a new one.
        yard.LetGo(Key.Right);
        yard.Play(0.05f);
        yard.Swipe(Key.Right);
        yard.Play(0.05f);
        Assert.Equal(1, errand.runningController.sideLocation);
        yard.PlayUntil(() => yard.Manager.isGamePlayEnd, atMost: 30f);

        // The Errand scores only index 1, worth 60 in the Yard; after one failure 54 of that is
        // left, and it is saved under episode 3, the Yard's episode.
        Assert.Equal([0f, 54f], yard.Manager.gamePlayCurrentScores);
        Assert.Equal(54f, yard.World.Settings.GetFloat("FinalScoreEp_3"));
        Worlds.AssertNear(new(40f, 0f, 0f), yard.Position);
        Worlds.AssertNear(new(42f, 0f, 0f), errand.mother.Position);
        Assert.Equal(errand.closeUp, yard.Manager.director.Live);
        Assert.False(errand.thanks.Object.Active || yard.Manager.cameraCutEffect.Object.Active);
        Assert.Equal(BlendStyle.EaseIn, yard.Manager.director.BlendStyle);
    }

    [Fact]
    public void TheFollowCameraKeepsItsDistanceFromABackdrop()
    {
        var yard = new Yard(build: (_, place) => place.Backdrop(-10f, 10f, z: 12f));
        yard.Push(Key.Up);
        yard.Play(3f);
        Assert.Equal(-8f, yard.World.MainCamera.Transform.Position.Z, tolerance: 0.01f);
    }

    [Fact]
    public void AWalkerKeepsHerStrideFromOneLegToTheNext()
    {
        var stroll = new Stroll();
        var yard = new Yard(build: (_, place) => Cast.Mother(place.Child("Mother")).Object.Add(stroll));
        var mother = stroll.Transform;
        // She passes z = 1 halfway along the second leg, so the frames checked include the corner,
        // where a pause between the two walks would show.
        yard.PlayUntil(() => mother.Position.Z > 1f, eachFrame: () => Assert.True(mother.Animator.GetBool("isMoving")));
    }

    private sealed class Stroll : StoryStep<EpisodeManager>
    {
        protected override void OnStart() => StartRoutine(RoundTheCorner());

        private IEnumerator<Wait> RoundTheCorner()
        {
            yield return Walk(Transform, new(2f, 0f, 0f));
            yield return Walk(Transform, new(2f, 0f, 2f));
        }
    }

    private sealed class Errand : FootRun<EpisodeManager>
    {
        public required Transform mother;
        public required SpeechBubble thanks;
        public required VirtualCamera closeUp;

        public override void BreakPointReached(int breakPointIndex) => runningController.runningSpeed = 6f;

        public override void DidFailedRun(Collider hitCollider)
        {
            // The run ends before the failure is reported; LomiaRespawnComplete is handed over by
            // name, so nothing calls it directly.
            EndRun();
            FailByFalling(nameof(LomiaRespawnComplete));
        }

        public override void DidFinishRun() => StartRoutine(Arrive());

        /// <summary>
        /// The run starts from the callback, once she stands on the first point of the path.
        /// </summary>
        protected override void OnLomiaEnter() =>
            lomia.GotoCertainPoint(runningController.Path[0].Position, callback: StartRun);

        private void LomiaRespawnComplete() => goArrowHelper.PointAt(Transform);

        private IEnumerator<Wait> Arrive()
        {
            EndRun();
            lomia.Release();
            yield return WalkLomia(runningController.Path[^1]);
            yield return Cut(() => closeUp.TakeOver());
            yield return Walk(mother, new(42f, 0f, 0f));
            yield return Say(thanks, speaker: mother, listener: lomia.Transform);
            // Scoring comes before the episode's end, since the test reads the scores as soon as
            // isGamePlayEnd is set.
            Score(1, from: mother.Position);
            gameManager.GamePlayEndSuccessfully();
        }
    }
}
