using System.Globalization;

namespace Platform.Engine.Hosting;

/// <summary>"PATH[@FRAME]": where to write a PNG of the window's picture and after which frame (null: the last one).</summary>
public sealed record ScreenshotRequest(string Path, int? Frame)
{
    public static ScreenshotRequest Parse(string text)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(text);
        var at = text.LastIndexOf('@');
        if (at > 0 && int.TryParse(text.AsSpan(at + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var frame))
        {
            if (frame < 1)
            {
                throw new FormatException($"Screenshot frame must be 1 or more: \"{text}\".");
            }

            return new ScreenshotRequest(text[..at], frame);
        }

        return new ScreenshotRequest(text, null);
    }
}
