namespace LanternLane.Simulation;

/// <summary>A few words over a figure's head. The bubble goes by itself, and at once if its speaker leaves the scene.</summary>
public abstract class SpeechHudItem : HudItem
{
    Label contentText = null!;
    Node? speaker;
    float timeLeft;

    protected void Say(string words, float seconds)
    {
        (contentText.Text, timeLeft) = (words, seconds);
        speaker = Node.Get<NameFollowObject>()?.followTarget;
    }

    protected override void OnUpdate()
    {
        if ((timeLeft -= Time.Delta) <= 0 || speaker is not { ActiveInTree: true })
            HudManager.Instance.Remove(this);
    }

    protected Node Layout(string palette = "") => Bubbles.Speech(this, out contentText, palette);
}

/// <summary>Small talk.</summary>
public sealed class ChatHudItem : SpeechHudItem
{
    public void SetContent(string content, float duration) => Say(content, duration);

    [Template("Prefabs/Hud/ChatHudItem.prefab")]
    static Node Build() => new ChatHudItem().Layout();
}

/// <summary>The name of a dish that a guest asks for.</summary>
public sealed class OrderTalkHudItem : SpeechHudItem
{
    /// <summary>Hardly longer than the pause between two dishes, so that one guest's wishes do not pile up.</summary>
    const float ShowTime = 0.85f;

    public void Init(string dishName) => Say(dishName, ShowTime);

    [Template("Prefabs/Hud/OrderTalkHudItem.prefab")]
    static Node Build() => new OrderTalkHudItem().Layout("@--speech:#FFE9A0");
}
