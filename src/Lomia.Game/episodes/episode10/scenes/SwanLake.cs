using Lomia.Art;
using Lomia.Art.Episode10;

namespace Lomia.Game.Episode10;

/// <summary>
/// The lake of Ziza's dream, beyond the dream road: an oval of water ringed by flowering banks and weeping trees under
/// sea-green hills, with lilac rocks standing out of it and a waterfall behind a rainbow at its far end, in the gold of
/// a late afternoon; the swan carries her there from shard to shard.
/// </summary>
internal static class SwanLake
{
    /// <summary>A low, warm sun from the right over an aqua sky that turns apricot at the horizon.</summary>
    public static Atmosphere Light =>
        Daylight.Morning with
        {
            ToSun = new Vector3(0.7f, 0.5f, -0.5f).Normalized,
            Sunlight = new(1.14f, 1.02f, 0.86f),
            Shade = new(0.7f, 0.68f, 0.86f),
            SkyTop = Color.Hex(0x52BFE6),
            SkyHorizon = Color.Hex(0xFFDDAE),
            Haze = Color.Hex(0xF6E0BE),
        };

    public static readonly Vector3 Origin = new(1100f, 0f, 0f);

    /// <summary>Half the lake's length along x and its breadth along z.</summary>
    public static readonly Vector2 Half = new(23f, 15f);

    /// <summary>Faster than a paddling swan of the scene's first draft: a child should not wait on it.</summary>
    public const float SwanSpeed = 1.8f;

    // Generous: from the lake camera's height a child can't judge by the picture how near the shard the swan is.
    private const float ShardReach = 2.2f;

    /// <summary>The shard's crystal, twice the size of a hand's, over the middle of the rising shard.</summary>
    private const float ShardSize = 1.4f;
    private const float ShardLift = 0.6f;

    /// <summary>How high the risen shard's middle stands over the water, and the light column under and over it.</summary>
    private const float ShardRisenOverWater = 1f;
    private const float BeamHeight = 4.5f;
    private const float SwanGirth = 0.75f;

    /// <summary>The swan's body as drawn, in its own space: its breast, back and folded wings, and its tail behind.</summary>
    private static readonly Vector3 SwanBody = new(1.5f, 1.6f, 2.7f);
    private static readonly Vector3 SwanBodyMiddle = new(0f, 0.7f, 0f);

    /// <summary>A rock as drawn: its round bulk and the lobe on its side.</summary>
    private const float RockRadius = 1.05f;
    private static readonly Vector3 RockMiddle = new(0.1f, 0.35f, 0f);

    /// <summary>The red ring round a rock, and the ring's radius as the puddle's picture has it.</summary>
    private const float RockDanger = 2.1f;
    private const float PuddleRadius = 1.4f;

    /// <summary>The counter's place along the top, right of the objectives and left of the pause button.</summary>
    private const float PanelX = 330f;

    private static readonly (Vector3 At, float Facing) Start = (new(-15f, 0f, -5f), 90f);

    /// <summary>
    /// The shards in the order they rise: each within a right angle of the way the swan comes from the last, and ten
    /// and a half units of open water to -x of the last, where the swan glides off.
    /// </summary>
    public static readonly Vector3[] Shards =
    [
        new(-7f, 0f, -6f),
        new(0f, 0f, -1f),
        new(8f, 0f, -7f),
        new(13f, 0f, 3f),
        new(3f, 0f, 8f),
    ];

    /// <summary>The rocks, well off the lines from shard to shard.</summary>
    public static readonly Vector3[] Rocks =
    [
        new(-11f, 0f, 2f),
        new(-3f, 0f, -10f),
        new(4f, 0f, 3f),
        new(16f, 0f, -5f),
        new(9.5f, 0f, 10.5f),
        new(-13f, 0f, 7f),
        new(19f, 0f, 4f),
    ];

