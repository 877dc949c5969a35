/*
 * Maps a button's state to the colour that the button puts into its target graphic's Tint; the
 * default set darkens slightly on hover, more on press, and fades when disabled.
 */
namespace Derevezir.Engine;

/// <summary>What a button's graphic is multiplied by in each state.</summary>
public sealed record ButtonTints(Color Normal, Color Hovered, Color Pressed, Color Disabled)
{
    public static ButtonTints Default { get; } =
        new(Color.White, new Color(0.95f, 0.95f, 0.95f), new Color(0.84f, 0.84f, 0.84f), Color.White.WithAlpha(0.45f));

    public Color this[ButtonState state] => state switch
    {
        ButtonState.Hovered => Hovered,
        ButtonState.Pressed => Pressed,
        ButtonState.Disabled => Disabled,
        _ => Normal,
    };
}
