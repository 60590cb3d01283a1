using System.Collections;
using Halden.Device;

namespace Vorn;

/// <summary>A user's profile picture, named "FBPhoto:" and a photo URL. It is fetched once, and then read from a file.</summary>
public sealed class FBPhotoRes : AbstractRes
{
    public const string PREFIX_KEY = "FBPhoto:";

    private string m_Url = "";
    private string m_HashCode = "";

    public string url => m_Url;

    public string localResPath => FilePath.persistentDataPath4Photo + m_HashCode;

    public int fileSize => 1;

    public bool needDownload => refCount > 0;

    public static FBPhotoRes Allocate(string name)
    {
        var res = AllocateNamed<FBPhotoRes>(name);
        res.SetUrl(PathHelper.WithoutPrefix(name, PREFIX_KEY));
        return res;
    }

    /// <summary>The photo URL for a picture of that size. A bare user id is one too, and leaves the size to the network.</summary>
    public static string CreatePhotoURL(string userID, int width, int height) => $"{userID}?{width}&{height}";

    /// <summary>The request path for a photo URL.</summary>
    public static string URL2FBGetParam(string url)
    {
        string[] parts = url.Split('?', 2);
        string path = $"/{PathHelper.ToUrlSegment(parts[0])}/picture";
        return parts is [_, var size] && Helper.String2IntArray(size, "&") is [var width, var height, ..]
            ? $"{path}?width={width}&height={height}"
            : path;
    }

    public void SetUrl(string? url)
    {
        if (!string.IsNullOrEmpty(url))
        {
            m_Url = url;
            m_HashCode = "FBPhoto_" + LegacyHash.Of(url);
        }
    }

    public override void LoadAsync()
    {
        if (!CheckLoadAble() || m_Url.Length == 0)
        {
            return;
        }

        resState = eResState.kLoading;
        if (DiskWriter.TryGetHandedOver(localResPath, out byte[]? saved) ? saved != null : File.Exists(localResPath))
        {
            PostLoadTask();
        }
        else
        {
            Fetch();
        }
    }

    public void DeleteOldResFile()
    {
    }

    public override IEnumerator StartIEnumeratorTask(Action finishCallback) => RunLoadTask(ReadCacheFile(), finishCallback);

    public override void Recycle2Cache() => ObjectPool<FBPhotoRes>.S.Recycle(this);

    public override void OnCacheReset()
    {
        base.OnCacheReset();
        m_Url = m_HashCode = "";
    }

    protected override void OnReleaseRes()
    {
        m_Asset?.Destroy();
        m_Asset = null;
    }

    // A picture that was fetched and is still being written is read as it was handed over.
    private IEnumerator ReadCacheFile()
    {
        if (DiskWriter.TryGetHandedOver(localResPath, out byte[]? saved) && saved != null)
        {
            Read(saved, error: null);
            yield break;
        }

        using var reading = Transfer.ReadFile(localResPath);
        yield return reading;

        Read(reading.Bytes, reading.Error);
    }

    private void Read(byte[] content, string? error)
    {
        if (!needDownload)
        {
            OnResLoadFaild();
        }
        else if (error == null && Texture.Decode(content) is { } picture)
        {
            Finish(picture);
        }
        else
        {
            Log.e("WWW Error:" + (error ?? "Unreadable content"));
            DiskWriter.Delete(localResPath, ReportCacheFailure);
            Fetch();
        }
    }

    private void Fetch() => FacebookSdk.Get(URL2FBGetParam(m_Url), answer =>
    {
        if (answer is { Failed: false, Picture: { } picture })
        {
            DiskWriter.Replace(localResPath, picture.EncodeJpeg(), done: ReportCacheFailure);
            Finish(picture);
        }
        else
        {
            OnResLoadFaild();
        }
    });

    private void Finish(Texture picture)
    {
        m_Asset = picture;
        resState = eResState.kReady;
    }

    private static void ReportCacheFailure(Exception? failure)
    {
        if (failure != null && SafeFile.IsFileFailure(failure))
        {
            Log.e("FBPhoto Cache Error:" + failure.Message);
        }
        else if (failure != null)
        {
            Log.e(failure);
        }
    }
}
