namespace LanternLane.Pass;

/// <summary>One wish of a customer: its picture and words, and whether the pick meets it, or what stands in the way.</summary>
public sealed class ChallengeWishRow : Component
{
    Image icon = null!;
    Label descText = null!, numText = null!;
    Node selectedTrans = null!, missingTrans = null!, soldOutTrans = null!;
    string mRequirement = "";
    Action<string>? onTap;

    public string Requirement => mRequirement;
    public bool Ticked => selectedTrans.Active;
    public string State => numText.Text;

    public const float Height = 128;

    public static Node Build()
    {
        var r = new ChallengeWishRow();
        var node = Kit.Sheet(
            Kit.Row(
                Kit.Icon(out r.icon, 72),
                Kit.Text(out r.descText, Lettering.Body.Left).Grow(),
                Kit.Text(out r.numText, Lettering.Note.OneLine),
                Kit.Stack(
                    Kit.Icon("challenge-want", 48),
                    Kit.Icon("challenge-tick", 48).As(out r.selectedTrans),
                    Kit.Icon("challenge-missing", 48).As(out r.missingTrans),
                    Kit.Icon("challenge-soldout", 48).As(out r.soldOutTrans)).Size(52)).Gap(14))
            .OnTap(() => r.onTap?.Invoke(r.mRequirement));
        // A long dish name beside a long state takes three lines, and the list scrolls.
        return node.AtLeast(height: Height).With(r);
    }

    /// <param name="dish">The dish the automatic choice would use for it; none when there is none.</param>
    /// <param name="ticked">Whether the player's pick meets it.</param>
    /// <param name="showState">Whether to say if the dish is owned, sold out, or missing.</param>
    public void SetItem(string requirement, FoodStockManager.RuntimeFoodData? dish, bool ticked, bool showState, Action<string>? tap = null)
    {
        (mRequirement, onTap) = (requirement, tap);
        icon.Show(GatePassManager.GetIconPathByRequirementType(requirement));
        descText.Text = GatePassManager.GetRequirementDesc(requirement);
        bool soldOut = dish is not null && GatePassManager.IsSellOut(dish.ID);
        selectedTrans.Active = ticked || (showState && dish is not null && !soldOut);
        missingTrans.Active = showState && dish is null;
        soldOutTrans.Active = showState && soldOut;
        numText.Node.Active = showState;
        if (!showState) return;
        numText.Style = dish is null || soldOut ? Lettering.Warning.OneLine : Lettering.Good.OneLine;
        numText.Text = dish is null
            ? LocalizationManager.GetString(GatePassManager.CheckStateIsNotDeveloped(requirement) ? 8642 : 8643)
            : soldOut ? LocalizationManager.GetString(ChallengeText.SoldOut) : "1/1";
    }
}
