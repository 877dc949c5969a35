namespace Derevezir.Game;

/// <summary>The views of the game in play, on the canvases that they are drawn on.</summary>
public sealed class GameTable
{
    public GameTable(App app)
    {
        Backdrop = app.BackgroundCanvas.Node.AddChild(new BackdropView());
        Board = app.BoardViewCanvas.Node.AddChild(new BoardView());
        Layout = new BoardLayout(Board, app.BoardViewCanvas.Node.AddChild(new Node("Strip")));
        Hints = app.BoardViewOverlayCanvas.Node.AddChild(new HintsView(Board));
    }

    public BackdropView Backdrop { get; }
    public BoardView Board { get; }
    public BoardLayout Layout { get; }
    public HintsView Hints { get; }

    public void Init(IGameController game)
    {
        Board.Init();
        Layout.Init();
        game.On.InvokeMoveMade();
        Backdrop.Init();
    }

    /// <summary>Plays a change the usual way: over the other cards, and with sound.</summary>
    public void Show(BoardChange change) => Board.ApplyChange(change, setAnimateZ: true, playSounds: true);
}
