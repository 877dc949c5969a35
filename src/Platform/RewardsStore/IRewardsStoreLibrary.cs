namespace Derevezir.Platform;

/// <summary>The library that shows the loyalty program's rewards store over the game.</summary>
public interface IRewardsStoreLibrary
{
    IRewardsStore CreateStore();
}
