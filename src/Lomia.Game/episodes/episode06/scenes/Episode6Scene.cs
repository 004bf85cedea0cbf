using Lomia.Art;
using Lomia.Art.Episode04;
using Lomia.Art.Episode06;

namespace Lomia.Game.Episode06;

/// <summary>The family's home at dusk, and far from it the dream: the meadow, the queen, the grove, the pond and the sea below.</summary>
public static class Episode6Scene
{
    private const float HomeAt = 60f;

    /// <summary>A low golden light of the evening before the dream.</summary>
    private static Atmosphere Evening =>
        Daylight.Morning with
        {
            ToSun = new Vector3(0.7f, 0.45f, -0.5f).Normalized,
            Sunlight = new(1.08f, 0.94f, 0.8f),
            SkyTop = Color.Hex(0x6FA8E8),
            SkyHorizon = Color.Hex(0xFFD9B0),
            Haze = Color.Hex(0xF0D8C0),
        };

    /// <summary>
    /// The dream's own light: a rose and violet sky, a soft lilac shade, and a sun high enough that what flies casts its
    /// shadow on the meadow right under it.
    /// </summary>
    private static Atmosphere Dream =>
        Daylight.Morning with
        {
            ToSun = new Vector3(-0.15f, 0.93f, -0.33f).Normalized,
            Sunlight = new(1.08f, 1f, 1.04f),
            Shade = new(0.74f, 0.66f, 0.9f),
            SkyTop = Color.Hex(0x9C7CF0),
            SkyHorizon = Color.Hex(0xFFC6E6),
            Haze = Color.Hex(0xF3D2F0),
        };

