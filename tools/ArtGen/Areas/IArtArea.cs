namespace ArtGen.Areas;

/// <summary>The sprites and sounds of one game area. Add a file per area and list it in <see cref="AreaList"/>.</summary>
public interface IArtArea
{
    /// <summary>Short name shown in the generator's report.</summary>
    string Name { get; }

    void Describe(ArtCatalog catalog);
}
