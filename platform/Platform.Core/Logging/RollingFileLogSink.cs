using System.Globalization;
using System.Text;

namespace Platform.Core.Logging;

/// <summary>
/// Appends log lines to "gorun.log" in a folder; past <see cref="MaxBytes"/> the file becomes "gorun.1.log"
/// (the older one "gorun.2.log", and so on up to <see cref="KeptFiles"/> files in all). Never throws: a full disk
/// or a file that cannot be opened drops lines, and opening is tried again a few seconds later.
/// </summary>
public sealed class RollingFileLogSink : ILogSink, IDisposable
{
    private const long RetryMilliseconds = 5000;
    private static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    private readonly object _lock = new();
    private readonly string _directory;
    private StreamWriter? _writer;
    private long _size;
    private long _retryAt;
    private bool _disposed;

    /// <param name="directory">The log folder, created when missing.</param>
    /// <param name="maxBytes">Size at which the file rolls over.</param>
    /// <param name="keptFiles">Files kept, the current one included (at least 1).</param>
    public RollingFileLogSink(string directory, long maxBytes = 1024 * 1024, int keptFiles = 3)
    {
        _directory = directory;
        MaxBytes = Math.Max(1024, maxBytes);
        KeptFiles = Math.Max(1, keptFiles);
        FilePath = Path.Combine(directory, "gorun.log");
    }

    public string FilePath { get; }

    public long MaxBytes { get; }

    public int KeptFiles { get; }

    public void Write(LogLevel level, string message)
    {
        try
        {
            var line = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture)
                + level switch
                {
                    LogLevel.Warning => " [warn] ",
                    LogLevel.Error => " [error] ",
                    LogLevel.Debug => " [debug] ",
                    _ => " [info] ",
                }
                + message;
            lock (_lock)
            {
                WriteLine(line);
            }
        }
        catch
        {
            // Logging never throws, whatever the disk does.
        }
    }

    public void Dispose()
    {
        lock (_lock)
        {
            _disposed = true;
            Close();
        }
    }

    private void WriteLine(string line)
    {
        if (_disposed)
        {
            return;
        }

        if (_writer is null && !Open())
        {
            return;
        }

        var bytes = Utf8.GetByteCount(line) + 1;
        if (_size > 0 && _size + bytes > MaxBytes)
        {
            Close();
            Roll();
            if (!Open())
            {
                return;
            }
        }

        try
        {
            _writer!.Write(line);
            _writer.Write('\n');
            _writer.Flush();
            _size += bytes;
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException or UnauthorizedAccessException)
        {
            Close();
            _retryAt = Environment.TickCount64 + RetryMilliseconds;
        }
    }

    private bool Open()
    {
        if (Environment.TickCount64 < _retryAt)
        {
            return false;
        }

        try
        {
            Directory.CreateDirectory(_directory);
            var stream = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
            _size = stream.Length;
            _writer = new StreamWriter(stream, Utf8);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _retryAt = Environment.TickCount64 + RetryMilliseconds;
            return false;
        }
    }

    private void Roll()
    {
        try
        {
            for (var n = KeptFiles - 1; n >= 1; n--)
            {
                var older = Numbered(n);
                var newer = n == 1 ? FilePath : Numbered(n - 1);
                if (n == KeptFiles - 1)
                {
                    File.Delete(older);
                }

                if (File.Exists(newer))
                {
                    File.Move(newer, older, overwrite: true);
                }
            }

            if (KeptFiles == 1)
            {
                File.Delete(FilePath);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Could not roll: keep appending to the current file rather than lose lines.
        }
    }

    private string Numbered(int n) => Path.Combine(_directory, $"gorun.{n}.log");

    private void Close()
    {
        try
        {
            _writer?.Dispose();
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException)
        {
        }

        _writer = null;
    }
}
