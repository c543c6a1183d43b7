namespace LanternLane.PotCards;

/// <summary>The card promotion: a picture of the game and a way to the garden.</summary>
public sealed class PotCardGameFacePanel : BaseUI
{
    const int Title = 700100, Text = 700101, GoText = 700102;

    protected override Node Build() =>
        Kit.Window(title: Title, onClose: Hide,
            Kit.Stack(Kit.Sunburst(560), Kit.Picture("potcard-promo").Size(600, 520)),
            Kit.Inset(Kit.Text(Text)),
            Kit.Row(Kit.Button(GoText, OnGotoMainBtnClick).Named("Go"))).Width(900);

    public void OnGotoMainBtnClick()
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.Courtyard);
        Hide();
    }
}
