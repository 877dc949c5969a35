namespace Derevezir.Game;

/// <summary>What every arrangement of the calendar places: the trophy's stage, the month, and the footer's two parts.</summary>
public sealed record CalendarParts(Node Stage, Node Month, StreakCounterView Streak, Node Action)
{
    public void MoveTo(Node arrangement)
    {
        foreach (var part in (Node[])[Stage, Month, Streak.Node, Action])
        {
            part.SetParent(arrangement);
        }
    }
}
