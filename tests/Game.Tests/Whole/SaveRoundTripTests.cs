/*
 * Plays a short session, relaunches the game and reads back the saves found on disk. SavedModels
 * finds the key and value type of the persisted models by reflection, and the test takes those
 * that have a stored text. That text goes once through Json.NET directly and once through
 * SerializationProvider_Json, and both must write the same result.
 */
using System.Reflection;
using Newtonsoft.Json;

namespace Derevezir.Game.Tests;

/// <summary>What a player's files hold comes back from them unchanged, whatever form of value they use.</summary>
public sealed class SaveRoundTripTests
{
    private static readonly string LiveRemote = File.ReadAllText(Path.Combine(Assets.ConfigRoot, "remote", "live.json"));

    [Fact]
    public void Every_save_of_a_played_session_reads_back_as_its_types_read_it()
    {
        using var game = GameDriver.Launch(Deals.OneMoveFromWin, remote: LiveRemote);
        game.ClickCard("Ks");
        game.App.Settings.SetDrawMode(SettingsModel.DrawMode.DrawThree);
        game.NewGame();
        game.Draw();
        game.OpenDaily(daysAgo: 1);
        game.Draw();
        game.Relaunch();

        var files = PersistedUtil.GetPersistenceProvider(PersistedUtil.PersistenceProviderType.FileSystem);
        // ToList runs the checks inside Select here, once; a lazy query would repeat them at each
        // enumeration.
        var checkedKeys = SavedModels().Where(model => files.Read(model.Key).IsSome()).Select(model =>
        {
            var text = files.Read(model.Key).Unwrap();
            Assert.Equal(AsTheLibraryReadsIt(model.Type, text), RoundTrip(model.Type, text));
            return model.Key;
        }).ToList();

        // Models without a file are skipped above, so these lines keep the test from passing with
        // little or nothing checked.
        Assert.Contains("DailyGameMetaData", checkedKeys);
        Assert.Contains("ClassicGameModel", checkedKeys);
        Assert.True(checkedKeys.Count >= 10, string.Join(", ", checkedKeys));
    }

    private static IEnumerable<(string Key, Type Type)> SavedModels()
    {
        var models = (IEnumerable<PersistedBase>)typeof(QSM)
            .GetProperty("PersistedModels", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(QSM.Get)!;
        foreach (var model in models)
        {
            var valueType = model.GetType();
            // Climbs to the closed PersistedValue<>, whose argument is the saved type.
            // GetGenericTypeDefinition throws on a type that is not generic, so a model's class
            // and those between must be generic too.
            while (valueType.GetGenericTypeDefinition() != typeof(PersistedValue<>))
            {
                valueType = valueType.BaseType!;
            }

            var key = (string)valueType.GetProperty("Key", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(model)!;
            yield return (key, valueType.GenericTypeArguments[0]);
        }
    }

    // The plain library reads the form that the game writes through each type's own contract, migrations included.
    private static string AsTheLibraryReadsIt(Type type, string text) =>
        JsonConvert.SerializeObject(JsonConvert.DeserializeObject(text, type), type, settings: null);

    private static string RoundTrip(Type type, string text)
    {
        // The type is known only at run time, so the generic methods are closed by reflection.
        // GetMethod by name alone needs a single public overload of each.
        var saves = new SerializationProvider_Json();
        var read = typeof(SerializationProvider_Json).GetMethod(nameof(saves.Deserialize))!.MakeGenericMethod(type)
            .Invoke(saves, [text, false])!;
        var value = read.GetType().GetMethod("Unwrap")!.Invoke(read, null);
        return (string)typeof(SerializationProvider_Json).GetMethod(nameof(saves.Serialize))!.MakeGenericMethod(type)
            .Invoke(saves, [value])!;
    }
}
