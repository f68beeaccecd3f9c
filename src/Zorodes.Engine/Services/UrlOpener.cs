using System.Runtime.InteropServices;

namespace Zorodes.Engine;

/// <summary>Hands web and mail links to the desktop's opener; anything else is refused.</summary>
public sealed class UrlOpener
{
    private static readonly string[] AllowedSchemes = [Uri.UriSchemeHttp, Uri.UriSchemeHttps, Uri.UriSchemeMailto];

    private readonly IProcessLauncher _launcher;
    private readonly string _program;
    private readonly string[] _fixedArguments;
    private readonly Func<string, string?> _findExecutable;

    public UrlOpener(IProcessLauncher launcher, OSPlatform? platform = null, Func<string, string?>? findExecutable = null)
    {
        _launcher = launcher ?? throw new ArgumentNullException(nameof(launcher));
        _findExecutable = findExecutable ?? ExecutableLocator.Find;
        (_program, _fixedArguments) = OpenerFor(platform ?? CurrentPlatform());
    }

    public IProcessLauncher Launcher => _launcher;

    public bool Open(string? url)
    {
        if (!TryAccept(url, out var uri, out var refusal))
        {
            // Only the scheme: a refused link may carry an address or a token.
            Log.Warning($"[UrlOpener] Refused url: {refusal}");
            return false;
        }
        var executable = _findExecutable(_program);
        if (executable is null)
        {
            Log.Warning("[UrlOpener] No URL opener found");
            return false;
        }
        // AbsoluteUri is escaped (no spaces, no quotes) and starts with a scheme, so it cannot read as an option.
        string[] arguments = [.. _fixedArguments, uri.AbsoluteUri];
        try { return _launcher.Launch(executable, arguments); }
        catch (Exception ex)
        {
            Log.Exception(ex, "[UrlOpener] Launch failed");
            return false;
        }
    }

    /// <summary>True for absolute http(s) links with a host and for mailto links; otherwise says why in refusal.</summary>
    public static bool TryAccept(string? url, out Uri uri, out string refusal)
    {
        uri = null!;
        if (string.IsNullOrWhiteSpace(url))
        {
            refusal = "(empty)";
            return false;
        }
        if (!Uri.TryCreate(url, UriKind.Absolute, out var parsed))
        {
            refusal = "(not an absolute url)";
            return false;
        }
        if (Array.IndexOf(AllowedSchemes, parsed.Scheme) < 0)
        {
            refusal = parsed.Scheme;
            return false;
        }
        if (parsed.Scheme != Uri.UriSchemeMailto && string.IsNullOrEmpty(parsed.Host))
        {
            refusal = $"{parsed.Scheme} (no host)";
            return false;
        }
        uri = parsed;
        refusal = "";
        return true;
    }

    private static (string Program, string[] FixedArguments) OpenerFor(OSPlatform platform)
    {
        if (platform == OSPlatform.Windows) return ("rundll32", ["url.dll,FileProtocolHandler"]);
        if (platform == OSPlatform.OSX) return ("open", []);
        return ("xdg-open", []);
    }

    private static OSPlatform CurrentPlatform()
    {
        if (OperatingSystem.IsWindows()) return OSPlatform.Windows;
        if (OperatingSystem.IsMacOS()) return OSPlatform.OSX;
        return OSPlatform.Linux;
    }
}
