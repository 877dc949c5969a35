/*
 * Compares the plans of AutocompletePlanner with expected texts, then plays such plans out on real
 * boards. Plan runs the planner on a clone and describes its steps by the names on the untouched
 * board, which works because a clone keeps the card ids. Play carries a planned move over to the
 * real board in the same way.
 */
namespace Derevezir.Klondike.Tests;

public sealed class AutocompleteTests : RulesTest
{
    [Fact]
    public void A_waste_card_goes_to_a_tableau_even_when_its_foundation_would_take_it()
    {
        var board = Boards.Make("8c", waste: "7h", foundations: "6h");
        Assert.Equal(["7h>T0 0", "7h>F0 0"], Plan(board));
    }

    [Fact]
    public void A_draw_waits_for_the_refill_and_tableau_cards_follow_each_other_closely()
    {
        // The draw takes 9s and empties the stock, the refill turns the waste over, and two draws
        // bring 9c and then Ah. Ah opens F0 and frees 2h to follow it.
        var board = Boards.Make("3c 2h|4d", waste: "9c Ah 9h", stock: "9s");
        Assert.Equal(["draw 0", "refill 0", "draw 0.264", "draw 0.033", "Ah>F0 0.15085714", "2h>F0 0"], Plan(board));
        Assert.Equal(["Kc>F0 0", "Ks>F1 0.04785"], Plan(Boards.Make("Kc|Ks", foundations: "Qc|Qs|Kh|Kd")));
    }

    [Fact]
    public void A_waste_card_waits_until_its_twin_has_gone_home()
    {
        // 5h would fit on 4h at once, but the planner sends 5d, of the same rank and colour,
        // first.
        var board = Boards.Make("5d", waste: "5h", foundations: "4h|4d");
        Assert.Equal(["5d>F1 0", "5h>F0 0"], Plan(board));
    }

    [Fact]
    public void A_hand_made_deal_that_cannot_be_finished_gets_the_plan_so_far()
    {
        // Kc covers the Qc that its foundation needs next, so only Ks can go.
        var board = Boards.Make("Qc Kc|Ks", foundations: "Jc|Qs|Kh|Kd");
        Assert.Equal(["Ks>F1 0"], Plan(board));
    }

    [Fact]
    public void A_step_that_the_board_refuses_throws()
    {
        // F0 is empty and takes no King.
        var board = Boards.Make("Kc");
        var king = board.Card(board.Id("Kc"));
        var step = new AutocompleteMove(king.Id, king.Position, board.Zone("F0"));
        Assert.Throws<InvalidOperationException>(() => board.AttemptAutocompleteMove(step));
    }

    [Fact]
    public void Once_nothing_is_hidden_the_plan_wins_on_the_real_board()
    {
        var games = 0;
        foreach (var board in Enumerable.Range(0, 40).Select(Boards.Shuffled))
        {
            if (!KlondikeSolver.Solve(board, maxLayouts: 2000).Is(out var solution))
            {
                continue;
            }

            // TakeWhile is lazy and looks at the board again after each step played, so play stops
            // as soon as no tableau hides a card.
            foreach (var step in solution.TakeWhile(_ => board.Tableaus.Exists(tableau => tableau.HasFacedownCards())))
            {
                step.PlayOn(board);
            }

            var plan = AutocompletePlanner.GetAutocompleteSteps(board.Clone());
            Assert.All(plan, step => Assert.True(Play(board, step.Move).IsSome()));
            Assert.True(board.IsGameWon());
            games++;
        }

        // Boards unsolved within 2000 layouts are skipped; the lower bound keeps the test from
        // passing on too few.
        Assert.InRange(games, 20, 40);
    }

    /// <summary>
    /// A move of neither named type counts as the refill, here and in Describe.
    /// </summary>
    private static Option<BoardChange> Play(GameState board, Move move) => move switch
    {
        StockMove draw => board.AttemptCardPressMove(draw.Id),
        AutocompleteMove play => board.AttemptAutocompleteMove(play),
        _ => board.AttemptStockPressMove(),
    };

    private static IEnumerable<string> Plan(GameState board) =>
        AutocompletePlanner.GetAutocompleteSteps(board.Clone()).Select(step => Describe(board, step));

    private static string Describe(GameState board, StepInfo step)
    {
        var what = step.Move switch
        {
            StockMove => "draw",
            AutocompleteMove play => $"{board.Card(play.CardId).Name()}>{play.To.Name()}",
            _ => "refill",
        };
        return FormattableString.Invariant($"{what} {step.Delay}");
    }
}
