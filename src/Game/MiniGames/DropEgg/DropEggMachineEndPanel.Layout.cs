/*
 * Builds the result window with five hidden capsules, which Place later moves, scales and shows,
 * and a confirm button that stays away until ShowConfirm.
 */
namespace LanternLane.MiniGames;

partial class DropEggMachineEndPanel
{
    static readonly Vector2 OneEggPos = new(0, 40);
    /// <summary>
    /// Place takes capsule i to entry i, so this needs as many entries as Build makes capsules.
    /// </summary>
    static readonly Vector2[] FiveEggPos = [new(-230, 190), new(0, 190), new(230, 190), new(-115, -120), new(115, -120)];

    Node m_Confirm = null!;
    OneDropEggEff[] oneEggs = [];

    protected override Node Build()
    {
        var eggs = new Node[5];
        for (int i = 0; i < eggs.Length; i++) eggs[i] = OneDropEggEff.Build().Named("Capsule" + i);
        oneEggs = [.. eggs.Select(egg => egg.Get<OneDropEggEff>()!)];
        return Kit.Window(DropEggText.ResultTitle, null,
            Kit.Stack([Kit.Sunburst(700), .. eggs]).Height(760).Named("Capsules"),
            Kit.Stack(Kit.Row(Kit.Button(DropEggText.Take, OnConfirm).Named("Confirm")).As(out m_Confirm)).Height(130));
    }
}
