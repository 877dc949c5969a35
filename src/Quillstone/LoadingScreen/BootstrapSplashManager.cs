namespace QS;

/// <summary>Plays the studio's logo over everything, and takes all input, while the main scene starts up underneath.</summary>
public sealed class BootstrapSplashManager : Component, IBackHandler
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

    bool IBackHandler.OnBack() => true;

    protected override void OnStart() => PlaySplashAndActivateMainScene(StartLoadingMainScene()).Forget();

    private static Task StartLoadingMainScene() => Scenes.Load(MainSceneName, additive: true);

    // The main scene starts up under the logo, and a frame of that work must not swallow a fade.
    private async Task PlaySplashAndActivateMainScene(Task mainSceneLoad)
    {
        await Tween.Sequence()
            .AppendInterval(GreyHold)
            .Append(_splashLogo.FadeTo(1, FadeDurationLogo))
            .AppendInterval(HoldDuration)
            .Append(_splashLogo.FadeTo(0, FadeDurationLogo))
            .AppendInterval(HoldDuration)
            .Paced();
        await mainSceneLoad;

        Scenes.SetActive(MainSceneName);
        await _background.FadeTo(0, BackgroundFade).Paced();
        Scenes.Unload(LaunchBootstrapScene.Bootstrap);
    }
}
