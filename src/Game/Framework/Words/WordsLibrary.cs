namespace Tavik;

/// <summary>The banned words as a tree of characters.</summary>
public class WordsLibrary
{
    public sealed class ItemTree
    {
        public bool IsEnd;
        public readonly Dictionary<char, ItemTree> Child = [];
    }

    public WordsLibrary(IEnumerable<string?>? words = null)
    {
        Words = [.. words ?? []];
        LoadWords();
        Init();
    }

    public ItemTree Library { get; private set; } = new();
    public List<string?> Words { get; }

    /// <summary>Lets a derived library fill <see cref="Words"/> before the tree is built.</summary>
    public virtual void LoadWords() { }

    public void Init()
    {
        Library = new();
        foreach (string? word in Words)
            if (!string.IsNullOrEmpty(word)) Add(word);
    }

    void Add(string word)
    {
        var node = Library;
        foreach (char letter in word)
        {
            if (!node.Child.TryGetValue(letter, out var next)) node.Child[letter] = next = new();
            node = next;
        }
        node.IsEnd = true;
    }
}
