/*
 * Checks that a panel's asset exists before offering or opening it; a missing panel makes Open do
 * nothing and If return null.
 */
namespace LanternLane.Home;

/// <summary>Opens panels that a build may lack.</summary>
static class Pending
{
    public static bool Has(string panel) => Assets.Exists(BaseUI.AddressOf(panel));

    public static void Open(string panel, object? param = null)
    {
        if (Has(panel)) UIManager.Instance.Show(panel, param: param);
    }

    public static Node? If(this Node button, string panel) => Has(panel) ? button : null;
}
