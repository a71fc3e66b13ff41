namespace ZuLib;

/// <summary>A game's save container: everything a slot file holds.</summary>
public interface IDTOContainer
{
    /// <summary>Takes over the content of a container freshly read from a slot file.</summary>
    void UpdateWith(IDTOContainer newObjectContainer);
}
