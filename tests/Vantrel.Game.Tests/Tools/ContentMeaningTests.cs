/*
 * Puts unusual cell values into the packaged master tables and checks that the rules and bounds
 * accept them, with no note or with the expected one, and that the changed levels can still be
 * cleared. A label from the table of cases goes through Edit, which turns it into changed content.
 * FaultsOf then fills both master models with that content on a headless host and gathers what the
 * rules report, and LevelRun plays level 1 where the case asks for it. A second test uses NotesOf
 * to run the same filled model with and without notes, showing that notes carry the right row
 * numbers and cost the game no work. A third covers how colour codes of the palette are read.
 */
using Vantrel.Tools.Driving;
using Vantrel.Tools.Playing;

namespace Vantrel.Game.Tests;

/// <summary>Cells to which the game gives a meaning of its own: its rules and bounds take them, and it plays them.</summary>
public sealed class ContentMeaningTests
{
    /// <summary>A value, what the rules note of it first, and whether it changes level 1, which is then played to its end.</summary>
    public static TheoryData<string, string?, bool> Meanings => new()
    {
        { "color_code tomato", null, true },
        { "color_code TOMATO", null, true },
        { "color_code nocolour", "color_palette row 1, color_code: note: \"nocolour\" is not a colour, so its vans are", true },
        { "timelimitcontainer_time -5", null, true },
        { "container_scale -1", null, true },
        { "container_center_offset_x 3", null, true },
        { "tutorial_tap_index -1", null, true },
        { "cell_type 7", null, true },
        { "icon_type 5", null, false },
        { "clear_reward_id 9999", "stage_normal_order row 1, clear_reward_id: note: 9999 matches no reward.reward_id", true },
        { "color_set_id 77", "stage_normal row 1, color_set_id: note: 77 matches no color_palette.palette_id", true },
        { "stage_theme_id 77", "stage_normal row 1, stage_theme_id: note: 77 matches no stage_theme.theme_id", true },
        { "gimmick_type 9", "gimmick_layout row 1, gimmick_type: note: 9 is no GimmickType, so the row places nothing", false },
        { "gimmick_id 9", "gimmick_layout row 1, gimmick_id: note: 9 matches no container_spawner.container_spawner_id", false },
        { "spawner shape_id 9", "container_spawner row 1, shape_id: note: 9 names no shape of van", false },
        { "spawner limousine", null, false },
        { "vans from a garage only", "stage_normal row 1, container_layout_id: note: 97001 matches no container_layout.layout_id", false },
        { "spare van 200", "level 1: note: colour 200 has 0 passengers and 24 seats in its vans: 24 seats would stay empty", true },
        { "feeder 0", "piece_content row 179, piece_data: note: \"0\" is a row of passengers of no colour, which no van", true },
        { "order gap", "stage_normal_order row 3, order_id: note: 4 leaves a gap before it, whose levels play level 1", false },
        { "appeal_type Nothing", "appeal row 1, appeal_type: note: \"Nothing\" is no AppealType, so it reads as None", false },
        { "cost_type Nothing", "skin row 2, cost_type: note: \"Nothing\" is no ShopCostType, so it reads as Free", false },
        { "falling weights", null, false },
        { "is_super 2", "roulette_item row 17, is_super: note: 2 belongs to neither wheel, so it is never drawn", false },
        { "spin_count falling", null, false },
        { "spin_count from 500000", "roulette: note: no row's spin_count is 0 or less", false },
        { "spin_count from 3", "roulette: note: no row's spin_count is 0 or less, so the first spin has no price", false },
        { "next_clear_count -2", "roulette row 1, next_clear_count: note: -2 would never fill the gauge", false },
        { "unlock_stage_level 0", null, false },
        { "unlock_stage_level 500000", null, false },
        { "gimmick unlock_stage_level 500000", null, false },
        { "count_limit -1", null, true },
        { "tenjin order_id 0", null, false },
        { "tenjin order_id 500000", null, false },
        { "rot_y 720", null, true },
        { "end_stage_level 999999", null, false },
        { "app_version 1", null, false },
        { "app_version twice", "released_master row 2, app_version: note: \"1.0.0\" is already in an earlier row", false },
        { "skin rewards", null, false },
        { "piggy_bank_coin_count -5", null, true },
        { "login step 8", "login_bonus row 21, step_id: note: 8 has no cell in the popup", false },
        { "login step gap", "login_bonus row 3, step_id: note: 4 does not follow another day of its group", false },
        { "login group 500", "login_bonus row 11, group_id: note: 500 does not follow another group", false },
        { "login group 0", "login_bonus row 11, group_id: note: 0 does not follow another group", false },
        { "login group gap", "login_bonus row 11, group_id: note: 3 does not follow another group", false },
        { "gimmick sprite_path Sprites/Gimmick/none", "gimmick_pop row 1, sprite_path: note: \"Sprites/Gimmick/none\" names no sprite, so its popup shows no picture", false },
        { "booster_id 4", "booster row 6, booster_id: note: 4 is no BoosterType, so no button uses the row", false },
        { "mission reward_id 9999", "daily_mission row 1, reward_id: note: 9999 matches no reward.reward_id", false },
        { "appeal_content_id 9999", "appeal row 1, appeal_content_id: note: 9999 matches no shop.id", false },
        { "offer shop_id 901", "shop row 1, shop_id: note: 901 is not the row's id, so skins name the offer by it", false },
        { "offer shop_id twice", "shop row 2, shop_id: note: 1 is already in an earlier row, which the game reads", false },
        { "product_type Subscription", "iap_product row 1, product_type: note: \"Subscription\" is no product type", false },
        { "product unsold", "iap_product row 21, iap_id: note: 99 matches no shop.iap_id, so it is never sold", false },
        { "theme_id twice", "stage_theme row 6, theme_id: note: 1 is already in an earlier row, which the game reads", false },
        { "region twice", "region row 4, keyword: note: \"gdpr\" is already in an earlier row", false },
        { "reward_containerholder_count -1", null, true },
        { "vip_containerholder_count -2", null, true },
        { "colour 3 on a palette of one", null, true },
        { "skin shop_id 9999", "skin row 2, shop_id: note: 9999 matches no shop.shop_id, so the skin shows no price", false },
        { "no skin 1001", "skin: note: no row has \"1001\", which every player owns and wears", false },
        { "offer iap_id 9999", "shop row 1, iap_id: note: 9999 matches no iap_product.iap_id, so the offer has no price", false },
        { "pack item_id 9999", "shop row 1, item_id: note: 9999 matches no shop_pack_detail.pack_id, so the pack grants nothing", false },
        { "push time -60", null, false },
        { "push time 31536000", null, false },
        { "limit_count_at_day -1", null, false },
        { "limit_count_at_day 1000", null, false },
        { "mission group_id 0", null, false },
        { "mission clear_count -1", null, false },
        { "mission clear_count 50000", null, false },
        { "boot_count 5000", null, false },
        { "coin_price 5000000", null, false },
    };

