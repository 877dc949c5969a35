namespace Derevezir.Game;

/// <summary>One reading of the strip above the board: a caption over a value.</summary>
public abstract class MovesTimeScoreElement : Component
{
    private const float TitleRem = 16;
    private const float ValueRem = 24;
    private const float BackingSideRem = 12;

    private Tween? _sequence;

    protected MovesTimeScoreElement(Phrase title)
        : this(new VeltraneText(TypeScale.Badge, Palette.OnFeltMuted), new VeltraneText(TypeScale.Heading, Palette.OnFelt))
    {
        TitleText.Set(title);

        // Dark glass behind the reading keeps it legible on any backdrop, a pale photo's included. It is part of the reading,
        // and shows and fades with it.
        var backing = Kit.Shape(Palette.Glass, Radius.Medium).Named("Backing");
        backing.Image.CatchesInput = false;
        Node.AddChild(backing.Fill(new Padding(-BackingSideRem, -BackingSideRem)));
        Node.AddChild(FlexLayout.Column().AddSpring().AddFixed(TitleText, TitleRem).AddFixed(ValueText, ValueRem).AddSpring().Fill());
    }

    /// <summary>For an element that arranges the two texts itself.</summary>
    protected MovesTimeScoreElement(VeltraneText titleText, VeltraneText valueText)
    {
        (TitleText, ValueText) = (titleText, valueText);
        Node.Pivot = new Vector2(0, 0.5f);
    }

    protected VeltraneText TitleText { get; }

    protected VeltraneText ValueText { get; }

    public string GetTitleText() => TitleText.GetText();

    public string GetValueText() => ValueText.GetText();

    public HorizontalAlignment GetHorizontalAlignment() => TitleText.GetHorizontalAlignment();

    public void SetAlpha(float alpha) => Node.Group.Alpha = alpha;

    public void ChangeAlignment(HorizontalAlignment alignment)
    {
        TitleText.SetHorizontalAlignment(alignment);
        ValueText.SetHorizontalAlignment(alignment);
    }

    public void CopyTextFrom(MovesTimeScoreElement element)
    {
        TitleText.SetText(element.GetTitleText());
        ValueText.SetText(element.GetValueText());
        ChangeAlignment(element.GetHorizontalAlignment());
    }

    public virtual void ToggleView(bool show, bool restartAlphaForShow = false)
    {
        if (show)
        {
            SetAlpha(restartAlphaForShow ? 0 : Node.Group.Alpha);
            Node.SetActive(true);
        }

        _sequence?.Kill();
        _sequence = Node.FadeTo(show ? 1 : 0, MovesTimeScoreView.ANIMATION_DURATION).OnComplete(() => Node.SetActive(show));
    }

    public virtual float GetDesiredWidth(float height, Option<float> maxWidth) =>
        MathF.Max(TitleText.GetDesiredWidth(height, maxWidth), ValueText.GetDesiredWidth(height, maxWidth));
}
