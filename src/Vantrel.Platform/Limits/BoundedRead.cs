using System.Text;

namespace Vantrel.Platform;

/// <summary>
/// Reads what comes from outside the game, a body that may never end or an entry that unpacks to far more than it was,
/// up to a limit, and stops at once past it.
/// </summary>
public static class BoundedRead
{
    private const int ChunkBytes = 81920;

    /// <param name="declaredLength">The length that the source claims, if any: past the limit, it is refused unread.</param>
    /// <exception cref="TooLargeException">There are, or are said to be, more than <paramref name="limit"/> bytes.</exception>
    public static byte[] ToEnd(Stream stream, int limit, long? declaredLength = null) =>
        ToEnd(stream, limit, declaredLength, path: null);

    /// <inheritdoc cref="ToEnd(Stream, int, long?)"/>
    public static async Task<byte[]> ToEndAsync(Stream stream, int limit, long? declaredLength, CancellationToken cancellation)
    {
        Refuse(declaredLength, limit, path: null);
        using var read = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        int count;
        while ((count = await stream.ReadAsync(chunk.AsMemory(0, Room(read, limit)), cancellation)) > 0)
        {
            Keep(read, chunk.AsSpan(0, count), limit, path: null);
        }

        return read.ToArray();
    }

    /// <summary>The body of an answer whose headers have been read, and no more of it than the limit.</summary>
    /// <inheritdoc cref="ToEnd(Stream, int, long?)"/>
    public static async Task<byte[]> BodyOf(HttpContent content, int limit, CancellationToken cancellation)
    {
        await using var body = await content.ReadAsStreamAsync(cancellation);
        return await ToEndAsync(body, limit, content.Headers.ContentLength, cancellation);
    }

    /// <summary>A text file, decoded as <see cref="File.ReadAllText(string)"/> does.</summary>
    /// <exception cref="TooLargeException">The file is over <paramref name="limit"/> bytes; the message names it.</exception>
    public static string FileText(string path, int limit)
    {
        using var reader = new StreamReader(
            new MemoryStream(FileBytes(path, limit)), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <inheritdoc cref="FileText(string, int)"/>
    public static byte[] FileBytes(string path, int limit)
    {
        using var file = File.OpenRead(path);

        // A device or a pipe has no length, and may never end.
        return ToEnd(file, limit, file.CanSeek ? file.Length : null, path);
    }

    private static byte[] ToEnd(Stream stream, int limit, long? declaredLength, string? path)
    {
        Refuse(declaredLength, limit, path);

        // Sized by the declared length, which is within the limit, so that a large body does not grow through copies.
        using var read = new MemoryStream((int)(declaredLength ?? 0));
        var chunk = new byte[ChunkBytes];
        int count;
        while ((count = stream.Read(chunk, 0, Room(read, limit))) > 0)
        {
            Keep(read, chunk.AsSpan(0, count), limit, path);
        }

        return read.ToArray();
    }

    private static void Refuse(long? length, int limit, string? path)
    {
        if (length > limit)
        {
            throw new TooLargeException(limit, path);
        }
    }

    /// <summary>One byte past the limit is enough to know, so no read asks for more.</summary>
    private static int Room(MemoryStream read, int limit) => (int)Math.Min(ChunkBytes, limit + 1L - read.Length);

    private static void Keep(MemoryStream read, ReadOnlySpan<byte> bytes, int limit, string? path)
    {
        read.Write(bytes);
        Refuse(read.Length, limit, path);
    }
}
