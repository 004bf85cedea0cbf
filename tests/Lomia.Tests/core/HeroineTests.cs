/*
 * Plays the heroine, her parrot and a free-roaming companion in a Yard and checks where they end
 * up and in which state. Tests push keys or the stick, or call scripted actions, then play frames
 * and compare positions, states and animations. Callbacks that must not run contain Assert.Fail,
 * so a dropped action that still completes fails the test. The tests fed by Yard.Machines repeat
 * with various inputs and frame rates, since movement must depend on neither.
 */
using Lomia.Game;
using static Lomia.Game.LomiaController;

namespace Lomia.Tests;

public class HeroineTests
{
    [Theory]
    [MemberData(nameof(Yard.Machines), MemberType = typeof(Yard))]
    public void SheWalksAtFullSpeedAndStopsWhenLetGo(bool touch, int fps)
    {
        var yard = new Yard(touch, fps);
        yard.Push(Key.Left);
        yard.Play(2f);
        Assert.Equal(LomiaState.Running, yard.Lomia.lomiaState);
        Assert.True(yard.Manager.audioManager.IsPlaying("Run"));
        yard.LetGo(Key.Left, stick: true);
        yard.Play(1f);

        // Two seconds at 5 per second make 10; the tolerance covers starting and stopping.
        Worlds.AssertNear(new(-10f, 0f, 0f), yard.Position, within: 0.3f);
        Worlds.AssertNear(Vector3.Left, yard.Lomia.Transform.Forward);
        // The camera's target lies about 2 ahead of her in the direction she faces, so more of the
        // way before her is seen.
        Worlds.AssertNear(yard.Position + Vector3.Left * 2f, yard.Lomia.cameraTarget.Position, within: 0.5f);
        Assert.Equal(LomiaState.Idle, yard.Lomia.lomiaState);
        Assert.False(yard.Manager.audioManager.IsPlaying("Run"));
    }

    [Theory]
    [MemberData(nameof(Yard.Machines), MemberType = typeof(Yard))]
    public void AHeldSwipeJumpsHigherAndLonger(bool touch, int fps)
    {
        var yard = new Yard(touch, fps);
        // The short jump comes first because the held swipe is not let go again. Holding raises
        // the top from 1.44 to 2.31 and lengthens the flight by about half a second.
        foreach (var (held, height, seconds) in new[] { (false, 1.44f, 1.24f), (true, 2.31f, 1.73f) })
        {
            yard.BeginSwipe(Key.Space);
            if (!held)
                yard.LetGo(Key.Space);
            var top = 0f;
            // Measures the time until she is down and collects the highest point on the way.
            var took = yard.PlayUntil(
                () => !yard.Lomia.jumping,
                eachFrame: () => top = MathF.Max(top, yard.Position.Y)
            );
            Assert.Equal(height, top, tolerance: 0.15f);
            Assert.Equal(seconds, took, tolerance: 0.12f);
        }
    }

    /// <summary>
    /// Follows one fall from the puddle to the end of the fade. The order matters: failure is
    /// reported at once, respawning only when the screen is fully covered, and the fade clears
    /// after that.
    /// </summary>
    [Theory]
    [MemberData(nameof(Yard.Machines), MemberType = typeof(Yard))]
    public void AFallRespawnsHerBehindTheFade(bool touch, int fps)
    {
        Listener game = null!;
        var yard = new Yard(
            touch,
            fps,
            (_, place) =>
            {
                place.Zone("Puddle", new(5f, 0f, 0f)).Tag = Tags.SoftObstacle;
                game = place.Add(new Listener());
            }
        );
        var (manager, fade) = (yard.Manager, yard.Manager.transitionEffect);
        manager.currentRespawnPointIndex = 1;
        manager.AddGameOverFailedReceiver(game.Object, nameof(Listener.Failed));
        manager.AddRespawnCompleteReceiver(game.Object, nameof(Listener.Respawned));
        yard.Push(Key.Right);
        yard.PlayUntil(() => yard.Lomia.lomiaState == LomiaState.Dead);
        yard.LetGo(Key.Right, stick: true);
        // The index changes between the fall and the respawn, so the place checked below shows
        // which of the two values is used.
        manager.currentRespawnPointIndex = 0;
        Assert.Equal(["Failed"], game.Heard);

        Assert.Equal(3.25f, yard.PlayUntil(() => game.Heard.Count == 2), tolerance: 0.06f);
        // At the moment of the report the screen is covered, which hides the jump of heroine and
        // camera to the respawn point.
        Assert.Equal(1f, fade.Alpha, tolerance: 0.01f);
        Assert.Equal(0.25f, yard.PlayUntil(() => !fade.Object.Active), tolerance: 0.06f);
        Worlds.AssertNear(new(-20f, 0f, 0f), yard.Position);
        // The camera already stands at its follow offset when the fade has gone, and so is not
        // seen travelling there.
        Worlds.AssertNear(yard.Position + Shots.FollowOffset, yard.World.MainCamera.Transform.Position);
        Assert.True(manager.joystick.Object.Active && yard.Lomia.lomiaState == LomiaState.Idle);
        Assert.Equal(BlendStyle.EaseIn, manager.director.BlendStyle);

        yard.Lomia.FalldownDeadAction(1, 0f, 0f);
        yard.Play(4f);
        // The second fall adds nothing to the list: a receiver is told about one fall and then
        // dropped, so a game has to register again.
        Assert.Equal(["Failed", "Respawned"], game.Heard);
    }

