using Lomia.Art;

namespace Lomia.Game;

/// <summary>
/// What every episode's scene has. Make it first, build the episode's own places, and end with <see cref="Manage"/>.
/// </summary>
public sealed class Stage
{
    /// <summary>Small enough to hide neither her face from her shoulder nor the road when he flies behind her.</summary>
    private const float ParrotScale = 0.75f;

    /// <summary>For every model that was not given a range of its own.</summary>
    private const float ModelsSeenWithin = 60f;
    private static readonly Color Night = Color.Hex(0x1E130C);

    private readonly int episode;
    private readonly SceneObject managerObject;
    private readonly Joystick joystick;
    private readonly GoArrowHelperScript hintArrow;

    public Stage(Scene scene, int episode)
    {
        (Scene, this.episode) = (scene, episode);
        managerObject = scene.Add("GameManager");
        managerObject.Tag = Tags.GameManager;
        managerObject.Add(new TouchController());
        TapInput = managerObject.Add(new TapInputController());
        AudioRig.Build(scene, episode);

        var lomia = scene.Add("Lomia");
        lomia.Tag = Tags.Lomia;
        LomiaBody = Cast.Lomia(lomia);
        lomia.Add(new CharacterController());
        Lomia = lomia.Add(new LomiaController { cameraTarget = scene.Add("CameraTarget") });

        var zizor = scene.Add("Zizor");
        ZizorBody = Animals.Zizor(zizor);
        zizor.Transform.LocalScale = new(ParrotScale);
        zizor.Layer = Layers.IgnoreRays;
        zizor.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Center = Vector3.Up * 0.35f,
                Size = new(1.4f),
            }
        );
        // He sits well back: further forward he hides her face, and on the far shoulder her head hides him. Out at the
        // shoulder's end, he keeps clear of her plait.
        var shoulder = LomiaBody.Shoulder.LocalPosition;
        LomiaBody.Shoulder.LocalPosition +=
            Vector3.Back * 0.2f + Vector3.Right * (MathF.Sign(shoulder.X) * 0.06f) + Vector3.Down * 0.05f;
        Zizor = zizor.Add(new ZizorController { lomiaShoulder = LomiaBody.Shoulder });

        MainCamera = scene.Add("MainCamera").Add(new Camera());
        MainCamera.Object.Add(new CameraDirector());
        FollowCamera = Shots.Following(scene, Lomia.cameraTarget);

        Canvas = Engine.Canvas.Create(scene).Rect;
        joystick = WalkingAids.Stick(Canvas);
        joystick.Object.Add(new KeysStayClear { stick = joystick.Object.Rect, picture = joystick.background });
        hintArrow = WalkingAids.HintArrow(Canvas);
        Hints = new(Canvas.Element("Hints").Stretch());
    }

    public Scene Scene { get; }
    public LomiaController Lomia { get; }
    public Person LomiaBody { get; }
    public ZizorController Zizor { get; }
    public Animal ZizorBody { get; }
    public Camera MainCamera { get; }
    public VirtualCamera FollowCamera { get; }
    public TapInputController TapInput { get; }

    /// <summary>For the episode's own gauges and panels; the objective bar and the black-outs will lie over them.</summary>
    public CanvasRect Canvas { get; }
    public Hints Hints { get; }

    /// <summary>Puts the episode's manager in charge, with a <see cref="Theme.Badge"/> for each of its objectives.</summary>
    public T Manage<T>(T manager, params Picture[] objectives)
        where T : EpisodeManager
    {
        (manager.episodeNumber, manager.lomiaController, manager.zizorController) = (episode, Lomia, Zizor);
        (manager.joystick, manager.goArrowHelper, manager.lomiaRegularCamera) = (joystick, hintArrow, FollowCamera);
        manager.faces = Cast.Heads(Scene);
        manager.menuManager = ObjectiveBar.Build(Canvas.Object.Get<Canvas>(), objectives);
        TapInput.excludeRectList.Add(manager.menuManager.pauseButton);
        manager.cameraCutEffect = Curtain(manager.menuManager, "CameraCut").Object.Add(new CameraCutEffect());
        manager.transitionEffect = Curtain(manager.menuManager, "RespawnFade");
        LimitSight();
        return managerObject.Add(manager);
    }

    private static Image Curtain(GameMenusManager menus, string name)
    {
        var curtain = menus.Transform.Cover(name, Night);
        curtain.Object.Active = false;
        return curtain;
    }

    // A view down a road would otherwise draw everyone who waits at its far end.
    private void LimitSight()
    {
        foreach (var model in Scene.Objects.SelectMany(item => item.Components).OfType<MeshRenderer>())
            if (float.IsInfinity(model.VisibleWithin))
                model.VisibleWithin = ModelsSeenWithin;
    }
}
