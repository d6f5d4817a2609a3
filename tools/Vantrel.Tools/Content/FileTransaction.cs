using System.Text;

namespace Vantrel.Tools.Content;

/// <summary>
/// Files that replace their earlier versions together or not at all. Each is written in full beside its target before any
/// target is touched, so that a full disk, or a file that cannot be replaced, leaves every earlier file as it was.
/// </summary>
/// <remarks>
/// Whoever can write beside the targets could plant a link at a staged name, so what stands there is removed rather than
/// opened, and the staged file is made anew.
/// </remarks>
public sealed class FileTransaction
{
    public const string StagedSuffix = ".staged";
    public const string BackupSuffix = ".backup";

    private readonly List<(string Target, byte[] Content)> _files = [];

    /// <summary>The targets are replaced in the order that they were added.</summary>
    public void Add(string target, byte[] content) => _files.Add((Path.GetFullPath(target), content));

    public void Add(string target, string text) => Add(target, Encoding.UTF8.GetBytes(text));

    /// <exception cref="IOException">A file could not be written or replaced; the message names it.</exception>
    public void Commit()
    {
        Stage();
        List<(string Target, string? Backup)> replaced = [];
        foreach (var (target, _) in _files)
        {
            try
            {
                replaced.Add((target, Replace(target)));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                TryDelete(target + BackupSuffix);
                DiscardStaged();
                List<string> failures = [.. replaced.AsEnumerable().Reverse().Select(PutBack).OfType<string>()];
                var outcome = failures.Count == 0 ? "so every earlier file was kept" : $"and {string.Join(", and ", failures)}";
                throw new IOException($"Could not replace {target}, {outcome}: {error.Message}", error);
            }
        }

        // A backup that stays behind is only a link to an older file, and the next commit replaces it.
        replaced.ForEach(file => TryDelete(file.Backup));
    }

    private void Stage()
    {
        foreach (var (target, content) in _files)
        {
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                RemoveFileOrLink(target + StagedSuffix);
                using var stream = new FileStream(target + StagedSuffix, FileMode.CreateNew, FileAccess.Write, FileShare.None);
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                DiscardStaged();
                throw new IOException($"Could not write {target}, so no file was replaced: {error.Message}", error);
            }
        }
    }

    /// <returns>Where the earlier file is kept until the commit ends; none when there was none.</returns>
    private static string? Replace(string target)
    {
        if (!File.Exists(target))
        {
            File.Move(target + StagedSuffix, target);
            return null;
        }

        // The earlier file's permissions go on with it, or a server that read it might not read its successor.
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(target + StagedSuffix, File.GetUnixFileMode(target));
        }

        // The earlier file is linked to the backup before the rename, so the target is never missing.
        var backup = target + BackupSuffix;
        File.Replace(target + StagedSuffix, target, backup);
        return backup;
    }

    /// <returns>Nothing when the earlier file is back in place; otherwise, where it is.</returns>
    private static string? PutBack((string Target, string? Backup) file)
    {
        try
        {
            if (file.Backup is null)
            {
                File.Delete(file.Target);
            }
            else
            {
                File.Move(file.Backup, file.Target, overwrite: true);
            }

            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return file.Backup is null
                ? $"{file.Target} could not be removed ({error.Message})"
                : $"{file.Target} could not be put back from {file.Backup} ({error.Message})";
        }
    }

    private static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    /// <summary>Unlinks a file or a link, never what a link points to. A directory stays, and the write then fails.</summary>
    private static void RemoveFileOrLink(string path)
    {
        if (IsLink(path) || File.Exists(path))
        {
            File.Delete(path);
        }
    }

    private void DiscardStaged() => _files.ForEach(file => TryDelete(file.Target + StagedSuffix));

    private static void TryDelete(string? path)
    {
        try
        {
            if (File.Exists(path))
            {
                File.Delete(path);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // What cannot be tidied now is overwritten by the next commit.
        }
    }
}
