/*
 * Runs a chest visit: OnShow resets the keys and loads the region's stock, each tapped card spends
 * a key on a reward drawn by weight, and CheckKey then offers an ad or the closing button when the
 * keys run out. Closing the panel in any way sends MonopolyChestEnd through OnHide.
 */
using ItemData = LanternLane.Progression.GetEverythingItem.ItemData;

namespace LanternLane.MiniGames;

/// <summary>A chest cell's three face-down cards: one may be turned for each key, and a rewarded ad gives one more key.</summary>
public sealed partial class MonopolyChestPanel : BaseUI
{
    public const string AdPlacement = "video_monopoly_chest";
    const string StockError = "配置错误";

    public sealed record ConfigData(string Region, MonopolyChestBoxData[] ItemDatas);

    /// <summary>An entry of a chest: its weight and its reward.</summary>
    public sealed record MonopolyChestBoxData(int Probability, MonopolyItem.MonopolyItemData Reward);

    /// <summary>
    /// Runs parallel to probList: the same index means the same entry, so both must be filled and
    /// shortened together.
    /// </summary>
    readonly List<MonopolyChestBoxData> rewardPool = [];
    readonly List<int> probList = [];

    static MonopolyBoards Boards => MonopolyBoards.Current;

    public int Key { get; private set; }
    public int AdCount { get; private set; }
    public IReadOnlyList<MonopolyChestItem> Boxes => boxList;

    protected override void OnShow(object? arg)
    {
        // Keys are set before Init, which already writes their number on the screen.
        Key = Boards.InitKey;
        AdCount = 0;
        Init();
    }

    protected override void OnHide() => Msg.Send(MsgType.MonopolyChestEnd);

    public void Init()
    {
        rewardPool.Clear();
        probList.Clear();
        // With no running game the pool stays empty, and OnOpenBox grants nothing from an empty
        // pool.
        if (MonopolyGameController.Instance?.MapConfig is not { } config) return;
        string region = config.region;
        if (Array.Find(Boards.Chests, entry => entry.Region == region)?.ItemDatas is { } stock)
        {
            rewardPool.AddRange(stock);
            probList.AddRange(stock.Select(entry => entry.Probability));
        }
        else Log.Error(StockError);
        ClearBox();
        foreach (var box in boxList) box.Init(OnOpenBox);
        adNode.Active = false;
        endNode.Active = false;
        RefreshKeys();
    }

    public void ClearBox()
    {
        // Passing no handler lays the cards face down and makes them deaf to taps.
        foreach (var box in boxList) box.Init(null);
    }

    public void OnOpenBox(MonopolyChestItem box)
    {
        if (Key < 1)
        {
            Toast.Refuse(MonopolyText.NoKeyChestText);
            return;
        }
        if (rewardPool.Count == 0 || MonopolyGameController.Instance is not { } controller) return;
        // The drawn entry leaves the pool below, so it cannot come twice in one visit. With
        // weights 50, 30 and 20, drawing the second leaves 50 and 20 for the next card.
        int at = UtilTool.RandomIndex(controller.Random, probList);
        var entry = rewardPool[at];
        // GetRewards needs a list to fill; it is not used further, as the card itself shows the
        // reward.
        List<ItemData> granted = [];
        controller.GetRewards([entry.Reward], granted);
        box.SetReward(entry.Reward);
        SoundManager.Instance.PlayEffectOneShot(Sfx.FusionOpenBox);
        // The key is spent only here, after the grant, so the early returns above cost nothing.
        Key--;
        rewardPool.RemoveAt(at);
        probList.RemoveAt(at);
        CheckKey();
    }

    public void CheckKey()
    {
        RefreshKeys();
        if (Key > 0) return;
        // AdCount counts offers, not ads watched. With a limit of 1, the first time the keys run
        // out brings the ad button and raises it to 1; the second time brings the closing button.
        // A limit of 0 skips the ad.
        if (AdCount >= Boards.AdLimit)
        {
            adNode.Active = false;
            endNode.Active = true;
        }
        else
        {
            adNode.Active = true;
            endNode.Active = false;
            AdCount++;
        }
    }

    public void OnAd() => AD.Instance.Watch(AdPlacement, () =>
    {
        Key++;
        Toast.ShowByLangId(MonopolyText.ExtraKeyText);
        // Hidden again so that one offer yields one key; CheckKey decides on the next offer once
        // this key is spent.
        adNode.Active = false;
        RefreshKeys();
    });

    void RefreshKeys() => keyText.Text = LocalizationManager.GetString(MonopolyText.ChestDone, Key);
}
