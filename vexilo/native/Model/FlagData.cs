using Vexilo.EngineSide;

namespace Vexilo.Native;

/// <summary>
/// One flag of the table, copied whole. The empty record (every text null, ID 0) stands for "no flag". A made
/// flag names its two sources by their names; a starting flag leaves both empty.
/// </summary>
public record struct FlagData : IInitializAbleTemplate
{
    /// <summary>The flag's name: its key in the table and the name recipes refer to.</summary>
    public string? Name { get; set; }

    /// <summary>Sprite resource of the flag.</summary>
    public string? SpritePath { get; set; }

    public string? Resource1 { get; set; }

    public string? Resource2 { get; set; }

    public string? EngName { get; set; }

    public string? EngQuto { get; set; }

    /// <summary>1 to 99, also the flag's slot in the table's list.</summary>
    public int ID { get; set; }

    /// <summary>True for the empty record.</summary>
    public readonly bool IsEmpty => ID == 0;

    public readonly void Init()
    {
        // Flags need nothing after loading.
    }
}
