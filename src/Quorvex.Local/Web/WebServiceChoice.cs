using System.Diagnostics.CodeAnalysis;
using Quorvex.Platform.Services;

namespace Quorvex.Local.Web;

/// <summary>
/// The web service at the address of the setting "WebService:BaseAddress", or else the one on this device. The address
/// must be HTTPS; plain HTTP is taken only for this machine itself. The setting is read at each request.
/// </summary>
/// <param name="checksFacebook">Whether a Facebook id and token belong together, for the service on this device.</param>
[SuppressMessage("Reliability", "CA1001", Justification = "The outside services are provided once and kept for the whole process.")]
public sealed class WebServiceChoice(Func<string, string, bool> checksFacebook) : IWebService
{
    public const string Setting = "WebService:BaseAddress";

    readonly LocalWebService onDevice = new(checksFacebook);
    readonly SocketsHttpHandler network = new() { PooledConnectionLifetime = TimeSpan.FromMinutes(5) };
    string? refused;

    public string BaseAddress => Configured ?? LocalWebService.Address;

    public HttpMessageHandler Handler => Configured is null ? onDevice : network;

    public bool IsOnDevice => Configured is null;

    string? Configured
    {
        get
        {
            var text = Settings.Get(Setting);
            if (string.IsNullOrWhiteSpace(text))
                return null;
            if (Accept(text) is { } address)
                return address;
            if (refused != text)
                Log.Warning($"The setting {Setting} must be an https address, or http on this machine; the service on this device is used.");
            refused = text;
            return null;
        }
    }

    /// <summary>The address without a trailing slash, or null when it may not be used.</summary>
    public static string? Accept(string text)
    {
        if (!Uri.TryCreate(text.Trim(), UriKind.Absolute, out var address) || address.UserInfo != "" || address.Query != "" || address.Fragment != "")
            return null;
        var secure = address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback);
        return secure && address.Host != "" ? address.GetLeftPart(UriPartial.Path).TrimEnd('/') : null;
    }
}