    [Fact]
    public void ALogStopsAWalkButThrowsAJumperBack()
    {
        var yard = new Yard(
            build: (_, place) => place.Blocker("Log", new(4f, 0f, 0f), new(1f, 3f, 4f)).Tag = Tags.Obstacle
        );
        yard.Push(Key.Right);
        yard.Play(2f);
        // She is held at the log but the stick is still pushed, so she goes on running on the
        // spot. Blocked walking does not count as a fall.
        Assert.Equal(LomiaState.Running, yard.Lomia.lomiaState);
        var atTheLog = yard.Position;

        yard.Swipe(Key.Space);
        yard.Play(1f);
        Assert.Equal(LomiaState.Dead, yard.Lomia.lomiaState);
        // The fall throws her 3 back from where she stood, away from the log, so she doesn't come
        // to rest inside it.
        Worlds.AssertNear(atTheLog + Vector3.Left * 3f, yard.Position, within: 0.05f);
    }

    /// <summary>
    /// A zone lets bodies through, so it is the stop itself that holds her and not a collision. She
    /// stays idle although the stick is still pushed, and only a release and a new push set her
    /// going.
    /// </summary>
    [Fact]
    public void AnObstacleTriggerTakesTheStickFromHerUntilItIsPressedAgain()
    {
        var yard = new Yard(
            touch: true,
            build: (_, place) => place.Zone("Thorns", new(5f, 0f, 0f)).Tag = Tags.Obstacle
        );
        yard.Push(Key.Right);
        yard.PlayUntil(() => yard.Lomia.animator.IsIn("StopRun"));
        Assert.True(yard.Manager.audioManager.IsPlaying("HitObstacle"));
        yard.Play(1f);
        Assert.Equal(LomiaState.Idle, yard.Lomia.lomiaState);
        // She stops short of the zone's centre at 5.
        Assert.InRange(yard.Position.X, 3f, 3.5f);

        yard.LetGo(Key.Right, stick: true);
        yard.Play(0.1f);
        yard.Push(Key.Right);
        // The second push takes her through the same thorns. From about 3.5 to 8 is under a second
        // at 5 per second, so a second stop would soon use up the limit.
        yard.PlayUntil(() => yard.Position.X > 8f, atMost: 2f);
    }

    [Theory]
    [InlineData("ClapE", 2f, 30f, 40f, 0f, 0f, 0f)]
    [InlineData("ScaredE", 0.75f, 80f, 0f, 50f, 50f, 0f)]
    [InlineData("SayYes", 1f, 0f, 75f, 0f, 0f, 0f)]
    public void AGestureWearsItsFaceForItsTimeAndLeavesNoTraceInTheNext(
        string gesture,
        float seconds,
        params float[] face
    )
    {
        var yard = new Yard();
        var head = yard.Lomia.Transform.Part("head_high").Object.Get<SkinnedRenderer>();
        // A lazy query: each Assert.Equal below runs it again and so reads the face as it is at
        // that moment. Turning it into an array here would freeze the first reading.
        var shown = Enumerable.Range(0, face.Length).Select(head.GetBlendShape);
        yard.Lomia.AnimationWithExpression(gesture, LomiaExpression.Sad);
        yard.Play(seconds - 0.05f);
        // Read 0.05 seconds before the gesture's time is up, and once more 0.05 after it. By then
        // only the sad face, the third shape at 100, may be left.
        Assert.Equal(face, shown);
        yard.Play(0.1f);
        Assert.Equal([0f, 0f, 100f, 0f, 0f], shown);
    }

