namespace Derevezir.Game;

/// <summary>The views of the game in play, on the canvases that they are drawn on.</summary>
public sealed class GameTable
{
    public GameTable(App app, GameModelManager games)
    {
        Backdrop = app.BackgroundCanvas.Node.AddChild(new BackdropView());

        // In a low window a revealed card is held up as high as the strip, and must pass in front of it.
        Strip = app.BoardViewCanvas.Node.AddChild(new MovesTimeScoreView());
        Board = app.BoardViewCanvas.Node.AddChild(new BoardView());
        Layout = new BoardLayout(Board, Strip);
        EndOfGame = app.BoardViewOverlayCanvas.Node.AddChild(new EndOfGameView());
        Toolbar = app.BoardViewOverlayCanvas.Node.AddChild(new ToolbarView());
        Hints = app.BoardViewOverlayCanvas.Node.AddChild(new HintsView(Board));

        // The coins fly into the currency bar, so they are drawn over the menus.
        var payout = app.MenuCanvas.Node.AddChild(new CoinPayoutAnimation());
        EndOfGameSilverCoin = app.BoardViewOverlayCanvas.Node.AddChild(new EndOfGameSilverCoin(payout));
        EoGAnimations = new EoGAnimationManager(games, Board);
    }

    public BackdropView Backdrop { get; }
    public BoardView Board { get; }
    public BoardLayout Layout { get; }
    public MovesTimeScoreView Strip { get; }
    public ToolbarView Toolbar { get; }
    public HintsView Hints { get; }
    public EndOfGameView EndOfGame { get; }
    public EndOfGameSilverCoin EndOfGameSilverCoin { get; }
    public EoGAnimationManager EoGAnimations { get; }

    public void Init(GameController game)
    {
        Board.Init();
        Layout.Init();
        game.On.InvokeMoveMade();
        Toolbar.Init();
        Backdrop.Init();
        Strip.Init();
        EndOfGameSilverCoin.Init();
    }

    /// <summary>Plays a change the usual way: over the other cards, and with sound.</summary>
    public void Show(BoardChange change) => Board.ApplyChange(change, setAnimateZ: true, playSounds: true);
}
