using System.Diagnostics;
using System.Reflection;

namespace Gorun.Desktop.SmokeTests;

/// <summary>Runs the built app (the Gorun.Desktop.dll of this build's configuration) in its own process.</summary>
internal static class AppRun
{
    public sealed record Result(int ExitCode, string Output, string Errors);

    public static string AppDll
    {
        get
        {
            var configuration = typeof(AppRun).Assembly.GetCustomAttribute<AssemblyConfigurationAttribute>()?.Configuration ?? "Debug";
            var path = Path.Combine(RepoRoot, "app", "bin", configuration, "net10.0", "Gorun.Desktop.dll");
            return File.Exists(path) ? path : throw new FileNotFoundException("The app is not built: " + path);
        }
    }

    public static string RepoRoot
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            {
                if (File.Exists(Path.Combine(dir.FullName, "Gorun.slnx")))
                {
                    return dir.FullName;
                }
            }

            throw new DirectoryNotFoundException("Gorun.slnx not found above " + AppContext.BaseDirectory);
        }
    }

    /// <summary>The service clock every run starts on unless it names its own: Korean noon, far from the ranking tally.</summary>
    /// <summary>An input script of these tests, kept in Scripts/ beside them.</summary>
    public static string SmokeScript(string name) => Path.Combine(RepoRoot, "tests", "Gorun.Desktop.SmokeTests", "Scripts", name);

    /// <summary>An input script of the tap game, kept beside the game in ruffo_clicker/scripts/.</summary>
    public static string TapScript(string name) => Path.Combine(RepoRoot, "ruffo_clicker", "scripts", name);

    public static readonly string NoonServiceTime = new DateTimeOffset(TestClock.KoreaNoonUtc).ToString("O", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Runs the app to its exit; the embedded backend's clock is set (--service-time) so no run depends on the hour.</summary>
    public static Result Start(params string[] arguments) => StartWith(null, arguments);

    /// <summary>As <see cref="Start"/>, with these environment variables set for the app.</summary>
    public static Result StartWith(IReadOnlyDictionary<string, string>? environment, params string[] arguments) =>
        StartIn(null, environment, arguments);

    /// <summary>As <see cref="StartWith"/>, in this working folder (where the app looks for a developer account first).</summary>
    public static Result StartIn(string? workingDirectory, IReadOnlyDictionary<string, string>? environment, params string[] arguments)
    {
        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (workingDirectory is not null)
        {
            info.WorkingDirectory = workingDirectory;
        }

        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
        {
            info.Environment[name] = value;
        }

        info.ArgumentList.Add(AppDll);
        foreach (var argument in arguments)
        {
            info.ArgumentList.Add(argument);
        }

        if (!arguments.Contains("--service-time"))
        {
            info.ArgumentList.Add("--service-time");
            info.ArgumentList.Add(NoonServiceTime);
        }

        using var process = Process.Start(info)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException("The app did not exit within two minutes: " + string.Join(' ', arguments));
        }

        process.WaitForExit();
        return new Result(process.ExitCode, output.GetAwaiter().GetResult(), errors.GetAwaiter().GetResult());
    }

    /// <summary>Keeps a screenshot next to the test results so a person can look at it.</summary>
    public static string KeepScreenshot(string path, string name)
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "Screenshots");
        Directory.CreateDirectory(folder);
        var kept = Path.Combine(folder, name);
        File.Copy(path, kept, overwrite: true);
        return kept;
    }
}
