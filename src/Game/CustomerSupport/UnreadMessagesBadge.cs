namespace Derevezir.Game;

/// <summary>Makes badges that follow the number of unread messages from customer support.</summary>
public static class UnreadMessagesBadge
{
    public static NumberedNotification New()
    {
        var badge = new NumberedNotification().Named("UnreadMessages");
        badge.SetCount(CustomerSupport.UnreadMessageCount);
        CustomerSupport.OnUnreadMessageCountUpdated += badge.SetCount;
        return badge;
    }
}
