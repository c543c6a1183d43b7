namespace LanternLane.Content;

/// <summary>Compiles the content, loads it as the game would, and runs every check on it.</summary>
public static class ContentChecker
{
    /// <param name="codeFolder">The C# files whose text ids and addresses must exist.</param>
    public static void Check(ContentSource content, string outputFolder, string codeFolder)
    {
        // A row that did not parse would only draw further, misleading errors.
        if (content.Errors.Count > 0) return;
        ContentCompiler.Compile(content, outputFolder);

        var dataFolder = Directory.CreateTempSubdirectory("lantern-lane-content");
        // The check's stage points the content files at the output; whoever called reads the folder he read before, after it.
        var folders = (ContentFiles.Folder, ContentFiles.Overlay);
        try
        {
            using var stage = new Stage(new Host { DataFolder = dataFolder.FullName, ContentFolder = outputFolder });
            Assets.Register(typeof(BaseConfig).Assembly);
            SingletonHub.Instance.DestroyAll();
            ConfigMgr.InitNow();

            new ColumnChecks(content).Run();
            TextChecks.Run(content);
            new CoreRules(content).Run();
            new FeatureRules(content).Run();
            new LookRules(content).Run();
            CodeChecks.Run(content, codeFolder);
            content.Errors.AddRange(Art.Check().Select(ContentError.FromLine));
        }
        finally
        {
            (ContentFiles.Folder, ContentFiles.Overlay) = folders;
            dataFolder.Delete(recursive: true);
        }
    }
}
