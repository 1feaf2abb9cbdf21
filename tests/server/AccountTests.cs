/*
 * Tests accounts from the outside: requests go to a TestServer through User, UserBatch and
 * StatusOf, and the replies are compared with the expected state. Edit changes a player's records
 * directly, and Time.Advance moves the server's clock, so waiting for stamina or expiry takes no
 * real time. Restart takes an action in which tests read, damage or replace the database file
 * before the server opens it again. The later tests use this to check what survives a torn write,
 * a damaged file, a full disk or a locked folder.
 */
using System.Text;
using Halden.Server;
using Microsoft.Data.Sqlite;

namespace Halden.Tests.Server;

/// <summary>
/// xUnit makes a new instance for each test case, so each has its own server and data, and Dispose
/// ends them after it.
/// </summary>
public sealed class AccountTests : IDisposable
{
    /// <summary>
    /// The opening gift is one purse of 300 gold, which is where the 300 expected of a new account
    /// comes from. Of the two compensations, "over" ended a day ago, so only "sorry" can be sent.
    /// </summary>
    readonly TestServer _server = new(
        ("item", """[{"item_cd":"gold","item_target":"gold","item_effect":1}]"""),
        ("present", """[{"present_cd":"purse","type":"item","item_cd":"gold","item_count":300}]"""),
        ("opening_gift", """[{"present_cd":"purse"}]"""),
        ("compensation", """
            [{"compensation_cd":"sorry","present_cd":"purse"},{"compensation_cd":"over","present_cd":"purse","end":"now-1d"}]
            """),
        ("prologue", """[{"chapter_cd":"p","ticket_cd":"p1"},{"chapter_cd":"p","ticket_cd":"p2"}]"""));

    string DatabaseFile => Path.Combine(_server.Options.DataFolder, "server.db");

    public void Dispose() => _server.Dispose();

    [Fact]
    public void AnUnknownDeviceGetsOneAccountThatOutlivesTheServer()
    {
        var first = _server.User("user/gamestart");
        // Latin-1 turns each byte into one character, so the whole binary file can be searched for
        // the identifier, which must not stand in it as plain text.
        _server.Restart(() => Assert.DoesNotContain(_server.Uuid, Encoding.Latin1.GetString(File.ReadAllBytes(DatabaseFile))));
        var second = _server.User("user/gamestart");
        var status = _server.User("user/statusmin");
        // Status was asked for before this change of identifier, so the 300 gold belongs to the
        // first account. The flags 1, 0, 1 then mean new, known after the restart, and new again.
        _server.Uuid = "5E8C1F2A-7B3D-4C9E-8F10-2A4B6C8D0E1F";
        var stranger = _server.User("user/gamestart");

        Assert.Equal([1, 0, 1], new[] { first, second, stranger }.Select(start => (int)start["init_user_flg"]!));
        Assert.Equal((string)first["friend_search_code"]!, (string)second["friend_search_code"]!);
        Assert.NotEqual((string)first["friend_search_code"]!, (string)stranger["friend_search_code"]!);
        Assert.Equal((300, ""), ((int)status["gold"]!, (string)status["card_cd"]!));
    }

    // Only an identifier of the form that the game makes for an install opens an account; any other opens none.
    [Theory]
    [InlineData("   ")]
    [InlineData("not-an-install")]
    [InlineData("5E8C1F2A7B3D4C9E8F102A4B6C8D0E1F")]
    [InlineData("{5E8C1F2A-7B3D-4C9E-8F10-2A4B6C8D0E1F}")]
    [InlineData(null)]
    public void OnlyAnInstallsIdentifierOpensAnAccount(string? uuid)
    {
        // An attribute takes only constants, so the null row stands for an identifier of 10,000
        // letters made here.
        _server.Uuid = uuid ?? new string('A', 10_000);
        var before = _server.Server.ReadPlayers(player => player).Count;

        Assert.Equal("0002", _server.StatusOf("user/gamestart"));
        // Asked twice, so that a first refusal cannot leave behind something that lets the second
        // request in.
        Assert.Equal("0002", _server.StatusOf("user/gamestart"));
        Assert.Equal(before, _server.Server.ReadPlayers(player => player).Count);
    }

