/*
 * Collects an e-mail and a password and raises OnResult once both pass their checks. Init wires
 * the two buttons to TryAuthAction with their own action, so signing in and registering share one
 * path and one set of rules. The screen contacts no server itself; the subscriber gets the fields
 * and the action and does the rest.
 */
using System.Net.Mail;

namespace Widgets.Views;

/// <summary>The e-mail and password screen; it checks both fields before reporting a sign-in or register attempt.</summary>
public class LoginScreen_Password : UIScreen
{
    /// <summary>
    /// Both limits are inclusive: 4 and 16 characters pass, 3 and 17 do not.
    /// </summary>
    public const int MinPasswordLength = 4;
    public const int MaxPasswordLength = 16;

    public InputField? emailInput;
    public InputField? passwordInput;
    public MButton_Click? signInButton;
    public MButton_Click? registerButton;

    public event Action<PasswordLoginScreenResult>? OnResult;

    public override void Init()
    {
        base.Init();
        if (signInButton is not null)
        {
            signInButton.SetFlags(MButtonData.Flags.IgnoreInputReceivers);
            signInButton.OnClickSet(() => TryAuthAction(AuthActionType.SignIn));
        }
        if (registerButton is not null)
        {
            registerButton.SetFlags(MButtonData.Flags.IgnoreInputReceivers);
            registerButton.OnClickSet(() => TryAuthAction(AuthActionType.Register));
        }
    }

    public override void OnShow() => base.OnShow();

    public void TryAuthAction(AuthActionType action)
    {
        var email = emailInput?.text ?? "";
        var password = passwordInput?.text ?? "";
        // The e-mail is checked first and each failure returns, so one attempt shows at most one
        // error and OnResult stays silent.
        if (!IsValidEmail(email))
        {
            QuickMessageScreen.Error(GameError.InvalidEmailFormat);
            return;
        }
        if (!IsValidPassword(password))
        {
            QuickMessageScreen.Error(GameError.InvalidPasswordFormat);
            return;
        }
        OnResult?.Invoke(new PasswordLoginScreenResult { email = email, password = password, authAction = action });
    }

    /// <summary>A standard address whose parsed form is exactly the trimmed text; a trailing full stop is refused.</summary>
    public static bool IsValidEmail(string? text)
    {
        var trimmed = (text ?? "").Trim();
        if (trimmed.Length == 0 || trimmed.EndsWith('.')) return false;
        try
        {
            // MailAddress also parses a display name followed by an address, but its Address holds
            // the bare address only, so the comparison turns such text down.
            return new MailAddress(trimmed).Address == trimmed;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    /// <summary>Length in UTF-16 code units.</summary>
    public static bool IsValidPassword(string? text) =>
        !string.IsNullOrEmpty(text) && text.Length is >= MinPasswordLength and <= MaxPasswordLength;
}
