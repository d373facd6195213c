using GrillRush.Engine;
using GrillRush.Game.UI;

namespace GrillRush.Game.Kitchens;

/// <summary>
/// The purchase dialog's card in both kitchens: the exact message as a child scripts read but nobody sees, the same words
/// wrapped to fit the card, and a coin on its top edge. Each kitchen adds its own buttons.
/// </summary>
public static class PurchaseCard
{
    /// <summary>Characters one line of the shown message holds at its size on the card.</summary>
    public const int LineLength = 34;
    private const int MaxLines = 4;

    /// <summary>Builds the card in the backdrop, with the exact message (not drawn) and the lines that show it.</summary>
    public static GameObject Build(Scene s, GameObject backdrop, string messageName, out Text message, out Text lines)
    {
        var card = SceneKit.Image(s, backdrop, "Purchase Dialogue", "panel-small", 0, 0, 480, 300).GameObject;
        message = MenuKit.Body(s, card, messageName, "", 0, 40, 420, 140, 26);
        message.Enabled = false;
        lines = MenuKit.Body(s, card, "Purchase Lines", "", 0, 30, 420, 140, 28);
        SceneKit.Image(s, card, "Purchase Coin", "coin", 0, 118, 60, 60).RaycastTarget = false;
        return card;
    }

    /// <summary>The message as the card shows it.</summary>
    public static string Lines(string message) => TextWrap.Lines(message, LineLength, MaxLines);
}
