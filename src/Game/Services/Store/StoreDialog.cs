/*
 * Shows one product and runs the given action if the player confirms. LocalStore passes the
 * product and the action as Args; OnShow fills the controls that Build made, and OnConfirm closes
 * the dialog before it delivers. Closing by any other way delivers nothing, since OnHide forgets
 * the action.
 */
namespace LanternLane.Services;

/// <summary>The local store's checkout: the product, its price, and the promise that no money is taken.</summary>
public sealed class StoreDialog : BaseUI
{
    public const int Layer = UILayer.Unlock + 1;

    Image picture = null!;
    Label name = null!, price = null!;
    Node contents = null!;
    Action? confirmed;

    public sealed record Args(PurchaseConfig Product, Action Confirmed);

    protected override Node Build() =>
        Kit.Window(650001, Hide,
            Kit.Sheet(
                Kit.Row(
                    Kit.Icon(out picture, 210),
                    Kit.Column(Kit.Text(out name, Lettering.Heading.Left), Kit.Text(out price, Lettering.Large.Left)).Gap(6).Grow())
                    .Gap(28),
                Kit.Divider(),
                Kit.Row().Gap(10).As(out contents)),
            Kit.Inset(Kit.Row(Kit.Icon("heart", 72), Kit.Text(650002, Lettering.Body.Left).Grow())),
            Kit.Row(Kit.Button(DialogText.Cancel, Hide, Tone.Gold).Named("Cancel"), Kit.Button(650003, OnConfirm).Named("Confirm"))
                .Gap(40));

    /// <summary>
    /// The argument is required and must be Args: null or another type throws here.
    /// </summary>
    protected override void OnShow(object? arg)
    {
        (var product, confirmed) = (Args)arg!;
        var look = ProductLook.Of(product);
        picture.Show(look.Picture);
        (name.Text, price.Text) = (LocalizationManager.GetString(look.Name), PayHelp.Instance.GetPrices(product.iapId));
        Item.Fill(contents, ProductLook.ContentsOf(product), 110, tips: false);
    }

    protected override void OnHide() => confirmed = null;

    void OnConfirm()
    {
        // The action is copied to a local because Hide leads to OnHide, which clears the field. A
        // second press then finds null and returns, so one showing delivers once at most.
        if (confirmed is not { } deliver) return;
        Hide();
        SoundManager.Instance.PlayEffectOneShotInGame(Sfx.Purchase);
        deliver();
    }
}
