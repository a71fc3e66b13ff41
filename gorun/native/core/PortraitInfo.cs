namespace Gorun.EngineSide;

/// <summary>A speaker portrait beside a modal message.</summary>
public sealed class PortraitInfo
{
    /// <summary>The text shown under the portrait.</summary>
    public string Name { get; set; } = "";

    /// <summary>The sprite's name in the sprite cache.</summary>
    public string SpriteName { get; set; } = "";
}
