using Gorun.EngineSide;
using Gorun.Native;
using Platform.Core.Injection;
using ZuLib.Native;

namespace Gorun.Harness;

/// <summary>
/// The main scene's model without a window: the real native container in installer order, the engine-free halves
/// of the scene components (the hero's attacks, the episode player, the game flow) and stand-ins for the views
/// that answer the model: the chapter screen calls back after 1 s, a stage boss's death animation calls its
/// death 5.1 s after the finishing phase ends, boxes fly straight into the stash, the tutorial closes at once.
/// Frames are stepped by hand; each frame ticks the hubs and then runs the fixed steps it holds.
/// </summary>
public sealed class HeadlessMainScene : IDisposable
{
    public const float FixedStepSec = 0.02f;
    public const float ChapterScreenSec = 1f;
    public const float StageBossDeathSec = 5.1f;

    private readonly Container _container;
    private readonly List<(float RemainSec, Action Action)> _timers = [];
    private float _fixedStepCarrySec;
    private float _pressCarrySec;

    /// <param name="setUp">Changes the scene's balance settings before anything is bound.</param>
    public HeadlessMainScene(HarnessProcess process, Action<GameSetting>? setUp = null)
    {
        Process = process;
        Setting = new GameSetting();
        setUp?.Invoke(Setting);
        var builder = new ContainerBuilder();
        builder.BindInstance(Setting);
        builder.Bind<EventManager>().AsSelf().NonLazy();
        builder.BindInstance<ISceneReloader>(new NoReload());
        builder.Install(new NativeClassesInstaller(Setting));
        _container = builder.Build();

        Hub = _container.Resolve<EventManager>();
        Game = _container.Resolve<GrEventManager>();
        Player = _container.Resolve<PlayerData>();
        Monsters = _container.Resolve<MonsterManager>();
        Forms = _container.Resolve<HeroFormManager>();
        Damage = _container.Resolve<HeroAttackManager>();
        Offline = _container.Resolve<OfflineRewardGiver>();
        Stash = _container.Resolve<ILootBoxStash>();
        Story = new ScenarioPlayback(Game, _container.Resolve<ScenarioManager>(), _container.Resolve<ScenarioPlayState>());
        _container.TryResolve<IFriendDamageProvider>(out var friend);
        Hero = new HeroAttackRunner(Damage, Monsters, Forms, Player, friend, _container.Resolve<ScenarioPlayState>(), Setting, Game);
        Flow = new GameFlowManager(_container.Resolve<ScenarioManager>(), Player, Forms, Hub, Game, new ClosingTutorial());

        Game.MainControlButtonDown += OnPress;
        Game.ChapterScreenShow += (title, done) =>
        {
            ChapterTitles.Add(title);
            After(ChapterScreenSec, done);
        };
        Game.AlertMessageSpawn += Alerts.Add;
        Game.ShowAutofadeAlertPopup += (text, _) => Toasts.Add(text);
        Game.MonsterSpawned += monster => monster.TodomeEndAction = death => After(StageBossDeathSec, death);
        Game.RequestRootBoxGo += StoreBoxes;
        Game.PlayScenario += EpisodesPlayed.Add;
        Flow.Start();
    }

    public HarnessProcess Process { get; }

    public GameSetting Setting { get; }

    public EventManager Hub { get; }

    public GrEventManager Game { get; }

    public PlayerData Player { get; }

    public MonsterManager Monsters { get; }

    public HeroFormManager Forms { get; }

    public HeroAttackManager Damage { get; }

    public OfflineRewardGiver Offline { get; }

    public ILootBoxStash Stash { get; }

    public ScenarioPlayback Story { get; }

    public HeroAttackRunner Hero { get; }

    public GameFlowManager Flow { get; }

    public PlayerDataDTO Record => Player.GetPlayerDataDto();

    /// <summary>Seconds of frames stepped in this scene.</summary>
    public double PlayedSec { get; private set; }

    /// <summary>Presses of the attack button per second while <see cref="IsPressing"/>; 0 presses nothing.</summary>
    public float TapsPerSecond { get; set; } = 10f;

