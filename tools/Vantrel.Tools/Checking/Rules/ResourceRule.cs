using System.Reflection;
using Vantrel.Engine.Audio;
using Vantrel.Tools.Checking.Code;

namespace Vantrel.Tools.Checking.Rules;

/// <summary>Every sprite, template and sound that the game's code names must exist, and every template must build.</summary>
public sealed class ResourceRule : IContentRule
{
    private const string SpriteFolder = "Sprites";

    public void Check(ContentCheck check)
    {
        CheckPaths(check, "sprite", SpriteFolder, [.. SpritePaths()]);
        CheckPaths(check, "template", "Prefabs", [.. Templates.Paths]);
        CheckSounds(check);
        CheckPopups(check);

        foreach (var path in SpritePaths())
        {
            check.Attempt(path, () => Sprite.Require(path));
        }

        foreach (var path in Templates.Paths.Order())
        {
            check.Attempt(path, () => Templates.Load(path)!.Build());
        }
    }

    private static IEnumerable<string> SpritePaths() =>
        from file in Directory.EnumerateFiles(Path.Combine(App.ContentPath, SpriteFolder), "*.svg", SearchOption.AllDirectories)
        select Path.ChangeExtension(Path.GetRelativePath(App.ContentPath, file), null).Replace(Path.DirectorySeparatorChar, '/');

    private static void CheckPaths(ContentCheck check, string kind, string folder, HashSet<string> existing)
    {
        var named = GameCode.Literals.Where(literal => literal.Text.StartsWith(folder + "/", StringComparison.Ordinal));
        foreach (var literal in named.Where(literal => !Exists(literal.Text, existing)))
        {
            check.Report(literal.Text, $"{literal.Owner} asks for this {kind}, which is missing");
        }
    }

    /// <summary>A text may be only the start of a path that is completed at run time; then any match will do.</summary>
    private static bool Exists(string text, HashSet<string> existing)
    {
        var start = text.Split('{')[0];
        var isComplete = start == text && char.IsLetterOrDigit(text[^1]);
        var prefix = isComplete ? text + "/" : start;
        return existing.Contains(text) || existing.Any(path => path.StartsWith(prefix, StringComparison.Ordinal));
    }

    /// <summary>A popup's template is named after its class, or, where there are several, starts with that name.</summary>
    private static void CheckPopups(ContentCheck check)
    {
        var names = Templates.Paths.Select(path => path.Split('/')[^1]).ToList();
        var created = GameCode.Calls.Where(call => call.Callee is { Name: nameof(PopupManager.Create), IsGenericMethod: true });
        foreach (var (callee, owner) in created)
        {
            if (callee.GetGenericArguments() is [{ IsGenericParameter: false } popup]
                && popup.IsAssignableTo(typeof(BasePopup))
                && !names.Any(name => name.StartsWith(popup.Name, StringComparison.Ordinal)))
            {
                check.Report($"{ResourcesData.PopupPath}/{popup.Name}", $"{owner} opens this popup, whose template is missing");
            }
        }
    }

    /// <summary>Only the effects: the game never plays music, so its music names have no clips.</summary>
    private static void CheckSounds(ContentCheck check)
    {
        var names = typeof(SoundPath).GetFields(BindingFlags.Public | BindingFlags.Static);
        foreach (var field in names.Where(field => field.Name.StartsWith(ResourcesData.SE, StringComparison.Ordinal)))
        {
            var path = $"{ResourcesData.SE}/{field.GetValue(null)}";
            if (AudioClips.Load(path) is null)
            {
                check.Report(path, $"{nameof(SoundPath)}.{field.Name} names this sound, which is missing");
            }
        }
    }
}
