namespace LanternLane.PotCards;

/// <summary>One side's hand and plate on the table. It shows what its <see cref="CardPlayer"/> tells it and holds no rules.</summary>
public sealed class CardPlayerPanel : Component
{
    const float FanDegrees = 16, FaceDownScale = 0.56f, FlightSeconds = 0.3f;

    Node handTrans = null!, deckTrans = null!, flightLayer = null!;
    readonly List<PotCardItem> hand = [];
    readonly List<PotCardPlateItem> plates = [];
    bool isAI;

    public Node HandTrans => handTrans;
    public Node DeckTrans => deckTrans;
    public IReadOnlyList<PotCardItem> Hand => hand;
    public IReadOnlyList<PotCardPlateItem> Plates => plates;

    /// <param name="flightLayer">Where cards fly over everything else.</param>
    public static Node BuildHand(out CardPlayerPanel widget, bool isAI)
    {
        widget = new CardPlayerPanel { isAI = isAI };
        return new Node("Hand").Size(960, isAI ? 170 : PotCardItem.Height).As(out widget.handTrans).With(widget);
    }

    public static Node BuildPlate(CardPlayerPanel widget) =>
        Kit.Row().Gap(14).Named("Deck").As(out widget.deckTrans);

    public void SetFlightLayer(Node layer) => flightLayer = layer;

    /// <summary>Lays out the plate once, with a slot for each card that a full plate holds.</summary>
    public void InitDeckCards()
    {
        int slots = CardsManager.Instance.GetScoringCardsNum();
        while (plates.Count < slots)
        {
            var slot = deckTrans.AddChild(PotCardPlateItem.Build());
            plates.Add(slot.Get<PotCardPlateItem>()!);
        }
        foreach (var plate in plates) plate.Clear();
    }

    public void ChangeBtnState(bool flag)
    {
        foreach (var card in hand) card.ChangeBtnState(flag && card.Node.Active);
    }

    public void AddHandCards(Card card, bool isMask, int num)
    {
        var node = handTrans.AddChild(PotCardItem.Build());
        node.Name = card.ID.ToString();
        var item = node.Get<PotCardItem>()!;
        item.SetItem(card, isMask, false);
        item.ChangeBtnState(false);
        node.Scale = new(isMask ? FaceDownScale : 1);
        hand.Add(item);
        ArrangeChildren(num);
        node.Alpha = 0;
        node.TweenAlpha(1, 0.15f);
        SoundManager.Instance.PlayEffectOneShot("Audio/Zividu_CardFlip.mp3");
    }

    /// <summary>Fans the shown cards round the middle of the hand.</summary>
    public void ArrangeChildren(int num)
    {
        int n = 0;
        foreach (var card in hand) if (card.Node.Active) n++;
        float step = isAI ? PotCardItem.Width * FaceDownScale * 0.8f : Math.Min(PotCardItem.Width + 14, 900f / Math.Max(n, 1));
        int i = 0;
        foreach (var card in hand)
        {
            if (!card.Node.Active) continue;
            float at = i++ - (n - 1) / 2f;
            card.Node.On(Anchor.Center, at * step, -Math.Abs(at) * at * 0 - at * at * 6);
            card.Node.Rotation = -at * (isAI ? 4 : FanDegrees / Math.Max(n - 1, 1));
        }
    }

    public void AddDeckCard(Card card, bool isMask, bool flag)
    {
        foreach (var plate in plates)
        {
            if (plate.SetItem(card, flag)) return;
        }
    }

    /// <summary>The middle of a plate slot in world space; -1 the last slot.</summary>
    public Vector2 GetTargetDeckPosition(int index)
    {
        var slot = plates[index < 0 || index >= plates.Count ? plates.Count - 1 : index].Node;
        return Middle(slot);
    }

    public static Vector2 Middle(Node node) => node.ToWorld(node.Box.Rect.Center);

    public void DiscardHandCard(Card card) { }

    /// <summary>Hides the guest's cards that it did not choose.</summary>
    public void RecycleCustomerHandOther()
    {
        foreach (var card in hand)
            if (card.Node.Active && !card.IsChoose) card.Node.Active = false;
    }

    /// <summary>The popped cards, in the order that they are shown.</summary>
    public List<PotCardItem> Chosen()
    {
        var chosen = new List<PotCardItem>();
        foreach (var card in hand)
            if (card.Node.Active && card.IsChoose) chosen.Add(card);
        return chosen;
    }

