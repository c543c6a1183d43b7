/*
 * Holds language ids, not strings: titles, buttons and toasts are given the number, and the words
 * are looked up from it.
 */
namespace LanternLane.MiniGames;

/// <summary>The texts of the capsule machine.</summary>
static class DropEggText
{
    public const int Title = 785040, Draw1 = 785041, Draw5 = 785042, Info = 785043, Gold = 785044, Silver = 785045, Bronze = 785046;
    public const int History = 785047, NoHistory = 785048, ResultTitle = 785049, Take = 785050, CoinSource = 785051, Back = 785052;
    public const int CoinLack = 7389;
}
