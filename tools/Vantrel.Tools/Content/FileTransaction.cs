using System.Text;

namespace Vantrel.Tools.Content;

/// <summary>
/// Files that replace their earlier versions together or not at all. Each is written in full beside its target before any
/// target is touched, so that a full disk, or a file that cannot be replaced, leaves every earlier file as it was.
/// </summary>
/// <remarks>
/// Whoever can write beside the targets could plant links there, so nothing is opened or changed through a name that such a
/// link could stand at: what stands at a staged name is removed and the staged file made anew, and a folder below the root
/// that is a link is refused.
/// </remarks>
/// <param name="root">The folder whose files the transaction writes; it may itself be a link, but nothing below it may.</param>
public sealed class FileTransaction(string root)
{
    public const string StagedSuffix = ".staged";
    public const string BackupSuffix = ".backup";

    private readonly List<(string Target, byte[] Content)> _files = [];

    /// <summary>The targets are replaced in the order that they were added.</summary>
    /// <exception cref="ArgumentException">The target is not below the root.</exception>
    public void Add(string target, byte[] content)
    {
        var fullTarget = Path.GetFullPath(target);
        if (Path.GetRelativePath(Path.GetFullPath(root), fullTarget).StartsWith("..", StringComparison.Ordinal))
        {
            throw new ArgumentException($"{fullTarget} is not below {root}.", nameof(target));
        }

        _files.Add((fullTarget, content));
    }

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
                CreateFolders(Path.GetDirectoryName(target)!);
                RemoveFileOrLink(target + StagedSuffix);
                using var stream = new FileStream(target + StagedSuffix, FileMode.CreateNew, FileAccess.Write, FileShare.None);
                KeepPermissions(target, stream);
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

    /// <summary>What a target holds before the commit, read as the commit would write it: through real folders only.</summary>
    /// <returns>Null when there is no such file.</returns>
    /// <exception cref="IOException">A folder on the way, or the target, is a link, or the file cannot be read.</exception>
    public byte[]? Read(string target, int limit)
    {
        var fullTarget = Path.GetFullPath(target);
        foreach (var folder in FoldersDownTo(Path.GetDirectoryName(fullTarget)!))
        {
            if (!Directory.Exists(folder))
            {
                return null;
            }
        }

        RefuseLink(fullTarget);
        return File.Exists(fullTarget) ? BoundedRead.FileBytes(fullTarget, limit) : null;
    }

    /// <summary>Makes the folders from the root down to <paramref name="folder"/>, refusing any that is a link.</summary>
    private void CreateFolders(string folder)
    {
        foreach (var path in FoldersDownTo(folder))
        {
            Directory.CreateDirectory(path);
        }
    }

    /// <summary>Each folder below the root on the way to <paramref name="folder"/>, once it is known to be no link.</summary>
    private IEnumerable<string> FoldersDownTo(string folder)
    {
        var path = Path.GetFullPath(root);
        var below = Path.GetRelativePath(path, folder);
        foreach (var name in below == "." ? [] : below.Split(Path.DirectorySeparatorChar))
        {
            path = Path.Combine(path, name);
            RefuseLink(path);
            yield return path;
        }
    }

    private static void RefuseLink(string path)
    {
        if (IsLink(path))
        {
            throw new IOException($"{path} is a link, and files are written only into real folders.");
        }
    }

    /// <summary>
    /// Gives the staged file the earlier file's permissions, or a server that read that one might not read its successor. Set
    /// on the open file, as its name could be a link again by now.
    /// </summary>
    private static void KeepPermissions(string target, FileStream staged)
    {
        if (!OperatingSystem.IsWindows() && File.Exists(target) && !IsLink(target))
        {
            File.SetUnixFileMode(staged.SafeFileHandle, File.GetUnixFileMode(target));
        }
    }

    /// <returns>Where the earlier file is kept until the commit ends; none when there was none.</returns>
    private static string? Replace(string target)
    {
        if (!File.Exists(target) && !IsLink(target))
        {
            File.Move(target + StagedSuffix, target);
            return null;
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
