using Lomia.Art;
using Lomia.Art.Episode06;
using Lomia.Art.Episode08;

namespace Lomia.Game.Episode06;

/// <summary>The sea under the dream's pond: a blue deep over a bed of sand and coral, the creatures in wait, and the fish.</summary>
internal sealed class Undersea
{
    public static readonly Vector3 Origin = new(700f, -80f, 260f);
    private const float PathLength = 150f;

    /// <summary>
    /// How far behind a creature's middle its glow stands, in the creature's own units: it swims facing +x, so its left
    /// is away from the camera; beyond the back of the broadest of them.
    /// </summary>
    private const float GlowBehind = 1.6f;
    private static readonly Color Sand = Color.Hex(0xE8D9A8);
    private static readonly Color DeepBlue = Color.Hex(0x0F4C8A);
    private static readonly Color ShallowBlue = Color.Hex(0x4FC3E8);

    public Undersea(Stage stage, SceneObject receiver)
    {
        Root = stage.Scene.Add("Undersea", Origin);
        Dreamland.Still(
            Root,
            MeshBuilder.Make(mesh =>
            {
                mesh.Surface(
                    40,
                    6,
                    (u, v) => new(-40f + u * 260f, -6f + 0.6f * MathF.Sin(u * 40f), -10f + v * 40f),
                    Sand
                );
                mesh.Surface(
                    40,
                    8,
                    (u, v) => new(-40f + u * 260f, -7f + v * 34f, 26f),
                    Paint.Along(DeepBlue, ShallowBlue),
                    twoSided: true
                );
            })
        );
        var course = new Course(Root, "SwimPath", Vector3.Zero, new(PathLength, 0f, 0f), new(PathLength + 25f, 0f, 0f))
        {
            Spacing = 3f,
        };
        var holder = Root.Child("MermaidHolder");
        Mermaid = DreamCast.Mermaid(holder.Child("MermaidLomia")).Transform;
        var box = new BoxCollider
        {
            Size = new(0.9f, 0.9f, 2f),
            Center = new(0f, 0.4f, 0f),
            IsTrigger = true,
            Enabled = false,
        };
        Hover = course.Hover(holder.Transform, receiver);
        Hover.Object.Add(box);
        Hover.bodyColliders = [box];
        holder.Transform.Forward = Vector3.Right;
        // Far enough back that at the top of her swim she stays below the objectives along the top of the screen.
        Camera = Root.SideCamera("MermaidGameCamera", Hover.Mover, new(4f, 2.2f, -16f), 4f);

        // Each one's box is its own body, in its own units: the puffer is round about its middle, the octopus sits on its
        // arms, and the eel is long and thin, so that she is touched only where a creature is drawn.
        var jelly = (Size: new Vector3(1.4f, 1.2f, 1.4f), Center: new Vector3(0f, 0.6f, 0f));
        var puffer = (Size: new Vector3(1.5f, 1.45f, 1.6f), Center: Vector3.Zero);
        var octopus = (Size: new Vector3(1.6f, 1.6f, 1.6f), Center: new Vector3(0f, 0.85f, 0f));
        var eel = (Size: new Vector3(0.7f, 0.7f, 2.9f), Center: new Vector3(0f, 0.1f, -0.15f));
        (Mesh Body, Picture Failure, (Vector3 Size, Vector3 Center) Box)[] kinds =
        [
            (SeaLife.Jellyfish, DreamPictures.JellyfishFailure, jelly),
            (SeaLife.Puffer, DreamPictures.PufferFailure, puffer),
            (SeaLife.Octopus, DreamPictures.MermaidFailure, octopus),
            (SeaLife.Eel, DreamPictures.EelFailure, eel),
            (SeaLife.Jellyfish, DreamPictures.JellyfishFailure, jelly),
            (SeaLife.Puffer, DreamPictures.PufferFailure, puffer),
        ];
        float[] heights = [1f, -1f, 0f, 1.5f, -1.5f, 0.5f];
        var obstacles = new List<WaterObstacleBehaviour>();
        var markers = new List<Renderer>();
        for (var i = 0; i < kinds.Length; i++)
        {
            var creature = Root.Child($"WaterObstacle{i}", new(25f + i * 21f, heights[i], 0f));
            creature.Tag = Tags.Obstacle;
            creature.Show(kinds[i].Body);
            creature.Transform.LocalScale = new(0.8f);
            var animator = creature.Add(new Animator());
            animator.DeclareBool("Swimming", false);
            animator.DeclareTrigger("Attack");
            var shape = kinds[i].Box;
            creature.Add(new BoxCollider { Size = shape.Size, Center = shape.Center });
            // The glow stands behind the creature, as seen by the camera, so that at the height of its pulse it
            // lights all round the creature and the creature itself is still seen whole in front of it.
            var glow = creature
                .Child("Glow", shape.Center + GlowBehind * Vector3.Left, new(0f, -90f, 0f))
                .Add(Glows.SeeThrough(WarningArt.Aura));
            glow.Transform.LocalScale = new(2f);
            glow.Material.SetColor(Material.Tint, Color.Hex(0xFF6B9A));
            obstacles.Add(
                creature.Add(
                    new WaterObstacleBehaviour
                    {
                        player = Mermaid,
                        glowEffect = glow,
                        failurePicture = kinds[i].Failure,
                        pathMarks = PathMarks(i),
                    }
                )
            );
            // The ring goes round the creature itself and swims with it, so that it says which one to keep clear of.
            // It swims facing +x: turned back by as much, the ring faces the camera as the creature crosses.
            var ring = Glows.Halo(creature, 1.6f, shape.Center);
            ring.Transform.LocalRotation = Quaternion.Euler(new(0f, -90f, 0f));
            markers.Add(ring);
        }
        Obstacles = [.. obstacles];
        Warnings = Glows.Warnings(Root, Mermaid, markers);

        Life = Root.Child("EnvFishTurtlesCrabs");
        for (var i = 0; i < 14; i++)
        {
            var at = new Vector3(-20f + i * 17f, -6f, 6f + (i % 3) * 4f);
            Life.Child($"Coral{i}", at).Show(SeaLife.Coral(i), outlined: false);
            if (i % 3 == 0)
                Life.Child($"Turtle{i}", at + new Vector3(4f, 3f + i % 2, -2f), new(0f, 90f, 0f)).Show(SeaLife.Turtle);
            if (i % 3 == 1)
                Life.Child($"Crab{i}", at + new Vector3(2f, 0.2f, -3f), new(0f, 180f, 0f)).Show(SeaLife.Crab);
        }
        Bubbles = Root.Child("UnderWaterBubbles");
        Bubbles.Add(new RisingBubbles { follow = Hover.Mover });
        for (var i = 0; i < 24; i++)
            Bubbles
                .Child($"Bubble{i}", new(i * 1.3f % 16f - 8f, i * 0.7f % 8f - 4f, i * 0.9f % 6f - 2f))
                .Add(
                    Glows.SeeThrough(
                        MeshBuilder.Make(mesh => mesh.Ball(default, 0.12f + i % 3 * 0.05f, Color.Hex(0xDFF6FF), 8))
                    )
                );
        Caustics = Glows.Caustics(Hover.Mover.Object, Vector3.Up * 6f, 60f);
        FollowFish = Root.Child("EnvFishFollowLomia");
        var fish = new Transform[6];
        for (var i = 0; i < fish.Length; i++)
        {
            var spot = FollowFish.Child($"FishSpot{i}", new(15f + i * 18f, (i % 3 - 1) * 1.5f, 1.2f));
            var one = stage.Scene.Add($"FollowFish{i}");
            var body = Animals.Fish(one, i % 2);
            body.Animator.DeclareBool("Swimming", true);
            one.Transform.AttachTo(spot.Transform, Vector3.Zero, new(0f, 90f, 0f));
            fish[i] = one.Transform;
        }
        FollowFishes = fish;
        foreach (var thing in (SceneObject[])[Life, Bubbles, Caustics, FollowFish])
            thing.Active = false;
        ProgressFill = Tracks.Toward(
            stage.Canvas,
            "SwimProgress",
            new(-60f, -150f),
            DreamPictures.Objectives[3],
            new(96f)
        );
    }

    /// <summary>A row of small pink lights, laid out along a creature's crossing when it sets off.</summary>
    private Transform PathMarks(int index)
    {
        var marks = Root.Child($"WaterObstaclePath{index}");
        for (var i = 0; i < 16; i++)
        {
            var dot = marks.Child($"Dot{i}").Add(Glows.SeeThrough(DreamThings.Orb));
            dot.Transform.LocalScale = new(0.22f);
            dot.Material.SetColor(Material.Tint, Color.Hex(0xFF4F8B)).SetFloat(Material.AlphaIntensity, 1f);
        }
        marks.Active = false;
        return marks.Transform;
    }

    public SceneObject Root { get; }
    public Transform Mermaid { get; }
    public HoverController Hover { get; }
    public VirtualCamera Camera { get; }
    public WaterObstacleBehaviour[] Obstacles { get; }
    public ObstacleWarningEffect Warnings { get; }
    public SceneObject Life { get; }
    public SceneObject Bubbles { get; }
    public SceneObject Caustics { get; }
    public SceneObject FollowFish { get; }
    public Transform[] FollowFishes { get; }

    /// <summary>At the top of the screen, how much of the way to the fish she has swum.</summary>
    public Image ProgressFill { get; }
}
