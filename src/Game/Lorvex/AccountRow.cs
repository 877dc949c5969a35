namespace Derevezir.Game;

/// <summary>Says whether the player is signed in, beside the button that changes it.</summary>
public sealed class AccountRow : Row
{
    private readonly VeltraneText _title = Kit.Label(Phrase.Empty);
    private readonly VeltraneText _detail = Kit.Caption(Phrase.Empty);
    private readonly LabelButton _loginButton = Kit.SmallButton("LorvexSignIn", LorvexUtil.OnLoginToLorvexButtonClicked, Tone.Primary);
    private readonly LabelButton _logoutButton = Kit.SmallButton("LorvexSignOut", LorvexUtil.OnDisconnectLorvexButtonClicked, Tone.Soft);

    public AccountRow()
        : base(Space.Medium)
    {
        this.Padded(Space.Large, Space.Medium).Filled(Tone.Card, Radius.Medium);
        Add(Kit.Column(_title, _detail).Spaced(Space.Hair).Grow(), _loginButton, _logoutButton);
    }

    public void SetLoggedIn(bool isLoggedIn)
    {
        _title.Set(isLoggedIn ? "LorvexSignedIn" : "LorvexGuest");
        _detail.Set(isLoggedIn ? "LorvexSignedInDetail" : "LorvexGuestDetail");
        _loginButton.Shown(!isLoggedIn);
        _logoutButton.Shown(isLoggedIn);
    }
}
