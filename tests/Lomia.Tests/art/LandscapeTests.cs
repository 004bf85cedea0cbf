/*
 * Builds small landscapes in an empty world and checks them from outside, once by their geometry
 * and once by walking into them. The first test dresses a stage and a road, then looks for
 * vertices inside boxes that must stay empty. The second sends a character controller towards one
 * obstacle per world and reads where it ends up. In both, the landscape is finished inside the
 * scene's build callback, before anything is inspected or played.
 */
using Lomia.Art;

namespace Lomia.Tests;

public class LandscapeTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheCountrysideKeepsOffTheRoadAndOutOfTheStoryCamerasWay(int seed)
    {
        var world = Worlds.Empty();
        world.OpenScene(scene =>
        {
            var land = new Landscape(scene, seed);
            land.Stage(0f, 60f, -5f, 8f);
            land.Road([new(60f, 0f, 0f), new(200f, 0f, 0f), new(200f, 0f, 120f)]);
            land.Finish();
        });
        // The boxes are in world space. The first two follow the road's two legs, 5 to each side
        // of its line, and begin at a height of 0.7, so lower things may stand there.
        Bounds[] keptFree =
        [
            new(new(60f, 0.7f, -5f), new(200f, 9f, 5f)),
            new(new(195f, 0.7f, 0f), new(205f, 9f, 120f)),
            new(new(0f, 2.5f, -22f), new(60f, 9f, 6f)),
        ];

        foreach (var renderer in world.FindAll<MeshRenderer>())
        {
            // The vertices are copied into a list so that a mesh's recipe, where it has one, can
            // be run into it and its output checked as well.
            List<Vertex> vertices = [.. renderer.Mesh.Vertices];
            renderer.Mesh.Recipe?.Invoke(vertices, []);
            Assert.DoesNotContain(
                vertices,
                vertex =>
                    !vertex.Normal.HasFiniteParts
                    || keptFree.Any(space => space.Contains(renderer.Transform.ToWorld(vertex.Position)))
            );
        }
    }

    [Fact]
    public void AWalkerClimbsStairsAndBridgesAndIsStoppedByWallsAndPonds()
    {
        (Action<Landscape> Dress, float Height, float Furthest)[] cases =
        [
            (land => land.Put(Houses.MudHouse(), new(0f, 0f, 10f)), Houses.FloorHeight, 7.8f),
            (land => land.Put(Houses.OpenHouse(), new(0f, 0f, 10f)), Houses.FloorHeight, 13.2f),
            (land => land.Pond(new(0f, 0f, 12f), new(12f, 8f)), 0f, 7.5f),
            (land => land.Fence([new(-5f, 0f, 6f), new(5f, 0f, 6f)]), 0f, 6f),
            (land => land.Put(Fixtures.Footbridge(), new(0f, 0f, 8f)), 0f, 20f),
        ];
        foreach (var (dress, height, furthest) in cases)
        {
            var world = Worlds.Empty();
            world.OpenScene(scene =>
            {
                var land = new Landscape(scene, seed: 1);
                land.Stage(-10f, 10f, -5f, 25f);
                dress(land);
                land.Finish();
            });
            var walker = world.Scene.Add("Walker").Add(new CharacterController());

            // At 60 frames a second this is 5 forward per second, so an unhindered walker covers
            // 20 in the four seconds, as the footbridge case expects. The downward part presses
            // the walker onto floors and steps.
            world.Play(4f, eachFrame: () => walker.Move(new Vector3(0f, -5f, 5f) / 60f));

            Assert.Equal(height, walker.Transform.Position.Y, 0.1f);
            // For the pond, centred on z 12 and 8 deep, the near edge is at 8, and the walker must
            // end between 6 and 7.7.
            Assert.InRange(walker.Transform.Position.Z, furthest - 1.5f, furthest + 0.2f);
        }
    }
}
