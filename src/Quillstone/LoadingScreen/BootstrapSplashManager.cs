namespace QS;

/// <summary>Plays the studio's logo over everything, and takes the pointer, while the main scene starts up underneath.</summary>
public sealed class BootstrapSplashManager : Component
{
    public const string MainSceneName = "MainScene";

    private const float GreyHold = 0.3f;
    private const float FadeDurationLogo = 0.7f;
    private const float HoldDuration = 0.7f;
    private const float BackgroundFade = 0.5f;

    private readonly Node _background;
    private readonly Node _splashLogo;

    // The framework is not running yet, so this is built from the engine alone and sized in fractions of the window.
    public BootstrapSplashManager()
    {
        Node.With(new Canvas(CanvasOrder.Splash), new HitArea());
        _background = Node.AddChild(new Image("brand/felt").Named("Background")).Node.Stretch();
        _splashLogo = Node.AddChild(new Image("brand/studio") { Fit = ImageFit.Contain }.Named("SplashLogo"));
        _splashLogo.Stretch(new Vector2(0.22f, 0.39f), new Vector2(0.78f, 0.65f)).Group.Alpha = 0;
    }

    protected override void OnStart() => PlaySplashAndActivateMainScene(StartLoadingMainScene()).Forget();

    private static Task StartLoadingMainScene() => Scenes.Load(MainSceneName, additive: true);

    // The waits count the time that passes, however long the frames of the start-up underneath.
    private async Task PlaySplashAndActivateMainScene(Task mainSceneLoad)
    {
        await Tween.Sequence()
            .AppendInterval(GreyHold)
            .Append(_splashLogo.FadeTo(1, FadeDurationLogo))
            .AppendInterval(HoldDuration)
            .Append(_splashLogo.FadeTo(0, FadeDurationLogo))
            .AppendInterval(HoldDuration);
        await mainSceneLoad;

        var backgroundFade = _background.FadeTo(0, BackgroundFade);
        Scenes.SetActive(MainSceneName);
        await backgroundFade;
        Scenes.Unload(LaunchBootstrapScene.Bootstrap);
    }
}
