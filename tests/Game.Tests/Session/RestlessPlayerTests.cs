/*
 * Fires random actions at a running game, often before the last one has finished, and checks that
 * the cards on the table still match the model. Actions builds the list once; the test picks from
 * it, steps some frames, and lets the table settle after each round before it compares. One seed
 * feeds both the game and the choice of actions, so that a failing case can be run again.
 */
namespace Derevezir.Game.Tests;

public sealed class RestlessPlayerTests
{
    private const int Rounds = 12;
    private const int ActionsPerRound = 14;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_table_matches_the_game_whatever_interrupts_whatever(int seed)
    {
        using var game = GameDriver.Launch(seed: seed, prepare: app => app.CheatFeature.AdvanceCheckpoint());
        var random = new Random(seed);
        var actions = Actions(game, random);

        for (var round = 0; round < Rounds; round++)
        {
            for (var i = 0; i < ActionsPerRound; i++)
            {
                actions[random.Next(actions.Length)]();
                // Next leaves out its upper bound, so 1 to 24 frames pass, and the next action may
                // land in the middle of an animation.
                game.Step(random.Next(1, 25));
            }

            game.Settle();
            Assert.True(game.Controller.BoardTouchesEnabled());
            foreach (var pile in game.Board.GetZones())
            {
                var views = game.Table.Board.GetZoneView(pile.Position)!.CardViews;
                // Compared as sequences, so the right cards in the wrong order fail too.
                Assert.Equal(pile.PeekAll().Select(card => card.Id), views.Select(view => view.CardId));
                Assert.All(views, view => Assert.True(view.IsCardAtTarget(), $"{view.Card} is astray in round {round}."));
            }
        }
    }

    private static Action[] Actions(GameDriver game, Random random)
    {
        Action followHint = OnFreeBoard(() => Hint.GetHints(game.Board).FirstSafe()
            .IfSome(hint => game.Controller.AttemptDragMove(hint.Card.Id, hint.To)));
        Action clickStock = OnFreeBoard(() => game.ClickStock(settle: false));
        // Repeats are weights: of the 16 entries, 3 follow a hint and 4 click the stock, which
        // keeps the game moving between the interruptions.
        return
        [
            followHint, followHint, followHint, clickStock, clickStock, clickStock, clickStock,
            OnFreeBoard(() => game.Controller.Undo()),
            OnFreeBoard(() => game.Board.Clone().GetCheatBoardChange().IfSome(game.Controller.ApplyCheatMove)),
            () => game.App.Settings.SetDrawMode((DrawMode)random.Next(2)),
            () => game.App.Settings.SetLeftHanded(random.Next(2) == 0),
            () => game.Host.Resize(random.Next(2) == 0 ? Sizes.Desktop : Sizes.SmallPhone),
            () => game.Controller.ReplayGame(),
            () => game.Controller.OpenClassicGame(),
            () => game.Controller.OpenDailyGame(QSDate.Today().AddDays(-random.Next(3)), OpenedFrom.Calendar),
            () =>
            {
                if (!game.Controller.IsCurrentGameDaily())
                {
                    game.Controller.NewGameCheckpoint(OpenedFrom.MegaMenu);
                }
            },
        ];

        // The lock is checked when the action runs, not when the list is built, and a locked board
        // skips the action. Settings, resizes and changes of game go without this check, so they
        // can interrupt a move.
        Action OnFreeBoard(Action act) => () =>
        {
            if (game.Controller.BoardTouchesEnabled())
            {
                act();
            }
        };
    }
}
