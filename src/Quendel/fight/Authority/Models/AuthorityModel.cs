namespace Authority.Models;

/// <summary>The saved authority of the current district.</summary>
public class AuthorityModel
{
    public string Version = "1.36.0";
    public int Authority;
}
