/*
 * Draws the reward of one favour level and handles its tap. SetItem asks the favour manager
 * whether the row can be claimed or already is, and a tap either claims through the manager and
 * sends a refresh message or opens a panel about the reward. The answers concern the manager's
 * current customer, so InitData must have run for that customer first.
 */
namespace LanternLane.Progression;

/// <summary>The reward of one favour level. A tap claims whatever waits, or else says what the reward is.</summary>
public sealed class FavorabilityRewardItem : Component
{
    /// <summary>
    /// CustomerFavorPanel also reckons its scrolling and the bar's margins with this width, so cell
    /// and bar stay aligned.
    /// </summary>
    public const float Width = 146;

    CustomerFavorabilityConfig config = null!;
    Item item = null!;
    Label levelText = null!;
    Node glow = null!, redPoint = null!;

    static FavorabilityManager Favor => FavorabilityManager.Instance;

    public static Node Build() => new FavorabilityRewardItem().Assemble();

    public void SetItem(CustomerFavorabilityConfig row)
    {
        config = row;
        Node.Name = $"Level{row.level}";
        bool isLast = Favor.IsLastReward(row.id), canRecieve = Favor.CheckRewardsCanRecieve(row, out int repeats);
        Favor.GetExtraExp(out int progress, out int step);
        // The last row shows the sum of its waiting repeats: an award of 20 with 3 repeats reads
        // 60. With none waiting, Math.Max keeps it at a single award instead of 0.
        item.SetItem(row.awards[0], row.awards[1] * (isLast ? Math.Max(1, repeats) : 1), Favor.CheckRewardsIsRecieved(row));
        // Progress is negative before the last ordinary level, so it is shown as 0 until then.
        levelText.Text = isLast ? $"{PriceTag.Format(Math.Max(0, progress))}/{PriceTag.Format(step)}" : PriceTag.Format(row.score);
        glow.Active = redPoint.Active = canRecieve;
    }

    void OnBtnClick()
    {
        if (Favor.CheckRewardsCanRecieve(config, out _))
        {
            Favor.ReceiveReward();
            // Sent after the claim is stored, because CustomerFavorPanel answers by drawing all
            // the rewards again.
            Msg.Send(MsgType.RefreshFavorPanel);
        }
        else if (Favor.IsLastReward(config.id))
        {
            // The pool must be set before its drops are read. Its id comes from the item that
            // SetItem put in the cell.
            GiftPoolManager.Instance.InitConfigsByID(item.config!.param);
            var drops = GiftPoolManager.Instance.GetAllDroppingDatas();
            UIManager.Instance.Show<DroppingDisplayPanel>(param: new DroppingDisplayPanel.Args(DroppingDisplayPanel.Random, null, drops));
        }
        else UIManager.Instance.Show<NewTipsPanel>(param: (config.awards[0], config.awards[1]));
    }

    /// <summary>
    /// The empty tap node comes last in the stack and covers it, so a tap anywhere on the picture
    /// reaches OnBtnClick.
    /// </summary>
    Node Assemble() =>
        Kit.Column(
            Kit.Stack(
                Kit.Sunburst(170).As(out glow),
                Item.Build(112).As(out item).With(Kit.Dot().As(out redPoint)),
                new Node().Cover().OnTap(OnBtnClick).Named("Reward")).Height(136),
            Kit.Text(out levelText, Lettering.Fine.OneLine)).Gap(0).Width(Width).With(this);
}
