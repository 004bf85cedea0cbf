using Lomia.Art;
using Lomia.Art.Episode04;
using Lomia.Art.Episode10;
using Lomia.Game.Episode04;

namespace Lomia.Game.Episode10;

/// <summary>
/// The clearing of Ziza's dream where she shrinks the injection: a lawn before an arc of flowering bushes that it pops up
/// behind, trees in blossom, the castle and blue hills beyond under a rose evening sky with the moon and the first stars
/// out; and the wiring of the way home that follows.
/// </summary>
internal static class BushClearing
{
    /// <summary>Early evening: a soft rosy sun low at the left, a periwinkle sky that turns rose at the horizon.</summary>
    public static Atmosphere Light =>
        Daylight.Morning with
        {
            ToSun = new Vector3(-0.6f, 0.55f, -0.55f).Normalized,
            Sunlight = new(1.12f, 0.98f, 1f),
            Shade = new(0.64f, 0.62f, 0.88f),
            SkyTop = Color.Hex(0x6E78D8),
            SkyHorizon = Color.Hex(0xFFC2C8),
            Haze = Color.Hex(0xEEC4DA),
        };

    public static readonly Vector3 Origin = new(1100f, 0f, 140f);

    /// <summary>Wide enough for the ring and its soft halo to go round the injection's body and arms, not over them.</summary>
    private const float TapSignWidth = 3.2f;

    /// <summary>
    /// Where the injection hides, all on Ziza's +z side and in view of her camera: the first appearance is at 0 and the
    /// last at 1.
    /// </summary>
    public static readonly Vector3[] HidingPoints =
    [
        new(0f, 0f, 5.5f),
        new(3.8f, 0f, 7f),
        new(-3.8f, 0f, 7f),
        new(6.6f, 0f, 9.5f),
        new(-6.6f, 0f, 9.5f),
        new(0f, 0f, 10.5f),
    ];

    /// <summary>Where the wand's tip is, in the hand's space of the wand.</summary>
    private static readonly Vector3 WandTip = new(0.42f, 0f, 0f);

