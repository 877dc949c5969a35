/*
 * Hands the trimmed text to the send callback when the button is pressed or the field is
 * submitted, and calls leave on Escape if the field is empty. Both ways of sending share the local
 * Submit, so they behave alike. The field takes the focus at the start and again after each
 * Submit.
 */
namespace Derevezir.Platform.Local;

/// <summary>The line in which the player writes to support, and its button.</summary>
internal sealed class MessageComposer : PanelBlock
{
    private const int MaxLength = 500;
    private const float ButtonWidth = 84;
    private const float Gap = 8;

    private readonly PanelField _line;
    private readonly PanelButton _button;

    public MessageComposer(Action<string> send, Action leave)
    {
        _line = Node.AddChild(new PanelField("HelpMessage", "Write a message"));
        _button = Node.AddChild(PanelButton.Primary("HelpSend", "Send", Submit));
        _line.Field.MaxLength = MaxLength;
        _line.Field.Submitted += _ => Submit();
        _line.Field.Escaped += () =>
        {
            // An unsent message is worth a second press.
            if (_line.Field.Text.Length == 0)
            {
                leave();
            }
        };

        void Submit()
        {
            // The text is taken before the field is cleared, and the field is cleared before the
            // callback runs. Text of spaces alone is wiped but not sent.
            var text = _line.Field.Text.Trim();
            _line.Field.Text = "";
            _line.Field.Focus();
            if (text.Length > 0)
            {
                send(text);
            }
        }
    }

    protected override void OnStart() => _line.Field.Focus();

    protected override float Arrange(PanelStyle style, float width)
    {
        // With a width of 400 and a scale of 1, the button starts at 316 and the line gets 400 -
        // 84 - 8 = 308. The block returns what placing the line gives, so the button does not
        // affect it.
        var button = style.Px(ButtonWidth);
        _button.Place(style, width - button, 0, button);
        return _line.Place(style, 0, 0, width - button - style.Px(Gap));
    }
}
