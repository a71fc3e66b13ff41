using Platform.Core.Injection;
using Platform.Core.Settings;
using Platform.Core.Time;
using Platform.Engine.Input;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;
using Platform.Engine.Text;

namespace Platform.Engine.Hosting;

/// <summary>
/// The engine without a window: clock, input, scenes, templates, sprites. <see cref="Step"/> runs one frame, so a
/// test can drive the game frame by frame without a GPU; the window host calls the same method.
/// </summary>
public sealed class EngineRuntime
{
    private const int MaxFixedStepsPerFrame = 8;
    private readonly List<IFrameSystem> _systems = [];
    private FontLibrary? _fonts;
    private TextureAtlas? _atlas;
    private float _fixedAccumulator;
    private int _drawEveryNthFrame = 1;
    private int _targetFrameRate = 60;

    public EngineRuntime(RuntimeOptions? options = null)
    {
        options ??= new RuntimeOptions();
        ResourceRoot = options.ResourceRoot;
        FixedStep = options.FixedStep;
        Random = new Random(options.Seed);
        Sprites = new SpriteLibrary(Path.Combine(ResourceRoot, "Sprite"), options.TextureLoader);
        Templates = new TemplateRegistry(this);
        Scenes = new SceneManager(this);
    }

    public string ResourceRoot { get; }

    /// <summary>Frame time; advanced once a frame by <see cref="Step"/>.</summary>
    public GameClock Clock { get; } = new();

    public InputSystem Input { get; } = new();

    public SceneManager Scenes { get; }

    public TemplateRegistry Templates { get; }

    public SpriteLibrary Sprites { get; }

    /// <summary>Engine-side randomness (camera shake), seeded by <see cref="RuntimeOptions.Seed"/>.</summary>
    public Random Random { get; }

    /// <summary>The game font, found on first use (see <see cref="FontLocator"/>); throws a clear error when none exists.</summary>
    public FontLibrary Fonts
    {
        get
        {
            if (_fonts is null)
            {
                _fonts = FontLibrary.Load(FontLocator.Locate(StoredSettings.Current));
                ShareAtlasWithFonts();
            }

            return _fonts;
        }

        set
        {
            _fonts = value;
            ShareAtlasWithFonts();
        }
    }

    /// <summary>The GPU pages sprites and glyphs share; null until the window host made its device.</summary>
    public TextureAtlas? Atlas => _atlas;

    /// <summary>
    /// The process's container (stored settings, the backend, ...): every scene's container asks it for what the
    /// scene does not bind. Set once, before the first scene loads; null until then.
    /// </summary>
    public Container? ProcessContainer { get; private set; }

    /// <summary>Makes <paramref name="container"/> the parent of every scene container from the next activation on.</summary>
    public void UseProcessContainer(Container container)
    {
        ArgumentNullException.ThrowIfNull(container);
        if (ProcessContainer is not null)
        {
            throw new InvalidOperationException("The process is set up once; this runtime already has its process container.");
        }

        ProcessContainer = container;
    }

    /// <summary>Opens web addresses (links, store pages); tests put a fake here.</summary>
    public IUrlOpener Urls { get; set; } = new SystemUrlOpener();

    /// <summary>Seconds of game time per fixed update (0.02).</summary>
    public float FixedStep { get; set; }

    /// <summary>Frames per second the window host aims for; takes effect at the next frame.</summary>
    public int TargetFrameRate
    {
        get => _targetFrameRate;
        set => _targetFrameRate = Math.Clamp(value, 1, 1000);
    }

    /// <summary>Draw only every Nth frame (battery saving) while updates keep the frame rate; 1 draws every frame.</summary>
    public int DrawEveryNthFrame
    {
        get => _drawEveryNthFrame;
        set => _drawEveryNthFrame = Math.Max(1, value);
    }

    /// <summary>True while <see cref="Step"/> runs; scene loads asked for meanwhile activate at the end of the frame.</summary>
    public bool IsInFrame { get; private set; }

    /// <summary>Set by <see cref="Quit"/>; the host closes the window after the frame.</summary>
    public bool QuitRequested { get; private set; }

