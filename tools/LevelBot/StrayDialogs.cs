using GrillRush.Engine;

namespace GrillRush.LevelBot;

/// <summary>
/// Dialogs a stray tap can open over the kitchen (a lock that opens the shop, a thing for sale, the pause button), each
/// with the button a player presses to close it, the one on top first. A player who sees one closes it before anything else.
/// </summary>
internal sealed class StrayDialogs
{
    public static readonly (string Dialog, string Close)[] FastFood =
    {
        ("Settings Popup", "Settings Close"),
        ("Not Enough Coins", "Not Enough OK"),
        ("Purchase Backdrop", "Purchase Not Now"),
        ("Upgrade Shop Popup", "Shop Close"),
        ("Pause Backdrop", "Resume Button"),
    };

    public static readonly (string Dialog, string Close)[] SteakHouse =
    {
        ("Purchase Backdrop", "Not Now"),
        ("Pause Backdrop", "Resume Button"),
    };

    private readonly (GameObject? Dialog, GameObject? Close)[] _dialogs;

    public StrayDialogs(GameDriver driver, IEnumerable<(string Dialog, string Close)> names) =>
        _dialogs = names.Select(n => (driver.TryFind(n.Dialog, includeInactive: true), driver.TryFind(n.Close, includeInactive: true)))
            .ToArray();

    /// <summary>Dialogs closed so far.</summary>
    public int Closed { get; private set; }

    /// <summary>Taps the close button of the top dialog that shows; false when none does.</summary>
    public bool CloseOne(Hands hands)
    {
        foreach (var (dialog, close) in _dialogs)
        {
            if (!Looks.Shows(dialog) || !Looks.Shows(close)) continue;
            hands.Tap(close!);
            Closed++;
            return true;
        }
        return false;
    }
}
