using Scene = LanternLane.Progression.Illustrations.Scene;

namespace LanternLane.Progression;

partial class GuidePanel
{
    const int NextText = 608001, DoneText = 608002;

    Node[] pages = [];
    readonly List<Label> counters = [];
    readonly List<LocalizationText> nextWords = [];

    // The lines of a page are the texts that follow its title, one for each icon.
    static (int Title, Scene Picture, string[] Icons)[] Topics =>
    [
        (608010, Scene.Serving, ["bubble-order", "bubble-pot", "bubble-bill", "bubble-clean"]),
        (608020, Scene.Flavours, ["energy", "Ui/Icon/Item/Element1.png", "home-flavours"]),
        (608030, Scene.Recipes, ["icon-recipes", "icon-menu", "icon-facilities"]),
        (608040, Scene.Stars, ["icon-facilities", "icon-staff", "icon-menu", "lucky-cat"]),
        (608050, Scene.Homecoming, ["home-floors", "bubble-bell", "bubble-story", "coin"]),
    ];

    protected override Node Build() => Kit.Stack([Kit.Dimmer(), .. pages = [.. Topics.Select(Page)]]).Fill();

    // The counter and the button's words are filled in as the page is shown: a topic shown alone is its own first and last page.
    Node Page((int Title, Scene Picture, string[] Icons) topic)
    {
        var next = Kit.Button(NextText, OnNext).Named("Next");
        nextWords.Add(next.AllBelow<LocalizationText>().First());
        var count = Kit.Text(out var counter, Lettering.Note).At(Anchor.Left, 60);
        counters.Add(counter);
        return Kit.Page(topic.Title, Hide,
            Kit.Row(Illustrations.Build(topic.Picture)),
            Kit.Column(topic.Icons.Select((icon, line) =>
                Kit.Inset(Kit.Row(Kit.Icon(icon, 104), Kit.Text(topic.Title + line + 1, Lettering.Body.Left).Grow()).Gap(28)).Grow()))
                .Gap(14).Fill().Margin(left: 44, right: 44),
            Kit.Row(count, next));
    }
}
