using Lomia.Art;
using Lomia.Art.Episode01;

namespace Lomia.Game.Episode01;

/// <summary>Razu in front of her shed, with the heroine's place at her nose and Father's stool at her flank.</summary>
internal static class CowShed
{
    private const float RazuSize = 1.12f;

    public static (Place<RazuMilkingGame> Place, Transform MilkingStool) Build(Site site)
    {
        var stool = site.Root.Spot("MilkingStool", new(1.55f, 0f, 3.55f), -55f);
        var stand = site.Root.Spot("LomiaStand", new(-3f, 0f, 4.55f), 118f);
        site.Land.Yard(site.At(0f, 5f), new(14f, 9f));
        site.Land.Put(Furniture.Stool(), stool.Position + stool.Forward * 0.1f, -55f, solid: false);
        site.Land.Put(Sets.Fodder(), stand.ToWorld(ChildrensParts.Hay * 1.35f).Flat);
        site.Dress(
            (Houses.CowShed(), 0.3f, 8f, 0f, 1f),
            (Farmyard.Haystack(1), -8.6f, 9.5f, 0f, 1f),
            (Plants.FloweringBush(0), -5.6f, 8f, 0f, 1f),
            (Palms.Banana(1), 7.4f, 8.2f, 0f, 1.1f),
            (Trees.GoldenShower(0), 12f, 22f, 0f, 1f)
        );
        site.Root.Blocker("Razu", new(0.4f, 0f, 5.4f), new(4.6f, 4f, 4.4f));

        var razu = site.Root.Spot("Razu", new(0.3f, 0f, 4.95f), -104f).Object;
        var cow = Animals.Cow(razu);
        razu.Transform.LocalScale = new(RazuSize);
        AudioRig.Voice(razu, "CowMoo");
        razu.Add(new Random3DSoundPlayer());

        var pieces = site.Root.Child("MilkingGame");
        var zone = pieces.Zone("RazuMilkingGame", new(-4.2f, 0f, 2f), new(3.2f, 3f, 3f));
        var fly = site.Root.Spot("Fly", new(0.45f, 2.17f, 4.85f), -140f).Object;
        Animals.Fly(fly);
        fly.Transform.LocalScale = new(0.95f);
        fly.Tappable(zone, nameof(RazuMilkingGame.HelpRazuToFleeAwayFly), radius: 1f, center: Vector3.Up * 0.2f);
        pieces
            .Child("LomiaAndHay", stand.LocalPosition)
            .Tappable(zone, nameof(RazuMilkingGame.GiveFoodToRazu), radius: 1.3f, center: Vector3.Up * 0.9f);

        var marker = pieces.Marker("RazuMarker", new(-4.2f, 0f, 2f), StoryPictures.Milk);
        var game = zone.Add(
            new RazuMilkingGame
            {
                lomiaStandTransform = stand,
                zizorSittingTransform = site.Perch(-4.7f, 5.4f, 1.7f, facing: 120f),
                razu = razu,
                razuHead = cow.Head,
                Flies = fly,
                lomiaRightHand = site.Stage.LomiaBody.RightHand,
                hayTemplate = new("Hay", hay => hay.Show(Belongings.Hay)),
                fatherOutShedPoint = pieces.Spot("FatherOut", new(0.6f, 0f, 1.9f)),
                fatherOutCameraPoint = pieces.Spot("FatherGone", new(-7.6f, 0f, 1.4f)),
                locationMarker = marker.Object,
                khorTapMarker = pieces.TapSign(
                    "KhorTapMarker",
                    stand.LocalPosition + new Vector3(0f, 0.8f, -0.4f),
                    width: 1.5f
                ),
                flyTapMarker = pieces.TapSign(
                    "FlyTapMarker",
                    fly.Transform.LocalPosition + Vector3.Up * 0.25f,
                    width: 1.4f
                ),
            }
        );
        var close = site.Root.StoryCamera("RazuMilkingCamera", new(-1.6f, 2.9f, -3.6f), new(-1f, 2.05f, 4.5f));
        var wide = site.Root.StoryCamera("FatherWalkShedCamera", new(-1.2f, 3.6f, -6.6f), new(-1.2f, 2.1f, 4f));
        return (new(game, marker, close, wide), stool);
    }
}
