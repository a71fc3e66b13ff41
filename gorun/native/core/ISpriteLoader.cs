namespace Gorun.Native;

/// <summary>Reads sprites from the sprite resources for the sprite cache.</summary>
public interface ISpriteLoader<TSprite>
    where TSprite : class
{
    /// <summary>The single sprite of the resource at <paramref name="resourcePath"/> ("Sprite/Name"), or null when there is none.</summary>
    TSprite? LoadSprite(string resourcePath);

    /// <summary>All sprites of the sliced sheet at <paramref name="resourcePath"/> in the sheet's order, or null when there is none.</summary>
    IReadOnlyList<TSprite>? LoadSheet(string resourcePath);
}
