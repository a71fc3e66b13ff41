namespace Platform.Engine.Spatial;

/// <summary>A component beside a <see cref="TriggerVolume"/> that hears when another volume starts to overlap it.</summary>
public interface ITriggerVolumeHandler
{
    /// <summary>Once per entry: the two volumes did not overlap in the previous check and do now.</summary>
    void OnTriggerVolumeEnter(TriggerVolume other);
}
