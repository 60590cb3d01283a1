namespace Vorn;

/// <summary>Shows a picture from the web in a raw image.</summary>
public class NetImageView : Behaviour
{
    [Authored] protected RawImage? m_Image;
    [Authored] protected string m_PrefixKey = NetImageRes.PREFIX_KEY;
    [Authored] protected string? m_Url;
    [Authored] private bool m_HideWhenLoading = true;
    [Authored] private bool m_Refresh;

    /// <summary>The resource of the current address, loading or shown.</summary>
    private IRes? m_Res;

    /// <summary>The resource of an earlier address, held for as long as its picture is the one shown.</summary>
    private IRes? m_PreRes;

    private Action? m_ShowCallback;

    public string? imageUrl
    {
        get => m_Url;
        set
        {
            if (m_Url != value)
            {
                m_Url = value;
                RequestUpdateImage();
            }
        }
    }

    public string prefixKey
    {
        get => m_PrefixKey;
        set => m_PrefixKey = value;
    }

    public void RegisterShowCallback(Action? callBack) => m_ShowCallback = callBack;

    /// <summary>For authoring tools: requests the picture again when the refresh switch is set.</summary>
    public void OnValidate()
    {
        if (m_Refresh)
        {
            m_Refresh = false;
            RequestUpdateImage();
        }
    }

    protected override void OnWake()
    {
        m_Image ??= GetComponent<RawImage>();
        RequestUpdateImage();
    }

    protected override void OnDestroy()
    {
        LetGo(ref m_Res);
        LetGo(ref m_PreRes);
    }

    private void RequestUpdateImage()
    {
        if (!m_HideWhenLoading && m_Res is { resState: eResState.kReady })
        {
            (m_PreRes, m_Res) = (m_Res, m_PreRes);
        }

        LetGo(ref m_Res);
        if (m_PreRes == null && m_Image.IsAlive())
        {
            m_Image.Enabled = false;
        }

        if (string.IsNullOrEmpty(m_Url) || ResMgr.S.GetRes(m_PrefixKey + m_Url, true) is not { } res)
        {
            return;
        }

        m_Res = res;
        res.AddRef();
        res.RegisteResListener(OnResLoadFinish);
        res.LoadAsync();
    }

    private void OnResLoadFinish(bool result, IRes res)
    {
        if (!result)
        {
            return;
        }

        LetGo(ref m_PreRes);
        if (m_Image.IsAlive())
        {
            m_Image.Enabled = true;
            m_Image.Texture = res.asset as Texture;
            m_ShowCallback?.Invoke();
        }
    }

    private void LetGo(ref IRes? held)
    {
        held?.UnRegisteResListener(OnResLoadFinish);
        held?.SubRef();
        held = null;
    }
}
