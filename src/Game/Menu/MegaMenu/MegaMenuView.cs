/*
 * Builds the main menu's sheet and decides, at each opening, what it offers. The constructor lays
 * the sheet out; MenuController then calls Init, which fills the card slot and subscribes to the
 * game and the retention data, and ReadyFirstOpening, which fills the two mode buttons. Before
 * each slide up the controller runs HandleEventCard to choose the cards, and OnEnabled brings the
 * new-game and replay buttons into line with the game in play. Presses go through static delegates
 * that give a haptic and then act through App.Get.
 */
namespace Derevezir.Game;

/// <summary>The main menu: the two ways to play, a new deal, the card of the moment, and the doors to the other menus.</summary>
public sealed class MegaMenuView : SlideUpDialog
{
    private const int ImpactIntensity = 1;

    private static readonly VeltraneColor WordmarkInk = new(Palette.Accent.Light, Option.Some(Palette.Knob.Dark));

    /// <summary>
    /// Field initializers cannot reach the instance, so the press handlers are static and look up
    /// the game and the menus only when pressed.
    /// </summary>
    private readonly MegaMenuClassicButton _classicButton = new(Pressed(OpenClassicGame));
    private readonly MegaMenuDailyButton _dailyButton = new(Opens(MenuType.Calendar));
    private readonly KitButton _newGameButton = Kit.PrimaryButton("MenuNewGame", Pressed(NewGame), Icons.NewGame);
    private readonly KitButton _replayGameButton = Kit.SecondaryButton("MenuReplay", Pressed(Replay), Icons.Restart);
    private readonly Column _cardSlot = Kit.Column().Named("CardSlot");
    /// <summary>
    /// One box around both pet cards gives the highlight step a fixed target, whichever of the two
    /// is showing.
    /// </summary>
    private readonly Box _petCards = Kit.Box();
    private readonly PetCard _levelYourPetCard = new();
    private readonly ChooseYourPetCard _chooseYourPetCard = new();
    private readonly DailyPrizeClaimCard _dailyPrizeClaimCard = new(DailyPrizeClaimPopup.OpenedFrom.mega_menu);
    private readonly PuzzleEventCard _puzzleEventCard = new();
    private readonly SheetFrame _sheet;
    private readonly MegaMenuHighlightIntro _highlightIntro;

    public MegaMenuView()
    {
        var help = Tile("MenuHelp", Icons.Help, MenuType.Help);
        help.Add(UnreadMessagesBadge.New().Floating(Align.End, Align.Start, right: Space.Tiny, down: -Space.Tiny));

        // The selector comes first in its grid so that it lies under the two buttons, whose
        // rectangles it reads to place itself.
        _sheet = Kit.Sheet(
            Phrase.Empty,
            null,
            new Grid(2, Space.Large, new MegaMenuSelector(_classicButton, _dailyButton), _classicButton, _dailyButton),
            Kit.ButtonRow(_replayGameButton, _newGameButton).Spaced(Space.Large),
            _cardSlot,
            new Grid(
                4,
                Space.Small,
                Tile("MenuSettings", Icons.Settings, MenuType.Settings),
                Tile("MenuThemes", Icons.Themes, MenuType.Themes),
                Tile("MenuStatistics", Icons.Stats, MenuType.Stats),
                help));

        // The main menu has no close button: a press beside it or the back key takes it down.
        _sheet.CloseButton.Shown(false);
        _sheet.WithTallHeading(Wordmark());
        _sheet.Body.Padded(Space.Large, Space.Small, Space.Large, Space.XLarge);
        Content = _sheet;
        _highlightIntro = Node.AddChild(new MegaMenuHighlightIntro(this));
    }

    private static IGameController Game => App.Get.Game;

    private static INewUserRetentionController Retention => App.Get.NewUserRetention;

    /// <summary>
    /// Call it once, since it adds children and subscribes. HandleEventCard comes last and must
    /// have run before ReadyFirstOpening, which asks whether the prize card is active.
    /// </summary>
    public void Init()
    {
        _petCards.Add(_levelYourPetCard, _chooseYourPetCard);
        _cardSlot.Add(_petCards, _dailyPrizeClaimCard, _puzzleEventCard);
        _levelYourPetCard.Init();
        Retention.DataUpdated += HandleEventCard;
        Game.On.MoveMade += UpdateReplayButton;
        _highlightIntro.Init();
        // Each step takes a factory, so a copy is built only when asked for. The daily button's
        // copy gets null for its action, so a press on it does not open the calendar.
        _highlightIntro.AddStep(MegaMenuHighlightIntro.HighlightSteps.DailyButton, _dailyButton, () => new MegaMenuDailyButton(null));
        _highlightIntro.AddStep(
            MegaMenuHighlightIntro.HighlightSteps.PetsEventCard,
            _petCards,
            () => Retention.HasChosenCompanion() ? new PetCard() : new ChooseYourPetCard());
        _highlightIntro.AddStep(
            MegaMenuHighlightIntro.HighlightSteps.PuzzleEventCard, _puzzleEventCard, () => new PuzzleEventCard().Init());
        HandleEventCard();
    }

