namespace Platform.Engine.Rendering;

/// <summary>Turns a PNG file into a <see cref="SpriteTexture"/>: on the GPU in the game, size only in a headless runtime.</summary>
public interface ITextureLoader
{
    /// <summary>Loads the PNG at <paramref name="path"/>; throws on a missing or unreadable file.</summary>
    SpriteTexture Load(string path, string name);

    /// <summary>The magenta checker drawn in place of a missing sprite.</summary>
    SpriteTexture CreatePlaceholder();
}