    /// <summary>
    /// Each case is a label, a note and a flag. The label is only a key for Edit, so a new case
    /// needs a matching arm there. A null note demands that no notes appear at all, while a text
    /// has to be the start of the first note. The flag adds a play of level 1, so it suits only
    /// edits that still leave that level winnable by the "solution" player.
    /// </summary>
    [Theory]
    [MemberData(nameof(Meanings))]
    public void AValueThatTheGameGivesAMeaningIsTakenAndPlayed(string value, string? note, bool changesLevel1)
    {
        // Edit throws for a label that it doesn't know, so a mistyped case fails here rather than
        // passing as unchanged content.
        var content = Edit(value, MasterContent.Packaged);
        // The models are created, filled and checked inside the callback, and only the finished
        // list of faults leaves it.
        var found = HeadlessGame.OnOwnThread(() =>
        {
            using var host = HeadlessGame.Create();
            // The order counts: the faults of the version model come first in the joined list, and
            // the test compares only the first note with the expected text.
            MasterModel[] models = [new VersionMasterModel(), new GameMasterModel()];
            // ToList runs the checks while the host still exists. SelectMany is lazy, so returning
            // the bare query would put off filling and checking until after the host had been
            // disposed.
            return models.SelectMany(model => FaultsOf(content, model)).ToList();
        });

        // A fault that isn't a note fails the case whatever note was expected. Turning the faults
        // into text makes a failure show their wording.
        Assert.Empty(found.Where(fault => !fault.IsNote).Select(fault => $"{fault}"));
        // Past the assertion above, the list holds nothing but notes, so its first entry is the
        // first note of the whole run. Its text begins with the place, which is why the expected
        // strings start with a table and a row.
        var notes = found.Select(fault => $"{fault}").ToList();
        // A van that a dropped gimmick no longer brings may leave passengers over, which the seat rule notes after it.
        bool isNoted = note is null ? notes.Count == 0 : notes.Count >= 1 && notes[0].StartsWith(note, StringComparison.Ordinal);
        // For "gimmick_type 9" the first note has to start with "gimmick_layout row 1,
        // gimmick_type: note: 9 is no GimmickType", and a seat note after it does no harm. The
        // same extra note would fail a case whose expected note is null. Joining all the notes
        // shows on failure what was reported instead.
        Assert.True(isNoted, string.Join('\n', notes));
        // Playing comes after the rules have been checked, so content with a fault or an
        // unexpected note fails with that text and not with a lost level.
        if (changesLevel1)
        {
            // The edited content is handed over in the options, so the level that is played is
            // built from the same tables that the rules have just checked.
            var report = LevelRun.Play(1, Players.ByName["solution"], new GameOptions { Master = content });
            // Any result but Clear fails, so it isn't enough that the level loads or runs without
            // an exception.
            Assert.True(report.Result == PlayResult.Clear, $"{report.Result}: {report.Detail}");
        }
    }

