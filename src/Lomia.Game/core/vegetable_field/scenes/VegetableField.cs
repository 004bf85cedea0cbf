using Lomia.Art;

namespace Lomia.Game;

/// <summary>The vegetable field as a place: fenced, planted, haunted by snakes and crows, and wired for its game.</summary>
/// <remarks>
/// The fence stands <see cref="HalfWidth"/> from the middle and the gate is in its near side. The basket and the
/// respawn point lie in front of that side, left of the gate, on a strip that must be kept free to 8 units from the fence.
/// </remarks>
public sealed record VegetableField(ShobjiGameController Game, Transform RespawnPoint, SceneObject[] Crows)
{
    public const float HalfWidth = 18.5f;

    // High over her and a little behind, looking down steeply along the field's depth: she and the snakes near her read
    // large, a snake is in sight some seconds before it can reach her, even coming down under the bar at the top, and
    // the picture never turns.
    private static readonly Vector3 CameraOffset = new(0f, 16.8f, -12.3f);
    private static readonly float CameraPitch = MathF.Atan2(CameraOffset.Y, -CameraOffset.Z) * 180f / MathF.PI;
    private const float Forecourt = -HalfWidth - 4f;

    private static readonly Vector3 RuleAt = new(0f, 1.9f, 0f);
    private const float TapMarkWidth = 3.6f;
    private static readonly Vector3 BasketPlace = new(-5.5f, 0f, Forecourt);
    private static readonly (int From, int At)[] SnakeStarts = [(2, 3), (13, 9)];
    private static readonly (Vector3 At, float Yaw)[] Perches = [(new(-5f, 0f, -5f), 0f), (new(5f, 0f, 5f), 180f)];

    /// <param name="receiver">Becomes the game's parent and hears of its completion; it must be level and unturned.</param>
    /// <param name="center">The field's middle in the world, on the ground.</param>
    /// <param name="plots">How many vegetables are to be cut, from 3 to 5; each takes about 18 seconds.</param>
    public static VegetableField Build(Stage stage, Landscape land, SceneObject receiver, Vector3 center, int plots = 3)
    {
        var field = receiver.Zone(
            "VegetableField",
            receiver.Transform.ToLocal(center),
            new(2f * HalfWidth, 8f, 2f * HalfWidth)
        );
        field.Get<Collider>().IsTrigger = false;
        var route = KitchenGarden.Lay(land, field, plots);
        var game = field.Add(Wire(stage, field, route));
        game.shobjiGameCamera.Object.Get<FieldCameraBounds>().game = game;
        game.snakes = [.. SnakeStarts.Select(start => FieldPests.Snake(game, start.From, start.At))];
        foreach (var (at, yaw) in Perches)
            land.Put(FieldThings.Perch, center + at, yaw);
        Gate(game);
        var overHer = stage.Lomia.Object;
        // Told under the field's high camera, and drawn large enough to read from there; it steps aside from the
        // plot's sign to press, which the high camera would otherwise see under it, and from the bar that fills as she
        // cuts.
        var safeWhilePicking = overHer.Bubble("SafeWhilePicking", RuleAt, FieldPictures.SafeWhilePicking, height: 5f);
        safeWhilePicking.Object.Add(
            new ClearOfFaces
            {
                reach = 3.4f,
                halfWidth = 2f,
                alsoClearOf = [game.fieldTapMark, game.cuttingBar!],
                alsoClearRadius = TapMarkWidth / 2f,
            }
        );
        field.Add(
            new FieldRules
            {
                shobjiGame = game,
                runFromSnakes = overHer.Bubble("RunFromSnakes", RuleAt, FieldPictures.RunFromSnakes),
                safeWhilePicking = safeWhilePicking,
            }
        );
        Harvester.Teach(stage.LomiaBody, stage.Lomia.regularMoveSpeed);
        return new(
            game,
            field.Spot("FieldRespawn", new(-11f, 0f, Forecourt), facing: 90f),
            [.. Perches.Select(perch => FieldPests.Crow(game, perch.At.WithY(FieldThings.PerchHeight)))]
        );
    }