    /// <summary>
    /// 1000 still names the second episode and 1001 names none, so the rows hold the exact edge.
    /// </summary>
    [Theory]
    [InlineData(1, "p1")]
    [InlineData(1000, "p2")]
    [InlineData(1001, "")]
    [InlineData(9999, "")]
    public void TheStartNamesTheNextEpisodeOfThePrologue(int tutorialId, string ticket)
    {
        _server.Edit(player => player.Get<Profile>().TutorialId = tutorialId);

        Assert.Equal(ticket, (string)_server.User("user/gamestart")["next_ticket_cd"]!);
    }

    /// <summary>
    /// The rows pair near cases. U+3164 looks blank, so alone it counts as no name (0207) and
    /// between letters as a special character (0203). One voicing mark on か passes while three
    /// accents are refused, and the selector U+E0100 passes after a kanji but not after kana. Seven
    /// characters exceed the limit of six.
    /// </summary>
    [Theory]
    [InlineData("ひかり", "200", "")]
    [InlineData("a@b.jp", "0201", "メールアドレス")]
    [InlineData("0901234567", "0202", "電話番号")]
    [InlineData("ひか❤", "0203", "絵文字")]
    [InlineData("ひ\u202Eかり", "0203", "特殊な文字")]
    [InlineData("運営です", "0204", "使えない言葉")]
    [InlineData("  ", "0207", "入力してください")]
    [InlineData("あいうえおかき", "0208", "6文字以内")]
    [InlineData("\u3164", "0207", "入力してください")]
    [InlineData("\u3164\u200B\u3000", "0207", "入力してください")]
    [InlineData("\u2028", "0207", "入力してください")]
    [InlineData("ひ\u2028かり", "0203", "特殊な文字")]
    [InlineData("ひ\u3164り", "0203", "特殊な文字")]
    [InlineData("ひ\uE000り", "0203", "特殊な文字")]
    [InlineData("ひか\u0301\u0301\u0301", "0203", "特殊な文字")]
    [InlineData("か\u3099り", "200", "")]
    [InlineData("ひ\u0378り", "0203", "特殊な文字")]
    [InlineData("ひ\uFDD0り", "0203", "特殊な文字")]
    [InlineData("ひかり\uFFFF", "0203", "特殊な文字")]
    [InlineData("ひ\uFE00り", "0203", "特殊な文字")]
    [InlineData("\uFE00ひかり", "0203", "特殊な文字")]
    [InlineData("ひ\U000E0100", "0203", "特殊な文字")]
    [InlineData("葛\U000E0100城", "200", "")]
    public void ANameIsKeptOnlyWhenItPassesAndTheOpeningStaysAtItsStart(string name, string status, string message)
    {
        _server.User("user/gamestart");
        // A good name is saved first, so that a refused one has something it must leave in place.
        _server.User("user/savename", new { name = "あかり" });

        var reply = _server.UserBatch(("user/savename", new { name }));

        Assert.Equal(status, reply.Status);
        // An accepted name may come without a message; the empty text expected in those rows is
        // contained in any string, so the check passes.
        Assert.Contains(message, (string?)reply.Header["error_msg"] ?? "");
        Assert.Equal(status == "200" ? name : "あかり", (string)_server.User("user/statusmin")["nickname"]!);
        Assert.Equal(1, (int)_server.User("user/status")["tutorial_id"]!);
    }

