using Microsoft.Extensions.Time.Testing;
using Platform.Core.Process;
using Platform.Core.Settings;
using RuffoClicker.script;
using ZuLib.Native;

namespace RuffoClicker.Native.Tests;

/// <summary>
/// The tap game's model services wired as the installers wire them, on a memory settings store, a fake clock
/// and a record store in a temporary folder of its own. Records what the hub announces.
/// </summary>
internal sealed class TapModel : IDisposable
{
    public static readonly DateTimeOffset Start = new(2026, 12, 27, 10, 30, 0, TimeSpan.Zero);

    public TapModel(MemorySettingsStore? settings = null, string? storeFolder = null)
    {
        ProcessSettings.ApplyCulture();
        StoreFolder = storeFolder ?? Directory.CreateTempSubdirectory("ruffo-store").FullName;
        _ownsFolder = storeFolder is null;
        ObjectSaveStore.UseFolder(StoreFolder);
        Settings = settings ?? new MemorySettingsStore();
        Time = new FakeTimeProvider(Start);
        Time.SetLocalTimeZone(TimeZoneInfo.Utc);
        Hub.Event_TotalRuffoChanged += total => Totals.Add(total);
        Hub.Event_ShowAlertPopup += text => Alerts.Add(text);
        Hub.Event_LegacyPointChanged += points => LegacyPoints.Add(points);
        Amounts = new RuffoAmountManager(Hub, Studio, Settings);
        Popups = new RFPopupManager(Hub);
        Record = new RFPlayerData(Hub, Popups, Studio, Amounts, Time);
    }

    private readonly bool _ownsFolder;

    public string StoreFolder { get; }

    public MemorySettingsStore Settings { get; }

    public FakeTimeProvider Time { get; }

    public RFEventManager Hub { get; } = new();

    public EventManager Studio { get; } = new();

    public RuffoAmountManager Amounts { get; }

    public RFPopupManager Popups { get; }

    public RFPlayerData Record { get; }

    public List<double> Totals { get; } = [];

    public List<string> Alerts { get; } = [];

    public List<int> LegacyPoints { get; } = [];

    /// <summary>Start-up as the scene does it: the bound services' hooks, then the record created and started.</summary>
    public TapModel Started()
    {
        Amounts.Initialize();
        Record.OnCreated();
        Record.OnStarted();
        return this;
    }

    public void Touch() => Hub.Broadcast_MainRuffoTouchedEvent(new TVector3(0f, 0f, 0f));

    public void Dispose()
    {
        Record.OnDestroyed();
        ObjectSaveStore.UseFolder(null);
        if (_ownsFolder)
        {
            Directory.Delete(StoreFolder, recursive: true);
        }
    }
}

/// <summary>Tests that use the process-wide record store folder or culture run one at a time.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1711:Identifiers should not have incorrect suffix", Justification = "A test collection definition, named as test collections are.")]
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class SharedStateCollection
{
    public const string Name = "Record store and culture";
}
