namespace Lomia.Engine;

/// <summary>One running game: its clock, scenes and systems, stepped a frame at a time.</summary>
public sealed class World
{
    /// <summary>Sets the ambient stream apart from the game's, on the same seed.</summary>
    private const int AmbientSalt = 0x3C6EF372;

    private readonly IReadOnlyList<SceneRecipe> sceneList;
    private readonly Queue<SceneLoad> loads = [];

    public World(IPlatform platform, IReadOnlyList<SceneRecipe>? sceneList = null, int seed = 0)
    {
        Platform = platform;
        this.sceneList = sceneList ?? [];
        Random = new(seed);
        AmbientRandom = new(seed ^ AmbientSalt);
        Log = new(platform.WriteLog);
        Settings = new(platform.SettingsFolder, Log);
        Input = new(this);
        Tweens = new(this);
        Behaviours = new(Log);
        Routines = new(Clock, Log);
        Survivors = new(this, "Survivors");
        Survivors.Open();
        Scene = new(this);
        Scene.Open();
    }

    public IPlatform Platform { get; }
    public Clock Clock { get; } = new();
    public RandomNumbers Random { get; }

    /// <summary>
    /// A stream of its own for what only dresses a place, such as a sound now and then: such things can be added or moved
    /// without shifting any of the game's own draws.
    /// </summary>
    public RandomNumbers AmbientRandom { get; }
    public Log Log { get; }
    public SettingsStore Settings { get; }
    public Input Input { get; }
    public TweenList Tweens { get; }
    public Physics Physics { get; } = new();
    public AudioListener Audio { get; } = new();
    public Scene Scene { get; private set; }
    public IReadOnlyList<SceneRecipe> SceneList => sceneList;

    /// <summary>The window's size in pixels.</summary>
    public Vector2 ScreenSize
    {
        get;
        set
        {
            if (value == field || value.X < 1f || value.Y < 1f)
                return;
            field = value;
            foreach (var canvas in CanvasList)
                canvas.Fit();
        }
    } = new(1280, 720);

    /// <summary>The camera that the scene is seen through; it is an error if there is none.</summary>
    public Camera MainCamera => Camera ?? throw new InvalidOperationException($"{Scene.Name} has no camera.");
    public Camera? Camera { get; internal set; }

    /// <summary>The renderers that are switched on.</summary>
    public IReadOnlyList<Renderer> Renderers => RendererList.Items;

    /// <summary>The canvases over the screen, back to front.</summary>
    public IReadOnlyList<Canvas> Canvases => CanvasList;

    /// <summary>Raised after a scene has been destroyed, so that whatever was kept for it can be freed.</summary>
    public event Action? SceneClosed;

    internal Scene Survivors { get; }
    internal BehaviourList Behaviours { get; }
    internal RoutineList Routines { get; }
    internal OnList<Renderer> RendererList { get; } = new();
    internal List<Canvas> CanvasList { get; } = [];
    internal OnList<VirtualCamera> VirtualCameras { get; } = new();
    internal OnList<Animator> Animators { get; } = new();

    /// <summary>Every active object.</summary>
    public IEnumerable<SceneObject> Objects => Survivors.Objects.Concat(Scene.Objects).Where(o => o.IsActiveInScene);

    /// <summary>The components of a type on active objects. Look-ups walk the scene: keep what they find.</summary>
    public IEnumerable<T> FindAll<T>() => Objects.SelectMany(item => item.Components).OfType<T>();

    /// <summary>The first component of a type on an active object; it is an error if there is none.</summary>
    public T Find<T>() =>
        FindAll<T>().FirstOrDefault() ?? throw new InvalidOperationException($"No {typeof(T).Name} is active.");

    public SceneObject FindTagged(string tag) =>
        Objects.FirstOrDefault(item => item.Tag == tag)
        ?? throw new InvalidOperationException($"No active object is tagged {tag}.");

    public SceneObject? FindNamed(string name) => Objects.FirstOrDefault(item => item.Name == name);

    public SceneLoad LoadScene(string name) => LoadScene(sceneList.Index().First(s => s.Item.Name == name).Index);

    /// <summary>Begins to build a scene of the list; it opens at the start of a later frame.</summary>
    public SceneLoad LoadScene(int index)
    {
        var recipe = sceneList[index];
        var load = new SceneLoad(new Scene(this, recipe.Name, index), recipe, Platform.LoadsInBackground);
        loads.Enqueue(load);
        return load;
    }

    /// <summary>Builds a scene and opens it at once, between frames.</summary>
    public Scene OpenScene(Action<Scene> build)
    {
        var scene = new Scene(this);
        build(scene);
        Replace(scene);
        return scene;
    }

    /// <summary>Plays one frame of the given real length.</summary>
    public void Step(float seconds)
    {
        Clock.Advance(seconds);
        Audio.Advance(Clock.RealFrameTime);
        OpenLoadedScene();
        Behaviours.StartArrivals();
        Input.Step();
        Behaviours.StartArrivals();
        Behaviours.Each(static behaviour => behaviour.OnFrame());
        Routines.Step();
        Tweens.Step();
        Routines.StepAfterTweens();
        Behaviours.StartArrivals();
        Physics.Step(Clock.FrameTime);
        Behaviours.StartArrivals();
        Animators.Each(Log, static animator => animator.Step());
        Behaviours.Each(static behaviour => behaviour.AfterAnimation());
        VirtualCameras.Each(Log, static camera => camera.Step());
        if (Camera?.Object.TryGet<CameraDirector>() is { IsOn: true } director)
            director.Step(Camera);
        Routines.StepFrameEnd();
        Behaviours.DropSwitchedOff();
    }

    private void OpenLoadedScene()
    {
        if (!loads.TryPeek(out var load) || !load.CanOpen)
            return;
        loads.Dequeue();
        load.ThrowIfFailed();
        Replace(load.Scene);
        load.IsDone = true;
    }

    private void Replace(Scene scene)
    {
        Scene.Close();
        SceneClosed?.Invoke();
        Scene = scene;
        scene.Open();
    }
}
