using static Derevezir.Game.NewUserRetentionController;
using static Derevezir.Game.NewUserRetentionDataModel;

namespace Derevezir.Game;

/// <summary>The player's pet with its stars. It plays the progress that the player has not seen yet, and celebrates a new star.</summary>
public sealed class PetCard : KitButton
{
    public const float PortraitWidthRem = 92;
    public const float PortraitHeightRem = 80;

    private const float LeadInSeconds = 1.5f;
    private const float StateSeconds = 0.3f;
    private const float WinSeconds = 1;

    private readonly PetPortrait _companionImage = new PetPortrait().Sized(PortraitWidthRem, PortraitHeightRem);
    private readonly PetStars _stars = new(starRem: 21);
    private readonly PetCardProgressBar _progressBar = new();
    private readonly Column _progressObjects;
    private readonly Row _completeObjects;
    private readonly bool _useTimelineAnimations;
    private readonly VeltraneAnimation _veltraneAnimation = new();
    private readonly Timeline _oneWinAnimation;
    private readonly Timeline _twoWinAnimation;
    private readonly Timeline _threeWinAnimation;

    /// <summary>Without its timelines, the card shows new progress at once and presents it a little later.</summary>
    public PetCard(bool useTimelineAnimations = true)
        : base(() => QSM.Get.Popup.EnqueuePopup(new LevelYourPetPopup()), Tone.Card, Radius.Medium)
    {
        _useTimelineAnimations = useTimelineAnimations;
        (_oneWinAnimation, _twoWinAnimation, _threeWinAnimation) = (_progressBar.WinTimeline(1), _progressBar.WinTimeline(2), _progressBar.WinTimeline(3));
        _progressObjects = Kit.Column(_progressBar, Kit.Text("PetWinsToStar", TypeScale.Caption, Palette.TextMuted)).Spaced(0);
        _completeObjects = Kit.Row(PrizeCheck.Disc(30), Kit.Caption("PetDoneForToday").Grow()).Padded(0, Space.Tiny, 0, 0);
        var details = Kit.Column(Kit.Row(Kit.Label("PetCardTitle").Grow(), _stars), _progressObjects, _completeObjects);
        this.Named(nameof(PetCard)).Padded(Space.Small, Space.Small, Space.Medium, Space.Small)
            .Add(Kit.Row(_companionImage, details.Spaced(Space.Hair).Grow()).Spaced(Space.Medium));
        Node.Add(_veltraneAnimation);
        SetState(Retention.GetCompanionProgress());
    }

    private static INewUserRetentionController Retention => App.Get.NewUserRetention;

    /// <summary>At launch: whatever the player did not stay to see counts as seen, but the card back is still theirs.</summary>
    public void Init()
    {
        if (Retention.IsCompanionMaxStars())
        {
            UnlockCardBack();
        }

        var progress = Retention.GetCompanionProgress();
        SetState(progress);
        Retention.SetCompanionFarthestSeenProgress(progress);
    }

    public void RefreshAndAnimate()
    {
        var (seen, target) = (Retention.GetCompanionFarthestSeenProgress(), Retention.GetCompanionProgress());
        SetState(seen);
        if (seen < target)
        {
            Animate(target);
        }
    }

    private static AssetId UnlockCardBack()
    {
        var id = PetLook.Chosen.CardBackRewardId;
        App.Get.SaveData.UpdatePlayerWallet(wallet => wallet.UnlockContent(id, UnlockMethodType.NewUserPetExperiment));
        return id;
    }

    private static void PresentCardBack()
    {
        var id = UnlockCardBack();
        var popup = new UnlockAnimation();
        var picture = App.Get.RewardsManager.GetPromoSprite(id) ?? Sprite.Load(PetLook.Chosen.CardBackArt);
        popup.SetUnlock(new CardDisplay(picture), id, UnlockMethodType.NewUserPetExperiment);
        popup.SetStringKeys(titleText: "PetRewardTitle", bodyText: "PetRewardBody");
        QSM.Get.Popup.EnqueuePopup(popup);
    }

    private void SetState(int progress)
    {
        var stars = GetCompanionStars(progress);
        _companionImage.Showing(PetLook.Chosen, stars);
        _stars.Showing(stars);
        _progressBar.SetState(progress, stars);

        var isComplete = !Retention.CanCompanionProgressToday() && progress % WinsPerStar == 0;
        _completeObjects.Shown(isComplete);
        _progressObjects.Shown(!isComplete);
    }

    // A play already under way is left to end on its own time: the progress seen is read again at its end, so the two celebrate once.
    // A timeline moves only the bar: the stars and the pet follow the next time the card is drawn.
    private void Animate(int target)
    {
        var sequence = Tween.Sequence().AppendInterval(LeadInSeconds);
        if (_useTimelineAnimations)
        {
            var timeline = (target % WinsPerStar) switch
            {
                1 => _oneWinAnimation,
                2 => _twoWinAnimation,
                _ => _threeWinAnimation,
            };
            sequence.AppendCallback(() => _veltraneAnimation.PlayTimeline(timeline));
        }
        else
        {
            sequence.AppendInterval(StateSeconds);
            SetState(target);
        }

        sequence.AppendInterval(WinSeconds).OnComplete(() => FinishAnimation(target));
    }

    private void FinishAnimation(int target)
    {
        // Read again, since the menu's card and the banner's may both be playing this win, and only one may celebrate.
        var seen = Retention.GetCompanionFarthestSeenProgress();
        var stars = GetCompanionStars(target);
        if (GetCompanionStars(seen) < stars)
        {
            if (stars < MaxStars)
            {
                QSM.Get.Popup.EnqueuePopup(new PetLevelUpPopup(stars));
            }
            else
            {
                PresentCardBack();
            }
        }

        Retention.SetCompanionFarthestSeenProgress(Math.Max(seen, target));
    }
}
