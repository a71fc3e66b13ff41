namespace Platform.Core.Resources;

/// <summary>Shipped text resources by path, e.g. "Template\Monsters" (backslash or slash, no extension).</summary>
public interface ITextResources
{
    /// <summary>The text of the resource, or false when there is none.</summary>
    bool TryLoad(string path, out string text);
}
