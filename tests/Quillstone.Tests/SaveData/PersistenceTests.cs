/*
 * Checks how single values are saved to files or preferences and read back: when a write happens,
 * what a damaged or unreadable save leads to, and how credentials are encrypted. A typical test
 * opens a model under a key, updates it, then opens the key again or relaunches the app, so that
 * the value has to come from the store and not from memory. Failed writes are provoked by putting
 * a folder where the temporary file belongs. The background tests switch SaveWriter to its worker
 * and must wait for it before they look at the disk or the log.
 */
using Newtonsoft.Json;
using static QS.PersistedUtil;

namespace QS.Tests;

public sealed class PersistenceTests : IDisposable
{
    private const PersistenceProviderType Files = PersistenceProviderType.FileSystem;
    private const string Secret = "hunter2-token";

    private readonly FrameworkFixture _app = FrameworkFixture.Launch();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// The in-place update to 1 reaches the store only under the automatic strategy, and the 2 is
    /// kept in memory alone. After the relaunch an automatic model therefore reads 1 and a manual
    /// one the default 0. ManualSave then writes 3 under either strategy.
    /// </summary>
    [Theory]
    [InlineData(Files, SaveStrategy.Automatic, 1)]
    [InlineData(Files, SaveStrategy.Manual, 0)]
    [InlineData(PersistenceProviderType.Preferences, SaveStrategy.Automatic, 1)]
    public void The_strategy_decides_what_survives_a_relaunch(PersistenceProviderType store, SaveStrategy strategy, int survives)
    {
        PersistedModel<Purse> Open() => new("purse", () => new Purse(), store, strategy);
        var purse = Open();
        // Opening a model must not write its default.
        Assert.False(GetPersistenceProvider(store).Has("purse"));
        // UpdateInPlace returns what the function returns, here the value of the assignment.
        Assert.Equal(1, purse.UpdateInPlace(model => model.Coins = 1));
        purse.UpdateInPlaceSkipSave(model => model.Coins = 2);

        _app.Relaunch();
        purse = Open();
        Assert.Equal(survives, purse.Model.Coins);

        purse.UpdateSkipSave(new Purse { Coins = 3 });
        purse.ManualSave();
        Assert.Equal(3, Open().Model.Coins);
        // Over the run the automatic model leaves one logged problem and the manual one none.
        Assert.Equal(strategy == SaveStrategy.Automatic ? 1 : 0, _app.Log.Problems.Count);
    }

    [Fact]
    public void A_batch_writes_its_values_when_the_outermost_one_ends()
    {
        var purse = OpenPurse("purse");
        using (new SaveBatch())
        {
            using (new SaveBatch())
            {
                purse.UpdateInPlace(model => model.Coins = 1);
            }

            purse.UpdateInPlace(model => model.Coins++);
            // The inner batch has ended by now, yet nothing may be on disk, because the outer one
            // is still open.
            Assert.False(GetPersistenceProvider(Files).Has("purse"));
        }

        Assert.Equal(2, OpenPurse("purse").Model.Coins);
        // With no batch open, an update is written at once again.
        purse.UpdateInPlace(model => model.Coins++);
        Assert.Equal(3, OpenPurse("purse").Model.Coins);
    }

    /// <summary>
    /// The first two texts make the deserializer fail: one is cut short, the other is an array
    /// where an object is needed. The literal null parses cleanly and takes a separate path with
    /// its own message. In each case the text is kept under the "malformed_" key.
    /// </summary>
    [Theory]
    [InlineData("{\"Coins\":", "Failed to load data for key purse")]
    [InlineData("[]", "Failed to load data for key purse")]
    [InlineData("null", "Deserialized key purse to null")]
    public void Unreadable_text_is_copied_aside_and_the_default_is_used(string text, string error)
    {
        _app.WriteSave("purse", text);

        Assert.Equal(0, OpenPurse("purse").Model.Coins);
        Assert.Equal(text, _app.ReadSave("malformed_purse"));
        Assert.Contains(error, Assert.Single(_app.Log.Problems));
    }

    [Fact]
    public void A_file_of_random_bytes_is_copied_aside_byte_for_byte()
    {
        var bytes = new byte[64];
        new Random(7).NextBytes(bytes);
        // The byte 0xff cannot occur in UTF-8. A copy made by decoding to a string and encoding
        // again would change it, so the copy has to be made from the raw bytes.
        bytes[0] = 0xff;
        File.WriteAllBytes(_app.SavePath("purse"), bytes);

        Assert.Equal(0, OpenPurse("purse").Model.Coins);
        Assert.Equal(bytes, File.ReadAllBytes(_app.SavePath("malformed_purse")));
        Assert.Contains("Failed to load data for key purse", Assert.Single(_app.Log.Problems));
    }

