/*
 * Lays out the rope-skipping part of the family's yard and builds its game. Build places the rope,
 * its two turners, Grandmother and the parrot's post round one middle point, then adds the
 * SkippingRopeGame and hands it the run's game. The neighbour's yard must already be built, since
 * the healer's walk and the camera for it are taken from there.
 */
using Lomia.Art;
using Lomia.Art.Episode09;
using Lomia.Game.Episode04;
using TallyMarks = Lomia.Art.Episode04.TallyMarks;

namespace Lomia.Game.Episode09;

/// <summary>The swept yard before the house, where Rare and Didu turn the rope for Lomia; Grandmother watches from her stool.</summary>
internal static class RopeYard
{
    /// <summary>The rope's middle, where Lomia jumps, from the house's site.</summary>
    private static readonly Vector3 Middle = new(-1f, 0f, -1.5f);

    /// <summary>The parrot's post beside Rare, from the rope's middle, and how high he sits on it.</summary>
    private static readonly Vector3 ParrotsPost = new(-3.7f, 0f, 1.4f);
    /// <summary>
    /// Sets both the post's height and the spot where the parrot sits, so that the two agree.
    /// </summary>
    private const float ParrotsPostHeight = 1.4f;

    public static Place<SkippingRopeGame> Build(Site home, Cast9 cast, NeighbourYard yard, LomiaRunningGameE9 run)
    {
        var root = home.Root.Child("RopeYard", Middle);
        // The cast and the rope are not children of this root, so they are placed in world terms
        // from here, while the spots and the camera below are given relative to the root.
        var at = root.Transform.Position;
        home.Land.Sweep(at, new(9f, 6f));
        cast.Rope.Position = at;
        // The turners stand equally far from the middle and face each other across it: Rare on the
        // -x side at 90 degrees looks along +x, Didu at -90 looks back.
        cast.Rare.Transform.Position = at + Vector3.Left * Skipping.TurnerApart;
        cast.Rare.Transform.Angles = new(0f, 90f, 0f);
        cast.Didu.Transform.Position = at + Vector3.Right * Skipping.TurnerApart;
        cast.Didu.Transform.Angles = new(0f, -90f, 0f);
        // The stool and Grandmother share this offset and the angle of 200; change them together,
        // or she sits beside her stool.
        home.Land.Put(Furniture.Stool(), at + new Vector3(5.2f, 0f, 2.6f), 200f);
        cast.Grandmother.Transform.Position = at + new Vector3(5.2f, 0f, 2.6f);
        cast.Grandmother.Transform.Angles = new(0f, 200f, 0f);
        home.Land.Put(Lomia.Art.Episode01.Sets.Perch(ParrotsPostHeight), at + ParrotsPost, 160f);

        // Turned 180 degrees to face -z, toward the camera, which stands at z -7.6.
        var start = root.Spot("RopeMiddle", Vector3.Zero, 180f);
        var ropeCamera = root.StoryCamera("SkippingRopeCamera", new(0f, 2.3f, -7.6f), new(0f, 0.9f, 0f), 40f);
        var walkCamera = yard.WalkCamera;
        var hint = home.Stage.Hints.Tap(new(0f, -200f));
        var game = root.Add(
            new SkippingRopeGame
            {
                zizorSitPoint = root.Spot("ZizorWatches", ParrotsPost.WithY(ParrotsPostHeight), 160f),
                ojhaAutoPoints = yard.OjhaWalk,
                tapTutorial = hint,
                rareTurnBoneOverride = cast.Rare.Transform.AddBoneOverride(new Turn(Bones.Spine, new(0f, 20f, 0f))),
                lomiaRunningGame = run,
                jumpCue = home.Stage.Hints.Tap(new(0f, -200f)),
                jumpTally = Tallies.Row(
                    home.Stage.Canvas,
                    "JumpTally",
                    SkippingRopeGame.TurnsToWin,
                    TallyMarks.Empty,
                    TallyMarks.Star,
                    markSize: 56f
                ),
                ropeCaughtSprite = Art.Episode09.StoryPictures.RopeCaught,
            }
        );
        // The cameras' order matters: Episode9Scene reads index 0 as the rope's camera and index 1
        // as the one for the healer's walk.
        return new(game, start, ropeCamera, walkCamera);
    }
}
