using System.Security.Cryptography;
using System.Text;

namespace Quorvex.Local;

/// <summary>The SHA-256 of a text as lower-case hex: what the stand-ins keep in place of a secret or a token.</summary>
static class Digest
{
    public static string Of(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>Whether <paramref name="digest"/> is that of <paramref name="text"/>, in a time that tells nothing of where they differ.</summary>
    public static bool Matches(string digest, string text) =>
        CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(digest), Encoding.ASCII.GetBytes(Of(text)));
}
