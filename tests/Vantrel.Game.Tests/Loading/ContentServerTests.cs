/*
 * Starts the game and runs the pack verb against a local server whose root folder holds the packed
 * version and game files. A typical test publishes a release, starts the game so that it stores
 * the tables, changes the served files or the database, and starts again. The requests that the
 * server recorded then tell whether the tables were downloaded or read from the store. The game's
 * services are reached through static members, so the assertions see what the latest start loaded.
 * Packing tests instead compare the files under the root before and after a pack.
 */
using System.CommandLine;
using System.IO.Compression;
using System.Runtime.Versioning;
using System.Security.Cryptography;
using System.Text.RegularExpressions;
using Vantrel.Tools.Verbs;
using static Vantrel.Game.Tests.Booting;

namespace Vantrel.Game.Tests;

public sealed partial class ContentServerTests : IDisposable
{
    /// <summary>
    /// The game's options, the packages made here and the verb's argument all take this byte, since
    /// the game has to read what the others write.
    /// </summary>
    private const byte Scramble = 0xC3;
    /// <summary>
    /// In a zip's central directory header the CRC-32 begins 16 bytes after the start of the
    /// signature.
    /// </summary>
    private const int ChecksumOffset = 16;
    /// <summary>
    /// 20 &lt;&lt; 20 is 20,971,520 bytes, used both as the length of a zip entry and as the length
    /// of a word.
    /// </summary>
    private const int BombBytes = 20 << 20;
    /// <summary>
    /// Relative to the server's root, and also the path of the request without its leading slash,
    /// so one constant serves for files and for requests.
    /// </summary>
    private const string VersionFile = "vantrel/master/prd/version.json.encrypted.zip";

    /// <summary>
    /// The name carries the running app version, so it is worked out at run time and cannot be a
    /// constant.
    /// </summary>
    private static readonly string GameFile = $"vantrel/master/prd/{QVAppVersion.GetAppVersion()}_and_game.json.encrypted.zip";

    /// <summary>A pack plays every level before it writes: two are enough for what packing does with files.</summary>
    private static readonly MasterContent TwoLevels =
        MasterContent.Packaged.WithRows(MasterContent.Packaged.Rows<StageNormalOrderDTO>().Take(2));

    private readonly StaticServer _server = new();
    private readonly TempFolder _master = new();
    // Before the packs of the verb, which take the time of the day, so that theirs rise above these releases.
    private DateTime _packedAt = new(2025, 1, 1);

    /// <summary>
    /// A property, because a field's initializer could not read the instance field _server. Each
    /// read builds new options with the same address.
    /// </summary>
    private GameOptions Options => new() { Settings = new() { ContentServer = _server.Address, ScrambleByte = Scramble } };

    public void Dispose()
    {
        _server.Dispose();
        _master.Dispose();
    }

    /// <summary>
    /// Three starts cover the three cases: nothing stored yet, the same release again, and a newer
    /// one. The version file is requested at each, the game file only at the first and third.
    /// </summary>
    [Fact]
    public void TheGameMasterIsDownloadedOnlyForANewRelease()
    {
        // Letters outside ASCII and an emoji outside the basic plane show that text survives
        // packing, download and storing.
        Publish("Grüße 🚐");
        using var first = FirstStart(Options);
        Assert.Equal([VersionFile, GameFile], TakeRequests());
        // The count is written out, so adding or removing a database table means changing it here.
        Assert.Equal(70, Sql.Tables().Count);

        using var second = first.NextStart();
        Assert.Equal([VersionFile], TakeRequests());
        Assert.Equal("Grüße 🚐", WordService.I.GetWord("release"));

        Publish("second");
        using var third = second.NextStart();
        Assert.Equal([VersionFile, GameFile], TakeRequests());
        Assert.Equal("second", WordService.I.GetWord("release"));
    }

