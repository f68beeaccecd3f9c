/*
 * Turns a program name into a path by probing the PATH folders in order until one holds an
 * executable file, or gives null when none does.
 */
namespace Zorodes.Engine;

/// <summary>Finds a program on PATH the way a shell would, without running one.</summary>
public static class ExecutableLocator
{
    public static string? Find(string name) => Find(name, Environment.GetEnvironmentVariable("PATH"));

    public static string? Find(string name, string? pathVariable)
    {
        if (string.IsNullOrWhiteSpace(name)) return null;
        // A name with a separator skips PATH: "./tool" resolves against the working folder.
        if (name.Contains(Path.DirectorySeparatorChar) || name.Contains(Path.AltDirectorySeparatorChar))
            return IsExecutable(name) ? Path.GetFullPath(name) : null;
        if (string.IsNullOrEmpty(pathVariable)) return null;

        foreach (var dir in pathVariable.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            // Relative entries (".", "bin") would make the result depend on the working folder.
            if (!Path.IsPathRooted(dir)) continue;
            var candidate = Path.Combine(dir, name);
            if (IsExecutable(candidate)) return candidate;
            // The bare name goes first, so "git" beats "git.exe" within one folder.
            if (OperatingSystem.IsWindows() && IsExecutable(candidate + ".exe")) return candidate + ".exe";
        }
        return null;
    }

    private static bool IsExecutable(string path)
    {
        try
        {
            if (!File.Exists(path)) return false;
            // Must return before GetUnixFileMode, which throws PlatformNotSupportedException on
            // Windows, and the catch below would not hold it.
            if (OperatingSystem.IsWindows()) return true;
            const UnixFileMode anyExecute = UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;
            // One execute bit is enough: 0610 passes by its group bit, 0644 leaves 0 and fails.
            return (File.GetUnixFileMode(path) & anyExecute) != 0;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { return false; }
    }
}
