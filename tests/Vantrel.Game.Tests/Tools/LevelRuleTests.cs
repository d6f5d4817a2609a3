/*
 * Checks what the level rules say about levels that the game can play but that are flawed. The
 * first test builds one small level that breaks many demands at once and runs LevelRule on it. The
 * two theories alter the vans of a packaged level and run the rules on seats and special vans.
 * Throughout, a fault is kept apart from a note, which marks what the game still plays, and the
 * helpers at the end build table rows for the first test's level.
 */
using System.Text.RegularExpressions;
using Vantrel.Tools.Checking;
using Vantrel.Tools.Checking.Rules;

namespace Vantrel.Game.Tests;

public class LevelRuleTests
{
    /// <summary>A level that the game plays, but that breaks every demand of check's own, and does what check only notes.</summary>
    [Fact]
    public void EveryBrokenDemandIsReportedWithItsLevel()
    {
        // One order and one stage remain, so whatever is reported belongs to level 1. Layout rows
        // count from 1 in the messages: rows 2 and 3 stand 0.3 apart and overlap, and row 4 stands
        // ahead of row 5 at the same x. The colours in use are 1, 3 and 11, so 2 is skipped and 11
        // is beyond the palette. The van with capacity 8 differs from the others of shape 1, and
        // -2 puts a time-limit piece on the loop.
        var master = MasterContent.Packaged
            .WithEach<BoosterDTO>(row => (row.UnlockStageLevel, row.InitialContainerLayoutRows) = (1, 0))
            .WithRows(new StageNormalOrderDTO { OrderId = 1, StageId = 1, ContainerholderCount = 4, EnableTutorial = 1 })
            .WithRows(new StageNormalDTO
            {
                StageId = 1,
                ContainerLayoutId = 1,
                GimmickLayoutId = 1,
                PieceContentId = 1,
                PieceserverContentId = 1,
                ColorSetId = 1,
                TimelimitcontainerTime = 60,
            })
            .WithRows(Ambulance(), Van(1, 0, 0), Van(3, 0.3f, 0, capacity: 8), Van(1, 3, 1), Van(11, 3, -1))
            .WithRows(
                Gimmick(GimmickType.ContainerRope, 1),
                Gimmick(GimmickType.ContainerRope, 2),
                Gimmick(GimmickType.ContainerSpawner, 1),
                Gimmick(GimmickType.ContainerSpawner, 1),
                Gimmick(GimmickType.ContainerElevator, 1))
            .WithRows(Rope(1, "4 5"), Rope(2, "4 5"))
            .WithRows(new ContainerSpawnerDTO { ContainerSpawnerId = 1, ContainerId = 1, ShapeId = 1, Capacity = 4 })
            .WithRows(Pieces(0, "-2 1 3 3 3"), Pieces(1, "1 1"), Pieces(2, "1 11"))
            .WithRows(Gate(1, "2"), Gate(2, "3"));

        var faults = ContentCheck.Run(master, new LevelRule());

        string[] expected =
        [
            "the select booster needs a VIP slot",
            "from under the lift",
            "initial_container_layout_rows -1",
            "two gates are shut together after 3 groups",
            "spawner 1 is used more than once",
            "the van of layout row 2 overlaps the van of layout row 3",
            "a garage overlaps a garage",
            "the van of layout row 4 blocks row 5",
        ];
        Assert.All(faults, fault => Assert.Equal("level 1", fault.Place));
        // Fragments are enough here, but each must come from a fault, since a note with the same
        // text would not count.
        Assert.All(expected, text => Assert.Contains(faults, fault => !fault.IsNote && fault.Message.Contains(text)));

        // What the game plays by a meaning of its own is only noted.
        string[] noted =
        [
            "the colour ids skip 2",
            "the palette has no colour 11, so that colour's vans keep their own paint",
            "vans of shape 1 differ in capacity, so a shuffle swaps only those of equal seats",
            "time-limit pieces start on the loop, where they never start the clock, so the timed vans never run out",
            "its tutorial has no tap index, so no finger points at a van",
            "there is no reward slot, so a revive opens none",
        ];
        // Notes are compared as whole messages, unlike the faults above.
        Assert.All(noted, text => Assert.Contains(faults, fault => fault.IsNote && fault.Message == text));
        Assert.DoesNotContain(faults, fault => !fault.IsNote && noted.Contains(fault.Message));
        // Blocking has a direction: row 4 is in the way of row 5, and the reverse must not be
        // reported as well.
        Assert.DoesNotContain(faults, fault => fault.Message.Contains("row 5 blocks row 4"));
        // Messages have to be plain words, so marks of a diagnostic notation must not show up in
        // them.
        Assert.DoesNotContain(faults, fault => Regex.IsMatch(fault.Message, "id=|diff=|BLOCKER|WARN"));
    }

