/*
 * Draws the rewards store's pages into a single panel, whose header and body are replaced on every
 * move. ShowPage picks a reward's page or the front page by id, and the rows and Escape lead back
 * to it. The owner shows the panel and, once it closes, reads WantsSignIn to learn why.
 */
using System.Globalization;

namespace Derevezir.Platform.Local;

/// <summary>The pages of the sample rewards store: the list of rewards, and one for each. Nothing can be bought.</summary>
internal sealed class RewardsStoreView(long balance, bool isSignedIn)
{
    private const string SampleNote = "This is a sample store. Its rewards are only for show, and no points are taken.";

    /// <summary>
    /// The tier also makes the link id and the picture path: tier 3 gives "tier3" and
    /// "loyalty/card-back-3". A new reward needs a tier of its own, since ShowPage takes the first
    /// match.
    /// </summary>
    private static readonly Reward[] Rewards =
    [
        new(1, "Harbor Light", "A lighthouse keeps watch over a copper sea."),
        new(2, "Silver Moon", "A crescent hangs over a still mountain lake."),
        new(3, "Golden Bee", "A queen bee rests on her honeycomb."),
        new(4, "Emerald Peacock", "A peacock spreads a fan of green and gold."),
        new(5, "Amethyst Crown", "A jeweled crown, for the highest tier of all."),
    ];

    public Panel Panel { get; } = new("RewardsStore", PanelKind.Page);

    /// <summary>Whether the player left in order to sign in.</summary>
    public bool WantsSignIn { get; private set; }

    /// <summary>An id that the store doesn't know leads to the front page.</summary>
    public void ShowPage(string elementId)
    {
        if (Array.Find(Rewards, reward => reward.Id == elementId) is { } found)
        {
            ShowReward(found);
        }
        else
        {
            ShowFrontPage();
        }

        // The panel outlives its pages, so without this a new page would open at the previous
        // one's scroll position.
        Panel.ScrollOffset = 0;
    }

    private void ShowFrontPage()
    {
        // Escape leaves the store from here, whereas on a reward's page it goes back to the list.
        // Each page sets it anew, because the panel keeps the last action.
        Panel.OnEscape = Panel.Close;
        Panel.Header.Replace(new PanelHeader("Rewards store", Panel.Close));
        Panel.Body.Replace(
            PanelBox.List(Account()),
            PanelBox.Note(SampleNote),
            PanelText.Heading("Card backs"),
            PanelBox.List(Rewards.Select(reward => new PanelRow(reward.Name, reward.ForTier)
                .WithThumbnail(reward.Art)
                .WithLink(reward.Id, () => ShowPage(reward.Id)))));
    }

    private void ShowReward(Reward reward)
    {
        // No reward has an empty id, so this shows the front page. It must be set before the
        // header is made, which is given the same action.
        Panel.OnEscape = () => ShowPage("");
        Panel.Header.Replace(new PanelHeader("Rewards store", Panel.Close, Panel.OnEscape));
        Panel.Body.Replace(
            PanelBox.Showcase(new PanelPicture(reward.Art) { MaxWidth = 120 }),
            PanelText.Title(reward.Name).Centered(),
            PanelText.Body(reward.Description).Centered(),
            PanelText.Heading("Details"),
            PanelBox.List([new PanelRow("Card back for tier", icon: "icons/crown").WithValue($"{reward.Tier} and up"), .. Account()]),
            PanelBox.Note(SampleNote));
    }

    private IEnumerable<PanelBlock> Account()
    {
        // Grouped without decimals in the player's culture: 12500 reads "12,500" in US English.
        yield return new PanelRow("Your points", icon: "icons/rewards").WithValue(balance.ToString("N0", CultureInfo.CurrentCulture));
        if (!isSignedIn)
        {
            yield return new PanelRow("Sign in", "Keep your points with your account", "icons/user").WithLink("RewardsStoreSignIn", () =>
            {
                // Set before closing, because the handler of the panel's Closed event reads it to
                // choose the reason.
                WantsSignIn = true;
                Panel.Close();
            });
        }
    }

    private sealed record Reward(int Tier, string Name, string Description)
    {
        public string Id => $"tier{Tier}";

        public string Art => $"loyalty/card-back-{Tier}";

        public string ForTier => $"For tier {Tier} and up";
    }
}