    private static ShobjiGameController Wire(
        Stage stage,
        SceneObject field,
        (Transform Plot, Vegetable Vegetable)[] route
    )
    {
        // Seen from the yard's low camera, her body covers the basket's ring while she still stands up to four metres in
        // front of it: the basket answers her from there, and from a little behind it.
        var basketPlace = field
            .Zone("DalaTrigger", BasketPlace, new(3f, 3f, 6.7f))
            .ReportsTriggers(field, nameof(ShobjiGameController.DalaAreaEnter));
        basketPlace.Get<BoxCollider>().Center += Vector3.Back * 0.65f;
        basketPlace.Get<Collider>().Enabled = false;
        var atPlot = field
            .Zone("FieldTrigger", default, new(9.4f, 3f, 9.4f))
            .ReportsTriggers(
                field,
                nameof(ShobjiGameController.FieldAreaEnter),
                nameof(ShobjiGameController.FieldAreaExit)
            );
        var tapArea = atPlot.Child("FieldTapArea");
        tapArea.Tappable(field, nameof(ShobjiGameController.TapOnField), radius: 4.2f);
        atPlot.Active = false;
        var camera = FollowingOver(field, stage.Lomia.Transform);
        return new()
        {
            collectableFields = [.. route.Select(stop => stop.Plot)],
            doneMarks = [.. route.Select(stop => DoneMark(stop.Plot))],
            collectedShobji = [.. route.Select((stop, i) => Harvester.Picking(field, stop.Vegetable, i))],
            lomiaRightHand = stage.LomiaBody.RightHand,
            shobjiGameCamera = camera,
            snakeDeadSprite = FieldPictures.SnakeBite,
            exitLocationPoint = Enlarged(field.Marker("Exit", new(0f, 0f, -HalfWidth - 2f)), Markers.Place, 1.4f),
            fieldTrigger = atPlot,
            fieldLocMark = Enlarged(
                atPlot.Marker("FieldLocMark", default, FieldPictures.FullBasket),
                FieldPictures.PlotRing,
                4.3f
            ),
            fieldTapMark = TapMark(atPlot),
            plotPictures = [.. route.Select(stop => FieldPictures.MedallionOf(stop.Vegetable))],
            fieldTapArea = tapArea,
            dalaTrigger = basketPlace,
            dalaCollider = field.Blocker("DalaCollider", BasketPlace, new(0.8f, 1f, 0.8f)),
            dala = basketPlace.Prop("Dala", FieldThings.Basket),
            dalaLocMark = field.Marker("DalaLocMark", BasketPlace, FieldPictures.EmptyBasket, signHeight: 0.8f),
            cuttingBar = CuttingBar(field),
        };
    }

    /// <summary>
    /// Goes with her over the field, turned always the same way, so that each arrow key keeps its way on the screen; it
    /// stops short of the fences, so that it never shows much beyond them.
    /// </summary>
    private static VirtualCamera FollowingOver(SceneObject field, Transform lomia)
    {
        var camera = field.Child("ShobjiGameCamera", CameraOffset + Vector3.Back * HalfWidth, new(CameraPitch, 0f, 0f));
        camera.Add(
            new FieldCameraBounds
            {
                center = field.Transform.Position + CameraOffset,
                halfWidth = HalfWidth - 9f,
                nearest = -HalfWidth + 3.5f,
                farthest = HalfWidth - 7f,
            }
        );
        return camera.Add(
            new VirtualCamera
            {
                Follow = lomia,
                FollowOffset = CameraOffset,
                Damping = new(0.5f, 0.5f, 0.5f),
                FieldOfView = 42f,
            }
        );
    }

