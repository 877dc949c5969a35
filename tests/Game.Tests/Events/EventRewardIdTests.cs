using static Derevezir.Game.BackdropRewards;
using static Derevezir.Game.CardbackRewards;

namespace Derevezir.Game.Tests;

// The event rewards, the card backs and the backdrops are three lists tied only by arithmetic on their numbers. A name added to one
// and not the others, or in another place, shifts every reward after it onto the wrong picture; here it fails instead.
public sealed class EventRewardIdTests
{
    [Fact]
    public void Every_event_reward_is_the_card_back_or_backdrop_of_its_own_name_and_back_again()
    {
        foreach (var reward in Enum.GetValues<RewardId>())
        {
            var stem = reward.ToString().Replace("_CARDBACK", "").Replace("_BACKDROP", "").ToLowerInvariant().ToUpperCamelCase();
            var (name, back) = reward.IsCardback()
                ? (GetCardbackRewardId(reward).ToString(), EventRewardOf(GetCardbackRewardId(reward)))
                : (GetBackdropRewardId(reward).ToString(), EventRewardOf(GetBackdropRewardId(reward)));
            Assert.Equal((stem, reward), (name, back));
        }
    }

    [Fact]
    public void Every_card_back_and_backdrop_from_the_first_event_on_is_given_by_one_event_reward()
    {
        var rewards = Enum.GetValues<RewardId>();

        Assert.Equal(
            Enum.GetValues<CardbackRewardId>().SkipWhile(id => id != CardbackRewardId.Cosmic),
            rewards.Where(reward => reward.IsCardback()).Select(GetCardbackRewardId));
        Assert.Equal(
            Enum.GetValues<BackdropRewardId>().SkipWhile(id => id != BackdropRewardId.Cosmic),
            rewards.Where(reward => !reward.IsCardback()).Select(GetBackdropRewardId));
    }
}
