namespace LanternLane.Progression;

/// <summary>Writes a line out letter by letter, at one of a few speeds.</summary>
public sealed class Typewriter(Label contentText, Label speedText, int[] talkSpeedRate) : Component
{
    /// <summary>Seconds a letter. An ideograph says more, and takes longer.</summary>
    const float LetterRate = 0.03f, IdeographRate = 0.1f;

    string talkStr = "";
    int charIndex, currentSpeedIndex;
    float t;

    public bool IsTyping => charIndex < talkStr.Length;

    /// <summary>The box's continue marker, which a click held back answers with a pulse.</summary>
    public Node? Marker { get; set; }

    /// <summary>How long the marker's pulse lasts, in seconds, and how much it grows at its height.</summary>
    const float PulseSeconds = 0.3f, PulseGrowth = 0.4f;

    float pulseLeft;

    /// <summary>Answers a click that the box holds back, as one that came as it appeared: the continue marker pulses, so the player
    /// sees that the box heard him and waits for the next.</summary>
    public void Hold()
    {
        pulseLeft = PulseSeconds;
        if (Marker is not null) Marker.Scale = new(1 + PulseGrowth * 0.5f);
    }

    /// <summary>Whether the continue marker is pulsing in answer to a click held back.</summary>
    public bool IsPulsing => pulseLeft > 0;

    /// <summary>Seconds since the line began, or since it was written out in full, whichever came last: how long what the box shows
    /// has stood as it is.</summary>
    public float Unchanged { get; private set; }

    public void Begin(string line) => (talkStr, charIndex, t, contentText.Text, Unchanged) = (line, 0, 0, "", 0);

    public void Finish()
    {
        if (IsTyping) Unchanged = 0;
        (charIndex, contentText.Text) = (talkStr.Length, talkStr);
    }

    public void OnSwitchSpeed() => SetTalkSpeed((currentSpeedIndex + 1) % talkSpeedRate.Length);

    public void SetTalkSpeed(int index) => (currentSpeedIndex, speedText.Text) = (index, $"{talkSpeedRate[index]}x");

    protected override void OnUpdate()
    {
        Unchanged += Time.UnscaledDelta;
        if (pulseLeft > 0)
        {
            pulseLeft = MathF.Max(0, pulseLeft - Time.UnscaledDelta);
            Marker?.Scale = new(pulseLeft > 0 ? 1 + PulseGrowth * MathF.Sin(MathF.PI * (1 - pulseLeft / PulseSeconds)) : 1);
        }
        if (!IsTyping || (t -= Time.Delta * talkSpeedRate[currentSpeedIndex]) > 0) return;
        while (IsTyping && t <= 0) t += UtilTool.IsChineseString(talkStr[charIndex++]) ? IdeographRate : LetterRate;
        contentText.Text = talkStr[..charIndex];
        if (!IsTyping) Unchanged = 0;
    }
}
