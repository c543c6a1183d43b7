/*
 * Checks the edge cases of small helpers for text, dates, versions, numbers, flags and object
 * copying. The theories compare a helper's result with a literal, so their rows hold the rules.
 * The last two tests look at structure instead: the words a bit set writes into its dictionary,
 * and the references in a copied graph.
 */
namespace LanternLane.Game.Tests;

public sealed class HelperTests
{
    /// <summary>
    /// The longest word wins, but "abcx" falls back to "ab" when "abcd" breaks off. In "aaab" the
    /// match starts at the second letter, and case counts.
    /// </summary>
    [Theory]
    [InlineData("ab abcd", "xabcdx", "x****x")]
    [InlineData("ab abcd", "abcx", "**cx")]
    [InlineData("ab cd", "abcd", "****")]
    [InlineData("aab", "aaab", "a***")]
    [InlineData("ab", "AB", "AB")]
    public void BannedWordsAreMarked(string words, string text, string masked) =>
        Assert.Equal(masked, ContentCheck.SensitiveWordsReplace(new(words.Split(' ')), text));

    /// <summary>
    /// A Chinese character weighs two and a Latin letter one. A character that would pass the limit
    /// is dropped whole, so the emoji's surrogate pair is never split.
    /// </summary>
    [Theory]
    [InlineData("火锅abc", 4, "火锅")]
    [InlineData("火锅abc", 5, "火锅a")]
    [InlineData("火", 1, "")]
    [InlineData("a🍲", 2, "a")]
    public void NamesAreCutByWeight(string name, int limit, string cut) => Assert.Equal(cut, UtilTool.ProcessNameInput(name, limit));

    /// <summary>
    /// The first pair is a Sunday and the Monday after it; the second runs from Monday to Sunday of
    /// one week across New Year. Going back in time gives false.
    /// </summary>
    [Theory]
    [InlineData("2026-12-27", "2026-12-28", true)]
    [InlineData("2026-12-28", "2027-01-03", false)]
    [InlineData("2026-12-30", "2027-01-04", true)]
    [InlineData("2027-01-04", "2026-12-30", false)]
    public void WeeksStartOnMondayAlsoAcrossNewYear(string before, string after, bool later) =>
        Assert.Equal(later, UtilTool.CheckSkippingTheWeek(DateTime.Parse(before), DateTime.Parse(after)));

    /// <summary>
    /// Parts compare as numbers, so 2 comes before 10. An empty target gives false even for
    /// less-or-equal.
    /// </summary>
    [Theory]
    [InlineData("1.2", "1.10", true, true)]
    [InlineData("1.2", "1.2", false, true)]
    [InlineData("2.0", "1.5", false, false)]
    [InlineData("1.2", "", false, false)]
    public void TheFirstDifferingPartOfAVersionDecides(string version, string target, bool less, bool lessOrEqual) =>
        Assert.Equal((less, lessOrEqual), (UtilTool.GetIsVersionLess(version, target), UtilTool.GetIsVersionLessOrEqual(version, target)));

    /// <summary>
    /// Hours run on past 99 instead of turning into days, and a negative count keeps its sign on
    /// the seconds.
    /// </summary>
    [Theory]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(360_000, "100:00:00")]
    [InlineData(-5, "00:-05")]
    public void CountdownsShowHoursOnlyWhenThereAreAny(int seconds, string text) => Assert.Equal(text, TimeTool.FormatTimeStr(seconds));

    /// <summary>
    /// The suffix is chosen before rounding: 999.999 thousand shows as 1000.0k. A negative number
    /// gets no suffix.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(999_999, "1000.0k")]
    [InlineData(-1234.5, "-1234")]
    [InlineData(2.0e21, "2.0B")]
    [InlineData(1.5e99, "1.5BB")]
    public void LargeNumbersGetASuffix(double number, string text) => Assert.Equal(text, Util.NumToStringUtil(number));

    /// <summary>
    /// The decimal is cut, not rounded: 1234.567 thousand shows .5.
    /// </summary>
    [Theory]
    [InlineData(3, "1,234.5k")]
    [InlineData(6, "1,234,567")]
    public void BigIntegersAreGrouped(int length, string text) => Assert.Equal(text, Util.NumToStringUtil(1234567, length));

    [Fact]
    public void FlagsFillThirtyBitsOfEachWord()
    {
        // Flags count from one: 30 is the top bit of word 1 and 31 the lowest of word 2. Resetting
        // 99 must not add an empty word.
        Dictionary<int, int> words = [];
        var flags = new BitsSet(words);
        flags.set(30, out _);
        flags.set(31, out _);
        flags.reset(99, out _);
        Assert.Equal(new() { [1] = 1 << 29, [2] = 1 }, words);
        Assert.Equal([30, 31], Enumerable.Range(0, 100).Where(flags.test));
    }

    [Fact]
    public void ADeepCopyKeepsACycleAndSharesNothing()
    {
        // The second and third links point at each other, and the null entry is there to be
        // dropped: Single passes only if the copied list holds one link.
        Link first = new(), second = new(), third = new() { Next = [second] };
        (first.Next, second.Next) = ([second, null], [third]);
        var copy = Assert.Single(ScriptableUtility.Instantiate(first).Next)!;
        Assert.NotSame(second, copy);
        Assert.Same(copy, copy.Next[0]!.Next[0]);
    }

    sealed class Link : DataAsset
    {
        public List<Link?> Next = [];
    }
}