    /// <summary>
    /// Json.NET by default turns date-like text into a DateTime while it reads, and turning that
    /// back into a string would give another format. The value must come back character for
    /// character.
    /// </summary>
    [Fact]
    public void A_text_that_looks_like_a_date_loads_as_it_was_saved()
    {
        PersistedValue<Dictionary<string, Option<string>>> Open() => new("notes", () => [], Files, SaveStrategy.Automatic);
        Open().Update(new() { ["eventEnd"] = "2027-03-01T08:00:00Z" });

        Assert.Equal("2027-03-01T08:00:00Z", Open().Value["eventEnd"].Unwrap());
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_never_saved_over()
    {
        // A file that exists but refuses to be read, even by an administrator.
        File.CreateSymbolicLink(_app.SavePath("purse"), "/proc/self/mem");

        // A read error is thrown to the caller, unlike damaged text, which falls back to the
        // default. With a default in hand, the next save would replace a file whose content may be
        // intact.
        Assert.ThrowsAny<IOException>(() => OpenPurse("purse"));
        QSM.Get.Persistence.ForceSaveAllModels();

        // A save that replaced the file would have removed the link, so an unchanged target shows
        // that nothing was written.
        Assert.Equal("/proc/self/mem", new FileInfo(_app.SavePath("purse")).LinkTarget);
        Assert.Empty(_app.Log.Problems);
    }

    /// <summary>
    /// The new text goes to a temporary file first. That step fails here, so the real file still
    /// holds one coin, and the failure is logged rather than thrown.
    /// </summary>
    [Fact]
    public void A_save_that_cannot_be_finished_leaves_the_previous_one_whole()
    {
        var purse = PurseThatCannotBeRewritten();

        purse.Update(new Purse { Coins = 2 });

        Assert.Equal("""{"Coins":1}""", _app.ReadSave("purse"));
        Assert.Contains("Failed to save data for key purse", Assert.Single(_app.Log.Problems));
    }

    [Theory]
    [InlineData(Files, "purse.json")]
    [InlineData(PersistenceProviderType.Preferences, "services/preferences.json")]
    public void A_save_refused_wherever_it_is_kept_is_logged_each_time_and_told_to_the_player_once(
        PersistenceProviderType store,
        string file)
    {
        _app.Host.Wait(0.5f);
        // Closes the privacy popup, so that it does not occupy the place where the failure popup
        // is expected.
        _app.Host.Click(QSM.Get.Popup.Node.Find("PrivacyAgree")!);
        var purse = new PersistedModel<Purse>("purse", () => new Purse(), store, SaveStrategy.Automatic);
        purse.Update(new Purse { Coins = 1 });
        // The first save has succeeded by now. From here on the folder blocks the temporary file
        // of whichever store is under test.
        Directory.CreateDirectory(Path.Combine(_app.DataDirectory, file + ".tmp"));

        purse.Update(new Purse { Coins = 2 });
        purse.Update(new Purse { Coins = 3 });
        _app.Host.Wait(0.5f);

        Assert.Equal(2, _app.Log.Problems.Count(problem => problem.Contains("Failed to save data for key purse")));
        Assert.IsType<SaveFailedPopup>(QSM.Get.Popup.Current);
        _app.Host.Click(QSM.Get.Popup.Node.Find("CopyFolderPath")!);
        Assert.Equal(_app.DataDirectory, _app.Platform.Device.ClipboardText);
        QSM.Get.Popup.CloseCurrentPopup();
        // Leaves time for a second popup to appear, had the second failure queued one.
        _app.Host.Wait(2);
        Assert.False(QSM.Get.Popup.IsShowing());
    }

    /// <summary>
    /// Three purses each get 40 updates while one other save is bound to fail. A final 40 in each
    /// file shows that no older save landed after a newer one, and that the failure did not stop
    /// the worker.
    /// </summary>
    [Fact]
    public void A_worker_writes_the_saves_in_order_and_a_wait_finds_them_all_on_disk_and_reports_the_one_that_failed()
    {
        var writer = SaveWriter.Current;
        writer.WritesInBackground = true;
        var purses = Enumerable.Range(0, 3).Select(i => OpenPurse($"purse{i}")).ToList();
        Directory.CreateDirectory(_app.SavePath("stuck") + ".tmp");
        OpenPurse("stuck").Update(new Purse { Coins = 1 });
        for (var coins = 1; coins <= 40; coins++)
        {
            purses.ForEach(purse => purse.Update(new Purse { Coins = coins }));
        }

        // Blocks until the worker has caught up. Without it the files below might be missing or
        // hold an older value.
        writer.WaitUntilWritten();

        Assert.True(writer.HasWritten(writer.Asked));
        Assert.All(purses.Select((_, i) => _app.ReadSave($"purse{i}")), text => Assert.Equal("""{"Coins":40}""", text));
        Assert.False(File.Exists(_app.SavePath("stuck")));

        // Told on the main thread: a line logged by the worker would bring an assertion of its own.
        Assert.Contains("Failed to save data for key stuck", Assert.Single(_app.Log.Problems));
    }

    /// <summary>
    /// Mixes saves of two kinds: models that hand over a copy of themselves and models without a
    /// copy function. A broken purse throws while its text is being made, and its last good file
    /// must survive.
    /// </summary>
    [Fact]
    public void Snapshots_are_written_by_the_worker_in_turn_with_the_other_saves_and_a_text_that_fails_is_reported()
    {
        var writer = SaveWriter.Current;
        writer.WritesInBackground = true;
        var (snapshots, plain, broken) = (OpenSnapshotPurse("snapshots"), OpenPurse("plain"), OpenSnapshotPurse("broken"));
        broken.Update(new Purse { Coins = 1 });
        // The good save must be on disk before the purse is broken, as the test later expects to
        // find that text again.
        writer.WaitUntilWritten();
        broken.UpdateInPlace(purse => purse.IsBroken = true);
        for (var coins = 1; coins <= 40; coins++)
        {
            snapshots.Update(new Purse { Coins = coins });
            plain.Update(new Purse { Coins = coins });
            // Two models write to the same key in turn, first coins and then -coins. The file must
            // end at -40; if either kind of save overtook the other, a different number could
            // remain.
            OpenSnapshotPurse("plain").Update(new Purse { Coins = -coins });
        }

        writer.WaitUntilWritten();

        Assert.True(writer.HasWritten(writer.Asked));
        Assert.Equal(("""{"Coins":40}""", """{"Coins":-40}"""), (_app.ReadSave("snapshots"), _app.ReadSave("plain")));
        Assert.Equal("""{"Coins":1}""", _app.ReadSave("broken"));
        Assert.Contains("Failed to save data for key broken", Assert.Single(_app.Log.Problems));
    }

    /// <summary>
    /// Opening a key with a copy function must not bypass encryption. The long number is easy to
    /// search for, and the model without a copy function must be able to read the sealed file.
    /// </summary>
    [Fact]
    public void A_snapshot_seals_credentials()
    {
        OpenSnapshotPurse("svJwt").Update(new Purse { Coins = 1234567 });
        Assert.DoesNotContain("1234567", _app.ReadSave("svJwt"));
        _app.Relaunch();
        Assert.Equal(1234567, OpenPurse("svJwt").Model.Coins);
    }

    /// <summary>
    /// The value equals the one already saved. The blocked write logs a failure only if a write is
    /// attempted, so the log entry proves that equal values are not skipped.
    /// </summary>
    [Fact]
    public void A_save_of_an_unchanged_value_rewrites_its_file()
    {
        var purse = PurseThatCannotBeRewritten();

        purse.Update(new Purse { Coins = 1 });

        Assert.Contains("Failed to save data for key purse", Assert.Single(_app.Log.Problems));
    }

    /// <summary>
    /// Separators, colons and control characters are percent-encoded. The percent sign is encoded
    /// as well, so the key "..%2Fx" becomes "..%252Fx" and does not share a file with "../x".
    /// </summary>
    [Theory]
    [InlineData("DailyGame_2027-03-17", "DailyGame_2027-03-17")]
    [InlineData("../x", "..%2Fx")]
    [InlineData("..%2Fx", "..%252Fx")]
    [InlineData("C:\\x\0", "C%3A%5Cx%00")]
    public void A_key_cannot_leave_the_data_directory(string key, string fileName)
    {
        OpenPurse(key).Update(new Purse { Coins = 1 });

        Assert.Equal("""{"Coins":1}""", _app.ReadSave(fileName));
    }

    /// <summary>
    /// Loading tolerates the extra Gems, but the type check does not. A missing member is
    /// acceptable to both, so "{}" counts as a match.
    /// </summary>
    [Fact]
    public void An_unknown_member_loads_but_does_not_match_the_type()
    {
        _app.WriteSave("old", """{"Coins":4,"Gems":1}""");
        _app.WriteSave("new", "{}");

        Assert.Equal(4, OpenPurse("old").Model.Coins);
        Assert.False(KeyExistsForType<Purse>("old", Files));
        Assert.True(KeyExistsForType<Purse>("new", Files));
        Assert.Empty(_app.Log.Problems);
    }

    /// <summary>
    /// The first transfer is refused because "b" exists, and it must leave "a" in place, or the
    /// second one would have nothing to move to "c".
    /// </summary>
    [Fact]
    public void Transfer_moves_a_text_but_never_over_another()
    {
        var store = GetPersistenceProvider(Files);
        store.Write("a", "first");
        store.Write("b", "second");

        store.Transfer("a", "b");
        store.Transfer("a", "c");

        Assert.False(store.Has("a"));
        Assert.Equal(("second", "first"), (_app.ReadSave("b"), _app.ReadSave("c")));
        Assert.EndsWith("but b already exists.", Assert.Single(_app.Log.Problems));
    }

    /// <summary>
    /// Reading accepts plain text, and the encryption happens on the next write. Updating with the
    /// value just read is enough to trigger it.
    /// </summary>
    [Theory]
    [InlineData("qs_server_user_account")]
    [InlineData("svJwt")]
    public void Credentials_saved_plain_are_read_and_from_then_on_encrypted(string key)
    {
        _app.WriteSave(key, $$"""{"isSome":true,"value":"{{Secret}}"}""");
        var token = OpenToken(key);
        token.Update(token.Value);
        Assert.DoesNotContain(Secret, _app.ReadSave(key));

        _app.Relaunch();

        Assert.Equal(Secret, OpenToken(key).Value.Unwrap());
    }

    /// <summary>
    /// The secret stands where a boolean belongs, so a parser error that quoted the offending value
    /// would leak it. The copy put aside is encrypted too, yet reading it through the provider
    /// returns the exact damaged text.
    /// </summary>
    [Fact]
    public void Damaged_credentials_reach_neither_the_log_nor_a_plain_copy()
    {
        var damaged = $$"""{"isSome":"{{Secret}}"}""";
        _app.WriteSave("svJwt", damaged);

        Assert.True(OpenToken("svJwt").Value.IsNone());

        Assert.Single(_app.Log.Problems);
        Assert.DoesNotContain(_app.Log.Lines, line => line.Contains(Secret));
        Assert.DoesNotContain(Secret, _app.ReadSave("malformed_svJwt"));
        Assert.Equal(damaged, GetPersistenceProvider(Files).Read("malformed_svJwt").Unwrap());
    }

    [Fact]
    public void Credentials_whose_key_is_lost_count_as_a_damaged_save()
    {
        OpenToken("svJwt").Update(Option.Some(Secret));
        var keyFile = Path.Combine(_app.DataDirectory, "services", "keystore.key");
        // On Unix only the owner may read or write the key file. Windows has no such mode, so the
        // check is passed over there.
        Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(keyFile) == (UnixFileMode.UserRead | UnixFileMode.UserWrite));
        File.Delete(keyFile);

        _app.Relaunch();

        // The failure is already logged here, before the test opens the token itself, so the app
        // reads this key while it starts.
        Assert.Contains("Failed to load data for key svJwt", Assert.Single(_app.Log.Problems));
        Assert.True(OpenToken("svJwt").Value.IsNone());
    }