    [Theory]
    [InlineData("よろしくね", "200")]
    [InlineData("\u3164\u3164", "0207")]
    [InlineData("\u200B\n\u3000", "0207")]
    [InlineData("よろしく\u2028ね", "0203")]
    [InlineData("よろしく\uF8FFね", "0203")]
    [InlineData("よろしく\u0378ね", "0203")]
    [InlineData("よろしく\uFDEFね", "0203")]
    [InlineData("よろしく\uFE00ね", "0203")]
    public void AnIntroductionMustShowSomethingAndHoldNoSpecialCharacters(string introduction, string status)
    {
        _server.User("user/gamestart");
        var marks = new string('\u0301', 40);
        Assert.Equal(status, _server.StatusOf("user/saveintroduction", new { introduction }));
        // Runs for each row, after its own request: one letter under 40 combining accents is
        // refused, whatever the row's introduction was.
        Assert.Equal("0203", _server.StatusOf("user/saveintroduction", new { introduction = "あ" + marks }));
    }

    [Fact]
    public void ABannedPlayerCanOnlyReadTheNoticeAndReachSupport()
    {
        _server.Edit(player => player.Get<Profile>().Ban = new Ban("停止", "理由"));

        Assert.Equal("理由", (string)_server.User("user/gamestart")["banned"]!["notice_message"]!);
        Assert.NotEmpty((string)_server.User("user/status")["contactus_identity"]!);
        // The same banned player who was just answered for gamestart and status is refused here,
        // so the ban is lifted for particular actions and not for reading in general.
        Assert.Equal("0002", _server.StatusOf("user/statusmin"));
    }

    [Fact]
    public void ACurrentCompensationIsSentToThePresentBoxOnceAfterTheTutorial()
    {
        (int, int) GoldAndPresentsAfterAsking()
        {
            // The compensation is asked for first, so the gold and the badge, replies 1 and 2
            // counting from 0, already show its effect within the same batch.
            var reply = _server.UserBatch(("user/compensate", null), ("user/statusmin", null), ("user/badge", null));
            return ((int)reply.Data(1)["gold"]!, (int)reply.Data(2)["present"]!);
        }
        _server.User("user/gamestart");

        Assert.Equal((300, 0), GoldAndPresentsAfterAsking());
        _server.AtHome();
        // The second asking adds no second present. The gold stays at 300 because the purse lies
        // in the box and has not been taken.
        Assert.Equal([(300, 1), (300, 1)], [GoldAndPresentsAfterAsking(), GoldAndPresentsAfterAsking()]);
    }

    [Fact]
    public void ThePresentBadgeCountsWhatHasNotExpired()
    {
        _server.Edit(player =>
        {
            player.Get<PresentBox>().Add("purse", player.Now);
            player.Get<PresentBox>().Add("purse", player.Now, acceptLimit: player.Now + 10);
        });

        Assert.Equal(2, (int)_server.User("user/badge")["present"]!);
        // One second past the limit of the second purse; the first has no limit and goes on
        // counting.
        _server.Time.Advance(TimeSpan.FromSeconds(11));
        Assert.Equal(1, (int)_server.User("user/badge")["present"]!);
    }

    /// <summary>
    /// Ten points spent take 1800 seconds to return, so one takes 180. After 200 seconds one point
    /// is back and the 20 seconds left over count towards the next, leaving 1600. After 9000
    /// seconds 50 points would be due, but the count stops at 100.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 1800)]
    [InlineData(179, 90, 1621)]
    [InlineData(200, 91, 1600)]
    [InlineData(9000, 100, 0)]
    public void StaminaComesBackWithTime(int seconds, int points, int secondsToFull)
    {
        _server.Edit(player => player.Get<Stamina>().Spend(10));
        _server.Time.Advance(TimeSpan.FromSeconds(seconds));

        var reply = _server.UserBatch(("user/statusmin", null));

        Assert.Equal((points, secondsToFull), ((int)reply.Data()["stamina_point"]!, (int)reply.Header["stamina_max_schedule"]!));
    }

