namespace Vorn;

/// <summary>The two texts that the key and the IV of the save files are made from. They never go into a log.</summary>
public sealed class SaveCipherConfig : ConfigAsset
{
    [Authored] private string m_KeyText = "";
    [Authored] private string m_IvText = "";

    public static SaveCipherConfig S => Assets.Require<SaveCipherConfig>("Config/SaveCipherConfig");

    public string Encrypt(string text) => EncryptUtil.AesStr(text, m_KeyText, m_IvText);

    public string Decrypt(string text) => EncryptUtil.UnAesStr(text, m_KeyText, m_IvText);
}
