/*
 * Builds the framed picture once in its constructor; SetReward then only swaps the sprite inside
 * the frame, while the layout in RewardDisplay keeps the face 1.12 times as wide as it is high.
 */
namespace Derevezir.Game;

/// <summary>A backdrop, as a small picture in an ivory frame.</summary>
public sealed class BackdropDisplay : RewardDisplay
{
    private const float FrameRem = 3;

    private readonly ThemePicture _picture = new(ThemeSlot.Backdrop);

    public BackdropDisplay(Sprite picture)
        : base(aspect: 1.12f)
    {
        var frame = Kit.Box(_picture).Padded(FrameRem).Filled(Palette.OnFelt, Radius.Small).Outlined(Palette.Line);
        Face.AddChild(frame.Shadowed(Shadows.Low).Fill());
        SetReward(picture);
    }

    public override DisplayType GetDisplayType() => DisplayType.Backdrop;

    public override void SetReward(Sprite picture) => _picture.Showing(picture);
}