    public static (RajhashRidingGame Game, VirtualCamera Camera, Animal Swan) Build(
        Stage stage,
        Cast10 cast,
        InjectionShrinkGame next
    )
    {
        var root = stage.Scene.Add("SwanLake", Origin);
        Still(root, DreamScenery.LakeShore(Half, 90f));
        var water = root.Child("Water");
        water.Add(new MeshRenderer(DreamScenery.LakeWater(Half)) { Material = new(Shader.Water) });
        Banks(root);
        Dress(root);
        var game = stage.Scene.Add("RajhashRidingGame");

        var mover = root.Child("RajhashMover", Start.At);
        var controller = mover.Add(
            new CharacterController
            {
                Radius = SwanGirth,
                Height = 2f,
                Enabled = false,
            }
        );
        mover.ReportsTriggers(game, nameof(RajhashRidingGame.RajhashEnterTrigger));
        var swan = DreamFolk.Swan(mover.Child("RajhashBody"));
        // The round mover holds her in by the banks; the swan's long body, breast to tail, turns with her and is what
        // meets a rock or a shard, so that neither is ever drawn inside her.
        swan.Transform.Object.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Size = SwanBody,
                Center = SwanBodyMiddle,
                ReportsTo = mover,
            }
        );
        foreach (var (i, at) in Rocks.Index())
        {
            var rock = root.Child($"LakeRock{i}", at, new(0f, i * 67f, 0f));
            rock.Show(DreamScenery.LakeRock);
            rock.Tag = Tags.Obstacle;
            // As round and as wide as the rock is drawn, lobe and all: the swan is hurt where she is seen to touch it.
            rock.Add(
                new SphereCollider
                {
                    IsTrigger = true,
                    Radius = RockRadius,
                    Center = RockMiddle,
                }
            );
            // Red on the water round it, as far out as the swan's breast may come: the rings mark the places to keep
            // away from, as they do on the field and the dream roads.
            rock.Child("Danger", Vector3.Up * 0.04f, new(90f, 0f, 0f))
                .Add(
                    new SpriteRenderer(FieldPictures.PuddleReach)
                    {
                        PixelsPerUnit = FieldPictures.ReachPixelsPerUnit * PuddleRadius / RockDanger,
                    }
                );
        }
        var trigger = root.Child("ShardsTrigger", Shards[0]);
        var reach = trigger.Add(
            new SphereCollider
            {
                IsTrigger = true,
                Radius = ShardReach,
                Enabled = false,
            }
        );
        var shard = trigger.Child("Shards", Vector3.Down * 2f);
        // Big, bright and high over the water, so that it shows across the lake and over the swan's back.
        var crystal = shard.Child("Crystal", Vector3.Up * ShardLift);
        crystal.Show(DreamProps.Shard);
        crystal.Transform.LocalScale = new(ShardSize);
        crystal
            .Child("Glow")
            .Add(Glows.SeeThrough(Art.Episode06.DreamThings.Orb))
            .Material.SetColor(Material.Tint, Color.Hex(0xFFE680).WithAlpha(0.22f));
        crystal.Transform.Children[0].LocalScale = new(0.7f);
        // A column of light from the water up past the shard: seen from afar, it tells where on the lake it waits.
        shard
            .Child("Beam")
            .Add(
                new SpriteRenderer(Markers.Beam)
                {
                    PixelsPerUnit = Markers.Beam.Size.Y / BeamHeight,
                    Pivot = Anchor.Bottom,
                    FacesCamera = true,
                }
            )
            .Transform.LocalPosition = Vector3.Down * ShardRisenOverWater;
        shard.Active = false;
        var portal = Glows.Portal(trigger, Vector3.Up * 0.05f, 1.5f);
        var spawns = Shards.Select((at, i) => root.Spot($"ShardSpawn{i}", at)).ToArray();

        var (panel, picture, counter) = Counter(stage.Canvas);
        var icon = stage.Canvas.Image("ShardFlying", DreamGamePictures.ShardIcon, size: new(130f));
        icon.Object.Active = false;
        var arrow = stage.Canvas.Element("ShardArrow", new(0f, 170f));
        var arrowImage = arrow.Image("Arrow", DreamGamePictures.ShardArrow, new(40f, 0f), new(150f));
        arrow.Object.Add(new ArrowBesideSwan { swan = mover.Transform, shard = shard.Transform });
        arrow.Object.Active = false;

        // It never turns, so that the arrow keys steer the swan the way they point on the screen; high and far enough
        // back to show the swan with the lake round her, and it looks part of the way toward the shard that waits.
        var focus = root.Child("RideFocus", Start.At);
        focus.Add(new SwanRideFocus { swan = mover.Transform, shard = shard.Transform });
        var camera = root.SideCamera("RajhashRidingGameCamera", focus.Transform, new(0f, 7.5f, -10.5f), 30f);
        camera.FieldOfView = 50f;
        var ride = game.Add(
            new RajhashRidingGame
            {
                rajhashController = controller,
                rajhashBody = swan.Transform,
                ridingStartPoint = root.Spot("RidingStartPoint", Start.At, Start.Facing),
                shardsTrigger = reach,
                shards = shard.Transform,
                waterPortal = portal,
                shardsSpawnPoints = spawns,
                shardsCollectUI = panel,
                shardsCollectUIImage = picture,
                shardsCounterText = counter,
                shardsCollectedSprite = icon.Rect,
                shardsIndicator = arrow,
                shardsIndicatorImage = arrowImage,
                rajhashHurtDeadSprite = DreamGamePictures.SwanHurt,
                injectionShrinkGame = next,
                lakeLight = Light,
                moveSpeed = SwanSpeed,
            }
        );
        return (ride, camera, swan);
    }

    /// <summary>The counter at the top of the screen: the broken wand and how many of its shards are gathered.</summary>
    private static (CanvasRect Panel, SceneObject Picture, Label Counter) Counter(CanvasRect canvas)
    {
        var panel = canvas.Image("ShardsCollectUI", Theme.Panel, new(PanelX, 100f), new(330f, 130f), Anchor.Top);
        var picture = panel.Rect.Image("BrokenWand", DreamGamePictures.BrokenWand, new(-75f, 0f), new(140f, 112f));
        var counter = panel
            .Rect.Element("Count", new(75f, 0f), new(140f, 90f))
            .Object.Add(new Label("0/5") { FontSize = 64f, Color = Palette.Ink });
        panel.Object.Active = false;
        return (panel.Rect, picture.Object, counter);
    }

    /// <summary>Solid banks all round, for the swan swims where it is steered and nothing else holds it in.</summary>
    private static void Banks(SceneObject root)
    {
        const int pieces = 24;
        for (var i = 0; i < pieces; i++)
        {
            var turn = i * MathF.Tau / pieces;
            var (sin, cos) = MathF.SinCos(turn);
            var at = new Vector3(cos * (Half.X + 1.2f), 1f, sin * (Half.Y + 1.2f));
            var bank = root.Blocker($"Bank{i}", at, new(6.5f, 4f, 3f));
            bank.Transform.LocalRotation = Quaternion.Facing(new Vector3(cos / Half.X, 0f, sin / Half.Y));
        }
    }

    private static void Dress(SceneObject root)
    {
        var dressing = new DreamDressing(root);
        for (var i = 0; i < 18; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 18f + 0.2f);
            var far = 1f + 0.18f * (i % 3);
            // The far shore behind the waterfall is left open.
            var at = new Vector3(cos * (Half.X + 5f) * far, 0.3f, sin * (Half.Y + 5f) * far);
            if (MathF.Abs(at.X - WaterfallAt.X) > 8f || at.Z < 0f)
                dressing.Add(DreamScenery.WillowTree(i), at, new(0f, i * 40f, 0f));
        }
        for (var i = 0; i < 6; i++)
            dressing.Add(Hill(i), new(-50f + i * 20f, -1f, 50f + (i % 2) * 8f));
        foreach (var (i, x) in new[] { -48f, 48f }.Index())
            dressing.Add(Hill(i + 2), new(x, -1f, 10f), new(0f, 90f, 0f));
        dressing.Add(DreamScenery.Waterfall, WaterfallAt);
        // The rainbow spans the lake's far end, before the waterfall, over the water that the last shard rises from.
        dressing.Add(DreamRoadThings.RainbowArch(Half.X * 1.6f), new(2f, -0.5f, Half.Y + 3f));
        for (var i = 0; i < 24; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 24f + 0.13f);
            dressing.Add(DreamRoadThings.FlowerClump(i), new(cos * (Half.X + 3f), 0.3f, sin * (Half.Y + 3f)));
        }
        dressing.Finish();
        root.SwimmingDuck(new(-4f, 0f, 12.5f), heading: 90f, distance: 8f);
        root.SwimmingDuck(new(17f, 0f, 9f), heading: 200f, distance: 5f, look: 1);
        root.Butterflies(new(-20f, 1.5f, -13f), new(12f, 1.5f, 15f), new(22f, 1.5f, -6f));
    }

    /// <summary>Where the waterfall stands, on the meadow past the far bank.</summary>
    private static readonly Vector3 WaterfallAt = new(-5f, 0f, Half.Y + 8f);

    private static Mesh Hill(int look) => DreamScenery.Hill(look, Color.Hex(0x6CC79A), Color.Hex(0xD4F2D2));

    private static void Still(SceneObject place, Mesh mesh) => DreamDressing.Still(place, mesh);
}
