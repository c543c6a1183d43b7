/*
 * Asks a question with up to three buttons and closes with the index of the one pressed. Build
 * makes the buttons and wires each to OnBtnClick; OnOpen then fits their texts, visibility and
 * places to the UIMsgBoxArg it receives. The order of the array, of the labels and of the reported
 * indexes must stay the same.
 */
using TKF.UI.Framework;

namespace Coiler.UI.Common;

public sealed class UIMsgBoxArg
{
    public string title = "";
    public string content = "";
    /// <summary>
    /// Labels separated by '|', in button order. An empty string still splits into one empty label,
    /// so one blank button shows.
    /// </summary>
    public string btnText = "";
}

/// <summary>A message with a title and a centred row of buttons 200 apart; closing it tells which button was pressed.</summary>
public sealed class UIMsgBox : UIWindow
{
    UIMsgBoxArg? m_arg;
    public Label txtContent = null!;
    public Node ctlTitle = null!;
    public Button[] buttons = [];

    protected override void OnOpen(object? arg)
    {
        m_arg = arg as UIMsgBoxArg;
        if (m_arg is null) return;
        txtContent.Text = m_arg.content;
        var labels = m_arg.btnText.Split('|');
        var n = labels.Length;
        UIUtils.SetChildText(ctlTitle, m_arg.title);
        ctlTitle.Active = m_arg.title.Length > 0;
        for (var i = 0; i < buttons.Length; i++)
        {
            var node = buttons[i].Node;
            if (i >= n)
            {
                node.Active = false;
                continue;
            }
            UIUtils.SetButtonText(buttons[i], labels[i]);
            node.Active = true;
            // Centres n buttons around 0: n = 2 gives X = -100 and 100, n = 3 gives -200, 0 and
            // 200.
            node.Position = node.Position with { X = (1 - n) * 100 + i * 200 };
        }
    }

    public void OnBtnClick(int btnIndex) => Close(btnIndex);

    [Template(UIDef.UIMsgBox)]
    static Node Build()
    {
        var box = new UIMsgBox();
        var row = new Node("Buttons").Size(600, 120);
        var list = new List<Button>();
        for (var i = 0; i < 3; i++)
        {
            // The lambdas would share the loop variable itself; without this copy each button
            // would report 3, its value after the loop.
            var index = i;
            var button = Kit.Button("", () => box.OnBtnClick(index)).Size(180, 96).On(Anchor.Center);
            list.Add(button.Get<Button>() ?? button.GetBelow<Button>()!);
            row.With(button);
        }
        box.buttons = [.. list];
        return Kit.Overlay(Kit.Window("", null,
                Kit.Text("", Lettering.Heading).As(out box.ctlTitle),
                Kit.Text(out box.txtContent, Lettering.Body),
                row))
            .With(box);
    }
}