    /// <summary>Decides which retention or event card shows. It runs before every opening.</summary>
    public void HandleEventCard()
    {
        var (inPetExperiment, hasChosen) = (Retention.IsInExperiment(RetentionVariant.LevelYourPet), Retention.HasChosenCompanion());
        // Within the experiment, a player without a pet gets the choosing card and one whose pet
        // is below full stars gets the levelling card; at full stars the box is hidden.
        var hasPetCard = inPetExperiment && (!hasChosen || !Retention.IsCompanionMaxStars());
        var hasPrizeCard = Retention.IsFirstFiveDaysOfDailyPrize();
        _petCards.Shown(hasPetCard);

        // Also when it is hidden: that is how the third star's reward is presented.
        _levelYourPetCard.Shown(hasChosen).RefreshAndAnimate();
        _chooseYourPetCard.Shown(!hasChosen);
        _dailyPrizeClaimCard.Shown(hasPrizeCard);

        // The puzzle card gives way to the other two, which can show together.
        var hasPuzzleCard = !hasPetCard && !hasPrizeCard && App.Get.SaveData.Puzzle.GetActivePuzzleEvent().IsSome();
        _puzzleEventCard.Shown(hasPuzzleCard);
        if (hasPuzzleCard)
        {
            // This runs again at every pass that finds an active event, so the card's Init has to
            // bear repeated calls.
            _puzzleEventCard.Init();
        }

        // Must follow the calls above, as it reads the active flags that they set.
        _cardSlot.Shown(_cardSlot.Node.Children.Any(card => card.ActiveSelf));
    }

    public override void ReadyFirstOpening()
    {
        _classicButton.ShowWins();
        _dailyButton.ShowToday();

        // Its tiles are the pictures of the themes to be won, some of the largest art that the menu shows.
        if (_dailyPrizeClaimCard.Node.ActiveSelf)
        {
            _dailyPrizeClaimCard.ReadyFirstOpening();
        }
    }

    protected override void OnEnabled()
    {
        _sheet.Scroll.SnapToScrollPercent(0);
        // During a daily or an event game the button stays disabled.
        _newGameButton.Interactable = Game.Model.GetCurrentGameMode() == GameMode.Classic;
        UpdateReplayButton();
        CustomerSupport.RequestHelpshiftNotificationCountFromServer();
    }

    private static Action Pressed(Action action) => () =>
    {
        HapticsManager.TriggerImpactHaptic(ImpactIntensity);
        action();
    };

    /// <summary>
    /// Closing comes first: the controller keeps one open flag for all menus, and closing after
    /// showing would clear it, and enable the toolbar, with the new menu up.
    /// </summary>
    private static Action Opens(MenuType menu) => Pressed(() =>
    {
        Close();
        App.Get.Menu.Show(menu);
    });

    private static void Close() => App.Get.Menu.Close(MenuType.Mega);

    /// <summary>
    /// The game acts before the menu closes, here and in the two methods below, because closing
    /// reads whether the results are showing to decide on the currency bar.
    /// </summary>
    private static void OpenClassicGame()
    {
        Game.OpenClassicGame();
        Close();
    }

    private static void NewGame()
    {
        Game.NewGameCheckpoint(OpenedFrom.MegaMenu);
        Close();
    }

    private static void Replay()
    {
        Game.ReplayGame();
        Close();
    }

    private static KitButton Tile(Phrase label, string icon, MenuType menu) =>
        Kit.Tile(label, icon, Opens(menu)).Padded(Space.Tiny, Space.Medium);

    private static VeltraneImage Wordmark()
    {
        var wordmark = Kit.Picture("brand/wordmark", 175, 39).Floating(Align.Center, Align.Center, down: Space.Tiny);
        wordmark.SetColor(WordmarkInk);
        return wordmark;
    }

    /// <summary>
    /// With 0 moves there is nothing to replay, and a won game is excluded too: 12 moves in an
    /// unfinished game enable the button. It runs at each opening and after each move.
    /// </summary>
    private void UpdateReplayButton() => _replayGameButton.Interactable = Game.Model.GetMoveCount() != 0 && !Game.Model.IsGameWon();
}
