/*
 * Names the failures MessageScreen.Error can report; the text gets the member's name, not its
 * number.
 */
namespace Messages.Data;

public enum GameError
{
    None = 0,
    EmailAlreadyRegistered = 1,
    WrongPassword = 2,
    FailedToSignIn = 3,
    FailedToRegister = 4,
    FirebaseError = 5,
    InvalidEmailFormat = 6,
    InvalidPasswordFormat = 7,
    Store = 8,
    ProductNotAvailableYet = 9,
}