    /// <summary>
    /// The code picks the file that is damaged, 1002 for the version file and 1003 for the game
    /// file; the kind is what the load records. A fault that Damage has no case for, such as {}, is
    /// itself packed as the document.
    /// </summary>
    [Theory]
    [InlineData("refused", 1002, "Network")]
    [InlineData("missing", 1002, "Http")]
    [InlineData("missing", 1003, "Http")]
    [InlineData("empty", 1003, "EmptyBody")]
    [InlineData("truncated", 1002, "DecodeOrParse")]
    [InlineData("truncated", 1003, "DecodeOrParse")]
    [InlineData("checksum", 1003, "DecodeOrParse")]
    [InlineData("minimum", 1002, "DecodeOrParse")]
    [InlineData("endless", 1002, "Network")]
    [InlineData("bomb", 1003, "DecodeOrParse")]
    [InlineData("entries", 1003, "DecodeOrParse")]
    [InlineData("rows", 1003, "DecodeOrParse")]
    [InlineData("vans", 1003, "DecodeOrParse")]
    [InlineData("text", 1003, "DecodeOrParse")]
    [InlineData("panels", 1003, "DecodeOrParse")]
    [InlineData("repeated id", 1002, "DecodeOrParse")]
    [InlineData("repeated id", 1003, "DecodeOrParse")]
    [InlineData("{}", 1003, "EmptyBody")]
    [InlineData("""{"gameMaster": {""", 1003, "DecodeOrParse")]
    [InlineData("""{"other": {}}""", 1003, "DecodeOrParse")]
    [InlineData("""{"gameMaster": {"version_info": [["id"], 0, [1]]}}""", 1002, "DecodeOrParse")]
    [InlineData("""{"gameMaster": {"word": [["id"], 0, [1]]}}""", 1003, "DecodeOrParse")]
    [InlineData("""{"gameMaster": {"stage_normal_order": [["id"], 0, [1]], "shop": [["id"], 0, []]}}""", 1003, "DecodeOrParse")]
    public void AFailedDownloadEndsOnTheErrorPanelWithTheSaveUntouched(string fault, int code, string kind)
    {
        Publish("first");
        using var first = FirstStart(Options);
        Publish("second");
        Damage(_server.Root.Combine(code == 1002 ? VersionFile : GameFile), fault);
        // Taken before the failing start and including the player's tables, so the last assertion
        // also shows that a failed download leaves the player's stored version in place.
        var before = StoredRows();

        using var second = first.Reopen();
        second.FailToBoot();
        // The exit code is already 1 while the panel is showing, but the quit is requested only
        // once its button is clicked.
        Assert.Equal((false, 1), (second.IsQuitRequested, second.ExitCode));
        second.Click(Panel._btn);

        Assert.EndsWith($"Error Code {code}", Panel._desc.Text);
        Assert.Equal((kind, code == 1002 ? "version" : "game"), ($"{LastLoad["request_error_kind"]}", $"{LastLoad["phase"]}"));
        Assert.Equal((true, 1), (second.IsQuitRequested, second.ExitCode));
        Assert.Equal(before, StoredRows());
    }

    /// <summary>
    /// Each string completes the INSERT below: a table and a SELECT that turns the counter i into a
    /// row. The van rows share layout 1, as the bound is tested on a single level's layout.
    /// </summary>
    [Theory]
    [InlineData("push (id) SELECT 1000 + i", MasterBounds.RowsPerTable)]
    [InlineData("container_layout SELECT 100000 + i, 1, 1, 1, 16, 0, i, 0, 0, 0, 0, 0, 0, 0, 0", LevelBounds.Vans)]
    public void AStoredGameMasterPastTheBoundsIsDownloadedAgainRatherThanRead(string rows, int count)
    {
        Publish("first");
        using var first = FirstStart(Options);
        // The recursion adds i + 1 as long as i <= count, so it ends at count + 1 and inserts one
        // row more than the bound. With a count of 3 it would give 1, 2, 3 and 4.
        Sql.RunAsAnotherBuild($"""
            WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i <= {count})
            INSERT INTO {rows} FROM n;
            """);
        // Drops the requests of the first start, so that the next check sees those of the second
        // alone.
        TakeRequests();

        using var second = first.NextStart();

        Assert.Equal([VersionFile, GameFile], TakeRequests());
        // The rows in memory and in the store agree again, so the download has replaced the
        // overfull tables.
        Assert.Equal(DBModel.I.Game.Push.Count, SQLiteHelper.I.CountAllData("push"));
        Assert.Equal(DBModel.I.Game.ContainerLayout.Count, SQLiteHelper.I.CountAllData("container_layout"));
    }

