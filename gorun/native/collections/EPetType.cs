namespace Gorun.Native;

/// <summary>Which skill effect a pet gives.</summary>
public enum EPetType
{
    /// <summary>More offline collection.</summary>
    Collect = 0,
    /// <summary>More kill gold.</summary>
    Gold = 1,
    /// <summary>A higher loot-box drop chance.</summary>
    Root = 2,
    /// <summary>Longer hero forms.</summary>
    FormHelp = 3,
}