    public bool IsPressing { get; set; } = true;

    /// <summary>Episodes raised to play, in order.</summary>
    public List<string> EpisodesPlayed { get; } = [];

    public List<string> ChapterTitles { get; } = [];

    public List<AlertMessageInfo> Alerts { get; } = [];

    public List<string> Toasts { get; } = [];

    /// <summary>Boxes the hunt asked for, all stored or refused by the stash.</summary>
    public int BoxesRequested { get; private set; }

    public T Resolve<T>() => _container.Resolve<T>();

    /// <summary>One frame of <paramref name="deltaSec"/>: presses, the hubs' ticks, the views' timers, the fixed steps.</summary>
    public void Frame(float deltaSec)
    {
        if (IsPressing && TapsPerSecond > 0)
        {
            _pressCarrySec += deltaSec;
            var interval = 1f / TapsPerSecond;
            if (_pressCarrySec >= interval)
            {
                _pressCarrySec %= interval;
                Game.Notity_MainControlButtonDown();
            }
        }

        Hero.OnFrame();
        if (!Setting.IsGamePaused)
        {
            Hub.Raise_Tick(deltaSec);
            Hub.Raise_GoTick(deltaSec);
        }

        RunTimers(deltaSec);
        _fixedStepCarrySec += deltaSec;
        while (_fixedStepCarrySec >= FixedStepSec)
        {
            _fixedStepCarrySec -= FixedStepSec;
            Hero.OnFixedStep(FixedStepSec);
        }

        Flow.OnTick(deltaSec);
        PlayedSec += deltaSec;
    }

    /// <summary>Frames of the fixed step until the time has passed or the condition holds; answers whether it held.</summary>
    public bool RunUntil(Func<bool> condition, double maxSec, float frameSec = FixedStepSec)
    {
        ArgumentNullException.ThrowIfNull(condition);
        var end = PlayedSec + maxSec;
        while (PlayedSec < end)
        {
            if (condition())
            {
                return true;
            }

            Frame(frameSec);
        }

        return condition();
    }

    public void Run(double seconds, float frameSec = FixedStepSec) => RunUntil(static () => false, seconds, frameSec);

    /// <summary>Presses the first button of the newest message that holds the text, as the player confirms it.</summary>
    public bool Confirm(string textPart)
    {
        for (var i = Alerts.Count - 1; i >= 0; i--)
        {
            var alert = Alerts[i];
            if (alert.Message.Contains(textPart, StringComparison.Ordinal))
            {
                Alerts.RemoveAt(i);
                if (alert.AlertButtons is { Count: > 0 } buttons)
                {
                    buttons[0].Action();
                }

                return true;
            }
        }

        return false;
    }

    /// <summary>Asks for a save, as the autosave does; answers the save's outcome.</summary>
    public bool Save()
    {
        var saved = Hub.Notify_SaveGame();
        Process.Drain();
        return saved;
    }

    public void Dispose() => _container.Dispose();

    private void OnPress() => Hero.OnMainControlButtonDown();

    private void After(float sec, Action action) => _timers.Add((sec, action));

    private void RunTimers(float deltaSec)
    {
        for (var i = 0; i < _timers.Count; i++)
        {
            var (remain, action) = _timers[i];
            remain -= deltaSec;
            if (remain > 0)
            {
                _timers[i] = (remain, action);
                continue;
            }

            _timers.RemoveAt(i);
            i--;
            action();
        }
    }

    private void StoreBoxes(Monster monster, int amount)
    {
        BoxesRequested += amount;
        for (var i = 0; i < amount && Stash.RootBoxEmptySpace > 0; i++)
        {
            Stash.OnRootBoxAddToInventory(Stash.GetRootTemplateByMonster(monster), monster.LV);
        }
    }

    private sealed class NoReload : ISceneReloader
    {
        public void ReloadActiveScene()
        {
        }
    }

    private sealed class ClosingTutorial : ITutorialPlayer
    {
        public void Play(Action onFinished) => onFinished();
    }
}