    [Fact]
    public void ACameraBlockHoldsHerAndTheCameraUntilItIsSwitchedOff()
    {
        Transform block = null!;
        var yard = new Yard(build: (_, place) => block = place.RightBlock(10f));
        yard.Manager.cameraBlocks = [block];
        yard.Push(Key.Right);
        yard.Play(4f);
        // In four seconds she would cover about 20, but the block at 10 stops the camera's target
        // at 4, and her near the right edge of the view.
        Assert.Equal(4f, yard.Lomia.cameraTarget.Position.X, tolerance: 0.01f);
        Assert.InRange(yard.World.MainCamera.WorldToViewport(yard.Position).X, 0.7f, 0.95f);

        block.Hide();
        yard.Play(2f);
        // With the block hidden, two more seconds must carry the target well past its old place,
        // so blocks are looked at while playing and not just once.
        Assert.True(yard.Lomia.cameraTarget.Position.X > 15f);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void AScriptedWalkEndsOnItsPointAndKeepsTheInputLocked(int fps)
    {
        var (yard, arrivals) = (new Yard(fps: fps), 0);
        // The first walk is replaced before a frame is played. Its callback must not run, neither
        // now nor when the second walk arrives.
        yard.Lomia.GotoCertainPoint(new(9f, 0f, 9f), callback: () => Assert.Fail("This walk was replaced."));
        yard.Lomia.GotoCertainPoint(new(-3f, 0f, 4f), Vector3.Back, () => arrivals++);
        yard.Push(Key.Right);
        yard.Swipe(Key.Space);
        // The point is 5 away, so three seconds leave plenty of time after the arrival. The key is
        // still pushed then, and any movement would show that the input had been unlocked too
        // early.
        yard.Play(3f);

        Assert.Equal(1, arrivals);
        // At 20 frames a second a step of 5 per second is 0.25 long, so she has to be set on the
        // point and not just stopped near it.
        Worlds.AssertNear(new(-3f, 0f, 4f), yard.Position);
        Worlds.AssertNear(Vector3.Back, yard.Lomia.Transform.Forward);
    }

    /// <summary>
    /// A turn switches her character controller off. Whatever cuts it short has to switch the
    /// controller on again, except a fall, which leaves it off while she lies there.
    /// </summary>
    [Theory]
    [InlineData("walk")]
    [InlineData("cancel")]
    [InlineData("fall")]
    public void AnInterruptedTurnNeitherCompletesNorStrandsHer(string interruption)
    {
        var yard = new Yard();
        yard.Lomia.LookAroundToPoint(Vector3.Left, () => Assert.Fail("This turn was dropped."));
        yard.Play(0.1f);
        Assert.False(yard.Lomia.controller.Enabled);

        if (interruption == "walk")
            yard.Lomia.GotoCertainPoint(Vector3.Right * 3f);
        else if (interruption == "cancel")
            yard.Lomia.CancelAutoGoing();
        else
            yard.Lomia.FalldownDeadAction(1, 0f, 0f);
        yard.Play(2f);

        Assert.Equal(interruption == "fall" ? LomiaState.Dead : LomiaState.Idle, yard.Lomia.lomiaState);
        Assert.Equal(interruption != "fall", yard.Lomia.controller.Enabled);
        // The new walk goes its full way to 3, while the other two leave her where she was.
        Assert.Equal(interruption == "walk" ? 3f : 0f, yard.Position.X, tolerance: 0.01f);
    }

    [Fact]
    public void AFallEndsAScriptedWalkSoThatSheStaysWhereSheRespawns()
    {
        var yard = new Yard();
        yard.Lomia.GotoCertainPoint(Vector3.Right * 30f, callback: () => Assert.Fail("She never got there."));
        yard.Play(0.5f);
        yard.Lomia.FalldownDeadAction(-1, 1f, 0.3f);
        // Long enough for the respawn and for a resumed walk to take her well away from the
        // origin.
        yard.Play(12f);
        Worlds.AssertNear(Vector3.Zero, yard.Position);
    }

    /// <summary>
    /// At distance 2 she can stand 0.8 short of the basket, at 1.2. Zero is the answer when there
    /// is no such point: at distance 4, beyond the reach of 3, or when something is in the way.
    /// </summary>
    [Theory]
    [InlineData(2f, false, 1.2f)]
    [InlineData(2f, true, 0f)]
    [InlineData(4f, false, 0f)]
    public void SheCanPickUpOnlyWhatIsNearAndUnobstructed(float distance, bool walled, float standAt)
    {
        SceneObject basket = null!;
        var yard = new Yard(
            build: (_, place) =>
            {
                basket = place.Blocker("Basket", Vector3.Right * distance, Vector3.One);
                // The post stands beside the straight line, its near face 0.35 from it. It blocks
                // her only because her body's width is taken into account.
                place.Blocker("Post", new(1f, 0f, 0.45f), new(0.2f)).Active = walled;
            }
        );
        Worlds.AssertNear(Vector3.Right * standAt, yard.Lomia.AvailablePointToPickObject(basket, 0.8f, 3f));
    }

    [Theory]
    [MemberData(nameof(Yard.Machines), MemberType = typeof(Yard))]
    public void TheParrotFollowsPerchesAndWavesOnceSheHasTurned(bool touch, int fps)
    {
        var yard = new Yard(touch, fps);
        yard.Push(Key.Up);
        yard.Play(2f);
        Assert.True(yard.Zizor.animator.GetBool("isFlying"));
        Worlds.AssertNear(yard.Position + Vector3.Up * 2.5f, yard.Zizor.Transform.Position, within: 2.2f);
        yard.LetGo(Key.Up, stick: true);
        // He perches only once she has stopped, and the tap has to wait for that.
        yard.PlayUntil(() => yard.Zizor.zizorState == ZizorController.ZizorState.Idle, atMost: 5f);

        yard.Tap(yard.Zizor.Transform.Position + Vector3.Up * 0.4f);
        yard.PlayUntil(() => yard.Zizor.animator.IsIn("Shldr_Wave"), atMost: 5f);
        // She has walked away from the camera and must have turned round to it before he waves.
        // Her controller works again by then.
        Assert.True(yard.Lomia.Transform.Forward.Z < -0.95f && yard.Lomia.controller.Enabled);
        Assert.True(yard.Manager.audioManager.IsPlaying("ZizorName"));
    }

    /// <summary>Seen side-on, a parrot on the shoulder nearer the camera sits before her face: there he sits farther back.</summary>
    [Fact]
    public void SeenSideOnTheParrotSitsBackFromHerFace()
    {
        var yard = new Yard();
        yard.Push(Key.Right);
        yard.Play(1.5f);
        yard.LetGo(Key.Right);
        // The check is about his perch, so he has to have landed first.
        yard.PlayUntil(() => yard.Zizor.zizorState == ZizorController.ZizorState.Idle, atMost: 6f);
        yard.Play(1f);

        var (her, shoulder) = (yard.Lomia.Transform, yard.Zizor.lomiaShoulder.Position);
        var toEye = (yard.World.MainCamera.Transform.Position - shoulder).Flat.Normalized;
        // Guards the setup: above 0.7 the camera is within about 45 degrees of her right side.
        // Otherwise the offset below would say nothing.
        Assert.True(Vector3.Dot(her.Right, toEye) > 0.7f, "Her right side should be turned to the camera.");
        // Measured along her facing direction, so a negative value is behind the shoulder point.
        Assert.True(Vector3.Dot(yard.Zizor.Transform.Position - shoulder, her.Forward) < -0.15f);
    }

    [Fact]
    public void TheParrotStaysWhereHeIsSentUntilHeIsFreed()
    {
        var (yard, perch, arrivals) = (new Yard(), new Vector3(4f, 1f, 2f), 0);
        yard.Zizor.GotoCertainPoint(perch, Vector3.Back, () => arrivals++);
        yard.Push(Key.Left);
        // She runs about 20 away, far enough to make him follow if he were free.
        yard.Play(4f);
        yard.LetGo(Key.Left);
        Assert.Equal(1, arrivals);
        Worlds.AssertNear(perch, yard.Zizor.Transform.Position);

        yard.Zizor.FreeToFollowLomia();
        yard.Play(14f);
        // After being freed he has to fly the whole way and settle, which takes more time than the
        // way out.
        Worlds.AssertNear(yard.Zizor.lomiaShoulder.Position, yard.Zizor.Transform.Position);
    }

    /// <summary>Freed far in front of her at about her head's height, he comes back over the heads, well clear of hers.</summary>
    [Fact]
    public void TheParrotComesBackToHerOverHeads()
    {
        var yard = new Yard();
        var her = yard.Lomia.Transform;
        var ahead = her.Position + her.Forward * 4f + Vector3.Up * 1.2f;
        yard.Zizor.GotoCertainPoint(ahead);
        yard.Play(4f);
        // Makes sure that he starts from in front of her, so that the straight way back would lead
        // past her face.
        Worlds.AssertNear(ahead, yard.Zizor.Transform.Position);

        yard.Zizor.FreeToFollowLomia();
        var nearest = float.MaxValue;
        // Her head bone is looked up on each frame because it moves with her animation.
        yard.Play(
            8f,
            () =>
                nearest = MathF.Min(
                    nearest,
                    Vector3.Distance(
                        yard.Zizor.Transform.Position,
                        yard.Lomia.Transform.Part(Lomia.Art.Bones.Head).Position
                    )
                )
        );
        Assert.True(nearest > 0.6f, $"He came within {nearest} of her head.");
        // He must have landed by the end, so the nearest distance covers the whole flight back.
        Assert.Equal(ZizorController.ZizorState.Idle, yard.Zizor.zizorState);
    }

    /// <summary>Switched off on the ground, as a game does before it moves him, he neither takes off nor keeps a jump for later.</summary>
    [Fact]
    public void AFreeRoamerThatIsOffIgnoresTheSwipeUp()
    {
        FreeRoamingController didu = null!;
        var yard = new Yard(
            build: (_, place) =>
            {
                var root = Art.Cast.Didu(place.Child("Didu", Vector3.Forward * 3f)).Object;
                root.Add(new CharacterController());
                didu = root.Add(new FreeRoamingController());
            }
        );
        // Gives him time to settle on the ground before his standing place is noted.
        yard.Play(0.5f);
        var standing = didu.Transform.Position;
        didu.Enabled = false;
        yard.Swipe(Key.Space);
        yard.Play(0.5f);
        Assert.False(didu.jumping);

        // The swipe was made while he was off. Had it been stored, he would jump in the half
        // second after he is switched on.
        didu.Enabled = true;
        yard.Play(0.5f);
        Assert.False(didu.jumping);
        Worlds.AssertNear(standing, didu.Transform.Position, within: 0.02f);
    }

    [Fact]
    public void AFreeRoamerWalksAndJumpsOnlyWhileHeMay()
    {
        FreeRoamingController didu = null!;
        var yard = new Yard(
            build: (_, place) =>
            {
                var root = Art.Cast.Didu(place.Child("Didu", Vector3.Forward * 3f)).Object;
                root.Add(new CharacterController());
                didu = root.Add(new FreeRoamingController());
            }
        );
        yard.Push(Key.Right);
        yard.Swipe(Key.Space);
        yard.Play(0.45f);
        // Taken in mid-jump: at about 5 per second he has come some 2.2 to the right in 0.45
        // seconds, and is 0.9 up.
        Worlds.AssertNear(new(2.2f, 0.9f, 3f), didu.Transform.Position, within: 0.15f);

        // Lets the jump end, so that he is switched off on the ground.
        yard.Play(1f);
        (didu.Enabled, didu.canJump) = (false, false);
        var left = didu.Transform.Position;
        yard.Swipe(Key.Space);
        yard.Play(0.5f);
        // The right key is still pushed, so he would have moved had he read it. The comparison is
        // exact because not even a small drift is allowed.
        Assert.True(left == didu.Transform.Position && !didu.jumping);
    }
}
