/*
 * Runs a seeded random walk over the game: Play draws one action after another from a weighted
 * repertoire, lets some frames pass and takes the errors logged so far. Every 150 actions Inspect
 * works its way back to a playable table, then checks the deck and the picture. Actions go through
 * the GameDriver and its host, mostly as raw input, and note themselves with Did before they act,
 * so that a failure can list what led up to it.
 */
using Derevezir.Solver;

namespace Derevezir.Driver;

/// <summary>
/// Does at random whatever a player can do, mostly without waiting, and throws when the game logs an error, loses a card,
/// shows a table that is not the game in play, or leaves no way back to play.
/// </summary>
public sealed class Monkey
{
    private const int ActionsBetweenInspections = 150;
    private const int RememberedActions = 40;
    private const int TriesToGetBackToPlay = 60;
    private const int TriesBetweenEscapes = 3;
    private const int SolverLayouts = 3000;

    private static readonly HashSet<string> WaysOn = ["Play", "NewGame", "MenuNewGame", "MenuClassic", "Continue", "ContinueCaps", "OK"];

    private readonly GameDriver _game;
    private readonly Random _random;
    private readonly Action[] _repertoire;
    private readonly Queue<string> _recent = new();

    public Monkey(GameDriver game, int seed)
    {
        (_game, _random) = (game, new Random(seed));
        (int Weight, Action Act)[] weighted =
        [
            (380, ClickButton),
            (30, DoubleClickButton),
            (130, ClickCard),
            (70, ClickStock),
            (70, DragCard),
            (50, ClickAnywhere),
            (40, DragAnywhere),
            (30, Scroll),
            (70, Escape),
            (80, Wait),
            (14, Resize),
            (8, Minimize),
            (6, JumpClock),
            (14, Win),
            (3, Relaunch),
            (1, Crash),
        ];
        // Each action is entered as often as its weight, so an even draw follows the weights. They
        // add up to 996: a button click has 380 chances in 996, a crash one.
        _repertoire = [.. weighted.SelectMany(entry => Enumerable.Repeat(entry.Act, entry.Weight))];
    }

    public int Actions { get; private set; }

    /// <summary>How often each button was clicked, by name: what a run has really reached.</summary>
    public SortedDictionary<string, int> Clicks { get; } = [];

    public int Wins { get; private set; }

    /// <summary>
    /// Asked of the driver anew each time, as a relaunch or a crash disposes of the host and makes
    /// another.
    /// </summary>
    private HeadlessHost Host => _game.Host;

    /// <summary>
    /// Besides the controller's consent, the topmost node at the middle of the stock must belong to
    /// the board. Something lying over the stock, or no hit at all, makes this false.
    /// </summary>
    private bool TableTakesTouches =>
        _game.Controller.BoardTouchesEnabled()
        && Input.HitTest(_game.Table.Board.StockView.Node.WorldRect.Center) is [var top, ..]
        && top.IsInside(_game.Table.Board);

    /// <summary>A first launch with the ads in view: under the live configuration for odd seeds, else under the plain one.</summary>
    public static GameSetup SetupFor(int seed) => new()
    {
        Seed = seed,
        Remote = File.ReadAllText(Path.Combine(Assets.ConfigRoot, "remote", seed % 2 == 1 ? "live.json" : "plain.json")),
        Services = """{"ads": {"unattended": false}}""",
        AcceptPrivacyPolicy = false,
    };

    public void Play(int actions)
    {
        for (var i = 0; i < actions; i++)
        {
            try
            {
                Pick(_repertoire)();
                // One time in four up to 39 frames pass, otherwise 0 to 3, so many actions land
                // while the last one still plays out.
                _game.Step(_random.Next(4) == 0 ? _random.Next(40) : _random.Next(4));
                if (++Actions % ActionsBetweenInspections == 0)
                {
                    Inspect();
                }

                Require(_game.TakeErrors());
            }
            catch (Exception exception)
            {
                // If the action itself threw, Actions does not count it yet, though Did may
                // already have listed it.
                throw new DriverException($"Action {Actions}, after\n  {string.Join("\n  ", _recent)}\n{exception}");
            }
        }
    }

    private static void Require(List<string> faults)
    {
        if (faults.Count > 0)
        {
            throw new DriverException(string.Join('\n', faults));
        }
    }

    private T Pick<T>(IReadOnlyList<T> items) => items[_random.Next(items.Count)];

    private Vector2 Anywhere() => new Vector2(_random.NextSingle(), _random.NextSingle()) * Screen.Size;

    /// <summary>
    /// Aims near the top edge, the strip that stays uncovered when further cards overlap this one
    /// in a pile. With no card face up, any point on the screen will do.
    /// </summary>
    private Vector2 OnAnyCard()
    {
        var faceUp = _game.Table.Board.CardViews.Where(card => card.IsCardFaceUp).ToList();
        return faceUp.Count == 0 ? Anywhere() : Pick(faceUp).Node.WorldRect.PointAt(new Vector2(0.5f, 0.95f));
    }

    private void Did(string action)
    {
        _recent.Enqueue($"{Clock.Time:0.00} s: {action}");
        if (_recent.Count > RememberedActions)
        {
            _recent.Dequeue();
        }
    }

    private void ClickAt(string what, Vector2 point)
    {
        Did($"click {what}");
        Host.Click(point);
    }

    /// <summary>
    /// Does and notes nothing when no button can be reached. Clicks is counted here alone, so a
    /// button that ClickWayOn picks by name is left out.
    /// </summary>
    private void ClickButton()
    {
        if (_game.ReachableButtons() is [_, ..] buttons)
        {
            var (node, point) = Pick(buttons);
            Clicks[node.Name] = Clicks.GetValueOrDefault(node.Name) + 1;
            ClickAt(node.Path, point);
        }
    }