    /// <summary>
    /// Every van of the campaign in a shape that has no template: check notes each at its own row, counted in the whole table,
    /// and the game, which plays them as no van, looks for no note at all.
    /// </summary>
    [Fact]
    public void ANoteOfEveryRowNamesItsOwnRowAndTheGameLooksForNone()
    {
        // Rows whose ContainerId is 0 keep their shape and are expected to give no note. They stay
        // in the table, so the rows that are noted don't simply run 1, 2, 3, and a count that
        // skipped them would show up as a wrong row number.
        var content = MasterContent.Packaged.WithEach<ContainerLayoutDTO>(row => row.ShapeId = row.ContainerId != 0 ? 9 : row.ShapeId);
        // Both runs check one model filled once, so KeepsNotes is the only thing that differs
        // between them.
        var (checkRun, gameRun) = HeadlessGame.OnOwnThread(() =>
        {
            using var host = HeadlessGame.Create();
            var model = new GameMasterModel();
            content.Fill(model);
            return (NotesOf(model, keepsNotes: true), NotesOf(model, keepsNotes: false));
        });

        // Index has to come before Where, so that each number is the position in the whole table
        // and not among the noted rows. Index counts from 0 and places count from 1, hence the
        // addition: with container ids 1, 0, 1 the expected places are rows 1 and 3.
        var expected = content.Rows<ContainerLayoutDTO>().Index()
            .Where(entry => entry.Item.ContainerId != 0)
            .Select(entry => $"container_layout row {entry.Index + 1}, shape_id");
        // The sequences are compared in order and in length, so a missing note, a doubled one or
        // one out of table order fails.
        Assert.Equal(expected, checkRun.Places);
        // The counting rule has to be asked exactly once for each row, including those whose
        // ContainerId is 0.
        Assert.Equal(content.Rows<ContainerLayoutDTO>().Count, checkRun.Asked);
        Assert.Empty(gameRun.Places);
        // An empty list of notes alone could mean that they were found and then dropped. A count
        // of zero shows that the condition isn't even evaluated when notes aren't kept, which
        // saves the game a pass over the rows.
        Assert.Equal(0, gameRun.Asked);
    }

    /// <summary>
    /// The cases cover a name in lower case, a name in mixed case with the spelling "Grey", a
    /// hexadecimal code, and texts that have to come out white.
    /// </summary>
    [Theory]
    [InlineData("tomato", 0xFF6347)]
    [InlineData("DarkSlateGrey", 0x2F4F4F)]
    [InlineData("#FF4D5A", 0xFF4D5A)]
    [InlineData("Window", 0xFFFFFF)]
    [InlineData("", 0xFFFFFF)]
    public void APaletteReadsTheColourNamesOfHtmlAndPaintsAnyOtherTextWhite(string code, uint rgb)
    {
        // The returned success flag is ignored on purpose of the check: what matters here is the
        // colour left in the out parameter, which has to be usable for unreadable text too.
        ColorPaletteManager.TryParseColorCode(code, out var color);

        Assert.Equal(Color.Hex(rgb), color);
    }

