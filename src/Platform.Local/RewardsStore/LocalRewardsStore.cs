/*
 * Runs one rewards store through its states and reports each change to the game's callback.
 * StartStore leads to Load, which either shows the store at once or, when preloading, stops at
 * ReadyToShow until ShowStoreFromPreload. Closing the panel returns the state to Closed, from
 * which the store can start again unless it was disposed. A failed load ends in Crashed, from
 * which StartStore does nothing.
 */
using System.Buffers.Text;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Derevezir.Platform.Local;

/// <summary>The life of a sample rewards store: loading, showing and closing. Its pages are <see cref="RewardsStoreView"/>.</summary>
internal sealed class LocalRewardsStore(LocalServiceContext context, LocalRewardsStoreLibrary.Settings settings) : IRewardsStore
{
    // The state is asked for every frame, and an enum's ToString allocates.
    private static readonly string[] StateNames = Enum.GetNames<State>();

    private RewardStoreInitData? _initData;
    private RewardsStoreView? _view;
    private State _state;
    private bool _isDisposed;

    /// <summary>
    /// The values index StateNames, so they must stay consecutive from zero.
    /// </summary>
    private enum State
    {
        Closed,
        Started,
        PreloadingInProgress,
        ReadyToShow,
        Showing,
        Crashed,
    }

    public string GetStoreState() => StateNames[(int)_state];

    public string GetSDKVersion() => "1.0.0-sample";

    public void StartStore(RewardStoreInitData initData)
    {
        if (_state == State.Closed && !_isDisposed)
        {
            _initData = initData;
            Load(initData).Forget();
        }
    }

    /// <summary>
    /// Later callbacks go to the new data's Callback, but a view that is already open keeps the
    /// sign-in status it was made with.
    /// </summary>
    public void UpdateAuthStatus(RewardStoreInitData initData) => _initData = initData;

    public void ShowStoreFromPreload(string type, string section, string elementId, long anonymousLp)
    {
        if (_state != State.ReadyToShow)
        {
            throw new ServiceException("The store has not been preloaded.");
        }

        Show(elementId, anonymousLp);
    }

    public void NavigateTo(string type, string section, string elementId) => _view?.ShowPage(elementId);

    public void Dispose()
    {
        _isDisposed = true;
        _view?.Panel.Close();
        // Covers a store that has no open panel, such as one still loading.
        SetState(State.Closed);
    }

    // Only to choose what to offer, so the signature doesn't matter.
    private static bool IsSignedIn(string? loginJwt)
    {
        try
        {
            // Needs exactly three parts separated by dots, and the JSON true in the middle one:
            // the text "true" doesn't count. A missing token gives false.
            return loginJwt?.Split('.') is [_, var claims, _]
                && JToken.DeepEquals(JObject.Parse(Encoding.UTF8.GetString(Base64Url.DecodeFromChars(claims)))["signedIn"], true);
        }
        catch (Exception e) when (e is FormatException or JsonException)
        {
            return false;
        }
    }

    private async Task Load(RewardStoreInitData initData)
    {
        SetState(initData.ShouldPreload ? State.PreloadingInProgress : State.Started);
        var hasLoaded = await context.TryAnswer(settings.Load);
        // The store may have been disposed during the wait, and must not open a panel after that.
        if (_isDisposed)
        {
            return;
        }

        if (hasLoaded && !initData.ShouldPreload)
        {
            Show(initData.DeeplinkElementId, initData.AnonymousLP);
        }
        else
        {
            SetState(hasLoaded ? State.ReadyToShow : State.Crashed);
        }
    }

    private void Show(string elementId, long balance)
    {
        var view = _view = new RewardsStoreView(balance, IsSignedIn(_initData?.LoginJwt));
        view.ShowPage(elementId);
        view.Panel.Closed += () =>
        {
            // Leaving to sign in takes precedence over the configured reason.
            var reason = view.WantsSignIn ? "SocialAuthRequiredFacebook" : settings.CloseReason;
            _view = null;
            SetState(State.Closed);
            _initData?.Callback?.onCloseStore(reason, "", isError: reason == "Error");
        };
        context.Show(view.Panel);
        SetState(State.Showing);
    }

    private void SetState(State state)
    {
        if (state != _state)
        {
            // Set before the callback, so that a game which asks for the state from there gets the
            // new one.
            _state = state;
            _initData?.Callback?.onStateChange(state.ToString());
        }
    }
}
