using System.Text.Json.Nodes;

namespace Vantrel.Tools.Content;

/// <summary>
/// A longer campaign made of the content's own levels over again, as a publisher's later years would be: each copy a level of
/// its own, with its own stage, layout, belts and gimmicks, and every other table as it was.
/// </summary>
/// <remarks>
/// Keys follow the numbering that generate gives: a level's keys are its number, and a gimmick's the level's number and its
/// place, so copy k of level n is level n + k × levels, and its gimmicks move by 100 times as much.
/// </remarks>
public static class RepeatedCampaign
{
    private const int GimmicksPerLevel = 100;

    /// <summary>The columns of each level table that name a level's rows, and those that name a gimmick's.</summary>
    private static readonly Dictionary<string, (string[] LevelKeys, string[] GimmickKeys)> Keys = new()
    {
        ["stage_normal_order"] = (["order_id", "stage_id"], []),
        ["stage_normal"] =
            (["stage_id", "container_layout_id", "pieceserver_content_id", "piece_content_id", "gimmick_layout_id"], []),
        ["container_layout"] = (["layout_id"], []),
        ["pieceserver_content"] = (["content_id"], []),
        ["piece_content"] = (["content_id"], []),
        ["gimmick_layout"] = (["layout_id"], ["gimmick_id"]),
        ["container_spawner"] = ([], ["container_spawner_id"]),
        ["container_conveyor"] = ([], ["container_conveyor_id"]),
        ["container_lane"] = ([], ["container_lane_id"]),
        ["container_lane_container"] = ([], ["container_lane_id"]),
        ["container_rope"] = ([], ["container_rope_id"]),
    };

    /// <summary>The content with its levels repeated up to that many, a whole number of times.</summary>
    public static MasterContent Of(MasterContent content, int levels)
    {
        var span = content.Rows<StageNormalOrderDTO>().Max(order => order.OrderId);
        if (levels % span != 0)
        {
            throw new ArgumentOutOfRangeException(nameof(levels), levels, $"The campaign repeats its {span} levels whole.");
        }

        var copies = levels / span;
        foreach (var (tableName, keys) in Keys)
        {
            if (content.Files.FirstOrDefault(file => file.TableName == tableName) is not { } file)
            {
                continue;
            }

            var rows = JsonNode.Parse(file.Text, documentOptions: MasterFile.Syntax)!.AsArray();
            var grown = Enumerable.Range(0, copies)
                .SelectMany(copy => rows.OfType<JsonObject>().Select(row => Moved(row, keys, copy * span)));
            content = content.With(tableName, $"[\n{string.Join(",\n", grown.Select(row => $"  {row.ToJsonString()}"))}\n]\n");
        }

        return content;
    }

    /// <summary>Writes the content's tables into a folder, a file each, as check, pack and sweep read them.</summary>
    public static void WriteTo(MasterContent content, string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var file in content.Files)
        {
            File.WriteAllText(Path.Combine(folder, $"{file.TableName}.json"), file.Text);
        }
    }

    private static JsonObject Moved(JsonObject row, (string[] LevelKeys, string[] GimmickKeys) keys, int by)
    {
        var copy = row.DeepClone().AsObject();
        Move(copy, keys.LevelKeys, by);
        Move(copy, keys.GimmickKeys, by * GimmicksPerLevel);
        return copy;
    }

    /// <remarks>A 0 names no rows, and stays.</remarks>
    private static void Move(JsonObject row, string[] columns, int by)
    {
        foreach (var column in columns)
        {
            if (row[column]?.GetValue<double>() is { } key and > 0)
            {
                row[column] = (long)key + by;
            }
        }
    }
}
