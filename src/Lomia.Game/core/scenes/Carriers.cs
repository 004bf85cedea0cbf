namespace Lomia.Game;

/// <summary>Builds the path controllers that carry someone along a course. Speeds and names can be changed afterwards.</summary>
public static class Carriers
{
    private const float LaneChangeSeconds = 0.45f;

    // Quick enough off the ground that a jump pressed as its hint comes up, or a little late, still clears a log; a long
    // one still stays below the top of anything that must be passed.
    private const float JumpSpeed = 2.8f;

    extension(Course course)
    {
        /// <summary>The player's runner, reporting to a <see cref="LaneGame{TManager}"/> on the receiver.</summary>
        /// <param name="radius">Half the rider's width, or a little less.</param>
        /// <param name="nose">How far ahead of a long vehicle's origin it meets things.</param>
        public RunningGameController Runner(
            Transform rider,
            SceneObject receiver,
            float speed = 10f,
            bool jumps = false,
            float radius = 0.3f,
            float nose = 0f
        ) =>
            course.Leading(
                WithCapsule(course.NewCarrier("Runner"), radius, MathF.Max(1.8f, radius * 2f), nose)
                    .Add(
                        new RunningGameController
                        {
                            runningCharacter = rider,
                            runningPaths = course.Points,
                            runningSpeed = speed,
                            jumpSpeed = JumpSpeed,
                            sideDistance = course.Spacing,
                            sideSpeed = course.Spacing / LaneChangeSeconds,
                            receiverClass = receiver,
                            didFinishCallback = nameof(LaneGame<>.DidFinishRun),
                            didFailedCallback = nameof(LaneGame<>.DidFailedRun),
                            breakPointCallback = nameof(LaneGame<>.BreakPointReached),
                            didActionCallback = nameof(LaneGame<>.DidActionComplete),
                            tutorialTriggerCallback = nameof(LaneGame<>.TutorialTriggerCall),
                            leftAction = nameof(LaneGame<>.LeftAction),
                            rightAction = nameof(LaneGame<>.RightAction),
                            jumpAction = jumps ? nameof(LaneGame<>.JumpAction) : "",
                            longJumpAction = jumps ? "LongJumpAction" : "",
                        }
                    )
            );

        /// <summary>A rival in the lanes; it reports nothing until it is given names.</summary>
        public AutoRunController Rival(Transform rider, SceneObject receiver, float speed = 10f) =>
            course
                .NewCarrier("Rival")
                .Add(
                    new AutoRunController
                    {
                        runningCharacter = rider,
                        runningPaths = course.Points,
                        runningSpeed = speed,
                        sideDistance = course.Spacing,
                        sideSpeed = course.Spacing / LaneChangeSeconds,
                        receiverClass = receiver,
                    }
                );

        /// <summary>Makes the runner the one that the course's passed obstacles keep out of the way of.</summary>
        private T Leading<T>(T runner)
            where T : PathController
        {
            course.Lead = runner;
            return runner;
        }

        /// <summary>The player's bird; it reports nothing until it is given names.</summary>
        public FlyingGameController Flyer(Transform bird, SceneObject receiver, float radius = 0.3f) =>
            WithCapsule(course.NewCarrier("Flyer"), radius, radius * 2f, nose: 0f)
                .Add(
                    new FlyingGameController
                    {
                        flyingCharacter = bird,
                        flyingPaths = course.Points,
                        upDownDistance = course.Spacing,
                        receiverClass = receiver,
                    }
                );

        public AutoFlyingGameController RivalFlyer(Transform bird, SceneObject receiver) =>
            course
                .NewCarrier("RivalFlyer")
                .Add(
                    new AutoFlyingGameController
                    {
                        flyingCharacter = bird,
                        flyingPaths = course.Points,
                        regularUpDownDistance = course.Spacing,
                        receiverClass = receiver,
                    }
                );

        /// <summary>The player's gliding ride, which meets obstacles with the given colliders of its own.</summary>
        public HoverController Hover(Transform ride, SceneObject receiver, params List<Collider> body)
        {
            foreach (var part in body)
                (part.IsTrigger, part.Enabled) = (true, false);
            return course
                .NewCarrier("Hover")
                .Add(
                    new HoverController
                    {
                        hoverObject = ride,
                        hoveringPaths = course.Points,
                        upDownDistance = course.Spacing,
                        bodyColliders = body,
                        receiverClass = receiver,
                        didFinishCall = "DidFinishHover",
                        didFailedCall = "DidFailedHover",
                        breakPointCall = "BreakPointReached",
                    }
                );
        }

        public AutoHoverController Pursuer(Transform ride, SceneObject receiver, HoverController? prey) =>
            course
                .NewCarrier("Pursuer")
                .Add(
                    new AutoHoverController
                    {
                        hoverObject = ride,
                        hoveringPaths = course.Points,
                        upDownDistance = course.Spacing,
                        follow = prey,
                        receiverClass = receiver,
                    }
                );
    }

    // Unseen by rays, or a rival's look ahead would stop at the player.
    private static SceneObject WithCapsule(SceneObject carrier, float radius, float height, float nose)
    {
        carrier.Layer = Layers.IgnoreRays;
        carrier.Add(
            new CharacterController
            {
                IsTrigger = true,
                Enabled = false,
                Radius = radius,
                Height = height,
                Center = new(0f, height / 2f, nose),
            }
        );
        return carrier;
    }
}
