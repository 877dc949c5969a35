/*
 * Builds the sheet once, in the constructor, and adjusts on each opening what depends on the
 * loyalty program: which of two rows is shown, and the support code. The rows lead to small
 * handlers that log an event and then open the page or the support screen; the data-privacy row
 * goes straight to its form. Init is a separate call, to be made once the consent service can tell
 * whether that row is needed.
 */
namespace Derevezir.Game;

/// <summary>The help menu: support, the rules, the studio's links and the small print.</summary>
public sealed class HelpMenuView : SlideUpDialog
{
    private const string Version = "V 2.0.412.6 R";
    private const string CreditYear = "2025";
    private const string MoreGamesSource = "menu";

    /// <summary>
    /// The handlers are static because a field initialiser can't refer to an instance method.
    /// </summary>
    private readonly ListRow _vipFaqButton = Kit.LinkRow("HelpLorvexFaq", ShowLorvexFaq, Icons.Rewards);
    private readonly ListRow _websiteButton = Kit.LinkRow("HelpWebsite", OpenWebsite, Icons.Globe, Icons.Link);
    /// <summary>
    /// It starts hidden, and only Init shows it.
    /// </summary>
    private readonly ListRow _dataPrivacyButton = Kit.LinkRow("HelpDataPrivacy", Tracking.ShowPrivacyOptionsForm, Icons.Lock).Shown(false);
    private readonly VeltraneText _supportCodeText = Kit.Caption(Phrase.Empty).Named("SupportCode");
    private readonly SheetFrame _sheet;

    public HelpMenuView()
    {
        // Support is built by hand and not as a link row, to fit the badge for unread messages
        // before the chevron.
        var support = new ListRow(
            "HelpSupport", Icons.Chat, OpenSupport, UnreadMessagesBadge.New(), Kit.Icon(Icons.ChevronRight, Palette.TextMuted, 20));
        var version = Kit.Box(Kit.Caption(Phrase.Literal(Version))).Named(nameof(Version)).Aligned(Align.Start);
        // The hit area lets the version text receive drags. Three that end outside it within three
        // seconds flip the loyalty override.
        version.Node.With(new HitArea(), new LorvexUnlockOverride());
        var smallPrint = Kit.Column(Kit.Caption(Phrase.Of("HelpCredit", ("year", CreditYear))), version, _supportCodeText);

        // The sheet is also kept in a field, because OnEnabled needs its scroll view.
        Content = _sheet = Kit.Sheet(
            "MenuHelp",
            null,
            Kit.Rows(Kit.LinkRow("HelpRules", ShowRules, Icons.Book), support, _vipFaqButton),
            Kit.Rows(
                Kit.LinkRow("HelpMoreGames", ShowMoreGames, Icons.Cards, Icons.Link),
                _websiteButton,
                Kit.LinkRow("HelpPrivacyPolicy", ShowPrivacyPolicy, Icons.Shield, Icons.Link),
                Kit.LinkRow("HelpTerms", ShowTerms, Icons.Document, Icons.Link),
                _dataPrivacyButton),
            Kit.Row(Logo(), smallPrint.Spaced(Space.Hair)).Spaced(Space.Large).Justified(Align.Center)).Closes(MenuType.Help);
    }

    private static bool IsLoyaltyOn => QSM.Get.Sunvesta.IsEnabled();

    /// <summary>
    /// Without an account the number is empty, and the caption is then filled in without it.
    /// </summary>
    private static string SupportNumber => QSM.Get.GameServer.GetUserAccount().Map(account => account.sunvestaSupportCode).UnwrapOr("");

    /// <summary>The consent service has answered by now: the data-privacy row shows only where its rules require it.</summary>
    public void Init()
    {
        AddSupportNumber();
        if (Tracking.ArePrivacyOptionsRequired)
        {
            _dataPrivacyButton.Shown(true);
        }
    }

    protected override void OnEnabled()
    {
        // The menu is reused, so it would otherwise open where the player last left it scrolled.
        _sheet.Scroll.SnapToScrollPercent(0);
        // Just one of these two rows is visible: the FAQ with the loyalty program on, the website
        // with it off. The logo opens the website in both cases.
        _vipFaqButton.Shown(IsLoyaltyOn);
        _websiteButton.Shown(!IsLoyaltyOn);
        // Repeated from Init, since the account or the program's state may have changed since
        // then.
        AddSupportNumber();
    }

    private static KitButton Logo()
    {
        var logo = Kit.Picture("menu/studio-on-light", 86, 64);
        logo.SetDarkModeSprite(Sprite.Load("brand/studio"));
        return new KitButton(OpenWebsite, Tone.Plain, Radius.Small, logo).Named(nameof(Logo)).Padded(Space.Tiny);
    }

    private static void OpenSupport()
    {
        Events.ShowHelpShift(MenuController.GetOpenedFromString(OpenedFrom.HelpMenu));
        CustomerSupportUtil.OpenFAQ();
    }

    private static void ShowRules()
    {
        Events.ShowHelp();
        CustomerSupportUtil.ShowDerevezirHowToPlayFAQ();
    }

    private static void ShowLorvexFaq()
    {
        Events.ShowHelpshiftLorvexFAQSection(MenuController.GetOpenedFromString(OpenedFrom.HelpMenu));
        CustomerSupportUtil.ShowLorvexFAQSection();
    }

    private static void ShowMoreGames()
    {
        Events.ShowMoreGames(MoreGamesSource);
        DeviceUtil.MoreGames();
    }

    private static void OpenWebsite()
    {
        Events.ShowWebsite();
        DeviceUtil.OpenVeltraneWebsite();
    }

    private static void ShowPrivacyPolicy()
    {
        Events.ShowPrivacyPolicy();
        DeviceUtil.OpenPrivacyPolicy();
    }

    private static void ShowTerms()
    {
        Events.ShowEula();
        DeviceUtil.OpenTermsOfService();
    }

    private void AddSupportNumber() =>
        _supportCodeText.Shown(IsLoyaltyOn).Set(Phrase.Of("HelpSupportCode", ("supportNumber", SupportNumber)));
}
