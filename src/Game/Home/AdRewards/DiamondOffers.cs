namespace LanternLane.Home;

/// <summary>The offers that a player short of diamonds is shown, one for each try, until there are no more.</summary>
sealed class DiamondOffers
{
    public const int ShortText = 3508;

    static readonly string[] panelArr = [nameof(NewPackPanel), nameof(SuperDiamondPackPanel), nameof(IAPPanel)];

    int panelIdx;

    public void Reset() => panelIdx = 0;

    public void OpenNext(int layer)
    {
        if (panelIdx < panelArr.Length) UIManager.Instance.Show(panelArr[panelIdx++], layer);
    }
}
