/*
 * Turns a font file name into an SKTypeface and keeps it in a static dictionary, so each file is
 * searched for and parsed once. A property calls Load, which answers from the dictionary or asks
 * Find for a path. Find tries the ARTGEN_FONT_DIR folder, then two fixed Linux folders, then
 * fc-match, and throws when none has the file. The typefaces are shared by later callers, so a
 * caller must not dispose one.
 */
using System.Diagnostics;
using SkiaSharp;

namespace ArtGen.Drawing;

/// <summary>Finds the Hangul fonts the glyph sheets and labels are rendered from.</summary>
public static class Fonts
{
    private static readonly Dictionary<string, SKTypeface> Loaded = [];

    /// <summary>NanumGothic Bold: the chunky numbers of damage texts.</summary>
    public static SKTypeface GothicBold => Load("NanumGothicBold.ttf");

    public static SKTypeface Gothic => Load("NanumGothic.ttf");

    private static SKTypeface Load(string file)
    {
        if (Loaded.TryGetValue(file, out var typeface))
        {
            return typeface;
        }

        // Both a failed search and an unreadable file throw before the store below, so a failure
        // is not remembered and the next call searches again.
        string path = Find(file);
        typeface = SKTypeface.FromFile(path) ?? throw new InvalidOperationException($"cannot read the font {path}");
        Loaded[file] = typeface;
        return typeface;
    }

    private static string Find(string file)
    {
        var candidates = new List<string>();
        string? dir = Environment.GetEnvironmentVariable("ARTGEN_FONT_DIR");
        if (!string.IsNullOrEmpty(dir))
        {
            candidates.Add(Path.Combine(dir, file));
        }

        candidates.Add(Path.Combine("/usr/share/fonts/truetype/nanum", file));
        candidates.Add(Path.Combine("/usr/share/fonts/nanum", file));
        foreach (string candidate in candidates)
        {
            if (File.Exists(candidate))
            {
                return candidate;
            }
        }

        string? matched = FcMatch(Path.GetFileNameWithoutExtension(file));
        // fc-match answers with the closest font it has when the family is missing, so an answer
        // with another file name is rejected instead of quietly changing the lettering.
        if (matched is not null && Path.GetFileName(matched).Equals(file, StringComparison.OrdinalIgnoreCase))
        {
            return matched;
        }

        throw new FileNotFoundException(
            $"The Korean font {file} was not found. Install it (Debian: apt-get install fonts-nanum) or set ARTGEN_FONT_DIR.");
    }

    private static string? FcMatch(string family)
    {
        try
        {
            var info = new ProcessStartInfo("fc-match", ["-f", "%{file}", family]) { RedirectStandardOutput = true, UseShellExecute = false };
            using var process = Process.Start(info);
            if (process is null)
            {
                return null;
            }

            // Read to the end before waiting: a child blocked on a full output pipe would never
            // exit.
            string output = process.StandardOutput.ReadToEnd().Trim();
            process.WaitForExit();
            return File.Exists(output) ? output : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }
}
