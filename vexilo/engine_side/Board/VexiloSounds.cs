namespace Vexilo.EngineSide;

/// <summary>The flag game's sound effects under Sound/.</summary>
public static class VexiloSounds
{
    public const string Spawn = "Vexilo/Spawn";
    public const string Merge = "Vexilo/Merge";
    public const string CannotMerge = "Vexilo/CannotMerge";
}
