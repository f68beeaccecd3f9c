/*
 * Checks the path of a url from UrlOpener to the program that opens it: the scheme is vetted, the
 * platform's opener is located, and the launcher gets the program with its arguments. A recording
 * launcher and a locator passed in as a function stand at both ends, so no browser starts and the
 * tests don't depend on what is installed. The last test covers the real locator with files made
 * in the data folder.
 */
using System.Runtime.InteropServices;

namespace Zorodes.Engine.Tests.Services;

[Collection("Engine")]
public sealed class UrlOpenerTests : ServiceTestBase
{
    private readonly RecordingLauncher _launcher = new();

    private UrlOpener LinuxOpener() => new(_launcher, OSPlatform.Linux, name => "/fake/bin/" + name);

    /// <summary>
    /// The launcher receives the normalised url: scheme and host in lower case, the path's case
    /// kept, a space as %20 and a double quote as %22. Characters such as ; and $( ) pass through
    /// unchanged, so the url has to stay a single argument, as the last row's "--help" also shows.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/path?q=1&r=2#top", "https://example.com/path?q=1&r=2#top")]
    [InlineData("http://example.com", "http://example.com/")]
    [InlineData("HTTPS://Example.COM/Case", "https://example.com/Case")]
    [InlineData("mailto:support@example.com?subject=Hi there", "mailto:support@example.com?subject=Hi%20there")]
    [InlineData("https://example.com/a b\"c';$(id)", "https://example.com/a%20b%22c';$(id)")]
    [InlineData("https://example.com/-rf --help", "https://example.com/-rf%20--help")]
    public void AcceptedUrlIsPassedAsOneArgument(string url, string expectedArgument)
    {
        Assert.True(LinuxOpener().Open(url));

        var call = Assert.Single(_launcher.Calls);
        Assert.Equal("/fake/bin/xdg-open", call.FileName);
        Assert.Equal([expectedArgument], call.Arguments);
    }

    /// <summary>
    /// Only the listed web and mail schemes get through. A rooted path such as /etc/passwd parses
    /// as a file url on Unix, hence its reason "file", whereas a url without a scheme is no
    /// absolute url.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd", "file")]
    [InlineData("/etc/passwd", "file")]
    [InlineData("javascript:alert(1)", "javascript")]
    [InlineData("data:text/html,<script>x</script>", "data")]
    [InlineData("ftp://example.com/file", "ftp")]
    [InlineData("xdg-open://anything", "xdg-open")]
    [InlineData("relative/path.html", "(not an absolute url)")]
    [InlineData("www.example.com", "(not an absolute url)")]
    [InlineData("http://x; rm -rf", "(not an absolute url)")]
    [InlineData("", "(empty)")]
    [InlineData("   ", "(empty)")]
    [InlineData(null, "(empty)")]
    public void OtherUrlsAreRefusedWithOnlyTheSchemeLogged(string? url, string loggedReason)
    {
        using var log = Log.Capture();

        Assert.False(LinuxOpener().Open(url));

        Assert.Empty(_launcher.Calls);
        // Comparing the whole list proves that nothing else of the url, which may hold private
        // data, reaches the warnings.
        Assert.Equal(["[UrlOpener] Refused url: " + loggedReason], log.Warnings);
    }

    public static TheoryData<string, string, string[]> Platforms => new()
    {
        { "LINUX", "xdg-open", [] },
        { "OSX", "open", [] },
        { "WINDOWS", "rundll32", ["url.dll,FileProtocolHandler"] },
        { "FREEBSD", "xdg-open", [] },
    };

    [Theory]
    [MemberData(nameof(Platforms))]
    public void EachDesktopUsesItsOwnOpener(string platform, string program, string[] fixedArguments)
    {
        var asked = new List<string>();
        var opener = new UrlOpener(_launcher, OSPlatform.Create(platform), name =>
        {
            asked.Add(name);
            return "/found/" + name;
        });

        Assert.True(opener.Open("https://example.com/"));

        // Exactly one name is looked up, so no platform tries another's opener first.
        Assert.Equal([program], asked);
        var call = Assert.Single(_launcher.Calls);
        Assert.Equal("/found/" + program, call.FileName);
        // Fixed arguments come before the url; on Windows rundll32 needs its entry point first.
        Assert.Equal([.. fixedArguments, "https://example.com/"], call.Arguments);
    }

    [Fact]
    public void MissingOpenerIsLoggedAndReportsFailure()
    {
        using var log = Log.Capture();
        var opener = new UrlOpener(_launcher, OSPlatform.Linux, _ => null);

        Assert.False(opener.Open("https://example.com/"));

        Assert.Empty(_launcher.Calls);
        Assert.Contains("[UrlOpener] No URL opener found", log.Warnings);
    }

    [Fact]
    public void LauncherFailureReachesTheCaller()
    {
        using var log = Log.Capture();
        var opener = LinuxOpener();

        // A launcher can fail in two ways, by answering false or by throwing; the caller sees
        // false for both, and the exception is logged instead of escaping.
        _launcher.Result = false;
        Assert.False(opener.Open("https://example.com/"));

        _launcher.Throw = new System.ComponentModel.Win32Exception("no such file");
        Assert.False(opener.Open("https://example.com/"));
        Assert.Contains(log.Errors, e => e.StartsWith("[UrlOpener] Launch failed", StringComparison.Ordinal));
    }

    [Fact]
    public void HeadlessLauncherLogsInsteadOfStarting()
    {
        var headless = new LoggingProcessLauncher();
        Application.UrlOpener = new UrlOpener(headless, OSPlatform.Linux, _ => "/usr/bin/xdg-open");
        using var log = Log.Capture();

        Assert.True(Application.OpenURL("https://example.com/rate"));

        var launch = Assert.Single(headless.Launches);
        // Each recorded launch is one flat list, the program first and its arguments after it.
        Assert.Equal(["/usr/bin/xdg-open", "https://example.com/rate"], launch);
        Assert.Contains(log.Infos, i => i.Contains("https://example.com/rate", StringComparison.Ordinal));
    }

    [Fact]
    public void LocatorFindsOnlyExecutablesInAbsolutePathFolders()
    {
        if (OperatingSystem.IsWindows()) return;
        var plain = Directory.CreateDirectory(Path.Combine(DataDir, "plain")).FullName;
        var tools = Directory.CreateDirectory(Path.Combine(DataDir, "tools")).FullName;
        // This file has the right name but no execute permission, so the search must pass over it.
        File.WriteAllText(Path.Combine(plain, "xdg-open"), "");
        var tool = Path.Combine(tools, "xdg-open");
        File.WriteAllText(tool, "");
        File.SetUnixFileMode(tool, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        var sep = Path.PathSeparator;

        // The relative entry, the empty one and the folder with the plain file are skipped in
        // turn, and the search still goes on to the last folder.
        Assert.Equal(tool, ExecutableLocator.Find("xdg-open", $"relative{sep}{sep}{plain}{sep}{tools}"));
        Assert.Null(ExecutableLocator.Find("xdg-open", plain));
        Assert.Null(ExecutableLocator.Find("xdg-open", ""));
        Assert.Null(ExecutableLocator.Find("missing", $"{plain}{sep}{tools}"));
    }
}
