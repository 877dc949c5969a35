namespace Derevezir.Game;

/// <summary>The shade behind the menus, which deepens towards the bottom of the screen.</summary>
public sealed class MenuScrim : Component
{
    private const float FadeSeconds = 0.27f;
    private const float DeepestAlpha = 0.4f;

    private Tween? _scrimSequence;

    public MenuScrim()
    {
        Node.With(new ScreenRect()).With(Gradient(top: 0, bottom: DeepestAlpha)).SetActive(false);
        Node.Group.Alpha = 0;
    }

    /// <summary>Black, from one opacity to another. Clicks pass through it.</summary>
    public static Image Gradient(float top, float bottom)
    {
        var (upper, lower) = (Color.Black.WithAlpha(top), Color.Black.WithAlpha(bottom));
        return new Image(Color.White) { Gradient = new(upper, upper, lower, lower), CatchesInput = false };
    }

    public void Show()
    {
        Node.SetActive(true);
        FadeTo(1);
    }

    public void Hide() => FadeTo(0).OnComplete(() => Node.SetActive(false));

    private Tween FadeTo(float alpha)
    {
        _scrimSequence?.Kill();
        return _scrimSequence = Node.FadeTo(alpha, MathF.Abs(alpha - Node.Group.Alpha) * FadeSeconds);
    }
}