    [Fact]
    public void FreeTicketsAreToppedUpAtEightInTheEvening()
    {
        // Paying 4 leaves 1 ticket. The top-up falls exactly eight hours after the test's starting
        // time: one second before it there is still 1, and at the moment itself there are 5.
        _server.Edit(player => player.Get<StoryTickets>().Pay(4));

        _server.Time.Advance(TimeSpan.FromHours(8) - TimeSpan.FromSeconds(1));
        Assert.Equal(1, (int)_server.User("user/statusmin")["remain_tickets"]!);
        _server.Time.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(5, (int)_server.User("user/statusmin")["remain_tickets"]!);
    }

    [Fact]
    public void AWriteThatWasCutShortLosesNothingSavedBeforeIt()
    {
        _server.Edit(player => player.Get<Wallet>().Gold = 777);
        _server.Edit(player => player.Get<Wallet>().Gold = 888);
        // Both files are copied while the server runs, because closing the last connection lets
        // SQLite fold the log into the database and remove it.
        var (database, journal) = (File.ReadAllBytes(DatabaseFile), File.ReadAllBytes(DatabaseFile + "-wal"));

        _server.Restart(() =>
        {
            File.WriteAllBytes(DatabaseFile, database);
            // Without its last 100 bytes the final frame of the log is incomplete, so SQLite drops
            // the commit of 888 on opening and the one of 777 stands.
            File.WriteAllBytes(DatabaseFile + "-wal", journal[..^100]);
        });

        Assert.Equal(777, (int)_server.User("user/statusmin")["gold"]!);
    }

    [Fact]
    public void ABatchThatOnlyReadsWritesNothingThoughTimeHasMovedWhatItRead()
    {
        (string, object?)[] reading = [("user/status", null), ("present/list", null), ("user/statusmin", null)];
        _server.User("user/gamestart");
        // The same batch runs once beforehand, so that any writes of a first visit are not counted
        // against the measured one.
        _server.UserBatch(reading).Data();
        _server.Edit(player =>
        {
            player.Get<Stamina>().Spend(10);
            player.Get<Profile>().Introduction = "よろしく";
            player.Get<PresentBox>().Add("purse", player.Now, acceptLimit: player.Now + 60);
        });
        // An hour restores the ten points of stamina, which need 1800 seconds, and passes the
        // present's limit of 60, so the next reading sees changed values that it must not write
        // back.
        _server.Time.Advance(TimeSpan.FromHours(1));
        using var watcher = new SqliteConnection($"Data Source={DatabaseFile};Pooling=False");
        watcher.Open();
        var before = DataVersion(watcher);

        _server.UserBatch(reading);
        Assert.Equal(before, DataVersion(watcher));
        // A real change must move the number, which shows that the watcher would have noticed a
        // write by the reading batch.
        _server.Edit(player => player.Get<Stamina>().Spend(1));
        Assert.NotEqual(before, DataVersion(watcher));
        using var count = watcher.CreateCommand();
        // Counts records that are not stored as text or are not valid JSON; there must be none.
        count.CommandText = "SELECT count(*) FROM records WHERE typeof(json) != 'text' OR json_valid(json) = 0";
        Assert.Equal(0L, count.ExecuteScalar());
    }

    [Fact]
    public void TheLogReachesTheFileSoonAfterACommitWithoutTheCommitWaitingForIt()
    {
        _server.Edit(player => player.Get<Wallet>().Gold = 777);
        // Real time, not the server's clock: the first commit must have moved from the log into
        // the database file before its bytes are taken as the baseline.
        Thread.Sleep(TimeSpan.FromSeconds(1.5));
        var file = File.ReadAllBytes(DatabaseFile);

        _server.Edit(player => player.Get<Wallet>().Gold = 888);
        // Straight after the second commit the database file is unchanged, so the commit reached
        // only the log. The loop below then gives the move up to ten seconds.
        Assert.Equal(file, File.ReadAllBytes(DatabaseFile));
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(10);
        while (File.ReadAllBytes(DatabaseFile).SequenceEqual(file) && DateTime.UtcNow < deadline)
            Thread.Sleep(50);
        Assert.NotEqual(file, File.ReadAllBytes(DatabaseFile));
    }

