namespace Derevezir.Game;

/// <summary>
/// A round button with a caption under it. Both have a solid backing, to read on any backdrop and over cards. The undo and
/// reveal buttons glow as they are pressed; the others answer a press only with what it does.
/// </summary>
public sealed class ToolbarButton : Component
{
    public const float FaceRem = 56;
    public const float IconRem = 28;

    private const float CaptionRem = 20;
    private const float CaptionWidthRem = 72;
    private const float RoundedSquareRadiusRem = 17;
    private const float DimmedIconOpacity = 0.5f;
    private const float CaptionOpacity = 0.75f;
    private const float DimmedCaptionOpacity = 0.25f;

    private readonly VeltraneImage? _glowImage;
    private readonly Node _icon;
    private readonly Glow? _glow;

    /// <summary>The <paramref name="key"/> of the caption also names the node.</summary>
    public ToolbarButton(string key, string icon, Action? onClick = null, Tone? tone = null, bool glows = false)
    {
        tone ??= Tone.Plate;
        Node.Name = key;
        Button = Node.Add(new Button(onClick));

        _icon = Kit.Icon(icon, tone.Ink, IconRem);
        _glowImage = glows ? Kit.Shape(tone.Ink, Radius.Full).Floating() : null;
        Face = Kit.Box(_glowImage is null ? [_icon] : [_glowImage, _icon]).Named(nameof(Face)).Filled(tone, Radius.Full);
        Node.AddChild(Face).Anchored(AnchorLayout.Anchor.TopCenter, FaceRem, FaceRem).Node.Group.BlocksInput = false;

        var text = Kit.Text(key, TypeScale.Badge, Palette.OnFelt).Named("Caption").Centered();
        Node caption = Kit.Box(text).Padded(Space.Small, 0).Filled(Palette.Plate, Radius.Full);
        Node.AddChild(caption).Pinned(AnchorLayout.Anchor.BottomCenter).FitWidth(CaptionRem, CaptionWidthRem);
        caption.Group.BlocksInput = false;

        if (_glowImage is not null)
        {
            _glow = Node.Add(new Glow(Button, _glowImage, text, CaptionOpacity));
            _glow.SetOpacity(CaptionOpacity);
        }
        else
        {
            text.Node.Group.Alpha = CaptionOpacity;
        }

        Node.Add(new ShrinkOrGrowOnClick(Button));
    }

    public Button Button { get; }

    /// <summary>The disc: the parent for badges.</summary>
    public Box Face { get; }

    /// <summary>The corner radius of the game and loyalty buttons, in rem.</summary>
    public static float CornerRadius(bool roundedSquare) => roundedSquare ? RoundedSquareRadiusRem : FaceRem / 2;

    public void SetCornerRadius(float rem)
    {
        if (Face.Node.Get<VeltraneImage>() is { } face)
        {
            face.InitFromScript(CornerType.Round, rem);
            face.SetCornerType(CornerType.Round);
        }

        _glowImage?.InitFromScript(CornerType.Round, rem);
        _glowImage?.SetCornerType(CornerType.Round);
    }

    /// <summary>An unavailable button is dimmed and takes no clicks.</summary>
    public void SetAvailable(bool available)
    {
        Button.Interactable = available;
        _icon.Group.Alpha = IconOpacity(available);
        _glow?.SetOpacity(available ? CaptionOpacity : DimmedCaptionOpacity);
    }

    internal static float IconOpacity(bool available) => available ? 1 : DimmedIconOpacity;
}