    // What a lost player looks for first.
    private void ClickWayOn()
    {
        if (_game.ReachableButtons().Where(button => WaysOn.Contains(button.Node.Name)).ToList() is [_, ..] ways)
        {
            var (node, point) = Pick(ways);
            ClickAt(node.Path, point);
        }
        else
        {
            ClickButton();
        }
    }

    private void DoubleClickButton()
    {
        // The second click goes to where the pointer was left, whatever the first has put there.
        ClickButton();
        ClickAt("again", Input.Pointer.Position);
    }

    private void ClickCard() => ClickAt("a card", OnAnyCard());

    private void ClickStock() => ClickAt("the stock", _game.Table.Board.StockView.Node.WorldRect.Center);

    private void ClickAnywhere() => ClickAt("anywhere", Anywhere());

    private void DragCard() => Drag(OnAnyCard(), OnAnyCard());

    private void DragAnywhere() => Drag(Anywhere(), Anywhere());

    private void Drag(Vector2 from, Vector2 to)
    {
        Did($"drag {from} to {to}");
        Host.PointerDown(from);
        Host.PointerMove(to, _random.Next(1, 30));
        // One drag in twelve is disturbed while the pointer is still down. The release below
        // follows regardless, even if a loss of focus has already ended the press.
        if (_random.Next(12) == 0)
        {
            Pick<Action>([Escape, Resize, Minimize])();
        }

        Host.PointerUp(to);
    }

    private void Scroll()
    {
        Did("scroll");
        Host.Wheel(Screen.Rect.Center, _random.Next(-8, 5));
    }

    private void Escape()
    {
        Did("escape");
        Host.PressKey(Key.Back);
    }

    private void Wait()
    {
        Did("wait");
        _game.Wait(_random.NextSingle() * 3);
    }

    private void Resize()
    {
        var size = new Vector2(_random.Next(360, 1600), _random.Next(600, 1200));
        Did($"resize to {size}");
        // The driver's own Resize would wait until all is still, and no action could then land in
        // between.
        Host.Resize(size);
    }

    private void Minimize()
    {
        Did("minimise and restore");
        Host.Stage.SetFocused(false);
        _game.Minimize();
        _game.Step(_random.Next(1, 30));
        _game.Restore();
        Host.Stage.SetFocused(true);
    }

    private void JumpClock()
    {
        // Hours, drawn evenly from eight entries: 24 stands there three times, the last is 33
        // days, and the first two set the clock back.
        var jump = TimeSpan.FromHours(Pick([-30, -1, 5, 24, 24, 24, 49, 24 * 33]));
        Did($"set the clock by {jump}");

        // The server would rightly refuse a request whose session ran out on the way.
        _game.WaitUntil(() => _game.Platform.Http.RequestsInFlight == 0, "the server has answered");
        _game.JumpClock(jump);
    }

    private void Relaunch()
    {
        Did("relaunch");
        _game.Relaunch(after: TimeSpan.FromHours(_random.Next(30)));
    }

    private void Crash()
    {
        Did("crash");
        // Without an argument none of the queued writes reach the disk. Kill also disposes of the
        // host, which is why Start has to follow.
        _game.Kill();
        _game.Start().FinishStartup();
    }

    // Left to chance a game is hardly ever won, and half the screens come only after a win.
    private void Win()
    {
        // The cheap tests come first, so that the solver runs only for a still, unwon table that
        // takes touches. It gets a copy of the board; without a solution nothing happens.
        var canWin = TableTakesTouches
            && !_game.Model.IsGameWon()
            && _game.Model.GetCurrentGameScoringMode() != SettingsModel.ScoringMode.Vegas
            && !Host.Stage.Tweens.IsBusy
            && KlondikeSolver.Solve(_game.Board.Clone(), _game.Model.GetCurrentGameDrawAmount(), SolverLayouts).IsSome();
        if (canWin)
        {
            Did("win");
            _game.WinQuickly(settle: false);
            Wins++;
        }
    }

    private void Inspect()
    {
        Did("look for a way back to play");
        for (var tries = 0; !IsBackAtPlay(); tries++)
        {
            // Tries 0 to 59 each make an attempt; the check at 60 fails the run. Tries 0, 3, 6 and
            // so on press back, the two after each of them click.
            Require(tries < TriesToGetBackToPlay ? [] : [$"There is no way back to play from: {string.Join(" | ", _game.Texts)}"]);
            // Some ways back take clicks in a row, such as a puzzle piece and then its Play.
            if (tries % TriesBetweenEscapes == 0)
            {
                Escape();
            }
            else
            {
                Pick<Action>([ClickWayOn, ClickButton, ClickAnywhere])();
            }

            _game.Wait(1);
        }

        // Both tests are needed: one card lost and another doubled would leave the count right,
        // but not the names distinct.
        var cards = _game.Board.GetZones().SelectMany(zone => zone.PeekAll()).Select(Cards.Name).ToList();
        Require(cards.Count == CardStack.DeckSize && cards.Distinct().Count() == cards.Count ? [] : ["The deck is not whole."]);
        // This needs a resting table, which holds here because the loop ends on IsBackAtPlay, and
        // that settles first.
        Require(_game.PictureFaults());
    }

    private bool IsBackAtPlay()
    {
        _game.Settle();
        return _game.CanClick("Game") && (_game.Model.IsGameWon() || TableTakesTouches);
    }
}
