/*
 * Shows one day's reward with a claim button, a done mark, a waiting sign or a padlock below it.
 * SetItem picks among them from the manager's saved state, and a claim goes to the manager and
 * then to the callback, which lets the owner refresh all its days.
 */
namespace LanternLane.Home;

/// <summary>One day of a three-day pack.</summary>
public sealed class BeginnerThreeDayPackItem(Action onClaimed) : Component
{
    const int BuyFirstText = 6497;

    Label desc = null!;
    Item reward = null!;
    Node acceptedBtn = null!, getBtn = null!, notOpenBtn = null!, lockBtn = null!;
    /// <summary>
    /// The row last given to SetItem, and so the one that OnClaim claims.
    /// </summary>
    BeginnerThreeDayPackConfig config = null!;

    static BeginnerThreeDayPackManager Packs => BeginnerThreeDayPackManager.Instance;

    public static Node Build(Action onClaimed) => new BeginnerThreeDayPackItem(onClaimed).Layout();

    public void SetItem(bool isUnlock, BeginnerThreeDayPackConfig row)
    {
        config = row;
        bool received = Packs.IsReceived(Packs.GetProductID(row.sub_id), row);
        Node.Name = $"Day{row.unlockDay}";
        desc.Text = LocalizationManager.GetString(row.desc);
        reward.SetItem(row.display[0], row.display[1], received);
        (lockBtn.Active, acceptedBtn.Active, getBtn.Active) = (!isUnlock, received, Packs.CanReceive(row));
        // What is left once the others are ruled out: bought and unclaimed, but the day has not
        // come. It reads getBtn, so it must follow the line that sets it.
        notOpenBtn.Active = isUnlock && !received && !getBtn.Active;
    }

    void OnClaim()
    {
        Packs.Receive(config);
        onClaimed();
    }

    Node Layout() =>
        Kit.Tile(
            Kit.Text(out desc, Lettering.Section),
            Item.Build(170).As(out reward),
            Kit.Row(
                Kit.SmallButton(ShopText.Claim, OnClaim).Width(190).Named("Claim").As(out getBtn),
                Kit.Done(ShopText.Claimed).As(out acceptedBtn),
                Kit.Row(Kit.Icon("sign-clock", 44), Kit.Text(650045, Lettering.Note.OneLine)).Gap(6).As(out notOpenBtn),
                Kit.IconButton("lock", () => Toast.Refuse(BuyFirstText), 68).As(out lockBtn)).Height(78)).AtLeast(width: 230).With(this);
}