    /// <summary>
    /// Level 2 has 48 passengers of colour 2 and 48 of colour 3, and two vans of 24 seats for each. Its palette gives
    /// colour 2 as #FF8A2B and colour 3 as #35D07F.
    /// </summary>
    [Theory]
    [InlineData(
        "3 0.345 2 24",
        "colour 2 (#FF8A2B) has 48 passengers and 72 seats in its vans: 24 seats would stay empty, so the level cannot be cleared",
        "colour 3 (#35D07F) has 48 passengers and 24 seats in its vans: 24 passengers would be left on the belt when the last van leaves")]
    [InlineData(
        "3 0.345 3 20",
        null,
        "colour 3 (#35D07F) has 48 passengers and 44 seats in its vans: 4 passengers would be left on the belt when the last van leaves")]
    [InlineData(
        "3 0.345 3 28",
        null,
        "colour 3 (#35D07F) has 48 passengers and 52 seats in its vans: 4 seats would stay empty, so the level ends only when its "
        + "belts are empty")]
    public void PassengersAndSeatsThatDifferAreSaidInWords(string change, string? fault, string? note)
    {
        // The parts are the van's present colour, its pos_z, its new colour and its new seats. "3
        // 0.345 2 24" turns a van of colour 3 into one of colour 2, which leaves 72 seats for
        // colour 2 and 24 for colour 3.
        string[] parts = change.Split(' ');
        var layout = MasterContent.Packaged.Rows<ContainerLayoutDTO>();
        // The position is compared as text, so the float needs no tolerance, and Single throws
        // unless exactly one van fits.
        var van = layout.Single(row => row.LayoutId == 2 && row.ContainerId == int.Parse(parts[0]) && $"{row.PosZ}" == parts[1]);
        (van.ContainerId, van.Capacity) = (int.Parse(parts[2]), int.Parse(parts[3]));

        var found = ContentCheck.Run(MasterContent.Packaged.WithRows(layout), new LevelSeatRule())
            .Where(each => each.Place == "level 2" && each.Message.StartsWith("colour", StringComparison.Ordinal))
            .ToList();

        // Empty seats are a fault only in the first case, where colour 3 leaves 24 passengers
        // behind and the belts therefore never empty. With 52 seats for 48 passengers the belts do
        // empty, so the level still ends and the 4 spare seats are only a note.
        Assert.Equal(fault is null ? [] : [fault], found.Where(each => !each.IsNote).Select(each => each.Message));
        Assert.Equal(note is null ? [] : [note], found.Where(each => each.IsNote).Select(each => each.Message));
    }

    /// <summary>
    /// Level 1 has 48 passengers of colour 1 and two vans of 24 seats for them. What the board warns of but plays to its end
    /// is only a note: here the second van takes all 48, or the first becomes an ambulance of the wrong shape with its own
    /// passengers.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "colour 1 (#FF4D5A): the van of layout row 1 has no seats, and no passengers are left over to give it "
        + "any, so the level ends only when its belts are empty")]
    [InlineData(-2, 4, "the ambulance: container_layout[1] requires ShapeID 4, but found 2.")]
    public void WhatTheBoardWarnsOfButStillEndsIsANote(int firstVan, int firstSeats, string note)
    {
        // With 0 and 48 seats the total still matches the 48 passengers, so only the seatless van
        // is left to report. As an ambulance, the first van keeps its shape 2, which is what the
        // note is about.
        var layout = MasterContent.Packaged.Rows<ContainerLayoutDTO>();
        (layout[0].ContainerId, layout[0].Capacity, layout[1].Capacity) = (firstVan, firstSeats, 48);
        // The ambulance's own entry in the piece data matches its 4 seats; without it the seat
        // rule would have something to report too.
        var master = MasterContent.Packaged.WithRows(layout)
            .WithRow<PieceContentDTO>(0, row => row.PieceData += firstVan == 1 ? "" : $" {firstVan}")
            .WithRow<StageNormalDTO>(0, row => row.TimelimitcontainerTime = 60);

        var found = ContentCheck.Run(master, new LevelSeatRule(), new SpecialVanRule()).Where(each => each.Place == "level 1");

        // The prefix makes a fault with the expected wording fail, and the equal lists allow no
        // second message.
        Assert.Equal([note], found.Select(each => each.IsNote ? each.Message : $"fault: {each.Message}"));
    }

    private static ContainerLayoutDTO Van(int id, float x, float z, int capacity = 4) =>
        new() { LayoutId = 1, ContainerId = id, ShapeId = 1, Capacity = capacity, PosX = x, PosZ = z };

    /// <summary>An ambulance for the time-limit pieces on the loop, out of the other vans' way.</summary>
    private static ContainerLayoutDTO Ambulance()
    {
        var van = Van(ContainerService.TimeLimitContainerId, -2, 1.5f);
        van.ShapeId = ContainerService.TimeLimitShapeId;
        return van;
    }

    /// <summary>
    /// All gimmicks stand on one spot, which is how the two spawners come to overlap as garages.
    /// </summary>
    private static GimmickLayoutDTO Gimmick(GimmickType type, int id) =>
        new() { LayoutId = 1, GimmickType = (int)type, GimmickId = id, PosZ = 2.5f };

    private static ContainerRopeDTO Rope(int id, string rows) => new() { ContainerRopeId = id, ConnectedContainerId = rows };

    private static PieceContentDTO Pieces(int belt, string ids) => new() { ContentId = 1, PieceserverId = belt, PieceData = ids };

    /// <summary>
    /// A gate starts open and changes at its step: gate 1 shuts after 2 groups and gate 2 after 3,
    /// so from 3 on both are shut.
    /// </summary>
    private static PieceserverContentDTO Gate(int feeder, string steps) => new()
    {
        ContentId = 1,
        PieceserverId = feeder,
        SplineData = "",
        HasGate = 1,
        GateRequiredPieceCount = steps,
        IsGateOpen = 1,
    };
}