    /// <summary>
    /// The existing file is answered at the first request; the missing one is asked for three times
    /// before the failure callback runs.
    /// </summary>
    [Theory]
    [InlineData("there", false, "body", 1)]
    [InlineData("missing", false, "failed", 3)]
    [InlineData("missing", true, "failed", 3)]
    public void ARetriedRequestIsSentUntilItWorksAndAtMostThreeTimes(string file, bool isPost, string expected, int requests)
    {
        File.WriteAllText(_server.Root.Combine("there"), "body");
        using var game = HeadlessGame.Create(Options);
        var (client, url) = (new BaseAPIClient(), $"{_server.Address}/{file}");
        List<string> answers = [];

        game.Finish(isPost
            ? client.PostWithRetry(url, new Dictionary<string, string>(), answers.Add, () => answers.Add("failed"))
            : client.GetWithRetry(url, answers.Add, () => answers.Add("failed")));

        // A single answer, so the failure callback runs once at the end and not after each try.
        Assert.Equal([expected], answers);
        // GET requests carry the ?t= query and POST requests do not. For the missing file with
        // POST the expected list is false three times, which checks the number of tries as well.
        Assert.Equal(Enumerable.Repeat(!isPost, requests), _server.Requests.Select(request => request.Contains("?t=")));
    }

    [Theory]
    [InlineData("unloadable")]
    [InlineData("larger than the game unpacks")]
    public void TablesThatTheGameCouldNotLoadAreNotPacked(string fault)
    {
        // A push's time is a number, so the text "soon" cannot be loaded; the other case is a
        // single word of BombBytes characters.
        var content = fault == "unloadable"
            ? MasterContent.Packaged.With("push", """[{"time": "soon"}]""")
            : MasterContent.Packaged.WithWord("release", new string('x', BombBytes));
        var package = new MasterPackage(content, Scramble, _packedAt);

        Assert.Throws<InvalidDataException>(() => package.WriteTo(_server.Root.Path));
        // The refusal comes before anything is written, so not even a folder is left in the root.
        Assert.Empty(Directory.EnumerateFileSystemEntries(_server.Root.Path));
    }

    [Fact]
    public void ContentThatFailsTheCheckIsNotPackedAndItsFaultsAreShown()
    {
        using var master = new TempFolder();
        foreach (var file in TwoLevels.Files)
        {
            File.WriteAllText(master.Combine($"{file.TableName}.json"), file.Text);
        }

        // With this table emptied, the rows of stage_normal_order point at stages that do not
        // exist.
        File.WriteAllText(master.Combine("stage_normal.json"), "[]");
        var (refused, faults, count) = Pack(master.Path);
        Assert.Equal(1, refused);
        Assert.Empty(Directory.EnumerateFileSystemEntries(_server.Root.Path));
        Assert.StartsWith("stage_normal_order row 1, stage_id: 1 matches no stage_normal.stage_id", faults);
        Assert.StartsWith("Faults in the content: ", count);

        // Putting the shipped table back is the only change, so the pack that now succeeds shows
        // that the emptied table was the cause.
        File.WriteAllText(master.Combine("stage_normal.json"), MasterContent.Packaged.Files.Single(IsStageNormal).Text);
        var (packed, paths, said) = Pack(master.Path);
        Assert.Equal(0, packed);
        Assert.Matches($@"\nPacked release \d+ for app version {Regex.Escape(QVAppVersion.GetAppVersion())}\.", said);
        // The verb prints the path of each file it wrote on a line of its own, the game file
        // before the version file.
        Assert.Equal([GameFile, VersionFile], paths.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(Served));

        static bool IsStageNormal(MasterFile file) => file.TableName == "stage_normal";
    }

