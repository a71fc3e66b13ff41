using Newtonsoft.Json;

namespace ZuLib.Native.Tests.SaveSlots;

/// <summary>A game's save container as a game would write it: a private setter and a private constructor.</summary>
public sealed class VillageSave : IDTOContainer
{
    [JsonConstructor]
    private VillageSave()
    {
    }

    public VillageSave(int wood, string chief)
    {
        Wood = wood;
        Chief = chief;
    }

    public int Wood { get; set; }

    [JsonProperty]
    public string Chief { get; private set; } = string.Empty;

    /// <summary>Set to make the next serialisation fail part way, as a full disk or a bug would.</summary>
    [JsonIgnore]
    public bool BreakOnSave { get; set; }

    public int Broken => BreakOnSave ? throw new IOException("disk full") : 0;

    [JsonIgnore]
    public VillageSave? Loaded { get; private set; }

    public void UpdateWith(IDTOContainer newObjectContainer) => Loaded = (VillageSave)newObjectContainer;
}

public sealed class CountingReloader : ISceneReloader
{
    public int Reloads { get; private set; }

    public void ReloadActiveScene() => Reloads++;
}