    public void RecycleAllHand()
    {
        foreach (var card in hand) card.Node.Destroy();
        hand.Clear();
    }

    /// <summary>Sends the chosen card at <paramref name="cardChooseIndex"/> to a plate, and clears the hand after a while.</summary>
    public void RecycleAllHandByTime(float delayTime, Vector2 targetDestoryPos, bool isSelfDestory, Action? recycleCallBack, int addPotIndex, int cardChooseIndex)
    {
        var chosen = Chosen();
        if (cardChooseIndex < chosen.Count)
        {
            var card = chosen[cardChooseIndex];
            MoveCardTo(card.Node, targetDestoryPos, FlightSeconds, true, card.Card!.Type != CardsManager.CardType.DeductionDish, addPotIndex);
        }
        Run(Recycle());

        IEnumerable<Wait> Recycle()
        {
            yield return Wait.RealSeconds(delayTime);
            RecycleAllHand();
            recycleCallBack?.Invoke();
        }
    }

    /// <summary>A card arcs to the plate and shrinks on the way; a good card lands with a burst, a bad one with a puff.</summary>
    public void MoveCardTo(Node? targetTransform, Vector2 targetPosition, float duration, bool needHide, bool isgoodCard, int addPotIndex)
    {
        if (targetTransform is null) return;
        var item = targetTransform.Get<PotCardItem>()!;
        var start = Middle(targetTransform);
        var flight = flightLayer.AddChild("Flight");
        // A card that lands under a cover flies face down, so that its kind stays the guest's secret.
        bool faceUp = item.Card!.CanShow;
        flight.AddChild(new Node { Scale = new(0.9f) }).With(new SpriteView(Art.Get(faceUp ? item.Card.PotCardsTypeCfg.Icon : "potcard-back")));
        if (faceUp)
            flight.AddChild(new Node { Position = new(0, 24) }).With(
                new SpriteView(Art.Get(GameDataHelp.Instance.GetFoodConfigById(item.Card.CardsCfg.foodID)!.icon)));
        flight.WorldPosition = start;
        flight.Scale = targetTransform.WorldScale / flightLayer.WorldScale;
        targetTransform.Active = !needHide;
        float d = Vector2.Distance(start, targetPosition);
        var control = (start + targetPosition) / 2 + new Vector2(0, d / 2);
        var from = flight.Scale;
        if (duration <= 0)
        {
            flight.WorldPosition = targetPosition;
            flight.Destroy();
            return;
        }
        Tweens.Value(flight, 0, 1, duration, t =>
        {
            flight.WorldPosition = CalculateQuadraticBezierPoint(t, start, control, targetPosition);
            flight.Scale = from * (1 - 0.8f * t);
        }).Ease(Ease.OutQuad).Unscaled().Then(() =>
        {
            flight.Destroy();
            if (addPotIndex != -1) LandEffect(targetPosition, isgoodCard);
        });
    }

    public static Vector2 CalculateQuadraticBezierPoint(float t, Vector2 p0, Vector2 p1, Vector2 p2) =>
        (1 - t) * (1 - t) * p0 + 2 * (1 - t) * t * p1 + t * t * p2;

    void LandEffect(Vector2 at, bool good)
    {
        var effect = flightLayer.AddChild("Landing");
        effect.WorldPosition = at;
        effect.AddChild(new Node()).With(new SpriteView(Art.Get(good ? "kit-sunburst" : "potcard-plate-down"))).With(new Spin(good ? -90 : 0));
        effect.Scale = new(good ? 0.3f : 0.4f);
        effect.Alpha = good ? 0.9f : 0.5f;
        effect.Sequence()
            .Append(effect.TweenScale(good ? 1.1f : 0.6f, 0.35f).Ease(Ease.OutBack))
            .Join(effect.TweenAlpha(0, 1f).Ease(Ease.InQuad))
            .Call(effect.Destroy).Unscaled();
        if (!good) foreach (var plate in plates) if (Vector2.Distance(Middle(plate.Node), at) < 1) plate.Node.Shake(6, 0.3f).Unscaled();
    }

    /// <summary>At the end the guest's covered cards are shown.</summary>
    public void RevealPlate()
    {
        foreach (var plate in plates) plate.Reveal();
    }

    public void ShowFlickering()
    {
        foreach (var plate in plates) plate.ShowFlickering();
    }

    public void EndFlickering()
    {
        foreach (var plate in plates) plate.EndFlickering();
    }
}
