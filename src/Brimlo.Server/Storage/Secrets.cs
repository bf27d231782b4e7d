using System.Security.Cryptography;
using System.Text;

namespace Brimlo.Server.Storage;

/// <summary>Installation ids and tickets open an account, so the database holds only their hashes.</summary>
static class Secrets
{
    /// <summary>Secrets are long random texts, not passwords, so one unsalted round cannot be searched.</summary>
    public static string Hash(string secret) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    public static string NewTicket() => RandomNumberGenerator.GetHexString(64, lowercase: true);

    /// <summary>A public id, which tells nothing about any other.</summary>
    public static string NewId() => RandomNumberGenerator.GetHexString(16);
}
