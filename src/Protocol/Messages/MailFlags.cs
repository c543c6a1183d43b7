namespace LanternLane.Protocol;

/// <summary>The layout of the mail flag maps: thirty flags a word, with words and serial numbers counted from 1.</summary>
public static class MailFlags
{
    const int FlagsPerWord = 30;

    public static bool Has(Dictionary<int, int>? words, int sn) => words != null && (words.GetValueOrDefault(Word(sn)) & Bit(sn)) != 0;

    public static Dictionary<int, int> Pack(IEnumerable<int> serialNumbers) =>
        serialNumbers.GroupBy(Word).ToDictionary(word => word.Key, word => word.Sum(Bit));

    static int Word(int sn) => (sn - 1) / FlagsPerWord + 1;

    static int Bit(int sn) => 1 << (sn - 1) % FlagsPerWord;
}
