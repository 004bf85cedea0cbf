using Lomia.Art;

namespace Lomia.Game;

/// <summary>Makes the parts of a place that games are wired to. Positions are in the place's own space.</summary>
public static class Wiring
{
    private const float BarrierHeight = 8f;
    private const float BlockDepth = 80f;

    extension(SceneObject place)
    {
        /// <summary>A place to stand. Facing 0 is away from the camera, 90 to the right, 180 toward it, -90 to the left.</summary>
        public Transform Spot(string name, Vector3 at, float facing = 0f) => place.Child(name, at, new(0f, facing, 0f));

        /// <summary>A trigger box standing on a point; the behaviour of a story step goes on it.</summary>
        public SceneObject Zone(string name, Vector3 at, Vector3? size = null)
        {
            var zone = place.Box(name, at, size ?? new(3f), isTrigger: true);
            zone.Layer = Layers.IgnoreRays;
            return zone;
        }

        /// <summary>An unseen solid box standing on a point.</summary>
        public SceneObject Blocker(string name, Vector3 at, Vector3 size) =>
            place.Box(name, at, size, isTrigger: false);

        /// <summary>The red ring round a puddle's slippery reach, as the field rings a snake's: a place to keep away from.</summary>
        public SceneObject PuddleDanger(Vector3 at) => place.Danger("PuddleDanger", at);

        /// <summary>A red ring on the ground, as round a snake: what it lies under is to be kept away from.</summary>
        public SceneObject Danger(string name, Vector3 at)
        {
            var ring = place.Child(name, at + Vector3.Up * 0.03f, new(90f, 0f, 0f));
            ring.Add(
                new SpriteRenderer(FieldPictures.PuddleReach) { PixelsPerUnit = FieldPictures.ReachPixelsPerUnit }
            );
            return ring;
        }

        /// <summary>Makes a zone report what enters and leaves it, by method name. The ground enters too: test the collider.</summary>
        public SceneObject ReportsTriggers(SceneObject receiver, string enter, string exit = "") =>
            place
                .Add(
                    new TriggerEventSender
                    {
                        receiverClass = receiver,
                        triggerEnterName = enter,
                        triggerExitName = exit,
                    }
                )
                .Object;

        /// <summary>A hidden zone with a marker at its child 0, which reports the heroine's way in by method name once shown.</summary>
        public SceneObject MarkedTrigger(string name, Vector3 at, Vector3 size, SceneObject receiver, string enter)
        {
            var zone = place.Zone(name, at, size);
            zone.Marker("Marker", Vector3.Zero);
            zone.ReportsTriggers(receiver, enter);
            zone.Active = false;
            return zone;
        }

        /// <summary>Makes this object report taps, by method name, on a generous ball that stops nobody.</summary>
        public SphereCollider Tappable(SceneObject receiver, string method, float radius = 1f, Vector3 center = default)
        {
            place.Add(new TapDownSender { receiverClass = receiver, receiverName = method });
            return place.Add(
                new SphereCollider
                {
                    IsTrigger = true,
                    Radius = radius,
                    Center = center,
                }
            );
        }

        /// <summary>A ring on the ground under a bobbing arrow, or a pin with a picture; switched off until pointed at.</summary>
        public Transform Marker(string name, Vector3 at, Picture? picture = null, float signHeight = 1.4f)
        {
            var marker = place.Child(name, at);
            var (ring, sign) = (marker.Child("Ring", Vector3.Up * 0.06f, new(90f, 0f, 0f)), marker.Child("Sign"));
            ring.Add(new SpriteRenderer(Markers.Place));
            // A floating sign alone hides how far off the place is; standing on the ground, the beam shows it.
            var beam = marker.Child("Beam");
            beam.Add(
                new SpriteRenderer(Markers.Beam)
                {
                    PixelsPerUnit = Markers.Beam.Size.Y / signHeight,
                    Pivot = Anchor.Bottom,
                }
            );
            sign.Add(
                new SpriteRenderer(picture is null ? Markers.Pointer : Markers.Pin(picture))
                {
                    Pivot = Anchor.Bottom,
                    FacesCamera = true,
                }
            );
            marker.Add(
                new PlaceMarker
                {
                    ring = ring,
                    sign = sign,
                    beam = beam,
                    signHeight = signHeight,
                }
            );
            marker.Active = false;
            return marker;
        }

