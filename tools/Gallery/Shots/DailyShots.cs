/*
 * Walks a running game through the daily calendar, saving a still or a film strip at each stage
 * worth seeing. The four public methods each launch their own game, so they can run in any order,
 * but the steps inside one build on each other, since a click needs the screen that the step
 * before it left open. History is written with RecordMonth, either as the game is prepared or
 * between two openings of the calendar. Clicks whose effect is filmed pass settle: false, because
 * settling first would let the movement end before the strip begins.
 */
namespace Derevezir.Gallery;

/// <summary>The daily challenge's calendar in every state, its popups, and its celebrations.</summary>
internal static class DailyShots
{
    private const string SilverCoins = """{"silver_coin_variant": true}""";

    public static void Calendar(Camera camera)
    {
        var game = camera.Launch(new GameSetup { Remote = SilverCoins, Prepare = PlayForAYear });
        // The tooltip is pictured one second after the calendar is asked for, without settling
        // first.
        game.OpenCalendar(settle: false);
        game.Wait(1);
        camera.Snap("calendar-tooltip");
        game.Click("Day8");
        camera.Snap("calendar-continue");
        game.Click("PreviousMonth", settle: false);
        camera.Strip("sliding", 0.35f);
        game.Settle();
        camera.Snap("calendar-gold-month");
        game.Click("PreviousMonth");
        game.Click("Day5");
        camera.Snap("calendar-six-rows");
        game.Click("TrophyRoom");
        camera.Snap("trophy-room");
        game.Click("PreviousYear");
        camera.Snap("trophy-room-last-year");
        // Escape leaves the trophy room, as the info and streak buttons clicked next belong to the
        // calendar.
        game.Escape();
        game.Click("CalendarInfo");
        camera.Snap("info-silver-coins");
        game.Escape();
        game.Click("StreakButton");
        camera.Snap("reminder-silver-coins");
    }

    public static void NewPlayer(Camera camera)
    {
        // The month has 28 days and begins on a Sunday, so it fills exactly four weeks, which the
        // calendar-four-rows picture depends on. Most other months would need five rows or six.
        var game = camera.Launch(new GameSetup
        {
            Now = new DateTime(2026, 2, 11, 10, 0, 0),
            Remote = """
                {
                  "daily_calendar_cta_enabled": true,
                  "daily_calendar_cta_num_games_to_show": 0,
                  "daily_calendar_cta_takes_user_to_daily_game": true
                }
                """,
        });
        // Nothing in the game asks for the invitation by itself, so the picture asks the toolbar as a caller would.
        ((GameController)game.Controller).Table.Toolbar.AttemptToShowDailyCalendarCTA();
        game.Settle();
        camera.Snap("call-to-action");
        game.Escape();
        game.OpenCalendar();
        camera.Snap("calendar-four-rows");
        game.Click("CalendarInfo");
        camera.Snap("info");
        game.Escape();
        game.Click("StreakButton");
        camera.Snap("reminder");
        game.Escape();
        // The popup is queued directly instead of being reached through a day of the calendar, and
        // its callback does nothing.
        QSM.Get.Popup.EnqueuePopup(new FirstTimeFutureDayPopup(() => { }));
        game.Settle();
        camera.Snap("future-day");
    }

    public static void Repair(Camera camera)
    {
        // Characters stand for days from the first on: eleven dots, then g on 12 and 13, s on 14,
        // g on 15 and 16. Day14, clicked below, is therefore the lone s, and moving it in the
        // string means changing that click too.
        var game = camera.Launch(new GameSetup { Prepare = app => app.RecordMonth(0, "...........ggsgg") });
        game.OpenCalendar();
        game.Click("Day14");
        camera.Snap("repair-offered");
        game.Click("CalendarAction");
        camera.Snap("repair-popup");
        game.Click("CalendarWatchVideo", settle: false);
        camera.Strip("repair", 2.45f);
        game.Settle();
        camera.Snap("repair-done");
    }

    public static void Celebrations(Camera camera)
    {
        // Ten of these seventeen days are marked, the count that brings the bronze celebration.
        // The loop below does the same for 20 and 28.
        var game = camera.Launch(new GameSetup { Remote = SilverCoins, Prepare = app => app.RecordMonth(0, "..gg.sg..ggg..ggG") });
        game.OpenCalendar(settle: false);
        game.Wait(0.7f);
        camera.Strip("win", 2.8f, frames: 12);
        game.Wait(0.1f);
        camera.Strip("bronze", 0.28f);
        game.Wait(0.4f);
        camera.Strip("confetti", 0.7f);
        game.Settle();
        camera.Snap("milestone-coins");
        game.Click("Collect");

        foreach (var (name, wins) in ((string, int)[])[("silver", 20), ("gold", 28)])
        {
            game.Escape();
            // The last win is written as a capital S, so 20 wins make nineteen g and one S, and 28
            // wins fill a whole 28-day month.
            game.App.RecordMonth(1, new string('g', wins - 1) + "S");
            game.OpenCalendar(settle: false);
            // This matches the moment at which the bronze strip begins above: 0.7 waited, 2.8
            // filmed and 0.1 waited make 3.6 seconds.
            game.Wait(3.6f);
            camera.Strip(name, 0.28f);
            game.Settle();
            game.Click("Collect");
        }
    }

    /// <summary>
    /// The number counts months back and the string marks the days from the first. Calendar relies
    /// on three of these months: p is the eighth character of month 0, where it clicks Day8, and
    /// its two PreviousMonth clicks reach months 1 and 2, where Day5 is an s. Months 4 and 7 get no
    /// record.
    /// </summary>
    private static void PlayForAYear(App app)
    {
        app.RecordMonth(0, "gg.s.g.p.ggggggg");
        app.RecordMonth(1, "gggggsgggggggggggggsgggggggg");
        app.RecordMonth(2, "ggg.sggg..ggggsg.p.gggggg.gg..g");
        app.RecordMonth(3, "....gg..s");
        app.RecordMonth(5, new string('g', 31));
        app.RecordMonth(6, new string('g', 24));
        app.RecordMonth(8, new string('g', 13));
    }
}
