/*
 * Checks that an atomic write replaces the whole target or leaves it untouched, using real files
 * in a temporary folder made for each test.
 */
using ZuLib.IO;
using ZuLib.Native.Tests.Support;

namespace ZuLib.Native.Tests.SaveSlots;

public sealed class AtomicFileTests : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void AWriteCutOffHalfWay_LeavesTheOldFile_AndNoTemporaryFile()
    {
        var path = Path.Combine(_temp.Path, "slot.json");
        AtomicFile.WriteAllText(path, "{\"old\":1}");

        // The callback fails after some bytes have gone into the stream, and its exception must
        // still reach the caller.
        Assert.Throws<IOException>(() => AtomicFile.Write(path, stream =>
        {
            stream.Write("{\"new\":"u8);
            throw new IOException("power cut");
        }));

        Assert.Equal("{\"old\":1}", File.ReadAllText(path));
        Assert.Equal(["slot.json"], Directory.GetFiles(_temp.Path).Select(Path.GetFileName));
    }

    [Fact]
    public void AWrite_ReplacesTheWholeFile()
    {
        var path = Path.Combine(_temp.Path, "slot.json");
        // The old text is longer than the new, so a write that did not truncate would leave a
        // visible tail.
        AtomicFile.WriteAllText(path, new string('x', 500));

        AtomicFile.WriteAllText(path, "세이브");

        Assert.Equal("세이브", File.ReadAllText(path));
    }
}
