namespace Tavik;

/// <summary>Loads the list of banned words over a few frames and checks what the player types against it.</summary>
public sealed class SensitiveWordsSDK : SdkMonoSingleton<SensitiveWordsSDK>
{
    const string ListFile = "settings/SensitiveWorld.txt";
    const int LinesPerFrame = 3500;

    WordsLibrary? library;

    public bool isInit => library is not null;

    public void Init()
    {
        if (!isInit) Run(Load());
    }

    /// <summary>True for a clean text; false for every text until the list has loaded.</summary>
    public bool VerifyText(string text) => library is not null && ContentCheck.FindSensitiveWords(library, text) is null;

    IEnumerable<Wait> Load()
    {
        if (!ContentFiles.Exists(ListFile))
        {
            Log.Error("无法加载文件 SensitiveWorld");
            yield break;
        }
        List<string> words = [];
        foreach (var (index, line) in ContentFiles.ReadText(ListFile).Replace("\r", "").Split('\n').Index())
        {
            words.AddRange(line.Split('、'));
            if (index % LinesPerFrame == 0) yield return Wait.Frame;
        }
        library = new(words);
    }
}
