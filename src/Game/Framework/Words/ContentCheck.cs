/*
 * Scans a text from left to right against a character tree and records the position of each banned
 * character. WordsCheck does the scan; the find method joins its positions into runs, and the
 * replace method masks them one for one, so the text keeps its length. The static helpers build a
 * checker per call, while an instance needs Library set, and Text too when none is passed.
 */
namespace Tavik;

/// <summary>Finds banned words in a text. Characters are compared exactly, and the longest word wins.</summary>
public sealed class ContentCheck
{
    public ContentCheck() { }

    public ContentCheck(WordsLibrary library) => Library = library?.Library ?? throw new ArgumentException("敏感词库未初始化");

    public ContentCheck(WordsLibrary library, string text) : this(library) =>
        Text = text ?? throw new ArgumentException("检测文本不能为null");

    public string? Text { get; set; }
    public WordsLibrary.ItemTree? Library { get; set; }

    string OwnText => Text ?? throw new InvalidOperationException("未设置检测文本");

    public static List<string>? FindSensitiveWords(WordsLibrary library, string text) =>
        new ContentCheck(library, text).FindSensitiveWords();

    public static string SensitiveWordsReplace(WordsLibrary library, string text, char newChar = '*') =>
        new ContentCheck(library, text).SensitiveWordsReplace(newChar);

    /// <summary>Every character that belongs to a banned word, by position.</summary>
    public SortedDictionary<int, char> WordsCheck(string text)
    {
        var root = Library ?? throw new InvalidOperationException("未设置敏感词库 词树");
        SortedDictionary<int, char> marked = [];
        for (int at = 0; at < text.Length;)
        {
            // The scan resumes after the word it found: with "ab" and "bcd" banned, "abcd" marks
            // only positions 0 and 1.
            int end = at + LongestWord(root, text.AsSpan(at));
            if (end == at) at++;
            for (; at < end; at++) marked[at] = text[at];
        }
        return marked;
    }

    /// <summary>The distinct runs of banned words, or null for a clean text.</summary>
    public List<string>? FindSensitiveWords(string? text = null)
    {
        List<string> runs = [];
        var marked = WordsCheck(text ?? OwnText);
        foreach (var (at, letter) in marked)
        {
            // Keys come in rising order, so a missing left neighbour starts a run. Touching words
            // merge: "ab" and "cd" in "abcd" give one run.
            if (!marked.ContainsKey(at - 1)) runs.Add("");
            runs[^1] += letter;
        }
        return runs.Count == 0 ? null : [.. runs.Distinct()];
    }

    public string SensitiveWordsReplace(char newChar = '*') => SensitiveWordsReplace(OwnText, newChar);

    public string SensitiveWordsReplace(string text, char newChar = '*')
    {
        var marked = WordsCheck(text);
        return string.Concat(text.Select((letter, at) => marked.ContainsKey(at) ? newChar : letter));
    }

    static int LongestWord(WordsLibrary.ItemTree node, ReadOnlySpan<char> text)
    {
        int longest = 0;
        // A failed lookup sets node to null, but the loop ends before node is read again.
        for (int i = 0; i < text.Length && node.Child.TryGetValue(text[i], out node!); i++)
            if (node.IsEnd) longest = i + 1;
        return longest;
    }
}
