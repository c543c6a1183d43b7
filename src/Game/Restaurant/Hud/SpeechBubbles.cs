namespace LanternLane.Simulation;

/// <summary>A few words over a figure's head. The balloon keeps on the screen and clear of others, and goes by itself.</summary>
public abstract class SpeechHudItem : HudItem
{
    const float ScreenMargin = 12;

    /// <summary>Nearer than this to the edge, in pixels, a speaker has no room for the balloon's tail.</summary>
    const float TailRoom = 56;

    /// <summary>Two speakers closer than this, in world units, would cover each other's words.</summary>
    static readonly Vector2 Earshot = new(3.8f, 1.1f);

    static readonly List<SpeechHudItem> Showing = [];

    Node balloon = null!;
    Label contentText = null!;
    Node speaker = null!;
    float timeLeft;

    /// <summary>Nobody reads the words of a figure that is out of view, so no balloon is laid out for them.</summary>
    protected static bool IsInView(RoleBase role) =>
        Camera.Main is { Enabled: true } camera && camera.View.Contains(role.Node.WorldPosition);

    /// <param name="interrupts">True takes the place of the balloons nearby; false gives way to them.</param>
    protected void Say(string words, float seconds, bool interrupts)
    {
        speaker = Node.Get<NameFollowObject>()!.followTarget!;
        var here = speaker.WorldPosition;
        var nearby = Showing.FindAll(other => Vector2.LessThanAll(Vector2.Abs(other.speaker.WorldPosition - here), Earshot));
        if (!interrupts && nearby.Count > 0)
        {
            HudManager.Instance.Remove(this);
            return;
        }

        nearby.ForEach(HudManager.Instance.Remove);
        (contentText.Text, timeLeft) = (words, seconds);
        Showing.Add(this);
    }

    protected override void OnDisable() => Showing.Remove(this);

    protected override void OnLateUpdate()
    {
        if ((timeLeft -= Time.Delta) <= 0 || !speaker.ActiveInTree)
            HudManager.Instance.Remove(this);
        else if (Camera.Main is { } camera)
            KeepOnScreen(camera.WorldToScreen(speaker.WorldPosition).X);
    }

    protected Node Layout(string palette = "") => Bubbles.Speech(this, out balloon, out contentText, palette);

    void KeepOnScreen(float x)
    {
        float reach = balloon.Box.Size.X / 2 + ScreenMargin;
        Node.Alpha = x is > TailRoom and < Screen.Width - TailRoom ? 1 : 0;
        balloon.Box.Offset = balloon.Box.Offset with { X = Node.Alpha * MathF.Round(Math.Clamp(x, reach, Screen.Width - reach) - x) };
    }
}

/// <summary>Small talk.</summary>
public sealed class ChatHudItem : SpeechHudItem
{
    const float ShowTime = 3;

    /// <summary>Measured from a speaker's feet: where those stand whose faces the balloon would hide.</summary>
    static readonly Rect Behind = new(-2, 0.5f, 4, 1.4f);

    /// <summary>In a crowd only those at the back are heard, so that a queue or a bench stays in sight.</summary>
    public static void ShowOver(RoleBase role, int textId)
    {
        if (!IsInView(role) || WouldHideAFace(role)) return;
        Show<ChatHudItem>(role.ChatHudHolder)?.SetContent(LocalizationManager.GetString(textId), ShowTime);
    }

    public void SetContent(string content, float duration) => Say(content, duration, interrupts: false);

    static bool WouldHideAFace(RoleBase speaker) =>
        RoleManager.Instance.Roles.Any(other => other.IsShown && Behind.Contains(other.Node.WorldPosition - speaker.Node.WorldPosition));

    [Template("Prefabs/Hud/ChatHudItem.prefab")]
    static Node Build() => new ChatHudItem().Layout();
}

/// <summary>The name of a dish that a guest asks for.</summary>
public sealed class OrderTalkHudItem : SpeechHudItem
{
    const float ShowTime = 2;

    public static void ShowOver(RoleBase guest, int textId)
    {
        if (IsInView(guest)) Show<OrderTalkHudItem>(guest.ChatHudHolder)?.Init(LocalizationManager.GetString(textId));
    }

    public void Init(string dishName) => Say(dishName, ShowTime, interrupts: true);

    [Template("Prefabs/Hud/OrderTalkHudItem.prefab")]
    static Node Build() => new OrderTalkHudItem().Layout("@--speech:#FFE9A0");
}
