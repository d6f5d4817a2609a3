using Vantrel.Tools.Content;
using Vantrel.Tools.Driving;
using Vantrel.Tools.Terminal;

namespace Vantrel.Tools.Checking;

/// <summary>
/// One run of all the rules: the game's own, which it holds a download to, and those of the tools. They run on a host whose
/// database caches hold the tables, so they can use the game's own lookups, templates, sprites and sounds.
/// </summary>
public sealed class ContentCheck : MasterCheck
{
    private bool? _gameStarts;

    private ContentCheck(MasterContent master, PackTerms terms, TextWriter progressOutput)
        : base([.. DBModel.I.Version.Tables, .. DBModel.I.Game.Tables])
    {
        Master = master;
        Terms = terms;
        ProgressOutput = progressOutput;
    }

    /// <summary>The content as it was given, for a rule that starts a game of its own.</summary>
    public MasterContent Master { get; }

    /// <summary>What a pack would write with: now and the default settings, or the terms of the pack that checks.</summary>
    public PackTerms Terms { get; }

    /// <summary>Where a rule that takes long shows how far it has got, if that is a terminal: see <see cref="ProgressLine"/>.</summary>
    public TextWriter ProgressOutput { get; }

    public static IReadOnlyList<Fault> Run(MasterContent master) => Run(master, PackTerms.Now());

    public static IReadOnlyList<Fault> Run(MasterContent master, PackTerms terms) => Run(master, terms, TextWriter.Null);

    /// <param name="progressOutput">Where the rules that play show how far they have got, if that is a terminal.</param>
    public static IReadOnlyList<Fault> Run(MasterContent master, PackTerms terms, TextWriter progressOutput) =>
        Run(master, terms, progressOutput, FindRules());

    public static IReadOnlyList<Fault> Run(MasterContent master, params IEnumerable<IMasterRule> rules) =>
        Run(master, PackTerms.Now(), rules);

    public static IReadOnlyList<Fault> Run(MasterContent master, PackTerms terms, params IEnumerable<IMasterRule> rules) =>
        Run(master, terms, TextWriter.Null, rules);

    private static IReadOnlyList<Fault> Run(
        MasterContent master, PackTerms terms, TextWriter progressOutput, IEnumerable<IMasterRule> rules)
    {
        using var game = HeadlessGame.Create();
        var check = new ContentCheck(master, terms, progressOutput);
        check.Load(master);

        // The rules that play come last, so that a start which fails is not reported before a table rule names its cause.
        var (playing, others) = (rules.OfType<IPlayingRule>().ToList(), rules.Where(rule => rule is not IPlayingRule));
        check.Apply(others);
        if (playing.Count > 0 && check.GameStarts())
        {
            check.Apply(playing);
        }

        return [.. check.Faults.Distinct()];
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

        if (!Faults.Any(fault => !fault.IsNote))
        {
            Report("the game", $"could not start on this content: {reason}");
        }

        return false;
    }

    /// <summary>The game's rules, which it also holds a download to, and then every rule of the tools.</summary>
    private static IEnumerable<IMasterRule> FindRules() =>
    [
        .. new VersionMasterModel().Rules,
        .. new GameMasterModel().Rules,
        .. from type in typeof(ContentCheck).Assembly.GetTypes()
           where type.IsClass && type.IsAssignableTo(typeof(IContentRule))
           orderby type.Name
           select (IContentRule)Activator.CreateInstance(type)!,
    ];

    private void Load(MasterContent master)
    {
        foreach (var file in master.Files)
        {
            if (Tables.FirstOrDefault(table => table.TableName == file.TableName) is not { } table)
            {
                Report(file.TableName, "the game has no such table");
            }
            else if (MasterFileCheck.KeepSoundCells(file, table.Columns, Report, Note) is { } soundText)
            {
                master.With(file.TableName, soundText).Fill(table);
            }
            else
            {
                MarkUnreadable(file.TableName);
            }
        }
    }
}
