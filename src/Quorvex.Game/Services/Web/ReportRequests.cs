/*
 * Four forms that report on a player who already has an id: the session check, the statistics
 * upload, the coin purchase and the daily activity. Each lists its fields in sending order, and
 * NetworkRequest encodes them in that order. Field keeps an empty value while AddStringField drops
 * it, so the choice between them decides whether a name can be missing from the body.
 */
using System.Globalization;
using Quorvex.Game.Shell;

namespace Quorvex.Game.Services.Web;

/// <summary>Asks whether the session is still good.</summary>
public sealed class RetrieveUserDetailsRequest : APIRequest
{
    public int Qlid { get; init; }
    public string Token { get; init; } = "";

    /// <summary>
    /// Without this override NetworkRequest would send the object as JSON and never call ToForm.
    /// </summary>
    public override bool SendAsForm() => true;

    /// <summary>
    /// With Qlid 7 and an empty token the body is "qlid=7&amp;ql_app=qv&amp;platform=android".
    /// </summary>
    public override WebForm ToForm() => new WebForm()
        .Field("qlid", Qlid.ToString(CultureInfo.InvariantCulture))
        .AddStringField("token", Token)
        .AddStringField("ql_app", AppConstants.APIAppkey)
        .AddStringField("platform", APIEndpoints.GetPlatform());
}

/// <summary>The statistics upload. The token goes even when it is empty.</summary>
public sealed class UpdateUserDetailsRequest : APIRequest
{
    public int Qlid { get; init; }
    public string Token { get; init; } = "";
    /// <summary>
    /// Already formatted text, taken when Statistics.Of ran, so later changes to the player record
    /// do not reach this request.
    /// </summary>
    public required Statistics Stats { get; init; }

    public override bool SendAsForm() => true;

    /// <summary>
    /// Zeros go out as "0". That holds for royalFlush too, since Statistics.Of never gives it an
    /// empty text.
    /// </summary>
    public override WebForm ToForm() => new WebForm()
        .AddStringField("platform", APIEndpoints.GetPlatform())
        .AddStringField("ql_app", AppConstants.APIAppkey)
        .Field("qlid", Qlid.ToString(CultureInfo.InvariantCulture))
        .Field("token", Token)
        .Field("xp", Stats.Xp)
        .Field("level", Stats.Level)
        .AddStringField("royalFlush", Stats.RoyalFlush)
        .Field("payer", Stats.Payer)
        .Field("credits", Stats.Credits)
        .Field("handsWon", Stats.HandsWon)
        .Field("handsPlayed", Stats.HandsPlayed)
        .Field("biggestWin", Stats.BiggestWin);
}

/// <summary>Tells the service of coins bought, for anonymous players too. It pays nothing: the upload carries the balance.</summary>
public sealed class PurchaseCoinRequest : APIRequest
{
    public string TransactionID { get; init; } = "";
    public int Qlid { get; init; }
    public string Token { get; init; } = "";
    public decimal Price { get; init; }
    public int Coins { get; init; }
    public string DeviceId { get; init; } = "";

    public override bool SendAsForm() => true;

    /// <summary>
    /// A number never formats to an empty text, so qlid, price and coins are sent even at zero.
    /// Only transactionID, token and device_id can drop out here.
    /// </summary>
    public override WebForm ToForm() => new WebForm()
        .AddStringField("platform", APIEndpoints.GetPlatform())
        .AddStringField("ql_app", AppConstants.APIAppkey)
        .AddStringField("store", APIEndpoints.GetStore())
        .AddStringField("transactionID", TransactionID)
        .AddStringField("qlid", Qlid.ToString(CultureInfo.InvariantCulture))
        .AddStringField("token", Token)
        .AddStringField("price", Price.ToString("N", CultureInfo.CurrentCulture))
        .AddStringField("coins", Coins.ToString(CultureInfo.InvariantCulture))
        .AddStringField("device_id", DeviceId);
}

/// <summary>
/// Carries the fields of the session check and the store besides, in another order: platform, app
/// and store come before the id and token.
/// </summary>
public sealed class DailyActivityRequest : APIRequest
{
    public int Qlid { get; init; }
    public string Token { get; init; } = "";

    public override bool SendAsForm() => true;

    public override WebForm ToForm() => new WebForm()
        .AddStringField("platform", APIEndpoints.GetPlatform())
        .AddStringField("ql_app", AppConstants.APIAppkey)
        .AddStringField("store", APIEndpoints.GetStore())
        .AddStringField("qlid", Qlid.ToString(CultureInfo.InvariantCulture))
        .AddStringField("token", Token);
}
