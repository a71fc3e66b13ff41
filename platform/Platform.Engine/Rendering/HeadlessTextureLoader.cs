/*
 * Takes an image's width and height from the first 24 bytes of its file, decoding no pixels, and
 * returns textures without a GPU side.
 */
using System.Buffers.Binary;

namespace Platform.Engine.Rendering;

/// <summary>Reads only the size from a PNG header: sprites keep their true sizes in frame-stepped tests without a GPU.</summary>
public sealed class HeadlessTextureLoader : ITextureLoader
{
    private static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    public SpriteTexture Load(string path, string name)
    {
        Span<byte> header = stackalloc byte[24];
        using (var stream = File.OpenRead(path))
        {
            // Throws when the file is shorter than 24 bytes, so the checks below never see a
            // partly filled header.
            stream.ReadExactly(header);
        }

        if (!header[..8].SequenceEqual(Signature))
        {
            throw new InvalidDataException($"{path} is not a PNG file.");
        }

        // Width and height are big-endian and follow the 8-byte signature and the first chunk's
        // length and type.
        var width = BinaryPrimitives.ReadInt32BigEndian(header[16..20]);
        var height = BinaryPrimitives.ReadInt32BigEndian(header[20..24]);
        return new SpriteTexture(name, width, height, null);
    }

    public SpriteTexture CreatePlaceholder() => new("(missing)", SpriteLibrary.PlaceholderSize, SpriteLibrary.PlaceholderSize, null);
}
