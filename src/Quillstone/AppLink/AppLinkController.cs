namespace QS;

/// <summary>The place for the app's own link handling; every link the app takes in goes to the deep-link manager instead.</summary>
public sealed class AppLinkController : Component
{
    public void Init()
    {
    }
}
