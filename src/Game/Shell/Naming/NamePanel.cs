namespace LanternLane.Shell;

/// <summary>Asks for the restaurant's name. Builds for the home market allow only the proposals.</summary>
public sealed partial class NamePanel : BaseUI
{
    const int NameLimitRow = 1;
    const int TooLongText = 9650, HintText = 9651;

    int limitNum;

    /// <summary>The texts of the proposed names.</summary>
    public static IReadOnlyList<int> Proposals { get; } = [51, 52, 53, 54, .. Enumerable.Range(8252, 12)];

    /// <summary>Rolls a proposal other than the name shown, so that every click changes it.</summary>
    public void OnRandomName()
    {
        string[] others = [.. Proposals.Select(LocalizationManager.GetString).Where(name => name != nameInput.Text)];
        nameInput.Text = sign.Text = Rng.Pick(others);
    }

    public void OnApplyName()
    {
        if (!GameConstant.IsVerifyName(nameInput.Text, true)) return;
        GameData.Instance.SetRestaurantTitle(nameInput.Text);
        DestroySelf();
    }

    protected override void OnCreate(object? arg) => nameInput.Changed += OnNameTextChange;

    protected override void OnShow(object? arg)
    {
        limitNum = GameDataHelp.Instance.GetGameGlobalonfigById(NameLimitRow)!.param;
        // It opens on the name over the door, which a new restaurant shares with the story; "Surprise me" rolls another.
        nameInput.Text = sign.Text = GameData.Instance.GetRestaurantTitle();
        nameInput.Interactable = SDKAdapter.IsAbroad;
        placeholder.Text = LocalizationManager.GetString(HintText, limitNum);
    }

    void OnNameTextChange(string text)
    {
        if (UtilTool.GetStringLength(text) > limitNum)
        {
            nameInput.Text = UtilTool.ProcessNameInput(text, limitNum);
            Toast.ShowByLangId(TooLongText, limitNum);
        }
        sign.Text = nameInput.Text;
    }
}
