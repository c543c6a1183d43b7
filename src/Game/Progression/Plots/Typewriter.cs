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
        if (!IsTyping || (t -= Time.Delta * talkSpeedRate[currentSpeedIndex]) > 0) return;
        while (IsTyping && t <= 0) t += UtilTool.IsChineseString(talkStr[charIndex++]) ? IdeographRate : LetterRate;
        contentText.Text = talkStr[..charIndex];
        if (!IsTyping) Unchanged = 0;
    }
}
