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
        if (File.Exists(localResPath))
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

    private IEnumerator ReadCacheFile()
    {
        using var reading = Transfer.ReadFile(localResPath);
        yield return reading;

        if (!needDownload)
        {
            OnResLoadFaild();
        }
        else if (reading.Error == null && Texture.Decode(reading.Bytes) is { } picture)
        {
            Finish(picture);
        }
        else
        {
            Log.e("WWW Error:" + (reading.Error ?? "Unreadable content"));
            ChangeCacheFile(SafeFile.Delete);
            Fetch();
        }
    }

    private void Fetch() => FacebookSdk.Get(URL2FBGetParam(m_Url), answer =>
    {
        if (answer is { Failed: false, Picture: { } picture })
        {
            ChangeCacheFile(path => SafeFile.Replace(path, picture.EncodeJpeg()));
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

    private void ChangeCacheFile(Action<string> change)
    {
        try
        {
            change(localResPath);
        }
        catch (Exception e) when (SafeFile.IsFileFailure(e))
        {
            Log.e("FBPhoto Cache Error:" + e.Message);
        }
    }
}