    [Fact]
    public void AMasterRowIsReadOnceAndSharedAndAMissingOneStaysMissing() => _server.Edit(player =>
    {
        Assert.Same(player.Master.Find<PresentRow>("purse"), player.Master.Find<PresentRow>("purse"));
        Assert.Equal(300L, player.Master.Find<PresentRow>("purse")!.ItemCount);
        Assert.Null(player.Master.Find<PresentRow>("nothing"));
        // Asked again, because a remembered miss must also answer null.
        Assert.Null(player.Master.Find<PresentRow>("nothing"));
    });

    [Fact]
    public void ARefusedBatchLeavesTheStatementsReadyForTheNext()
    {
        _server.User("user/gamestart");
        Assert.Throws<InvalidOperationException>(() => _server.Edit(player =>
        {
            player.Get<Wallet>().Gold = 1;
            throw new InvalidOperationException("refused");
        }));
        _server.Edit(player => player.Get<Wallet>().Gold += 5);
        _server.Restart();

        // 305 is the opening 300 plus 5. Had the refused change to 1 been kept, it would be 6. The
        // restart makes the figure come from the file and not from memory.
        Assert.Equal(305, (int)_server.User("user/statusmin")["gold"]!);
    }

    /// <summary>
    /// SQLite takes an empty file for a new database, so length 0 checks that a lost save is
    /// reported and not silently replaced by a fresh one.
    /// </summary>
    [Theory]
    [InlineData(5000)]
    [InlineData(0)]
    public void ADamagedDatabaseIsReportedAndLeftAlone(int length)
    {
        var rubbish = new string('x', length);

        Assert.Throws<DamagedDatabaseException>(() => _server.Restart(() => File.WriteAllText(DatabaseFile, rubbish)));

        Assert.Equal(rubbish, File.ReadAllText(DatabaseFile));
    }

    // A file that reads, with one record that no longer reads as its kind: every batch would fail on it, unexplained.
    [Fact]
    public void ARecordThatNoLongerReadsStopsTheStartNamingItAndTheSaveIsKept()
    {
        _server.User("user/gamestart");
        byte[] saved = [];

        var error = Assert.Throws<DamagedDatabaseException>(() => _server.Restart(() =>
        {
            // The block closes this unpooled connection before the bytes are read below, so the
            // saved copy includes the spoiled record.
            using (var editor = new SqliteConnection($"Data Source={DatabaseFile};Pooling=False"))
            {
                editor.Open();
                using var spoil = editor.CreateCommand();
                // The text is still valid JSON, so SQLite finds no damage; only reading it as a
                // Profile fails, on a number where a name belongs.
                spoil.CommandText = "UPDATE records SET json = '{\"nickname\":12}' WHERE kind = 'Profile'";
                Assert.Equal(1, spoil.ExecuteNonQuery());
            }
            saved = File.ReadAllBytes(DatabaseFile);
        }));

        Assert.Contains(DatabaseFile, error.Message);
        Assert.Contains("the record Profile of account 1 does not read", error.Message);
        Assert.Contains("$.nickname", error.Message);
        Assert.Equal(saved, File.ReadAllBytes(DatabaseFile));
    }

