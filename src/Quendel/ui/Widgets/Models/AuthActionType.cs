/*
 * Tells the e-mail sign-in screen's subscriber which button was pressed.
 */
namespace Widgets.Models;

public enum AuthActionType
{
    None = 0,
    SignIn = 1,
    Register = 2,
}
