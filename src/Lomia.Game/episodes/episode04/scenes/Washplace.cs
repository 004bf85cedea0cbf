using Lomia.Art;
using Lomia.Art.Episode04;

namespace Lomia.Game.Episode04;

/// <summary>The latrine and the tube well at the west end of the yard, where Grandmother asks for soap and washes her hands.</summary>
internal sealed class Washplace
{
    private static readonly Vector3 Latrine = new(-12f, 0f, 7f);
    private static readonly Vector3 Pump = new(-6f, 0f, 3.2f);

    public Washplace(Site site, Family family)
    {
        var root = site.Root.Child("Washplace");
        site.Land.Yard(site.At(-9f, 3f), new(10f, 7f));
        site.Land.Put(Yardwork.Latrine, site.At(Latrine.X, Latrine.Z));
        site.Root.Blocker("LatrineWalls", Latrine, new(1.8f, 2.4f, 1.6f));
        site.Land.Put(Farmyard.TubeWell(withHandle: false), site.At(Pump.X, Pump.Z));
        // The pump's own solid is only its column: without this, she could walk through the spout on one side and under
        // the handle on the other, and look as if she stood inside the pump. It ends short of where she stands to pump.
        site.Root.Blocker("PumpReach", Pump + new Vector3(0.15f, 0f, 0f), new(2f, 2.1f, 0.5f)).Layer =
            Layers.IgnoreRays;
        // The follow camera trails her 12 or 13 units toward -z wherever she goes in the west yard, and blends from there
        // to the run's camera: nothing may grow there of itself.
        site.Land.KeepClear(site.At(-12f, -8.5f), new(22f, 17f));
        site.Dress(
            (Palms.Banana(1), -15.5f, 9f, 0f, 1f),
            (Plants.FloweringBush(2), -9f, 8.5f, 0f, 0.9f),
            (Clutter.Pot(1), -3.8f, 5f, 0f, 0.9f)
        );
        // The yard's front edge, just below the follow camera's view of her and off her ways: all of it low enough
        // for that camera to look over, and short of where it trails.
        site.Dress(
            (Plants.FloweringBush(0), -20.6f, -4.6f, 0f, 0.5f),
            (Plants.Flowers(1), -19.5f, -3.4f, 0f, 1f),
            (Plants.Taro(0), -17.6f, -4f, 30f, 0.9f),
            (Clutter.Pot(2), -15.4f, -3.7f, 0f, 0.8f),
            (Plants.Tuft(1), -14.6f, -3.3f, 0f, 1.2f),
            (Clutter.Basket(1), -12.2f, -3.6f, 15f, 0.8f),
            (Plants.Bush(1), -10.4f, -4.8f, 0f, 0.45f),
            (Plants.Flowers(2), -9f, -3.4f, 0f, 1f),
            (Clutter.Log(0), -7.6f, -4.2f, 20f, 0.9f),
            (Plants.Taro(1), -5.6f, -4.6f, -20f, 0.8f),
            (Plants.Tuft(3), -4.2f, -3.4f, 0f, 1.2f),
            (Plants.FloweringBush(3), -2.6f, -4.8f, 0f, 0.45f)
        );

        Door = root.Child("ToiletDoor", Latrine + new Vector3(-0.48f, 0f, -0.72f)).Transform;
        Door.Object.Prop("Door", Yardwork.Door);
        var hinge = Pump + Farmyard.HandleHinge;
        Handle = root.Child("TubewellHandle", hinge, new(0f, 90f, 0f)).Transform;
        Handle.Object.Child("Grip", default, new(0f, -90f, 0f)).Show(Yardwork.PumpHandle);
        Shaft = root.Child("TubewellShaft", hinge + Vector3.Left * 0.05f).Transform;
        var water = root.Child("TubewellWater", Pump + Farmyard.Spout + Vector3.Down * 0.05f);
        Water = water.Show(Yardwork.Water, outlined: false);
        water.Active = false;
        DoorSound = AudioRig.Voice(Door.Object, "DoorOpen");

        family.Grandmother.Transform.PlaceAt(root.Spot("DadiWaits", new(-10.6f, 0f, 2.4f), 140f));
        DadiInside = root.Spot("DadiInside", Latrine + new Vector3(0f, 0f, 0.1f), 180f);
        DadiToilet =
        [
            DadiInside,
            root.Spot("DadiOut", Latrine + Vector3.Back * 1.6f, 180f),
            root.Spot("DadiPath1", new(-10f, 0f, 3.6f)),
            root.Spot("DadiPath2", new(-8.6f, 0f, 2.9f)),
            root.Spot("DadiAtPump", new(-7.4f, 0f, 2.6f), 117f),
            root.Spot("DadiWashes", new(-7.4f, 0f, 2.6f), 60f),
        ];
        LomiaAsks = root.Spot("LomiaAsks", new(-8.7f, 0f, 0.9f), -60f);
        Marker = root.Marker("DadiMarker", new(-9f, 0f, 1f), StoryPictures.Grandmother);
        QuestionMark = root.Cue("QuestionMark", new(-10.6f, 2.9f, 2.4f), Icons.Question, 0.9f).Transform;
        SoapBubble = root.Bubble("SoapBubble", new(-11.2f, 3.1f, 2.6f), StoryPictures.SoapBubble);

        LomiaComes =
        [
            root.Spot("LomiaBack", new(2f, 0f, -1.2f), -90f),
            root.Spot("LomiaStops", new(-2.6f, 0f, 0.6f)),
            root.Spot("LomiaWaits", new(-4.6f, 0f, 1.2f), -70f),
            root.Spot("LomiaPumps", new(-4.15f, 0f, 3.2f), -90f),
        ];
        ZizorPerch = root.Spot("ZizorPerch", Latrine + new Vector3(0.4f, 2.35f, 0f), 120f);
        SoapLeft = root.Spot("SoapLeft", Pump + new Vector3(-0.9f, 0.22f, -0.6f), 30f);
        LomiaFlees = root.Spot("LomiaFlees", new(1f, 0f, -2.5f), 180f);
        DadiFlees = root.Spot("DadiFlees", new(-16f, 0f, 3f));
        BeesCome = [root.Spot("BeesFrom", new(-22f, 0f, 7f)), root.Spot("BeesAt", new(-9f, 0f, 3.4f))];
        Camera = site.Root.StoryCamera("DadiHandWashCamera", new(-5.2f, 2.9f, -6.4f), new(-7f, 1.4f, 3f), 38f);
    }

    public Transform Door { get; }
    public Transform Handle { get; }
    public Transform Shaft { get; }
    public MeshRenderer Water { get; }
    public AudioSource DoorSound { get; }
    public Transform DadiInside { get; }

    /// <summary>Inside the latrine, her walk to the pump, facing Lomia there, then facing the spout.</summary>
    public Transform[] DadiToilet { get; }
    public Transform LomiaAsks { get; }
    public Transform Marker { get; }
    public Transform QuestionMark { get; }
    public SpeechBubble SoapBubble { get; }
    public Transform[] LomiaComes { get; }
    public Transform ZizorPerch { get; }
    public Transform SoapLeft { get; }
    public Transform LomiaFlees { get; }
    public Transform DadiFlees { get; }
    public Transform[] BeesCome { get; }
    public VirtualCamera Camera { get; }
}
