using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace LanternLane.Boot;

/// <summary>A catalog's JSON with the publisher's signature (ECDSA, P-256, SHA-256). Both are empty while nothing is published.</summary>
public sealed class Manifest
{
    public const string FileName = "manifest.json";

    public string catalog = "";
    public string signature = "";

    public static Manifest Sign(Catalog catalog, ECDsa key)
    {
        string json = Json.Write(catalog);
        return new()
        {
            catalog = json,
            signature = Convert.ToBase64String(key.SignData(Encoding.UTF8.GetBytes(json), HashAlgorithmName.SHA256))
        };
    }

    /// <summary>The catalog, once it has proved to be the publisher's, meant for this app, and harmless in its paths.</summary>
    /// <exception cref="InvalidDataException">Says why it is refused.</exception>
    public Catalog Open(string publicKey)
    {
        if (publicKey == "") throw new InvalidDataException("no public key is set, so downloads are refused");
        try
        {
            using var key = ECDsa.Create();
            key.ImportSubjectPublicKeyInfo(Convert.FromBase64String(publicKey), out _);
            if (!key.VerifyData(Encoding.UTF8.GetBytes(catalog), Convert.FromBase64String(signature), HashAlgorithmName.SHA256))
                throw new InvalidDataException("the signature is not the publisher's");
            return Checked(Json.Read<Catalog>(catalog));
        }
        catch (Exception error) when (error is FormatException or CryptographicException or JsonException)
        {
            throw new InvalidDataException($"the manifest or the public key is unreadable: {error.Message}");
        }
    }

    static Catalog Checked(Catalog catalog)
    {
        if (catalog.appVersion != Device.AppVersion || catalog.channel != ChannelInfo.channel)
            throw new InvalidDataException($"it is for version {catalog.appVersion} on the channel {catalog.channel}");
        if (catalog.files.Find(file => !file.StaysInside) is { } stray)
            throw new InvalidDataException($"the path \"{stray.path}\" leaves the overlay folder");
        return catalog.Find(Launcher.ModuleAddress) is null ? throw new InvalidDataException("it holds no game module") : catalog;
    }
}
