/*
 * Shows two server accounts as cards and sends the player's choice back to the server. OnShow
 * keeps the list, whose entry 0 belongs to the first card and entry 1 to the second, and
 * OnBtnClick finds the chosen account by the same order.
 */
namespace LanternLane.Network;

/// <summary>Chooses between the two server accounts that a login has found. Its argument is their two summaries.</summary>
public sealed class DataChoosePanel_1 : BaseUI
{
    SaveCard first = null!, second = null!;
    Button keep = null!;
    List<mult_data_info_data> data = [];

    protected override void OnShow(object? arg)
    {
        // The list must hold at least two accounts, since both indexes are read below.
        if (arg is not List<mult_data_info_data> accounts) return;
        data = accounts;
        first.Show(SummaryOf(data[0]), chosen: false);
        second.Show(SummaryOf(data[1]), chosen: false);
        keep.Interactable = false;
        Net.ShowLoadingCircle(false);
    }

    protected override Node Build()
    {
        var window = Kit.Window(535065, null,
            Kit.Text(535066),
            SaveCard.Pair(out first, 535067, "icon-account", out second, 535068, "icon-cloud"),
            Kit.Row(Kit.Button(535064, OnBtnClick).As(out keep)));

        // Neither account is taken for the player, so the button waits for a choice.
        first.ChoiceChanged += () => keep.Interactable = first.IsChosen || second.IsChosen;
        // Both cards report and each handler checks both, so the button ends up right whichever
        // toggle of the pair changes last.
        second.ChoiceChanged += () => keep.Interactable = first.IsChosen || second.IsChosen;
        return window;
    }

    /// <summary>
    /// The arguments go by position: time, star, facility, service, food.
    /// </summary>
    static SaveSummary SummaryOf(mult_data_info_data account) =>
        new(account.archive_time, account.star, account.facilityScore, account.serviceScore, account.foodScore);

    void OnBtnClick()
    {
        // Without this check, no choice would count as the second account, because the index below
        // falls to 1.
        if (!first.IsChosen && !second.IsChosen) return;
        var chosen = data[first.IsChosen ? 0 : 1];
        Analytics.new_game_login("Vx_program_bin_conflict_finish");
        Net.Rpc(new req_choose_conflict_account
        {
            choose_pid = chosen.pid,
            star = chosen.star,
            facilityScore = chosen.facilityScore,
            serviceScore = chosen.serviceScore,
            foodScore = chosen.foodScore,
            diamond = chosen.diamond,
        });
        Hide();
    }
}
