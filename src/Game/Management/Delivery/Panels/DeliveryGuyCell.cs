/*
 * Shows one hired rider and lets the player train him for gold and books. Build creates the
 * controls, UpdateData fills them for a rider, and OnUpgrade works on the rider it was last given.
 * A rider below the top level shows his present figures, the next ones and the price; at the top
 * level a pill takes the place of the price. DeliveryEmployCell uses the same captions and the
 * same wording of speed and traits, so a change to them shows in both lists.
 */
namespace LanternLane.Management;

/// <summary>A hired rider, with what the next training brings and costs.</summary>
public sealed class DeliveryGuyCell : Component
{
    public const int SpeedText = 665064, ScoreText = 665065;

    const int BooksShortText = 3308;

    DeliveryManData deliveryMan = null!;
    Puppet portrait = null!;
    StarLevelSlider lvSlider = null!;
    Label nameText = null!, tagsText = null!, speedText = null!, scoreText = null!, upSpeedText = null!, upScoreText = null!;
    PriceTag book = null!, cost = null!;
    Node upTrans = null!, upSpeedTrans = null!, upScoreTrans = null!, maxTrans = null!;

    static GameData Save => GameData.Instance;

    public static Node Build() => new DeliveryGuyCell().Layout();

    /// <summary>A rider's speed as the part he rides faster than the base pace, "+10%" for 0.1.</summary>
    public static string SpeedOf(float speed) => LocalizationManager.GetString(SpeedUnitText, MathF.Round(speed * 100, 1));

    /// <summary>
    /// Takes the percentage, rounded to one decimal: a speed of 0.1234 is shown with 12.3.
    /// </summary>
    const int SpeedUnitText = 764002;

    /// <summary>
    /// The tags are text ids, translated one by one; a rider without tags gets an empty line.
    /// </summary>
    public static string TraitsOf(DeliveryManData man) => string.Join(" · ", man.Tags.Select(tag => LocalizationManager.GetString(tag)));

    public void UpdateData(DeliveryManData man)
    {
        deliveryMan = man;
        portrait.Show(man);
        nameText.Text = man.Name;
        tagsText.Text = TraitsOf(man);
        // The cast comes before the division, which would otherwise drop the fraction: level 1 of
        // 4 gives 0.25, not 0.
        lvSlider.SetValue((float)man.Level / man.MaxLevel);
        speedText.Text = SpeedOf(man.Speed);
        scoreText.Text = PriceTag.Format(man.Score);
        maxTrans.Active = man.IsMaxLevel;
        // Set both ways each time, since the cell may have shown a rider of the other kind before.
        upTrans.Active = upSpeedTrans.Active = upScoreTrans.Active = !man.IsMaxLevel;
        // The lines below read the entries for Level + 1, which are wanted only while there is a
        // level to reach.
        if (man.IsMaxLevel) return;
        upSpeedText.Text = SpeedOf(man.Config.speed[man.Level + 1]);
        upScoreText.Text = PriceTag.Format(man.Config.score[man.Level + 1]);
        book.ShowCost(ItemId.TrainingBook, man.UpLvBook);
        cost.ShowCost(ItemId.Gold, man.UpLvCost);
    }

    public void OnUpgrade()
    {
        // This only checks the gold. It is spent after the books are checked too, so a refusal
        // costs the player nothing.
        if (deliveryMan.IsMaxLevel || !Wallet.RequireGold(deliveryMan.UpLvCost, GoldOffer.None)) return;
        if (Save.GetStaffTrainPoint() < deliveryMan.UpLvBook)
        {
            Toast.Refuse(BooksShortText);
            return;
        }
        // Read before the upgrade, which changes this rider's score: from 120 to 150, the player
        // is told "+ 30".
        float scoreBefore = deliveryMan.Score;
        // Gold and books are taken before UpgradeGuy, while the rider still quotes the price of
        // the level being bought.
        Save.AddGold(-deliveryMan.UpLvCost, source: "DeliveryTrain");
        Save.AddStaffTrainPoint(-deliveryMan.UpLvBook);
        DeliveryManager.Instance.UpgradeGuy(deliveryMan.Id);
        // The score gained rises over the screen, as a trained worker's service does.
        TiaoziPanel.Show(TiaoziPanel.TipsType.服务, $"+ {PriceTag.Format(deliveryMan.Score - scoreBefore)}");
        SoundManager.Instance.PlayEffectOneShot(Sfx.LevelUp);
        // Only the stars jump here; the new level and figures are written by UpdateData.
        lvSlider.Node.Punch(0.2f, 0.4f);
    }

    /// <summary>
    /// The price column and the pill for the top level share one place in the row, and UpdateData
    /// shows one of them.
    /// </summary>
    Node Layout() => Kit.Sheet(Kit.Row(
        DeliveryParts.Portrait(out portrait),
        Kit.Column(
            Kit.Row(Kit.Text(out nameText, Lettering.Heading.Left.OneLine).Grow(), Kit.Stars(out lvSlider, 4, 44)),
            Kit.Text(out tagsText, Lettering.Warning.Left.OneLine),
            Kit.Row(
                Kit.Column(
                    DeliveryParts.Line("energy", SpeedText, Kit.Text(out speedText), Next(out upSpeedText).As(out upSpeedTrans)),
                    DeliveryParts.Line("star", ScoreText, Kit.Text(out scoreText), Next(out upScoreText).As(out upScoreTrans)))
                    .Gap(10).Grow(),
                Kit.Column(
                    Kit.Row(Kit.Price(out book, Lettering.Small)),
                    Kit.SmallPriceButton(out cost, OnUpgrade).Named("Train")).Gap(4).As(out upTrans),
                Kit.Pill(Kit.Text(665066, Lettering.Golden.OneLine)).As(out maxTrans)).Gap(8).Grow()).Gap(6).Fill())).With(this);

    /// <summary>
    /// Arrow and figure form one row, so that hiding it removes both.
    /// </summary>
    static Node Next(out Label value) => Kit.Row(Kit.Icon("sign-arrow", 32), Kit.Text(out value, Lettering.Good.OneLine)).Gap(6);
}
