namespace Shared.Database.Rules;

/// <summary>
/// The stage tables' paths and piece lists must parse, and the pictures that they name must exist. A colour that does not
/// read paints white, a shape or theme without a template builds nothing, and passengers of id 0 board no van, which the
/// game plays, so those are only noted.
/// </summary>
public sealed class StageCellRule : IMasterRule
{
    private const string ContainerTemplates = "Prefabs/InGame/Container/Container_";
    private const string NoPath = "is not a path (write \"\" for none)";
    private const string NoShape = "names no shape of van, so the row builds none";

    public void Check(MasterCheck check)
    {
        check.Table<PieceserverContentDTO>().Column(row => row.SplineData).MustEach(IsPath, NoPath);
        check.Table<ContainerLaneDTO>().Column(row => row.SplineData).MustEach(IsPath, NoPath);
        var pieces = check.Table<PieceContentDTO>().Column(row => row.PieceData);
        pieces.MustEach(text => !PieceIdList.FindUnreadable(text).Any(), "is not a list of piece ids (write \"-1\" for none)");

        // What a row without its list reads as: one row of passengers, of no colour, that loops the belt.
        pieces.Notes(
            text => text != GlobalParameter.StringZero,
            "is a row of passengers of no colour, which no van takes (write \"-1\" for none)");
        check.Table<ColorPaletteDTO>().Column(row => row.ColorCode)
            .Notes(code => ColorPaletteManager.TryParseColorCode(code, out _), "is not a colour, so its vans are white");

        check.Table<ContainerLayoutDTO>().Where(row => row.ContainerId != 0).Column(row => row.ShapeId).Notes(HasShape, NoShape);
        check.Table<ContainerSpawnerDTO>().Column(row => row.ShapeId).Notes(HasShape, NoShape);
        check.Table<ContainerConveyorDTO>().Column(row => row.ShapeId).Notes(HasShape, NoShape);
        check.Table<ContainerLaneContainerDTO>().Column(row => row.ShapeId).Notes(HasShape, NoShape);
        check.Table<StageThemeDTO>().Column(row => row.PrefabName).Notes(
            name => Templates.Load(ThemeManager.ThemePathPrefix + name) is not null, "names no theme, so the board shows none");
        check.Table<GimmickPopDTO>().Column(row => row.SpritePath)
            .Notes(path => Sprite.Load(path) is not null, "names no sprite, so its popup shows no picture");
    }

    private static bool IsPath(string text) => SplinePointJson.TryParse(text, out _);

    private static bool HasShape(int shape) => Templates.Load(ContainerTemplates + shape) is not null;
}
