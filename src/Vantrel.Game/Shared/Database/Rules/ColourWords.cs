namespace Shared.Database.Rules;

/// <summary>
/// Colours as a publisher knows them: by the <c>container_id</c> that vans and passengers share, and for the special vans by
/// the van.
/// </summary>
public static class ColourWords
{
    public static string Name(int id) => id switch
    {
        ContainerService.TimeLimitContainerId => $"the ambulance's colour {id}",
        ContainerService.CountLimitContainerId => $"the police van's colour {id}",
        ContainerService.VipContainerId => $"the limousine's colour {id}",
        _ => $"colour {id}",
    };

    /// <summary>The special van of a colour, as "the ambulance"; for any other colour, "a van of colour 3".</summary>
    public static string VanOf(int id) => id switch
    {
        ContainerService.TimeLimitContainerId => "the ambulance",
        ContainerService.CountLimitContainerId => "the police van",
        ContainerService.VipContainerId => "the limousine",
        _ => $"a van of colour {id}",
    };

    /// <summary>"colour 3", "colours 1, 2 and 5", and the special vans' colours after them.</summary>
    public static string List(IEnumerable<int> ids)
    {
        var all = ids.Distinct().Order().ToList();
        List<int> plain = [.. all.Where(id => Name(id) == $"colour {id}")];
        List<string> parts = plain.Count switch
        {
            0 => [],
            1 => [$"colour {plain[0]}"],
            _ => [$"colours {Join(plain.Select(id => $"{id}"))}"],
        };
        parts.AddRange(all.Except(plain).Select(Name));
        return parts.Count == 0 ? "no colour" : Join(parts);
    }

    /// <summary>"1 seat", "2 seats".</summary>
    public static string Count(int count, string noun) => count == 1 ? $"1 {noun}" : $"{count} {noun}s";

    /// <summary>"a", "a and b", "a, b and c".</summary>
    public static string Join(IEnumerable<string> items) => items.ToList() switch
    {
        [] => "",
        [var only] => only,
        [.. var rest, var last] => $"{string.Join(", ", rest)} and {last}",
    };
}
