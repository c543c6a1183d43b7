namespace LanternLane.Events;

/// <summary>The mooncake's gift code, from <c>settings/mooncake.json</c>. Its dates are in the festival calendar.</summary>
/// <param name="GiftCode">A second built-in gift code, taken only while the festival lasts; it unlocks the parts that name it.</param>
/// <param name="GiftItems">What the code gives besides, as item and amount.</param>
public sealed record MooncakeSettings(string GiftCode, int[] GiftItems)
{
    public static MooncakeSettings Current => Settings.Read<MooncakeSettings>("mooncake");
}