    /// <summary>The places of the notes of the layouts' shapes, and how often a rule that notes every row was asked.</summary>
    private static (List<string> Places, int Asked) NotesOf(MasterModel model, bool keepsNotes)
    {
        // A new counter for each call makes Asked start from 0, so the two runs of the test don't
        // add up.
        var counting = new EveryRowNoted();
        // KeepsNotes is set before Apply, since the rules do their work during that call.
        var check = new MasterCheck(model.Tables) { KeepsNotes = keepsNotes };
        check.Apply([new StageCellRule(), counting]);
        // The text filter keeps only the notes about shapes, so those of the counting rule, which
        // say "is noted", and other notes of StageCellRule stay out of the places. It rests on the
        // wording of the message: changing "names no shape" in the rule means changing it here.
        var places = check.Faults.Where(fault => fault.IsNote && fault.Message.Contains("names no shape", StringComparison.Ordinal));
        return ([.. places.Select(fault => fault.Place)], counting.Asked);
    }

    /// <summary>Every fault and note of the game's rules, after the bounds that it applies as it reads the tables.</summary>
    private static IReadOnlyList<Fault> FaultsOf(MasterContent content, MasterModel model)
    {
        // Filling comes first, because the bounds and the rules below both read the tables of this
        // model.
        content.Fill(model);
        // A value outside the bounds fails the case at once, before a rule sees it. The extremes
        // in the cases, such as a level of 500000, therefore also show that the bounds leave room
        // for them.
        Assert.Empty(ContentBounds.FindExcess(model.Tables).Select(excess => $"{excess}"));
        // KeepsNotes is left at its default, and the cases that expect a note depend on that
        // default keeping them.
        var check = new MasterCheck(model.Tables);
        check.Apply(model.Rules);
        return check.Faults;
    }

    /// <summary>Level 1, whose vans and passengers are all of colour 1, in another colour.</summary>
    private static MasterContent Recoloured(MasterContent master, int colour)
    {
        // The first row of the table is taken as level 1, and its ids pick out the vans and the
        // passengers to change.
        var stage = master.Rows<StageNormalDTO>()[0];
        // Vans and passengers have to change together, or the passengers would have no van of
        // their colour. Only id 1 is replaced, so with colour 3 the pieces "1 1 0" become "3 3 0",
        // and rows of other layouts or contents keep their values.
        return master
            .WithEach<ContainerLayoutDTO>(row => row.ContainerId = row.LayoutId == stage.ContainerLayoutId && row.ContainerId == 1
                ? colour
                : row.ContainerId)
            .WithEach<PieceContentDTO>(row => row.PieceData = row.ContentId == stage.PieceContentId
                ? string.Join(' ', PieceIdList.Parse(row.PieceData).Select(id => id == 1 ? colour : id))
                : row.PieceData);
    }

    /// <summary>
    /// Gives the position counted from 0 that WithRow takes. FindIndex yields -1 when no row fits,
    /// so a caller needs a condition that some packaged row meets.
    /// </summary>
    private static int FirstShopRow(MasterContent master, Func<ShopDTO, bool> condition) =>
        master.Rows<ShopDTO>().ToList().FindIndex(row => condition(row));

    /// <summary>Level 1 without a layout of its own, its four vans brought by a garage.</summary>
    private static MasterContent WithGarageVansOnly(MasterContent master)
    {
        // One key serves as the van layout, the gimmick layout and the spawner id. No van layout
        // is added under it, which is what brings the expected note that 97001 matches no
        // container_layout.layout_id.
        const int Key = 97001;
        (int Colour, int Shape, int Seats)[] vans = [(1, 2, 24), (1, 2, 24), (2, 1, 16), (2, 1, 16)];
        // The stage row points to the gimmick layout, whose GimmickId in turn points to the four
        // spawner rows, so all three have to carry the same key. Together the vans offer 48 seats
        // in colour 1 and 32 in colour 2.
        return master
            .WithRow<StageNormalDTO>(0, row => (row.ContainerLayoutId, row.GimmickLayoutId) = (Key, Key))
            .WithAddedRows(new GimmickLayoutDTO
            {
                LayoutId = Key,
                GimmickType = (int)GimmickType.ContainerSpawner,
                GimmickId = Key,
                PosX = -1.6f,
                RotY = 270,
            })
            .WithAddedRows(vans.Select(van => new ContainerSpawnerDTO
            {
                ContainerSpawnerId = Key,
                ContainerId = van.Colour,
                ShapeId = van.Shape,
                Capacity = van.Seats,
            }));
    }

