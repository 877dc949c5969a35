using Newtonsoft.Json.Linq;

namespace Derevezir.Driver;

/// <summary>Short cuts into the events of the shipped schedule, for the tests and the gallery.</summary>
public static class EventPlay
{
    /// <summary>The events of <c>live.json</c> and nothing else of it, unless other keys are given as a JSON object.</summary>
    public static string Schedule(string with = "{}")
    {
        var live = JObject.Parse(File.ReadAllText(Path.Combine(Assets.ConfigRoot, "remote", "live.json")));
        var remote = JObject.Parse(with);
        foreach (var key in (string[])["events_json", "puzzle_event_remote_config"])
        {
            remote[key] = live[key];
        }

        return remote.ToString();
    }

    extension(GameDriver game)
    {
        public PuzzleEventMetaData PuzzleEvent => game.App.SaveData.Puzzle.GetActivePuzzleEvent().Unwrap();

        public void OpenPuzzleMenu(bool settle = true)
        {
            game.Click("Game");
            game.Click(nameof(PuzzleEventCard), settle);
        }

        /// <summary>Records the pieces as won and celebrated, without playing their deals.</summary>
        public void RevealPieces(int puzzle, params IEnumerable<int> pieces) =>
            game.App.SaveData.Puzzle.UpdatePuzzleEventMetaDataInPlace(record =>
            {
                foreach (var piece in pieces.Select(index => record.PuzzleMetaDatas[puzzle].PuzzleGameMetaDatas[index]))
                {
                    piece.MarkStarted();
                    piece.MarkCompleted();
                    piece.MarkSeenCelebration();
                }

                record.PuzzleMetaDatas[puzzle].MarkCompletedIfNeeded();
            });

        public void OpenLink(string command)
        {
            game.Platform.Device.ReceiveLink($"veltrane://{command}");
            game.Step();
            game.Settle();
        }
    }
}
