namespace Vorn;

/// <summary>The account that feedback is sent from, its server, and who receives it. Without the asset, all of it is blank.</summary>
public sealed class MailConfig : ConfigAsset
{
    public const string MAIL_CONFIG_PATH = "Resources/Config/MailConfig";

    private const int SUBMISSION_PORT = 587;

    private static MailConfig? s_Instance;

    [Authored] private string m_MailSender = "";
    [Authored] private string m_MailPWD = "";
    [Authored] private string m_MailReceiver = "";
    [Authored] private bool m_EnableSSL = true;
    [Authored] private int m_SmtpPort = SUBMISSION_PORT;
    [Authored] private MailClientType m_MailClient;
    [Authored] private string m_FirstProviderSmtp = "";
    [Authored] private string m_SecondProviderSmtp = "";
    [Authored] private string m_CustomSmtp = "";

    /// <summary>Loaded on first use; null, after an error, when the asset is missing.</summary>
    public static MailConfig? S => s_Instance = s_Instance.IfAlive() ?? LoadInstance();

    public static string mailSender => S?.m_MailSender ?? "";

    public static string mailPWD => S?.m_MailPWD ?? "";

    public static string mailReceiver => S?.m_MailReceiver ?? "";

    public static int smtpPort => S?.m_SmtpPort ?? SUBMISSION_PORT;

    public static bool enableSSL => S?.m_EnableSSL ?? true;

    public static MailClientType mailClient => S?.m_MailClient ?? default;

    public static string customSmtp => S?.m_CustomSmtp ?? "";

    /// <summary>The host that <see cref="mailClient"/> selects; null when it selects none.</summary>
    public static string? smtpHost => mailClient switch
    {
        MailClientType.FIRST_PROVIDER => S?.m_FirstProviderSmtp,
        MailClientType.SECOND_PROVIDER => S?.m_SecondProviderSmtp,
        MailClientType.CUSTOM => customSmtp,
        _ => null,
    };

    private static string ResourcesPath2Path(string path) => PathHelper.WithoutPrefix(path, InternalRes.PREFIX_KEY);

    private static MailConfig? LoadInstance()
    {
        var config = Assets.Load<MailConfig>(ResourcesPath2Path(MAIL_CONFIG_PATH));
        if (config == null)
        {
            Log.e("Not Find Mail Config File.");
        }

        return config;
    }
}
