/*
 * Joins a player's looks and name to three separate lists of spoken lines, held as text ids.
 */
namespace Tavik;

/// <summary>Another player at the moon-dice table.</summary>
public sealed class MoonDicePlayerConfig : BaseConfig
{
    [Address] public string res { get; init; } = "";
    [Address] public string icon { get; init; } = "";
    /// <summary>
    /// Marked required like wintalk and losetalk, while name is not.
    /// </summary>
    [TextId, Required] public int[] talk { get; init; } = [];
    [TextId] public int name { get; init; }
    [TextId, Required] public int[] wintalk { get; init; } = [];
    [TextId, Required] public int[] losetalk { get; init; } = [];
}
