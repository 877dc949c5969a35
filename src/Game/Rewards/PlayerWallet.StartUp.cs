/*
 * Brings a wallet up to date through Init, which first carries over older event rewards and
 * selections and then grants the starting coins. Each step is guarded by its own saved flag, so
 * calling Init again changes nothing.
 */
namespace Derevezir.Game;

// What happens once in the life of a wallet.
public sealed partial class PlayerWallet
{
    private const int InitialCoins = 500;

    public void Init()
    {
        MigrateLegacyEventDataIfNecessary();
        AwardInitialCoinsIfNecessary();
    }

    private void AwardInitialCoinsIfNecessary()
    {
        if (!InitialCoinsAwarded)
        {
            // Added in long and clamped, so a balance near int.MaxValue stops there.
            // OnSilverCoinAmountChanged is not raised here.
            SilverCoins = int.CreateSaturating((long)SilverCoins + InitialCoins);
            InitialCoinsAwarded = true;
        }
    }

    // Older saves kept event rewards outside the wallet, and selected them by ids such as "Cosmic" for "CardbackCosmic".
    private void MigrateLegacyEventDataIfNecessary()
    {
        if (MigrationCompleted)
        {
            return;
        }

        // These come first because AddContentToWallet ignores an asset already owned: a reward
        // also found below keeps the unlock method recorded here.
        foreach (var entry in App.Get.LTEManager.GetUnlockedRewards().Where(entry => Enum.IsDefined(entry.RewardId)))
        {
            AddContentToWallet(entry.RewardId.AsUnlockedReward(entry.UnlockMethodId));
        }

        var (content, settings) = (App.Get.Content, App.Get.Settings);
        foreach (var reward in content.GetAllUnlockedEventCardbacks().FilterMap(back => back.RewardUnlockId))
        {
            AddContentToWallet(reward.AsUnlockedReward(UnlockMethodType.CumulativeWins));
        }

        foreach (var reward in content.GetAllUnlockedEventBackdrops().FilterMap(backdrop => backdrop.RewardUnlockId))
        {
            AddContentToWallet(reward.AsUnlockedReward(UnlockMethodType.CumulativeWins));
        }

        var selectedBack = settings.GetCardBackID();
        content.GetEventCardBacks().FirstSafe(back => back.Id == selectedBack && back.RewardUnlockId.IsSome())
            .FlatMap(back => back.RewardUnlockId)
            .IfSome(id => settings.SetCardBackID(id.AsAssetId().Id));
        var selectedBackdrop = settings.GetBackdropID();
        content.GetEventBackdrops().FirstSafe(backdrop => backdrop.Id == selectedBackdrop && backdrop.RewardUnlockId.IsSome())
            .FlatMap(backdrop => backdrop.RewardUnlockId)
            .IfSome(id => settings.SetBackdropID(id.AsAssetId().Id));
        // Set last, so that an exception above leaves it false and a later Init repeats the work,
        // skipping rewards already added.
        MigrationCompleted = true;
    }
}
