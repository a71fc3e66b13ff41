namespace Gorun.Native;

/// <summary>Anything shown as a reward or item icon.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Microsoft.Naming", "CA1715:Identifiers should have correct prefix", Justification = "The game's own name of the interface.")]
public interface IiconInfo
{
    string GetIconSpriteName();

    /// <summary>An item level: the item's own ID, or the lowest item level of a rarity for rows without one.</summary>
    int GetRare();

    string GetName();

    string GetDesc();

    int GetPower();

    int GetStackAmount();

    ERarelity GetRarity();
}
