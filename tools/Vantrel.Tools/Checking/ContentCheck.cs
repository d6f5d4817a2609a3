using Vantrel.Tools.Content;
using Vantrel.Tools.Driving;

namespace Vantrel.Tools.Checking;

/// <summary>
/// One run of all the rules. They run on a host whose database caches hold the tables, so they can use the game's own lookups,
/// templates, sprites and sounds.
/// </summary>
public sealed class ContentCheck
{
    private readonly List<Fault> _faults = [];
    private readonly HashSet<string> _unreadableTables = [];
    private bool? _gameStarts;

    private ContentCheck(MasterContent master, PackTerms terms)
    {
        Master = master;
        Terms = terms;
    }

    /// <summary>The content as it was given, for a rule that starts a game of its own.</summary>
    public MasterContent Master { get; }

    /// <summary>What a pack would write with: now and the default settings, or the terms of the pack that checks.</summary>
    public PackTerms Terms { get; }

    private static IEnumerable<IMasterTable> Tables => [.. DBModel.I.Version.Tables, .. DBModel.I.Game.Tables];

    public static IReadOnlyList<Fault> Run(MasterContent master) => Run(master, PackTerms.Now());

    public static IReadOnlyList<Fault> Run(MasterContent master, PackTerms terms) => Run(master, terms, FindRules());

    public static IReadOnlyList<Fault> Run(MasterContent master, params IEnumerable<IContentRule> rules) =>
        Run(master, PackTerms.Now(), rules);

    public static IReadOnlyList<Fault> Run(MasterContent master, PackTerms terms, params IEnumerable<IContentRule> rules)
    {
        using var game = HeadlessGame.Create();
        var check = new ContentCheck(master, terms);
        check.Load(master);

        // The rules that play come last, so that a start which fails is not reported before a table rule names its cause.
        foreach (var rule in rules.OrderBy(rule => rule is IPlayingRule))
        {
            if (rule is not IPlayingRule || check.GameStarts())
            {
                check.Attempt(rule.GetType().Name, () => rule.Check(check));
            }
        }

        return [.. check._faults.Distinct()];
    }

    public CheckedTable<T> Table<T>()
        where T : MasterVO, new()
    {
        var table = Tables.OfType<MasterDAO<T>>().Single();
        return new CheckedTable<T>(this, table, IsReadable(table));
    }

    /// <summary>False when the table's file could not be read at all, which has been reported.</summary>
    public bool IsReadable(ITable table) => !_unreadableTables.Contains(table.TableName);

    public void Report(string place, string message) => _faults.Add(new Fault(place, message));

    /// <summary>Reports advice, which is printed with the faults but is not counted as one.</summary>
    public void Note(string place, string message) => _faults.Add(new Fault(place, message, IsNote: true));

    /// <summary>Runs game code, and reports what it throws instead of ending the check.</summary>
    public void Attempt(string place, Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Report(place, error.Message);
        }
    }

    /// <summary>
    /// Whether the game starts on the content. A start that fails is reported once, unless faults have been reported already:
    /// the game then refuses what they name, and each playing rule would only say so again.
    /// </summary>
    private bool GameStarts() => _gameStarts ??= TryStartGame();

    private bool TryStartGame()
    {
        if (HeadlessGame.WhyNotStart(Master) is not { } reason)
        {
            return true;
        }

        if (!_faults.Exists(fault => !fault.IsNote))
        {
            Report("the game", $"could not start on this content: {reason}");
        }

        return false;
    }

    private static IEnumerable<IContentRule> FindRules() =>
        from type in typeof(ContentCheck).Assembly.GetTypes()
        where type.IsClass && type.IsAssignableTo(typeof(IContentRule))
        orderby type.Name
        select (IContentRule)Activator.CreateInstance(type)!;

    private void Load(MasterContent master)
    {
        foreach (var file in master.Files)
        {
            if (Tables.FirstOrDefault(table => table.TableName == file.TableName) is not { } table)
            {
                Report(file.TableName, "the game has no such table");
            }
            else if (MasterFileCheck.KeepSoundCells(file, table.Columns, Report) is { } soundText)
            {
                master.With(file.TableName, soundText).Fill(table);
            }
            else
            {
                _unreadableTables.Add(file.TableName);
            }
        }
    }
}
