namespace LanternLane.MiniGames;

/// <summary>
/// One hole of the mole game and the character in it. A character pops up, stays its time and sinks; a press before then beats it.
/// The hole is free again only when its hit or down clip has played to its end (<see cref="OnBeatEnd"/>, <see cref="OnHideEnd"/>).
/// </summary>
public sealed class ChristmasGameItem : Component, IPressHandler
{
    public const string UpClip = "A_ChristmasGame_up", HitClip = "A_ChristmasGame_hit", DownClip = "A_ChristmasGame_down";
    public const string BeatEndEvent = "OnBeatEnd", HideEndEvent = "OnHideEnd";
    public const float UpSeconds = 0.22f, HitSeconds = 0.55f, DownSeconds = 0.26f;

    /// <summary>In the hit clip, the character stays up this long before it ducks.</summary>
    const float HitHold = 0.3f;

    /// <summary>Heights in the hole, from its bottom, of the middles of the character and of its face.</summary>
    public const float BodyHeight = 185, FaceHeight = 170;

    public Image iconImage = null!, face = null!, hitFace = null!;
    public Node hitEffect = null!;
    public ClipPlayer anim = null!;

    ChristmasPungItemConfig? itemConfig;
    float showTime;
    bool isBeat = true, isHide = true, isUp;
    float showCountTime;
    Action<ChristmasGameItem>? onBeat, onBeatEnd;

    public bool CanShow => isHide;
    public bool IsBeat => isBeat;
    public ChristmasPungItemConfig? ItemConfig => itemConfig;

    protected override void OnAttach() => Node.Box.Solid = true;

    protected override void OnAwake() => anim.Event += OnClipEvent;

    public void Init(Action<ChristmasGameItem> beat, Action<ChristmasGameItem> beatEnd)
    {
        (isBeat, isHide) = (true, true);
        (onBeat, onBeatEnd) = (beat, beatEnd);
        anim.Stop();
        (isUp, isBeat) = (false, true);
        ShowParts(false, false);
        hitEffect.Active = false;
    }

    public void UpdateData(ChristmasPungItemConfig config, float stay, Sprite? show, Sprite? hit)
    {
        (itemConfig, showTime) = (config, stay);
        (showFace, hitFaceSprite) = (show, hit);
        character = Assets.Get<Sprite>(config.icon);
    }

    public void Show()
    {
        (isBeat, isHide, showCountTime, isUp) = (false, false, 0, true);
        ShowParts(true, false);
        hitEffect.Active = false;
        anim.Play(UpClip);
        var body = iconImage.Node;
        body.StopTweens();
        body.Scale = new(0.9f, 0.4f);
        body.TweenScale(1, UpSeconds).Ease(Ease.OutBack);
    }

    public void Hide()
    {
        anim.Play(DownClip);
        Duck(DownSeconds, 0);
    }

    /// <summary>The stay timer: a character whose time is up can no longer be hit and sinks.</summary>
    public void ManualUpdate(float dt)
    {
        showCountTime += dt;
        if (isBeat || showCountTime < showTime) return;
        isBeat = true;
        Hide();
    }

    public void OnPress(Touch touch) => OnBeat();

    public void OnRelease(Touch touch) { }

    public void OnBeat()
    {
        if (isBeat) return;
        isBeat = true;
        ShowParts(true, true);
        hitEffect.Active = true;
        anim.Play(HitClip);
        Duck(HitSeconds - HitHold, HitHold);
        onBeat?.Invoke(this);
    }

    public void OnBeatEnd()
    {
        onBeatEnd?.Invoke(this);
        (isHide, isUp) = (true, false);
        ShowParts(false, false);
        hitEffect.Active = false;
    }

    public void OnHideEnd()
    {
        (isHide, isUp) = (true, false);
        ShowParts(false, false);
    }

    /// <summary>The character squashes down as it ducks back into its hole.</summary>
    void Duck(float seconds, float delay)
    {
        var body = iconImage.Node;
        body.StopTweens();
        var tween = body.TweenScale(new Vector2(1.1f, 0.35f), seconds).Ease(Ease.InQuad);
        if (delay > 0) tween.Delay(delay);
    }

    /// <summary>The character and its face are seen from its pop-up until its hit or down clip has ended.</summary>
    Sprite? character, showFace, hitFaceSprite;

    void ShowParts(bool shown, bool hit)
    {
        // By their pictures, not by switching them off: these stay in their places in the hole's layout.
        iconImage.Sprite = shown ? character : null;
        face.Sprite = shown && !hit ? showFace : null;
        hitFace.Sprite = shown && hit ? hitFaceSprite : null;
    }

    void OnClipEvent(Clip clip, string name)
    {
        if (name == BeatEndEvent) OnBeatEnd();
        else if (name == HideEndEvent) OnHideEnd();
    }
}
