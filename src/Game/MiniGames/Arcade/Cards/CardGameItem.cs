namespace LanternLane.MiniGames;

/// <summary>One card of the card-flip game: a back, and a face with a food's picture and name.</summary>
public sealed class CardGameItem(Node backTrans, Node frontTrans, Image iconImage, Label nameText) : Component
{
    public CardGamePanel.CardData? cardData { get; private set; }
    CardGamePanel? panel;

    public bool IsOpen => frontTrans.Active;

    public void Init()
    {
        Node.StopTweens();
        Node.Scale = Vector2.One;
        (frontTrans.Active, backTrans.Active, cardData) = (false, true, null);
    }

    public void UpdateData(CardGamePanel.CardData data, CardGamePanel owner)
    {
        (cardData, panel) = (data, owner);
        var food = GameDataHelp.Instance.GetFoodConfigById(data.foodId)!;
        iconImage.Show(food.icon);
        nameText.Text = LocalizationManager.GetString(food.name);
    }

    /// <summary>The card's button: turns it over while the board takes turns.</summary>
    public void OnOpen()
    {
        if (panel is not { canInteract: true } || IsOpen) return;
        (frontTrans.Active, backTrans.Active) = (true, false);
        Node.StopTweens();
        Node.Scale = new(0.2f, 1);
        Node.TweenScale(Vector2.One, 0.12f);
        SoundManager.Instance.PlayEffectOneShot(CardGamePanel.FlipSound);
        panel.CheckCard();
    }

    /// <summary>Folds the card back to its back.</summary>
    public void OnFold()
    {
        (frontTrans.Active, backTrans.Active) = (false, true);
        Node.StopTweens();
        Node.Scale = new(0.2f, 1);
        Node.TweenScale(Vector2.One, 0.12f);
    }
}