    /// <summary>Level 12's garage bringing a limousine of 40 seats in place of its first van, and ten groups of its crew.</summary>
    private static MasterContent WithSpawnedLimousine(MasterContent master)
    {
        const int Colour = 5, Groups = 10;
        // The result is assigned back to master so that the edit of the passengers below builds on
        // it. Only the colour and the shape of the first spawner row change, and its Capacity
        // stays as it was.
        master = master.WithRow<ContainerSpawnerDTO>(0, row => (row.ContainerId, row.ShapeId) = (ContainerService.VipContainerId, 6));
        // The van and its passengers have to change together: a limousine without its crew would
        // keep empty seats, and the groups of colour 5 that lost their van would be left over.
        // Only the first piece server of content 12 is touched.
        return master.WithEach<PieceContentDTO>(row => row.PieceData = row is { ContentId: 12, PieceserverId: 1 }
            ? WithLastOf(PieceIdList.Parse(row.PieceData), Colour, Groups, ContainerService.VipPieceId)
            : row.PieceData);
    }

    /// <summary>
    /// Replaces the last count occurrences of an id and keeps the length and order of the row. With
    /// ids 5 2 5 5, id 5, count 2 and replacement 9 the result is "5 2 9 9". If the id occurs fewer
    /// times than count, all its occurrences are replaced.
    /// </summary>
    private static string WithLastOf(int[] ids, int id, int count, int replacement)
    {
        // Index comes before Where so that the set holds positions in the full row, which the next
        // step compares with its own index.
        var last = ids.Index().Where(entry => entry.Item == id).TakeLast(count).Select(entry => entry.Index).ToHashSet();
        return string.Join(' ', ids.Select((entry, index) => last.Contains(index) ? replacement : entry));
    }

