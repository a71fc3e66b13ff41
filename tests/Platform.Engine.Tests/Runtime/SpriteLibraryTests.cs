/*
 * Checks how the sprite library turns names into sprites, using image files and JSON descriptors
 * written to a temporary folder. The test framework makes a new instance of the class for each
 * test, so each test has its own folder and log sink, and Dispose puts the previous sink back and
 * deletes the folder. Tests write their files first, then create the library with a loader that
 * needs no GPU, and look at the rectangles, sizes and log lines that result.
 */
using System.Buffers.Binary;
using Platform.Core.Logging;
using Platform.Engine.Rendering;

namespace Platform.Engine.Tests.Runtime;

public sealed class SpriteLibraryTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "sprites-" + Guid.NewGuid().ToString("N"));
    private readonly CollectingSink _log = new();
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the sink that was set
    /// before the test replaced it.
    /// </summary>
    private readonly ILogSink _previousSink = EngineLog.Sink;

    public SpriteLibraryTests()
    {
        // WriteAllBytes does not create folders, so the one used by the Avatar images has to exist
        // beforehand.
        Directory.CreateDirectory(Path.Combine(_root, "Avatar", "3"));
        EngineLog.Sink = _log;
    }

    public void Dispose()
    {
        // The sink is shared by the whole process, so it is put back first, even if deleting the
        // folder then fails.
        EngineLog.Sink = _previousSink;
        Directory.Delete(_root, recursive: true);
    }

    /// <summary>
    /// A negative x marks a name that must give a placeholder. A bare sheet name gives the first
    /// sprite of the sheet, and a sprite without a pivot in the descriptor is centred at 0.5.
    /// </summary>
    [Theory]
    [InlineData("Sheet_0", 0, 0, 0.5f)]
    [InlineData("Sheet_2", 64, 0, 0.5f)]
    [InlineData("Sheet_Eye", 96, 0, 0f)]
    [InlineData("Sheet", 0, 0, 0.5f)]
    [InlineData("Sheet\\Sheet_1.png", -1, -1, 0f)]
    public void SheetSprites_AreFoundByNameOrIndex(string name, int x, int y, float pivotX)
    {
        Png("Sheet.png", 128, 32);
        File.WriteAllText(Path.Combine(_root, "Sheet.json"), """
            [ { "name": "Sheet_0", "x": 0, "y": 0, "w": 32, "h": 32 },
              { "name": "Sheet_1", "x": 32, "y": 0, "w": 32, "h": 32 },
              { "name": "Sheet_2", "x": 64, "y": 0, "w": 32, "h": 32 },
              { "name": "Sheet_Eye", "x": 96, "y": 0, "w": 32, "h": 32, "pivot": [0, 1] } ]
            """);
        var library = new SpriteLibrary(_root, new HeadlessTextureLoader());

        var sprite = library.GetSprite(name);
        if (x < 0)
        {
            Assert.True(sprite.IsPlaceholder);
            return;
        }

        Assert.False(sprite.IsPlaceholder);
        Assert.Equal((x, y, 32, 32), (sprite.Source.X, sprite.Source.Y, sprite.Source.Width, sprite.Source.Height));
        Assert.Equal(pivotX, sprite.Pivot.X);
        Assert.Equal(4, library.GetSheet("Sheet").Count);
    }

    // A packed image lies at (300, 40) of a shared page: its sprites carry page rectangles, clipped to the image.
    [Theory]
    [InlineData("Sheet_0", 300, 40, 32, 32)]
    [InlineData("Sheet_1", 396, 40, 32, 32)]
    [InlineData("Sheet_2", 412, 40, 16, 32)]
    [InlineData("Whole", 300, 40, 50, 20)]
    public void PackedImages_GiveSpritesRectanglesOfTheirPage(string name, int x, int y, int w, int h)
    {
        Png("Sheet.png", 128, 32);
        Png("Whole.png", 50, 20);
        // These entries have no names, so the sprites are found as the image name plus their
        // index. The third one starts at 112 in an image 128 wide, so 16 of its 32 pixels remain,
        // and on the page it starts at 300 + 112 = 412.
        File.WriteAllText(Path.Combine(_root, "Sheet.json"), """
            [ { "x": 0, "y": 0, "w": 32, "h": 32 }, { "x": 96, "y": 0, "w": 32, "h": 32 }, { "x": 112, "y": 0, "w": 32, "h": 32 } ]
            """);
        var library = new SpriteLibrary(_root, new PackingLoader(new Microsoft.Xna.Framework.Point(300, 40)));

        var sprite = library.GetSprite(name);

        Assert.False(sprite.IsPlaceholder);
        Assert.Equal((x, y, w, h), (sprite.Source.X, sprite.Source.Y, sprite.Source.Width, sprite.Source.Height));
    }

    [Fact]
    public void PlainPngs_AreWholeSprites_AndNumberedFilesWinOverSheetIndices()
    {
        Png("Avatar/3/Jap.png", 200, 100);
        // This name could also mean index 1 of a sheet called Jap; the file of that name has to
        // win.
        Png("Avatar/3/Jap_1.png", 50, 60);
        var library = new SpriteLibrary(_root, new HeadlessTextureLoader());

        var whole = library.GetSprite("Avatar/3/Jap");
        Assert.Equal((200, 100), (whole.Width, whole.Height));
        // 200 pixels make 2 world units, so an image without a descriptor has 100 pixels per unit.
        Assert.Equal(2f, whole.WorldSize.X);
        // Either kind of slash leads to the same file.
        Assert.Equal((50, 60), (library.GetSprite("Avatar\\3\\Jap_1").Width, library.GetSprite("Avatar/3/Jap_1").Height));
    }

    [Fact]
    public void MissingSprites_ArePlaceholders_LoggedOncePerName()
    {
        var library = new SpriteLibrary(_root, new HeadlessTextureLoader());
        var a = library.GetSprite("Nope/Gone");
        library.GetSprite("Nope/Gone");
        library.GetSprite("Nope/Other");
        Assert.True(a.IsPlaceholder);
        // Three requests for two names give two lines, since the repeated name is not logged
        // again.
        Assert.Equal(2, _log.Lines.Count(l => l.Contains("\"Nope/", StringComparison.Ordinal)));
        Assert.False(library.TryGetSprite("Nope/Third", out _));
        // The count is unchanged, so TryGetSprite reports a missing sprite by its result and not
        // in the log.
        Assert.Equal(2, _log.Lines.Count(l => l.Contains("\"Nope/", StringComparison.Ordinal)));
        Assert.Empty(library.GetSheet("../outside"));
    }

    [Fact]
    public void ABrokenDescriptor_IsReported_AndThePngServesAsOneSprite()
    {
        Png("Broken.png", 64, 64);
        // The JSON is cut off in the middle of an object, so it cannot be parsed.
        File.WriteAllText(Path.Combine(_root, "Broken.json"), "[ { \"name\": \"Broken_0\", \"x\": 0 ");
        Png("Partial.png", 64, 64);
        // The object form of a descriptor sets values for the whole sheet, which its sprites take
        // over. The second sprite would end at 40 + 40 = 80 in a 64 pixel image, so it is cut to
        // 64 - 40 = 24 each way and logged.
        File.WriteAllText(Path.Combine(_root, "Partial.json"), """
            { "pixelsPerUnit": 32, "border": [4, 4, 4, 4],
              "sprites": [ { "x": 0, "y": 0, "w": 40, "h": 40 }, { "x": 40, "y": 40, "w": 40, "h": 40 } ] }
            """);
        var library = new SpriteLibrary(_root, new HeadlessTextureLoader());

        var broken = library.GetSprite("Broken");
        Assert.False(broken.IsPlaceholder);
        Assert.Equal(64, broken.Width);
        Assert.Contains(_log.Lines, l => l.Contains("Broken.json is unreadable", StringComparison.Ordinal));

        var second = library.GetSprite("Partial_1");
        Assert.Equal((40, 40, 24, 24), (second.Source.X, second.Source.Y, second.Source.Width, second.Source.Height));
        Assert.Equal(32f, second.PixelsPerUnit);
        Assert.Equal(new SpriteBorder(4, 4, 4, 4), second.Border);
        Assert.Contains(_log.Lines, l => l.Contains("reaches outside", StringComparison.Ordinal));
    }

    /// <summary>
    /// Writes only the start of a PNG: the 8-byte signature and the IHDR chunk, 8 + 4 + 4 + 13 + 4
    /// = 33 bytes. Width and height are big-endian at offsets 16 and 20. There is no pixel data, so
    /// the file suits only a loader that reads no more than the size.
    /// </summary>
    private void Png(string relative, int width, int height)
    {
        var bytes = new byte[33];
        new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R' }.CopyTo(bytes, 0);
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(16), width);
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(20), height);
        File.WriteAllBytes(Path.Combine(_root, relative), bytes);
    }

    /// <summary>Collects log lines; other tests log at the same time, so checks pick their own lines out.</summary>
    /// <summary>Places every image at one spot of a shared page, as the atlas does on a GPU.</summary>
    private sealed class PackingLoader(Microsoft.Xna.Framework.Point at) : ITextureLoader
    {
        private readonly HeadlessTextureLoader _sizes = new();

        public SpriteTexture Load(string path, string name)
        {
            // The real size comes from the file, and only the position on the page is made up.
            var image = _sizes.Load(path, name);
            return new SpriteTexture(name, image.Width, image.Height, null, new Microsoft.Xna.Framework.Rectangle(at.X, at.Y, image.Width, image.Height));
        }

        public SpriteTexture CreatePlaceholder() => _sizes.CreatePlaceholder();
    }

    private sealed class CollectingSink : ILogSink
    {
        private readonly List<string> _lines = [];

        public List<string> Lines
        {
            get
            {
                lock (_lines)
                {
                    // Returns a copy, so a test can go through the lines while another thread is
                    // still writing.
                    return [.. _lines];
                }
            }
        }

        public void Write(LogLevel level, string message)
        {
            lock (_lines)
            {
                _lines.Add(message);
            }
        }
    }
}
