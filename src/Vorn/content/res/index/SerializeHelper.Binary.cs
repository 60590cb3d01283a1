namespace Vorn;

public static partial class SerializeHelper
{
    /// <summary>Writes one of the asset index's records in the MS-NRBF format. A failure to write reaches the caller.</summary>
    public static bool SerializeBinary(string? path, object? obj)
    {
        if (string.IsNullOrEmpty(path))
        {
            Log.w("SerializeBinary Without Valid Path.");
            return false;
        }

        if (obj == null)
        {
            Log.w("SerializeBinary obj is Null.");
            return false;
        }

        SafeFile.Replace(path, AssetIndexFormat.Write(obj));
        return true;
    }

    /// <summary>Reads one of the asset index's records and closes the stream. Null for anything else.</summary>
    public static object? DeserializeBinary(Stream? stream)
    {
        try
        {
            using (stream)
            {
                if (stream != null)
                {
                    return AssetIndexFormat.Read(stream);
                }
            }
        }
        catch (Exception exception)
        {
            Log.e(exception);
        }

        Log.w("DeserializeBinary Failed!");
        return null;
    }
}
