namespace Derevezir.Solver;

/// <summary>Lists the plays worth trying. It leaves out the rarely useful ones, such as taking a card back from home.</summary>
internal static class PlayFinder
{
    private const int Uncovers = 100;
    private const int TalonToColumn = 50;
    private const int EmptiesColumn = 40;
    private const int GoesHome = 30;
    private const int SplitsRun = 10;

    public static List<Play> Find(in Layout layout)
    {
        var plays = new List<Play>();
        AddColumnPlays(layout, plays);
        AddTalonPlays(layout, plays);
        foreach (var play in plays)
        {
            // In draw three, taking a card from the talon changes which others come up, so that is never free of risk.
            var keepsTalonOpen = play.From != Play.Talon || layout.DrawAmount == 1;
            if (play.To == Play.Home && keepsTalonOpen && layout.IsSafeToSendHome(layout.FaceOf(play)))
            {
                return [play];
            }
        }

        return [.. plays.OrderByDescending(play => play.Promise)];
    }

    private static void AddColumnPlays(in Layout layout, List<Play> plays)
    {
        for (var from = 0; from < GameState.TableauCount; from++)
        {
            ref readonly var column = ref layout.Columns[from];
            if (column.Count == 0)
            {
                continue;
            }

            var top = column.Count - 1;
            if (layout.CanGoHome(column.Top))
            {
                plays.Add(new Play(from, top, Play.Home, top > 0 && top == column.Hidden ? Uncovers + top : GoesHome));
            }

            var start = column.RunStart;
            if (start > 0 || !column[0].IsKing)
            {
                AddOntoColumns(layout, plays, new Play(from, start, default, start > 0 ? Uncovers + start : EmptiesColumn));
            }

            for (var index = start + 1; index <= top; index++)
            {
                if (layout.CanGoHome(column[index - 1]))
                {
                    AddOntoColumns(layout, plays, new Play(from, index, default, SplitsRun));
                }
            }
        }
    }

    private static void AddTalonPlays(in Layout layout, List<Play> plays)
    {
        // In draw one every card of the talon stays within reach, so it comes down only to make a place for a column's run.
        var wanted = layout.DrawAmount == 1 ? CardsThatMakePlaces(layout) : ulong.MaxValue;
        for (var index = 0; index < layout.Talon.Count; index++)
        {
            if (!layout.CanDraw(index))
            {
                continue;
            }

            var face = layout.Talon[index];
            if (layout.CanGoHome(face))
            {
                plays.Add(new Play(Play.Talon, index, Play.Home, layout.IsSafeToSendHome(face) ? TalonToColumn + 1 : GoesHome));
            }

            if ((wanted & face.Bit) != 0)
            {
                AddOntoColumns(layout, plays, new Play(Play.Talon, index, default, TalonToColumn));
            }
        }
    }

    /// <summary>The talon's cards on which a column's run could land, directly or over further cards of the talon.</summary>
    private static ulong CardsThatMakePlaces(in Layout layout)
    {
        ulong talon = 0;
        for (var i = 0; i < layout.Talon.Count; i++)
        {
            talon |= layout.Talon[i].Bit;
        }

        ulong wanted = 0;
        foreach (ref readonly var column in layout.Columns)
        {
            if (column.Count > 0)
            {
                wanted |= PlacesFor(column[column.RunStart], talon);
            }
        }

        return wanted;
    }

    private static ulong PlacesFor(Face face, ulong talon)
    {
        var parent = new Face(face.OppositeSuit, face.Rank + 1);
        var places = talon & (parent.Bit | new Face(parent.Suit + 1, parent.Rank).Bit);
        return places == 0 ? 0 : places | PlacesFor(parent, talon);
    }

    private static void AddOntoColumns(in Layout layout, List<Play> plays, Play play)
    {
        var face = layout.FaceOf(play);
        for (var to = 0; to < GameState.TableauCount; to++)
        {
            if (to != play.From && layout.Columns[to].Accepts(face))
            {
                plays.Add(play with { To = to });
                if (face.IsKing)
                {
                    return;
                }
            }
        }
    }
}
