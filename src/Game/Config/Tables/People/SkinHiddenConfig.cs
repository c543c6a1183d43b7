/*
 * Repeats four SkinConfig properties as plain values, without that table's Address and TextId
 * marks.
 */
namespace Tavik;

/// <summary>Looks that no feature reads.</summary>
public sealed class SkinHiddenConfig : BaseConfig
{
    public string clothesIcon { get; init; } = "";
    public string icon { get; init; } = "";
    public string role { get; init; } = "";
    public int name { get; init; }
}
