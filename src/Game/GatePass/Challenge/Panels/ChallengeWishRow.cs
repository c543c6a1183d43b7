namespace LanternLane.Pass;

/// <summary>One wish of a customer: its picture and words, and whether the pick meets it, or what stands in the way.</summary>
public sealed class ChallengeWishRow : Component
{
    Image icon = null!;
    Label descText = null!, numText = null!;
    Node selectedTrans = null!, bg = null!;
    string mRequirement = "";
    Action<string>? onTap;

    public string Requirement => mRequirement;
    public bool Ticked => selectedTrans.Active;
    public string State => numText.Text;

    public static Node Build()
    {
        var r = new ChallengeWishRow();
        var node = Kit.Sheet(
            Kit.Row(
                Kit.Icon(out r.icon, 72),
                Kit.Text(out r.descText, Lettering.Body.Left).Grow(),
                Kit.Text(out r.numText, Lettering.Note.OneLine),
                Kit.Stack(Kit.Icon("challenge-want", 48), Kit.Icon("challenge-tick", 48).As(out r.selectedTrans)).Size(52)).Gap(14))
            .OnTap(() => r.onTap?.Invoke(r.mRequirement));
        node.With(Kit.Inset().Cover().Hidden().As(out r.bg));
        return node.Height(104).With(r);
    }

    /// <param name="dish">The dish the automatic choice would use for it; none when there is none.</param>
    /// <param name="ticked">Whether the player's pick meets it.</param>
    /// <param name="showState">Whether to say if the dish is owned, sold out, or missing.</param>
    public void SetItem(string requirement, FoodStockManager.RuntimeFoodData? dish, bool ticked, bool showState, Action<string>? tap = null)
    {
        (mRequirement, onTap) = (requirement, tap);
        icon.Show(GatePassManager.GetIconPathByRequirementType(requirement));
        descText.Text = GatePassManager.GetRequirementDesc(requirement);
        selectedTrans.Active = ticked;
        bool soldOut = dish is not null && GatePassManager.IsSellOut(dish.ID);
        bg.Active = showState && (dish is null || soldOut);
        numText.Node.Active = showState;
        if (!showState) return;
        numText.Text = dish is null
            ? LocalizationManager.GetString(GatePassManager.CheckStateIsNotDeveloped(requirement) ? 8642 : 8643)
            : soldOut ? LocalizationManager.GetString(ChallengeText.SoldOut) : "1/1";
    }
}
