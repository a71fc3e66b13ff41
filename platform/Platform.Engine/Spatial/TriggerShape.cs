namespace Platform.Engine.Spatial;

public enum TriggerShape
{
    /// <summary>An axis-aligned box of <see cref="TriggerVolume.HalfExtents"/> around the object (scaled with it).</summary>
    Box,

    /// <summary>A ball of <see cref="TriggerVolume.Radius"/> around the object (scaled by its largest axis).</summary>
    Sphere,
}
