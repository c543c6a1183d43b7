using ItemData = LanternLane.Progression.GetEverythingItem.ItemData;

namespace LanternLane.MiniGames;

/// <summary>What a run shows. The game panel draws it; a run played headless answers at once.</summary>
public interface IMonopolyView
{
    void ShowDice(int points);

    void HideDice();

    /// <summary>A box of this kind opens before a reward.</summary>
    void ShowBox(MonopolyItem.BoxType box);

    /// <summary>The tip of a single reward; it stays <see cref="MonopolyGameController.TipSeconds"/>.</summary>
    void ShowTips(string message, ItemData reward);

    void HideTips();

    /// <summary>The popup of several rewards, which calls <paramref name="closed"/> when it closes.</summary>
    void ShowRewards(List<ItemData> rewards, Action closed);

    void Toast(int text);

    /// <summary>A board became the current one: its music, the mini-map.</summary>
    void MapChanged(MonopolyMap? map);

    void OpenShop();

    void OpenChest();
}

/// <summary>A view for runs without a screen: popups close at once, and the shop and chest panels are left to the caller.</summary>
public class HeadlessMonopolyView : IMonopolyView
{
    public virtual void ShowDice(int points) { }

    public virtual void HideDice() { }

    public virtual void ShowBox(MonopolyItem.BoxType box) { }

    public virtual void ShowTips(string message, ItemData reward) { }

    public virtual void HideTips() { }

    public virtual void ShowRewards(List<ItemData> rewards, Action closed) => closed();

    public virtual void Toast(int text) { }

    public virtual void MapChanged(MonopolyMap? map) { }

    public virtual void OpenShop() { }

    public virtual void OpenChest() { }
}
