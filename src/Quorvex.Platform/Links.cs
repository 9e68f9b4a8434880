using Quorvex.Platform.Services;

namespace Quorvex.Platform;

public static class Links
{
    /// <summary>Opens a web page, a mail or a text message. Other addresses could start a program, and are refused.</summary>
    public static bool Open(string address)
    {
        var scheme = address[..Math.Max(0, address.IndexOf(':'))].ToLowerInvariant();
        if (scheme is "http" or "https" or "mailto" or "sms" && !address.Any(char.IsControl))
            return Outside.Get<IHostShell>().OpenLink(address);
        Log.Warning($"A link of the kind \"{scheme}\" was not opened.");
        return false;
    }
}