    public static void Build(Scene scene)
    {
        var village = Village.Open(scene, episode: 6, Evening, seed: 41);
        var stage = village.Stage;
        stage.LomiaBody.Dreams().RunsErrands().DoesChores();
        var home = new HomeAtNight(village.Site("Home", HomeAt), stage);
        var zizaBody = DreamCast.Ziza(scene.Add("Ziza"));
        var ziza = zizaBody.Transform;
        village.Land.Finish();
        var audio = scene.Objects.SelectMany(item => item.Components).OfType<AudioManager>().First();
        audio.sounds = [.. audio.sounds, new("FantasyBG", Music.Dream())];

        var dream = new Dreamland(stage);
        var carpetGame = scene.Add("MagicCarpetGame");
        var (firstCourse, firstHover) = dream.FirstFlight(carpetGame);
        var musicGame = scene.Add("BirdsMusicGame");
        var mermaidGame = scene.Add("LomiaMermaidGame");
        var witchGame = scene.Add("CarpetRideWitchGame");
        var sea = new Undersea(stage, mermaidGame);
        var witchHolder = scene.Add("WitchHolder");
        var witch = DreamCast.Witch(witchHolder.Child("Witch"));
        var broom = scene.Add("Broom");
        broom.Show(DreamThings.Broom);
        var (homeCourse, homeHover, witchFlight) = dream.HomeFlight(witchGame, witchHolder.Transform);
        var warnings = Glows.Warnings(dream.Root, dream.Carpet.Transform, dream.Warnings);
        var grove = dream.Grove(musicGame);
        var pond = dream.Pond();

        var lomia = stage.Lomia.Transform;
        var shadow = lomia.Object.Child("LomiaBlobShadow");
        var grab = lomia.AddHandGrab(stage.LomiaBody.RightHand);
        var panel = WishPanel(stage.Canvas);
        var board = MusicBoard.Build(stage.Canvas);
        var tint = stage.Canvas.Cover("UnderWaterScreen", Color.Hex(0x1E78C8).WithAlpha(0.22f));
        tint.Object.Active = false;

        var witchRide = witchGame.Add(
            new CarpetRideWitchGame
            {
                hoverController = homeHover,
                queenTrigger = QueenTrigger(dream, witchGame),
                giveWandPoint = dream.Root.Spot("GiveWandPoint", new(8f, 0f, 4.6f)),
                giveWandBoneOverride = lomia.AddBoneOverride(new Turn(Bones.Chest, new(12f, 0f, 0f))),
                lookBackBoneOverride = lomia.AddBoneOverride(new Turn(Bones.Head, new(0f, 70f, 0f))),
                autoHoverController = witchFlight,
                carpetBlobShadow = dream.CarpetShadow,
                witch = witch.Transform,
                witchLeftHand = witch.LeftHand,
                witchRightHand = witch.RightHand,
                broom = broom.Transform,
                witchSpellTemplate = Spell,
                lomiaSleepPoint = home.Doorway[2],
                zizorSitPoint = home.ZizorPerch,
            }
        );
        var mermaid = mermaidGame.Add(
            new LomiaMermaidGame
            {
                hoverController = sea.Hover,
                hoverTutorial = stage.Hints.UpAndDownToSteer(Hints.LowOnTheLeft),
                underWaterScreen = tint.Object,
                underWaterBubbles = sea.Bubbles,
                envFishTurtlesCrabs = sea.Life,
                causticEffect = sea.Caustics,
                envFishFollowLomia = sea.FollowFish,
                underWaterObstacleEffect = sea.Warnings,
                mermaidLomia = sea.Mermaid,
                waterObstacles = sea.Obstacles,
                followFishes = sea.FollowFishes,
                lomiaLandPoint = pond.LandPoint,
                deadSpriteMermaid = DreamPictures.MermaidFailure,
                swimProgressFill = sea.ProgressFill,
                carpetRideWitchGame = witchRide,
            }
        );
        var music = musicGame.Add(
            new BirdsMusicGame
            {
                lomiaStandPoint = grove.Stand,
                lomiaPondPoint = pond.PondPoint,
                musicGameTrigger = grove.Trigger,
                musicBirds = grove.Birds,
                fruitsDala = grove.Basket,
                dalaColorTexture = DreamPictures.BasketColor,
                dalaStoneTexture = DreamPictures.Stone,
                fruitColorTexture = DreamPictures.FruitColor,
                fruitStoneTexture = DreamPictures.Stone,
                musicBoard = board.Board,
                musicButtons = board.Buttons,
                btnNormalSprite = DreamPictures.ButtonNormal,
                btnRedSprite = DreamPictures.ButtonRed,
                btnGreenSprite = DreamPictures.ButtonGreen,
                buttonShutter = board.Shutter,
                unmuteMsg = board.Unmute,
                instructionMsg = board.Instruction,
                tutorialMsg = board.Listen,
                deadSpriteMusicGame = DreamPictures.MusicFailure,
                wrongNotePictures = DreamPictures.WrongNotes,
                lomiaMermaidGame = mermaid,
                birdGlows = [.. grove.Birds.Select(SingingGlow)],
                nextNoteHand = board.NextNote,
            }
        );
        var carpet = carpetGame.Add(
            new MagicCarpetGame
            {
                hoverController = firstHover,
                hoverTutorial = stage.Hints.UpAndDown(CarpetHint),
                lomiaQueenPoint = dream.QueenPoint,
                bubbleSpeechQueen = dream.QueenBubble,
                birdsMusicGame = music,
            }
        );
        home.ToyGame(ziza, zizaBody, carpet);
        foreach (var lesson in scene.Objects.SelectMany(item => item.Components).OfType<HeightLesson>())
            if (lesson.rider == firstHover)
                lesson.firstHint = carpet.hoverTutorial;
        var places = dream.Root;
        stage.Manage(
            new EpisodeManager6
            {
                gamePlayScores = [20f, 20f, 20f, 20f, 20f],
                respawnPoints =
                [
                    home.Start,
                    places.Spot("CarpetRespawn", new(-150f, 0f, -3f), 90f),
                    places.Spot("GroveRespawn", new(30f, 0f, 0f), 90f),
                    places.Spot("QueenRespawn", new(4f, 0f, -4f), 90f),
                ],
                cameraBlocks = [places.RightBlock(50f, active: false)],
                ziza = ziza,
                magicCarpet = dream.Carpet.Transform,
                queen = dream.Queen.Transform,
                queenBaby = dream.QueenBaby,
                queenLeftHand = dream.Queen.LeftHand,
                queenRightHand = dream.Queen.RightHand,
                lomiaRightHand = stage.LomiaBody.RightHand,
                lomiaHandGrab = grab,
                lomiaBlobShadow = shadow,
                fantasyObstacleEffect = warnings,
                deadSpriteMagicCarpet = DreamPictures.CarpetFailure,
                bubbleSpeechDream = home.DreamBubble,
                magicWand = dream.Wand,
                magicEffect = dream.Effect,
                waterPortal = pond.Portal,
                riverCollider = pond.River,
                queenSuggesionUI = panel.Panel,
                queenNextObjective = panel.Wish,
                queenObjectiveTikMark = panel.Tick,
                queenObjectiveSprites = DreamPictures.Wishes,
                lomiaHouseCamera = home.Camera,
                zizaToyGameCamera = home.YardCamera,
                lomiaDreamCamera = home.DreamCamera,
                // Far enough back and high enough that her whole climb, head and all, and the puffs of the top row stay under
                // the score bar, and far enough ahead that a row shows its blinking rings before they fade.
                magicCarpetCamera = places.SideCamera("MagicCarpetCamera", firstHover.Mover, new(4.5f, 2.4f, -17f), 4f),
                musicGameCamera = grove.Camera,
                pondWaterPortalCamera = pond.Camera,
                mermaidGameCamera = sea.Camera,
                // Square to the line and nearly level with it, as on the first flight: each level is a height on the
                // screen, so a puff or a spell's ring shows at once which level it shuts. Ahead of her, so that what
                // comes has room on the left, and the witch behind her still shows on the right.
                carpetRideWitchCamera = places.SideCamera(
                    "CarpetRideWitchCamera",
                    homeHover.Mover,
                    new(-3.5f, 2f, -15f),
                    4f
                ),
                dreamLight = scene.Add("DreamLight").Add(new DreamLight { dream = Dream }),
            },
            DreamPictures.Objectives
        );
    }

