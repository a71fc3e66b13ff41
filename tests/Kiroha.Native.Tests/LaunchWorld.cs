using Kiroha.Native;
using Platform.Core.Injection;
using Platform.Core.Settings;
using ZuLib.Native;

namespace Kiroha.Native.Tests;

/// <summary>
/// The launch game's model services from their real installer, with an in-memory settings store, plus the hero's
/// flight model and the ground row; the test plays the sequences' part (the launch and the prompt's end).
/// </summary>
internal sealed class LaunchWorld : IDisposable
{
    public const int PromptSteps = 90;

    private readonly Container _container;
    private int _promptStepsLeft = -1;

    public LaunchWorld(string? pattern = null, bool withRow = true, GameSetting? setting = null)
    {
        Settings = new MemorySettingsStore();
        if (pattern is not null)
        {
            Settings.SetString(KHSavedData.LandObjectPatternKey, pattern);
        }

        Setting = setting ?? new GameSetting();
        var builder = new ContainerBuilder();
        builder.BindInstance(Setting);
        builder.BindInstance<ISettingsStore>(Settings);
        builder.Bind<EventManager>().AsSelf().NonLazy();
        builder.BindInstance<ISceneReloader>(Reloader);
        builder.Install(new NativeClassesInstaller(Setting));
        _container = builder.Build();
        Hub = _container.Resolve<KHEventManager>();
        Studio = _container.Resolve<EventManager>();
        SavedData = _container.Resolve<KHSavedData>();
        Console = _container.Resolve<KHConsoleManager>();
        Characters = _container.Resolve<LandObjectManager>();
        Row = new LandRowKeeper(Hub, Setting, SavedData);
        Model = new FlightModel(Hub, Setting, SavedData);
        Model.Attach();
        Hub.HeroStopped += () => StoppedCount++;
        Model.Happened += (moment, _) =>
        {
            if (moment == FlightMoment.PromptOpened)
            {
                _promptStepsLeft = PromptSteps;
            }
        };
        if (withRow)
        {
            Row.Start();
            Model.UseCharacters(Row.Ordered);
        }
    }

    public MemorySettingsStore Settings { get; }

    public GameSetting Setting { get; }

    public FakeReloader Reloader { get; } = new();

    public KHEventManager Hub { get; }

    public EventManager Studio { get; }

    public KHSavedData SavedData { get; }

    public KHConsoleManager Console { get; }

    public LandObjectManager Characters { get; }

    public LandRowKeeper Row { get; }

    public FlightModel Model { get; }

    public int StoppedCount { get; private set; }

    public void Throw(float power, float angle)
    {
        Hub.Notify_LaunchTrigger(power, angle);
        Hub.Notify_Launch();
    }

    /// <summary>One 1/60 s frame: the row keeps its window, the hero flies, an open prompt runs out unanswered.</summary>
    public void Frame()
    {
        Row.Keep(Model.DistanceX);
        Model.Advance(FlightModel.StepSeconds);
        if (_promptStepsLeft > 0 && --_promptStepsLeft == 0)
        {
            Hub.Notify_QTETimelineEnded();
        }
    }

    /// <summary>Frames until the hero rests; the number of frames it took, or -1 past the limit.</summary>
    public int RunUntilStopped(int maxFrames)
    {
        for (int i = 1; i <= maxFrames; i++)
        {
            Frame();
            if (Model.HasStopped)
            {
                return i;
            }
        }

        return -1;
    }

    public void Dispose() => _container.Dispose();

    internal sealed class FakeReloader : ISceneReloader
    {
        public int Reloads { get; private set; }

        public void ReloadActiveScene() => Reloads++;
    }
}
