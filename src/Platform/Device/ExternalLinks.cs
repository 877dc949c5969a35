/*
 * Holds default addresses that can be replaced one by one through their setters. Three networks
 * have a pair: a web page, and a link in the network app's own scheme, which opens only where
 * something installed handles that scheme.
 */
namespace Derevezir.Platform;

/// <summary>The addresses outside the app that its menus lead to.</summary>
public sealed class ExternalLinks
{
    public string Website { get; set; } = "https://veltrane.example.com";
    public string Store { get; set; } = "https://store.example.com";
    public string MoreGames { get; set; } = "https://store.example.com/search?q=pub:Veltrane";
    public string PrivacyPolicy { get; set; } = "https://example.com/privacy-policy";
    public string TermsOfService { get; set; } = "https://example.com/terms-of-service";
    /// <summary>
    /// A bare mail address without a scheme, unlike its neighbours, so it is not a URL to open as
    /// it stands.
    /// </summary>
    public string SupportAddress { get; set; } = "support@veltrane.example.com";
    public string Facebook { get; set; } = "https://facebook.example.com/veltrane";
    public string FacebookApp { get; set; } = "fb://page/0";
    public string Twitter { get; set; } = "https://twitter.example.com/veltrane";
    public string TwitterApp { get; set; } = "twitter://user?screen_name=veltrane";
    public string Instagram { get; set; } = "https://instagram.example.com/veltrane";
    public string InstagramApp { get; set; } = "instagram://user?username=veltrane";
}