    /// <summary>At the screen's left edge, behind the carpet at any height, so that it hides neither her nor a puff.</summary>
    private static readonly Vector2 CarpetHint = new(-740f, -250f);

    private static readonly Template Spell = new(
        "WitchSpell",
        spell =>
        {
            var sphere = spell.Child("Sphere");
            var glow = sphere.Add(Glows.SeeThrough(DreamThings.SpellOrb, WarningArt.Stripes));
            glow.Material.SetColor(Material.Tint, Color.Hex(0xC7FF5E));
            // The burst is as large as the reach of a spell that hits: one that touches her as it bursts has her,
            // one that bursts clear of her does not.
            var burst = sphere.Child("Burst").Add(Glows.SeeThrough(DreamThings.Orb));
            burst.Material.SetColor(Material.Tint, Color.Hex(0xFFF6A0));
            burst.Transform.LocalScale = new(CarpetRideWitchGame.BurstReach / CarpetRideWitchGame.BurstScale);
            burst.Object.Active = false;
            var trail = sphere.Child("Trail", Vector3.Back * 8f).Add(Glows.SeeThrough(DreamThings.Orb));
            trail.Material.SetColor(Material.Tint, Color.Hex(0xA8F070));
            trail.Transform.LocalScale = new(2.4f, 2.4f, 10f);
            trail.Object.Active = false;
            // The warning ring that waits where the spell will burst, from its throw.
            Glows.Halo(spell, CarpetRideWitchGame.MarkRadius).Object.Active = false;
        }
    );

    /// <summary>A soft light round a singing bird, in the colour of its note and of its button.</summary>
    private static SceneObject SingingGlow(Transform bird, int note)
    {
        var glow = bird.Object.Child("SingingGlow", Vector3.Up * 0.15f).Add(Glows.SeeThrough(DreamThings.Orb));
        glow.Transform.LocalScale = new(0.32f);
        glow.Material.SetColor(Material.Tint, DreamPictures.NoteColors[note]).SetFloat(Material.AlphaIntensity, 0.55f);
        glow.Object.Active = false;
        return glow.Object;
    }

    private static Transform QueenTrigger(Dreamland dream, SceneObject receiver)
    {
        var zone = dream.Root.Zone("QueenTrigger", new(8f, 0f, 2.2f), new(4f, 3f, 3.5f));
        // The ring lies in the middle; the box reaches to the ring's near rim and a little past it, where she stands
        // when her body is drawn over the ring, so that wherever she seems to stand on it, she is in.
        zone.Get<BoxCollider>().Center = new(0f, 1.5f, -0.5f);
        Dreamland.Ring(zone, "QueenMarker");
        zone.ReportsTriggers(receiver, nameof(CarpetRideWitchGame.QueenAreaEnter));
        zone.Active = false;
        return zone.Transform;
    }

    private static (CanvasRect Panel, Image Wish, Image Tick) WishPanel(CanvasRect canvas)
    {
        var panel = canvas.Image(
            "QueenSuggestion",
            Theme.Panel,
            new(-280f, 260f),
            new(190f, 190f),
            Anchor.TopRight,
            Anchor.TopRight
        );
        var wish = panel.Rect.Image("QueenNextObjective", DreamPictures.Wishes[0], default, new(150f, 150f));
        var tick = panel.Rect.Image("QueenObjectiveTick", DreamPictures.WishTick, new(40f, -40f), new(110f, 110f));
        tick.Alpha = 0f;
        panel.Object.Active = false;
        return (panel.Rect, wish, tick);
    }
}
