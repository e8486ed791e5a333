/*
 * Runs the persistence scene on a real SQLite file or an in-memory store and checks which notice
 * text, if any, is on display. Each test builds a store, passes it to Start, which sets up the
 * host, language and scene, then lets host time pass and reads notice.Shown. Failures come from
 * the store's AfterRowWritten hook or from damaging the file at DbPath before Start opens it.
 */
using Microsoft.Data.Sqlite;
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Record;

/// <summary>The line at the screen's edge that tells the player the game cannot save.</summary>
public sealed class SaveNoticeTests : GameTest
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the random suffix gives each test
    /// its own folder and database.
    /// </summary>
    readonly string dir = Path.Combine(Path.GetTempPath(), "quorvane-notice-" + Guid.NewGuid().ToString("N"));
    string DbPath => Path.Combine(dir, "preferences.db");
    SaveNotice notice = null!;

    public override void Dispose()
    {
        // The store and the pooled connections have to let go of the file first, since Windows
        // refuses to delete an open one. A folder that still cannot be deleted does not fail the
        // test.
        Preferences.Store.Dispose();
        SqliteConnection.ClearAllPools();
        try { Directory.Delete(dir, recursive: true); } catch (IOException) { }
        base.Dispose();
    }

    void Start(IPreferenceStore store, int language = 0)
    {
        NewHost(store);
        LocalizationScript.SetLanguageFlags(language);
        StartScene(scene =>
        {
            notice = SaveNotice.Add(scene);
            PersistenceScene.Build(scene);
        });
        Host.Advance(0.1f);
    }

    static string Text(string key, int language) => SaveNotice.NoticeTexts.First(t => t.Key == key).Texts[language];

    // Plays until just past the next autosave and lets its commit finish before a frame looks at it.
    void PlayPastAutosave(SqlitePreferenceStore store, float seconds)
    {
        Host.Advance(seconds);
        store.WaitForBackgroundCommit();
        Host.Advance(0.1f);
    }

    [Fact]
    public void A_failing_save_shows_the_line_once_per_streak_and_a_good_save_ends_the_streak()
    {
        var store = new SqlitePreferenceStore(DbPath);
        Start(store);
        Assert.Null(notice.Shown);

        store.AfterRowWritten = _ => throw new IOException("disk full");
        PlayPastAutosave(store, 20f);
        Assert.Equal(Text("cannotSave", 0), notice.Shown);
        Host.Advance(SaveNotice.ShownSeconds);
        Assert.Null(notice.Shown);

        // The next autosave fails too: the same streak, no second line.
        PlayPastAutosave(store, 14f);
        Assert.Null(notice.Shown);
        Assert.True(store.CommitsFailing);

        // One commit has to succeed here. Without it the next failure would belong to the old
        // streak and show nothing.
        store.AfterRowWritten = null;
        PlayPastAutosave(store, 20f);
        Assert.False(store.CommitsFailing);
        store.AfterRowWritten = _ => throw new IOException("disk full again");
        PlayPastAutosave(store, 20f);
        Assert.Equal(Text("cannotSave", 0), notice.Shown);
    }

    [Fact]
    public void A_save_set_aside_at_start_is_told_in_the_current_language()
    {
        Directory.CreateDirectory(dir);
        // 4096 zero bytes lack the header that SQLite expects, so the file exists but cannot be
        // read as a database.
        File.WriteAllBytes(DbPath, new byte[4096]);
        Start(new SqlitePreferenceStore(DbPath), language: 11);
        Assert.Equal(Text("saveSetAside", 11), notice.Shown);
    }

    [Fact]
    public void A_damaged_save_whose_rows_were_recovered_says_it_was_kept_aside_and_loaded()
    {
        var first = new SqlitePreferenceStore(DbPath);
        Start(first);
        Host.Quit();
        first.Dispose();
        // Nothing in this process may hold the file open while its pages are swapped underneath.
        SqliteConnection.ClearAllPools();
        SaveFiles.SwapTwoLeaves(DbPath);
        StaticState.Restore();
        Start(new SqlitePreferenceStore(DbPath), language: 3);
        Assert.Equal(Text("saveRecovered", 3), notice.Shown);
    }

    [Fact]
    public void A_run_without_its_save_file_says_it_cannot_save()
    {
        Start(new MemoryPreferenceStore { StandsInForFile = true }, language: 9);
        Assert.Equal(Text("cannotSave", 9), notice.Shown);
    }

    [Fact]
    public void A_run_whose_saves_land_shows_nothing()
    {
        Start(new SqlitePreferenceStore(DbPath));
        // The check runs every second so that a line shown only briefly is not missed.
        for (int i = 0; i < 50; i++)
        {
            Host.Advance(1f);
            Assert.Null(notice.Shown);
        }
    }

    [Fact]
    public void Every_notice_has_twelve_texts()
    {
        // Counting distinct texts also catches a copied translation: twelve entries with one
        // repeat count 11.
        Assert.All(SaveNotice.NoticeTexts, t => Assert.Equal(12, t.Texts.Distinct().Count()));
    }
}
