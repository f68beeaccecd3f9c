using System.Diagnostics;

namespace Quendel.Tests.AppEntry;

/// <summary>
/// The desktop game started as its own process, for what only the real start order shows: the folder lock, the log
/// and the start-up profile. A run that outlives its limit is killed and fails the test.
/// </summary>
public sealed record DesktopRun(int ExitCode, string Output, string Errors)
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(30);

    public static DesktopRun Start(string dataFolder, params string[] options)
    {
        var info = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(GamePath());
        foreach (var option in options) info.ArgumentList.Add(option);
        info.ArgumentList.Add("--data-dir");
        info.ArgumentList.Add(dataFolder);
        using var process = Process.Start(info) ?? throw new InvalidOperationException("the game did not start");
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Limit))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            Assert.Fail($"The game did not end within {Limit.TotalSeconds} s");
        }
        return new DesktopRun(process.ExitCode, output.Result, errors.Result);
    }

    /// <summary>The game built beside these tests: same configuration, same framework.</summary>
    private static string GamePath()
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        var framework = here.Name;
        var configuration = here.Parent!.Name;
        var root = here;
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Zorodes.sln"))) root = root.Parent;
        Assert.NotNull(root);
        var game = Path.Combine(root.FullName, "src", "Zorodes.Desktop", "bin", configuration, framework, "Zorodes.Desktop.dll");
        Assert.True(File.Exists(game), $"{game} is not built");
        return game;
    }
}
