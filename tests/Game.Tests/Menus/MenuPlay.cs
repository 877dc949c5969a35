/*
 * Adds menu steps to the test driver: opening goes through the Game button first, and analytics
 * events are counted by name.
 */
namespace Derevezir.Game.Tests;

/// <summary>The ways into and out of the menus.</summary>
internal static class MenuPlay
{
    public const string SilverCoinVariant = """{"silver_coin_variant": true}""";

    public static void OpenMenu(this GameDriver game, string button)
    {
        game.Click("Game");
        game.Click(button);
    }

    public static void ClickBesideSheet(this GameDriver game) => game.ClickBesideSheet(settle: true);

    /// <summary>
    /// With y growing upwards, the point lies two units inside the screen's top left corner.
    /// </summary>
    public static void ClickBesideSheet(this GameDriver game, bool settle) => game.ClickAt(new Vector2(2, Screen.Height - 2), settle);

    public static int TimesSent(this GameDriver game, string eventName) => game.Platform.Analytics.Events.Named(eventName).Count;
}
