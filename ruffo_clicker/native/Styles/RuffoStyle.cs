namespace RuffoClicker.script;

/// <summary>One model style: the template whose mesh and materials show it, its ID and its icon.</summary>
public readonly record struct RuffoStyle(string? ModelName, int ID, string? SpriteName);