    private static PersistedModel<Purse> OpenPurse(string key) => new(key, () => new Purse(), Files, SaveStrategy.Automatic);

    /// <summary>
    /// The copy function must carry IsBroken along, or the copy would serialize without error and
    /// the failing save could not be tested.
    /// </summary>
    private static PersistedModel<Purse> OpenSnapshotPurse(string key) =>
        new(key, () => new Purse(), Files, SaveStrategy.Automatic, purse => new Purse { Coins = purse.Coins, IsBroken = purse.IsBroken });

    /// <summary>A purse saved with one coin, whose next write cannot finish: its temporary file's place is taken by a folder.</summary>
    private PersistedModel<Purse> PurseThatCannotBeRewritten()
    {
        var purse = OpenPurse("purse");
        purse.Update(new Purse { Coins = 1 });
        Directory.CreateDirectory(_app.SavePath("purse") + ".tmp");
        return purse;
    }

    /// <summary>
    /// Falls back to none, so a token that cannot be loaded shows up as an absent one.
    /// </summary>
    private static PersistedValue<Option<string>> OpenToken(string key) =>
        new(key, () => Option.None, Files, SaveStrategy.Automatic);

    /// <summary>
    /// Its text is just {"Coins":n}: the flag is excluded, and Damage is null for a healthy purse
    /// and is left out when null.
    /// </summary>
    private sealed class Purse
    {
        public int Coins { get; set; }

        [JsonIgnore]
        public bool IsBroken { get; set; }

        /// <summary>Makes the text of a broken purse fail.</summary>
        [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
        public string? Damage => IsBroken ? throw new InvalidDataException("This purse has no text.") : null;
    }
}
