namespace Derevezir.Game;

/// <summary>Keeps the game's analytics user properties current.</summary>
public interface IAnalyticsController
{
    void Init();

    void SetCurrentEventUserPropertyToNone();
}
