using Lomia.Art;
using Lomia.Art.Episode04;

namespace Lomia.Game.Episode04;

/// <summary>The washing line at the west end of the yard, between two trees full of crows.</summary>
internal static class ClothLine
{
    private static readonly Vector3 Line = new(-19f, 0f, 6f);

    /// <summary>How far above the line a crow's root sits, its feet on the fold of the cloth.</summary>
    private const float CrowOnLine = 0.04f;

    /// <summary>
    /// The parrot's post in front of the line and left of where Lomia waits: the crows come down to the line from
    /// behind it, and leave behind it, so none passes near.
    /// </summary>
    public static readonly Vector3 ParrotsPost = new(-22.2f, 0f, 4.6f);

    public const float ParrotsPostHeight = 1.5f;

    public static Place<LomiaClothCollectGame> Build(Site site, Family family)
    {
        var root = site.Root.Child("ClothGame");
        site.Land.Yard(site.At(-19f, 3f), new(9f, 7f));
        site.Land.Put(Yardwork.ClothPosts, site.At(Line.X, Line.Z));
        site.Land.Put(Lomia.Art.Episode01.Sets.Perch(ParrotsPostHeight), site.At(ParrotsPost.X, ParrotsPost.Z));
        site.Dress(
            (Trees.Mango(3), -26f, 9.5f, 0f, 1f),
            (Trees.Mango(1), -13.5f, 12.5f, 0f, 1f),
            (Plants.Bush(1), -23f, 2f, 0f, 0.9f)
        );
        var cloth = site.Root.Child("WhiteCloth", Line);
        Yardwork.HangingCloth(cloth);
        var hanging = site.Root.Blocker("HangingClothCollider", Line, new(3.6f, 2.4f, 0.5f));

        var zone = root.Zone("LomiaClothCollectGame", new(-15f, 0f, 1f), new(2f, 3f, 6f));
        Transform[] trees =
        [
            Spot("Tree0", new(-25.5f, 4.5f, 8.6f), 100f),
            Spot("Tree1", new(-26.4f, 4.2f, 9.8f), 120f),
            Spot("Tree2", new(-13.8f, 4.6f, 11.6f), -110f),
            Spot("Tree3", new(-14.6f, 4.3f, 12.6f), -130f),
        ];
        var crows = new Transform[trees.Length];
        for (var i = 0; i < crows.Length; i++)
        {
            var crow = site.Stage.Scene.Add($"Crow{i}");
            Animals.Crow(crow);
            crow.Transform.PlaceAt(trees[i]);
            crow.Add(
                new BoxCollider
                {
                    Size = new(0.9f, 0.9f, 0.9f),
                    Center = Vector3.Up * 0.3f,
                    IsTrigger = true,
                    Enabled = false,
                }
            );
            crow.Add(
                new TapDownSender { receiverClass = zone, receiverName = nameof(LomiaClothCollectGame.TapDownCrow) }
            );
            crows[i] = crow.Transform;
        }
        var tapCloth = root.Child("ClothTap", Line + Vector3.Up * 1.5f);
        tapCloth.Tappable(zone, nameof(LomiaClothCollectGame.TapDownCloth), radius: 1.4f);
        tapCloth.Active = false;
        var poop = site.Stage.Scene.Add("CrowPoop");
        poop.Prop("Model", Yardwork.Dropping);
        poop.Active = false;

        var game = zone.Add(
            new LomiaClothCollectGame
            {
                crowGroup = crows,
                crowTreePoints = trees,
                crowSitPoints =
                [
                    .. new[] { 0f, -1.2f, -0.8f, 0.5f, 0.9f, 1.3f }.Select(x =>
                        Spot("Sit", Line + new Vector3(x, Yardwork.LineHeight(x) + CrowOnLine, 0f), 180f)
                    ),
                ],
                crowFlyAwayPoints = [Spot("AwayWest", new(-45f, 9f, 25f)), Spot("AwayEast", new(12f, 9f, 30f))],
                crowPoop = poop.Transform,
                whiteCloth = cloth.Transform,
                // She waits to one side of the first crow's place, so that the mouse hanging under the hint on it
                // does not cover her.
                basePoint = Spot("ClothBase", Line + new Vector3(-1.8f, 0f, -2.6f)),
                zizorSitPoint = Spot("ZizorOnPost", ParrotsPost.WithY(ParrotsPostHeight), 150f),
                takeClothPoint = Spot("TakeCloth", Line + Vector3.Back * 0.9f),
                hangingClothCollider = hanging,
                clothTapCollider = tapCloth,
                tapTutorial = site.Stage.Hints.Tap(),
                crowPoopDeadSprite = StoryPictures.CrowFailure,
                crowTally = Tallies.Row(
                    site.Stage.Canvas,
                    "CrowTally",
                    LomiaClothCollectGame.ReturningLandings + crows.Length,
                    TallyMarks.Crow,
                    TallyMarks.Star
                ),
            }
        );
        zone.Active = false;
        var marker = root.Marker("ClothMarker", new(-15f, 0f, 1f), StoryPictures.ClothLine);
        var camera = site.Root.StoryCamera(
            "LomiaClothGameCamera",
            Line + new Vector3(0f, 5.2f, -12f),
            Line + new Vector3(0f, 1.5f, 0f),
            40f
        );
        return new(game, marker, camera);

        Transform Spot(string name, Vector3 at, float facing = 0f) => root.Spot(name, at, facing);
    }
}
