namespace LanternLane.PotCards;

/// <summary>A card in a hand: face up for the player, face down for the guest. A tap pops it out for placing, or drops it back.</summary>
public sealed class PotCardItem : Component
{
    public const float Width = 200, Height = 275;
    const string MaskPath = "potcard-back";
    const float PopHeight = 46, PopSeconds = 0.14f, NameHeight = 72;
    /// <summary>A food's name keeps to two lines, shrinking rather than take a third: "Forest Mushroom Pot" stood on three, its last on
    /// the frame's foot.</summary>
    static readonly TextStyle NameStyle = Lettering.Small with { MinSize = 16, MaxLines = 2 };

    /// <summary>The kind's name has the band across the frame's top between its corner pieces; a longer name, as "Odd pairing",
    /// shrinks into it rather than run under the corners.</summary>
    static readonly TextStyle KindStyle = Lettering.Small.OneLine with { MinSize = 18 };

    const float KindBand = Width - 88, KindHeight = 40;

    Image bgImg = null!, foodImg = null!;
    Label scoreTxt = null!, typeText = null!, foodName = null!;
    Node face = null!, outline = null!, lift = null!;
    Button btn = null!;
    bool isChoose, isAI, isStableChoose;
    Card? card;

    public bool IsChoose => isChoose;
    public Card? Card => card;
    public bool IsDeck { get; private set; }

    public static Node Build()
    {
        var item = new PotCardItem();
        return new Node("Card").Size(Width, Height).With(item).With(
            new Node("Lift").Size(Width, Height).As(out item.lift).With(
                Kit.Picture("potcard-card-glow").Size(Width + 36, Height + 36).On(Anchor.Center).Hidden().As(out item.outline),
                Kit.Picture(out item.bgImg).Cover(),
                Kit.Stack(
                    Kit.Icon(out item.foodImg, 140).On(Anchor.Center, 0, 24),
                    Kit.Text(out item.typeText, KindStyle).Size(KindBand, KindHeight).On(Anchor.Top, 0, -30).Named("Kind"),
                    // The name has the band between the food and the frame, two lines of it, inside the frame's coloured sides; a
                    // longer name shrinks into two lines of it.
                    Kit.Text(out item.foodName, NameStyle).Size(Width - 60, NameHeight).On(Anchor.Bottom, 0, 58).Named("Name"),
                    Kit.Stack(Kit.Icon("potcard-badge", 64), Kit.Text(out item.scoreTxt, Lettering.Outlined.OneLine))
                        .On(Anchor.TopRight, -40, -104)).Cover().As(out item.face))
            .On(Anchor.Center)).With(out item.btn, new Button(item.OnClick));
    }

    public void SetItem(Card card, bool isMask, bool isDeck)
    {
        Node.StopTweens();
        lift.StopTweens();
        (this.card, isAI, IsDeck, isChoose, isStableChoose) = (card, isMask, isDeck, false, false);
        lift.Position = Vector2.Zero;
        outline.Active = false;
        face.Active = !isMask;
        if (isMask)
        {
            bgImg.Show(MaskPath);
            return;
        }
        var type = card.PotCardsTypeCfg;
        var food = GameDataHelp.Instance.GetFoodConfigById(card.CardsCfg.foodID)!;
        bgImg.Show(type.Icon);
        foodImg.Show(food.icon);
        scoreTxt.Text = ScoreText(card.Score);
        typeText.Text = $"<color=#{type.Color}>{LocalizationManager.GetString(type.TypeName)}</color>";
        foodName.Text = LocalizationManager.GetString(food.name);
    }

    public static string ScoreText(int score) => score > 0 ? $"+{PriceTag.Format(score)}" : PriceTag.Format(score);

    public void ChangeBtnState(bool flag) => btn.Interactable = flag;

    public void OnClick()
    {
        if (isAI || IsDeck) return;
        ShowClick();
    }

    /// <summary>Pops the card out, or drops it back, and tells the table.</summary>
    public void ShowClick()
    {
        if (isStableChoose) return;
        isChoose = !isChoose;
        lift.StopTweens();
        lift.TweenPosition(new(0, isChoose ? PopHeight : 0), PopSeconds).Ease(isChoose ? Ease.OutBack : Ease.OutQuad).Unscaled();
        outline.Active = isChoose && !isAI;
        SoundManager.Instance.PlayEffectOneShot(Sfx.Tap);
        Msg.Send(MsgType.ChooseCard);
    }

    /// <summary>The choice is confirmed: the card stays popped and taps no longer move it.</summary>
    public void SetStable() => isStableChoose = true;

    public void ResetAnimState()
    {
        lift.StopTweens();
        lift.Position = Vector2.Zero;
        outline.Active = false;
    }

    /// <summary>Turns a face-down card over, as the guest shows its choice.</summary>
    public void Reveal()
    {
        isAI = false;
        SetItem(card!, false, false);
        isAI = true;
        Node.TweenScale(new Vector2(1.08f), 0.12f).Ease(Ease.OutQuad).Then(() => Node.TweenScale(1, 0.12f));
    }
}
