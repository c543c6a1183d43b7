namespace LanternLane.Server;

/// <summary>What only the accounts listed as operators may do: send mail, ban and unban, and copy an archive to look into it.</summary>
sealed class OperatorCommands(Realm realm)
{
    const int Everybody = 0;

    /// <summary>
    /// The reward reads "{id,count,id,count}". The receivers are <c>to</c> (0 for everybody, -1 for nobody) and the list.
    /// </summary>
    public ProtoBase[] SendMail(Account sender, req_mail_gm request) => [new res_mail_gm { rlt = Send(sender, request) }];

    /// <summary>Runs "ban 1,2", "unban 1,2" or "copy 1".</summary>
    public ProtoBase[] Run(Account sender, req_gm request)
    {
        if (!IsOperator(sender)) return [new res_show_error { msg = "Operators only." }];
        var words = request.gm.Split(' ', 2);
        switch (words[0], Numbers(words.ElementAtOrDefault(1) ?? ""))
        {
            case ("ban", { } pids):
                // An operator who banned itself could not undo it.
                return [new res_ban_player { fail_list = [.. pids.Where(pid => pid == sender.Pid || !realm.Accounts.SetBanned(pid, true))] }];
            case ("unban", { } pids):
                return [new res_del_ban_player { fail_list = [.. pids.Where(pid => !realm.Accounts.SetBanned(pid, false))] }];
            case ("copy", [var pid]) when realm.Archives.Of(pid) is { Time: > 0 } archive:
                realm.Archives.Store(sender.Pid, archive);
                return [new res_copydata()];
            default:
                return [new res_show_error { msg = "Expected: ban PIDS, unban PIDS, or copy PID of a player with an archive." }];
        }
    }

    int Send(Account sender, req_mail_gm request)
    {
        if (!IsOperator(sender)) return OperatorRlt.NotAnOperator;
        if (request.reward.Trim() is not ['{', .. var inside, '}'] || Numbers(inside) is not { Length: > 0 } items || items.Length % 2 != 0)
            return OperatorRlt.BadReward;
        if (Numbers(request.to_list) is not { } listed) return OperatorRlt.BadReceiver;

        var receivers = request.to == Everybody
            ? realm.Accounts.AllPids()
            : [.. listed.Append(request.to).Where(pid => pid > 0).Distinct()];
        if (receivers.Count == 0 || receivers.Any(pid => realm.Accounts.ByPid(pid) == null)) return OperatorRlt.BadReceiver;

        var letter = new Letter(new(request.title, request.title), new(request.content, request.content), items);
        foreach (int pid in receivers) realm.Mails.Deliver(pid, letter, "gm_mail", realm.Now, request.to == Everybody);
        return Rlt.Ok;
    }

    bool IsOperator(Account account) => realm.Settings.Operators.Contains(account.Pid);

    /// <summary>Positive numbers between commas or blanks; null when there is anything else.</summary>
    static int[]? Numbers(string text)
    {
        var numbers = text.Split([',', ' '], StringSplitOptions.RemoveEmptyEntries)
            .Select(part => int.TryParse(part, out int number) ? number : 0).ToArray();
        return numbers.All(number => number > 0) ? numbers : null;
    }
}
