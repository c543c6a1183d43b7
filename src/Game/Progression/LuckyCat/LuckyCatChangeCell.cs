/*
 * Builds a card for one cat, whose tap puts that cat in use if it is owned; Apply touches no card
 * itself, and LevelRewardPanel redraws its cells by calling RefreshUI on them.
 */
namespace LanternLane.Progression;

/// <summary>One cat that can stand in the hall. A cat that is not owned is not shown.</summary>
public sealed class LuckyCatChangeCell(int facilityId, Card card, Node usedNode, Node unlockNode) : Component
{
    const int NotOwnedText = 3693;

    public static Node Build(int facilityId) =>
        Kit.Card(out var card, () => Apply(facilityId), null,
                Kit.Text(631111, Lettering.Good.OneLine).As(out Node used),
                Kit.Text(631112, Lettering.Body.OneLine).As(out Node unlocked))
            .Width(280).With(new LuckyCatChangeCell(facilityId, card, used, unlocked));

    /// <summary>
    /// The portrait in LevelRewardPanel calls this too and may ask for a cat the player lacks, so
    /// ownership is tested here rather than left to the hiding of cards.
    /// </summary>
    public static void Apply(int facilityId)
    {
        if (FacilityManager.Instance.GetFacility_IsOwn(facilityId)) FacilityManager.Instance.Use(facilityId);
        else Toast.ShowByLangId(NotOwnedText);
    }

    public void RefreshUI()
    {
        var look = GameDataHelp.Instance.GetFacilityInfoConfigByFacilityId(facilityId, 0)!;
        card.Picture.Show(look.icon);
        card.Name.Text = LocalizationManager.GetString(look.name);
        card.Selected = usedNode.Active = FacilityManager.Instance.GetFacility_IsUsing(facilityId);
        unlockNode.Active = !usedNode.Active;
        Node.Active = FacilityManager.Instance.GetFacility_IsOwn(facilityId);
    }
}
