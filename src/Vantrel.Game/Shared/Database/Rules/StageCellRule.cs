namespace Shared.Database.Rules;

/// <summary>The stage tables' texts must parse, and the shapes, themes and pictures that they name must exist.</summary>
public sealed class StageCellRule : IMasterRule
{
    private const string ContainerTemplates = "Prefabs/InGame/Container/Container_";
    private const string NoPath = "is not a path (write \"\" for none)";

    public void Check(MasterCheck check)
    {
        check.Table<PieceserverContentDTO>().Column(row => row.SplineData).Must(IsPath, NoPath);
        check.Table<ContainerLaneDTO>().Column(row => row.SplineData).Must(IsPath, NoPath);
        check.Table<PieceContentDTO>().Column(row => row.PieceData).Must(
            text => text != GlobalParameter.StringZero && !PieceIdList.FindUnreadable(text).Any(),
            "is not a list of piece ids (write \"-1\" for none)");
        check.Table<ColorPaletteDTO>().Column(row => row.ColorCode).Must(code => Color.TryParse(code, out _), "is not a colour");

        check.Table<ContainerLayoutDTO>().Where(row => row.ContainerId != 0)
            .Column(row => row.ShapeId).NamesTemplate(ContainerTemplates);
        check.Table<ContainerSpawnerDTO>().Column(row => row.ShapeId).NamesTemplate(ContainerTemplates);
        check.Table<ContainerConveyorDTO>().Column(row => row.ShapeId).NamesTemplate(ContainerTemplates);
        check.Table<ContainerLaneContainerDTO>().Column(row => row.ShapeId).NamesTemplate(ContainerTemplates);
        check.Table<StageThemeDTO>().Column(row => row.PrefabName).NamesTemplate("Prefabs/InGame/Theme/Theme_");
        check.Table<GimmickPopDTO>().Column(row => row.SpritePath).NamesSprite();
    }

    private static bool IsPath(string text) => SplinePointJson.TryParse(text, out _);
}
