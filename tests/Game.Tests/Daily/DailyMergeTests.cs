using System.Reflection;
using Newtonsoft.Json;

namespace Derevezir.Game.Tests;

// The daily records' merge names every saved member by hand. This test fills each one by reflection, so that a member left out of
// the merge fails here rather than going back to its default at the next merge with the cloud.
public sealed class DailyMergeTests
{
    private static readonly QSDate Later = new(2031, 5, 6);

    [Fact]
    public void A_merge_keeps_every_saved_member_of_the_model_and_of_a_record_that_only_one_side_has_filled()
    {
        using var host = new HeadlessHost();
        // A record's date-times of the first version are carried into dates when it is read, and are not merged.
        var record = (DailyPuzzleMetaData)Fill(new DailyPuzzleMetaData(), member => !member.Name.StartsWith("OBSOLETE_", StringComparison.Ordinal));
        var filled = (DailyGameDataModel)Fill(new DailyGameDataModel(), _ => true);
        filled.MetaData.Clear();
        filled.Store(record);
        var fresh = new DailyGameDataModel();
        fresh.Store(DailyPuzzleMetaData.V1(record.GetPuzzleDate()));

        Assert.Equal(Text(filled), Text(DailyGameDataModel.Merge(filled, fresh)));
    }

    private static object Fill(object target, Func<PropertyInfo, bool> merged)
    {
        var members = target.GetType().GetProperties(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(member => member.IsDefined(typeof(JsonPropertyAttribute)) && merged(member));
        foreach (var member in members)
        {
            member.SetValue(target, Sample(member.PropertyType));
        }

        return target;
    }

    // Every value is one that a merge with a fresh model keeps: later than today, true, or the newest version.
    private static object Sample(Type type) => type switch
    {
        _ when type == typeof(int) => DailyGameDataModel.LatestVersion,
        _ when type == typeof(bool) => true,
        _ when type == typeof(DateTime) => Later.ToDateTime(),
        _ when type == typeof(QSDate) => Later,
        _ when type == typeof(Option<DateTime>) => Option.Some(Later.ToDateTime()),
        _ when type == typeof(Option<QSDate>) => Option.Some(Later),
        _ when type == typeof(Dictionary<DateTime, DailyPuzzleMetaData>) =>
            new Dictionary<DateTime, DailyPuzzleMetaData> { [Later.ToDateTime()] = DailyPuzzleMetaData.V1(Later) },
        _ when type == typeof(Dictionary<string, DailyPuzzleMetaData>) => new Dictionary<string, DailyPuzzleMetaData>(),
        _ => throw new NotSupportedException($"Give a saved member of {type} a sample here."),
    };

    private static string Text(DailyGameDataModel model) => PersistedUtil.SerializeWithProvider(model).Unwrap();
}
