/*
 * Shows or hides an icon button through its group's alpha, at once or by a fade.
 */
namespace Derevezir.Game;

/// <summary>A round arrow that fades away where there is no further page.</summary>
public sealed class PagingArrow : Box
{
    private const float FadeSeconds = 0.2f;
    private const float SizeRem = 38;

    private Tween? _fade;

    public PagingArrow(string name, string icon, Action onClick) => Add(Kit.IconButton(name, icon, onClick, Tone.Soft, SizeRem));

    public void SetAvailable(bool available, bool animate = false)
    {
        // A fade still running would go on changing the alpha after the new state is set.
        _fade?.Kill();
        Node.Group.BlocksInput = available;
        if (animate)
        {
            _fade = Node.FadeTo(available ? 1 : 0, FadeSeconds);
        }
        else
        {
            Node.Group.Alpha = available ? 1 : 0;
        }
    }
}
