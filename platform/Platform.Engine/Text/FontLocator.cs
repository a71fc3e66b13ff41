using System.Diagnostics;
using Platform.Core.Settings;

namespace Platform.Engine.Text;

/// <summary>
/// Finds a font file with Hangul: the stored setting "FontPath" when it names a file, then fontconfig's choice
/// for Korean (`fc-match ':lang=ko' file`, accepted only if fontconfig lists it as covering Korean), then the
/// usual install paths of the Nanum and Noto CJK fonts.
/// </summary>
public static class FontLocator
{
    /// <summary>The stored setting that names a font file to use instead of the system's.</summary>
    public const string SettingKey = "FontPath";

    private static readonly string[] KnownPaths =
    [
        "/usr/share/fonts/truetype/nanum/NanumGothic.ttf",
        "/usr/share/fonts/truetype/nanum/NanumSquareRoundR.ttf",
        "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc",
        "/usr/share/fonts/noto-cjk/NotoSansCJK-Regular.ttc",
        "/Library/Fonts/AppleGothic.ttf",
        "C:\\Windows\\Fonts\\malgun.ttf",
    ];

    /// <summary>The path of a Korean font; throws <see cref="FontNotFoundException"/> when there is none.</summary>
    public static string Locate(ISettingsStore? settings)
    {
        var configured = settings?.GetString(SettingKey) ?? string.Empty;
        if (configured.Length > 0)
        {
            if (File.Exists(configured))
            {
                return configured;
            }

            Platform.Core.Logging.EngineLog.Warning($"The font of setting \"{SettingKey}\" ({configured}) does not exist; looking elsewhere.");
        }

        if (FromFontconfig() is { } found)
        {
            return found;
        }

        foreach (var path in KnownPaths)
        {
            if (File.Exists(path))
            {
                return path;
            }
        }

        throw new FontNotFoundException(
            "No font with Korean glyphs was found. Install one (Debian: sudo apt-get install fonts-nanum) "
            + $"or set \"{SettingKey}\" in the settings file to a .ttf file. Looked at: fontconfig (fc-match ':lang=ko'), "
            + string.Join(", ", KnownPaths) + ".");
    }

    private static string? FromFontconfig()
    {
        var match = Run("fc-match", "-f", "%{file}", ":lang=ko")?.Trim();
        if (string.IsNullOrEmpty(match) || !File.Exists(match))
        {
            return null;
        }

        // fc-match always answers with something; only a font fontconfig says covers Korean will do.
        var korean = Run("fc-list", ":lang=ko", "file");
        return korean is not null && korean.Contains(match, StringComparison.Ordinal) ? match : null;
    }

    private static string? Run(string program, params string[] arguments)
    {
        try
        {
            var info = new ProcessStartInfo(program)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            foreach (var argument in arguments)
            {
                info.ArgumentList.Add(argument);
            }

            using var process = Process.Start(info);
            if (process is null)
            {
                return null;
            }

            var output = process.StandardOutput.ReadToEnd();
            return process.WaitForExit(5000) && process.ExitCode == 0 ? output : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return null;
        }
    }
}