    /// <summary>
    /// The label is split at spaces, and an arm fits only if the number of words and its fixed
    /// words agree. A special word such as "twice" or "gap" needs its arm before the one that takes
    /// any value, as in "login step gap", or it would be parsed as a number; "login group" uses a
    /// guard instead. WithRow counts from 0 while notes count from 1, so an edit of row 1 of the
    /// skins is noted as "skin row 2".
    /// </summary>
    private static MasterContent Edit(string value, MasterContent master) => value.Split(' ') switch
    {
        ["color_code", var code] => master.WithRow<ColorPaletteDTO>(0, row => row.ColorCode = code),
        ["timelimitcontainer_time", var time] =>
            master.WithRow<StageNormalDTO>(0, row => row.TimelimitcontainerTime = int.Parse(time)),
        ["container_scale", var scale] =>
            master.WithRow<StageNormalOrderDTO>(0, row => row.ContainerScale = float.Parse(scale)),
        ["container_center_offset_x", var offset] =>
            master.WithRow<StageNormalOrderDTO>(0, row => row.ContainerCenterOffsetX = float.Parse(offset)),
        ["tutorial_tap_index", var index] =>
            master.WithRow<ContainerLayoutDTO>(0, row => row.TutorialTapIndex = int.Parse(index)),
        ["cell_type", var type] => master.WithRow<StageNormalOrderDTO>(0, row => row.CellType = int.Parse(type)),
        ["icon_type", var type] => master.WithRow<StageNormalOrderDTO>(0, row => row.IconType = int.Parse(type)),
        ["clear_reward_id", var id] => master.WithRow<StageNormalOrderDTO>(0, row => row.ClearRewardId = int.Parse(id)),
        ["color_set_id", var id] => master.WithRow<StageNormalDTO>(0, row => row.ColorSetId = int.Parse(id)),
        ["stage_theme_id", var id] => master.WithRow<StageNormalDTO>(0, row => row.StageThemeId = int.Parse(id)),
        ["gimmick_type", var type] => master.WithRow<GimmickLayoutDTO>(0, row => row.GimmickType = int.Parse(type)),
        ["gimmick_id", var id] => master.WithRow<GimmickLayoutDTO>(0, row => row.GimmickId = int.Parse(id)),
        ["spawner", "shape_id", var shape] =>
            master.WithRow<ContainerSpawnerDTO>(0, row => row.ShapeId = int.Parse(shape)),
        ["spawner", "limousine"] => WithSpawnedLimousine(master),
        ["vans", "from", "a", "garage", "only"] => WithGarageVansOnly(master),
        ["spare", "van", var colour] => master.WithAddedRows(
            new ContainerLayoutDTO { LayoutId = 1, ContainerId = int.Parse(colour), ShapeId = 2, Capacity = 24, PosX = 1.35f, PosZ = 0.62f }),
        ["feeder", var pieces] => master.WithAddedRows(new PieceContentDTO { ContentId = 1, PieceserverId = 2, PieceData = pieces }),
        ["order", "gap"] => master.WithRows(master.Rows<StageNormalOrderDTO>().Where(row => row.OrderId != 3)),
        ["appeal_type", var type] => master.WithRow<AppealDTO>(0, row => row.AppealType = type),
        ["cost_type", var type] => master.WithRow<SkinDTO>(1, row => row.CostType = type),
        ["falling", "weights"] => master.WithEach<RouletteItemDTO>(row => row.ItemWeight = 1_000 - row.ItemWeight),
        ["is_super", var wheel] =>
            master.WithAddedRows(new RouletteItemDTO
            {
                RouletteItemId = 99,
                ItemType = "Coin",
                ItemWeight = 1,
                IsSuper = int.Parse(wheel),
            }),
        ["spin_count", "falling"] => master.WithRows(
            new RouletteDTO { SpinCount = -5, NextClearCount = 2 },
            new RouletteDTO { SpinCount = 9, NextClearCount = 3 },
            new RouletteDTO { SpinCount = 5, NextClearCount = 4 }),
        ["spin_count", "from", var count] => master.WithEach<RouletteDTO>(row => row.SpinCount += int.Parse(count)),
        ["next_clear_count", var count] => master.WithRow<RouletteDTO>(0, row => row.NextClearCount = int.Parse(count)),
        ["tenjin", "order_id", var level] => master.WithRow<TenjinEventDTO>(0, row => row.OrderId = int.Parse(level)),
        ["count_limit", var count] => master.WithRow<ContainerLayoutDTO>(0, row => row.CountLimit = int.Parse(count)),
        ["rot_y", var angle] => master.WithRow<ContainerLayoutDTO>(0, row => row.RotY += float.Parse(angle)),
        ["end_stage_level", var level] => master.WithRow<AppealDTO>(0, row => row.EndStageLevel = int.Parse(level)),
        ["unlock_stage_level", var level] =>
            master.WithRow<BoosterDTO>(0, row => row.UnlockStageLevel = int.Parse(level)),
        ["app_version", "twice"] => master.WithAddedRows(new ReleasedMasterDTO { AppVersion = QVAppVersion.GetAppVersion() }),
        ["app_version", var version] => master.WithAddedRows(new ReleasedMasterDTO { AppVersion = version }),
        ["skin", "rewards"] => master.WithAddedRows(master.Rows<SkinDTO>().Select(skin => new RewardDTO
        {
            RewardId = 9000 + skin.SkinId,
            ItemType = "Skin",
            ItemId = skin.SkinId,
            ItemCount = 1,
        })),
        ["piggy_bank_coin_count", var coins] =>
            master.WithRow<StageNormalOrderDTO>(0, row => row.PiggyBankCoinCount = int.Parse(coins)),
        ["login", "step", "gap"] => master.WithRow<LoginBonusDTO>(2, row => row.StepId = 4),
        ["login", "step", var step] => master.WithAddedRows(
            new LoginBonusDTO { GroupId = 1, StepId = int.Parse(step), ItemType = "Coin", ItemCount = 10, PresentBoxType = "None" }),
        ["login", "group", var id] when id != "gap" =>
            master.WithEach<LoginBonusDTO>(row => row.GroupId = row.GroupId == 2 ? int.Parse(id) : row.GroupId),
        ["login", "group", "gap"] => master.WithEach<LoginBonusDTO>(row => row.GroupId += row.GroupId == 2 ? 1 : 0),
        ["gimmick", "unlock_stage_level", var level] =>
            master.WithRow<GimmickPopDTO>(0, row => row.UnlockStageLevel = int.Parse(level)),
        ["gimmick", "sprite_path", var path] => master.WithRow<GimmickPopDTO>(0, row => row.SpritePath = path),
        ["booster_id", var id] => master.WithAddedRows(new BoosterDTO { BoosterId = int.Parse(id) }),
        ["mission", "reward_id", var id] => master.WithRow<DailyMissionDTO>(0, row => row.RewardId = int.Parse(id)),
        ["appeal_content_id", var id] => master.WithRow<AppealDTO>(0, row => row.AppealContentId = int.Parse(id)),
        ["product_type", var type] => master.WithRow<IapProductDTO>(0, row => row.ProductType = type),
        ["product", "unsold"] => master.WithAddedRows(
            new IapProductDTO { IapId = 99, ProductType = "Consumable", ProductId = "vantrel.unsold" }),
        ["theme_id", "twice"] => master.WithAddedRows(new StageThemeDTO { ThemeId = 1, PrefabName = "Beach" }),
        ["region", "twice"] => master.WithAddedRows(new RegionDTO { Keyword = "gdpr", Params = "*_*" }),
        ["reward_containerholder_count", var count] =>
            master.WithRow<StageNormalOrderDTO>(0, row => row.RewardContainerholderCount = int.Parse(count)),
        ["vip_containerholder_count", var count] =>
            master.WithRow<StageNormalOrderDTO>(0, row => row.VipContainerholderCount = int.Parse(count)),
        ["colour", var colour, "on", "a", "palette", "of", "one"] => Recoloured(
            master.WithRows(master.Rows<ColorPaletteDTO>().Where(row => row.ColorId == 1)), int.Parse(colour)),
        ["skin", "shop_id", var id] => master.WithRow<SkinDTO>(1, row => (row.CostType, row.ShopId) = ("Purchase", int.Parse(id))),
        ["no", "skin", var id] => master.WithRows(master.Rows<SkinDTO>().Where(row => row.SkinId != int.Parse(id))),
        ["offer", "shop_id", "twice"] => master.WithRow<ShopDTO>(1, row => row.ShopId = master.Rows<ShopDTO>().First().ShopId),
        ["offer", "shop_id", var id] => master.WithRow<ShopDTO>(0, row => row.ShopId = int.Parse(id)),
        ["offer", "iap_id", var id] => master.WithRow<ShopDTO>(
            FirstShopRow(master, row => row.CostType == "Purchase"), row => row.IapId = int.Parse(id)),
        ["pack", "item_id", var id] => master.WithRow<ShopDTO>(
            FirstShopRow(master, row => row.ItemType.StartsWith("Pack", StringComparison.Ordinal)), row => row.ItemId = int.Parse(id)),
        ["push", "time", var time] => master.WithRows(new PushDTO { Time = int.Parse(time), Title = "Back?", Description = "" }),
        ["limit_count_at_day", var count] => master.WithRow<AppealDTO>(0, row => row.LimitCountAtDay = int.Parse(count)),
        ["mission", "group_id", var id] => master.WithRow<DailyMissionDTO>(0, row => row.GroupId = int.Parse(id)),
        ["mission", "clear_count", var count] => master.WithRow<DailyMissionDTO>(0, row => row.ClearCount = int.Parse(count)),
        ["coin_price", var price] => master.WithRow<BoosterDTO>(0, row => row.CoinPrice = int.Parse(price)),
        ["boot_count", var count] => master.WithRow<BoosterDTO>(0, row => row.BootCount = int.Parse(count)),
        _ => throw new ArgumentException(value),
    };

    /// <summary>
    /// Stands beside the real rule in NotesOf to measure how often conditions are evaluated, which
    /// the list of faults can't show.
    /// </summary>
    private sealed class EveryRowNoted : IMasterRule
    {
        public int Asked { get; private set; }

        /// <summary>
        /// The condition counts as a side effect: the increment comes first, so the comparison sees
        /// 1, 2, 3 and so on and is false for each row. It's the same answer every time, so the
        /// number of calls depends only on the check and not on the data.
        /// </summary>
        public void Check(MasterCheck check) =>
            check.Table<ContainerLayoutDTO>().Column(row => row.Id).Notes(_ => ++Asked < 0, "is noted");
    }
}
