namespace Derevezir.Game;

/// <summary>
/// Slides one of the pet's cards up from the bottom edge for a few seconds as a game starts. Like every sheet it holds the screen
/// while it is up: a click beside it sends it down and reaches nothing else.
/// </summary>
public sealed class BannerCard : SlideUpDialog
{
    private const float DelaySeconds = 0.2f;
    private const float ShowSeconds = 8;

    private readonly PetCard _petCard = new();
    private readonly ChooseYourPetCard _chooseYourPetCard = new();

    public BannerCard()
    {
        (MaxRemWidth, AddSafeRectBottomPadding) = (440, true);
        Content = Kit.Box(_petCard.Shadowed(Shadows.High), _chooseYourPetCard.Shadowed(Shadows.High)).Padded(Space.Small);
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

    /// <summary>
    /// A second request while a card shows swaps the card at once and slides up on its own schedule; the earlier one still
    /// slides the sheet down when its own time is up.
    /// </summary>
    public void ShowCard(BannerCardType type)
    {
        HideAllCards();
        switch (type)
        {
            case BannerCardType.PetCard:
                ShowPetCard();
                break;
            case BannerCardType.ChooseYourPetCard:
                ShowChooseYourPetCard();
                break;
        }
    }

    private void HideAllCards()
    {
        _petCard.Shown(false);
        _chooseYourPetCard.Shown(false);
    }

    private void ShowPetCard() => SlideUpFor(() => _petCard.Shown(true).RefreshAndAnimate()).Forget();

    private void ShowChooseYourPetCard() => SlideUpFor(() => _chooseYourPetCard.Shown(true)).Forget();

    // Main-loop waits rather than tweens: the card is up for a while, and nothing waiting for the animations to end should
    // wait for it.
    private async Task SlideUpFor(Action showCard)
    {
        await MainLoop.Delay(DelaySeconds);
        if (Node.IsDestroyed)
        {
            return;
        }

        showCard();
        SlideUp();
        await MainLoop.Delay(ShowSeconds);
        if (!Node.IsDestroyed)
        {
            SlideDown();
        }
    }
}
