namespace Derevezir.Game;

/// <summary>
/// Slides one of the pet's cards up for a few seconds as a game starts, to rest above the buttons under it, which stay in
/// reach. The player can play on, which sends it away.
/// </summary>
public sealed class BannerCard : SlideUpDialog
{
    private const float DelaySeconds = 0.2f;
    private const float ShowSeconds = 8;

    private readonly PetCard _petCard = new();
    private readonly ChooseYourPetCard _chooseYourPetCard = new();
    private readonly Func<ToolbarView?> _toolbar;
    private Tween? _arrival;
    private float _secondsLeft;

    /// <param name="toolbar">The toolbar of the game in play, whose buttons the card keeps clear of; none before there is one.</param>
    public BannerCard(Func<ToolbarView?> toolbar)
    {
        _toolbar = toolbar;
        (IsModal, MaxRemWidth, AddSafeRectBottomPadding) = (false, 440, true);
        Content = Kit.Box(_petCard.Shadowed(Shadows.High), _chooseYourPetCard.Shadowed(Shadows.High)).Padded(Space.Small);
        _chooseYourPetCard.Clicked += Leave;
    }

    public enum BannerCardType
    {
        PetCard,
        ChooseYourPetCard,
    }

    public void Init()
    {
        _petCard.Init();
        HideAllCards();
    }

    public void ShowCard(BannerCardType type)
    {
        _arrival?.Kill();
        HideAllCards();
        _secondsLeft = ShowSeconds;
        _arrival = Tween.Sequence()
            .AppendInterval(DelaySeconds)
            .AppendCallback(type == BannerCardType.PetCard ? ShowPetCard : ShowChooseYourPetCard)
            .AppendCallback(ForceSlideUp);
    }

    protected override float RestY
    {
        get
        {
            var (screen, half) = (DeviceUtil.ScreenRect(), PanelWidth / 2);
            var controls = _toolbar()?.GetTopOfControlsUnder(screen.Center.X - half, screen.Center.X + half) ?? screen.YMin;
            return MathF.Max(base.RestY, controls - screen.YMin);
        }
    }

    protected override void OnUpdate()
    {
        _secondsLeft -= Clock.DeltaTime;
        if (_secondsLeft <= 0)
        {
            Leave();
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Input.FingerDown += LeaveIfElsewhere;
        App.Get.Game.On.GameWon += Leave;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Input.FingerDown -= LeaveIfElsewhere;
        App.Get.Game.On.GameWon -= Leave;
    }

    private void HideAllCards()
    {
        _petCard.Shown(false);
        _chooseYourPetCard.Shown(false);
    }

    private void ShowPetCard() => _petCard.Shown(true).RefreshAndAnimate();

    private void ShowChooseYourPetCard() => _chooseYourPetCard.Shown(true);

    // It covers part of the table, so it must not outstay its welcome, nor stand over the buttons of a game's end.
    private void LeaveIfElsewhere(Pointer finger)
    {
        if (!QSM.Get.Popup.IsShowing() && !GetRect().GetRect().Contains(finger.Position))
        {
            Leave();
        }
    }

    private void Leave()
    {
        if (IsUp)
        {
            ForceSlideDown();
        }
    }
}
