using QS;

namespace Sunvesta.LoyaltyCenter;

/// <summary>
/// The four answers of a library that reports them raw: a purchase as its result code, the others as the text of the response.
/// The library on Android answers through handlers of its own, so nothing there makes one.
/// </summary>
internal sealed class InternalCallback(
    InternalCallback.GetBrazeBlockersHandler getBrazeBlockersHandler,
    InternalCallback.MarkBrazeBlockerReadHandler markBrazeBlockerReadHandler,
    InternalCallback.TryOneClickPurchaseHandler tryOneClickPurchaseHandler,
    InternalCallback.GetUserInfoHandler getUserInfoHandler)
{
    public delegate void GetBrazeBlockersHandler(string response);

    public delegate void MarkBrazeBlockerReadHandler(string response);

    public delegate void TryOneClickPurchaseHandler(int responseCode);

    public delegate void GetUserInfoHandler(string response);

    public GetBrazeBlockersHandler getBrazeBlockersHandler = getBrazeBlockersHandler;

    public MarkBrazeBlockerReadHandler markBrazeBlockerReadHandler = markBrazeBlockerReadHandler;

    public TryOneClickPurchaseHandler tryOneClickPurchaseHandler = tryOneClickPurchaseHandler;

    public GetUserInfoHandler getUserInfoHandler = getUserInfoHandler;
}
