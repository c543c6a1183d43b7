/*
 * Holds nine whole-number amounts per row, in groups that StarConfig lists in its cheatConfig
 * property, which is itself marked unused.
 */
namespace Tavik;

/// <summary>Amounts per star level that no feature reads.</summary>
[ConfigInfo(Grouped = true)]
public sealed class CheatConfig : BaseConfig
{
    public int money { get; init; }
    public int order { get; init; }
    public int diamond { get; init; }
    public int shopPoint { get; init; }
    public int clover { get; init; }
    public int fishCookie { get; init; }
    public int gamePoint { get; init; }
    public int trainingBook { get; init; }
    public int energy { get; init; }
}
