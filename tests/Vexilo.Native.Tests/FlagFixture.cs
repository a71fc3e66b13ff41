using Platform.Core.Logging;
using Platform.Core.Resources;
using Platform.Core.Settings;
using Vexilo.EngineSide;
using Vexilo.Native;
using ZuLib.Native;

namespace Vexilo.Native.Tests;

/// <summary>Text resources from memory: a fixture table under the path the game reads.</summary>
internal sealed class MemoryResources(string path, string text) : ITextResources
{
    public int Loads { get; private set; }

    public bool TryLoad(string requested, out string result)
    {
        Loads++;
        result = requested == path ? text : string.Empty;
        return requested == path;
    }
}

/// <summary>
/// A small flag table put in place of the shipped one, a settings store of its own, a hub and a captured log.
/// Flags: A (1) and B (2) start; C = A + B; D = A + A; E = C + B; F = A + B too (listed after C, so it never wins);
/// G = B + Ghost, a source the table does not know.
/// </summary>
internal sealed class FlagFixture : IDisposable, ILogSink
{
    public const string Table = """
        {
          "A": { "Name": "A", "SpritePath": "Flags/A", "Resource1": "", "Resource2": "", "ID": 1 },
          "B": { "Name": "B", "SpritePath": "Flags/B", "Resource1": "", "Resource2": "", "ID": 2 },
          "C": { "Name": "C", "SpritePath": "Flags/C", "Resource1": "A", "Resource2": "B", "ID": 7 },
          "D": { "Name": "D", "SpritePath": "Flags/D", "Resource1": "A", "Resource2": "A", "ID": 5 },
          "E": { "Name": "E", "SpritePath": "Flags/E", "Resource1": "C", "Resource2": "B", "ID": 9 },
          "F": { "Name": "F", "SpritePath": "Flags/F", "Resource1": "B", "Resource2": "A", "ID": 3 },
          "G": { "Name": "G", "SpritePath": "Flags/G", "Resource1": "B", "Resource2": "Ghost", "ID": 4 }
        }
        """;

    private readonly ILogSink _previousSink = EngineLog.Sink;
    private readonly ISettingsStore _previousSettings = StoredSettings.Current;
    private readonly GenericTemplateDic<FlagData> _previousTable = VXTemplateDic.FlagTemplateDic;

    public FlagFixture(string table = Table)
    {
        EngineLog.Sink = this;
        StoredSettings.Current = Settings;
        Resources = new MemoryResources(VXTemplateDic.FlagsPath, table);
        VXTemplateDic.UseFlagTable(new GenericTemplateDic<FlagData>(VXTemplateDic.FlagsPath, Resources));
    }

    public MemorySettingsStore Settings { get; } = new();

    public MemoryResources Resources { get; }

    public EventManager Hub { get; } = new();

    public VXEventManager VxHub { get; } = new();

    public GameSetting GameSetting { get; } = new();

    public List<string> Log { get; } = [];

    public List<string> Events { get; } = [];

    public static FlagData Flag(string name) => FlagDatas.GetFlagDataByName(name);

    /// <summary>A started unlocked-list manager, with the hub's list and unlock notices recorded in <see cref="Events"/>.</summary>
    public FlagDataManager StartManager()
    {
        VxHub.UnlockedFlagsListChanged += ids => Events.Add("list " + string.Join(",", ids));
        VxHub.FlagUnlocked += flag => Events.Add("unlocked " + flag.Name);
        var manager = new FlagDataManager(Hub, GameSetting, VxHub);
        manager.Initialize();
        return manager;
    }

    public void Write(LogLevel level, string message) => Log.Add(message);

    public void Dispose()
    {
        VXTemplateDic.UseFlagTable(_previousTable);
        EngineLog.Sink = _previousSink;
        StoredSettings.Current = _previousSettings;
    }
}

/// <summary>Tests that swap the process's flag table, settings store or log sink run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1711:Identifiers should not have incorrect suffix", Justification = "The name the game gives it.")]
public sealed class ProcessStateCollection
{
    public const string Name = "Process state";
}
