/*
 * Holds the timing and cache settings as plain values with defaults; no rule is applied to them
 * here.
 */
namespace QuorrinAdSdk.Api;

/// <summary>How many ads of a unit the SDK keeps loaded, and how many seconds it waits after failures.</summary>
public class CLConfig
{
    /// <summary>
    /// Each setter stores its value as given and leaves the other fields alone, so a minimum error
    /// time of 200 can stand beside the default maximum of 120. Range and order are for the caller
    /// to keep.
    /// </summary>
    private int mMinErrorTime = 10;
    private int mMinFreezeTime = 30;
    private float mDelayFactor = 1.5f;
    private int mMaxErrorTime = 120;
    private int mMaxFreezeTime = 240;
    private int mCacheCount = 1;

    public void SetMinErrorTime(int value) => mMinErrorTime = value;

    public int GetMinErrorTime() => mMinErrorTime;

    public void SetMinFreezeTime(int value) => mMinFreezeTime = value;

    public int GetMinFreezeTime() => mMinFreezeTime;

    public void SetDelayFactor(float value) => mDelayFactor = value;

    public float GetDelayFactor() => mDelayFactor;

    public void SetMaxErrorTime(int value) => mMaxErrorTime = value;

    public int GetMaxErrorTime() => mMaxErrorTime;

    public void SetMaxFreezeTime(int value) => mMaxFreezeTime = value;

    public int GetMaxFreezeTime() => mMaxFreezeTime;

    public void SetCacheCount(int value) => mCacheCount = value;

    public int GetCacheCount() => mCacheCount;
}
