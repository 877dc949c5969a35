namespace Derevezir.Game;

/// <summary>The five daily prizes at a glance, for the main menu and the end of a game. Its owner decides when it shows.</summary>
public sealed class DailyPrizeClaimCard : KitButton
{
    // How many times as wide as the words the tiles are.
    private const float TilesShare = 1.4f;

    private readonly DailyPrizeClaimPopup.OpenedFrom _openedFrom;
    private readonly VeltraneText _titleText = Kit.Text(Phrase.Empty, TypeScale.SmallLabel, Palette.Text).Named("PrizeTitle").Wrapped();
    private readonly List<DailyPrizeCardPrize> _prizes = [.. DailyPrizeRewards.Prizes.Select(_ => new DailyPrizeCardPrize())];
    private readonly Pill _claimButtonObject = Kit.Pill("DailyPrizeClaim", Tone.Reward, Icons.Gift).Aligned(Align.Start);
    private readonly Pill _timerObject = Kit.Pill(Phrase.Empty, Tone.Neutral, Icons.Clock).Aligned(Align.Start);

    public DailyPrizeClaimCard(DailyPrizeClaimPopup.OpenedFrom openedFrom)
        : base(null, Tone.Card, Radius.Medium)
    {
        _openedFrom = openedFrom;
        Clicked += FireDailyPrizeClaimPopup;
        Node.Add(new PrizeCountdown(_timerObject.Label.Named("PrizeTimer"), Refresh));
        this.Named(nameof(DailyPrizeClaimCard)).Padded(Space.Medium, 10).Add(Kit.Row(
            Kit.Column(_titleText, _claimButtonObject, _timerObject).Spaced(6).Grow(),
            new Grid(DailyPrizeRewards.Days, Space.Tiny, [.. _prizes]).Grow(TilesShare)));
    }

    private static INewUserRetentionController Retention => App.Get.NewUserRetention;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Refresh();
        Retention.DataUpdated += Refresh;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        App.Current?.NewUserRetention.DataUpdated -= Refresh;
    }

    /// <summary>
    /// Puts the prizes on the tiles before a first opening of the card's menu is rehearsed, so that their pictures are made
    /// ahead. The saved states are brought up to today only as the card shows, as ever.
    /// </summary>
    public void ReadyFirstOpening() => Show(Retention.GetDailyPrizesAsOfToday());

    private void Refresh() => Show(Retention.GetDailyPrizes());

    private void Show(List<DailyPrizeReward> prizes)
    {
        Assert.True(prizes.Count == _prizes.Count, $"Expected {_prizes.Count} prizes, but got {prizes.Count}.");
        // By index: the framework's pairing of the two lists would be compiled in the first frame that shows the card.
        for (var i = 0; i < Math.Min(_prizes.Count, prizes.Count); i++)
        {
            _prizes[i].Refresh(prizes[i]);
        }

        var anyAvailable = prizes.Any(prize => prize.State == DailyPrizeState.Available);
        var anyFuture = prizes.Any(prize => prize.State == DailyPrizeState.Future);
        _titleText.Set(anyAvailable ? "DailyPrizeFree" : anyFuture ? "DailyPrizeTomorrow" : "DailyPrizeCompleted");
        _claimButtonObject.Shown(anyAvailable);
        _timerObject.Shown(anyFuture && !anyAvailable);
    }

    private void FireDailyPrizeClaimPopup()
    {
        if (Retention.IsInExperiment(RetentionVariant.DailyPrizeClaim) && !Retention.DailyPrizesCompleted())
        {
            QSM.Get.Popup.EnqueuePopup(new DailyPrizeClaimPopup(_openedFrom));
        }
    }
}
