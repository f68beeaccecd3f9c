namespace Authority.Models;

/// <summary>The saved authority of the current district.</summary>
public class AuthorityModel
{
    public string Version = "1.38.0";
    public int Authority;
    /// <summary>Set once the starting authority is given, so a first load cut short gives it at the next one.</summary>
    public bool IsStartAuthorityGranted;
}
