namespace Quorvex.Platform.Services;

/// <summary>The maker's web service: where it is, and what carries requests to it.</summary>
public interface IWebService
{
    /// <summary>Without a trailing slash. The paths that the service reports are joined to it.</summary>
    string BaseAddress { get; }

    /// <summary>The network's, or one that answers on this device. Shared: a request must not dispose it.</summary>
    HttpMessageHandler Handler { get; }

    /// <summary>Whether the service runs on this device, where it has no web pages to open.</summary>
    bool IsOnDevice { get; }
}
