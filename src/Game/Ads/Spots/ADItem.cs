namespace LanternLane.Ads;

/// <summary>An offer in the scene, on a stand or with a visitor. A tap opens its reward panel.</summary>
public sealed class ADItem(SpriteView icon, Label? LimitTxt = null, ClipPlayer? motion = null, Label? NameTxt = null) : Component
{
    public const string Tag = "AdSpot", Idle = "idle", Beckon = "click1";

    /// <summary>What a stand's plate calls the offer: the title of the window it opens.</summary>
    public const int NameText = 645050;

    ADSpotData data = null!;

    public void SetItem(ADSpotData offer)
    {
        data = offer;
        icon.Sprite = Art.Get(GameDataHelp.Instance.GetFusionItemConfigById(offer.config.rewards[0])!.res);
        NameTxt?.Text = LocalizationManager.GetString(NameText);
        LimitTxt?.Text = $"<color=#FFFFFF>{PriceTag.Format(GameData.Instance.GetRewardValue(offer.config.id))}</color>/{PriceTag.Format(offer.config.limit)}";
        motion?.Play(Idle);
    }

    /// <summary>Where the offers' stands show their boards, with the reward and the count, in world units.</summary>
    public static IEnumerable<Rect> Boards() => Boards(Scenes.FindAll<ADItem>());

    /// <summary>As <see cref="Boards()"/>, among components found by a search that serves others as well.</summary>
    public static IEnumerable<Rect> Boards(IEnumerable<Component> found)
    {
        foreach (var component in found)
            if (component is ADItem { Node: { Tag: Tag, ActiveInTree: true } stand } && stand.Find("Sign")?.Get<SpriteView>() is { Sprite: { } art } sign)
                yield return LanternLane.MiniGames.PersonDropItem.WorldArea(sign.Node, art);
    }

    public void OnBtnClick(bool isNpc) => UIManager.Instance.Show<ADRewardPanel>(param: data);

    protected override void OnAwake() => motion?.Ended += clip => motion.Play(clip.Name == Idle ? Beckon : Idle);
}
