namespace QS;

/// <summary>The small red badge with a count.</summary>
public sealed class NumberedNotification : Box
{
    private const float SideRem = 22;

    private readonly VeltraneText _innerText = Kit.Text(Phrase.Empty, TypeScale.Badge, Palette.OnPrimary).Centered();

    public NumberedNotification()
    {
        this.Filled(Palette.Danger, Radius.Full).Padded(6, 0).Tall(SideRem).AtLeast(width: SideRem).Add(_innerText);
        Node.Group.BlocksInput = false;
    }

    public void SetText(string newText) => _innerText.SetText(newText);

    /// <summary>Shows the count, or hides the badge when there is nothing to count.</summary>
    public void SetCount(long count)
    {
        SetText(FormattableString.Invariant($"{count}"));
        Node.SetActive(count > 0);
    }
}