        /// <summary>A hidden ring of that width around something to tap, with a finger or a mouse at its lower right.</summary>
        public SceneObject TapSign(string name, Vector3 at, float width = 1.6f)
        {
            var sign = place.Child(name, at);
            var ring = sign.Child("Ring");
            ring.Add(new SpriteRenderer(Markers.Tap) { PixelsPerUnit = Markers.Tap.Size.X / width, OnTop = true });
            var pointer = sign.Child("Pointer", new Vector3(0.3f, -0.1f, -0.1f) * width, new(0f, 0f, 20f))
                .Add(
                    new SpriteRenderer(Pointers.Hand)
                    {
                        PixelsPerUnit = Pointers.Hand.Size.Y / (0.8f * width),
                        Pivot = Anchor.Top,
                        OnTop = true,
                    }
                );
            sign.Add(
                new TapMarker
                {
                    ring = ring,
                    pointer = pointer,
                    finger = (Pointers.Hand, Pointers.PressingHand),
                    mouse = (Pointers.Mouse, Pointers.PressedMouse),
                    fingerOnLeft = (Pointers.LeftHand, Pointers.LeftPressingHand),
                    mouseOnLeft = (Pointers.LeftMouse, Pointers.LeftPressedMouse),
                    width = width,
                }
            );
            sign.Active = false;
            return sign;
        }

        /// <summary>A hidden picture of that height, standing on a point, which pops up and throbs while it is switched on.</summary>
        public SceneObject Cue(string name, Vector3 at, Picture picture, float height)
        {
            var cue = place.Child(name, at);
            cue.Add(
                new SpriteRenderer(picture)
                {
                    PixelsPerUnit = picture.Size.Y / height,
                    Pivot = Anchor.Bottom,
                    FacesCamera = true,
                    OnTop = true,
                }
            );
            cue.Add(new Throbbing());
            cue.Active = false;
            return cue;
        }

        /// <summary>A hidden bubble from <see cref="Bubbles"/> with its tail's tip at a point, as tall as given when shown.</summary>
        public SpeechBubble Bubble(string name, Vector3 at, Picture picture, float height = 2.2f)
        {
            var bubble = place.Child(name, at).Add(new SpeechBubble());
            bubble.Object.Add(
                new SpriteRenderer(picture)
                {
                    PixelsPerUnit = picture.Size.Y * bubble.fullScale / height,
                    Pivot = Anchor.Bottom,
                    FacesCamera = true,
                    OnTop = true,
                }
            );
            (bubble.Transform.LocalScale, bubble.Object.Active) = (Vector3.Zero, false);
            return bubble;
        }

        /// <summary>Stops the follow camera, and the heroine too, from going further left while it is switched on.</summary>
        public Transform LeftBlock(float x, bool active = true) => place.CameraBlock(Tags.LeftCamBlock, x, active);

        public Transform RightBlock(float x, bool active = true) => place.CameraBlock(Tags.RightCamBlock, x, active);

        /// <summary>Unseen walls around the ground where the heroine may walk; the rectangle's y is the depth.</summary>
        public SceneObject WalkableArea(Rect area)
        {
            var (walls, middle) = (place.Child("WalkableArea"), area.Center);
            foreach (var x in new[] { area.Min.X, area.Max.X })
                walls.Barrier("Side", new(x, 0f, middle.Y), new(1f, area.Height));
            foreach (var z in new[] { area.Min.Y, area.Max.Y })
                walls.Barrier("Edge", new(middle.X, 0f, z), new(area.Width, 1f));
            return walls;
        }

        /// <summary>Between two values of x, keeps the follow camera 20 units in front of a depth above 0.</summary>
        public SceneObject Backdrop(float fromX, float toX, float z)
        {
            var backdrop = place.Blocker(
                "Backdrop",
                new((fromX + toX) / 2f, 0f, z + 0.5f),
                new(toX - fromX, BarrierHeight, 1f)
            );
            backdrop.Layer = Layers.CameraDepth;
            return backdrop;
        }

        private Transform CameraBlock(string tag, float x, bool active)
        {
            var block = place.Barrier(tag, new(x, 0f, 0f), new(1f, BlockDepth));
            (block.Tag, block.Active) = (tag, active);
            return block;
        }

        private SceneObject Barrier(string name, Vector3 at, Vector2 footprint)
        {
            var barrier = place.Blocker(name, at, footprint.OnGround(BarrierHeight));
            barrier.Layer = Layers.IgnoreRays;
            return barrier;
        }

        private SceneObject Box(string name, Vector3 at, Vector3 size, bool isTrigger) =>
            place
                .Child(name, at)
                .Add(
                    new BoxCollider
                    {
                        Size = size,
                        Center = Vector3.Up * size.Y / 2f,
                        IsTrigger = isTrigger,
                    }
                )
                .Object;
    }
}
