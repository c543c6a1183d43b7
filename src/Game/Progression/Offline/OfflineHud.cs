/*
 * Shows the waiting offline gold as a bubble over a node of the hall. SceneOfflineHud checks the
 * pool on each update and shows or dismisses the bubble; the bubble reads the same pool for its
 * label. A tap opens OfflinePanel.
 */
namespace LanternLane.Progression;

/// <summary>The purse that floats in the hall while offline gold is waiting.</summary>
public sealed class OfflineHud : HudItem
{
    Label rewardText = null!;
    /// <summary>
    /// The bubble is shown for amounts above 0, so -1 makes the first update write the label.
    /// </summary>
    int shown = -1;

    public void UpdateData()
    {
        if (shown == OfflineReward.Instance.CurrReward) return;
        shown = OfflineReward.Instance.CurrReward;
        rewardText.Text = PriceTag.Format(shown);
    }

    public static void OnOfflinePanel()
    {
        Msg.Send(MsgType.HideHiddenPanel);
        UIManager.Instance.Show<OfflinePanel>();
    }

    protected override void OnUpdate() => UpdateData();

    [Template("Prefabs/Hud/OfflineHud.prefab")]
    static Node Build()
    {
        var hud = new OfflineHud();
        var holder = Bubbles.Tappable(hud, "bubble-offline", OnOfflinePanel);
        holder.Children[0].With(Kit.Text(out hud.rewardText, Lettering.Golden.OneLine).Size(200, 44).On(Anchor.Top));
        return holder;
    }
}

/// <summary>Keeps the <see cref="OfflineHud"/> over its node while there is gold to collect.</summary>
public sealed class SceneOfflineHud : Component
{
    OfflineHud? hud;

    protected override void OnUpdate()
    {
        if (OfflineReward.Instance.CurrReward > 0) hud ??= HudItem.Show<OfflineHud>(Node);
        else HudItem.Dismiss(ref hud);
    }

    /// <summary>
    /// OnUpdate holds the other dismissal, so a disabled component has to remove its bubble here.
    /// </summary>
    protected override void OnDisable() => HudItem.Dismiss(ref hud);
}
