/*
 * Publishes releases that parse correctly but cannot be played, and checks that the game refuses
 * them and goes on with the copy it has stored. Each named fault is turned into an edit of the
 * packaged tables by UnplayableRelease, packed as the server's game file and met by a second
 * start. The requests that the server has logged tell whether a start fetched the tables or only
 * asked for the version. Since reading the log also empties it, the tests clear it just before the
 * start they want to observe.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Vantrel.Tools.Checking;
using Vantrel.Tools.Checking.Rules;
using static Vantrel.Game.Tests.Booting;

namespace Vantrel.Game.Tests;

// Tables that are well formed and within the bounds, but that the game cannot play.
public sealed partial class ContentServerTests
{
    /// <summary>
    /// The first text is the fault as UnplayableRelease reads it, word by word, and the second a
    /// fragment that the reported fault must contain. For example, "van -4 6" gives the first
    /// layout row the container id -4 and the shape 6, and is expected to be reported as a
    /// limousine colour with seats but no passengers. A new fault needs a matching arm there,
    /// unless it is a parameter name followed by a number.
    /// </summary>
    public static TheoryData<string, string> Unplayable => new()
    {
        { "shop date", "shop row 4, start_date" },
        { "shop version", "shop row 4, version_android" },
        { "missing stage", "stage_normal_order row 1, stage_id" },
        { "missing layout", "level 1: it has no vans to send off" },
        { "no vans", "level 1: it has no vans" },
        { "rope cycle", "level 1: its ropes form a cycle" },
        { "no bay", "level 1: it has no open bay" },
        { "seats without passengers", "level 1: colour 200 has 0 passengers and 24 seats in its vans" },
        { "belt in one place", "level 1: its belt is shorter than 1 unit" },
        { "vans off the screen", "level 1: the van of layout row 1 is outside the car park" },
        { "clear_popup_delay 3e38", "clear_popup_delay" },
        { "ingame_container_move_path_speed 1e-30", "ingame_container_move_path_speed" },
        { "ingame_conveyor_speed 1e-30", "ingame_conveyor_speed" },
        { "ingame_conveyor_speed 3e38", "ingame_conveyor_speed" },
        { "ingame_conveyor_opening_speed_multiplier 3e38", "ingame_conveyor_opening_speed_multiplier" },
        { "tap_conveyor_speed_boost_multiplier 3e38", "tap_conveyor_speed_boost_multiplier" },
        { "reward_video_ad_result_timeout 1e12", "reward_video_ad_result_timeout" },
        { "first_boot_coin 1e39", "first_boot_coin" },
        { "heart_recovery_coin -100000", "heart_recovery_coin" },
        { "piggy bank", "stage_normal_order row 1, piggy_bank_coin_count" },
        { "missing parameter", "time_limit_gameover_add_second" },
        { "home_panel_type_01 0", "the home screen's panels hold the home panel 2 times" },
        { "van -1", "level 1: colour -1 has 0 passengers and 24 seats in its vans" },
        { "van -2 4", "level 1: the ambulance's colour -2 has 0 passengers and 24 seats in its vans" },
        { "van -2 2", "level 1: the ambulance's colour -2 has 0 passengers and 24 seats in its vans" },
        { "van -3 5 0", "level 1: the police van's colour -3 has 0 passengers and 24 seats in its vans" },
        { "van -3 2 999", "level 1: the police van's colour -3 has 0 passengers and 24 seats in its vans" },
        { "van -4 6", "level 1: the limousine's colour -4 has 0 passengers and 24 seats in its vans" },
        { "van -4 2", "level 1: the limousine's colour -4 has 0 passengers and 24 seats in its vans" },
        { "van 200 without seats", "level 1: colour 200: the van of layout row 1 has no seats, and no passengers are left over" },
        { "van at x 25", "level 1: the van of layout row 1 is outside the car park" },
        { "van at z -25", "level 1: the van of layout row 1 is outside the car park" },
    };

    [Theory]
    [MemberData(nameof(Unplayable))]
    public void AReleaseThatTheGameCannotPlayIsRefusedAndTheStoredOneIsPlayedOn(string fault, string place)
    {
        Publish("first");
        using var first = FirstStart(Options);
        // Kept so that the server can later announce the first release again, byte for byte.
        var goodRelease = File.ReadAllBytes(_server.Root.Combine(VersionFile));
        var before = StoredRows();
        Publish("second");
        // Publish has announced a second release with sound tables, and this replaces just the
        // game file. The start therefore sees a new version, downloads it and meets the fault in
        // the tables themselves.
        PackGameMaster(_server.Root.Combine(GameFile), UnplayableRelease(fault));

        using var second = first.Reopen();
        second.FailToBoot();
        Assert.EndsWith("Error Code 1003", Panel._desc.Text);
        Assert.Equal(("DecodeOrParse", "game"), ($"{LastLoad["request_error_kind"]}", $"{LastLoad["phase"]}"));
        // Equal row counts or contents before and after show that the refused release was judged
        // before anything of it was stored.
        Assert.Equal(before, StoredRows());
        Assert.Contains(place, DBModel.I.Game.FindFault() ?? "", StringComparison.Ordinal);

        // The server goes back to the release that the player holds, which is played from the stored copy.
        File.WriteAllBytes(_server.Root.Combine(VersionFile), goodRelease);
        // Drops what the failed start requested. The single version request below then belongs to
        // the third start, and the absence of the game file shows that the stored copy was played.
        TakeRequests();
        using var third = second.NextStart();
        Assert.Equal([VersionFile], TakeRequests());
        Assert.Equal("first", WordService.I.GetWord("release"));
    }

    [Fact]
    public void AStoredCopyThatCannotBePlayedIsDownloadedAgainAtTheSameRelease()
    {
        Publish("first");
        using var first = FirstStart(Options);

        // As a build that did not hold downloads to their meaning would have stored it.
        Sql.RunAsAnotherBuild("UPDATE shop SET start_date = '2026-2-30 0:00:00' WHERE id = 4");
        TakeRequests();

        using var second = first.Reopen();
        Assert.True(second.TryBoot());
        second.Run(2f);
        Assert.False(Panel.Node.ActiveSelf, Panel._desc.Text);
        // The release is the same, so the version alone would give no reason to download. The game
        // file is fetched because the stored copy was judged and found unplayable.
        Assert.Equal([VersionFile, GameFile], TakeRequests());
        // The damaged row has id 4, which is index 3 in both lists, and it must hold the packaged
        // date again.
        Assert.Equal(MasterContent.Packaged.Rows<ShopDTO>()[3].StartDate, DBModel.I.Game.Shop.Values[3].StartDate);
    }

    /// <summary>A publisher keeps a row for each app version ever released, and the first row of the version info counts.</summary>
    [Fact]
    public void YearsOfReleasesArePackedAndTheGameTakesItsOwn()
    {
        var own = QVAppVersion.GetAppVersion();
        var older = Enumerable.Range(1, 39).Select(minor => new ReleasedMasterDTO { AppVersion = $"0.{minor}.0" });
        // The 39 older versions and the game's own make 40 rows. Its own comes last, so it has to
        // be found by its version and not by its position.
        var releases = older.Append(new ReleasedMasterDTO { AppVersion = own, AndroidMasterVersion = 7, IosMasterVersion = 7 });
        // Only the first minimum lies below the running app. Taking the last or the highest row
        // would force an update, which the assertion further down rules out.
        string[] minimums = ["0.0.1", "9.0.0", "9.9.9"];
        var content = MasterContent.Packaged.WithRows(releases)
            .WithRows(minimums.Select(minimum => new VersionInfoDTO { MinVersionAndroid = minimum, MinVersionIos = minimum }));
        // Moved on before both the check and the packing, which have to work with the same time.
        _packedAt = _packedAt.AddMinutes(1);

        Assert.Empty(ContentCheck.Run(content, new PackTerms(_packedAt, Scramble), new ReleaseRule(), new VersionRule()));
        var files = new MasterPackage(content, Scramble, _packedAt).WriteTo(_server.Root.Path);
        using var game = FirstStart(Options);

        Assert.Equal(41, files.Count);
        Assert.Equal(40, DBModel.I.Version.ReleasedMaster.Count);
        Assert.False(VersionService.I.IsForceUpdateAppVersion());
        Assert.Equal(own, VersionService.I.GetReleasedMasterEntity().AppVersion);
    }

    /// <summary>
    /// Splits the fault into words and picks the edit by their number and value. The order of the
    /// arms matters: "van 200 without seats" and "van at x 25" have four words and must come before
    /// the general arm for id, shape and limit, which would try to parse "without" or "x" as a
    /// number. Likewise, the arm for a keyword and a number would take any two words, so the fixed
    /// pairs and "van -1" stand above it. With "van -3 2 999" the row gets id -3, shape 2 and limit
    /// 999.
    /// </summary>
    private static MasterContent UnplayableRelease(string fault)
    {
        var master = MasterContent.Packaged;
        return fault.Split(' ') switch
        {
            ["shop", "date"] => master.WithRow<ShopDTO>(3, row => row.StartDate = "2026-2-30 0:00:00"),
            ["shop", "version"] => master.WithRow<ShopDTO>(3, row => row.VersionAndroid = "1.x.0"),
            ["missing", "stage"] => master.WithRow<StageNormalOrderDTO>(0, row => row.StageId = 99999),
            ["missing", "layout"] => master.WithRow<StageNormalDTO>(0, row => row.ContainerLayoutId = 99999),
            ["no", "vans"] => master.WithRow<StageNormalDTO>(0, row => row.ContainerLayoutId = 9000)
                .WithAddedRows(new ContainerLayoutDTO { LayoutId = 9000, ShapeId = 1 }),
            ["rope", "cycle"] => WithRopeCycle(master),
            ["no", "bay"] => master.WithRow<StageNormalOrderDTO>(0, row => row.ContainerholderCount = 0),
            ["seats", "without", "passengers"] => master.WithRow<ContainerLayoutDTO>(0, row => (row.ContainerId, row.Capacity) = (200, 24)),
            ["belt", "in", "one", "place"] => master.WithRow<PieceserverContentDTO>(0, row => row.SplineData = OnePlace),
            ["vans", "off", "the", "screen"] => master.WithRow<StageNormalOrderDTO>(0, row => row.ContainerCenterOffsetX = 10),
            ["piggy", "bank"] => master.WithRow<StageNormalOrderDTO>(0, row => row.PiggyBankCoinCount = int.MaxValue),
            ["missing", "parameter"] => master.WithParameter("time_limit_gameover_add_second", null),
            ["van", "200", "without", "seats"] => master.WithRow<ContainerLayoutDTO>(0, row => (row.ContainerId, row.Capacity) = (200, 0)),
            ["van", "at", "x", var x] => master.WithRow<ContainerLayoutDTO>(0, row => row.PosX = int.Parse(x)),
            ["van", "at", "z", var z] => master.WithRow<ContainerLayoutDTO>(0, row => row.PosZ = int.Parse(z)),
            ["van", var id] => master.WithRow<ContainerLayoutDTO>(0, row => row.ContainerId = int.Parse(id)),
            ["van", var id, var shape] => master.WithRow<ContainerLayoutDTO>(0, row => (row.ContainerId, row.ShapeId) =
                (int.Parse(id), int.Parse(shape))),
            ["van", var id, var shape, var limit] => master.WithRow<ContainerLayoutDTO>(0, row =>
                (row.ContainerId, row.ShapeId, row.CountLimit) = (int.Parse(id), int.Parse(shape), int.Parse(limit))),
            [var keyword, var number] => master.WithNumberAsSent(keyword, number),
            _ => throw new ArgumentException(fault),
        };
    }

    /// <summary>
    /// Both knots and their handles lie at the same point (1, 0, 1), so the curve has two knots, as
    /// a valid one may, but a length of 0.
    /// </summary>
    private const string OnePlace = """[{"p":[1,0,1],"hIn":[1,0,1],"hOut":[1,0,1]},{"p":[1,0,1],"hIn":[1,0,1],"hOut":[1,0,1]}]""";

    /// <summary>Level 1's first four vans tied in pairs that each wait on the other.</summary>
    private static MasterContent WithRopeCycle(MasterContent master)
    {
        // Serves as the layout id and as the first of four gimmick ids, 9000 to 9003. A gimmick
        // row and its rope row are joined by having the same id, so both have to be numbered from
        // the same index.
        const int gimmicks = 9000;
        // Each text lists connected vans, and the pairs are given in both directions: 1 with 2 and
        // 2 with 1 close one cycle, 3 with 4 and 4 with 3 another.
        string[] ropes = ["1 2", "2 1", "3 4", "4 3"];
        return master.WithRow<StageNormalDTO>(0, row => row.GimmickLayoutId = gimmicks)
            .WithAddedRows(ropes.Select((_, index) => new GimmickLayoutDTO
            {
                LayoutId = gimmicks,
                GimmickType = (int)GimmickType.ContainerRope,
                GimmickId = gimmicks + index,
            }))
            .WithAddedRows(ropes.Select((rope, index) => new ContainerRopeDTO
            {
                ContainerRopeId = gimmicks + index,
                ConnectedContainerId = rope,
            }));
    }
}

/// <summary>An edit that a careless server makes, past what a loader would write.</summary>
internal static class CarelessEdits
{
    /// <summary>The parameter's number as the file spells it, which may be past what a float holds.</summary>
    public static MasterContent WithNumberAsSent(this MasterContent master, string keyword, string number)
    {
        // Works on the text of the file because a number such as 1e39 would not survive a float
        // property, whose largest value is about 3.4e38.
        var file = master.Files.Single(file => file.TableName == "parameter");
        // The first group keeps everything up to the value, and the rest matches as far as the
        // closing brace of the row. This relies on number being the last property of its row;
        // anything after it would be replaced as well.
        var pattern = $"(\"keyword\": \"{Regex.Escape(keyword)}\", \"number\": )[^}}]+";
        // Replace returns the text unchanged when nothing matches, so without this check a
        // misspelt keyword would publish a playable release.
        Assert.Matches(pattern, file.Text);
        // Parsed only to throw on a text that is no number. A double has room for each of the
        // values listed above, even 1e39.
        _ = double.Parse(number, CultureInfo.InvariantCulture);
        // The braces around the group number are needed because the new number follows directly:
        // with 1e39, a plain $1 would run into the next digit and be read as group 11.
        return master.With("parameter", Regex.Replace(file.Text, pattern, $"${{1}}{number}"));
    }
}
