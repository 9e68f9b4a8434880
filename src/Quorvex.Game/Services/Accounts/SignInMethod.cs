/*
 * Maps a sign-in choice to the login method that is reported, with every value other than Facebook
 * or Apple falling back to Email.
 */
using Quorvex.Game.Analytics;

namespace Quorvex.Game.Services.Accounts;

public enum SignInMethod { Email, Facebook, Apple }

public static class SignInMethods
{
    extension(SignInMethod method)
    {
        public UserLoginMethod ToLoginMethod() => method switch
        {
            SignInMethod.Facebook => UserLoginMethod.Facebook,
            SignInMethod.Apple => UserLoginMethod.Apple,
            _ => UserLoginMethod.Email,
        };
    }
}
