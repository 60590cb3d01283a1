using Vorn;

namespace Halden.Game;

/// <summary>The game's record. Its public fields, in this order and with these spellings, are the save file.</summary>
public sealed class GameData : IDataClass
{
    private const string START_DATE_KEY = "Gameplay_StartDate";
    private const string NEVER = "0";

    public bool notNewbie;
    public double cash;

    /// <summary>The decimal text of a big integer.</summary>
    public string gameToken = "0";
    public int cardTicket;

    /// <summary>A stamp of <see cref="CustomExtensions.GetTimeStamp()"/>, or "0" for never.</summary>
    public string lastPlayTimeString = NEVER;
    public bool vibrateFlag = true;
    public int currentLevel;
    public int tokenPhase;
    public int cashPhase;
    public List<int> collecttableIds = [];

#pragma warning disable IDE0052 // The record keeps a working copy of its token and a spare list, which nothing reads.
    private readonly List<int> m_TmpColloctions = [];
    private BigInteger m_GameToken = 0;
#pragma warning restore IDE0052

    public GameData() => SetDirtyRecorder(PlayerInfoMgr.dataDirtyRecorder);

    public override void InitWithEmptyData()
    {
        Log.w("InitWithEmptyData");
        m_GameToken = new BigInteger(gameToken);
        cash = 0;
    }

    public override void OnDataLoadFinish()
    {
        m_GameToken = new BigInteger(gameToken);

        // Whoever reads the stamp later can rely on its being a number.
        if (Helper.String2Int64(lastPlayTimeString) == 0)
        {
            lastPlayTimeString = NEVER;
        }

        SetDataDirty();
    }

    public void ResetData() => InitWithEmptyData();

    public void ResetDailyParams()
    {
        if (CustomExtensions.CheckIsNewDay(START_DATE_KEY) > 0)
        {
            SetDataDirty();
        }
    }

    /// <summary>The stamp only moves forward.</summary>
    public void SetLastPlayTime(string time)
    {
        if (Helper.String2Int64(lastPlayTimeString) < Helper.String2Int64(time))
        {
            lastPlayTimeString = time;
            SetDataDirty();
        }
    }

    public void SetVibrateState(bool state)
    {
        vibrateFlag = state;
        SetDataDirty();
    }
}