    /// <summary>
    /// A folder put where the pack needs a file makes it fail, at the staged name, at the backup
    /// name or at the final name.
    /// </summary>
    [Theory]
    [InlineData(VersionFile + FileTransaction.StagedSuffix)]
    [InlineData(VersionFile + FileTransaction.BackupSuffix)]
    [InlineData(VersionFile)]
    public void APackThatFailsLeavesTheLastOneWholeAndNamesTheFile(string blocked)
    {
        Publish("first");
        // Deleting a file that does not exist does nothing, so this matters only for the last
        // case, where the published file has to make way for the folder.
        File.Delete(_server.Root.Combine(blocked));
        Directory.CreateDirectory(_server.Root.Combine(blocked));
        // Taken after the blocking, so in the last case it lists the game file alone. Folders are
        // not listed.
        var before = ServedFiles();

        var (exitCode, _, error) = Pack(WriteMaster(TwoLevels.WithWord("release", "second")));

        Assert.Equal(1, exitCode);
        Assert.Contains($"{_server.Root.Combine(VersionFile)},", error);
        Assert.Equal(before, ServedFiles());
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void AFileThatAPackReplacesKeepsItsPermissions()
    {
        Publish("first");
        const UnixFileMode ownerAndGroupRead = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead;
        File.SetUnixFileMode(_server.Root.Combine(VersionFile), ownerAndGroupRead);

        Assert.Equal(0, Pack(WriteMaster(TwoLevels.WithWord("release", "second"))).ExitCode);
        Assert.Equal(ownerAndGroupRead, File.GetUnixFileMode(_server.Root.Combine(VersionFile)));
    }

    [Fact]
    public void APackNeverWritesThroughALinkPlantedBesideItsFiles()
    {
        Publish("first");
        // Names that a pack uses for its temporary files. Each becomes a link to a file outside
        // the root, which a write through the link would overwrite.
        string[] planted =
        [
            GameFile + FileTransaction.StagedSuffix,
            VersionFile + FileTransaction.StagedSuffix,
            VersionFile + FileTransaction.BackupSuffix,
        ];
        List<string> victims = [.. planted.Select((_, index) => _master.Combine($"victim{index}"))];
        foreach (var (name, victim) in planted.Zip(victims))
        {
            File.WriteAllText(victim, "precious");
            File.CreateSymbolicLink(_server.Root.Combine(name), victim);
        }

        Assert.Equal(0, Pack(WriteMaster(TwoLevels.WithWord("release", "second"))).ExitCode);

        Assert.All(victims, victim => Assert.Equal("precious", File.ReadAllText(victim)));
        // Each entry is a path, a space and a hash; the part before the space is the path. No
        // staged or backup file may remain.
        Assert.Equal([GameFile, VersionFile], ServedFiles().Select(file => file.Split(' ')[0]));
        Assert.All(
            Directory.EnumerateFileSystemEntries(_server.Root.Path, "*", SearchOption.AllDirectories),
            entry => Assert.Null(new FileInfo(entry).LinkTarget));
    }

    [Fact]
    public void APackWritesNothingThroughAFolderThatIsALink()
    {
        var elsewhere = _master.Combine("elsewhere");
        Directory.CreateDirectory(elsewhere);
        File.WriteAllText(Path.Combine(elsewhere, Path.GetFileName(VersionFile)), "precious");
        // Creates only the parent of the folder that holds the version file, since the link below
        // needs that folder's own name to be free.
        Directory.CreateDirectory(Path.GetDirectoryName(_server.Root.Combine(Path.GetDirectoryName(VersionFile)!))!);
        Directory.CreateSymbolicLink(_server.Root.Combine(Path.GetDirectoryName(VersionFile)!), elsewhere);

        var (exitCode, _, error) = Pack(WriteMaster(TwoLevels));

        Assert.Equal(1, exitCode);
        Assert.Contains("is a link", error);
        // Both the text and the number of files are checked, so a new file beside the old one
        // would fail the test too.
        Assert.Equal(["precious"], Directory.EnumerateFiles(elsewhere).Select(File.ReadAllText));
    }

    [Fact]
    public void WhatAKilledPackLeftBehindDoesNotStopTheNext()
    {
        Publish("first");
        foreach (var file in (string[])[GameFile, VersionFile])
        {
            File.WriteAllText(_server.Root.Combine(file + FileTransaction.StagedSuffix), "left over");
            File.WriteAllText(_server.Root.Combine(file + FileTransaction.BackupSuffix), "left over");
        }

        var (exitCode, _, error) = Pack(WriteMaster(TwoLevels.WithWord("release", "second")));
        Assert.Equal(0, exitCode);
        Assert.Equal([GameFile, VersionFile], ServedFiles().Select(file => file.Split(' ')[0]));

        // The tool packs with the scramble byte that it is given, and says so.
        Assert.Contains($"Packing with the scramble byte given with --scramble-byte, {Scramble}.", error);
        // Starting the game on the packed files shows that they can be loaded, not merely that
        // they have the right names.
        using var game = FirstStart(Options);
        Assert.Equal("second", WordService.I.GetWord("release"));
    }

    /// <summary>
    /// Reads the rows from the database and takes only the table names from the models in memory,
    /// so a game must have been started first. Each row becomes its table's name followed by the
    /// values in column order, joined with bars, which lets two states be compared as lists.
    /// </summary>
    private static List<string> StoredRows() =>
    [
        .. from table in DBModel.I.Player.Tables.Concat<ITable>(DBModel.I.Game.Tables)
           let stored = SQLiteHelper.I.GetAllData(table.TableName)
           from row in stored.Rows
           select $"{table.TableName}: {string.Join('|', stored.Columns.Select(column => row[column]))}",
    ];

    /// <summary>
    /// Each call moves the packing time on by a minute, to 00:01 for the first release and 00:02
    /// for the second, so that the game takes the later one for new.
    /// </summary>
    private void Publish(string word)
    {
        _packedAt = _packedAt.AddMinutes(1);
        new MasterPackage(MasterContent.Packaged.WithWord("release", word), Scramble, _packedAt).WriteTo(_server.Root.Path);
    }

    /// <returns>The exit code, and what was written to the output and to the errors.</returns>
    private (int ExitCode, string Output, string Error) Pack(string masterFolder)
    {
        // Writers made for each call keep the texts of two packs in one test apart.
        var console = new InvocationConfiguration { Output = new StringWriter(), Error = new StringWriter() };
        var exitCode = PackVerb.Create().Parse([_server.Root.Path, "--master", masterFolder, "--scramble-byte", $"{Scramble}"])
            .Invoke(console);
        return (exitCode, $"{console.Output}", $"{console.Error}");
    }

    /// <summary>
    /// Writes into the shared _master folder, so a second call in one test replaces the tables of
    /// the first.
    /// </summary>
    private string WriteMaster(MasterContent content)
    {
        foreach (var file in content.Files)
        {
            File.WriteAllText(_master.Combine($"{file.TableName}.json"), file.Text);
        }

        return _master.Path;
    }

    /// <summary>Every file under the server's root, with a hash of its bytes.</summary>
    private List<string> ServedFiles() =>
    [
        .. Directory.EnumerateFiles(_server.Root.Path, "*", SearchOption.AllDirectories)
            .Select(file => $"{Served(file)} {Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)))}")
            .Order(StringComparer.Ordinal),
    ];

    private string Served(string path) => Path.GetRelativePath(_server.Root.Path, path);

    /// <summary>
    /// Returns the files requested since the last call and clears the record, so each call covers
    /// one step of a test. A request such as /a/b.zip?t=12 becomes a/b.zip; one without the time in
    /// its query fails here.
    /// </summary>
    private List<string> TakeRequests()
    {
        Assert.All(_server.Requests, request => Assert.Matches(@"\?t=\d+$", request));
        List<string> files = [.. _server.Requests.Select(request => request[1..request.IndexOf('?')])];
        _server.Requests.Clear();
        return files;
    }

    /// <summary>
    /// Packs the archive directly and not through MasterPackage, which throws on tables that the
    /// game could not load. The version file stays as it was.
    /// </summary>
    private static void PackGameMaster(string file, MasterContent master) =>
        File.WriteAllBytes(file, MasterArchive.Pack(master.ToDocument(new GameMasterModel().Tables), Scramble));

    private static void PackVersionMaster(string file, MasterContent master) =>
        File.WriteAllBytes(file, MasterArchive.Pack(master.ToDocument(new VersionMasterModel().Tables), Scramble));

    /// <summary>
    /// Spoils one served file, or the server's answer for it, after a good release was published.
    /// The cases that pack a master again change one thing in the shipped content, so the error can
    /// be traced to it.
    /// </summary>
    private void Damage(string file, string fault)
    {
        switch (fault)
        {
            case "refused":
                _server.Stop();
                break;
            case "missing":
                File.Delete(file);
                break;
            case "empty":
                File.WriteAllBytes(file, []);
                break;
            case "truncated":
                // A zip ends with a directory record of at least 22 bytes, so cutting off 30
                // removes that record and the archive cannot be opened.
                File.WriteAllBytes(file, File.ReadAllBytes(file)[..^30]);
                break;
            case "checksum":
                var archive = File.ReadAllBytes(file);
                // Flips the lowest bit of the stored checksum in the last directory header. The
                // entry still unpacks, but its bytes no longer match.
                archive[archive.AsSpan().LastIndexOf("PK\u0001\u0002"u8) + ChecksumOffset] ^= 1;
                File.WriteAllBytes(file, archive);
                break;
            case "endless":
                _server.ServeWithoutEnd(file);
                break;
            case "bomb":
                // One entry that unpacks to far more than any real game master; the game's own packing refuses to make it.
                using (var zip = new ZipArchive(File.Create(file), ZipArchiveMode.Create))
                using (var entry = zip.CreateEntry("master.json.encrypted").Open())
                {
                    // Zeros compress to very little, so the file stays small to send. The entry is
                    // closed before the archive, as usings end in reverse order.
                    entry.Write(new byte[BombBytes]);
                }

                break;
            case "entries":
                using (var zip = new ZipArchive(File.Open(file, FileMode.Open), ZipArchiveMode.Update))
                {
                    // Update mode keeps the entry that is already there, so adding as many as the
                    // bound allows takes the archive past it.
                    Enumerable.Range(0, MasterBounds.Entries).ToList().ForEach(index => zip.CreateEntry($"{index}"));
                }

                break;
            case "rows":
                // Each row is cheap to send and dear to hold.
                var pushes = Enumerable.Range(0, ContentBounds.Rows["push"]).Select(_ => new PushDTO { Time = 9000 });
                PackGameMaster(file, MasterContent.Packaged.WithAddedRows(pushes));
                break;
            case "text":
                // Every character of a text that the game shows is laid out and drawn.
                PackGameMaster(file, MasterContent.Packaged.WithWord("release", new string('x', ContentBounds.Text + 1)));
                break;
            case "panels":
                // One number, and a tab for each panel.
                PackGameMaster(file, MasterContent.Packaged.WithParameter("home_panel_count", 30_000));
                break;
            case "vans":
                // Few rows, but each van is built when its level is.
                var vans = Enumerable.Range(0, LevelBounds.Vans).Select(_ => new ContainerLayoutDTO { LayoutId = 1, ShapeId = 1 });
                PackGameMaster(file, MasterContent.Packaged.WithAddedRows(vans));
                break;
            case "minimum":
                // The middle part is not a number, so this cannot be read as a version.
                PackVersionMaster(file, MasterContent.Packaged.WithRows(new VersionInfoDTO { MinVersionAndroid = "1.x.0" }));
                break;
            // The case with the condition has to stand before the plain one of the same name,
            // which takes the game file.
            case "repeated id" when file.EndsWith(VersionFile, StringComparison.Ordinal):
                // A row that no lookup reaches, but that could not be stored beside the first.
                PackVersionMaster(file, MasterContent.Packaged.WithAddedRows(new ReleasedMasterDTO { Id = 1, AppVersion = "0.9.0" }));
                break;
            case "repeated id":
                // The keyword is new, so only the id repeats.
                PackGameMaster(file, MasterContent.Packaged.WithAddedRows(new WordDTO { Id = 1, Keyword = "spare", Text = "x" }));
                break;
            default:
                // The archive itself is sound; what the game cannot use is the text inside.
                File.WriteAllBytes(file, MasterArchive.Pack(fault, Scramble));
                break;
        }
    }
}
