using Microsoft.AspNetCore.DataProtection;

namespace Quorvex.Platform.Storage;

/// <summary>Encrypts with keys kept in a folder, or else in memory. The library is slow to start, so it loads late.</summary>
sealed class Cipher(string? keyFolder)
{
    readonly Lock starting = new();
    IDataProtector? protector;

    public string? KeyFolder => keyFolder;

    public string Encrypt(string text) => Protector().Protect(text);

    public string Decrypt(string stored) => Protector().Unprotect(stored);

    public void Prepare() => Encrypt("");

    IDataProtector Protector()
    {
        lock (starting)
            return protector ??= Provider().CreateProtector("secrets");
    }

    IDataProtectionProvider Provider() => keyFolder is null
        ? new EphemeralDataProtectionProvider()
        : DataProtectionProvider.Create(OwnerOnly.Folder(keyFolder), setup => setup.SetApplicationName("QuorvexPoker"));
}
