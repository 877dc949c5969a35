namespace QS.Internal;

/// <summary>An error with its stack trace over most of the safe area, so that a long trace has room to be read.</summary>
public sealed class ErrorPopup : Column
{
    private const float ShareOfSafeArea = 0.9f;

    public ErrorPopup(Data data)
        : base(Space.Medium)
    {
        var details = Kit.Scroll(
            AsWritten(Kit.Label(Phrase.Literal(data.logString)).Wrapped()),
            AsWritten(Kit.Caption(Phrase.Literal(data.stackTrace))));
        details.Filled(Tone.Card, Radius.Medium).Body.Padded(Space.Large);

        this.Filled(Palette.Surface, Radius.Large).Shadowed(Shadows.High).Padded(Space.Large).Add(
            Kit.Title(Phrase.Literal(data.title)).Colored(Palette.DangerText).Named("Title"),
            details,
            Kit.ButtonRow(
                Kit.SecondaryButton("Copy", () => QSM.Get.GlobalErrorHandler.CopyToClipboard(data), Icons.Copy),
                Kit.PrimaryButton("Continue", () => QSM.Get.GlobalErrorHandler.ClosePopup())));
    }

    public override void DoLayout()
    {
        var safe = Node.Parent?.GetRect() ?? DeviceUtil.SafeRect();
        Cover(QSRect.FromCenter(safe.Center, safe.Size * ShareOfSafeArea));
        base.DoLayout();
    }

    // Stack traces are full of angle brackets.
    private static VeltraneText AsWritten(VeltraneText text)
    {
        text.GetTextComponent().RichText = false;
        return text;
    }

    public readonly record struct Data(string title, string logString, string stackTrace);
}
