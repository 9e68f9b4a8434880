/*
 * Forms for signing in by e-mail, Facebook or Apple, each told apart by its "method" field.
 * Credentials come first, then the platform and app, then the eight statistics of the local player
 * record. The e-mail and Facebook forms leave the statistics to Statistics.AddTo, while the Apple
 * form writes them itself. Empty credentials are left out of the body, but the statistics are
 * always present.
 */
using Quorvex.Game.Shell;

namespace Quorvex.Game.Services.Web;

/// <summary>A sign-in or sign-up by e-mail address and password.</summary>
public sealed class EmailLoginRequest : APIRequest
{
    public string Email { get; init; } = "";
    public string Password { get; init; } = "";

    /// <summary>1 for a sign-up, 0 for a login.</summary>
    public int IsSignup { get; init; }

    public string Vkey { get; init; } = "";
    /// <summary>
    /// Required, so a sign-in cannot be built without statistics: ToForm calls a method on them and
    /// would fail on null.
    /// </summary>
    public required Statistics Stats { get; init; }

    public override bool SendAsForm() => true;

    /// <summary>
    /// The inner chain is complete before AddTo appends to that same form, so the statistics come
    /// last. IsSignup uses Field, and a login states "isSignup=0" explicitly.
    /// </summary>
    public override WebForm ToForm() => Stats.AddTo(new WebForm()
        .AddStringField("method", "email")
        .AddStringField("email", Email)
        .AddStringField("password", Password)
        .Field("isSignup", IsSignup.ToString())
        .AddStringField("vkey", Vkey)
        .AddStringField("platform", APIEndpoints.GetPlatform())
        .AddStringField("ql_app", AppConstants.APIAppkey));
}

/// <summary>
/// Signs in with a Facebook id and token. The e-mail address and names may be empty, and their
/// fields are then missing from the form.
/// </summary>
public sealed class FacebookLoginRequest : APIRequest
{
    public string FacebookId { get; init; } = "";
    public string FacebookToken { get; init; } = "";
    public string Email { get; init; } = "";
    public string FirstName { get; init; } = "";
    public string LastName { get; init; } = "";
    public string Vkey { get; init; } = "";
    public required Statistics Stats { get; init; }

    public override bool SendAsForm() => true;

    /// <summary>
    /// Built like the e-mail form, with AddTo appending xp through biggestWin after the app field.
    /// </summary>
    public override WebForm ToForm() => Stats.AddTo(new WebForm()
        .AddStringField("method", "facebook")
        .AddStringField("facebookId", FacebookId)
        .AddStringField("facebookToken", FacebookToken)
        .AddStringField("email", Email)
        .AddStringField("firstName", FirstName)
        .AddStringField("lastName", LastName)
        .AddStringField("vkey", Vkey)
        .AddStringField("platform", APIEndpoints.GetPlatform())
        .AddStringField("ql_app", AppConstants.APIAppkey));
}

/// <summary>The sign-in as the platform's own sign-in service first made it. Only <see cref="AppleNewSignInRequest"/> is sent.</summary>
public class AppleSignInRequest : APIRequest
{
    public string AppleId { get; init; } = "";
    public string AppleAuthorizationCode { get; init; } = "";
    public string AppleIdentityToken { get; init; } = "";
    public string Vkey { get; init; } = "";
    /// <summary>
    /// ToForm reads these one by one. Passing them through AddTo would put royalFlush ahead of
    /// handsWon and change this form's order.
    /// </summary>
    public required Statistics Stats { get; init; }

    public override bool SendAsForm() => true;

    // This form has its own order of the statistics: the hands won come before the top awards.
    public override WebForm ToForm() => new WebForm()
        .AddStringField("method", "apple")
        .AddStringField("appleId", AppleId)
        .AddStringField("appleAuthorizationCode", AppleAuthorizationCode)
        .AddStringField("appleIdentityToken", AppleIdentityToken)
        .AddStringField("vkey", Vkey)
        .AddStringField("platform", APIEndpoints.GetPlatform())
        .AddStringField("ql_app", AppConstants.APIAppkey)
        .Field("xp", Stats.Xp).Field("level", Stats.Level).Field("payer", Stats.Payer).Field("credits", Stats.Credits)
        .Field("handsWon", Stats.HandsWon).Field("royalFlush", Stats.RoyalFlush)
        .Field("handsPlayed", Stats.HandsPlayed).Field("biggestWin", Stats.BiggestWin);
}

/// <summary>
/// Adds the e-mail address and names to the inherited Apple form. It also inherits SendAsForm, so
/// it needs no override of its own to go as a form.
/// </summary>
public sealed class AppleNewSignInRequest : AppleSignInRequest
{
    public string Email { get; init; } = "";
    public string FirstName { get; init; } = "";
    public string LastName { get; init; } = "";

    /// <summary>
    /// The base form is finished first, so these fields follow biggestWin, unlike in the other
    /// sign-in forms, where they precede the statistics. When all three are empty the result equals
    /// the base form.
    /// </summary>
    public override WebForm ToForm() =>
        base.ToForm().AddStringField("email", Email).AddStringField("firstName", FirstName).AddStringField("lastName", LastName);
}
