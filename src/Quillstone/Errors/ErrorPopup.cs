namespace QS.Internal;

/// <summary>An error with its stack trace, as tall as it needs within most of the safe area.</summary>
public sealed class ErrorPopup : Column
{
    private const float ShareOfSafeArea = 0.9f;

    // Wide enough for a line of a stack trace, narrow enough that a short message doesn't stand alone in a band.
    private const float MaxWidthRem = 640;

    public ErrorPopup(Data data)
        : base(Space.Medium)
    {
        var details = Kit.Scroll(
            AsWritten(Kit.Label(Phrase.Literal(data.LogString)).Wrapped()),
            AsWritten(Kit.Caption(Phrase.Literal(data.StackTrace))));
        details.Filled(Tone.Card, Radius.Medium).Body.Padded(Space.Large);

        this.Filled(Palette.Surface, Radius.Large).Shadowed(Shadows.High).Padded(Space.Large).Add(
            Kit.Title(Phrase.Literal(data.Title)).Colored(Palette.DangerText).Named("Title"),
            details,
            Kit.ButtonRow(
                Kit.SecondaryButton("Copy", () => GlobalErrorHandler.CopyToClipboard(data), Icons.Copy),
                Kit.PrimaryButton("Continue", () => QSM.Get.GlobalErrorHandler.ClosePopup())));
    }

    public override void DoLayout()
    {
        var safe = Node.Parent?.GetRect() ?? DeviceUtil.SafeRect();
        var width = MathF.Min(safe.Size.X * ShareOfSafeArea, DeviceUtil.Rem(MaxWidthRem));
        var height = GetDesiredHeight(width, Option.Some(safe.Size.Y * ShareOfSafeArea));
        Cover(QSRect.FromCenter(safe.Center, new Vector2(width, height)));
        base.DoLayout();
    }

    // Stack traces are full of angle brackets.
    private static VeltraneText AsWritten(VeltraneText text)
    {
        text.GetTextComponent().RichText = false;
        return text;
    }

    public readonly record struct Data(string Title, string LogString, string StackTrace);
}
