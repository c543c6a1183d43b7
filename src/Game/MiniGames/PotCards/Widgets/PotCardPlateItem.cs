/*
 * Holds one card and draws it on a plate. SetItem takes the card into the field at once but draws
 * it only after the landing delay, so occupancy is decided by the field and not by the picture.
 * Reveal redraws a hidden card face up, and Clear frees the slot. The glow runs on its own tween,
 * and Clear ends it as well.
 */
namespace LanternLane.PotCards;

/// <summary>A plate slot on the table. It is free until a card lands on it; a face-down card shows a cover.</summary>
public sealed class PotCardPlateItem : Component
{
    public const float Size = 168;
    const string MaskPath = "potcard-plate-down", EmptyPath = "potcard-plate";

    Image bg = null!, dish = null!, scoreBG = null!;
    Label scoreTxt = null!;
    Node border = null!, badge = null!;
    /// <summary>
    /// The running glow tween, kept so that it can be stopped; null when the glow has been ended.
    /// </summary>
    Tween? sq;
    Card? card;

    public Card? Card => card;

    /// <summary>Whether the slot glows as a place for the turn's card.</summary>
    public bool Lit => border.Active;

    public static Node Build()
    {
        var item = new PotCardPlateItem();
        return new Node("Plate").Size(Size, Size).With(item).With(
            Kit.Picture("potcard-plate-ring").Size(Size + 12).On(Anchor.Center).Hidden().As(out item.border),
            Kit.Picture(out item.bg).Cover(),
            Kit.Icon(out item.dish, 120).On(Anchor.Center, 0, 4),
            Kit.Stack(Kit.Icon(out item.scoreBG, 60), Kit.Text(out item.scoreTxt, Lettering.Outlined.OneLine))
                .On(Anchor.BottomRight, -18, 18).As(out item.badge));
    }

    /// <summary>
    /// Build leaves the pictures unset, so this gives a new slot its empty plate and hides the dish
    /// and badge.
    /// </summary>
    protected override void OnAwake() => Clear();

    /// <summary>A slot is free until it holds a card.</summary>
    public bool CheckIsNull() => card is null;

    public void Clear()
    {
        card = null;
        bg.Show(EmptyPath);
        dish.Node.Active = badge.Active = false;
        EndFlickering();
    }

    /// <summary>
    /// Returns false and changes nothing when the slot is taken. Otherwise the card counts as
    /// placed on return, so a second call during the landing delay is refused. The flag chooses
    /// which score the badge shows.
    /// </summary>
    public bool SetItem(Card card, bool flag)
    {
        if (!CheckIsNull()) return false;
        this.card = card;
        Node.Name = card.ID.ToString();
        // Read now and kept for the landing, so picture and sound both follow the card's state at
        // the moment it was placed.
        bool faceUp = card.CanShow;
        // The card shows once its flight lands.
        Node.Sequence().Wait(LandSeconds).Call(() =>
        {
            Show(card, faceUp, flag);
            PlaySound(faceUp, card.Type);
            Node.Scale = new(1.18f);
            Node.TweenScale(1, 0.3f).Ease(Ease.OutBack).Unscaled();
        }).Unscaled();
        return true;
    }

    const float LandSeconds = 0.28f;

    /// <summary>
    /// A face-down card gets only the cover and returns before its food or score is looked up. A
    /// face-up one needs its foodID in the food table, as a missing entry would throw here.
    /// </summary>
    void Show(Card card, bool faceUp, bool flag)
    {
        bg.Show(faceUp ? EmptyPath : MaskPath);
        dish.Node.Active = badge.Active = faceUp;
        if (!faceUp) return;
        dish.Show(GameDataHelp.Instance.GetFoodConfigById(card.CardsCfg.foodID)!.icon);
        scoreBG.Show(card.PotCardsTypeCfg.TypeIcon);
        // With the flag set the badge shows the kind's RuleValue2 instead of the card's own score.
        scoreTxt.Text = PotCardItem.ScoreText(flag ? card.PotCardsTypeCfg.RuleValue2 : card.Score);
    }

    /// <summary>Lifts the cover off a face-down card.</summary>
    public void Reveal()
    {
        // An empty slot or a card already face up is left alone. IsOverLimit takes the part of
        // SetItem's flag here.
        if (card is null || card.CanShow) return;
        Show(card, true, card.IsOverLimit);
        Node.Punch(0.15f, 0.3f).Unscaled();
    }

    /// <summary>
    /// A face-down card makes the plain plate sound whatever its kind, so a hidden pot sounds the
    /// same as a hidden snake and the cover is not given away.
    /// </summary>
    public static void PlaySound(bool canShow, CardsManager.CardType type) => SoundManager.Instance.PlayEffectOneShot(!canShow ? PutDish : type switch
    {
        CardsManager.CardType.DeductionDish => "Audio/Zividu_BadDish.mp3",
        CardsManager.CardType.Pot => "Audio/Zividu_Pot.mp3",
        CardsManager.CardType.Condiment => "Audio/Zividu_GhostCard.mp3",
        _ => PutDish,
    });

    const string PutDish = "Audio/Zividu_Putdish.mp3";

    public void ShowFlickering()
    {
        border.Active = true;
        border.Alpha = 1;
        // The earlier tween is stopped first, or two would pull at the same alpha. The new one
        // swings between 1 and 0.2.
        sq?.Stop();
        sq = border.TweenAlpha(0.2f, 0.3f).Ease(Ease.InOutSine).Yoyo().Unscaled();
    }

    /// <summary>
    /// Can be called with no glow running, as Clear does on a new slot. It also turns Lit false,
    /// since that reads the border.
    /// </summary>
    public void EndFlickering()
    {
        sq?.Stop();
        sq = null;
        border.Active = false;
    }
}
