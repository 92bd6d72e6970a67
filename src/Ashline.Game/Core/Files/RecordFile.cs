using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using System.Text.Json;
using Ashline.Game.State;

namespace Ashline.Game.Core;

/// <summary>The form of a record on disk: gzip, for its checksum, of the type's name on a line and then JSON.</summary>
public static class RecordFile
{
    /// <summary>Where each write keeps the content that it replaced.</summary>
    public static string PreviousPath(string path) => path + ".previous";

    /// <summary>The uncompressed content: all that a save costs the frame.</summary>
    public static ReadOnlyMemory<byte> Snapshot<T>(T record)
    {
        var content = new MemoryStream();
        content.Write(Heading<T>());
        RecordJson.Write(content, record);
        return content.GetBuffer().AsMemory(0, (int)content.Length);
    }

    /// <summary>Replaces the file, so that at every moment it is whole: either the old content or the new.</summary>
    public static void Write(string path, ReadOnlyMemory<byte> snapshot) =>
        DataFile.Replace(
            path,
            file =>
            {
                using var zip = new GZipStream(file, CompressionLevel.Fastest, leaveOpen: true);
                zip.Write(snapshot.Span);
            },
            PreviousPath(path)
        );

    /// <summary>The record in the file, or null when there is no such file.</summary>
    /// <exception cref="InvalidDataException">
    /// The file is damaged, holds another type, is no regular file or is larger than any record.
    /// </exception>
    /// <exception cref="IOException">The file is there but cannot be opened.</exception>
    public static T? Read<T>(string path)
        where T : class
    {
        byte[]? file;
        try
        {
            file = DataFile.Read(path);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (UnauthorizedAccessException e)
        {
            throw new IOException(e.Message, e);
        }
        return file is null ? null : Parse<T>(Unzip(file));
    }

    static byte[] Heading<T>() => Encoding.UTF8.GetBytes(typeof(T).Name + "\n");

    static byte[] Unzip(byte[] file)
    {
        using var zip = new GZipStream(new MemoryStream(file), CompressionMode.Decompress);
        var content = new MemoryStream();
        var chunk = new byte[81920];
        while (zip.Read(chunk) is var read and > 0)
        {
            // A few bytes can inflate to more than memory holds: what grows past any record is no record.
            if (content.Length + read > DataFile.MostBytes)
                throw new InvalidDataException(
                    $"The file inflates to more than any record ({DataFile.MostBytes} bytes)."
                );
            content.Write(chunk, 0, read);
        }

        // A stream that was cut short ends quietly, before its checksum; a whole one ends with its length.
        if (
            file.Length < sizeof(int)
            || BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(^sizeof(int))) != content.Length
        )
            throw new InvalidDataException("The file is incomplete.");
        return content.ToArray();
    }

    static T Parse<T>(ReadOnlySpan<byte> content)
        where T : class
    {
        var heading = Heading<T>();
        if (!content.StartsWith(heading))
            throw new InvalidDataException($"The file holds no {typeof(T).Name}.");
        try
        {
            return RecordJson.ReadStored<T>(content[heading.Length..]);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException(e.Message, e);
        }
    }
}
