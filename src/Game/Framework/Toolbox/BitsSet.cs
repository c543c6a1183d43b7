namespace Tavik;

/// <summary>A set of positive keys kept as flags in the caller's map, thirty to a word. Words count from 1.</summary>
public sealed class BitsSet(IDictionary<int, int> words)
{
    const int KeysPerWord = 30;

    public static int key_2_idx(int key, out int bit)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(key);
        return Math.DivRem(key - 1, KeysPerWord, out bit) + 1;
    }

    public int get_cur_val(int word) => words.TryGetValue(word, out int value) ? value : 0;

    public void set_cur_val(int word, int value) => words[word] = value;

    public bool test(int key) => key > 0 && (get_cur_val(key_2_idx(key, out int bit)) & 1 << bit) != 0;

    /// <summary>Returns the index of the changed word and gives its new value.</summary>
    public int set(int key, out int value)
    {
        int word = key_2_idx(key, out int bit);
        words[word] = value = get_cur_val(word) | 1 << bit;
        return word;
    }

    public int reset(int key, out int value)
    {
        int word = key_2_idx(key, out int bit);
        value = get_cur_val(word);
        if (value != 0) words[word] = value &= ~(1 << bit);
        return word;
    }

    /// <summary>Sets the flag; it does not toggle.</summary>
    public int flip(int key, out int value) => set(key, out value);
}