    // The disk fills during play: the batch is undone whole and says so, and the same batch goes through once there is room.
    [Fact]
    public void ABatchThatFindsTheDiskFullIsUndoneSaysSoAndGoesThroughOnceThereIsRoom()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess, "Only root can make a small disk here.");
        _server.User("user/gamestart");
        _server.User("user/savename", new { name = "あかり" });
        var data = _server.Options.DataFolder;
        var filler = Path.Combine(data, "filler");
        try
        {
            _server.Restart(() =>
            {
                // Mounting over the data folder hides what is in it, so the files wait elsewhere
                // and are moved back onto the small disk. The plain Delete succeeds only on an
                // empty folder, so it also confirms that they have left.
                var aside = Directory.CreateTempSubdirectory("halden-aside-").FullName;
                foreach (var file in Directory.GetFiles(data)) File.Move(file, Path.Combine(aside, Path.GetFileName(file)));
                Assert.SkipUnless(Run("mount", "-t", "tmpfs", "-o", "size=2m", "tmpfs", data), "No small disk can be made here.");
                foreach (var file in Directory.GetFiles(aside)) File.Move(file, Path.Combine(data, Path.GetFileName(file)));
                Directory.Delete(aside);
            });
            // Takes up the space still free on the small disk, so the next commit has no room.
            File.WriteAllBytes(filler, new byte[new DriveInfo(data).AvailableFreeSpace]);

            var refused = _server.UserBatch(("user/savename", new { name = "ひかり" }));
            Assert.Equal((507, "0004"), (refused.HttpStatus, refused.Status));
            Assert.Contains($"The disk that holds {data} is full", (string)refused.Header["error_msg"]!);

            File.Delete(filler);
            // The old name is read back before the retry, which shows that the refused batch left
            // nothing behind.
            Assert.Equal("あかり", (string)_server.User("user/statusmin")["nickname"]!);
            _server.User("user/savename", new { name = "ひかり" });
            Assert.Equal("ひかり", (string)_server.User("user/statusmin")["nickname"]!);
            _server.Log.RemoveAll(line => line.Contains("is full"));
        }
        finally
        {
            // Unmounting happens inside a restart, when the server does not hold its files open,
            // and in the finally block so that the mount does not outlive a failed test.
            _server.Restart(() => Run("umount", "--lazy", data));
        }

        static bool Run(string command, params string[] arguments)
        {
            using var process = System.Diagnostics.Process.Start(
                new System.Diagnostics.ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
    }

    // A save that can still be read, in a folder or a file that takes no writes, would start and then fail every batch.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFolderThatTakesNoWritesIsReportedAsSuchAndTheSaveIsKept(bool alsoTheFile)
    {
        _server.User("user/gamestart");
        var folder = Path.GetDirectoryName(DatabaseFile)!;
        // Set before the restart, so the finally block has a folder to unlock even if the action
        // fails before choosing its own list.
        string[] locked = [folder];
        byte[] saved = [];
        try
        {
            var error = Record.Exception(() => _server.Restart(() =>
            {
                // Read before the locks go on; the comparison at the end is made after they are
                // off.
                saved = File.ReadAllBytes(DatabaseFile);
                locked = alsoTheFile ? [.. Directory.GetFiles(folder), folder] : [folder];
                Assert.SkipUnless(locked.All(path => Immutable(path, true)), "chattr is not here.");
            }));
            Assert.IsType<UnwritableDatabaseException>(error);
            Assert.Contains("write access", error.Message);
        }
        finally
        {
            foreach (var path in locked)
                Immutable(path, false);
        }
        Assert.Equal(saved, File.ReadAllBytes(DatabaseFile));
    }

    /// <summary>Root is stopped by no mode bits, but by the file system's "immutable" mark.</summary>
    static bool Immutable(string folder, bool on)
    {
        // A false result makes the test skip. An ordinary user is held back by mode bits, and
        // execute stays on because a folder cannot be entered without it; for root the exit code
        // of chattr tells whether the mark was set.
        if (!OperatingSystem.IsLinux()) return false;
        if (!Environment.IsPrivilegedProcess)
        {
            File.SetUnixFileMode(folder, on ? UnixFileMode.UserRead | UnixFileMode.UserExecute
                : UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            return true;
        }
        using var chattr = System.Diagnostics.Process.Start(
            new System.Diagnostics.ProcessStartInfo("chattr", [on ? "+i" : "-i", folder]) { RedirectStandardError = true })!;
        chattr.WaitForExit();
        return chattr.ExitCode == 0;
    }

    /// <summary>
    /// SQLite changes this number for a connection when another connection commits, so two readings
    /// compare only when they come from the same open connection.
    /// </summary>
    static long DataVersion(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA data_version";
        return (long)command.ExecuteScalar()!;
    }
}
