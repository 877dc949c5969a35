using System.Diagnostics.CodeAnalysis;

namespace QS;

/// <summary>Hosts the popups over the game rectangle: one at a time from a queue, and others stacked on top of it.</summary>
public sealed class PopupController : CustomLayout
{
    private readonly Queue<Popup> _popupQueue = [];
    private readonly List<Popup> _showingPopupStack = [];

    /// <summary>The popup on top.</summary>
    public Popup? Current => _showingPopupStack.LastOrDefault();

    public void Init()
    {
        var events = QSM.On;
        events.GameRectChanged += DoLayout;
        WhenDestroyed(() => events.GameRectChanged -= DoLayout);
    }

    public bool IsShowing() => _showingPopupStack.Count > 0;

    public void EnqueuePopup(Popup? popup)
    {
        if (IsMissing(popup, "PopupController.EnqueuePopup: Tried to enqueue null popup."))
        {
            return;
        }

        popup.Node.SetActive(false);
        _popupQueue.Enqueue(popup);
        popup.Node.SetParent(Node);
        ShowNextPopupFromQueueIfNoneShowing();
    }

    /// <summary>
    /// Lays out a popup where it will show, out of sight, and has its art made and handed to the driver while other frames play:
    /// for one that is to show later in an animation, whose first frames would otherwise wait for it. Queue it as usual.
    /// </summary>
    public void Ready(Popup popup)
    {
        popup.Node.SetActive(false);
        popup.Node.SetParent(Node);
        Stage.Current.Rehearse(popup.Node);
    }

    /// <summary>Shows the popup over whatever is showing, ahead of the queue.</summary>
    public void ShowNow(Popup? popup)
    {
        if (IsMissing(popup, "PopupController.ShowNow: Tried to show null popup."))
        {
            return;
        }

        popup.Node.SetActive(false);
        popup.Node.SetParent(Node);
        ShowPopup(popup);
    }

    /// <summary>Queues the popup, and completes when it has faded out.</summary>
    public Task DisplayPopupToCompletion(Popup popup)
    {
        var dismissed = new TaskCompletionSource();
        popup.OnDismissComplete += () => dismissed.TrySetResult();
        EnqueuePopup(popup);
        return dismissed.Task;
    }

    public void CloseCurrentPopup()
    {
        if (Current is not { } popup)
        {
            Log.Error("PopupController.CloseCurrentPopup: No popups to close.");
        }
        else if (!popup.IsMandatory)
        {
            _showingPopupStack.Remove(popup);
            popup.Dismiss();
        }
    }

    public override void DoLayout() => Node.SetRect(DeviceUtil.GameRect());

    private static bool IsMissing([NotNullWhen(false)] Popup? popup, string error)
    {
        if (popup is { IsDestroyed: false })
        {
            return false;
        }

        Log.Error(error);
        return true;
    }

    private void ShowNextPopupFromQueueIfNoneShowing()
    {
        while (!IsShowing() && _popupQueue.TryDequeue(out var popup))
        {
            if (!IsMissing(popup, "PopupController.ShowNextPopupFromQueueIfNoneShowing: Tried to show null popup.")
                && !popup.IsDismissing)
            {
                ShowPopup(popup);
            }
        }
    }

    private void ShowPopup(Popup popup)
    {
        popup.DismissStarted += () => _showingPopupStack.Remove(popup);
        popup.OnDismissComplete += ShowNextPopupFromQueueIfNoneShowing;
        _showingPopupStack.Add(popup);
        popup.Node.SetAsLastSibling();
        popup.Show();
    }
}