    /// <summary>A bar that fills, over the bed she works, as she cuts.</summary>
    private static CanvasRect CuttingBar(SceneObject field)
    {
        var bar = WorldCanvas.Create(field, "CuttingBar", Art.Episode01.ChorePictures.Stamina.Size);
        (bar.OnTop, bar.Transform.LocalScale) = (true, bar.Transform.LocalScale * 1.7f);
        bar.Object.Add(new Image(Art.Episode01.ChorePictures.StaminaFrame));
        var fill = bar.Transform.Image("Fill", Art.Episode01.ChorePictures.Stamina);
        fill.Color = Art.Episode01.ChorePictures.StaminaTint(1f);
        bar.Object.Add(new UiLookAt());
        bar.Object.Active = false;
        return (CanvasRect)bar.Transform;
    }

    /// <summary>
    /// A tick over a worked bed, drawn over the plants, turned to the field's camera. It hangs beside the plot, not in
    /// it: the plot is switched off while she cuts, and the tick must show as she lifts.
    /// </summary>
    private static SceneObject DoneMark(Transform plot)
    {
        var mark = plot.Parent!.Object.Child($"{plot.Object.Name}Done", plot.LocalPosition + Vector3.Up * 2.4f);
        mark.Add(
            new SpriteRenderer(FieldPictures.Done)
            {
                PixelsPerUnit = FieldPictures.Done.Size.X / 1.8f,
                FacesCamera = true,
                OnTop = true,
            }
        );
        mark.Active = false;
        return mark;
    }

    /// <summary>The field's camera stands far back.</summary>
    private static Transform Enlarged(Transform marker, Picture ring, float ringScale)
    {
        var parts = marker.Object.Get<PlaceMarker>();
        (parts.ring.LocalScale, parts.sign.LocalScale) = (new(ringScale), new(1.3f));
        parts.ring.Object.Get<SpriteRenderer>().Sprite = ring;
        return marker;
    }

    private static Transform TapMark(SceneObject plot)
    {
        // Large enough to read from the field's high camera as a hand or a mouse pressing on the plot's own picture;
        // low over the bed's near half, so that a bed at the top of the picture keeps it below the score bar.
        var mark = plot.TapSign("FieldTapMark", Vector3.Up * 1.2f + Vector3.Back * 0.9f, width: TapMarkWidth);
        mark.Transform.Angles = new(CameraPitch, 0f, 0f);
        mark.Add(new SpriteRenderer(FieldPictures.Medallion) { PixelsPerUnit = 40f });
        return mark;
    }

    private static void Gate(ShobjiGameController game)
    {
        var gate = game.Object.Child("Gate", Vector3.Back * HalfWidth);
        gate.Add(
            new FieldGate
            {
                shobjiGame = game,
                leftLeaf = Leaf(-1f),
                rightLeaf = Leaf(1f),
            }
        );

        Transform Leaf(float side)
        {
            var hinge = Vector3.Right * (side * FieldThings.GateWidth);
            gate.Prop("Post", FieldThings.GatePost, hinge);
            var leaf = gate.Prop("Leaf", FieldThings.GateLeaf, hinge).Transform;
            // Where the leaf lies open, inside the fence and nearly along it, she walks past it and not through it.
            gate.Blocker("OpenLeaf", hinge + new Vector3(side * 1f, 0f, 0.3f), new(2f, 2f, 0.6f));
            // Outside, a short unseen wall slants from the gateway's edge away from the gate, a step out from the
            // fence: a girl who walks up to the fence a little beside the gate slides along it into the gateway, and
            // one who walks along the fence passes between it and the fence.
            var funnel = gate.Blocker("Funnel", hinge + new Vector3(side * 0.25f, 0f, -1.65f), new(1.85f, 2f, 0.2f));
            funnel.Transform.LocalAngles = Vector3.Up * (side * 45f);
            leaf.LocalScale = new(-side, 1f, 1f);
            return leaf;
        }
    }
}
