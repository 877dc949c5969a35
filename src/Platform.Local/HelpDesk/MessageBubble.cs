/*
 * Draws one message as a text and a caption over a coloured plate. The constructor fixes the words
 * and the side, while Arrange sets colours, radii and positions, since these need the style and
 * the width. The bubble shrinks to its widest line and takes up at most a set share of the row.
 */
using System.Globalization;

namespace Derevezir.Platform.Local;

/// <summary>One message of the conversation: the player's on the right, support's on the left.</summary>
internal sealed class MessageBubble : PanelBlock
{
    private const float MaxWidthShare = 0.84f;
    private const float CornerRadius = 16;
    /// <summary>
    /// Used by the stack and again in Arrange to work out the bubble's width, so both must take the
    /// same value.
    /// </summary>
    private static readonly Vector2 Padding = new(14, 10);

    private readonly bool _isFromPlayer;
    private readonly Image _plate;
    private readonly PanelText[] _lines;
    private readonly PanelStack _content;

    public MessageBubble(Conversation.Message message)
    {
        _isFromPlayer = message.IsFromPlayer;
        var time = message.Time.ToString("d MMM, HH:mm", CultureInfo.InvariantCulture);
        _lines = [PanelText.Body(message.Text), PanelText.Caption($"{(_isFromPlayer ? "You" : "Support")} · {time}")];
        _content = Node.AddChild(new PanelStack(_lines) { Spacing = 4, Padding = Padding });
        _plate = _content.Node.Add(new Image { CatchesInput = false });
    }

    protected override float Arrange(PanelStyle style, float width)
    {
        _plate.Color = _isFromPlayer ? style.Colors.Soft : style.Colors.Raised;
        _plate.Outline = _isFromPlayer ? null : new Outline(style.Colors.Line, style.Px(1));
        _plate.Radii = style.Px(CornerRadius);

        var padding = 2 * style.Px(Padding.X);
        // With a width of 400 and a scale of 1, a line may take up 336 - 28 = 308. If the widest
        // line prefers 200, the bubble is 228 wide, and the player's starts at 400 - 228 = 172.
        var bubble = _lines.Max(line => line.PreferredWidth(style, MathF.Floor(width * MaxWidthShare) - padding)) + padding;
        return _content.Place(style, _isFromPlayer ? width - bubble : 0, 0, bubble);
    }
}
