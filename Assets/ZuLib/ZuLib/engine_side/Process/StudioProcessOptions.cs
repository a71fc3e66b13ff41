using Platform.Core.Settings;
using Platform.Engine.Audio;
using ZuLib.Network;

namespace ZuLib.EngineSide;

/// <summary>What one start of the app chose for the whole process; every game and scene runs on it.</summary>
public sealed record StudioProcessOptions
{
    /// <summary>The stored settings of the profile (a file in the data folder; tests hand in a memory store).</summary>
    public required ISettingsStore Settings { get; init; }

    /// <summary>Developer build behaviour (ProcessSettings.IsEditor).</summary>
    public bool IsEditor { get; init; }

    /// <summary>Seed of the shared random source.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>The sound device; null opens the machine's, or silence when it has none.</summary>
    public IAudioDevice? AudioDevice { get; init; }

    /// <summary>Whether link buttons open the browser while the stored setting says nothing (off for counted runs and tests).</summary>
    public bool OpensWebAddressesByDefault { get; init; }

    /// <summary>Forced outcome of the rewarded-video stand-in, or null for the stored setting.</summary>
    public StandInAdMode? AdResult { get; init; }

    /// <summary>Length of a stand-in rewarded video in seconds, or null for the stored setting.</summary>
    public float? AdSeconds { get; init; }
}
