/*
 * Tells whether an account is signed in and when it was registered.
 */
namespace Analytics.Interfaces;

public interface IFirebaseStateController
{
    DateTime GetUserRegistrationDate();

    bool HaveAccount();
}
