using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Vorn;

/// <summary>Writes data objects to files and reads them back. A read that fails is logged and gives null.</summary>
public static partial class SerializeHelper
{
    private const string JSON_READ_FAILED = "DeserializeJson Failed!";

    /// <summary>
    /// Replaces the file in one step, so a failure leaves the old content. It waits for the disk, so it serves the authoring
    /// tools; play hands its files to <see cref="DiskWriter"/>.
    /// </summary>
    public static bool SerializeJson(string? path, object? obj, bool encry)
    {
        if (string.IsNullOrEmpty(path))
        {
            Log.w("SerializeJson Without Valid Path.");
            return false;
        }

        if (obj == null)
        {
            Log.w("SerializeJson obj is Null.");
            return false;
        }

        return ERunner.Run(() => SafeFile.Replace(path, JsonContent(obj, encry)));
    }

    /// <summary>A file that is missing or empty gives null without a word.</summary>
    public static T? DeserializeJson<T>(string? path, bool encry)
        where T : class => IsReadPath(path) && File.Exists(path) ? ReadJson<T>(() => File.OpenRead(path), encry) : null;

    /// <summary>Reads the stream to its end and closes it.</summary>
    public static T? DeserializeJson<T>(Stream? stream, bool encry)
        where T : class
    {
        if (stream == null)
        {
            Log.w(JSON_READ_FAILED);
            return null;
        }

        return ReadJson<T>(() => stream, encry);
    }

    /// <summary>Reads the downloaded copy of a file where there is one, else the packaged one.</summary>
    public static T? DeserializeJsonRelativePath<T>(string? relativePath, bool encry)
        where T : class => IsReadPath(relativePath) ? ReadJson<T>(() => OpenResourceFile(relativePath), encry) : null;

    /// <summary>The bytes that <see cref="SerializeJson"/> writes, for a caller who writes them in its own way.</summary>
    internal static byte[] JsonContent(object obj, bool encry)
    {
        string json = DataJson.Write(obj);
        return Encoding.UTF8.GetBytes(encry ? SaveCipherConfig.S.Encrypt(json) : json);
    }

    /// <summary>The object that a file's whole content holds, or null when it holds none, without a word.</summary>
    internal static T? ParseJson<T>(byte[] content, bool encry)
        where T : class
    {
        try
        {
            string text = Encoding.UTF8.GetString(content);
            return text.Length == 0 ? null : DataJson.Read<T>(encry ? SaveCipherConfig.S.Decrypt(text) : text);
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException or JsonException)
        {
            return null;
        }
    }

    private static MemoryStream OpenResourceFile(string relativePath) =>
        new(FileMgr.S.ReadSync(relativePath) ?? throw new FileNotFoundException($"There is no file '{relativePath}'."));

    private static bool IsReadPath([NotNullWhen(true)] string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            Log.w("DeserializeJson Without Valid Path.");
            return false;
        }

        return true;
    }

    private static T? ReadJson<T>(Func<Stream> open, bool encry)
        where T : class
    {
        try
        {
            using var reader = new StreamReader(open(), Encoding.UTF8);
            string text = reader.ReadToEnd();
            return text.Length == 0 ? null : DataJson.Read<T>(encry ? SaveCipherConfig.S.Decrypt(text) : text);
        }
        catch (Exception exception)
        {
            Log.e(exception);
            Log.w(JSON_READ_FAILED);
            return null;
        }
    }
}
