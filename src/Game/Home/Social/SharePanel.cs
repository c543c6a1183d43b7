/*
 * Photographs the main camera's view, previews it with the restaurant's name and figures, and
 * saves the composed screen as a picture. OnShow takes the photograph and fills the labels; the
 * save button starts SaveScreenshot, which swaps the buttons for the motto, captures the screen
 * and passes it to the gallery. The sprite draws from the image held in scene, so Photograph and
 * DestoryTex replace and release the two together.
 */
using SkiaSharp;

namespace LanternLane.Home;

/// <summary>A picture of the restaurant with a card of its name and figures, to save to the pictures folder.</summary>
public sealed class SharePanel : BaseUI
{
    const int StarText = 3488, GoldText = 3489, TenThousandText = 3490, PotsText = 3491;
    const int FoodsText = 3492, SavedText = 4616, NotSavedText = 4617;
    /// <summary>
    /// FormatGold includes the lower bound and excludes the upper, and its integer division drops
    /// the remainder: 65,400 gives 6 before the suffix and 999,999 gives 99, while 9,999 and
    /// 1,000,000 go to PriceTag.Format.
    /// </summary>
    const int TenThousand = 10000, Million = 1_000_000;
    const float PictureWidth = 936;

    Image sceneRawImg = null!;
    Label nameText = null!, starText = null!, goldText = null!, ownPotText = null!, ownFoodText = null!;
    Node[] buttons = [];
    SKImage? scene;
    /// <summary>
    /// Kept after the save has finished; its IsDone tells OnSaveToGallery whether another may
    /// start.
    /// </summary>
    Routine? saving;

    /// <summary>Gold as every amount is written ("5,400", "1.5m"), but between ten thousand and a million down to its ten thousands:
    /// "60K+", in Chinese "6万".</summary>
    public static string FormatGold(long gold) => gold is >= TenThousand and < Million
        ? gold / TenThousand + LocalizationManager.GetString(TenThousandText) : PriceTag.Format(gold);

    protected override void OnShow(object? arg)
    {
        Photograph(Renderer.Current.ScreenScale);
        ShowButtons(true);

        var save = GameData.Instance;
        int Owned(FoodKind kind) => FoodStockManager.Instance.GetUnlockFoodDatas((int)kind, 0).Count;
        nameText.Text = save.GetRestaurantTitle();
        starText.Text = LocalizationManager.GetString(
            StarText, LocalizationManager.GetString(GameDataHelp.Instance.GetStarConfig(save.GetStarLevel())!.name));
        goldText.Text = LocalizationManager.GetString(GoldText, FormatGold(save.GetGold()));
        ownPotText.Text = LocalizationManager.GetString(PotsText, Owned(FoodKind.PotBase));
        ownFoodText.Text = LocalizationManager.GetString(FoodsText, Owned(FoodKind.Dish) + Owned(FoodKind.Condiment));
    }

    protected override void OnDisable() => DestoryTex();

    protected override Node Build()
    {
        // The picture keeps the screen's proportions, so a 1080 by 1920 screen would give 936 by
        // 1664, and the stack clips the overhang. Markup is off for the name, so tags in it are
        // not interpreted.
        var page = Kit.Page(535270, Hide,
            Kit.Well(Kit.Stack(
                Kit.Picture(out sceneRawImg).Size(PictureWidth, PictureWidth * Screen.Height / Screen.Width).On(Anchor.Center))
                    .Fill().Clip()).Pad(10).Fill(),
            Kit.Inset(
                Kit.Text(out nameText, Lettering.Large with { Markup = false }),
                Kit.Grid(2, Figure("star", out starText), Figure("coin", out goldText),
                    Figure("dish-split-pot", out ownPotText), Figure("dish-beef", out ownFoodText)).Gap(8)),
            Kit.Stack(
                Kit.Text(535271, Lettering.Note).Named("Motto"),
                Kit.Button(535272, OnSaveToGallery).As(out Node save)).Height(112));
        buttons = [save, page.Find("Close")!];
        return page;
    }

    static Node Figure(string icon, out Label text) => Kit.Row(Kit.Icon(icon, 56), Kit.Text(out text, Lettering.Small.Left).Grow()).Gap(12);

    void Photograph(float scale)
    {
        // Releases the previous capture before the field that refers to it is overwritten.
        DestoryTex();
        // The drawing callback holds this local rather than the field, so it stays bound to its
        // own capture when scene is replaced or set to null.
        var picture = scene = Renderer.Current.Capture(scale, Camera.Main);
        var bounds = SKRect.Create(picture.Width, picture.Height);
        sceneRawImg.Sprite =
            new Sprite("Restaurant", bounds, canvas => canvas.DrawImage(picture, bounds, new SKSamplingOptions(SKFilterMode.Linear)));
    }

    void OnSaveToGallery()
    {
        // True when nothing has been saved yet or the last save is done. Clicks during a save are
        // ignored, so two runs cannot switch the buttons against each other.
        if (saving is not { IsDone: false }) saving = Run(SaveScreenshot());
    }

    IEnumerable<Wait> SaveScreenshot()
    {
        // The preview is only as sharp as the window.
        if (scene!.Height < Screen.Height) Photograph(1);
        // Must come before the wait, so that the frame being captured is drawn with the motto and
        // without the buttons.
        ShowButtons(false);
        yield return Wait.EndOfFrame;
        var writing = Gallery.Save(Renderer.Current.Capture());
        // The screen is already captured here, so the buttons return without waiting for the file
        // to be written.
        ShowButtons(true);
        yield return writing;
        Toast.ShowByLangId(writing.Result ? SavedText : NotSavedText);
    }

    /// <summary>In the saved picture a motto takes the button's place.</summary>
    void ShowButtons(bool shown)
    {
        foreach (var button in buttons) button.Active = shown;
        Node.Find("Motto")!.Active = !shown;
    }

    void DestoryTex()
    {
        // The sprite is cleared first because its callback draws the image disposed next. With no
        // image held, the dispose is skipped, so a repeated call changes nothing.
        sceneRawImg.Sprite = null;
        scene?.Dispose();
        scene = null;
    }
}
