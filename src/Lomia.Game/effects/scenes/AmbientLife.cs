using Lomia.Art;

namespace Lomia.Game;

/// <summary>Brings a place to life. Positions are in the parent's space; a heading of 90 is toward +x.</summary>
public static class AmbientLife
{
    private const float SeenWithin = 60f;

    private static readonly List<Template> Leaves =
    [
        .. LeafArt.Leaves.Select(leaf => new Template(leaf.Name, item => item.Add(new SpriteRenderer(leaf)))),
    ];

    private static readonly Template BubbleBurst = new("Bubbles", RisingBubbles);

    extension(SceneObject parent)
    {
        /// <summary>A small bird that goes round the perches, starting on the first.</summary>
        public DecorationBirdsBehaviour Songbird(int look, params Vector3[] perches)
        {
            var round = parent.Child("Songbird", perches[0], new(0f, 140f, 0f));
            Small(Animals.Songbird(round.Child("Bird"), look));
            foreach (var (i, at) in perches.Index().Skip(1))
                parent.Child("Perch", at, new(0f, i % 2 == 0 ? 130f : 230f, 0f)).Transform.SetParent(round);
            return round.Add(new DecorationBirdsBehaviour());
        }

        /// <summary>One butterfly flitting over each place; hide what is returned in a storm.</summary>
        public SceneObject Butterflies(params Vector3[] places)
        {
            var all = parent.Child("Butterflies");
            foreach (var (i, at) in places.Index())
                Small(Animals.Butterfly(all.Child("Butterfly", at, new(0f, i * 137f, 0f)), i)).CastsShadow = false;
            return all;
        }

        /// <summary>A hen that strolls to and fro and pecks at each end.</summary>
        public AutoRoamingBehaviour RoamingHen(Vector3 at, float heading = 90f, float distance = 4f, int look = 0) =>
            parent.Roamer(root => Animals.Hen(root, look), "isStrolling", at, heading, distance, 0.8f, rests: true);

        /// <summary>A duck that paddles to and fro; the place is on the water line.</summary>
        public AutoRoamingBehaviour SwimmingDuck(Vector3 at, float heading = 90f, float distance = 5f, int look = 0) =>
            parent.Roamer(root => Animals.Duck(root, look), "Swimming", at, heading, distance, 0.7f);

        /// <summary>Any creature that goes to and fro with a bool of its animator set.</summary>
        public AutoRoamingBehaviour Roamer(
            Action<SceneObject> model,
            string moving,
            Vector3 at,
            float heading,
            float distance,
            float speed,
            bool rests = false
        )
        {
            var root = parent.Child("Roamer", at, new(0f, heading, 0f));
            model(root);
            root.FindInChildren<MeshRenderer>()?.VisibleWithin = SeenWithin;
            return root.Add(
                new AutoRoamingBehaviour
                {
                    animName = moving,
                    distance = distance,
                    speed = speed,
                    idleAnim = rests,
                }
            );
        }

        /// <summary>Fish that swim to and fro together.</summary>
        public AutoRoamingBehaviour Shoal(
            Vector3 at,
            int count,
            float heading = 90f,
            float distance = 10f,
            int look = 0
        )
        {
            var shoal = parent.Child("Shoal", at, new(0f, heading, 0f));
            for (var i = 0; i < count; i++)
            {
                var place = Quaternion.Euler(i * 137f, 0f, 0f) * new Vector3(i % 2, 0f, 0.9f * MathF.Sqrt(i));
                Small(Animals.Fish(shoal.Child("Fish", place), look)).CastsShadow = false;
            }
            return shoal.Add(
                new AutoRoamingBehaviour
                {
                    distance = distance,
                    speed = 1.5f,
                    inGroup = true,
                }
            );
        }

        /// <summary>Leaves that drift down from a tree; the place is the middle of its crown.</summary>
        public FallingTreeLeafScript FallingLeaves(Vector3 crown, float radius = 4f) =>
            parent
                .Child("FallingLeaves", crown)
                .Add(
                    new FallingTreeLeafScript
                    {
                        leaves = Leaves,
                        minRadious = radius / 3f,
                        maxRadious = radius,
                        density = 6f,
                    }
                );

        /// <summary>A spot from which bubbles rise.</summary>
        public BubblesParticleController BubbleSpring(Vector3 at) =>
            parent.Child("BubbleSpring", at).Add(new BubblesParticleController { particleTemplate = BubbleBurst });

        /// <summary>A flowering water hyacinth that rocks on the water line.</summary>
        public KochuriPanaBehaviour FloatingHyacinth(Vector3 at)
        {
            var plant = parent.Child("KochuriPana", at, new(0f, at.X * 137f, 0f));
            var body = plant.Child("Body").Add(new MeshRenderer(Hyacinth.Clump) { CastsShadow = false });
            return plant.Add(new KochuriPanaBehaviour { mainBody = body.Transform });
        }

        /// <summary>A person or an animal that stands by, and from the start loops an action if it is given one.</summary>
        public SceneObject Bystander(
            Action<SceneObject> model,
            Vector3 at,
            float heading = 180f,
            AnimationClip? action = null
        )
        {
            var root = parent.Child("Bystander", at, new(0f, heading, 0f));
            model(root);
            if (action is not null)
                root.Get<Animator>().Base.Hold(nameof(DecorationCharacterBehaviour.onAction), action);
            root.Add(new DecorationCharacterBehaviour { onAction = action is not null });
            return root;
        }
    }

    private static SkinnedRenderer Small(Animal animal)
    {
        animal.Skin.VisibleWithin = SeenWithin;
        return animal.Skin;
    }

    private static void RisingBubbles(SceneObject burst)
    {
        burst.Add(
            new ParticleBurst(WaterArt.Bubble)
            {
                Count = 10,
                Lifetime = 5f,
                Scatter = 0.45f,
                Velocity = new(0f, 0.7f, 0f),
                Gravity = -0.25f,
                StartSize = 0.15f,
                EndSize = 0.5f,
                PlaysWhenShown = false,
            }
        );
        burst.Add(new PassingBurst());
    }
}
