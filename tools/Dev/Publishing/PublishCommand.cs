/*
 * Builds two commands that belong together: the first writes a private key to a file and prints
 * the public half, and the second reads that file to sign an update. A key pair has to be made,
 * and its public half set in the boot settings, before a published update can be checked against
 * it. Both commands do their work inside Reporting, which turns the outcome into console text and
 * an exit code.
 */
using System.CommandLine;
using System.Security.Cryptography;
using LanternLane.Server;

namespace LanternLane.Dev;

/// <summary>`./dev publish-key` and `./dev publish`: the publisher's key pair, and a signed update from the present build.</summary>
static class PublishCommand
{
    public static Command CreateKey()
    {
        var file = new Argument<string>("FILE") { Description = "Where the private key goes. Keep it outside the repository." };
        var command = new Command("publish-key", "Make a key pair for signing updates and print its public half.") { file };
        command.SetAction(given => Reporting(() =>
        {
            using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
            // CreateNew asks for a file that doesn't exist yet, so a key already in use is not
            // overwritten. The inner block closes the file before the success message is returned.
            using (var pem = new StreamWriter(Disk.Open(given.GetRequiredValue(file), FileMode.CreateNew)))
                pem.Write(key.ExportPkcs8PrivateKeyPem());
            return $"Set this as updatePublicKey in content/settings/boot.json:\n{UpdatePublisher.PublicKeyOf(key)}";
        }));
        return command;
    }

    public static Command Create()
    {
        var keyFile = new Option<string>("--key") { Description = "The private key from publish-key.", Required = true };
        var data = new Option<string>("--to") { Description = "The server's data folder.", DefaultValueFactory = _ => "server-data" };
        // Without --channel, the channel comes from the content's own settings.
        var channel = new Option<string>("--channel")
        {
            DefaultValueFactory = _ =>
            Settings.ReadFile<Dictionary<string, string>>("settings/channel.json")["channel"]
        };
        var forced = new Option<bool>("--force") { Description = "Players may not skip this version." };
        var command =
            new Command("publish", "Publish the content and the game module as the next update.") { keyFile, data, channel, forced };
        command.SetAction(given => Reporting(() =>
        {
            using var key = ECDsa.Create();
            // Text that holds no PEM key raises ArgumentException, which Reporting prints.
            key.ImportFromPem(File.ReadAllText(given.GetRequiredValue(keyFile)));
            string folder = GameServer.UpdatesFolder(given.GetRequiredValue(data));
            var catalog =
                UpdatePublisher.Publish(ContentFiles.Folder, folder, given.GetRequiredValue(channel), key, given.GetValue(forced));
            return $"Published version {catalog.version} for {catalog.channel}: {catalog.files.Count} files in {Path.GetFullPath(folder)}";
        }));
        return command;
    }

    /// <summary>
    /// Runs the work and prints its returned text with exit code 0. The listed exceptions become
    /// one line on the error stream and exit code 1; others pass through to the caller.
    /// </summary>
    static int Reporting(Func<string> work)
    {
        try
        {
            Console.WriteLine(work());
            return 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException or CryptographicException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
