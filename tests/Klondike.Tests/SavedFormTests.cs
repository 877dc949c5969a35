/*
 * Pins down the JSON in which boards, changes and animations are saved, so that a renamed member
 * or a changed enum form makes a test fail. Values are compared with a written-out layout, then
 * read back and written again. A whole solved game is also saved, loaded and undone to its deal.
 */
namespace Derevezir.Klondike.Tests;

public sealed class SavedFormTests : RulesTest
{
    private const string Id = """{"Id":"0000000a-0000-0000-0000-000000000000"}""";

    /// <summary>
    /// An empty option still writes a value, the default of its type, beside isSome false.
    /// </summary>
    private const string InStock =
        """
        {"Zone":{"ZoneId":"Stock","Index":0},"Index":0,
         "DrawThreeIndex":{"isSome":false,"value":"Left"},"RestockNumber":{"isSome":false,"value":0}}
        """;

    private const string InFan =
        """
        {"Zone":{"ZoneId":"Waste","Index":0},"Index":0,
         "DrawThreeIndex":{"isSome":true,"value":"Left"},"RestockNumber":{"isSome":true,"value":1}}
        """;

    private static readonly SerializationProvider_Json Json = new();

    [Fact]
    public void A_board_and_its_history_keep_the_form_that_saves_have()
    {
        IsDrawThree = true;
        // The fixed id makes the saved text predictable: 10 is written as 0000000a.
        var queen = Card.New(Rank.Queen, Suit.Hearts, CardOrientation.Down, new CardId(new Guid(10, 0, 0, new byte[8])));
        // One foundation and one tableau are enough to show the form of each zone and keep the
        // layout short.
        var board = new GameState(new Waste(), new Stock([queen]), [new Foundation(0)], [new Tableau(0)]);
        var draw = board.Draw();

        AssertSavedAs(
            $$$"""
            {"Tableaus":[{"Position":{"ZoneId":"Tableau","Index":0},"_cardStack":{"_cards":[]}}],
             "Foundations":[{"Position":{"ZoneId":"Foundation","Index":0},"_cardStack":{"_cards":[]}}],
             "Stock":{"Position":{"ZoneId":"Stock","Index":0},"_cardStack":{"_cards":[]}},
             "Waste":{"Position":{"ZoneId":"Waste","Index":0},"_cardStack":{"_cards":[
               {"Id":{{{Id}}},"Rank":"Queen","Suit":"Hearts","Orientation":"Up","Position":{{{InFan}}} }]}},
             "RestockNumber":1}
            """,
            board);
        // The draw gives one move and one flip of the same card. No timings are set on the running
        // game, so both take the default 0.27, and Ease is saved as a number while the other enums
        // are saved by name.
        AssertSavedAs(
            $$$"""
            {"Moves":[{"Id":{{{Id}}},"_fromPosition":{"isSome":true,"value":{{{InStock}}} },
               "_toPosition":{"isSome":true,"value":{{{InFan}}} },"_reversed":false,
               "Animation":{"Duration":0.27,"Delay":0.0,"TranslationPath":"Standard","Ease":1}}],
             "Flips":[{"Id":{{{Id}}},"_fromOrientation":"Down","_toOrientation":"Up","Reversed":false,
               "Animation":{"Duration":0.27,"Delay":0.0,"RotationPath":"Auto","Ease":1}}],
             "WasRestocked":true}
            """,
            draw);
    }

    [Fact]
    public void A_loaded_game_can_be_undone_to_its_deal()
    {
        IsDrawThree = true;
        var board = Boards.Shuffled(seed: 1);
        var deal = board.AllCards();
        // The draw amount must match IsDrawThree, or the solver's steps wouldn't fit the board.
        // Each step is played in turn, so the board ends up solved and the list holds its changes
        // in order.
        var history = KlondikeSolver.Solve(board, drawAmount: 3).Unwrap().ConvertAll(step => step.PlayOn(board).Unwrap());

        var loaded = Reload(board);
        Assert.True(loaded.IsEqualTo(board));
        // Called as a static method because List has a Reverse of its own, which returns nothing.
        foreach (var change in Enumerable.Reverse(Reload(history)))
        {
            change.Reverse();
            // The change is saved and loaded once more after being reversed, so its reversed flag
            // must survive too.
            loaded.ApplyChange(Reload(change));
        }

        Assert.Equal(deal, loaded.AllCards());
    }

    [Theory]
    [InlineData(32, Ease.Flash)]
    [InlineData(35, Ease.InOutFlash)]
    [InlineData(36, Ease.InternalZero)]
    [InlineData(37, Ease.InternalCustom)]
    public void A_saved_move_with_a_flash_or_internal_curve_reads_back_as_that_curve(int code, Ease ease)
    {
        // The curve is stored by its number, so these numbers must keep their meaning for old
        // saves to read back alike.
        var saved = $$"""{"Duration":0.27,"Delay":0.0,"TranslationPath":"Standard","Ease":{{code}}}""";

        var animation = Json.Deserialize<CardMoveAnimation>(saved, errorOnMissingMember: true).Unwrap();

        Assert.Equal((ease, saved), (animation.Ease, Json.Serialize(animation)));
    }

    private static T Reload<T>(T value) => Json.Deserialize<T>(Json.Serialize(value), errorOnMissingMember: true).Unwrap();

    private static void AssertSavedAs<T>(string layout, T value)
    {
        // Whitespace is dropped only from the layout, so it can be laid out freely but can't hold
        // a value with a space in it.
        var expected = string.Concat(layout.Where(c => !char.IsWhiteSpace(c)));
        Assert.Equal(expected, Json.Serialize(value));
        // Comparing the text after a round trip shows that reading loses nothing that is saved.
        Assert.Equal(expected, Json.Serialize(Reload(value)));
    }
}
