namespace Widgets.Models;

/// <summary>What the e-mail sign-in screen hands to its subscriber.</summary>
public class PasswordLoginScreenResult
{
    public string email = "";
    public string password = "";
    public AuthActionType authAction;
}
