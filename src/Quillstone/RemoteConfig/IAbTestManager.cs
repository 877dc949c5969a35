namespace QS;

/// <summary>Names the A/B test variant that the player is in.</summary>
public interface IAbTestManager
{
    string GetCurrentAbTestVariantName();
}
