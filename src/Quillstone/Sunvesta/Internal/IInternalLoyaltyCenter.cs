namespace QS;

/// <summary>What the framework alone calls on a rewards-store manager.</summary>
internal interface IInternalLoyaltyCenter
{
    /// <summary>Call every frame while the loyalty program is on.</summary>
    void Update(GameServerManager gameServer);
}
