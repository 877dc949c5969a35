using QS;

namespace Sunvesta.LoyaltyCenter;

/// <summary>The rewards store's back ends. The library is given the name.</summary>
internal enum Environments
{
    DEVELOP,
    STAGING,
    PROD,
}
