using SkiaSharp;

namespace LanternLane.Home;

/// <summary>The game's album in the user's pictures folder.</summary>
public static class Gallery
{
    const string Album = "灯笼巷小馆", FileName = "kmtrvbwa";

    /// <summary>
    /// Writes a PNG under a name that is still free, off the main thread, and disposes of the image. False when it could not.
    /// </summary>
    public static Task<bool> Save(SKImage image)
    {
        string folder = Path.Combine(Stage.Current.Host.PicturesFolder, Album);
        return Task.Run(() =>
        {
            using (image)
            {
                try
                {
                    Directory.CreateDirectory(folder);
                    string path = Path.Combine(folder, $"{FileName}.png");
                    for (int n = 2; File.Exists(path); n++) path = Path.Combine(folder, $"{FileName}-{n}.png");
                    using var file = new FileStream(path, FileMode.CreateNew);
                    file.Write(image.ToPng());
                    return true;
                }
                catch (Exception error) when (error is IOException or UnauthorizedAccessException)
                {
                    Log.Warning($"The picture could not be saved: {error.Message}");
                    return false;
                }
            }
        });
    }
}