    private bool _quitNoticeSent;

    public Scene? ActiveScene => Scenes.Active;

    /// <summary>Measured frame costs, for display.</summary>
    public FrameStats Stats { get; } = new();

    /// <summary>Adds engine-wide per-frame work; it runs from the next frame on, in the order added.</summary>
    public void AddFrameSystem(IFrameSystem system)
    {
        ArgumentNullException.ThrowIfNull(system);
        if (!_systems.Contains(system))
        {
            _systems.Add(system);
        }
    }

    public void RemoveFrameSystem(IFrameSystem system) => _systems.Remove(system);

    /// <summary>From now on sprites load into <paramref name="atlas"/> on its device and the font rasterises into it too.</summary>
    public void UseAtlas(TextureAtlas atlas)
    {
        _atlas = atlas;
        Sprites.UseLoader(new GpuTextureLoader(atlas.Device, atlas));
        ShareAtlasWithFonts();
    }

    /// <summary>Asks the host to close after this frame.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>Tells the active scene's components that the application quits; the host calls it once as it closes.</summary>
    public void NotifyQuit()
    {
        if (_quitNoticeSent)
        {
            return;
        }

        _quitNoticeSent = true;
        QuitNotices.Deliver(ActiveScene);
    }

    /// <summary>
    /// One frame of <paramref name="unscaledSeconds"/> real time: input, starts, fixed steps, the container's ticked
    /// services, updates, routines,
    /// frame systems, late updates, end-of-frame destroys, then one step of a pending scene load.
    /// </summary>
    public void Step(float unscaledSeconds)
    {
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        IsInFrame = true;
        try
        {
            Clock.Advance(unscaledSeconds);
            var scene = Scenes.Active;
            Input.BeginFrame(scene);
            if (scene is not null)
            {
                var dt = Clock.DeltaTime;
                scene.RunStarts();
                RunFixedSteps(scene, dt);
                scene.RunStarts();
                scene.RunTickables();
                scene.RunUpdate(dt);
                scene.RunRoutines(Clock);
            }

            TickSystems();
            if (scene is not null)
            {
                scene.RunLateUpdate(Clock.DeltaTime);
                scene.EndFrame();
            }
        }
        finally
        {
            IsInFrame = false;
        }

        Scenes.Advance();
        Stats.AddUpdate((float)System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds);
    }

    /// <summary>Runs <paramref name="frames"/> frames of <paramref name="deltaSeconds"/> each.</summary>
    public void RunFrames(int frames, float deltaSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            Step(deltaSeconds);
        }
    }

    /// <summary>Steps until <paramref name="condition"/> holds (checked after each frame); false when <paramref name="maxFrames"/> ran out.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames, float deltaSeconds)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            Step(deltaSeconds);
            if (condition())
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Leaves the active scene (its objects are destroyed and its container disposed).</summary>
    public void Shutdown() => Scenes.UnloadActive();

    private void ShareAtlasWithFonts()
    {
        if (_atlas is not null)
        {
            _fonts?.ShareAtlas(_atlas);
        }
    }

    private void TickSystems()
    {
        // Walk a count taken first and re-check each entry: a system may remove itself or another one.
        var count = _systems.Count;
        for (var i = 0; i < count && i < _systems.Count; i++)
        {
            _systems[i].Tick(Clock);
        }
    }

    private void RunFixedSteps(Scene scene, float dt)
    {
        _fixedAccumulator += dt;
        var steps = 0;
        // The slack keeps 0.02 s frames at exactly one step each despite float rounding.
        while (_fixedAccumulator + 1e-6f >= FixedStep && steps < MaxFixedStepsPerFrame)
        {
            _fixedAccumulator -= FixedStep;
            scene.RunFixedUpdate(FixedStep);
            steps++;
        }

        if (steps == MaxFixedStepsPerFrame && _fixedAccumulator > FixedStep)
        {
            // A long stall: drop the backlog rather than spiral into ever longer frames.
            _fixedAccumulator = 0f;
        }
    }
}
