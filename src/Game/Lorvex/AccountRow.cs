namespace Derevezir.Game;

/// <summary>The button that signs the player in, or the one that disconnects them, whichever applies.</summary>
public sealed class AccountRow : Row
{
    private readonly LabelButton _loginButton = Kit.SecondaryButton("LorvexSignIn", LorvexUtil.OnLoginToLorvexButtonClicked);
    private readonly LabelButton _logoutButton = Kit.SecondaryButton("LorvexSignOut", LorvexUtil.OnDisconnectLorvexButtonClicked);

    public AccountRow()
        : base(Space.Medium)
    {
        this.Justified(Align.Center);
        Add(_loginButton, _logoutButton);
    }

    public void SetLoggedIn(bool isLoggedIn)
    {
        _loginButton.Shown(!isLoggedIn);
        _logoutButton.Shown(isLoggedIn);
    }
}