    public static (InjectionShrinkGame Game, VirtualCamera Camera) Build(
        Stage stage,
        Cast10 cast,
        Home home,
        Transform magicWand
    )
    {
        var root = stage.Scene.Add("BushClearing", Origin);
        root.Child("ClearingFloor", Vector3.Down * 2f).Add(new BoxCollider { Size = new(200f, 4f, 200f) });
        Still(root, DreamScenery.Clearing(120f));
        Dress(root);

        var game = stage.Scene.Add("InjectionShrinkGame");
        var injection = cast.Injection;
        injection.Object.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Size = new(2.6f, DreamFolk.InjectionHeight + 0.9f, 2.2f),
                Center = Vector3.Up * (DreamFolk.InjectionHeight * 0.55f),
                Enabled = false,
            }
        );
        injection.Object.Add(
            new TapDownSender { receiverClass = game, receiverName = nameof(InjectionShrinkGame.TapOnInjection) }
        );
        var sign = injection.Object.TapSign("TapSign", Vector3.Up * 1.4f, TapSignWidth);
        var spells = root.Child("Spells");
        var mother = cast.Mother.Transform;
        var stool = stage.Scene.Add("LomiaStool", home.LomiaPoint.Position, home.LomiaPoint.Angles);
        stool.Show(Furniture.Stool().Mesh, outlined: false);
        var tally = Tallies.Row(
            stage.Canvas,
            "SpellTally",
            InjectionShrinkGame.SpellsToWin,
            TallyMarks.Empty,
            TallyMarks.Star
        );
        var shrink = game.Add(
            new InjectionShrinkGame
            {
                zizaStandPoint = root.Spot("ZizaStandPoint", default),
                injectionStandPoint = root.Spot("InjectionStandPoint", new(0f, 0f, 2.4f), 180f),
                injectionFallPoint = FallPoint(root),
                injectionHidePoints = [.. HidingPoints.Select((at, i) => root.Spot($"InjectionHidePoint{i}", at))],
                FxMagicWand = Spells.Sparkle(magicWand.Object, WandTip),
                FxSpellCast = Spells.Cast(spells),
                FxSpellBurst = Spells.Burst(spells),
                tapTutorial = stage.Hints.Tap(),
                injectionShadow = cast.InjectionShadow,
                injectionEscapeDeadSprite = DreamGamePictures.InjectionEscaped,
                bubbleSpeechZizaHappy = mother.Object.Bubble(
                    "ZizaHappyBubble",
                    new(0.5f, 2.6f, 0.3f),
                    DreamGamePictures.HappyBubble,
                    0.9f
                ),
                bubbleSpeechZizaGetVaccine = mother.Object.Bubble(
                    "ZizaVaccineBubble",
                    new(0.5f, 2.6f, 0.3f),
                    DreamGamePictures.VaccineBubble,
                    1.5f
                ),
                bubbleSpeechMotherFeedZiza = cast.Grandmother.Transform.Object.Bubble(
                    "MotherFeedBubble",
                    new(-1f, 2.1f, 0f),
                    DreamGamePictures.FeedingBubble,
                    1f
                ),
                houseLomiaPoint = home.LomiaPoint,
                houseMotherPoint = home.MotherPoint,
                houseFatherPoint = home.FatherPoint,
                houseDiduPoint = home.DiduPoint,
                houseZizorPoint = home.ZizorPoint,
                houseDadiWalkPoint = home.DadiWalkPoint,
                houseDadiStandPoint = home.DadiStandPoint,
                foodPlate = Plate(stage.Scene),
                grandMotherHand = cast.Grandmother.RightHand,
                plateInHand = HomeMeal.PlateOnPalm,
                zizaInArm = VaccinationDay.InArms,
                clearingLight = Light,
                // Low, ahead of her and to her right: the right hand she raises beside her head, where the wand
                // forms, is on the camera's side, and the injection is out of the frame.
                wandCamera = root.StoryCamera("WandCamera", new(2.1f, 1.2f, 2f), new(0f, 0.9f, 0.1f), 38f),
                injectionHeight = DreamFolk.InjectionHeight,
                injectionTapSign = sign,
                spellTally = tally,
            }
        );
        // From behind her right shoulder and above: every bush is in view beside her head, and so is her wand.
        var camera = root.StoryCamera("InjectionShrinkGameCamera", new(1.8f, 3.2f, -5.4f), new(-0.2f, 1.6f, 6.5f), 44f);
        return (shrink, camera);
    }

    /// <summary>On the lawn between the bushes and Ziza, lying toward her camera.</summary>
    private static Transform FallPoint(SceneObject root) => root.Spot("InjectionFallPoint", new(1.6f, 0f, 3.2f), 200f);

    private static Transform Plate(Scene scene)
    {
        var plate = scene.Add("FoodPlate");
        plate.Show(DreamProps.FoodPlate);
        plate.Active = false;
        return plate.Transform;
    }

    private static void Dress(SceneObject root)
    {
        var dressing = new DreamDressing(root);
        foreach (var (i, at) in HidingPoints.Index())
            dressing.Add(DreamScenery.Bush(i), at + Vector3.Back * 0.9f);
        for (var i = 0; i < 14; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / 13f);
            dressing.Add(
                DreamScenery.BlossomTree(i),
                new(cos * (16f + (i % 3) * 3f), 0f, 9f + sin * (9f + (i % 2) * 4f)),
                new(0f, i * 50f, 0f)
            );
        }
        for (var i = 0; i < 5; i++)
            dressing.Add(Hill(i), new(-40f + i * 20f, -1f, 44f + (i % 2) * 6f));
        foreach (var (i, x) in new[] { -32f, 32f }.Index())
            dressing.Add(Hill(i + 3), new(x, -1f, 0f), new(0f, 90f, 0f));
        dressing.Add(DreamScenery.Castle, new(6f, 0f, 36f), new(0f, -12f, 0f));
        // Low enough to be seen under the top of the screen, over the hills.
        dressing.Add(DreamScenery.Moon, new(-24f, 13.5f, 75f), new(-5f, -15f, 0f));
        for (var i = 0; i < 12; i++)
            dressing.Add(
                DreamRoadThings.FloatingStar,
                new(-30f + i * 5.5f, 6.5f + (i * 5 % 7) * 0.6f, 30f + (i * 3 % 4) * 4f),
                new(0f, 20f * i, 12f)
            );
        for (var i = 0; i < 16; i++)
            dressing.Add(DreamRoadThings.FlowerClump(i), new(-11f + i * 1.5f, 0f, 12.5f + (i * 5 % 4)));
        for (var i = 0; i < 6; i++)
            dressing.Add(DreamScenery.Bush(i + 2), new(-12f + i * 5f + (i % 2), 0f, -5f - (i % 3)));
        dressing.Finish();
        root.Butterflies(new(-5f, 1.6f, 3f), new(6f, 1.8f, 4f));
    }

    private static Mesh Hill(int look) => DreamScenery.Hill(look, Color.Hex(0x7C86D0), Color.Hex(0xD8D4F4));

    private static void Still(SceneObject place, Mesh mesh) => DreamDressing.Still(place, mesh);
}
